using SkiaSharp;

namespace Rubout.Engine.Rendering.Text;

/// <summary>One font face loaded from a TTF or OTF file, measured with linear (unhinted) metrics so sizes scale exactly.</summary>
public sealed class Font : IDisposable
{
    private readonly SKTypeface _typeface;
    private readonly Dictionary<int, ushort> _glyphs = new();
    private readonly Dictionary<ushort, float> _advances = new();
    private readonly SKFont _unitFont;

    private Font(SKTypeface typeface, string name)
    {
        _typeface = typeface;
        Name = name;
        _unitFont = CreateSkFont(UnitSize);
        var m = _unitFont.Metrics;
        Ascent = -m.Ascent / UnitSize;
        Descent = m.Descent / UnitSize;
        LineGap = m.Leading / UnitSize;
    }

    /// <summary>The size at which advances are measured and then scaled.</summary>
    internal const float UnitSize = 64f;

    public string Name { get; }

    /// <summary>Height above the baseline, as a fraction of the font size.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, as a fraction of the font size.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    internal SKTypeface Typeface => _typeface;

    /// <summary>Loads a face; the file's first four bytes are checked so a compressed web font fails clearly.</summary>
    public static Font Load(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> magic = stackalloc byte[4];
        if (stream.Read(magic) != 4 || magic.SequenceEqual("wOF2"u8) || magic.SequenceEqual("wOFF"u8) || magic.SequenceEqual("ttcf"u8))
        {
            throw new InvalidDataException($"'{path}' is not a plain TrueType or OpenType font.");
        }

        var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"'{path}' could not be read as a font.");
        return new Font(typeface, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>The glyph for a code point, or 0 when this face does not have it.</summary>
    public ushort GlyphFor(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyph = _unitFont.GetGlyph(codePoint);
            _glyphs[codePoint] = glyph;
        }

        return glyph;
    }

    /// <summary>The advance of a glyph as a fraction of the font size.</summary>
    public float Advance(ushort glyph)
    {
        if (!_advances.TryGetValue(glyph, out var advance))
        {
            Span<ushort> one = stackalloc ushort[] { glyph };
            Span<float> widths = stackalloc float[1];
            _unitFont.GetGlyphWidths(one, widths, Span<SKRect>.Empty);
            advance = widths[0] / UnitSize;
            _advances[glyph] = advance;
        }

        return advance;
    }

    internal SKFont CreateSkFont(float size) => new(_typeface, size)
    {
        Subpixel = true,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };

    public void Dispose()
    {
        _unitFont.Dispose();
        _typeface.Dispose();
    }
}
