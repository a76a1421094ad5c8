using System.Buffers.Binary;

namespace Rubout.Engine.Audio;

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32-bit float, mono or stereo
/// (more channels are folded to stereo). Files come from disk, so every size is checked before use.
/// </summary>
public static class WavReader
{
    /// <summary>Files above this are refused rather than decoded into memory.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    public static AudioClip Read(string name, ReadOnlySpan<byte> data)
    {
        if (data.Length > MaxBytes)
        {
            throw new InvalidDataException($"{name}: WAV file is too large.");
        }

        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"{name}: not a RIFF/WAVE file.");
        }

        int format = 0, channels = 0, rate = 0, bits = 0;
        var pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4));
            var body = pos + 8;
            if (size > (uint)(data.Length - body))
            {
                // Some writers leave the data size at its maximum while streaming; take what is there.
                size = (uint)(data.Length - body);
            }

            var chunk = data.Slice(body, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16)
                {
                    throw new InvalidDataException($"{name}: fmt chunk is too short.");
                }

                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (format == 0xFFFE && chunk.Length >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0)
                {
                    throw new InvalidDataException($"{name}: data before fmt.");
                }

                return Decode(name, chunk, format, channels, rate, bits);
            }

            pos = body + (int)size + (int)(size & 1);
        }

        throw new InvalidDataException($"{name}: no data chunk.");
    }

    private static AudioClip Decode(string name, ReadOnlySpan<byte> chunk, int format, int channels, int rate, int bits)
    {
        var ok = (format == 1 && bits is 8 or 16 or 24 or 32) || (format == 3 && bits == 32);
        if (!ok || channels < 1 || channels > 8)
        {
            throw new InvalidDataException($"{name}: unsupported WAV format {format}, {bits} bits, {channels} channels.");
        }

        var bytesPerSample = bits / 8;
        var frames = chunk.Length / (bytesPerSample * channels);
        var outChannels = Math.Min(channels, 2);
        var samples = new float[frames * outChannels];
        for (var f = 0; f < frames; f++)
        {
            for (var c = 0; c < channels; c++)
            {
                var s = Sample(chunk.Slice(((f * channels) + c) * bytesPerSample, bytesPerSample), format, bits);
                // Extra channels are folded into left and right alternately.
                var target = (f * outChannels) + (c % outChannels);
                samples[target] += channels > 2 ? s / ((channels + 1) / 2) : s;
            }
        }

        return new AudioClip(name, samples, outChannels, rate);
    }

    private static float Sample(ReadOnlySpan<byte> b, int format, int bits) => (format, bits) switch
    {
        (3, _) => Math.Clamp(BinaryPrimitives.ReadSingleLittleEndian(b), -1f, 1f),
        (_, 8) => (b[0] - 128) / 128f,
        (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(b) / 32768f,
        (_, 24) => ((b[0] << 8) | (b[1] << 16) | (b[2] << 24)) / 2147483648f,
        _ => BinaryPrimitives.ReadInt32LittleEndian(b) / 2147483648f,
    };
}
