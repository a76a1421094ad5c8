using static Rubout.SoundGen.Instruments;

namespace Rubout.SoundGen;

/// <summary>
/// The background loop: 16 bars at 80 beats a minute in F major (48 s), electric-piano comping,
/// a round bass, brushed percussion, a marimba tune that hands over to a flute in the middle, and
/// a pad underneath. It loops without a seam: what rings past the end is folded onto the start.
/// </summary>
internal static class Background
{
    public const double Bpm = 80;
    private const double Beat = 60 / Bpm;

    private static readonly (string Chord, string Bass)[] Bars =
    {
        ("F3-A3-C4-E4", "F2"), ("E3-G3-A3-C4", "A2"), ("F3-A3-Bb3-D4", "Bb2"), ("G3-Bb3-C4-F4", "C3"),
        ("F3-A3-C4-E4", "F2"), ("E3-G3-A3-C4", "A2"), ("F3-A3-Bb3-D4", "Bb2"), ("G3-Bb3-C4-E4", "C3"),
        ("F3-A3-C4-D4", "D3"), ("E3-G3-A3-C4", "A2"), ("F3-A3-Bb3-D4", "Bb2"), ("F3-A3-C4-E4", "F2"),
        ("F3-Bb3-D4-G4", "G2"), ("E3-G3-A3-C4", "A2"), ("F3-A3-Bb3-D4", "Bb2"), ("G3-Bb3-C4-F4", "C3"),
    };

    private const string Tune =
        "C6:1 A5:.5 C6:.5 E6:1.5 D6:.5 C6:1.5 A5:.5 G5:1 E5:1 F5:1 A5:.5 Bb5:.5 D6:1.5 C6:.5 C6:2 Bb5:1 G5:1 " +
        "C6:1 A5:.5 C6:.5 F6:1.5 E6:.5 E6:1 D6:.5 C6:.5 A5:2 Bb5:1 D6:.5 F6:.5 E6:1 D6:1 C6:3 r:1";

    private const string Song =
        "A5:2 F5:1 A5:1 G5:1.5 E5:.5 C5:2 D5:1 F5:1 A5:1 Bb5:1 A5:3 r:1 " +
        "Bb5:2 A5:1 G5:1 A5:1.5 C6:.5 E6:2 D6:1 C6:1 Bb5:1 A5:1 G5:2 r:2";

    public static float[] Render()
    {
        var loop = Bars.Length * 4 * Beat;
        var b = new Buffer(loop + 3);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var t0 = bar * 4 * Beat;
            var (chord, bass) = Bars[bar];
            Comp(b, t0, Notes.Chord(chord), bar);
            var root = Notes.Midi(bass);
            b.Add(Bass(Hz(root), Beat * 1.8), t0, 0.9f);
            b.Add(Bass(Hz(root + 7), Beat * 0.9), t0 + (2 * Beat), 0.7f);
            b.Add(Bass(Hz(root + (bar % 2 == 0 ? 12 : 5)), Beat * 0.4), t0 + (3.5 * Beat), 0.5f);
            Brushes(b, t0, bar);
            if (bar >= 8)
            {
                foreach (var n in Notes.Chord(chord))
                {
                    b.Add(Pad(Hz(n + 12), (4 * Beat) - 0.4, 0.8), t0, 0.5f);
                }
            }
        }

        Melody(b, Tune, 0, (f, beats) => Marimba(f, (beats * Beat) + 0.7), 0.75f);
        Melody(b, Song, 8 * 4 * Beat, (f, beats) => Flute(f, (beats * Beat) - 0.05), 0.8f);
        // Sparkles that answer the tune at the ends of its phrases.
        foreach (var (bar, note) in new[] { (3, "G6"), (7, "C7"), (11, "A6"), (15, "G6") })
        {
            b.Add(Glock(Hz(Notes.Midi(note)), 1.2), (bar * 4 * Beat) + (2.5 * Beat), 0.22f);
        }

        var wet = Dsp.Reverb(b.Data, 0.22f, 2.0);
        return new Buffer(wet).FoldLoop(loop).Finish(0.7f, 0, loop: true);
    }

    /// <summary>Chord on one, a lighter push on two-and, and every other bar a soft answer on four.</summary>
    private static void Comp(Buffer b, double t0, int[] chord, int bar)
    {
        foreach (var (n, i) in chord.Select((n, i) => (n, i)))
        {
            var strum = i * 0.012;
            b.Add(EPiano(Hz(n), Beat * 1.3, 0.75), t0 + strum, 0.8f);
            b.Add(EPiano(Hz(n), Beat * 1.6, 0.55), t0 + (1.5 * Beat) + strum, 0.6f);
            if (bar % 2 == 1)
            {
                b.Add(EPiano(Hz(n), Beat * 0.6, 0.45), t0 + (3 * Beat) + strum, 0.45f);
            }
        }
    }

    private static void Brushes(Buffer b, double t0, int bar)
    {
        for (var e = 0; e < 8; e++)
        {
            var swing = e % 2 == 1 ? Beat * 0.08 : 0;
            b.Add(Percussion.Shaker((bar * 8) + e), t0 + (e * Beat / 2) + swing, e % 2 == 0 ? 0.12f : 0.075f);
        }

        b.Add(Percussion.Kick(0.6), t0, 0.35f).Add(Percussion.Kick(0.6), t0 + (2.5 * Beat), 0.22f);
        b.Add(Percussion.Tick(900, bar), t0 + Beat, 0.12f).Add(Percussion.Tick(900, bar + 50), t0 + (3 * Beat), 0.12f);
    }

    private static void Melody(Buffer b, string line, double start, Func<double, double, float[]> voice, float gain)
    {
        foreach (var (beat, midi, beats) in Notes.Line(line))
        {
            b.Add(voice(Hz(midi), beats), start + (beat * Beat), gain);
        }
    }
}
