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
    private readonly bool[] _counts;
    private PixelRect _dirty;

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
        _counts = new bool[width * height];
        for (var i = 0; i < coverAlpha.Length; i++)
        {
            if (coverAlpha[i] >= Opaque)
            {
                _counts[i] = true;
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
                var old = _mask[i];
                if (old == 0)
                {
                    continue;
                }

                byte next = 0;
                if (d2 > inner2)
                {
                    var edge = (MathF.Sqrt(d2) - inner) / (outer - inner);
                    next = (byte)Math.Min(old, (int)(edge * 255f));
                }

                if (next == old)
                {
                    continue;
                }

                _mask[i] = next;
                if (_counts[i] && old >= Opaque && next < Opaque)
                {
                    ErasedCount++;
                }
            }
        }

        _dirty = _dirty.Union(new PixelRect(x0, y0, x1 - x0 + 1, y1 - y0 + 1));
    }

    /// <summary>
    /// Erases along a segment with stamps close enough that a fast stroke leaves no gaps. The start
    /// point is not stamped again, so a stroke made of segments stamps each joint once.
    /// </summary>
    public void StrokeTo(float fromX, float fromY, float toX, float toY, float radius)
    {
        var dx = toX - fromX;
        var dy = toY - fromY;
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var spacing = MathF.Max(1f, radius / 4f);
        var steps = Math.Max(1, (int)MathF.Ceiling(length / spacing));
        for (var s = 1; s <= steps; s++)
        {
            var t = s / (float)steps;
            Stamp(fromX + (dx * t), fromY + (dy * t), radius);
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

        for (var y = area.Y; y < area.Bottom; y++)
        {
            for (var x = area.X; x < area.Right; x++)
            {
                var i = (y * Width) + x;
                var p = i * 4;
                target[p] = coverRgba[p];
                target[p + 1] = coverRgba[p + 1];
                target[p + 2] = coverRgba[p + 2];
                target[p + 3] = (byte)((coverRgba[p + 3] * _mask[i] + 127) / 255);
            }
        }
    }
}
