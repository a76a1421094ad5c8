namespace Rubout.Engine.Rendering;

/// <summary>
/// A texture's full chain of mipmap levels built on the CPU, laid out level after level as one
/// run of bytes (what a single texture upload with several levels takes). Each level halves the
/// one above it, rounding down and never below one pixel, down to 1x1, as the GPU's own rule.
/// </summary>
/// <remarks>
/// Asking the GPU driver to build the levels makes it finish the drawing in flight first: on a
/// software driver the first such request in a frame stalled it by up to 100 ms, which is what the
/// first frame after a win showed when its confetti and tick were first drawn. Building them here
/// costs a few milliseconds for the largest pictures and waits for nothing. A texel of a lower
/// level averages the two by two above it with each colour weighted by its alpha, so transparent
/// pixels lend no colour to the edges of a shape.
/// </remarks>
public static class MipChain
{
    /// <summary>The number of levels, the picture itself included.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }

        return levels;
    }

    /// <summary>The bytes the whole chain takes.</summary>
    public static int ByteCount(int width, int height)
    {
        var total = 0;
        while (true)
        {
            total += width * height * 4;
            if (width == 1 && height == 1)
            {
                return total;
            }

            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
    }

    /// <summary>
    /// Writes the chain of the <paramref name="width"/> x <paramref name="height"/> picture
    /// <paramref name="rgba"/> (straight alpha, rows from the top) into <paramref name="chain"/>,
    /// which holds at least <see cref="ByteCount"/> bytes; returns the number of levels.
    /// </summary>
    public static int Build(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> chain)
    {
        var size = width * height * 4;
        if (rgba.Length != size)
        {
            throw new ArgumentException($"Expected {size} bytes for {width}x{height}, got {rgba.Length}.", nameof(rgba));
        }

        if (chain.Length < ByteCount(width, height))
        {
            throw new ArgumentException($"The chain of {width}x{height} needs {ByteCount(width, height)} bytes, got {chain.Length}.", nameof(chain));
        }

        rgba.CopyTo(chain);
        var levels = 1;
        var offset = 0;
        while (width > 1 || height > 1)
        {
            var w = Math.Max(1, width / 2);
            var h = Math.Max(1, height / 2);
            Halve(chain.Slice(offset, width * height * 4), width, height, chain.Slice(offset + size, w * h * 4), w, h);
            offset += size;
            size = w * h * 4;
            width = w;
            height = h;
            levels++;
        }

        return levels;
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh)
    {
        // A side of one pixel stays one pixel: its two taps are the same row or column.
        var dx = sw > 1 ? 1 : 0;
        var dy = sh > 1 ? 1 : 0;
        for (var y = 0; y < dh; y++)
        {
            var row0 = 2 * y * sw * 4;
            var row1 = ((2 * y) + dy) * sw * 4;
            var o = y * dw * 4;
            for (var x = 0; x < dw; x++, o += 4)
            {
                var c0 = 2 * x * 4;
                var c1 = ((2 * x) + dx) * 4;
                int a0 = src[row0 + c0 + 3], a1 = src[row0 + c1 + 3], a2 = src[row1 + c0 + 3], a3 = src[row1 + c1 + 3];
                var alpha = a0 + a1 + a2 + a3;
                if (alpha == 0)
                {
                    dst[o] = dst[o + 1] = dst[o + 2] = dst[o + 3] = 0;
                    continue;
                }

                for (var k = 0; k < 3; k++)
                {
                    var sum = (src[row0 + c0 + k] * a0) + (src[row0 + c1 + k] * a1) + (src[row1 + c0 + k] * a2) + (src[row1 + c1 + k] * a3);
                    dst[o + k] = (byte)((sum + (alpha / 2)) / alpha);
                }

                dst[o + 3] = (byte)((alpha + 2) / 4);
            }
        }
    }
}
