using System.Text;
using System.Text.Json;
using Rubout.Engine.Logging;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Storage;

/// <summary>
/// The key-value preference store for integers and texts. Kept in memory and written on
/// <see cref="Save"/> (and when the world quits) as one JSON object per line, so a damaged line
/// costs only its own key: readable keys survive, and a damaged file is kept aside for inspection.
/// </summary>
public sealed class Preferences
{
    /// <summary>A preference file larger than this is not a preference file: it is moved aside unread and the defaults apply.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    /// <summary>The longest key or text value kept; a longer one is refused when set and dropped when read.</summary>
    public const int MaxText = 16 * 1024;

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly string? _path;
    private bool _dirty;

    private Preferences(string? path) => _path = path;

    /// <summary>A store that lives in memory only.</summary>
    public static Preferences InMemory() => new(null);

    /// <summary>Loads the store from a file (or its backup), never failing: a bad file yields what can be read.</summary>
    public static Preferences Open(string path)
    {
        var prefs = new Preferences(path);
        var source = File.Exists(path) ? path : AtomicFile.BackupPath(path, 1);
        if (!File.Exists(source))
        {
            return prefs;
        }

        string[] lines;
        try
        {
            var length = new FileInfo(source).Length;
            if (length > MaxFileBytes)
            {
                Log.Warning($"[Prefs] {source} holds {length} bytes, more than preferences ever need ({MaxFileBytes}); moved aside, using defaults.");
                MoveAside(source);
                return prefs;
            }

            lines = File.ReadAllLines(source, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Prefs] Cannot read {source}: {e.Message}. Using defaults.");
            KeepAside(source);
            return prefs;
        }

        var bad = 0;
        foreach (var line in lines)
        {
            if (line.Length > 0 && !prefs.TryReadLine(line))
            {
                bad++;
            }
        }

        if (bad > 0)
        {
            Log.Warning($"[Prefs] {bad} damaged line(s) in {source}; kept {prefs._entries.Count} key(s).");
            KeepAside(source);
            prefs._dirty = true;
        }

        return prefs;
    }

    public int Count => _entries.Count;

    public bool HasKey(string key) => _entries.ContainsKey(key);

    /// <summary>The integer under the key, or the default when absent or holding a text.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _entries.TryGetValue(key, out var e) && e.Text is null ? e.Number : defaultValue;

    /// <summary>The text under the key, or the default when absent or holding an integer.</summary>
    public string GetString(string key, string defaultValue = "") =>
        _entries.TryGetValue(key, out var e) && e.Text is not null ? e.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Entry(value, null));

    /// <summary>Sets a text; a key or value longer than <see cref="MaxText"/> is refused with a warning and the old value kept.</summary>
    public void SetString(string key, string value)
    {
        if (value is { Length: > MaxText })
        {
            Log.Warning($"[Prefs] Not kept: '{Excerpt(key)}' would hold {value.Length} characters (at most {MaxText}).");
            return;
        }

        Set(key, new Entry(0, value ?? string.Empty));
    }

    public void DeleteKey(string key) => _dirty |= _entries.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>Writes the store to disk if it changed. A failed write is logged; the keys stay in memory.</summary>
    public void Save()
    {
        if (!_dirty || _path is null)
        {
            return;
        }

        var text = new StringBuilder();
        foreach (var (key, entry) in _entries.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            text.Append(JsonSerializer.Serialize(entry.Text is null
                ? new Dictionary<string, object> { ["k"] = key, ["i"] = entry.Number }
                : new Dictionary<string, object> { ["k"] = key, ["s"] = entry.Text })).Append('\n');
        }

        try
        {
            AtomicFile.WriteAllText(_path, text.ToString(), keepBackups: 1);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Prefs] Cannot save {_path}: {e.Message}");
        }
    }

    private static string Excerpt(string text) => text.Length <= 40 ? text : text[..40] + "…";

    private static void MoveAside(string path)
    {
        try
        {
            File.Move(path, $"{path}.bad-{SystemWallClock.Current.UtcNow:yyyyMMddHHmmss}", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Prefs] Cannot move {path} aside: {e.Message}");
        }
    }

    private static void KeepAside(string path)
    {
        try
        {
            File.Copy(path, $"{path}.bad-{SystemWallClock.Current.UtcNow:yyyyMMddHHmmss}", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Prefs] Cannot keep a copy of {path}: {e.Message}");
        }
    }

    private void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length > MaxText)
        {
            Log.Warning($"[Prefs] Not kept: a key of {key.Length} characters (at most {MaxText}).");
            return;
        }

        if (_entries.TryGetValue(key, out var old) && old == entry)
        {
            return;
        }

        _entries[key] = entry;
        _dirty = true;
    }

    private bool TryReadLine(string line)
    {
        // A key and a value, each at most MaxText characters escaped six to one, and the frame around them.
        if (line.Length > (12 * MaxText) + 64)
        {
            return false;
        }

        try
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("k", out var k)
                || k.ValueKind != JsonValueKind.String || k.GetString()!.Length > MaxText)
            {
                return false;
            }

            if (root.TryGetProperty("i", out var i) && i.TryGetInt32(out var number))
            {
                _entries[k.GetString()!] = new Entry(number, null);
                return true;
            }

            if (root.TryGetProperty("s", out var s) && s.ValueKind == JsonValueKind.String && s.GetString()!.Length <= MaxText)
            {
                _entries[k.GetString()!] = new Entry(0, s.GetString()!);
                return true;
            }

            return false;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private readonly record struct Entry(int Number, string? Text);
}

/// <summary>The current world's preference store, reached without a reference.</summary>
public static class Prefs
{
    private static Preferences Store => Scene.World.Require().Preferences;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
