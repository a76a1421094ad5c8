using System.Runtime.InteropServices;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Rubout.Engine.Content;

/// <summary>
/// Draws SVG art into textures with Svg.Skia: the whole picture, or one group by id (its
/// siblings and the siblings of its ancestors are hidden, so the group keeps the transforms and
/// styles it inherits). Pixels come out with straight alpha; fully transparent pixels take the
/// colour of an opaque neighbour so that filtering never shows dark fringes.
/// </summary>
public static class SvgRasterizer
{
    static SvgRasterizer()
    {
        // Art is drawn from its own shapes only: no DTDs, and no images or elements fetched from
        // files or addresses that an SVG names (the library would otherwise follow both).
        SvgDocument.DisableDtdProcessing = true;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

    /// <summary>
    /// Starts the drawing library on a worker thread (its native library, parser and first picture
    /// cost a tenth of a second or more), so a program can do it while it opens its window.
    /// </summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        try
        {
            _ = RasterizeChecked(WarmUpPicture, 1f, "a", "warm-up");
        }
        catch (Exception e) when (e is InvalidDataException or DllNotFoundException or TypeInitializationException)
        {
            // The first real picture reports the same fault where it matters.
            Log.Warning($"[Art] Drawing library did not start: {e.Message}");
        }
    });

    private const string WarmUpPicture = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4 4\"><g id=\"a\"><path d=\"M0 0h4v4z\" fill=\"#fff\"/></g></svg>";

    /// <summary>Largest side of a rasterised texture, to refuse runaway sizes from bad input.</summary>
    public const int MaxSide = 8192;

    /// <summary>Draws SVG text (checked first with <see cref="SvgCheck"/>: any fault of the text is an <see cref="InvalidDataException"/>).</summary>
    public static SvgRaster Rasterize(string svgText, float scale = 1f, string? groupId = null, string name = "svg")
    {
        SvgCheck.Check(svgText, name);
        return RasterizeChecked(svgText, scale, groupId, name);
    }

    /// <summary>Draws SVG text that already passed <see cref="SvgCheck"/> (as every <see cref="SvgArt"/> has).</summary>
    internal static SvgRaster RasterizeChecked(string svgText, float scale, string? groupId, string name)
    {
        if (!(scale > 0f) || float.IsInfinity(scale))
        {
            throw new ArgumentOutOfRangeException(nameof(scale), "The scale must be a positive number.");
        }

        var doc = SvgDocument.FromSvg<SvgDocument>(svgText);
        doc.LoadOptions.ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly;
        DropExternalReferences(doc);
        if (groupId is not null)
        {
            var target = doc.GetElementById(groupId) ?? throw new KeyNotFoundException($"No element with id '{groupId}' in {name}.");
            IsolateElement(target);
        }

        using var svg = new SKSvg();
        var picture = svg.FromSvgDocument(doc) ?? throw new InvalidDataException($"{name} could not be drawn.");
        var cull = picture.CullRect;
        var width = (int)MathF.Ceiling(cull.Width * scale);
        var height = (int)MathF.Ceiling(cull.Height * scale);
        if (width <= 0 || height <= 0 || width > MaxSide || height > MaxSide)
        {
            throw new InvalidDataException($"{name} at scale {scale} would be {width}x{height} pixels.");
        }

        var buffer = RasterBuffers.Rent(width * height * 4);
        var pin = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        byte[] cropped;
        PixelRect crop;
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var surface = SKSurface.Create(info, pin.AddrOfPinnedObject(), width * 4)
                ?? throw new InvalidDataException($"{name} could not be drawn at {width}x{height}."))
            {
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(scale);
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(picture);
                canvas.Flush();
            }

            pin.Free();

            crop = groupId is null ? new PixelRect(0, 0, width, height) : OpaqueBounds(buffer, width, height);
            cropped = Crop(buffer, width, crop);
        }
        finally
        {
            if (pin.IsAllocated)
            {
                pin.Free();
            }

            RasterBuffers.Return(buffer);
        }

        PixelOps.Unpremultiply(cropped);
        PixelOps.BleedEdges(cropped, crop.W, crop.H);
        var texture = new Texture(crop.W, crop.H, cropped, groupId is null ? name : $"{name}#{groupId}");
        var bounds = new Rect(cull.Left + (crop.X / scale), cull.Top + (crop.Y / scale), crop.W / scale, crop.H / scale);
        return new SvgRaster(texture, bounds, scale, new Rect(cull.Left, cull.Top, cull.Width, cull.Height));
    }

    /// <summary>Images and uses that point outside the document (files, addresses) are removed; embedded data stays.</summary>
    private static void DropExternalReferences(SvgDocument doc)
    {
        var outside = doc.Descendants().Where(e => e switch
        {
            Svg.SvgImage image => !IsEmbedded(image.Href),
            Svg.FilterEffects.SvgImage image => !IsEmbedded(image.Href),
            SvgUse use => use.ReferencedElement is { } uri && !uri.OriginalString.StartsWith('#'),
            _ => false,
        }).ToArray();
        foreach (var element in outside)
        {
            element.Parent?.Children.Remove(element);
        }
    }

    private static bool IsEmbedded(string? href) =>
        href is null || href.StartsWith('#') || href.StartsWith("data:", StringComparison.OrdinalIgnoreCase);

    private static void IsolateElement(SvgElement target)
    {
        for (var node = target; node.Parent is { } parent; node = parent)
        {
            foreach (var sibling in parent.Children)
            {
                if (sibling != node && sibling is SvgVisualElement visual)
                {
                    visual.Display = "none";
                }
            }
        }

        if (target is SvgVisualElement self && self.Display == "none")
        {
            self.Display = "inline";
        }
    }

    private readonly record struct PixelRect(int X, int Y, int W, int H);

    private static PixelRect OpaqueBounds(byte[] rgba, int width, int height)
    {
        int minX = width, minY = height, maxX = -1, maxY = -1;
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (rgba[row + (x * 4) + 3] != 0)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
            }
        }

        if (maxX < 0)
        {
            return new PixelRect(0, 0, 1, 1);
        }

        // One transparent pixel of margin keeps filtered edges soft.
        minX = Math.Max(0, minX - 1);
        minY = Math.Max(0, minY - 1);
        maxX = Math.Min(width - 1, maxX + 1);
        maxY = Math.Min(height - 1, maxY + 1);
        return new PixelRect(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>The rectangle copied out of the (shared) drawing buffer into a texture's own array.</summary>
    private static byte[] Crop(byte[] rgba, int width, PixelRect r)
    {
        var result = new byte[r.W * r.H * 4];
        for (var y = 0; y < r.H; y++)
        {
            Buffer.BlockCopy(rgba, (((r.Y + y) * width) + r.X) * 4, result, y * r.W * 4, r.W * 4);
        }

        return result;
    }
}
