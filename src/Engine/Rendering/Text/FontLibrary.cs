using Rubout.Engine.Logging;

namespace Rubout.Engine.Rendering.Text;

/// <summary>
/// The game's fonts, read once from a fonts folder (a world's is "Fonts" under its content root,
/// see <see cref="Scene.World.Fonts"/>): Noto Sans (regular and bold) followed by the CJK faces.
/// <see cref="SetLanguage"/> puts the face of a CJK language first among the CJK faces, so shared
/// ideographs take that language's forms. The faces are freed with the library.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private readonly object _gate = new();
    private readonly Dictionary<string, Font> _loaded = new(StringComparer.Ordinal);
    private FontSet? _regular;
    private FontSet? _bold;
    private string _cjkFirst = "SC";
    private float _textScale = 1f;

    public FontLibrary(string folder)
    {
        Folder = folder;
    }

    /// <summary>Where the fonts are read from.</summary>
    public string Folder { get; }

    /// <summary>The largest text size a reader can ask for.</summary>
    public const float MaxTextScale = 2f;

    /// <summary>
    /// The reader's text size, 1 for the size the interface was laid out at: every label draws its
    /// font size times this, shrinking back where the larger text would not fit (see
    /// <see cref="UI.Label.DrawnFontSize"/>). Kept between 1 and <see cref="MaxTextScale"/>.
    /// </summary>
    public float TextScale
    {
        get => _textScale;
        set => _textScale = float.IsFinite(value) ? Math.Clamp(value, 1f, MaxTextScale) : 1f;
    }

    public FontSet Regular => Get(bold: false);

    public FontSet Bold => Get(bold: true);

    /// <summary>"zh", "ja" or "ko" moves the matching CJK face first; other languages keep the order.</summary>
    public void SetLanguage(string language)
    {
        ArgumentNullException.ThrowIfNull(language);
        lock (_gate)
        {
            var code = language.ToLowerInvariant() switch
            {
                var l when l.StartsWith("ja", StringComparison.Ordinal) => "JP",
                var l when l.StartsWith("ko", StringComparison.Ordinal) => "KR",
                var l when l.StartsWith("zh", StringComparison.Ordinal) => "SC",
                _ => _cjkFirst,
            };
            if (code != _cjkFirst)
            {
                _cjkFirst = code;
                _regular = null;
                _bold = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            foreach (var font in _loaded.Values)
            {
                font.Dispose();
            }

            _loaded.Clear();
            _regular = null;
            _bold = null;
        }
    }

    private FontSet Get(bool bold)
    {
        lock (_gate)
        {
            if (bold)
            {
                return _bold ??= Build("Bold");
            }

            return _regular ??= Build("Regular");
        }
    }

    private FontSet Build(string weight)
    {
        var order = new[] { _cjkFirst }.Concat(new[] { "SC", "JP", "KR" }.Where(c => c != _cjkFirst));
        var files = new[] { $"NotoSans-{weight}.ttf" }.Concat(order.Select(c => $"NotoSansCJK{c}-{weight}.otf"));
        var faces = new List<Font>();
        foreach (var file in files)
        {
            var path = Path.Combine(Folder, file);
            if (File.Exists(path))
            {
                // Every set built from the same file shares its face: a change of language only reorders them.
                if (!_loaded.TryGetValue(path, out var font))
                {
                    font = Font.Load(path);
                    _loaded[path] = font;
                }

                faces.Add(font);
            }
            else
            {
                Log.Warning($"[Text] Font missing: {path}");
            }
        }

        if (faces.Count == 0)
        {
            throw new FileNotFoundException($"No fonts found in '{Folder}'.");
        }

        return new FontSet(weight.ToLowerInvariant(), faces);
    }
}
