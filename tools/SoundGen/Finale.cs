using static Rubout.SoundGen.Instruments;

namespace Rubout.SoundGen;

/// <summary>
/// The closing battle's track: a circus galop at 144 beats a minute in F. A steam-organ tune over
/// an oom-pah band (tuba on beats one and three, brass "pah" on two and four), a snare roll to open,
/// cymbal crashes at each section and a last chord with the whole band. Written bar by bar, eight
/// half-beat slots a bar like the level's note score, so the tune and the notes share one grid:
/// beat 1 of bar 0 falls at 0 s.
/// </summary>
internal static class Finale
{
    public const string Name = "Level_40_b";
    public const double Bpm = 144;

    /// <summary>One chord a bar: its tuba root and fifth, and the "pah" voicing.</summary>
    private static readonly (string Root, string Fifth, string Pah)[] Chords =
    {
        ("C2", "G2", "Bb3-C4-E4"), ("C2", "G2", "Bb3-C4-E4"),
        ("F2", "C3", "A3-C4-F4"), ("F2", "C3", "A3-C4-F4"), ("C2", "G2", "Bb3-C4-E4"), ("C2", "G2", "Bb3-C4-E4"),
        ("C2", "G2", "Bb3-C4-E4"), ("C2", "G2", "Bb3-C4-E4"), ("F2", "C3", "A3-C4-F4"), ("F2", "C3", "A3-C4-F4"),
        ("Bb1", "F2", "Bb3-D4-F4"), ("Bb1", "F2", "Bb3-D4-F4"), ("F2", "C3", "A3-C4-F4"), ("F2", "C3", "A3-C4-F4"),
        ("G2", "D3", "B3-D4-F4"), ("G2", "D3", "B3-D4-F4"), ("C2", "G2", "Bb3-C4-E4"), ("C2", "G2", "Bb3-C4-E4"),
        ("F2", "C3", "A3-C4-F4"), ("C2", "G2", "Bb3-C4-E4"),
    };

    /// <summary>The tune from bar 2, eight half-beat slots a bar: a note, "-" to hold it, "." to rest.</summary>
    private static readonly string[] Tune =
    {
        "C5 - - - F5 - - -", "A5 - - - C6 - - -", "A5 - F5 - A5 - F5 -", "G5 - - - E5 - - -",
        "C5 - - - E5 - - -", "G5 - - - Bb5 - A5 -", "G5 - E5 - G5 - C5 -", "F5 - - - - - . .",
        "D5 - - F5 - - Bb5 -", "D6 - - Bb5 - - F5 -", "A5 - C6 - A5 - F5 -", "C6 - - - A5 - - -",
        "B5 - - D6 - - F6 -", "E6 - - D6 - - B5 -", "C6 Bb5 A5 G5 E5 - - -", "G5 A5 Bb5 C6 E6 - - -",
        "F6 - C6 - A5 - F5 -", "E5 F5 G5 A5 C6 - - -",
    };

