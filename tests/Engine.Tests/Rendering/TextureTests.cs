/*
 * Checks a texture's bookkeeping without a host: the version and changed region that tell a
 * backend what to upload, the size checks on construction, and the dropping of pixels once they
 * are uploaded.
 */
using Rubout.Engine.Rendering;

namespace Rubout.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void ChangedRegionsJoinUntilTheBackendTakesThem()
    {
        var texture = new Texture(100, 50);
        texture.MarkChanged(10, 10, 5, 5);
        texture.MarkChanged(90, 40, 30, 30);
        texture.MarkChanged(0, 0, 0, 10);

        // Three calls but two versions: a region of zero width changes nothing.
        Assert.Equal(2, texture.Version);
        // The second region is cut to the texture, ending at (100, 50) instead of (120, 70).
        // Joined with the first it spans 10 to 100 by 10 to 50, which is 90 x 40.
        Assert.Equal(new PixelRegion(10, 10, 90, 40), texture.TakeChangedRegion());
        Assert.Null(texture.TakeChangedRegion());

        texture.MarkChanged(1, 1, 1, 1);
        texture.MarkChanged();
        // A change to the whole texture replaces the pending single pixel and also yields null, so
        // null alone does not mean that nothing changed.
        Assert.Null(texture.TakeChangedRegion());
    }

    [Fact]
    public void PixelBuffersMustMatchTheSize()
    {
        // A 2 x 2 texture needs exactly 2 * 2 * 4 = 16 bytes.
        Assert.Throws<ArgumentException>(() => new Texture(2, 2, new byte[15]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(0, 2));
        Assert.Equal(new Rgba32(1, 2, 3, 4), Texture.Solid(3, 3, new Rgba32(1, 2, 3, 4)).GetPixel(2, 2));
    }

    [Fact]
    public void ADroppedCopyKeepsTheSizeAndRefusesChange()
    {
        var texture = new Texture(8, 4) { DropPixelsOnUpload = true };
        texture.DropPixels();

        Assert.True(texture.PixelsDropped);
        Assert.Empty(texture.Pixels);
        Assert.Equal((8, 4), (texture.Width, texture.Height));
        // With the pixels gone, neither form of marking a change is allowed.
        Assert.Throws<InvalidOperationException>(() => texture.MarkChanged());
        Assert.Throws<InvalidOperationException>(() => texture.MarkChanged(0, 0, 1, 1));
        texture.Dispose();
        Assert.True(texture.IsDisposed);

        // The shared white texture draws every plain shape: it is never dropped.
        Texture.WhitePixel.DropPixels();
        Assert.False(Texture.WhitePixel.PixelsDropped);
        Assert.Equal(4 * 4 * 4, Texture.WhitePixel.Pixels.Length);
    }
}
