using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>One corner of a quad: a screen pixel (origin bottom-left), a texture coordinate (v down) and a tint.</summary>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Rgba32 Color);

/// <summary>A run of quads that share a texture and a clip rectangle, drawn in one go.</summary>
public sealed class DrawBatch
{
    public DrawBatch(Texture texture, int firstVertex, Rect? clip)
    {
        Texture = texture;
        FirstVertex = firstVertex;
        Clip = clip;
    }

    public Texture Texture { get; }

    public int FirstVertex { get; }

    /// <summary>Vertices in the batch, four per quad.</summary>
    public int VertexCount { get; internal set; }

    /// <summary>Screen rectangle outside which nothing of the batch shows; null for none.</summary>
    public Rect? Clip { get; }
}

/// <summary>
/// What one frame draws, in order: quads (four vertices each, counter-clockwise from the
/// bottom-left) grouped into batches. The scene fills it in the render step; a backend draws it
/// and a recording renderer keeps it for tests. With <see cref="RecordItems"/> each drawn
/// element also leaves a <see cref="DrawItem"/> that says what it was.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> _vertices = new();
    private readonly List<DrawBatch> _batches = new();
    private readonly List<DrawItem> _items = new();

    public Color ClearColor { get; set; } = Color.Black;

    public IReadOnlyList<DrawBatch> Batches => _batches;

    public IReadOnlyList<DrawItem> Items => _items;

    public bool RecordItems { get; set; }

    public int QuadCount => _vertices.Count / 4;

    public ReadOnlySpan<DrawVertex> Vertices => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _items.Clear();
    }

    public void AddQuad(Texture texture, Rect? clip, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        var last = _batches.Count > 0 ? _batches[^1] : null;
        if (last is null || last.Texture != texture || last.Clip != clip)
        {
            last = new DrawBatch(texture, _vertices.Count, clip);
            _batches.Add(last);
        }

        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _vertices.Add(d);
        last.VertexCount += 4;
    }

    /// <summary>A triangle, drawn as a quad whose last corner repeats the first.</summary>
    public void AddTriangle(Texture texture, Rect? clip, in DrawVertex a, in DrawVertex b, in DrawVertex c) =>
        AddQuad(texture, clip, a, b, c, c);

    public void AddItem(DrawItem item)
    {
        if (RecordItems)
        {
            _items.Add(item);
        }
    }
}

/// <summary>What kind of element a <see cref="DrawItem"/> was.</summary>
public enum DrawKind
{
    Sprite,
    Line,
    Image,
    Text,
}

/// <summary>A drawn element as tests see it: its source, screen bounds, tint, and sprite or text.</summary>
public sealed record DrawItem(DrawKind Kind, object Source, string Name, Rect ScreenBounds, Color Color, Sprite? Sprite = null, string? Text = null);
