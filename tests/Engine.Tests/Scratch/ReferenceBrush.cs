/*
 * Erases a mask by brute force and keeps an erased count and a dirty rectangle along with it, as
 * the yardstick for `ScratchMask`. `StrokeTo` splits a line into calls to `Stamp`, which does all
 * the changing of pixels. Mask values only fall until `Reset`, and the count relies on that.
 * `Dirty` grows with each stamp until the caller sets it back to empty; `Reset` leaves it alone.
 */
using Rubout.Engine.Rendering;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Tests.Scratch;

/// <summary>
/// The brush as it was first written: every stamp walks its whole bounding box, and a stroke is a
/// row of stamps a quarter radius apart. Slow but plainly right, so the fast brush is held to it
/// pixel for pixel.
/// </summary>
internal sealed class ReferenceBrush
{
    /// <summary>
    /// Reaches this far to both sides of the radius: a brush of 10 is clear up to 8.5 and fades out
    /// at 11.5.
    /// </summary>
    private const float Feather = 1.5f;
    private readonly bool[] _counts;

    public ReferenceBrush(int width, int height, ReadOnlySpan<byte> coverAlpha)
    {
        Width = width;
        Height = height;
        Mask = new byte[width * height];
        Array.Fill(Mask, (byte)255);
        _counts = new bool[width * height];
        for (var i = 0; i < coverAlpha.Length; i++)
        {
            _counts[i] = coverAlpha[i] >= ScratchMask.Opaque;
        }
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Mask { get; }

    public int ErasedCount { get; private set; }

    public PixelRect Dirty { get; set; } = PixelRect.Empty;

    public void Reset()
    {
        Array.Fill(Mask, (byte)255);
        ErasedCount = 0;
    }

    public void Stamp(float cx, float cy, float radius)
    {
        if (radius <= 0)
        {
            return;
        }

        var outer = radius + Feather;
        var x0 = Math.Max(0, (int)MathF.Floor(cx - outer));
        var y0 = Math.Max(0, (int)MathF.Floor(cy - outer));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(cx + outer));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(cy + outer));
        if (x0 > x1 || y0 > y1)
        {
            return;
        }

        // A radius below 1.5 has no solid core, so the fade starts at the centre itself.
        var inner = MathF.Max(0, radius - Feather);
        var inner2 = inner * inner;
        var outer2 = outer * outer;
        for (var y = y0; y <= y1; y++)
        {
            var dy = y + 0.5f - cy;
            var row = y * Width;
            for (var x = x0; x <= x1; x++)
            {
                var dx = x + 0.5f - cx;
                var d2 = (dx * dx) + (dy * dy);
                if (d2 >= outer2)
                {
                    continue;
                }

                var i = row + x;
                var old = Mask[i];
                if (old == 0)
                {
                    continue;
                }

                byte next = 0;
                if (d2 > inner2)
                {
                    var edge = (MathF.Sqrt(d2) - inner) / (outer - inner);
                    // At distance 10 with radius 10 the edge is 1.5 / 3 = 0.5, which truncates to
                    // 127. Taking the smaller of that and the old value stops a later rim from
                    // restoring what is already erased.
                    next = (byte)Math.Min(old, (int)(edge * 255f));
                }

                if (next == old)
                {
                    continue;
                }

                Mask[i] = next;
                // Only the step across the threshold counts, and a pixel cannot climb back, so
                // overlapping stamps count it once.
                if (_counts[i] && old >= ScratchMask.Opaque && next < ScratchMask.Opaque)
                {
                    ErasedCount++;
                }
            }
        }

        // The whole clipped box is reported, even if no pixel in it changed.
        Dirty = Dirty.Union(new PixelRect(x0, y0, x1 - x0 + 1, y1 - y0 + 1));
    }

    public void StrokeTo(float fromX, float fromY, float toX, float toY, float radius)
    {
        var dx = toX - fromX;
        var dy = toY - fromY;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var spacing = MathF.Max(1f, radius / 4f);
        // At least one step, so a stroke without length still stamps once. With radius 8 and
        // length 9 the spacing is 2, giving 5 stamps 1.8 apart.
        var steps = Math.Max(1, (int)MathF.Ceiling(length / spacing));
        // Begins at 1: the starting point itself gets no stamp, only the points after it up to the
        // end.
        for (var s = 1; s <= steps; s++)
        {
            var t = s / (float)steps;
            Stamp(fromX + (dx * t), fromY + (dy * t), radius);
        }
    }
}
