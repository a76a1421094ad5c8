using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering.Text;

/// <summary>
/// The game's fonts, read once from the fonts folder of the content: Noto Sans (regular and bold)
/// followed by the CJK faces. <see cref="SetLanguage"/> puts the face of a CJK language first
/// among the CJK faces, so shared ideographs take that language's forms.
/// </summary>
public static class FontLibrary
{
    private static readonly object Gate = new();
    private static FontSet? _regular;
    private static FontSet? _bold;
    private static string? _folder;
    private static string _cjkFirst = "SC";

    static FontLibrary() => StaticState.Register(() =>
    {
        lock (Gate)
        {
            _cjkFirst = "SC";
        }
    });

    /// <summary>Where the fonts are read from; the content folder's "Fonts" by default. Set before the first text is measured.</summary>
    public static string Folder
    {
        get => _folder ?? Path.Combine(Content.ContentPaths.Root, "Fonts");
        set
        {
            lock (Gate)
            {
                _folder = value;
                _regular = null;
                _bold = null;
            }
        }
    }

    public static FontSet Regular => Get(bold: false);

    public static FontSet Bold => Get(bold: true);

    /// <summary>"zh", "ja" or "ko" moves the matching CJK face first; other languages keep the order.</summary>
    public static void SetLanguage(string language)
    {
        var code = language.ToLowerInvariant() switch
        {
            var l when l.StartsWith("ja", StringComparison.Ordinal) => "JP",
            var l when l.StartsWith("ko", StringComparison.Ordinal) => "KR",
            var l when l.StartsWith("zh", StringComparison.Ordinal) => "SC",
            _ => _cjkFirst,
        };
        lock (Gate)
        {
            if (code != _cjkFirst)
            {
                _cjkFirst = code;
                _regular = null;
                _bold = null;
            }
        }
    }

    private static FontSet Get(bool bold)
    {
        lock (Gate)
        {
            if (bold)
            {
                return _bold ??= Build("Bold");
            }

            return _regular ??= Build("Regular");
        }
    }

    private static FontSet Build(string weight)
    {
        var folder = Folder;
        var order = new[] { _cjkFirst }.Concat(new[] { "SC", "JP", "KR" }.Where(c => c != _cjkFirst));
        var files = new[] { $"NotoSans-{weight}.ttf" }.Concat(order.Select(c => $"NotoSansCJK{c}-{weight}.otf"));
        var faces = new List<Font>();
        foreach (var file in files)
        {
            var path = Path.Combine(folder, file);
            if (File.Exists(path))
            {
                faces.Add(FontCache.Load(path));
            }
            else
            {
                Log.Warning($"[Text] Font missing: {path}");
            }
        }

        if (faces.Count == 0)
        {
            throw new FileNotFoundException($"No fonts found in '{folder}'.");
        }

        return new FontSet(weight.ToLowerInvariant(), faces);
    }

    /// <summary>Faces stay loaded for the process: every set built from the same file shares them.</summary>
    private static class FontCache
    {
        private static readonly Dictionary<string, Font> Loaded = new();

        public static Font Load(string path)
        {
            if (!Loaded.TryGetValue(path, out var font))
            {
                font = Font.Load(path);
                Loaded[path] = font;
            }

            return font;
        }
    }
}
