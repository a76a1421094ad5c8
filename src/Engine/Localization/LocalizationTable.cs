using System.Globalization;
using Rubout.Engine.Content;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Localization;

/// <summary>
/// The game's texts: keys by language, merged from every sheet of a folder, with one current
/// language. Writing <see cref="CurrentLanguage"/> raises <see cref="LanguageChanged"/> before
/// the setter returns. A key that a language lacks reads as its English text (one warning per
/// key and language); a key that no sheet has reads as the key itself (one warning).
/// A world's table is <see cref="Scene.World.Localization"/>, over its content root.
/// </summary>
public sealed class LocalizationTable
{
    /// <summary>The resource folder the sheets are read from.</summary>
    public const string Folder = "Localization";

    private readonly Dictionary<string, SheetRow> _rows = new(StringComparer.Ordinal);
    private readonly List<SheetProblem> _problems = new();
    private readonly List<string> _sheets = new();
    private readonly HashSet<(string Key, string Language)> _warned = new();
    private readonly string _root;
    private string _current = Languages.English;

    /// <param name="contentRoot">The content folder sheets are read from by <see cref="Load"/>; the default one when not given.</param>
    public LocalizationTable(string? contentRoot = null) => _root = contentRoot ?? ContentPaths.Default;

    /// <summary>The running world's table.</summary>
    public static LocalizationTable Current => World.Require().Localization;

    /// <summary>Raised on every write of <see cref="CurrentLanguage"/>, before the write returns.</summary>
    public event Action? LanguageChanged;

    /// <summary>How many handlers <see cref="LanguageChanged"/> holds (for checks that subscriptions do not pile up).</summary>
    public int LanguageChangedListenerCount => LanguageChanged?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// A language name from <see cref="Languages.All"/>, in any case; an unknown name is logged
    /// and English is used, so a hand-edited preference cannot leave the game without texts.
    /// </summary>
    public string CurrentLanguage
    {
        get => _current;
        set
        {
            var language = Languages.Find(value);
            if (language is null)
            {
                Log.Warning($"[Localization] No language named '{value}'; using {Languages.English}.");
                language = Languages.English;
            }

            _current = language;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>The culture of the current language: upper-case and compare its texts with this.</summary>
    public CultureInfo Culture => Languages.Culture(_current);

    public IReadOnlyCollection<string> Keys => _rows.Keys;

    /// <summary>Every sheet read, as its path under the content folder, in reading order.</summary>
    public IReadOnlyList<string> Sheets => _sheets;

    /// <summary>What was wrong with the sheets: refused files, rows without keys, keys defined twice.</summary>
    public IReadOnlyList<SheetProblem> Problems => _problems;

    public bool Contains(string key) => _rows.ContainsKey(key);

    /// <summary>Where a key is defined, or null.</summary>
    public SheetRow? Row(string key) => _rows.GetValueOrDefault(key);

    /// <summary>The text of a key in the current language.</summary>
    public string Get(string key) => Get(key, _current);

    /// <summary>The text of a key in a language, falling back to English, then to the key itself.</summary>
    public string Get(string key, string language)
    {
        if (!_rows.TryGetValue(key, out var row))
        {
            if (_warned.Add((key, string.Empty)))
            {
                Log.Warning($"[Localization] No text for key '{key}'; showing the key.");
            }

            return key;
        }

        if (row.Texts.TryGetValue(language, out var text))
        {
            return text;
        }

        if (_warned.Add((key, language)))
        {
            Log.Warning($"[Localization] '{key}' has no {language} text ({row.File}:{row.Line}); showing the {Languages.English} one.");
        }

        return row.Texts.TryGetValue(Languages.English, out var english) ? english : key;
    }

    /// <summary>The text of a key in a language exactly as the sheet has it, without falling back.</summary>
    public bool TryGetExact(string key, string language, out string text)
    {
        text = string.Empty;
        return _rows.TryGetValue(key, out var row) && row.Texts.TryGetValue(language, out text!);
    }

    /// <summary>A text in capitals, cased by the current language's rules.</summary>
    public string ToUpper(string text) => text.ToUpper(Culture);

    /// <summary>
    /// Reads every "*.csv" directly in a folder under the content root, in name order, and merges
    /// them; problems are logged as errors with their file and line, and every other sheet still loads.
    /// </summary>
    public void Load(string folder = Folder) => LoadDirectory(Path.Combine(_root, folder), _root);

    /// <summary>A table read from a folder of sheets anywhere (tools and checks read a copy of the content).</summary>
    public static LocalizationTable FromDirectory(string directory)
    {
        var table = new LocalizationTable();
        table.LoadDirectory(directory, Path.GetDirectoryName(Path.GetFullPath(directory).TrimEnd(Path.DirectorySeparatorChar)) ?? directory);
        return table;
    }

    /// <summary>Sheets are named by their path under <paramref name="namesFrom"/> in problems and warnings.</summary>
    public void LoadDirectory(string directory, string namesFrom)
    {
        if (!Directory.Exists(directory))
        {
            Log.Error($"[Localization] No sheets: folder '{directory}' is missing.");
            return;
        }

        foreach (var file in Directory.GetFiles(directory, "*.csv").Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(namesFrom, file).Replace('\\', '/');
            string text;
            try
            {
                text = File.ReadAllText(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Report(new SheetProblem(name, 1, $"cannot be read: {e.Message}"));
                continue;
            }

            Merge(SheetReader.Read(name, text));
        }

        Log.Info($"[Localization] {_rows.Count} keys from {_sheets.Count} sheet(s)");
    }

    /// <summary>Adds one sheet's rows; a key that is already defined keeps its first definition and is reported.</summary>
    public void Merge(SheetResult sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        _sheets.Add(sheet.File);
        foreach (var problem in sheet.Problems)
        {
            Report(problem);
        }

        foreach (var row in sheet.Rows)
        {
            if (_rows.TryGetValue(row.Key, out var first))
            {
                Report(new SheetProblem(row.File, row.Line, $"key '{row.Key}' is already defined at {first.File}:{first.Line}"));
                continue;
            }

            _rows[row.Key] = row;
        }
    }

    private void Report(SheetProblem problem)
    {
        _problems.Add(problem);
        Log.Error($"[Localization] {problem}");
    }
}
