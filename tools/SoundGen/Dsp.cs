/*
 * Shapes sample arrays at Buffer.Rate. The three filters overwrite the array they are given and
 * return it, whereas Reverb and Echo leave their input alone and return a longer array. Filter
 * state starts at zero on each call, so a sound has to be passed whole, not in pieces.
 */
namespace Rubout.SoundGen;

/// <summary>Filters and room sound, applied in place.</summary>
internal static class Dsp
{
    public static float[] LowPass(float[] x, double cutoff)
    {
        // Share of the gap to the input closed per sample: 7000 Hz gives about 0.86, 20 Hz about
        // 0.006.
        var a = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / Buffer.Rate));
        float y = 0;
        for (var i = 0; i < x.Length; i++)
        {
            y += a * (x[i] - y);
            x[i] = y;
        }

        return x;
    }

    public static float[] HighPass(float[] x, double cutoff)
    {
        var a = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / Buffer.Rate));
        float low = 0;
        for (var i = 0; i < x.Length; i++)
        {
            low += a * (x[i] - low);
            // Subtracting the slow-moving average leaves the fast part.
            x[i] -= low;
        }

        return x;
    }

    /// <summary>A resonant band-pass (biquad, constant peak gain) around <paramref name="centre"/>.</summary>
    public static float[] BandPass(float[] x, double centre, double q)
    {
        var w = 2 * Math.PI * centre / Buffer.Rate;
        var alpha = Math.Sin(w) / (2 * q);
        var a0 = 1 + alpha;
        float b0 = (float)(alpha / a0), b2 = (float)(-alpha / a0);
        float a1 = (float)(-2 * Math.Cos(w) / a0), a2 = (float)((1 - alpha) / a0);
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var y = (b0 * x[i]) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            // The history shifts oldest first, and the input is saved before the output overwrites
            // it.
            x2 = x1;
            x1 = x[i];
            y2 = y1;
            y1 = y;
            x[i] = y;
        }

        return x;
    }

    /// <summary>
    /// A small room (parallel damped combs into series all-passes), mixed in at <paramref name="wet"/>.
    /// The buffer grows by <paramref name="tail"/> seconds so the reverb can ring out.
    /// </summary>
    public static float[] Reverb(float[] dry, float wet = 0.25f, double tail = 1.2, float decay = 0.82f)
    {
        var x = new float[dry.Length + Buffer.Frames(tail)];
        Array.Copy(dry, x, dry.Length);
        int[] combs = { 1116, 1188, 1277, 1356, 1422, 1491 };
        int[] passes = { 225, 341, 441 };
        var wetBus = new float[x.Length];
        foreach (var length in combs)
        {
            // 1116 becomes a delay of 558 samples, about 25 ms; the unequal lengths keep the
            // combs' echoes from coinciding.
            var n = length / 2;
            var line = new float[n];
            float damp = 0;
            for (int i = 0, p = 0; i < x.Length; i++, p = (p + 1) % n)
            {
                // Read before the slot is rewritten, so this is the value from n samples ago. The
                // decay must stay below 1 for the loop to die away.
                var o = line[p];
                damp += 0.35f * (o - damp);
                line[p] = x[i] + (damp * decay);
                wetBus[i] += o / combs.Length;
            }
        }

        // Unlike the combs, which all read the dry sound, these run in series, each reworking the
        // bus the last one left.
        foreach (var length in passes)
        {
            var n = length / 2;
            var line = new float[n];
            for (int i = 0, p = 0; i < x.Length; i++, p = (p + 1) % n)
            {
                var o = line[p];
                var input = wetBus[i];
                line[p] = input + (o * 0.5f);
                wetBus[i] = o - (input * 0.5f);
            }
        }

        for (var i = 0; i < x.Length; i++)
        {
            // The dry sound keeps its full level; a wet of 0.25 adds the bus at 0.75.
            x[i] += wetBus[i] * wet * 3f;
        }

        return x;
    }

    /// <summary>A soft delay echo for sparkle (feedback with a darkening tone).</summary>
    public static float[] Echo(float[] dry, double delay, float feedback, int repeats)
    {
        var d = Buffer.Frames(delay);
        var x = new float[dry.Length + (d * repeats)];
        Array.Copy(dry, x, dry.Length);
        for (var i = d; i < x.Length; i++)
        {
            // Reads samples that already hold echoes, so a feedback of 0.5 gives repeats at 0.5,
            // 0.25, 0.125.
            x[i] += x[i - d] * feedback;
        }

        // Filters the finished mix once, dry sound included.
        return LowPass(x, 7000);
    }
}
