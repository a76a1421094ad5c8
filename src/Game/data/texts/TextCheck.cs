using System.Text;
using System.Text.RegularExpressions;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering.Text;

namespace Rubout.Game.Data.Texts;

/// <summary>
/// Checks a localisation table against what the game uses: the sheets read cleanly; every used
/// key has a text in every language; every character has a glyph in the bundled fonts; each
/// translation has the English text's placeholders; every text fits each box it is shown in, in
/// every language, measured with the layout the game draws with. Keys nothing uses are warnings.
/// </summary>
public static partial class TextCheck
{
    public static TextReport Run(LocalizationTable table, TextUsage usage, FontLibrary fonts)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(usage);
        ArgumentNullException.ThrowIfNull(fonts);
        var errors = table.Problems.Select(p => p.ToString()).ToList();
        var warnings = new List<string>();

        foreach (var key in usage.Keys.Order(StringComparer.Ordinal))
        {
            if (table.Row(key) is not { } row)
            {
                errors.Add($"key '{key}' is used by the game but no sheet defines it");
                continue;
            }

            var missing = Languages.All.Where(l => !row.Texts.TryGetValue(l, out var t) || string.IsNullOrWhiteSpace(t)).ToList();
            if (missing.Count > 0)
            {
                errors.Add($"{row.File}:{row.Line}: '{key}' has no text in {string.Join(", ", missing)}");
            }
        }

        foreach (var key in table.Keys.Where(k => !usage.Keys.Contains(k)).Order(StringComparer.Ordinal))
        {
            var row = table.Row(key)!;
            warnings.Add($"{row.File}:{row.Line}: '{key}' is not used by the game");
        }

        foreach (var row in table.Keys.Select(k => table.Row(k)!).OrderBy(r => r.File, StringComparer.Ordinal).ThenBy(r => r.Line))
        {
            CheckGlyphs(row, fonts, errors);
            CheckPlaceholders(row, errors);
        }

        CheckFit(table, usage, fonts, errors);
        return new TextReport(errors, warnings);
    }

    private static void CheckGlyphs(SheetRow row, FontLibrary fonts, List<string> errors)
    {
        foreach (var (language, text) in row.Texts)
        {
            var lacking = text.EnumerateRunes()
                .Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r))
                .Where(r => fonts.Regular.Resolve(r.Value).Glyph == 0 || fonts.Bold.Resolve(r.Value).Glyph == 0)
                .Distinct()
                .ToList();
            if (lacking.Count > 0)
            {
                errors.Add($"{row.File}:{row.Line}: '{row.Key}' in {language} has characters the bundled fonts cannot draw: {string.Join(" ", lacking.Select(r => $"U+{r.Value:X4} '{r}'"))}");
            }
        }
    }

    private static void CheckPlaceholders(SheetRow row, List<string> errors)
    {
        var english = Placeholders(row.Texts.GetValueOrDefault(Languages.English) ?? string.Empty);
        foreach (var (language, text) in row.Texts.Where(t => t.Key != Languages.English))
        {
            var own = Placeholders(text);
            if (!own.SequenceEqual(english))
            {
                errors.Add($"{row.File}:{row.Line}: '{row.Key}' in {language} has placeholders [{string.Join(" ", own)}] where English has [{string.Join(" ", english)}]");
            }
        }
    }

    /// <summary>The placeholders of a text, sorted, each as often as it appears: "{0}", "{1:0.0}".</summary>
    public static IReadOnlyList<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal).ToList();

    private static void CheckFit(LocalizationTable table, TextUsage usage, FontLibrary fonts, List<string> errors)
    {
        foreach (var language in Languages.All)
        {
            fonts.SetLanguage(Languages.CultureCode(language));
            var culture = Languages.Culture(language);
            foreach (var box in usage.Boxes)
            {
                var set = box.Bold ? fonts.Bold : fonts.Regular;
                foreach (var key in box.Keys)
                {
                    if (!table.TryGetExact(key, language, out var text) || text.Length == 0)
                    {
                        continue;
                    }

                    var shown = box.Upper ? text.ToUpper(culture) : text;
                    if (Overflow(shown, set, box) is { } why)
                    {
                        var row = table.Row(key)!;
                        errors.Add($"{row.File}:{row.Line}: '{key}' in {language} does not fit {box}: {why}");
                    }
                }
            }
        }

        fonts.SetLanguage(Languages.CultureCode(table.CurrentLanguage));
    }

    /// <summary>Why a text does not fit a box, or null when it fits.</summary>
    public static string? Overflow(string text, FontSet fonts, TextBox box)
    {
        ArgumentNullException.ThrowIfNull(box);
        // The same slack the label lays out with, so a text exactly as wide as its box fits.
        var layout = TextLayout.Build(text, fonts, box.FontSize, box.LineSpacing, box.Wrap ? box.Width + 0.01f : null);
        if (layout.Height > box.Height + 0.5f)
        {
            return $"{layout.Lines.Count} line(s), {layout.Height:0} high";
        }

        if (layout.Width > box.Width + 0.5f)
        {
            return $"{layout.Width:0} wide";
        }

        // A word wider than the line would be broken between its letters.
        var word = text.Split(' ', '\n').MaxBy(w => TextLayout.Build(w, fonts, box.FontSize).Width) ?? string.Empty;
        var wordWidth = TextLayout.Build(word, fonts, box.FontSize).Width;
        // The label breaks a word that is wider than its line by as little as its own slack.
        return box.Wrap && !IsCjk(word) && wordWidth > box.Width + 0.01f ? $"the word '{word}' is {wordWidth:0.0} wide" : null;
    }

    private static bool IsCjk(string word) => word.EnumerateRunes().Any(r => r.Value is >= 0x3000 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xFF00 and <= 0xFFEF);

    [GeneratedRegex(@"\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex PlaceholderPattern();
}
