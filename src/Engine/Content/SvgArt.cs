using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Rubout.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Rubout.Engine.Content;

/// <summary>
/// An SVG picture whose top-level groups can be drawn one at a time. Each group is rasterised
/// alone (its siblings left out, shared definitions kept) and cropped to the pixels it covers,
/// into a texture with straight alpha.
/// </summary>
public sealed class SvgArt
{
    private static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    private readonly XDocument _doc;

    private SvgArt(XDocument doc, string name)
    {
        _doc = doc;
        Name = name;
        var box = (doc.Root!.Attribute("viewBox")?.Value ?? throw new InvalidDataException($"{name}: the picture has no viewBox."))
            .Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries)
            .Select(v => float.Parse(v, CultureInfo.InvariantCulture))
            .ToArray();
        Size = new Vector2(box[2], box[3]);
        GroupIds = doc.Root.Elements(Ns + "g").Select(g => (string?)g.Attribute("id")).OfType<string>().ToArray();
    }

    public string Name { get; }

    /// <summary>The view box size, in SVG units.</summary>
    public Vector2 Size { get; }

    /// <summary>The ids of the top-level groups, in drawing order.</summary>
    public IReadOnlyList<string> GroupIds { get; }

    public static SvgArt Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(Path.GetDirectoryName(path)) + "/" + Path.GetFileName(path));

    public static SvgArt Parse(string svg, string name)
    {
        // No DTDs and no external entities: art files are data, not programs.
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = System.Xml.XmlReader.Create(new StringReader(svg), settings);
        var doc = XDocument.Load(reader);
        if (doc.Root?.Name != Ns + "svg")
        {
            throw new InvalidDataException($"{name} is not an SVG picture.");
        }

        return new SvgArt(doc, name);
    }

    public bool HasGroup(string id) => GroupIds.Contains(id);

    /// <summary>
    /// Draws one top-level group (or the whole picture when <paramref name="groupId"/> is null) at
    /// <paramref name="scale"/> pixels per SVG unit, cropped to what it covers.
    /// </summary>
    public SvgRaster Rasterize(string? groupId, float scale = 1f)
    {
        var doc = new XDocument(_doc);
        var root = doc.Root!;
        if (groupId is not null)
        {
            var groups = root.Elements(Ns + "g").ToList();
            if (!groups.Any(g => (string?)g.Attribute("id") == groupId))
            {
                throw new KeyNotFoundException($"{Name} has no group '{groupId}'.");
            }

            foreach (var g in groups.Where(g => (string?)g.Attribute("id") != groupId))
            {
                g.Remove();
            }
        }

        root.SetAttributeValue("width", Size.X.ToString(CultureInfo.InvariantCulture));
        root.SetAttributeValue("height", Size.Y.ToString(CultureInfo.InvariantCulture));
        using var svg = new SKSvg();
        using var picture = svg.FromSvg(doc.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{Name}: the picture could not be read.");
        var width = Math.Max(1, (int)MathF.Ceiling(Size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(Size.Y * scale));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }

        return Crop(bitmap.GetPixelSpan(), width, height, scale, groupId ?? Name);
    }

    private static SvgRaster Crop(ReadOnlySpan<byte> premul, int width, int height, float scale, string name)
    {
        int x0 = width, y0 = height, x1 = -1, y1 = -1;
        for (var y = 0; y < height; y++)
        {
            var row = y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (premul[row + (x * 4) + 3] != 0)
                {
                    x0 = Math.Min(x0, x);
                    x1 = Math.Max(x1, x);
                    y0 = Math.Min(y0, y);
                    y1 = Math.Max(y1, y);
                }
            }
        }

        if (x1 < 0)
        {
            return new SvgRaster(new Texture(1, 1, new byte[4], name), Vector2.Zero, scale, true);
        }

        // One transparent pixel of margin keeps edge pixels from bleeding when the texture is filtered.
        x0 = Math.Max(0, x0 - 1);
        y0 = Math.Max(0, y0 - 1);
        x1 = Math.Min(width - 1, x1 + 1);
        y1 = Math.Min(height - 1, y1 + 1);
        var w = x1 - x0 + 1;
        var h = y1 - y0 + 1;
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var s = (((y + y0) * width) + x + x0) * 4;
                var d = ((y * w) + x) * 4;
                var a = premul[s + 3];
                pixels[d + 3] = a;
                if (a == 0)
                {
                    continue;
                }

                // Skia draws premultiplied; textures are straight alpha.
                pixels[d] = (byte)Math.Min(255, ((premul[s] * 255) + (a / 2)) / a);
                pixels[d + 1] = (byte)Math.Min(255, ((premul[s + 1] * 255) + (a / 2)) / a);
                pixels[d + 2] = (byte)Math.Min(255, ((premul[s + 2] * 255) + (a / 2)) / a);
            }
        }

        return new SvgRaster(new Texture(w, h, pixels, name), new Vector2(x0 / scale, y0 / scale), scale, false);
    }
}

/// <summary>A rasterised group: its texture, where its top-left corner lies in SVG units, and its pixels per SVG unit.</summary>
public sealed record SvgRaster(Texture Texture, Vector2 Offset, float Scale, bool IsEmpty);
