namespace Rubout.SoundGen;

/// <summary>
/// The game's little orchestra, all synthesised: tuned percussion (marimba, bell, glockenspiel),
/// an electric piano, a warm pad, a round bass, a plucked string and a breathy flute. Each call
/// returns one note, already enveloped, at a modest level so chords can be summed.
/// </summary>
internal static class Instruments
{
    private const double Tau = 2 * Math.PI;

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>Wooden bar: a round fundamental with the bar's high fourth partial that dies fast.</summary>
    public static float[] Marimba(double f, double seconds = 0.9)
    {
        var x = new float[Buffer.Frames(seconds)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var body = Math.Sin(Tau * f * t) * Math.Exp(-t * 5.5);
            var partial = f * 3.93 < 10000 ? 0.35 * Math.Sin(Tau * f * 3.93 * t) * Math.Exp(-t * 28) : 0;
            var knock = 0.25 * Math.Sin(Tau * f * 9.2 * t) * Math.Exp(-t * 140);
            x[i] = (float)(0.5 * Attack(t, 0.002) * (body + partial + (f * 9.2 < 10000 ? knock : 0)));
        }

        return x;
    }

    /// <summary>Bell by frequency modulation: an inharmonic, shimmering strike that rings long.</summary>
    public static float[] Bell(double f, double seconds = 2.0, double brightness = 1.0)
    {
        var x = new float[Buffer.Frames(seconds)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var index = brightness * 2.2 * Math.Exp(-t * 3);
            var mod = Math.Sin(Tau * f * 1.4 * t) * index;
            var env = Attack(t, 0.003) * Math.Exp(-t * 2.2);
            x[i] = (float)(0.35 * env * Math.Sin((Tau * f * t) + mod));
        }

        return x;
    }

    /// <summary>Glockenspiel: bright, pure and short, for sparkles on top.</summary>
    public static float[] Glock(double f, double seconds = 1.0)
    {
        var x = new float[Buffer.Frames(seconds)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var s = Math.Sin(Tau * f * t) + (f * 2.76 < 10000 ? 0.3 * Math.Sin(Tau * f * 2.76 * t) * Math.Exp(-t * 12) : 0);
            x[i] = (float)(0.3 * Attack(t, 0.001) * Math.Exp(-t * 4) * s);
        }

        return x;
    }

    /// <summary>Electric piano (FM, tine-like): warm body, a soft bark on the attack, a gentle release.</summary>
    public static float[] EPiano(double f, double hold, double velocity = 0.8)
    {
        var seconds = hold + 0.6;
        var x = new float[Buffer.Frames(seconds)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var index = velocity * ((1.1 * Math.Exp(-t * 2.5)) + 0.25);
            var tine = 0.6 * velocity * Math.Exp(-t * 30) * Math.Sin(Tau * f * 14 * t);
            var mod = (Math.Sin(Tau * f * t) * index) + (f * 14 < 11000 ? tine : 0);
            var env = Attack(t, 0.004) * Math.Exp(-t * 0.9) * Release(t, hold, 0.5);
            var tremolo = 1 + (0.06 * Math.Sin(Tau * 4.5 * t));
            x[i] = (float)(0.22 * velocity * env * tremolo * Math.Sin((Tau * f * t) + mod));
        }

        return x;
    }

    /// <summary>Soft pad: detuned harmonic voices, darkened, swelling in and out.</summary>
    public static float[] Pad(double f, double hold, double attack = 0.6)
    {
        var seconds = hold + 1.0;
        var x = new float[Buffer.Frames(seconds)];
        double[] detune = { -0.006, 0, 0.005 };
        foreach (var d in detune)
        {
            var fd = f * (1 + d);
            for (var h = 1; h <= 6 && fd * h < 6000; h++)
            {
                var amp = 1.0 / (h * h);
                var phase = h * 1.7 * (d + 1);
                for (var i = 0; i < x.Length; i++)
                {
                    var t = (double)i / Buffer.Rate;
                    x[i] += (float)(amp * Math.Sin((Tau * fd * h * t) + phase));
                }
            }
        }

        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            x[i] *= (float)(0.045 * Attack(t, attack) * Release(t, hold, 0.9));
        }

