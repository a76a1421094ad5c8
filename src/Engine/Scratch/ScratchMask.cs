using System.Buffers;
using System.Numerics;
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Scratch;

/// <summary>
/// What is left of an erasable cover, one byte per pixel (255 untouched, 0 erased), with a running
/// count of the cover's own opaque pixels that have been erased, so the erased fraction is read in
/// constant time. A stamp touches only the pixels under the brush and widens the dirty rectangle
/// that the renderer uploads next.
/// </summary>
public sealed class ScratchMask
{
    /// <summary>A pixel counts as part of the cover when its alpha reaches this, and as erased once its mask falls below it.</summary>
    public const byte Opaque = 128;

    // The brush rim fades over this many pixels, so strokes have soft edges instead of jagged ones.
    private const float Feather = 1.5f;
    private readonly byte[] _mask;
    // 1 where the pixel is part of the cover's area, so counting erased pixels is plain arithmetic.
    private readonly byte[] _counts;
    private readonly float[] _rim = new float[256];
    private PixelRect _dirty;
    private float _rimRadius = float.NaN;

    /// <param name="width">Width of the cover in pixels.</param>
    /// <param name="height">Height of the cover in pixels.</param>
    /// <param name="coverAlpha">The cover's alpha, row by row from the top; its opaque pixels are the card's area.</param>
    public ScratchMask(int width, int height, ReadOnlySpan<byte> coverAlpha)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (coverAlpha.Length != width * height)
        {
            throw new ArgumentException($"Expected {width * height} alpha values, got {coverAlpha.Length}.", nameof(coverAlpha));
        }

        Width = width;
        Height = height;
        _mask = new byte[width * height];
        _counts = new byte[width * height];
        for (var i = 0; i < coverAlpha.Length; i++)
        {
            if (coverAlpha[i] >= Opaque)
            {
                _counts[i] = 1;
                OpaqueCount++;
            }
        }

        Reset();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels of the cover's own area.</summary>
    public int OpaqueCount { get; }

    /// <summary>Pixels of the cover's area erased so far.</summary>
    public int ErasedCount { get; private set; }

    /// <summary>Erased share of the cover's area, 0 to 1; a cover with no area counts as fully erased.</summary>
    public float ErasedFraction => OpaqueCount == 0 ? 1f : ErasedCount / (float)OpaqueCount;

    /// <summary>The remaining cover, 255 untouched to 0 erased, row by row from the top.</summary>
    public ReadOnlySpan<byte> Values => _mask;

    public byte this[int x, int y] => _mask[(y * Width) + x];

    /// <summary>Returns and clears the area changed since the last call.</summary>
    public PixelRect TakeDirty()
    {
        var dirty = _dirty;
        _dirty = PixelRect.Empty;
        return dirty;
    }

    public void Reset()
    {
        Array.Fill(_mask, (byte)255);
        ErasedCount = 0;
        _dirty = new PixelRect(0, 0, Width, Height);
    }

    public void EraseAll()
    {
        Array.Clear(_mask);
        ErasedCount = OpaqueCount;
        _dirty = new PixelRect(0, 0, Width, Height);
    }

    /// <summary>Erases a round spot centred at (<paramref name="cx"/>, <paramref name="cy"/>) in pixels.</summary>
    public void Stamp(float cx, float cy, float radius)
    {
        Span<float> xs = [cx];
        Span<float> ys = [cy];
        Erase(xs, ys, radius);
    }

    /// <summary>
    /// Erases along a segment as if round stamps were set a quarter radius apart (so a fast stroke
    /// leaves no gaps), but in one pass over the stroke's capsule: each pixel is looked at once and
    /// takes the value of the stamp nearest to it. The start point is not stamped again, so a stroke
    /// made of segments stamps each joint once.
    /// </summary>
    public void StrokeTo(float fromX, float fromY, float toX, float toY, float radius)
    {
        var dx = toX - fromX;
        var dy = toY - fromY;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var spacing = MathF.Max(1f, radius / 4f);
        var steps = Math.Max(1, (int)MathF.Ceiling(length / spacing));
        var rented = steps > 256 ? ArrayPool<float>.Shared.Rent(steps * 2) : null;
        var centres = rented is null ? stackalloc float[steps * 2] : rented.AsSpan(0, steps * 2);
        var xs = centres[..steps];
        var ys = centres[steps..];
        for (var s = 1; s <= steps; s++)
        {
            var t = s / (float)steps;
            xs[s - 1] = fromX + (dx * t);
            ys[s - 1] = fromY + (dy * t);
        }

        Erase(xs, ys, radius);
        if (rented is not null)
        {
            ArrayPool<float>.Shared.Return(rented);
        }
    }

