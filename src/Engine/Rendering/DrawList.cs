using System.Numerics;

namespace Rubout.Engine.Rendering;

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
    private readonly List<DrawBatch> _spare = new();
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
        _spare.AddRange(_batches);
        _batches.Clear();
        _items.Clear();
    }

    public void AddQuad(Texture texture, Rect? clip, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        var last = _batches.Count > 0 ? _batches[^1] : null;
        if (last is null || last.Texture != texture || last.Clip != clip)
        {
            if (_spare.Count > 0)
            {
                last = _spare[^1];
                _spare.RemoveAt(_spare.Count - 1);
                last.Reset(texture, _vertices.Count, clip);
            }
            else
            {
                last = new DrawBatch(texture, _vertices.Count, clip);
            }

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
