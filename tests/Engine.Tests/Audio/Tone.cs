using Rubout.Engine.Audio;

namespace Rubout.Engine.Tests.Audio;

/// <summary>Small clips with known content for the audio tests.</summary>
internal static class Tone
{
    /// <summary>A constant level: after mixing, every sample shows the gain that was applied.</summary>
    public static AudioClip Flat(string name, float seconds, float level = 0.5f, int rate = 1000)
    {
        var samples = new float[(int)(seconds * rate)];
        Array.Fill(samples, level);
        return new AudioClip(name, samples, 1, rate);
    }

    public static void WriteWav(string path, float seconds, int rate = 8000)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var samples = new float[(int)(seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.25f * MathF.Sin(i * 0.1f);
        }

        File.WriteAllBytes(path, WavWriter.Write(samples, 1, rate));
    }
}
