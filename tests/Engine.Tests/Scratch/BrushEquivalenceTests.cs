/*
 * Runs `ScratchMask` and `ReferenceBrush` side by side on the same cover and the same strokes, and
 * demands equal masks, erased counts and, in the random test, dirty rectangles. The random test
 * keeps both brushes in step through 400 strokes, so each comparison depends on all strokes since
 * the last reset. The edge test makes one chosen stroke on a solid cover. A last test checks
 * `Compose` against a formula worked out pixel by pixel. All random input comes from fixed seeds,
 * so a failing row fails again in the same way.
 */
using Rubout.Engine.Rendering;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Tests.Scratch;

/// <summary>
/// The fast brush leaves exactly what the first, stamp-by-stamp brush left: the same mask byte for
/// byte, the same erased count and the same upload rectangle, over seeded random strokes of every
/// kind (slow drags, fast flicks, strokes half off the cover, dots) on ragged covers.
/// </summary>
public sealed class BrushEquivalenceTests
{
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(1f, 2)]
    [InlineData(2.2f, 3)]
    [InlineData(4f, 4)]
    [InlineData(7.5f, 5)]
    [InlineData(12f, 6)]
    [InlineData(25f, 7)]
    [InlineData(40.4f, 8)]
    [InlineData(70f, 9)]
    public void RandomStrokesLeaveTheSameMaskAsStampByStamp(float radius, int seed)
    {
        const int w = 257, h = 193;
        var random = new Random(seed);
        var alpha = new byte[w * h];
        for (var i = 0; i < alpha.Length; i++)
        {
            // Ragged cover: holes, half-transparent and opaque pixels, so the count is tested too.
            alpha[i] = (byte)(random.Next(4) == 0 ? random.Next(256) : 255);
        }

        var fast = new ScratchMask(w, h, alpha);
        var slow = new ReferenceBrush(w, h, alpha);
        // Whatever a new mask reports as dirty is taken here, because the reference starts with an
        // empty rectangle and the two are compared after the first stroke.
        fast.TakeDirty();
        float x = w / 2f, y = h / 2f;
        for (var s = 0; s < 400; s++)
        {
            var move = random.Next(5);
            // The reach is the furthest the pointer moves on each axis: with 12, a draw of 0.75
            // moves it by 6. Case 4 has no reach, so it stamps on the spot.
            var reach = move switch { 0 => 2f, 1 => 12f, 2 => 60f, 3 => 400f, _ => 0f };
            var nx = x + (((float)random.NextDouble() - 0.5f) * 2 * reach);
            var ny = y + (((float)random.NextDouble() - 0.5f) * 2 * reach);
            // Every third stroke uses the row's exact radius, the others between half and one and
            // a half times it, so 4 becomes 2 to 6.
            var r = s % 3 == 0 ? radius : radius * (0.5f + (float)random.NextDouble());
            if (move == 4)
            {
                fast.Stamp(nx, ny, r);
                slow.Stamp(nx, ny, r);
            }
            else
            {
                fast.StrokeTo(x, y, nx, ny, r);
                slow.StrokeTo(x, y, nx, ny, r);
            }

            // `TakeDirty` also empties the fast brush's rectangle; the reference's has to be
            // emptied by hand on the next line, or the two would drift apart.
            Assert.Equal(slow.Dirty, fast.TakeDirty());
            slow.Dirty = PixelRect.Empty;
            // The rectangle is compared after every stroke, the 49601 mask pixels only after the
            // first five and then every fortieth.
            if (s % 40 == 39 || s < 5)
            {
                AssertSame(slow, fast, $"after stroke {s}");
            }

            // Wander back onto the cover now and then, so most strokes erase something.
            (x, y) = random.Next(8) == 0 ? ((float)random.NextDouble() * w, (float)random.NextDouble() * h) : (nx, ny);
            // The fast mask is reset in place while the reference is built anew, so anything
            // `Reset` leaves behind shows up in later comparisons. Stroke 399 is compared above
            // before it lands here, which means the check after the loop sees two freshly reset
            // masks.
            if (s % 100 == 99)
            {
                fast.Reset();
                fast.TakeDirty();
                slow = new ReferenceBrush(w, h, alpha);
            }
        }

        AssertSame(slow, fast, "at the end");
    }

    [Theory]
    [InlineData(70f, 100.25f, 99.6f, 100.25f, 99.6f)] // a dot
    [InlineData(70f, 10f, 10f, 250f, 10f)] // along a row
    [InlineData(70f, 10f, 10f, 10f, 190f)] // down a column
    [InlineData(8f, -30f, -30f, 300f, 230f)] // corner to corner, off the cover at both ends
    [InlineData(3f, 128.5f, 96.5f, 129.5f, 96.5f)] // on pixel centres
    [InlineData(16f, 50f, 50f, 50.0001f, 50f)] // barely moving
    public void EdgeStrokesLeaveTheSameMaskAsStampByStamp(float radius, float x0, float y0, float x1, float y1)
    {
        const int w = 257, h = 193;
        var alpha = Enumerable.Repeat((byte)255, w * h).ToArray();
        var fast = new ScratchMask(w, h, alpha);
        var slow = new ReferenceBrush(w, h, alpha);
        // In the reference, the 240 pixel row at radius 70 becomes 14 stamps, being 240 / 17.5
        // rounded up, and the barely moving stroke becomes a single one.
        fast.StrokeTo(x0, y0, x1, y1, radius);
        slow.StrokeTo(x0, y0, x1, y1, radius);
        AssertSame(slow, fast, "one stroke");
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void ComposeScalesEachPixelsAlphaByWhatIsLeftAndTouchesNothingOutsideTheArea(int seed)
    {
        const int w = 97, h = 61;
        var random = new Random(seed);
        var mask = new ScratchMask(w, h, Enumerable.Repeat((byte)255, w * h).ToArray());
        for (var s = 0; s < 30; s++)
        {
            mask.StrokeTo((float)random.NextDouble() * w, (float)random.NextDouble() * h, (float)random.NextDouble() * w, (float)random.NextDouble() * h, 1 + ((float)random.NextDouble() * 9));
        }

        var cover = new byte[w * h * 4];
        random.NextBytes(cover);
        for (var n = 0; n < 20; n++)
        {
            var target = new byte[cover.Length];
            // The filler 7 marks bytes that `Compose` has not written; outside the area it must
            // survive.
            Array.Fill(target, (byte)7);
            var x = random.Next(w);
            var y = random.Next(h);
            // The upper bound of `Next` is exclusive, so the area is at least one pixel and never
            // leaves the mask: at x = 96 the width can only be 1.
            var area = new PixelRect(x, y, random.Next(1, w - x + 1), random.Next(1, h - y + 1));
            mask.Compose(cover, target, area);
            for (var py = 0; py < h; py++)
            {
                for (var px = 0; px < w; px++)
                {
                    var p = ((py * w) + px) * 4;
                    var inside = px >= area.X && px < area.Right && py >= area.Y && py < area.Bottom;
                    // Adding 127 before the division rounds to the nearest value: alpha 3 under
                    // mask 128 gives (384 + 127) / 255 = 2, where plain division would give 1.
                    var alpha = inside ? (byte)((cover[p + 3] * mask[px, py] + 127) / 255) : (byte)7;
                    Assert.Equal(inside ? cover[p] : 7, target[p]);
                    Assert.Equal(inside ? cover[p + 2] : 7, target[p + 2]);
                    Assert.True(alpha == target[p + 3], $"({px},{py}) in {area}: alpha {target[p + 3]}, expected {alpha}");
                }
            }
        }
    }

    /// <summary>
    /// Stops at the first pixel that differs and turns its index back into coordinates, so index
    /// 514 at width 257 reads (0,2). The counts are compared only once the masks agree.
    /// </summary>
    private static void AssertSame(ReferenceBrush slow, ScratchMask fast, string when)
    {
        var values = fast.Values;
        for (var i = 0; i < slow.Mask.Length; i++)
        {
            if (slow.Mask[i] != values[i])
            {
                Assert.Fail($"{when}: pixel ({i % slow.Width},{i / slow.Width}) is {values[i]}, stamp by stamp it is {slow.Mask[i]}");
            }
        }

        Assert.Equal(slow.ErasedCount, fast.ErasedCount);
    }
}
