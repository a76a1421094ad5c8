using SkiaSharp;

namespace Rubout.Engine.Rendering.Text;

/// <summary>A rasterised glyph: where it lies in an atlas page, and where it sits relative to the pen, in pixels (y down from the baseline).</summary>
public readonly record struct GlyphImage(Texture Page, Rect Region, float Left, float Top, float Width, float Height);
