/*
 * Decodes a whole Vorbis stream into one interleaved float array and wraps it in a clip. The
 * header is checked before any audio is decoded, then blocks are read until none are left, each
 * frame being copied or folded as it arrives. The caller keeps ownership of the stream.
 */
using NVorbis;

namespace Rubout.Engine.Audio;

/// <summary>Decodes Ogg Vorbis files into clips (mono or stereo; more channels fold to stereo).</summary>
public static class OggReader
{
    /// <summary>Longer tracks are refused: the game keeps whole clips in memory.</summary>
    public const double MaxSeconds = 600;

    public static AudioClip Read(string name, Stream stream)
    {
        using var vorbis = new VorbisReader(stream, closeOnDispose: false);
        var channels = vorbis.Channels;
        var rate = vorbis.SampleRate;
        if (channels < 1 || vorbis.TotalTime.TotalSeconds > MaxSeconds)
        {
            throw new InvalidDataException($"{name}: unsupported Ogg stream.");
        }

        var outChannels = Math.Min(channels, 2);
        // Only a starting capacity, capped at 1 << 26 floats; the list still grows if more samples
        // arrive.
        var samples = new List<float>((int)Math.Min(vorbis.TotalSamples * outChannels, 1 << 26));
        // A whole number of frames, so the loop below can step by channel count.
        var buffer = new float[4096 * channels];
        int read;
        while ((read = vorbis.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            for (var i = 0; i < read; i += channels)
            {
                if (outChannels == 1)
                {
                    samples.Add(buffer[i]);
                    continue;
                }

                float l = 0, r = 0;
                for (var c = 0; c < channels; c++)
                {
                    if (c % 2 == 0)
                    {
                        l += buffer[i + c];
                    }
                    else
                    {
                        r += buffer[i + c];
                    }
                }

                // Left sums the even channels and right the odd ones; six channels give three
                // each, so both are divided by 3. Stereo divides by 1 and passes unchanged.
                var fold = (channels + 1) / 2;
                samples.Add(l / fold);
                samples.Add(r / fold);
            }
        }

        return new AudioClip(name, samples.ToArray(), outChannels, rate);
    }
}