    // The stamp centres lie evenly spaced on one segment (or there is one), so the nearest centre to a
    // pixel is one of the two either side of its projection on the segment; the mask takes the value
    // that centre's stamp would leave, which is the lowest any of the stamps would. Rows are walked
    // as spans: the stroke's capsule bounds what may change, and a span sure to lie deep inside the
    // brush is cleared at once, so only the soft rim is worked out pixel by pixel.
    private void Erase(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, float radius)
    {
        if (!(radius > 0))
        {
            return;
        }

        var outer = radius + Feather;
        var inner = MathF.Max(0, radius - Feather);
        var dirty = PixelRect.Empty;
        for (var k = 0; k < xs.Length; k++)
        {
            var x0 = Math.Max(0, (int)MathF.Floor(xs[k] - outer));
            var y0 = Math.Max(0, (int)MathF.Floor(ys[k] - outer));
            var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(xs[k] + outer));
            var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(ys[k] + outer));
            if (x0 <= x1 && y0 <= y1)
            {
                dirty = dirty.Union(new PixelRect(x0, y0, x1 - x0 + 1, y1 - y0 + 1));
            }
        }

        if (dirty.IsEmpty)
        {
            return;
        }

        var brush = new Brush(xs, ys, inner, outer);
        var rim = RimFor(radius, inner, outer);
        for (var y = dirty.Y; y < dirty.Bottom; y++)
        {
            var py = y + 0.5f;
            var (lo, hi) = brush.Span(py, outer + InsideMargin, outer + InsideMargin);
            var xa = Math.Max(dirty.X, PixelFrom(lo));
            var xb = Math.Min(dirty.Right - 1, PixelTo(hi));
            if (xa > xb)
            {
                continue;
            }

            // What is already clear at either end stays so; a row cleared all along costs one scan.
            var row = y * Width;
            var live = _mask.AsSpan(row + xa, xb - xa + 1);
            var first = live.IndexOfAnyExcept((byte)0);
            if (first < 0)
            {
                continue;
            }

            xb = xa + live.LastIndexOfAnyExcept((byte)0);
            xa += first;
            var (ilo, ihi) = inner > InsideMargin ? brush.Inside(py, inner - InsideMargin) : (1f, 0f);
            var ia = Math.Max(xa, PixelFrom(ilo));
            var ib = Math.Min(xb, PixelTo(ihi));
            if (ia > ib)
            {
                EraseRim(ref brush, rim, row, y, xa, xb);
                continue;
            }

            EraseRim(ref brush, rim, row, y, xa, ia - 1);
            Clear(row + ia, ib - ia + 1);
            EraseRim(ref brush, rim, row, y, ib + 1, xb);
        }

        _dirty = _dirty.Union(dirty);
    }

    // The first and last pixel whose centre lies in [lo, hi], kept inside int range.
    private static int PixelFrom(float lo) => (int)MathF.Ceiling(Math.Clamp(lo, -4f, 1 << 24) - 0.5f);

    private static int PixelTo(float hi) => (int)MathF.Floor(Math.Clamp(hi, -4f, 1 << 24) - 0.5f);

    // The level a stamp leaves at squared distance d2 on its rim, between the clear inside and the untouched outside.
    private static int RimLevel(float d2, float inner, float outer) => (int)(((MathF.Sqrt(d2) - inner) / (outer - inner)) * 255f);

    /// <summary>
    /// For each mask value v, the nearest squared distance at which a stamp of this radius leaves v
    /// or more, i.e. changes nothing; found by bisecting the float values themselves, so the test
    /// agrees with <see cref="RimLevel"/> to the last bit. A pixel already at or under what the brush
    /// would leave is then passed over without a square root.
    /// </summary>
    private float[] RimFor(float radius, float inner, float outer)
    {
        if (radius == _rimRadius)
        {
            return _rim;
        }

        var inner2 = inner * inner;
        var outer2 = outer * outer;
        var top = BitConverter.SingleToInt32Bits(outer2);
        _rim[0] = 0;
        for (var v = 1; v < 256; v++)
        {
            int lo = BitConverter.SingleToInt32Bits(inner2) + 1, hi = top;
            while (lo < hi)
            {
                var mid = lo + ((hi - lo) / 2);
                if (RimLevel(BitConverter.Int32BitsToSingle(mid), inner, outer) >= v)
                {
                    hi = mid;
                }
                else
                {
                    lo = mid + 1;
                }
            }

            _rim[v] = BitConverter.Int32BitsToSingle(lo);
        }

        _rimRadius = radius;
        return _rim;
    }

    private void EraseRim(ref Brush brush, float[] rim, int row, int y, int from, int to)
    {
        for (var x = from; x <= to; x++)
        {
            var i = row + x;
            var old = _mask[i];
            if (old == 0)
            {
                continue;
            }

            var d2 = brush.NearestDistance2(x, y);
            if (d2 >= rim[old])
            {
                continue;
            }

            var next = d2 > brush.Inner2 ? (byte)RimLevel(d2, brush.Inner, brush.Outer) : (byte)0;
            _mask[i] = next;
            if (_counts[i] != 0 && old >= Opaque && next < Opaque)
            {
                ErasedCount++;
            }
        }
    }

    // Clears a run sure to lie inside the brush, counting the cover pixels it takes away.
    private void Clear(int start, int length)
    {
        var mask = _mask.AsSpan(start, length);
        var first = mask.IndexOfAnyExcept((byte)0);
        if (first < 0)
        {
            return;
        }

        mask = mask[first..];
        var counts = _counts.AsSpan(start + first, mask.Length);
        var erased = 0;
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            for (; i + Vector<byte>.Count <= mask.Length; i += Vector<byte>.Count)
            {
                // Top bit of the mask set means still opaque; counts are 0 or 1.
                var hits = Vector.ShiftRightLogical(new Vector<byte>(mask[i..]), 7) & new Vector<byte>(counts[i..]);
                erased += Vector.Sum(hits);
            }
        }

        for (; i < mask.Length; i++)
        {
            erased += (mask[i] >> 7) & counts[i];
        }

        ErasedCount += erased;
        mask.Clear();
    }

    // Far enough inside the rim that float rounding cannot put a pixel cleared at once on the rim.
    private const float InsideMargin = 0.05f;

    /// <summary>The stamps of one stroke: where they lie and how far each reaches.</summary>
    private readonly ref struct Brush
    {
        private readonly ReadOnlySpan<float> _xs;
        private readonly ReadOnlySpan<float> _ys;
        private readonly float _ax;
        private readonly float _ay;
        private readonly float _ux;
        private readonly float _uy;
        private readonly float _length;
        private readonly float _segX;
        private readonly float _segY;
        private readonly float _toIndex;

        public Brush(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, float inner, float outer)
        {
            _xs = xs;
            _ys = ys;
            Inner = inner;
            Outer = outer;
            Inner2 = inner * inner;
            Outer2 = outer * outer;
            _ax = xs[0];
            _ay = ys[0];
            _segX = xs[^1] - _ax;
            _segY = ys[^1] - _ay;
            var length2 = (_segX * _segX) + (_segY * _segY);
            _length = MathF.Sqrt(length2);
            if (xs.Length > 1 && length2 > 0)
            {
                _ux = _segX / _length;
                _uy = _segY / _length;
                _toIndex = (xs.Length - 1) / length2;
            }
        }

        public float Inner { get; }

        public float Outer { get; }

        public float Inner2 { get; }

        public float Outer2 { get; }

        private bool IsSegment => _toIndex > 0;

        /// <summary>Squared distance from the pixel's centre to the nearest stamp centre, worked out as one stamp would.</summary>
        public float NearestDistance2(int x, int y)
        {
            if (!IsSegment)
            {
                return Distance2(x, y, 0);
            }

            var q = ((((x + 0.5f) - _ax) * _segX) + (((y + 0.5f) - _ay) * _segY)) * _toIndex;
            var k = (int)Math.Clamp(MathF.Floor(q), 0, _xs.Length - 2);
            return MathF.Min(Distance2(x, y, k), Distance2(x, y, k + 1));
        }

        /// <summary>The run of a row (through py) within the capsule of the given radii round the ends and the sides.</summary>
        public (float Lo, float Hi) Span(float py, float endRadius, float sideRadius)
        {
            var (lo, hi) = Disc(_ax, _ay, py, endRadius);
            if (!IsSegment)
            {
                return (lo, hi);
            }

            var (blo, bhi) = Disc(_xs[^1], _ys[^1], py, endRadius);
            var (slo, shi) = Side(py, sideRadius);
            return (MathF.Min(lo, MathF.Min(blo, slo)), MathF.Max(hi, MathF.Max(bhi, shi)));
        }

        /// <summary>A run of the row every pixel of which lies within <paramref name="reach"/> of some stamp centre.</summary>
        public (float Lo, float Hi) Inside(float py, float reach)
        {
            var best = Disc(_ax, _ay, py, reach);
            if (!IsSegment)
            {
                return best;
            }

            best = Longer(best, Disc(_xs[^1], _ys[^1], py, reach));

            // Between two neighbouring centres a point is at most half their spacing along the
            // segment from one of them, so a band that much narrower is covered by the stamps.
            var half = _length / (_xs.Length - 1) / 2f;
            var side = (reach * reach) - (half * half);
            return side > 0 ? Longer(best, Side(py, MathF.Sqrt(side) - InsideMargin)) : best;
        }

        private static (float Lo, float Hi) Longer((float Lo, float Hi) a, (float Lo, float Hi) b) =>
            b.Hi - b.Lo > a.Hi - a.Lo ? b : a;

        private float Distance2(int x, int y, int k)
        {
            var dy = y + 0.5f - _ys[k];
            var dx = x + 0.5f - _xs[k];
            return (dx * dx) + (dy * dy);
        }

        private static (float Lo, float Hi) Disc(float cx, float cy, float py, float r)
        {
            var dy = py - cy;
            var h2 = (r * r) - (dy * dy);
            if (h2 < 0)
            {
                return (1f, 0f);
            }

            var h = MathF.Sqrt(h2);
            return (cx - h, cx + h);
        }

        // The part of the row within r of the segment's line and between its ends.
        private (float Lo, float Hi) Side(float py, float r)
        {
            var ry = py - _ay;
            float lo = float.NegativeInfinity, hi = float.PositiveInfinity;

            // Along the segment: 0 <= (x - ax) ux + ry uy <= length.
            if (_ux != 0)
            {
                var a = _ax + ((0 - (ry * _uy)) / _ux);
                var b = _ax + ((_length - (ry * _uy)) / _ux);
                (lo, hi) = (MathF.Max(lo, MathF.Min(a, b)), MathF.Min(hi, MathF.Max(a, b)));
            }
            else if (ry * _uy < 0 || ry * _uy > _length)
            {
                return (1f, 0f);
            }

            // Across it: |(x - ax) uy - ry ux| <= r.
            if (_uy != 0)
            {
                var a = _ax + (((ry * _ux) - r) / _uy);
                var b = _ax + (((ry * _ux) + r) / _uy);
                (lo, hi) = (MathF.Max(lo, MathF.Min(a, b)), MathF.Min(hi, MathF.Max(a, b)));
            }
            else if (MathF.Abs(ry * _ux) > r)
            {
                return (1f, 0f);
            }

            return (lo, hi);
        }
    }

    /// <summary>
    /// Writes the cover as it now looks into <paramref name="target"/> (RGBA, straight alpha) inside
    /// <paramref name="area"/>: the cover's colour with its alpha scaled by what is left of it.
    /// </summary>
    public void Compose(ReadOnlySpan<byte> coverRgba, Span<byte> target, PixelRect area)
    {
        if (coverRgba.Length != Width * Height * 4 || target.Length != coverRgba.Length)
        {
            throw new ArgumentException("Cover and target must be RGBA images of the mask's size.");
        }

        // Rows are copied whole; only pixels the brush has touched get their alpha worked out, and
        // runs the brush has cleared are simply made transparent.
        for (var y = area.Y; y < area.Bottom; y++)
        {
            var start = (y * Width) + area.X;
            coverRgba.Slice(start * 4, area.Width * 4).CopyTo(target[(start * 4)..]);
            var mask = _mask.AsSpan(start, area.Width);
            var j = 0;
            while (j < mask.Length)
            {
                var skip = mask[j..].IndexOfAnyExcept((byte)255);
                if (skip < 0)
                {
                    break;
                }

                j += skip;
                var m = mask[j];
                if (m == 0)
                {
                    var run = mask[j..].IndexOfAnyExcept((byte)0);
                    var end = run < 0 ? mask.Length : j + run;
                    for (var p = ((start + j) * 4) + 3; j < end; j++, p += 4)
                    {
                        target[p] = 0;
                    }

                    continue;
                }

                var at = ((start + j) * 4) + 3;
                target[at] = (byte)((coverRgba[at] * m + 127) / 255);
                j++;
            }
        }
    }
}
