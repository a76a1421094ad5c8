using Rubout.Engine.Rendering;

namespace Rubout.Engine.Tests.Rendering;

public sealed class MipChainTests
{
    // The GPU reads the levels one after another at the sizes of its own rule (halve, round down, at
    // least one pixel): a chain laid out any other way shows garbage in the smaller levels or reads
    // past the end of the buffer.
    [Theory]
    [InlineData(1, 1, "1x1")]
    [InlineData(2, 2, "2x2 1x1")]
    [InlineData(5, 3, "5x3 2x1 1x1")]
    [InlineData(1, 7, "1x7 1x3 1x1")]
    [InlineData(28, 16, "28x16 14x8 7x4 3x2 1x1")]
    [InlineData(160, 160, "160x160 80x80 40x40 20x20 10x10 5x5 2x2 1x1")]
    public void TheChainHasTheGpusLevelsInOrderAndEndsInOnePixel(int width, int height, string expected)
    {
        var sizes = expected.Split(' ').Select(s => s.Split('x').Select(int.Parse).ToArray()).ToArray();
        var pixels = Enumerable.Range(0, width * height * 4).Select(i => (byte)(i % 4 == 3 ? 255 : i * 13)).ToArray();
        var chain = new byte[MipChain.ByteCount(width, height) + 8];
        Array.Fill(chain, (byte)0xEE);

        var levels = MipChain.Build(pixels, width, height, chain);

        Assert.Equal(sizes.Length, levels);
        Assert.Equal(sizes.Length, MipChain.Levels(width, height));
        Assert.Equal(sizes.Sum(s => s[0] * s[1] * 4), MipChain.ByteCount(width, height));
        Assert.Equal(pixels, chain[..pixels.Length]);
        Assert.All(chain[MipChain.ByteCount(width, height)..], b => Assert.Equal(0xEE, b)); // nothing written past the chain
        Assert.Equal(255, chain[MipChain.ByteCount(width, height) - 1]); // the last level is an opaque average
    }

    // A shape's edge next to transparent pixels keeps its colour in the smaller levels: averaging the
    // transparent black in would draw a dark rim round every sprite seen at a small size.
    [Theory]
    [InlineData(255, 255, 255, 255, 0, 0, 0, 0, 255, 128)] // opaque red above transparent black: red at half alpha
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0, 0, 0)] // all transparent stays transparent black
    [InlineData(200, 255, 100, 255, 0, 0, 0, 0, 150, 128)] // two opaque reds above transparent black: their mean, not a quarter of it
    public void ALevelWeighsColoursByAlpha(int red0, int alpha0, int red1, int alpha1, int red2, int alpha2, int red3, int alpha3, int expectedRed, int expectedAlpha)
    {
        byte[] pixels =
        [
            (byte)red0, 0, 0, (byte)alpha0, (byte)red1, 0, 0, (byte)alpha1,
            (byte)red2, 0, 0, (byte)alpha2, (byte)red3, 0, 0, (byte)alpha3,
        ];
        var chain = new byte[MipChain.ByteCount(2, 2)];

        MipChain.Build(pixels, 2, 2, chain);

        Assert.Equal(expectedRed, chain[16]);
        Assert.Equal(expectedAlpha, chain[19]);
    }
}
