/*
 * Exercises `ScratchMask` by itself: its counts, erased fraction, dirty rectangle, reset and the
 * alpha it composes. Most tests build a mask from a small alpha array, stroke or stamp it, and
 * compare the outcome with simple geometry. The random test instead recounts the erased pixels
 * from the mask and the cover's alpha, to catch a running count that has drifted. `TakeDirty`
 * empties the rectangle as it returns it, so the order of those calls matters.
 */
using Rubout.Engine.Rendering;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Tests.Scratch;

public sealed class ScratchMaskTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheRunningCountAlwaysEqualsARecountOfTheMask(int seed)
    {
        var random = new Random(seed);
        var alpha = new byte[120 * 80];
        for (var i = 0; i < alpha.Length; i++)
        {
            // Ragged cover: opaque, transparent and half-transparent pixels mixed.
            alpha[i] = (byte)random.Next(0, 256);
        }

        var mask = new ScratchMask(120, 80, alpha);
        float x = 60, y = 40;
        for (var s = 0; s < 200; s++)
        {
            // The ends fall up to 20 pixels outside the 120 by 80 cover, so strokes also enter,
            // leave and miss it.
            var nx = (float)(random.NextDouble() * 160 - 20);
            var ny = (float)(random.NextDouble() * 120 - 20);
            mask.StrokeTo(x, y, nx, ny, (float)(random.NextDouble() * 12));
            (x, y) = (nx, ny);
            if (s % 50 == 49)
            {
                Assert.Equal(Recount(mask, alpha), mask.ErasedCount);
            }
        }

        Assert.Equal(Recount(mask, alpha), mask.ErasedCount);
        Assert.Equal(alpha.Count(a => a >= ScratchMask.Opaque), mask.OpaqueCount);
    }

    [Fact]
    public void OnlyTheCoversOwnOpaquePixelsCount()
    {
        // Left half opaque, right half transparent.
        var alpha = new byte[100 * 10];
        for (var y = 0; y < 10; y++)
        {
            for (var x = 0; x < 50; x++)
            {
                alpha[(y * 100) + x] = 255;
            }
        }

        var mask = new ScratchMask(100, 10, alpha);
        // The brush reaches left to about x = 55, short of the opaque half that ends at 50. It
        // erases mask pixels, but none that count.
        mask.StrokeTo(75, 5, 100, 5, 20);
        Assert.Equal(0f, mask.ErasedFraction);

        mask.StrokeTo(0, 5, 25, 5, 20);
        // Stamps from x=0 to 25 with radius 20 clear x 0..45 of the 50 opaque columns.
        Assert.InRange(mask.ErasedFraction, 0.86f, 0.93f);
    }

    [Fact]
    public void ResetAndEraseAllSetTheWholeCoverAndMarkItDirty()
    {
        var mask = new ScratchMask(40, 40, Solid(40, 40));
        mask.Stamp(20, 20, 5);
        // A disc of radius 5 covers about 79 of the 1600 pixels, or 0.05.
        Assert.InRange(mask.ErasedFraction, 0.01f, 0.1f);

        mask.EraseAll();
        Assert.Equal(1f, mask.ErasedFraction);
        // The full rectangle takes in the earlier stamp's smaller one, and taking it leaves
        // nothing for the second call.
        Assert.Equal(new PixelRect(0, 0, 40, 40), mask.TakeDirty());
        Assert.True(mask.TakeDirty().IsEmpty);

        mask.Reset();
        Assert.Equal(0f, mask.ErasedFraction);
        Assert.Equal(255, mask[20, 20]);
    }

    [Fact]
    public void AFastStrokeLeavesNoGapAlongItsPath()
    {
        var mask = new ScratchMask(400, 20, Solid(400, 20));
        // One call spans 399 pixels with a brush about 12 wide, so the stroke has to fill in
        // everything between its ends.
        mask.StrokeTo(0, 10, 399, 10, 6);
        for (var x = 0; x < 400; x++)
        {
            Assert.True(mask[x, 10] < ScratchMask.Opaque, $"pixel {x} was skipped");
        }
    }

    [Fact]
    public void TheDirtyRectangleBoundsEveryChangedPixel()
    {
        var mask = new ScratchMask(100, 100, Solid(100, 100));
        mask.TakeDirty();
        // Two separate spots before a single `TakeDirty`: the rectangle has to span both.
        mask.Stamp(30, 40, 8);
        mask.Stamp(70, 20, 5);
        var dirty = mask.TakeDirty();
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 100; x++)
            {
                if (mask[x, y] != 255)
                {
                    Assert.True(x >= dirty.X && x < dirty.Right && y >= dirty.Y && y < dirty.Bottom, $"({x},{y}) outside {dirty}");
                }
            }
        }

        // The two discs alone span 53 by 33 pixels, so the limits leave a few pixels for the soft
        // rim but not for the whole mask.
        Assert.True(dirty.Width < 60 && dirty.Height < 40);
    }

    [Fact]
    public void ComposeKeepsColourAndScalesAlphaByWhatIsLeft()
    {
        var rgba = new byte[4 * 4 * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (200, 100, 50, 255);
        }

        var mask = new ScratchMask(4, 4, Solid(4, 4));
        // The centre of the first pixel is the centre of the stamp, so that pixel is cleared
        // entirely, while the last pixel lies over 4 away and keeps its full alpha. The colour
        // bytes stay the same in both.
        mask.Stamp(0.5f, 0.5f, 0.6f);
        var target = new byte[rgba.Length];
        mask.Compose(rgba, target, new PixelRect(0, 0, 4, 4));

        Assert.Equal(new byte[] { 200, 100, 50, 0 }, target[..4]);
        Assert.Equal(new byte[] { 200, 100, 50, 255 }, target[^4..]);
    }

    [Fact]
    public void ACoverWithoutAreaCountsAsErased()
    {
        // No pixel of a fully transparent cover counts, which would make the fraction 0 / 0; it
        // has to come out as 1.
        var mask = new ScratchMask(10, 10, new byte[100]);
        Assert.Equal(1f, mask.ErasedFraction);
    }

    private static byte[] Solid(int w, int h) => Enumerable.Repeat((byte)255, w * h).ToArray();

    /// <summary>
    /// Works from the final state alone: a pixel counts if the cover was opaque there and the mask
    /// has since dropped below the threshold. `alpha` must be the array the mask was built from,
    /// since both are read by the same index.
    /// </summary>
    private static int Recount(ScratchMask mask, byte[] alpha)
    {
        var n = 0;
        for (var i = 0; i < alpha.Length; i++)
        {
            if (alpha[i] >= ScratchMask.Opaque && mask.Values[i] < ScratchMask.Opaque)
            {
                n++;
            }
        }

        return n;
    }
}
