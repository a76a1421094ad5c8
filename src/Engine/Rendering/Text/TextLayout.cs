using System.Text;

namespace Rubout.Engine.Rendering.Text;

/// <summary>
/// Text broken into lines for one font set and size: measured with the same advances the
/// glyphs are drawn with, so the measured size is the drawn size. Lines break at line feeds, and,
/// when a wrap width is given, after spaces and between CJK characters (never before closing
/// punctuation); a word wider than the line is broken between characters.
/// </summary>
public sealed class TextLayout
{
    private const string NoBreakBefore = "。、，．！？：；）」』】〕〉》”’!?.,:;)]}%";

    private TextLayout(List<TextLine> lines, float fontSize, FontSet fonts, float lineSpacing)
    {
        Lines = lines;
        FontSize = fontSize;
        LineHeight = fonts.LineHeight * fontSize * lineSpacing;
        Ascent = fonts.Primary.Ascent * fontSize;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        Height = lines.Count * LineHeight;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    public float FontSize { get; }

    public float LineHeight { get; }

    /// <summary>From the top of a line to its baseline.</summary>
    public float Ascent { get; }

    /// <summary>The widest line.</summary>
    public float Width { get; }

    /// <summary>Lines times line height.</summary>
    public float Height { get; }

    public static TextLayout Build(string text, FontSet fonts, float fontSize, float lineSpacing = 1f, float? wrapWidth = null)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in (text ?? string.Empty).Replace("\r\n", "\n").Split('\n'))
        {
            BreakParagraph(paragraph, fonts, fontSize, wrapWidth, lines);
        }

        return new TextLayout(lines, fontSize, fonts, lineSpacing);
    }

    private static void BreakParagraph(string paragraph, FontSet fonts, float size, float? wrap, List<TextLine> lines)
    {
        var glyphs = new List<PlacedGlyph>();
        var codePoints = new List<int>();
        foreach (var rune in paragraph.EnumerateRunes())
        {
            var (face, glyph) = fonts.Resolve(rune.Value);
            var font = fonts.Faces[face];
            glyphs.Add(new PlacedGlyph(font, glyph, 0, font.Advance(glyph) * size, Rune.IsWhiteSpace(rune)));
            codePoints.Add(rune.Value);
        }

        var start = 0;
        while (true)
        {
            var end = wrap is { } limit ? FindBreak(glyphs, codePoints, start, limit) : glyphs.Count;
            lines.Add(MakeLine(glyphs, start, end));
            start = end;
            while (start < glyphs.Count && glyphs[start].IsSpace)
            {
                start++;
            }

            if (start >= glyphs.Count)
            {
                return;
            }
        }
    }

    private static int FindBreak(List<PlacedGlyph> glyphs, List<int> cps, int start, float limit)
    {
        var width = 0f;
        var lastBreak = -1;
        for (var i = start; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (!g.IsSpace && width + g.Advance > limit && i > start)
            {
                return lastBreak > start ? lastBreak : i;
            }

            width += g.Advance;
            var next = i + 1 < cps.Count ? cps[i + 1] : -1;
            if (g.IsSpace || ((IsCjk(cps[i]) || (next >= 0 && IsCjk(next))) && !(next >= 0 && NoBreakBefore.Contains((char)next, StringComparison.Ordinal))))
            {
                lastBreak = i + 1;
            }
        }

        return glyphs.Count;
    }

    private static TextLine MakeLine(List<PlacedGlyph> glyphs, int start, int end)
    {
        var placed = new List<PlacedGlyph>(end - start);
        var x = 0f;
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            var g = glyphs[i];
            placed.Add(g with { X = x });
            x += g.Advance;
            if (!g.IsSpace)
            {
                width = x;
            }
        }

        return new TextLine(placed, width);
    }

    private static bool IsCjk(int cp) =>
        cp is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x2FFFF);
}
