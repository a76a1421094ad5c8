/*
 * Checks that WAV bytes decode to the right samples, that malformed input is refused, and that a
 * clip read from a file on demand equals one read at once. Valid input comes from WavWriter, or
 * from Wav, which patches the writer's header to describe other formats. Broken and Layouts feed
 * the theories that compare reading from memory with reading from a TempFile.
 */
using System.Buffers.Binary;
using Rubout.Engine.Audio;

namespace Rubout.Engine.Tests.Audio;

public sealed class WavReaderTests
{
    [Fact]
    public void SixteenBitRoundTripKeepsSamplesRateAndLength()
    {
        var samples = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 0.25f };
        var clip = WavReader.Read("x", WavWriter.Write(samples, 2, 22050));

        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        // Six interleaved samples over two channels make three frames.
        Assert.Equal(3, clip.Frames);
        for (var i = 0; i < samples.Length; i++)
        {
            Assert.Equal(samples[i], clip.Samples[i], 3);
        }
    }

    /// <summary>
    /// Integer samples are scaled by half their range: the unsigned 8-bit 0xC0 gives (192 - 128) /
    /// 128 = 0.5, and the little-endian 24-bit 0x400000 gives 0.5. Format 3 holds IEEE floats,
    /// taken as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 8, new byte[] { 0x80, 0xC0 }, 0f, 0.5f)]
    [InlineData(1, 24, new byte[] { 0, 0, 0x40, 0, 0, 0xC0 }, 0.5f, -0.5f)]
    [InlineData(1, 32, new byte[] { 0, 0, 0, 0x40, 0, 0, 0, 0xC0 }, 0.5f, -0.5f)]
    [InlineData(3, 32, new byte[] { 0, 0, 0, 0x3F, 0, 0, 0x80, 0xBE }, 0.5f, -0.25f)]
    public void DecodesEachSampleFormat(int format, int bits, byte[] data, float first, float second)
    {
        var clip = WavReader.Read("x", Wav(format, 1, bits, data));
        Assert.Equal(2, clip.Frames);
        Assert.Equal(first, clip.Samples[0], 4);
        Assert.Equal(second, clip.Samples[1], 4);
    }

    [Fact]
    public void FourChannelsFoldToStereo()
    {
        // One frame of four 16-bit channels. The first and third hold 16384 / 32768 = 0.5, the
        // others zero; the left result stays 0.5, where a plain sum would give 1.
        var data = new byte[8];
        BinaryPrimitives.WriteInt16LittleEndian(data, 16384);
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(4), 16384);
        var clip = WavReader.Read("x", Wav(1, 4, 16, data));
        Assert.Equal(2, clip.Channels);
        Assert.Equal(0.5f, clip.Samples[0], 4);
        Assert.Equal(0f, clip.Samples[1], 4);
    }

    [Fact]
    public void ADataSizePastTheEndReadsWhatIsThere()
    {
        var bytes = WavWriter.Write(new[] { 0.5f, 0.5f }, 1, 8000);
        // Offset 40 is the data size in the writer's 44-byte header. The reader must stop at the
        // four bytes present, which are two mono 16-bit frames.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), int.MaxValue);
        Assert.Equal(2, WavReader.Read("x", bytes).Frames);
    }

    /// <summary>
    /// In order: no bytes, a wrong form tag, no chunks, an unsupported format code, an unsupported
    /// bit depth, no channels, data before its format, and a format chunk cut short.
    /// </summary>
    public static TheoryData<byte[]> Broken => new()
    {
        Array.Empty<byte>(),
        "RIFF\0\0\0\0WAVX"u8.ToArray(),
        "RIFF\0\0\0\0WAVE"u8.ToArray(),
        Wav(2, 1, 4, new byte[4]),
        Wav(1, 1, 12, new byte[4]),
        Wav(1, 0, 16, new byte[4]),
        DataFirst(),
        ShortFmt(),
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void BrokenFilesAreRefusedWithAClearError(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => WavReader.Read("x", bytes));
        using var file = new TempFile(bytes);
        // The call itself must throw, so a bad file is refused on opening and not later, when its
        // samples are first used.
        Assert.Throws<InvalidDataException>(() => WavReader.ReadDeferred("x", file.Path));
    }

    public static TheoryData<byte[]> Layouts()
    {
        // Longer than the header read of a deferred clip, so its samples lie mostly beyond it.
        var stereo = Enumerable.Range(0, 2 * 40_000).Select(i => MathF.Sin(i * 0.01f) * 0.5f).ToArray();
        var pastEnd = WavWriter.Write(new[] { 0.5f, -0.5f, 0.25f }, 1, 8000);
        // Claims far more data than the file holds, so both ways of reading have to cut the size
        // to what is there.
        BinaryPrimitives.WriteInt32LittleEndian(pastEnd.AsSpan(40), int.MaxValue);
        return new()
        {
            WavWriter.Write(stereo, 2, 44100),
            Wav(1, 1, 24, new byte[] { 0, 0, 0x40, 0, 0, 0xC0 }),
            Wav(1, 4, 16, new byte[] { 0, 0x40, 0, 0, 0, 0x40, 0, 0 }),
            pastEnd,
        };
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AClipReadFromAFileDecodesOnFirstUseToWhatAFullReadGives(byte[] bytes)
    {
        // Has to outlive the comparison below, because the deferred clip has not decoded its
        // samples when it is returned.
        using var file = new TempFile(bytes);
        var eager = WavReader.Read("x", bytes);
        var deferred = WavReader.ReadDeferred("x", file.Path);

        Assert.False(deferred.IsDecoded);
        // These come from the header alone. They must be compared before Samples is touched, since
        // that access triggers the decoding.
        Assert.Equal((eager.Channels, eager.SampleRate, eager.Frames), (deferred.Channels, deferred.SampleRate, deferred.Frames));
        Assert.Equal(eager.Samples, deferred.Samples);
        Assert.True(deferred.IsDecoded);
    }

    private sealed class TempFile : IDisposable
    {
        public TempFile(byte[] bytes)
        {
            // The type's own Path property hides the System.IO class here, hence the full name.
            Path = System.IO.Path.GetTempFileName();
            File.WriteAllBytes(Path, bytes);
        }

        public string Path { get; }

        public void Dispose() => File.Delete(Path);
    }

    /// <summary>
    /// Takes the 44-byte header of a mono 16-bit file and overwrites the format code, channel
    /// count, bit depth and data size. The other fields keep the writer's values, so the block
    /// align still says 2 even for 24-bit data; frame counts must follow from channels and bits.
    /// </summary>
    private static byte[] Wav(int format, int channels, int bits, byte[] data)
    {
        var bytes = WavWriter.Write(new float[data.Length / 2 + 1], 1, 8000).AsSpan(0, 44).ToArray();
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), (short)format);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), (short)bits);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), data.Length);
        return bytes.Concat(data).ToArray();
    }

    /// <summary>
    /// A well-formed two-byte data chunk with no format chunk ahead of it to say how to decode it.
    /// </summary>
    private static byte[] DataFirst() => "RIFF\0\0\0\0WAVEdata\u0002\0\0\0\0\0"u8.ToArray();

    /// <summary>
    /// The format chunk declares four bytes, enough for the code and channel count but not for the
    /// rate or bit depth.
    /// </summary>
    private static byte[] ShortFmt() => "RIFF\0\0\0\0WAVEfmt \u0004\0\0\0\u0001\0\u0001\0"u8.ToArray();
}
