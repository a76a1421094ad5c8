/*
 * Builds the complete file in memory: a fixed 44-byte header, then the samples as little-endian
 * 16-bit integers.
 */
using System.Buffers.Binary;

namespace Rubout.Engine.Audio;

/// <summary>Writes 16-bit PCM WAV files; the sound tool and tests make their clips with it.</summary>
public static class WavWriter
{
    /// <summary>
    /// Samples are interleaved, so the length should be a multiple of the channel count; it is not
    /// checked here.
    /// </summary>
    public static byte[] Write(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 200 samples make 400 data bytes, a
        // 444-byte file and 436 here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps the cast in range: 1 becomes 32767 and -1 becomes -32767.
            var s = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * 2))..], (short)Math.Round(s * 32767f));
        }

        return bytes;
    }
}
