/*
 * Checks the reusable buffer that packs a rectangle of a texture row after row, four bytes a
 * pixel, with no gaps. One test compares each packed byte with its source, the other measures
 * allocation over repeated calls.
 */
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Tests.Rendering;

public sealed class RegionStagingTests
{
    [Theory]
    [InlineData(0, 0, 37, 23)] // the whole texture
    [InlineData(0, 5, 37, 4)] // full rows
    [InlineData(3, 2, 10, 7)] // inside
    [InlineData(36, 22, 1, 1)] // the last pixel
    [InlineData(0, 0, 1, 23)] // one column
    public void APackedRegionHoldsExactlyItsRowsInOrder(int x, int y, int width, int height)
    {
        // The pattern repeats after 256 bytes, so a shift by fewer bytes than that shows up as
        // wrong values.
        var texture = new Texture(37, 23, Enumerable.Range(0, 37 * 23 * 4).Select(i => (byte)(i * 7)).ToArray());
        var staging = new RegionStaging();

        // A larger region first, so a reused buffer with stale bytes past the end is tried too.
        staging.Pack(texture, new PixelRegion(1, 1, 30, 20));
        var packed = staging.Pack(texture, new PixelRegion(x, y, width, height)).ToArray();

        Assert.Equal(width * height * 4, packed.Length);
        for (var row = 0; row < height; row++)
        {
            for (var col = 0; col < width * 4; col++)
            {
                // Source rows are 37 pixels apart, packed rows just the region's width.
                Assert.Equal(texture.Pixels[((((y + row) * 37) + x) * 4) + col], packed[(row * width * 4) + col]);
            }
        }
    }

    [Fact]
    public void PackingEveryFrameAllocatesNothingOnceTheBufferHasGrown()
    {
        var texture = new Texture(360, 400);
        var staging = new RegionStaging();
        // This takes 300 * 200 = 60000 pixels; the largest region in the loop is 249 * 140 =
        // 34860, so the buffer need not grow again.
        staging.Pack(texture, new PixelRegion(10, 10, 300, 200));

        // The count is per thread, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            staging.Pack(texture, new PixelRegion(i, i, 150 + i, 140));
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
