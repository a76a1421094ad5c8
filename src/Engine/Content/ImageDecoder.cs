/*
 * Turns encoded image bytes into a texture, checking the size first, then decoding, then filling
 * in colour around transparent edges.
 */
using Rubout.Engine.Rendering;
using SkiaSharp;

namespace Rubout.Engine.Content;

/// <summary>Reads PNG (and JPEG) files into straight-alpha textures.</summary>
public static class ImageDecoder
{
    public static Texture Decode(byte[] data, string name)
    {
        using var codec = SKCodec.Create(new MemoryStream(data)) ?? throw new InvalidDataException($"{name} is not a readable image.");
        var size = codec.Info;
        // The codec knows the size from the header, so an oversized picture is refused before its
        // pixel buffer is allocated.
        if (size.Width > SvgRasterizer.MaxSide || size.Height > SvgRasterizer.MaxSide)
        {
            throw new InvalidDataException($"{name} is {size.Width}x{size.Height}, larger than the {SvgRasterizer.MaxSide} pixel limit.");
        }

        // Decoding straight into unpremultiplied RGBA keeps the file's colours exact at every alpha.
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var rgba = SKBitmap.Decode(codec, info) ?? throw new InvalidDataException($"{name} could not be decoded.");
        // Copied to a managed array because the bitmap's memory is freed on return; the bleed then
        // edits this copy in place, before the texture receives it.
        var pixels = rgba.GetPixelSpan().ToArray();
        PixelOps.BleedEdges(pixels, rgba.Width, rgba.Height);
        return new Texture(rgba.Width, rgba.Height, pixels, name);
    }
}
