namespace Rubout.SoundGen;

/// <summary>A mono sound being put together: sounds are laid onto it at times, then it is finished.</summary>
internal sealed class Buffer
{
    public const int Rate = 22050;

    public Buffer(double seconds) => Data = new float[(int)Math.Ceiling(seconds * Rate)];

    public Buffer(float[] data) => Data = data;

    public float[] Data { get; private set; }

    public double Seconds => (double)Data.Length / Rate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a sound in at a time; a sound running past the end makes the buffer longer.</summary>
    public Buffer Add(float[] sound, double at, float gain = 1f)
    {
        var start = Frames(at);
        if (start + sound.Length > Data.Length)
        {
            var grown = Data;
            Array.Resize(ref grown, start + sound.Length);
            Data = grown;
        }

        for (var i = 0; i < sound.Length; i++)
        {
            Data[start + i] += sound[i] * gain;
        }

        return this;
    }

    /// <summary>
    /// Makes the buffer loop seamlessly at <paramref name="loopSeconds"/>: whatever rings past the
    /// loop point (decays, reverb) is folded back onto the start, then the buffer is cut there.
    /// </summary>
    public Buffer FoldLoop(double loopSeconds)
    {
        var n = Frames(loopSeconds);
        var folded = new float[n];
        for (var i = 0; i < Data.Length; i++)
        {
            folded[i % n] += Data[i];
        }

        Data = folded;
        return this;
    }

    /// <summary>
    /// Scales to a peak level; a sound that does not loop loses its inaudible tail (below about
    /// -56 dB) and fades over its last <paramref name="fadeOut"/> seconds so nothing clicks at the end.
    /// </summary>
    public float[] Finish(float peak = 0.89f, double fadeOut = 0.01, bool loop = false)
    {
        // Nothing below hearing: a 20 Hz high-pass keeps the waveform centred.
        Dsp.HighPass(Data, 20);
        var max = Data.Max(MathF.Abs);
        var gain = max > 0 ? peak / max : 1f;
        if (!loop && max > 0)
        {
            var end = Array.FindLastIndex(Data, s => MathF.Abs(s) > max * 0.0015f);
            Data = Data[..(end + 1)];
        }

        var fade = loop ? 0 : Frames(fadeOut);
        for (var i = 0; i < Data.Length; i++)
        {
            var tail = Data.Length - i;
            var g = tail < fade ? gain * tail / fade : gain;
            Data[i] = SoftClip(Data[i] * g);
        }

        return Data;
    }

    /// <summary>Gentle saturation above 0.8: loud moments round off instead of cracking.</summary>
    private static float SoftClip(float x)
    {
        var a = MathF.Abs(x);
        return a <= 0.8f ? x : MathF.Sign(x) * (0.8f + (0.2f * MathF.Tanh((a - 0.8f) / 0.2f)));
    }
}
