using System.Xml.Linq;

namespace Rubout.Engine.Content;

/// <summary>
/// An SVG picture read once and drawn group by group: its top-level group ids in drawing order,
/// each drawn alone and cropped to what it covers by <see cref="SvgRasterizer"/>. Reading refuses
/// DTDs and external entities: art files are data, not programs. The art owns the rasters it
/// drew (<see cref="Rasterize"/>) and frees their textures when disposed; a raster of
/// <see cref="RasterizeWithout"/> belongs to the caller.
/// </summary>
public sealed class SvgArt : IDisposable
{
    private static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    private readonly string _text;
    private readonly System.Collections.Concurrent.ConcurrentDictionary<(string Group, float Scale), SvgRaster> _rasters = new();

    private SvgArt(string text, XDocument doc, string name)
    {
        _text = text;
        Name = name;
        if (doc.Root?.Attribute("viewBox") is null)
        {
            throw new InvalidDataException($"{name}: the picture has no viewBox.");
        }

        GroupIds = doc.Root.Elements(Ns + "g").Select(g => (string?)g.Attribute("id")).OfType<string>().ToArray();
        DuplicateIds = doc.Descendants().Select(e => (string?)e.Attribute("id")).OfType<string>()
            .GroupBy(id => id).Where(g => g.Count() > 1).Select(g => g.Key).ToArray();
    }

    public string Name { get; }

    /// <summary>Ids used by more than one element: a group sharing its id with a gradient may draw as nothing.</summary>
    public IReadOnlyList<string> DuplicateIds { get; }

    /// <summary>The ids of the top-level groups, in drawing order.</summary>
    public IReadOnlyList<string> GroupIds { get; }

    public static SvgArt Load(string path) =>
        Parse(File.ReadAllText(path), Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(path))) + "/" + Path.GetFileName(path));

    /// <summary>The picture in <paramref name="svg"/>; any fault of the text is an <see cref="InvalidDataException"/> naming <paramref name="name"/>.</summary>
    public static SvgArt Parse(string svg, string name)
    {
        SvgCheck.Check(svg, name);
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = System.Xml.XmlReader.Create(new StringReader(svg), settings);
        var doc = XDocument.Load(reader);
        if (doc.Root?.Name != Ns + "svg")
        {
            throw new InvalidDataException($"{name} is not an SVG picture.");
        }

        return new SvgArt(svg, doc, name);
    }

    public bool HasGroup(string id) => GroupIds.Contains(id);

    /// <summary>Textures drawn and held by this art.</summary>
    public int RasterCount => _rasters.Count;

    /// <summary>Frees every texture this art drew; nothing may draw them afterwards.</summary>
    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
        {
            raster.Texture.Dispose();
        }

        _rasters.Clear();
    }

    /// <summary>
    /// One top-level group alone (or the whole picture when null) at <paramref name="scale"/> pixels
    /// per SVG unit. Drawn once per group and scale, from any thread; later calls get the same raster.
    /// </summary>
    public SvgRaster Rasterize(string? groupId, float scale = 1f)
    {
        if (groupId is not null && !HasGroup(groupId))
        {
            throw new KeyNotFoundException($"{Name} has no group '{groupId}'.");
        }

        return _rasters.GetOrAdd((groupId ?? string.Empty, scale), key => SvgRasterizer.RasterizeChecked(_text, key.Scale, groupId, Name));
    }

    /// <summary>
    /// Pictures drawn at once by <see cref="Warm"/>: each drawing thread gets its own native
    /// allocator arena and drawing buffer that it keeps, so more threads cost memory for little speed.
    /// </summary>
    public const int RasterThreads = 2;

    /// <summary>Draws the named groups ahead of time, <see cref="RasterThreads"/> at once on worker threads; unknown names are skipped.</summary>
    public void Warm(IEnumerable<string> groups, float scale = 1f) =>
        Parallel.ForEach(groups.Where(HasGroup).Distinct(), new ParallelOptions { MaxDegreeOfParallelism = RasterThreads }, group => Rasterize(group, scale));

    /// <summary>The whole picture with some top-level groups left out, at <paramref name="scale"/> pixels per SVG unit.</summary>
    public SvgRaster RasterizeWithout(IReadOnlyCollection<string> hidden, float scale = 1f)
    {
        var doc = XDocument.Parse(_text);
        foreach (var g in doc.Root!.Elements(Ns + "g").Where(g => hidden.Contains((string?)g.Attribute("id") ?? string.Empty)).ToList())
        {
            g.Remove();
        }

        return SvgRasterizer.RasterizeChecked(doc.ToString(SaveOptions.DisableFormatting), scale, null, Name);
    }
}