        return Dsp.LowPass(x, 2200);
    }

    /// <summary>Round bass: a sine with a little second harmonic and warmth, plucked.</summary>
    public static float[] Bass(double f, double hold)
    {
        var x = new float[Buffer.Frames(hold + 0.25)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var s = Math.Sin(Tau * f * t) + (0.25 * Math.Sin(Tau * f * 2 * t) * Math.Exp(-t * 6));
            var env = Attack(t, 0.006) * ((0.6 * Math.Exp(-t * 2.5)) + 0.4) * Release(t, hold, 0.12);
            x[i] = (float)(0.38 * Math.Tanh(1.4 * s) * env);
        }

        return x;
    }

    /// <summary>Plucked string (Karplus-Strong): a nylon-guitar or harp colour.</summary>
    public static float[] Pluck(double f, double seconds = 1.2, double brightness = 0.5, int seed = 1)
    {
        var random = new Random(seed);
        var n = Math.Max(2, (int)Math.Round(Buffer.Rate / f));
        var line = new float[n];
        for (var i = 0; i < n; i++)
        {
            line[i] = (float)((random.NextDouble() * 2) - 1);
        }

        Dsp.LowPass(line, 1500 + (brightness * 6000));
        // Without its average the string carries no offset that would ring on for seconds.
        var mean = line.Average();
        for (var i = 0; i < n; i++)
        {
            line[i] -= mean;
        }
        var x = new float[Buffer.Frames(seconds)];
        for (int i = 0, p = 0; i < x.Length; i++, p = (p + 1) % n)
        {
            var next = line[(p + 1) % n];
            x[i] = line[p] * 0.4f;
            line[p] = 0.4985f * (line[p] + next);
        }

        return x;
    }

    /// <summary>Flute-like lead: near-sine with gentle vibrato that grows, and a breath of noise.</summary>
    public static float[] Flute(double f, double hold, int seed = 7)
    {
        var x = new float[Buffer.Frames(hold + 0.2)];
        // The breath is noise in a band around the note, not a hiss over everything.
        var breathNoise = Dsp.BandPass(Percussion.Noise(hold + 0.2, seed), Math.Min(f * 2, 4000), 1.5);
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var vibrato = 1 + (0.006 * Math.Min(1, t / 0.4) * Math.Sin(Tau * 5.2 * t));
            phase += Tau * f * vibrato / Buffer.Rate;
            var tone = Math.Sin(phase) + (0.18 * Math.Sin(2 * phase)) + (0.06 * Math.Sin(3 * phase));
            var breath = 0.12 * breathNoise[Math.Min(i, breathNoise.Length - 1)] * (0.5 + (0.5 * Math.Exp(-t * 8)));
            var env = Attack(t, 0.05) * Release(t, hold, 0.15);
            x[i] = (float)(0.22 * env * (tone + breath));
        }

        return x;
    }

    /// <summary>Brass-like chord voice: a band-limited saw that opens up and settles.</summary>
    public static float[] Brass(double f, double hold)
    {
        var x = new float[Buffer.Frames(hold + 0.3)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var open = 0.35 + (0.65 * Math.Min(1, t / 0.06) * Math.Exp(-t * 1.5));
            double s = 0;
            for (var h = 1; h <= 14 && f * h < 9000; h++)
            {
                s += Math.Sin(Tau * f * h * t) / h * Math.Pow(open, h * 0.5);
            }

            x[i] = (float)(0.13 * s * Attack(t, 0.03) * Release(t, hold, 0.25));
        }

        return x;
    }

    /// <summary>Bowed fiddle: a bright saw through a body resonance, bow noise on the attack and a vibrato that grows.</summary>
    public static float[] Fiddle(double f, double hold, int seed = 11)
    {
        var x = new float[Buffer.Frames(hold + 0.25)];
        var bow = Dsp.BandPass(Percussion.Noise(hold + 0.25, seed), Math.Min(f * 3, 5000), 1.2);
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var vibrato = 1 + (0.0045 * Math.Min(1, Math.Max(0, t - 0.12) / 0.3) * Math.Sin(Tau * 5.6 * t));
            phase += Tau * f * vibrato / Buffer.Rate;
            double s = 0;
            for (var h = 1; h <= 12 && f * h < 8000; h++)
            {
                s += Math.Sin(h * phase) / h * (h % 2 == 0 ? 0.8 : 1);
            }

            var scrape = 0.5 * bow[Math.Min(i, bow.Length - 1)] * Math.Exp(-t * 18);
            var env = Attack(t, 0.035) * (0.85 + (0.15 * Math.Exp(-t * 6))) * Release(t, hold, 0.12);
            x[i] = (float)(0.16 * env * (s + scrape));
        }

        // The wooden body takes the edge off the saw and gives it a nasal glow.
        var body = Dsp.BandPass((float[])x.Clone(), 2800, 1.4);
        Dsp.LowPass(x, 4200);
        for (var i = 0; i < x.Length; i++)
        {
            x[i] += 0.5f * body[i];
        }

        return x;
    }

    /// <summary>Accordion-like reed chord voice: two slightly detuned reeds beating against each other.</summary>
    public static float[] Reed(double f, double hold)
    {
        var x = new float[Buffer.Frames(hold + 0.12)];
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            double s = 0;
            foreach (var d in new[] { 1.0, 1.0035 })
            {
                for (var h = 1; h <= 7 && f * d * h < 7000; h++)
                {
                    s += Math.Sin(Tau * f * d * h * t) * (h % 2 == 1 ? 1.0 / h : 0.5 / h);
                }
            }

            x[i] = (float)(0.07 * s * Attack(t, 0.02) * Release(t, hold, 0.1));
        }

        return Dsp.LowPass(x, 3000);
    }

    public static double Attack(double t, double seconds) => t >= seconds ? 1 : t / seconds;

    public static double Release(double t, double hold, double seconds) =>
        t <= hold ? 1 : Math.Max(0, 1 - ((t - hold) / seconds));
}
