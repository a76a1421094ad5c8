using System.Globalization;

namespace Rubout.Engine.Localization;

/// <summary>
/// The languages the game's tables carry, by the names the tables and the preference use
/// ("English", "Chinese", …), with the culture each one's text is cased and ordered with.
/// </summary>
public static class Languages
{
    public const string English = "English";

    /// <summary>Every language, in the order of the table columns; English, the source, first.</summary>
    public static readonly IReadOnlyList<string> All = new[]
    {
        English, "Chinese", "French", "German", "Italian", "Japanese", "Korean", "Russian", "Spanish", "Vietnamese",
    };

    private static readonly Dictionary<string, string> CultureNames = new(StringComparer.OrdinalIgnoreCase)
    {
        [English] = "en",
        ["Chinese"] = "zh-Hans",
        ["French"] = "fr",
        ["German"] = "de",
        ["Italian"] = "it",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Russian"] = "ru",
        ["Spanish"] = "es",
        ["Vietnamese"] = "vi",
    };

    /// <summary>The table's spelling of a language name given in any case, or null when the game has no such language.</summary>
    public static string? Find(string? name) =>
        name is null ? null : All.FirstOrDefault(l => string.Equals(l, name.Trim(), StringComparison.OrdinalIgnoreCase));

    /// <summary>The language's culture code ("zh-Hans" for Chinese, which the tables write in simplified script).</summary>
    public static string CultureCode(string language) =>
        CultureNames.TryGetValue(language, out var code) ? code : "en";

    /// <summary>
    /// The culture to upper-case and compare the language's text with: never the process culture,
    /// which on a Turkish desktop would turn an English "i" into "İ".
    /// </summary>
    public static CultureInfo Culture(string language) => CultureInfo.GetCultureInfo(CultureCode(language));
}
