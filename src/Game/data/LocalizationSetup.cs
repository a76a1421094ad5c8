using Rubout.Engine.Device;
using Rubout.Engine.Localization;
using Rubout.Game.Core;

namespace Rubout.Game.Data;

/// <summary>
/// Chooses the language when the scene is created, before any component starts: the stored
/// choice if there is one, otherwise the device's language (English when the game lacks it),
/// which is then stored. A language given for one run (<see cref="languageForRun"/>, the command
/// line's --language) wins over both and is not stored.
/// </summary>
public sealed class LocalizationSetup : Component
{
    /// <summary>The preference that keeps the player's language.</summary>
    public const string CurrentLanguage = "CurrentLanguage";

    /// <summary>Set before the object is activated; a language name, or null to choose as usual.</summary>
    public string? languageForRun;

    /// <summary>
    /// Creates the set-up in the scene; it chooses at once. Its object is inactive while the field
    /// is set, as a scene editor's fields are set before the component is created.
    /// </summary>
    public static LocalizationSetup Create(string? languageForRun = null)
    {
        var go = new GameObject(nameof(LocalizationSetup));
        go.SetActive(false);
        var setup = go.AddComponent<LocalizationSetup>();
        setup.languageForRun = languageForRun;
        go.SetActive(true);
        return setup;
    }

    /// <summary>The game's language for a device language: the ten it has, English for the rest.</summary>
    public static string LanguageFor(SystemLanguage device) => device switch
    {
        SystemLanguage.Chinese => "Chinese",
        SystemLanguage.French => "French",
        SystemLanguage.German => "German",
        SystemLanguage.Italian => "Italian",
        SystemLanguage.Japanese => "Japanese",
        SystemLanguage.Korean => "Korean",
        SystemLanguage.Russian => "Russian",
        SystemLanguage.Spanish => "Spanish",
        SystemLanguage.Vietnamese => "Vietnamese",
        _ => Languages.English,
    };

    /// <summary>
    /// The language chosen in the game: made current (labels refresh at once), stored, and
    /// announced on the bus so popups update their own displays.
    /// </summary>
    public static void ChangeLanguage(string language)
    {
        SetLocalization(language);
        EventDispatcher.Instance.PostEvent(EventID.ChangeLanguage);
    }

    /// <summary>Makes a language current and stores the table's current language.</summary>
    public static void SetLocalization(string localization)
    {
        var table = LocalizationTable.Current;
        table.CurrentLanguage = localization;
        Prefs.SetString(CurrentLanguage, table.CurrentLanguage);
        Prefs.Save();
    }

    protected override void Awake()
    {
        var table = LocalizationTable.Current;
        table.Load();
        if (languageForRun is not null)
        {
            table.CurrentLanguage = languageForRun;
            Log.Info($"[Localization] {table.CurrentLanguage} for this run");
            return;
        }

        if (Prefs.HasKey(CurrentLanguage))
        {
            table.CurrentLanguage = Prefs.GetString(CurrentLanguage);
            return;
        }

        var device = DeviceLanguage.Current;
        table.CurrentLanguage = LanguageFor(device);
        Prefs.SetString(CurrentLanguage, table.CurrentLanguage);
        Prefs.Save();
        Log.Info($"[Localization] First start on a {device} device: {table.CurrentLanguage}");
    }
}
