/*
 * Checks how the current language is chosen, stored and changed, how labels follow a change, and
 * how the localization asset fills its rows. Language tests go through Start, which builds a host
 * over folders below _root, writes an optional stored choice, sets the device language and only
 * then creates the localization. The root outlives a host, so a second Start in one test meets the
 * preferences the first one left. Labels get their text during a host step, so a test steps once
 * before reading them.
 */
using System.Globalization;
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Localization;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class LocalizationSetupTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-l10n-").FullName;
    private HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        Support.TempRoot.Delete(_root);
    }

    /// <summary>
    /// The language for the run wins over the stored choice, which wins over the device, and a
    /// device language such as Portuguese or Unknown falls back to English. A language taken from
    /// the device is stored, but one given for the run is not: with Vietnamese stored and Japanese
    /// for the run, Japanese is current and Vietnamese stays stored.
    /// </summary>
    public static TheoryData<SystemLanguage, string?, string?, string, string?> Starts => new()
    {
        // device, stored choice, --language, current language, stored afterwards
        { SystemLanguage.German, null, null, "German", "German" },
        { SystemLanguage.Portuguese, null, null, "English", "English" },
        { SystemLanguage.Chinese, null, null, "Chinese", "Chinese" },
        { SystemLanguage.Unknown, null, null, "English", "English" },
        { SystemLanguage.German, "Vietnamese", null, "Vietnamese", "Vietnamese" },
        { SystemLanguage.German, "Vietnamese", "Japanese", "Japanese", "Vietnamese" },
        { SystemLanguage.German, null, "Korean", "Korean", null },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void TheLanguageComesFromTheRunTheChoiceOrTheDevice(SystemLanguage device, string? stored, string? forRun, string current, string? storedAfter)
    {
        Start(device, stored, forRun);

        Assert.Equal(current, LocalizationTable.Current.CurrentLanguage);
        var prefs = _host!.World.Preferences;
        // HasKey is asked first so that "nothing stored" shows as null and cannot be confused with
        // a default string.
        Assert.Equal(storedAfter, prefs.HasKey(LocalizationSetup.CurrentLanguage) ? prefs.GetString(LocalizationSetup.CurrentLanguage) : null);
    }

    [Fact]
    public void AfterThePlayerPicksVietnameseALaterStartStaysVietnamese()
    {
        Start(SystemLanguage.German);
        Assert.Equal("German", LocalizationTable.Current.CurrentLanguage);
        LocalizationSetup.ChangeLanguage("Vietnamese");
        // The first run ends completely before the second starts, so the choice can reach the
        // second only through what was stored on disk.
        _host!.World.Quit();
        _host.Dispose();

        // The device is still German, so Vietnamese below cannot have come from it.
        Start(SystemLanguage.German);

        Assert.Equal("Vietnamese", LocalizationTable.Current.CurrentLanguage);
        // Looking up a text as well shows that the table answers in Vietnamese, not merely that
        // the language name changed.
        Assert.Equal("Tiếng Việt", LocalizationTable.Current.Get("Vietnamese"));
    }

    [Fact]
    public void AnUpperCaseLabelIsUpperCaseAgainAfterEveryChangeByItsLanguagesRules()
    {
        var before = CultureInfo.CurrentCulture;
        // Turkish rules turn "i" into a dotted capital "İ". If the label used the thread's culture
        // instead of its language's rules, "Bring" would become "BRİNG" and the comparison would
        // fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Start(SystemLanguage.English);
            var (label, _) = MakeLabel("Hint_Level_1", upper: true);
            var posted = 0;
            // Registered after Start and before the first change, so the count covers the changes
            // made in the loop and nothing from the setup.
            EventDispatcher.Instance.RegisterListener(EventID.ChangeLanguage, _ => posted++);
            _host!.Step();
            Assert.Equal("GRUMPY CLOUD! BRING BACK THE SUNSHINE!", label.Text);

            var expected = new (string Language, string Text)[]
            {
                ("Vietnamese", "ĐÁM MÂY CAU CÓ! MANG NẮNG TRỞ LẠI NÀO!"),
                ("Russian", "ХМУРАЯ ТУЧА! ВЕРНИ СОЛНЫШКО!"),
                ("Italian", "NUVOLA BRONTOLONA! RIPORTA IL SOLE!"),
                ("German", "GRUMMELIGE WOLKE! HOL DIE SONNE ZURÜCK!"),
            };
            foreach (var (language, text) in expected)
            {
                LocalizationSetup.ChangeLanguage(language);
                // Refreshed inside the change, before the bus hears of it.
                Assert.Equal(text, label.Text);
            }

            // One event per change: four languages, four posts.
            Assert.Equal(expected.Length, posted);
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread could run under
            // Turkish rules.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ADestroyedLabelIsNeverRefreshed()
    {
        Start(SystemLanguage.English);
        var (label, text) = MakeLabel("Hint_Level_2", upper: false);
        // The second label has the same key and stays alive. Its French text proves that the
        // change reached labels, without which the unchanged first label would prove nothing.
        var (other, _) = MakeLabel("Hint_Level_2", upper: false);
        _host!.Step();
        Assert.Equal("Woof! Where did my ball go?", label.Text);

        EngineObject.Destroy(label.GameObject);
        // This step lets the destruction take effect before the language changes.
        _host.Step();
        LocalizationSetup.ChangeLanguage("French");

        Assert.True(text.IsDestroyed);
        Assert.Equal("Woof! Where did my ball go?", label.Text);
        Assert.Equal("Ouaf ! Où est passée ma balle ?", other.Text);
    }

    [Fact]
    public void AddLevelFillsAnEmptyAssetWithUnknownRows()
    {
        var asset = new LocalizationAsset();

        asset.AddLevel(2);

        Assert.Equal(new[] { "Level_1", "Level_2" }, asset.localization.Select(r => r.id));
        Assert.Equal(new[] { "Level_1", "Level_2" }, asset.localization.Select(r => r.name));
        Assert.All(asset.localization, r => Assert.Equal(("Unknown", "Unknown"), (r.English, r.Vietnamese)));
        // The argument is the number of levels wanted, not a number to add: asking for one when
        // two exist changes nothing.
        asset.AddLevel(1);
        Assert.Equal(2, asset.localization.Count);
    }

    [Fact]
    public void TheSheetMirrorResetsAndUpdatesByIndex()
    {
        var asset = new LocalizationAsset();
        asset.AddLevel(3);
        using var log = Engine.Logging.Log.Capture();

        // Rows are kept, but their texts become empty instead of "Unknown", and their indexes run
        // from zero.
        asset.ResetData();
        asset.UpdateData(new GGLocalizationData { index = 1, name = "Level_2", English = "Woof!", Vietnamese = "Gâu!" });
        // Only indexes 0 to 2 exist, so this update adds no row and is only logged.
        asset.UpdateData(new GGLocalizationData { index = 7, name = "Level_8" });

        Assert.Equal(new[] { 0, 1, 2 }, asset.localization.Select(r => r.index));
        Assert.Equal(("Level_2", "Level_2", "Woof!", "Gâu!"), (asset.localization[1].id, asset.localization[1].name, asset.localization[1].English, asset.localization[1].Vietnamese));
        Assert.Equal(string.Empty, asset.localization[0].English);
        Assert.True(log.Contains("Reset Localization"));
        Assert.True(log.Contains("Update Failed Level 7"));
    }

    /// <summary>
    /// Starts one run of the localization. It replaces _host without disposing the earlier one, so
    /// a test that starts twice must dispose the first host itself. A null stored choice leaves the
    /// preference unset, and a null forRun means no language was given for the run.
    /// </summary>
    private void Start(SystemLanguage device, string? stored = null, string? forRun = null)
    {
        var folders = AppFolders.UnderRoot(_root);
        _host = new HeadlessHost(folders);
        if (stored is not null)
        {
            _host.World.Preferences.SetString(LocalizationSetup.CurrentLanguage, stored);
        }

        // Both the stored choice and the device language have to be set before Create, which picks
        // the language from them.
        DeviceLanguage.Current = device;
        LocalizationSetup.Create(forRun);
    }

    /// <summary>
    /// Needs a started host. The label begins empty, and the key and the case are set after the
    /// component is added, so its text is to be read only after a step.
    /// </summary>
    private static (Label Label, LocalizationText Text) MakeLabel(string key, bool upper)
    {
        var canvas = UIBuilder.Canvas("Canvas");
        var node = UIBuilder.Node("txt", canvas.Transform, size: new System.Numerics.Vector2(900, 200));
        var label = UIBuilder.Label(node, string.Empty, 40, Engine.Rendering.Color.White);
        var text = node.GameObject.AddComponent<LocalizationText>();
        text.localizationID = key;
        text.isUpper = upper;
        return (label, text);
    }
}