    public static float[] Render()
    {
        var beat = 60 / Bpm;
        var half = beat / 2;
        var bars = Chords.Length;
        var b = new Buffer((bars * 4 * beat) + 3);
        for (var bar = 0; bar < bars; bar++)
        {
            var t0 = bar * 4 * beat;
            var (root, fifth, pah) = Chords[bar];
            if (bar < 2)
            {
                // The drum roll: sixteenths swelling over two bars, a timpani stroke on each downbeat.
                for (var s = 0; s < 16; s++)
                {
                    var swell = 0.12f + (0.33f * ((bar * 16) + s) / 32f);
                    b.Add(Percussion.Snare((bar * 16) + s), t0 + (s * beat / 4), swell);
                }

                b.Add(Percussion.Kick(0.6), t0, 0.8f).Add(Bass(Hz(Notes.Midi(root)), beat * 1.5), t0, 0.6f);
                if (bar == 1)
                {
                    // A brass pickup climbing into bar 2.
                    foreach (var (n, k) in new[] { ("C4", 4), ("E4", 5), ("G4", 6), ("Bb4", 7) })
                    {
                        b.Add(Brass(Hz(Notes.Midi(n)), half * 0.8), t0 + (k * half), 0.5f);
                    }
                }

                continue;
            }

            for (var q = 0; q < 4; q++)
            {
                var at = t0 + (q * beat);
                if (q % 2 == 0)
                {
                    // Oom: the tuba alternates root and fifth, the bass drum doubles it.
                    var note = Notes.Midi(q == 0 ? root : fifth);
                    b.Add(Brass(Hz(note), beat * 0.55), at, 0.75f).Add(Bass(Hz(note), beat * 0.5), at, 0.45f);
                    b.Add(Percussion.Kick(0.8), at, 0.6f);
                }
                else
                {
                    // Pah: a short brass chord and the snare.
                    foreach (var n in Notes.Chord(pah))
                    {
                        b.Add(Brass(Hz(n), beat * 0.22), at, 0.32f);
                    }

                    b.Add(Percussion.Snare((bar * 4) + q), at, 0.3f);
                }

                b.Add(Percussion.Hat((bar * 8) + (q * 2) + 1, 0.05), at + half, 0.18f);
            }

            if (bar is 2 or 10 or 18)
            {
                b.Add(Crash(bar), t0, 0.35f);
            }

            var lift = bar >= 10 ? 0.12f : 0f;
            foreach (var (slot, midi, slots) in Slots(Tune[bar - 2]))
            {
                var at = t0 + (slot * half);
                var len = (slots * half) - 0.02;
                b.Add(Calliope(Hz(midi), len), at, 0.42f + lift);
                b.Add(Glock(Hz(midi + 12), 0.4), at, 0.12f);
            }
        }

        // The last downbeat: the whole band on F, a crash and a bell.
        var end = bars * 4 * beat;
        foreach (var n in Notes.Chord("F3-A3-C4-F4-A4"))
        {
            b.Add(Brass(Hz(n), 1.2), end, 0.45f);
        }

        b.Add(Calliope(Hz(Notes.Midi("F6")), 1.2), end, 0.45f).Add(Brass(Hz(Notes.Midi("F2")), 1.2), end, 0.8f);
        b.Add(Percussion.Kick(), end, 0.9f).Add(Crash(99), end, 0.5f).Add(Bell(Hz(Notes.Midi("F5")), 2.0), end, 0.4f);
        return new Buffer(Dsp.Reverb(b.Data, 0.14f, 1.1)).Finish(0.85f, 0.5);
    }

    /// <summary>The notes of one bar of the tune as (slot, MIDI, slots held).</summary>
    internal static IEnumerable<(int Slot, int Midi, int Slots)> Slots(string bar)
    {
        var cells = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i] is "-" or ".")
            {
                continue;
            }

            var held = 1;
            while (i + held < cells.Length && cells[i + held] == "-")
            {
                held++;
            }

            yield return (i, Notes.Midi(cells[i]), held);
        }
    }

    /// <summary>Steam organ: bright open pipes (a strong fundamental and a row of harmonics), a breathy chiff and a quick wobble.</summary>
    private static float[] Calliope(double f, double hold)
    {
        var x = new float[Buffer.Frames(hold + 0.12)];
        var chiff = Dsp.HighPass(Percussion.Noise(0.05, (int)f), 2000);
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            var wobble = 1 + (0.006 * Math.Sin(2 * Math.PI * 6.5 * t));
            phase += 2 * Math.PI * f * wobble / Buffer.Rate;
            var s = Math.Sin(phase) + (0.5 * Math.Sin(2 * phase)) + (0.35 * Math.Sin(3 * phase)) + (0.12 * Math.Sin(4 * phase)) + (f * 5 < 9000 ? 0.1 * Math.Sin(5 * phase) : 0);
            var breath = i < chiff.Length ? 0.25 * chiff[i] * Math.Exp(-t * 60) : 0;
            x[i] = (float)((0.16 * s * Attack(t, 0.012) * Release(t, hold, 0.08)) + breath);
        }

        return x;
    }

    /// <summary>A cymbal crash: long, bright noise that shimmers away.</summary>
    private static float[] Crash(int seed)
    {
        var noise = Dsp.HighPass(Percussion.Noise(1.6, 500 + seed), 4500);
        for (var i = 0; i < noise.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            noise[i] *= (float)(Math.Exp(-t * 2.6) * Attack(t, 0.004));
        }

        return noise;
    }
}
