using System.Text;

namespace Rubout.Engine.Rendering.Text;

/// <summary>One laid-out line: its glyphs and its width without trailing spaces.</summary>
public sealed record TextLine(IReadOnlyList<PlacedGlyph> Glyphs, float Width);
