using Rubout.Engine.Rendering;
using SkiaSharp;

namespace Rubout.Engine.Content;

/// <summary>Reads PNG (and JPEG) files into straight-alpha textures.</summary>
public static class ImageDecoder
{
    public static Texture Decode(byte[] data, string name)
    {
        using var decoded = SKBitmap.Decode(data) ?? throw new InvalidDataException($"{name} is not a readable image.");
        if (decoded.Width > SvgRasterizer.MaxSide || decoded.Height > SvgRasterizer.MaxSide)
        {
            throw new InvalidDataException($"{name} is {decoded.Width}x{decoded.Height}, larger than the {SvgRasterizer.MaxSide} pixel limit.");
        }

        using var rgba = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (!decoded.CopyTo(rgba, SKColorType.Rgba8888))
        {
            throw new InvalidDataException($"{name} could not be converted to RGBA.");
        }

        var pixels = rgba.GetPixelSpan().ToArray();
        PixelOps.BleedEdges(pixels, rgba.Width, rgba.Height);
        return new Texture(rgba.Width, rgba.Height, pixels, name);
    }
}
