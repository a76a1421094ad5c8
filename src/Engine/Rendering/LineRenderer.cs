/*
 * Turns a list of 3-D points into screen-space quads whenever Draw runs. Draw first projects the
 * points into a reused buffer, then emits one tapered quad per segment, then a disc per point if
 * joints are rounded, and last a record of the line if the list keeps items. Width and colour both
 * follow a fraction t that runs from 0 at the first point to 1 at the last.
 */
using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// Draws a polyline through <see cref="Positions"/> with a width and colour that run from the
/// start values to the end values. Joints and ends are rounded when <see cref="RoundJoins"/> is set.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private const int RoundSegments = 12;
    [CopyDeep]
    private readonly List<Vector3> _positions = new();
    /// <summary>
    /// Scratch screen points that Draw refills before reading; it grows when needed and never
    /// shrinks, so its length is no guide to the point count.
    /// </summary>
    [CopySkip]
    private Vector2[] _points = [];

    /// <summary>Points in world space, or in the object's space when <see cref="UseWorldSpace"/> is off.</summary>
    public IReadOnlyList<Vector3> Positions => _positions;

    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public float WidthMultiplier { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public bool RoundJoins { get; set; } = true;

    /// <summary>Setting the count keeps the first points and pads with the last one (or the origin).</summary>
    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value < _positions.Count)
            {
                _positions.RemoveRange(value, _positions.Count - value);
            }

            while (_positions.Count < value)
            {
                // Growing A, B to four gives A, B, B, B; the repeats form zero-length segments,
                // for which Draw emits no quad.
                _positions.Add(_positions.Count > 0 ? _positions[^1] : Vector3.Zero);
            }
        }
    }

    /// <summary>
    /// The index must already exist, so raise PositionCount or call AddPosition first.
    /// </summary>
    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public Vector3 GetPosition(int index) => _positions[index];

    public void SetPositions(IEnumerable<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    public void AddPosition(Vector3 position) => _positions.Add(position);

    public override void Draw(DrawList list, in WorldView view)
    {
        var n = _positions.Count;
        // Colours in between are blends of these two, so if neither end has alpha, nothing would
        // show.
        if (n == 0 || (StartColor.A <= 0 && EndColor.A <= 0))
        {
            return;
        }

        // Kept between frames: a steady line draws without allocating.
        if (_points.Length < n)
        {
            _points = new Vector2[n];
        }

        var points = _points;
        var m = Transform.LocalToWorldMatrix;
        for (var i = 0; i < n; i++)
        {
            var w = UseWorldSpace ? _positions[i] : Vector3.Transform(_positions[i], m);
            points[i] = view.ToScreen(w);
        }

        // One texture and no clip for all quads lets AddQuad keep them in a single batch.
        var texture = Texture.WhitePixel;
        var uv = new Vector2(0.5f, 0.5f);
        for (var i = 0; i < n - 1; i++)
        {
            // The fraction counts points, not length: three points give 0, 0.5 and 1 however
            // unevenly they are spaced. A single point never enters this loop, so n - 1 is not
            // zero here.
            float t0 = i / (float)(n - 1), t1 = (i + 1) / (float)(n - 1);
            var c0 = Color.Lerp(StartColor, EndColor, t0).ToRgba32();
            var c1 = Color.Lerp(StartColor, EndColor, t1).ToRgba32();
            var h0 = HalfWidthPixels(t0, view);
            var h1 = HalfWidthPixels(t1, view);
            var dir = points[i + 1] - points[i];
            // Normalizing a zero vector would give NaN corners, so segments shorter than about
            // 0.0001 pixel are skipped.
            if (dir.LengthSquared() < 1e-8f)
            {
                continue;
            }

            // The direction turned a quarter left: (1, 0) gives (0, 1). Subtracting it first
            // yields the counter-clockwise corner order that DrawList expects.
            var normal = Vector2.Normalize(new Vector2(-dir.Y, dir.X));
            list.AddQuad(texture, null,
                new DrawVertex(points[i] - (normal * h0), uv, c0), new DrawVertex(points[i + 1] - (normal * h1), uv, c1),
                new DrawVertex(points[i + 1] + (normal * h1), uv, c1), new DrawVertex(points[i] + (normal * h0), uv, c0));
        }

        if (RoundJoins)
        {
            for (var i = 0; i < n; i++)
            {
                // A lone point would divide zero by zero; with t at 0 it becomes a dot of the
                // start width and colour.
                var t = n == 1 ? 0 : i / (float)(n - 1);
                Disc(list, points[i], HalfWidthPixels(t, view), Color.Lerp(StartColor, EndColor, t).ToRgba32());
            }
        }

        if (list.RecordItems)
        {
            // The array may be longer than the line: only its first n points are this frame's.
            Vector2 min = points[0], max = points[0];
            for (var i = 1; i < n; i++)
            {
                min = Vector2.Min(min, points[i]);
                max = Vector2.Max(max, points[i]);
            }

            // The bounds enclose the centre points without the line's width, and the tint is the
            // start colour alone.
            list.AddItem(new DrawItem(DrawKind.Line, this, GameObject.Name, Rect.FromMinMax(min, max), StartColor));
        }
    }

    /// <summary>
    /// Converts world width to pixels and halves it: width 0.1 at 0.01 units per pixel is 10
    /// pixels, so 5 to each side.
    /// </summary>
    private float HalfWidthPixels(float t, in WorldView view) =>
        (StartWidth + ((EndWidth - StartWidth) * t)) * WidthMultiplier / view.UnitsPerPixel / 2f;

    /// <summary>
    /// A fan of twelve 30-degree triangles around the centre, each stored as a quad, so every
    /// rounded point costs 48 vertices.
    /// </summary>
    private static void Disc(DrawList list, Vector2 centre, float radius, Rgba32 color)
    {
        var uv = new Vector2(0.5f, 0.5f);
        var c = new DrawVertex(centre, uv, color);
        for (var k = 0; k < RoundSegments; k++)
        {
            var a0 = MathF.Tau * k / RoundSegments;
            var a1 = MathF.Tau * (k + 1) / RoundSegments;
            list.AddTriangle(Texture.WhitePixel, null, c,
                new DrawVertex(centre + (new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * radius), uv, color),
                new DrawVertex(centre + (new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * radius), uv, color));
        }
    }
}
