namespace Rubout.SoundGen;

/// <summary>Drums, clicks and the pencil: mostly shaped and filtered noise.</summary>
internal static class Percussion
{
    private const double Tau = 2 * Math.PI;

    public static float[] Kick(double punch = 1)
    {
        var x = new float[Buffer.Frames(0.35)];
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var f = 48 + (95 * punch * Math.Exp(-t * 28));
            phase += Tau * f / Buffer.Rate;
            x[i] = (float)(0.7 * Math.Sin(phase) * Math.Exp(-t * 9));
        }

        return x;
    }

    public static float[] Snare(int seed)
    {
        var noise = Noise(0.25, seed);
        Dsp.BandPass(noise, 2500, 0.8);
        for (var i = 0; i < noise.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var tone = 0.3 * Math.Sin(Tau * 190 * t) * Math.Exp(-t * 30);
            noise[i] = (float)((noise[i] * 1.4 * Math.Exp(-t * 18)) + tone);
        }

        return noise;
    }

    public static float[] Hat(int seed, double length = 0.06)
    {
        var noise = Dsp.HighPass(Noise(length + 0.02, seed), 7000);
        Shape(noise, t => Math.Exp(-t / length * 4));
        return noise;
    }

    /// <summary>A soft shaker grain, for brushing rhythm under quiet music.</summary>
    public static float[] Shaker(int seed)
    {
        var noise = Dsp.BandPass(Noise(0.12, seed), 6500, 1.2);
        Shape(noise, t => Math.Sin(Math.PI * Math.Min(1, t / 0.12)) * 0.6);
        return noise;
    }

    /// <summary>A little wooden tick: the settings switch and small taps.</summary>
    public static float[] Tick(double f, int seed)
    {
        var x = Dsp.BandPass(Noise(0.05, seed), f * 1.5, 2);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            x[i] = (float)((x[i] * Math.Exp(-t * 160)) + (0.5 * Math.Sin(Tau * f * t) * Math.Exp(-t * 70)));
        }

        return x;
    }

    /// <summary>
    /// Graphite on paper: bright, grainy noise whose band wanders with the hand, shaped into
    /// <paramref name="strokes"/> back-and-forth strokes, with the crackle of the paper's tooth.
    /// </summary>
    public static float[] Pencil(double seconds, int strokes, double centre, int seed)
    {
        var random = new Random(seed);
        var x = Noise(seconds, seed);
        var grains = new float[x.Length];
        for (var i = 0; i < grains.Length; i++)
        {
            if (random.NextDouble() < 0.012)
            {
                grains[i] = (float)((random.NextDouble() * 2) - 1) * 2.5f;
            }
        }

        // Two bands: the hiss of the lead and a lower rasp where the paper grain catches.
        var hiss = Dsp.BandPass((float[])x.Clone(), centre, 1.1);
        var rasp = Dsp.BandPass((float[])x.Clone(), centre * 0.45, 2.5);
        Dsp.HighPass(grains, 2500);
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var stroke = Math.Pow(Math.Abs(Math.Sin(Math.PI * strokes * t / seconds)), 0.7);
            var drift = 1 + (0.3 * Math.Sin(Tau * 23 * t));
            var edge = Math.Min(1, t / 0.01) * Math.Min(1, (seconds - t) / 0.03);
            x[i] = (float)(edge * stroke * ((hiss[i] * 0.9) + (rasp[i] * 0.6 * drift) + (grains[i] * 0.35)));
        }

        return x;
    }

    /// <summary>Frame drum struck with a beater: a deep skin boom, or with <paramref name="slap"/> a dry rim slap.</summary>
    public static float[] FrameDrum(bool slap, int seed)
    {
        var x = new float[Buffer.Frames(slap ? 0.18 : 0.5)];
        var noise = Dsp.BandPass(Noise(0.5, seed), slap ? 1800 : 400, slap ? 1.0 : 0.7);
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var f = slap ? 210 + (60 * Math.Exp(-t * 40)) : 72 + (40 * Math.Exp(-t * 18));
            phase += Tau * f / Buffer.Rate;
            var skin = Math.Sin(phase) * Math.Exp(-t * (slap ? 30 : 6));
            x[i] = (float)((0.6 * skin) + (noise[i] * (slap ? 1.2 : 0.5) * Math.Exp(-t * (slap ? 40 : 25))));
        }

        return x;
    }

    /// <summary>Sleigh bells: a shake of little jingles, bright metal with a short ring.</summary>
    public static float[] Jingle(int seed, double strength = 1)
    {
        var random = new Random(seed);
        var x = new float[Buffer.Frames(0.22)];
        for (var bell = 0; bell < 6; bell++)
        {
            var start = random.Next(0, Buffer.Frames(0.03));
            var f = 4200 + (random.NextDouble() * 2600);
            for (var i = start; i < x.Length; i++)
            {
                var t = (double)(i - start) / Buffer.Rate;
                x[i] += (float)(0.12 * strength * Math.Sin((Tau * f * t) + bell) * Math.Exp(-t * 38));
            }
        }

        var sizzle = Dsp.HighPass(Noise(0.22, seed + 1), 6000);
        Shape(sizzle, t => 0.35 * strength * Math.Exp(-t * 30));
        for (var i = 0; i < x.Length; i++)
        {
            x[i] += sizzle[i];
        }

        return x;
    }

    public static float[] Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        var x = new float[Buffer.Frames(seconds)];
        for (var i = 0; i < x.Length; i++)
        {
            x[i] = (float)((random.NextDouble() * 2) - 1);
        }

        return x;
    }

    private static void Shape(float[] x, Func<double, double> envelope)
    {
        for (var i = 0; i < x.Length; i++)
        {
            x[i] *= (float)envelope((double)i / Buffer.Rate);
        }
    }
}
