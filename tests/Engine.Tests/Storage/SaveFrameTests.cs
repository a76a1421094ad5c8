/*
 * Checks the binary envelope around a save: Wrap adds a header and checksum protection to a
 * payload, and Unwrap gives the payload back or throws InvalidDataException. As the patches show,
 * the header has the magic at offset 0, the version at 4, flags at 6 and a little-endian length at
 * 8. The tests damage a freshly wrapped frame and expect a refusal.
 */
using System.Buffers.Binary;
using Rubout.Engine.Storage;

namespace Rubout.Engine.Tests.Storage;

public sealed class SaveFrameTests
{
    /// <summary>
    /// The cast wraps at 256, so index 37 gives 259 and is stored as 3. With 300 bytes the length
    /// does not fit in one byte of the header.
    /// </summary>
    private static readonly byte[] Payload = Enumerable.Range(0, 300).Select(i => (byte)(i * 7)).ToArray();

    [Fact]
    public void APayloadComesBackAndBytesBehindTheFrameAreIgnored()
    {
        var frame = SaveFrame.Wrap(Payload, 3);
        var withTail = frame.Concat(new byte[] { 1, 2, 3, 4, 5 }).ToArray();
        Assert.Equal(Payload, SaveFrame.Unwrap(withTail, 3, 1000, out var version).ToArray());
        Assert.Equal(3, version);
    }

    [Fact]
    public void EveryTruncationAndEverySingleByteFlipIsRefused()
    {
        var frame = SaveFrame.Wrap(Payload, 1);
        for (var length = 0; length < frame.Length; length++)
        {
            Assert.Throws<InvalidDataException>(() => SaveFrame.Unwrap(frame.AsMemory(0, length), 1, 1000, out _));
        }

        for (var i = 0; i < frame.Length; i++)
        {
            // None of the masks is zero, so the byte really changes: its lowest bit, its highest
            // bit, or all eight.
            foreach (var mask in new byte[] { 0x01, 0x80, 0xFF })
            {
                var bad = (byte[])frame.Clone();
                bad[i] ^= mask;
                Assert.Throws<InvalidDataException>(() => SaveFrame.Unwrap(bad, 1, 1000, out _));
            }
        }
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "wrong magic", f => Patch(f, 0, "JUNK"u8.ToArray()) },
        { "version 0", f => Patch(f, 4, new byte[] { 0, 0 }) },
        { "future version", f => Patch(f, 4, new byte[] { 9, 0 }) },
        { "unknown flags", f => Patch(f, 6, new byte[] { 1, 0 }) },
        { "length int.MaxValue", f => PatchLength(f, int.MaxValue) },
        { "negative length", f => PatchLength(f, -5) },
        { "length past the end", f => PatchLength(f, f.Length) },
        { "empty", _ => Array.Empty<byte>() },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedHeadersAreRefusedWithoutCopyingThePayload(string what, Func<byte[], byte[]> damage)
    {
        var bad = damage(SaveFrame.Wrap(Payload, 1));
        // Trusting a claimed length of int.MaxValue and allocating for it would break the 16 KB
        // bound, which leaves room for the exception itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var e = Assert.Throws<InvalidDataException>(() => SaveFrame.Unwrap(bad, 1, 1 << 20, out _));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16 * 1024, what);
        Assert.False(string.IsNullOrEmpty(e.Message));
    }

    [Fact]
    public void APayloadAboveTheLimitIsRefusedEvenWhenIntact()
    {
        var frame = SaveFrame.Wrap(Payload, 1);
        Assert.Throws<InvalidDataException>(() => SaveFrame.Unwrap(frame, 1, Payload.Length - 1, out _));
    }

    /// <summary>
    /// Edits the frame in place and returns the same array, which is fine because each case wraps
    /// its own frame.
    /// </summary>
    private static byte[] Patch(byte[] frame, int at, byte[] bytes)
    {
        bytes.CopyTo(frame, at);
        return frame;
    }

    private static byte[] PatchLength(byte[] frame, int length)
    {
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(8), length);
        return frame;
    }
}
