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
        var f = Locate(name, data, data.Length) ?? throw new InvalidDataException($"{name}: no data chunk.");
        return Decode(name, data.Slice(f.Offset, f.Length), f.Format, f.Channels, f.Rate, f.Bits);
    }

    /// <summary>
    /// A clip of a WAV file decoded on first use: only the file's start is read now, for the format
    /// and length (and checked as <see cref="Read"/> checks it); a file whose header runs long is read whole.
    /// </summary>
    public static AudioClip ReadDeferred(string name, string file)
    {
        const int Prefix = 64 * 1024;
        long total;
        byte[] head;
        using (var stream = File.OpenRead(file))
        {
            total = stream.Length;
            if (total > MaxBytes)
            {
                throw new InvalidDataException($"{name}: WAV file is too large.");
            }

            head = new byte[(int)Math.Min(total, Prefix)];
            stream.ReadExactly(head);
        }

        if (Locate(name, head, (int)total) is not { } f || f.Offset > head.Length)
        {
            return Read(name, File.ReadAllBytes(file));
        }

        Check(name, f.Format, f.Channels, f.Bits);
        var frames = f.Length / (f.Bits / 8 * f.Channels);
        return new AudioClip(name, Math.Min(f.Channels, 2), f.Rate, frames, () =>
        {
            try
            {
                return Read(name, File.ReadAllBytes(file)).Samples;
            }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                // The file changed or went since it was listed: the clip plays as silence of its length.
                Logging.Log.Error($"[Audio] Cannot read {file}: {e.Message}");
                return [];
            }
        });
    }

    private readonly record struct Layout(int Format, int Channels, int Rate, int Bits, int Offset, int Length);

    /// <summary>The format and where the samples lie, from the chunks in <paramref name="data"/>, the first bytes of a file of <paramref name="total"/> bytes.</summary>
    private static Layout? Locate(string name, ReadOnlySpan<byte> data, int total)
    {
        if (total > MaxBytes)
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
            if (size > (uint)(total - body))
            {
                // Some writers leave the data size at its maximum while streaming; take what is there.
                size = (uint)(total - body);
            }

            if (id.SequenceEqual("fmt "u8))
            {
                var chunk = data.Slice(body, (int)Math.Min(size, (uint)(data.Length - body)));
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

                return new Layout(format, channels, rate, bits, body, (int)size);
            }

            pos = body + (int)size + (int)(size & 1);
        }

        return null;
    }

    private static void Check(string name, int format, int channels, int bits)
    {
        var ok = (format == 1 && bits is 8 or 16 or 24 or 32) || (format == 3 && bits == 32);
        if (!ok || channels < 1 || channels > 8)
        {
            throw new InvalidDataException($"{name}: unsupported WAV format {format}, {bits} bits, {channels} channels.");
        }
    }

    private static AudioClip Decode(string name, ReadOnlySpan<byte> chunk, int format, int channels, int rate, int bits)
    {
        Check(name, format, channels, bits);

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
