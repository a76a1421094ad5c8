/*
 * Compares the engine's Sha256 with known digests and with the platform's SHA256; the two names
 * differ only in case.
 */
using System.Security.Cryptography;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

/// <summary>The save envelope's checksum must stay the standard SHA-256, or no existing save would read.</summary>
public sealed class Sha256Tests
{
    /// <summary>
    /// The 56-character text needs 9 more bytes for padding and length, 65 in all, so it spills
    /// into a second 64-byte block.
    /// </summary>
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    public void PublishedVectorsHashAsPublished(string text, string expected)
    {
        Assert.Equal(expected, Convert.ToHexStringLower(Sha256.HashData(System.Text.Encoding.ASCII.GetBytes(text))));
    }

    [Fact]
    public void EveryLengthAroundTheBlockBoundariesHashesAsTheSystemsDoes()
    {
        var random = new Random(17);
        // 0 to 199 crosses the block ends at 64, 128 and 192 and the padding limits just before
        // them; the rest probe longer inputs.
        var lengths = Enumerable.Range(0, 200).Concat([447, 448, 511, 512, 513, 4095, 4096, 100_003]);
        foreach (var length in lengths)
        {
            var data = new byte[length];
            random.NextBytes(data);
            Assert.True(SHA256.HashData(data).AsSpan().SequenceEqual(Sha256.HashData(data)), $"{length} bytes");
        }
    }
}
