using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;

namespace Rubout.Engine.UI;

/// <summary>
/// An interface picture drawn for the screen: an SVG is rasterised at the given scale (on a
/// 540 x 960 window the kit holds a third of the pixels it holds at full size), and the sprite's
/// pixels per unit say so, so it keeps its size in canvas units. Slice borders are given at full
/// size (the SVG's own units) and scaled with the picture; other files are read at their size.
/// </summary>
public static class InterfaceSprite
{
    /// <summary>The picture at <paramref name="path"/>, or null when the store has none.</summary>
    public static Sprite? Load(ResourceStore store, string path, float scale, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(store);
        var drawn = store.Find<Texture>(path) is { } file && Path.GetExtension(file).Equals(".svg", StringComparison.OrdinalIgnoreCase) ? scale : 1f;
        var texture = store.Load<Texture>(path, drawn);
        return texture is null
            ? null
            : new Sprite(texture, pixelsPerUnit: Sprite.ReferencePixelsPerUnit * drawn, border: border * drawn, name: Path.GetFileName(path));
    }

    /// <summary>
    /// The picture at <paramref name="path"/>; a missing one is logged and drawn as a plain white
    /// picture, so a screen still shows its layout rather than failing to build.
    /// </summary>
    public static Sprite LoadOrBlank(ResourceStore store, string path, float scale, Vector4 border = default)
    {
        if (Load(store, path, scale, border) is { } sprite)
        {
            return sprite;
        }

        Log.Warning($"[UI] Art missing: {path}.svg");
        return new Sprite(Texture.WhitePixel, name: Path.GetFileName(path));
    }
}
