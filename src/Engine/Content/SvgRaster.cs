using Rubout.Engine.Rendering;

namespace Rubout.Engine.Content;

/// <summary>
/// A rasterised SVG picture or group: the texture, and where it came from in the picture, in
/// SVG user units from the picture's top-left (y down). A group is cropped to its drawn pixels,
/// so <see cref="Bounds"/> tells where to place it to line up with the rest of the picture.
/// </summary>
public sealed record SvgRaster(Texture Texture, Rect Bounds, float Scale, Rect PictureSize);
