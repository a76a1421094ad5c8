using System.Text;

namespace Rubout.Engine.Rendering.Text;

/// <summary>A glyph placed on a line: x of its pen position from the line's start, in the layout's units.</summary>
public readonly record struct PlacedGlyph(Font Font, ushort Glyph, float X, float Advance, bool IsSpace);
