/*
 * Damages an encoded save at every position and checks that the reader either refuses it or
 * returns the graph unchanged. Both tests append Tail to a framed file and use the frame's length
 * as the border: harm before it must give null from Read, harm behind it must have no effect.
 */
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

public sealed class SaveDamageTests
{
    // A tail behind the frame, as an older and longer save could leave: damage there must not matter.
    private static readonly byte[] Tail = { 0xDE, 0xAD, 0xBE, 0xEF };

    /// <summary>
    /// Builds a new graph on each use, so the comparison is by content and relies on Members.Odd
    /// giving equal stages for equal numbers.
    /// </summary>
    private static GameData Sample => new() { typeMap = 2, stages = { Members.Odd(1), Members.Odd(2) } };

    [Fact]
    public void EveryTruncationIsRefusedOrReadsBackIdentical()
    {
        var file = SaveCodec.EncodeFile(Sample).Concat(Tail).ToArray();
        var frameLength = file.Length - Tail.Length;
        // Runs from the empty file up to and including the full length, so the last five lengths,
        // from no tail to all four bytes, must read back.
        for (var length = 0; length <= file.Length; length++)
        {
            var result = Read(file.AsMemory(0, length));
            if (length < frameLength)
            {
                Assert.Null(result);
            }
            else
            {
                Members.Same(Sample, result!);
            }
        }
    }

    [Theory]
    [InlineData(0x01)]
    [InlineData(0x10)]
    [InlineData(0x80)]
    [InlineData(0xFF)]
    public void EverySingleByteFlipIsRefusedOrReadsBackIdentical(byte mask)
    {
        var file = SaveCodec.EncodeFile(Sample).Concat(Tail).ToArray();
        var frameLength = file.Length - Tail.Length;
        for (var i = 0; i < file.Length; i++)
        {
            // A fresh copy for each position keeps the damage to one byte. XOR with a nonzero mask
            // always changes that byte, so no round tests an intact file by accident.
            var bad = (byte[])file.Clone();
            bad[i] ^= mask;
            var result = Read(bad);
            // Holds for every byte of the frame, even where the flipped payload would still decode
            // as a valid record with another value.
            if (i < frameLength)
            {
                Assert.Null(result);
            }
            else
            {
                Members.Same(Sample, result!);
            }
        }
    }

    /// <summary>The decoded graph, or null when refused; any exception other than a refusal fails the test.</summary>
    private static GameData? Read(ReadOnlyMemory<byte> file)
    {
        try
        {
            return SaveCodecReader.DecodeFile<GameData>(file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
