namespace Rubout.Engine.Rendering;

/// <summary>A rectangle of whole pixels in a texture, rows from the top.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height);
