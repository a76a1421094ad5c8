using static Rubout.SoundGen.Instruments;

namespace Rubout.SoundGen;

/// <summary>
/// A winter dance for a battle: a fiddle tune in D minor over an oom-pah of plucked bass and
/// accordion, a frame drum and sleigh bells, at 108 beats a minute. Unlike the grooves of
/// <see cref="Battle"/> the tune is written out bar by bar, so the level's score can follow it
/// note for note. Beat 1 of bar 1 falls exactly at 0 s.
/// </summary>
internal static class FolkBattle
{
    public const string Name = "Level_30_b";
    public const double Bpm = 108;

    /// <summary>The harmony of each of the sixteen bars; the track ends on the downbeat of bar 17, on D minor.</summary>
    private static readonly string[] Chords =
    {
        "D3-A3-D4", "D3-A3-D4",
        "D3-F3-A3", "C3-E3-G3", "Bb2-D3-F3", "A2-C#3-E3",
        "D3-F3-A3", "C3-E3-G3", "Bb2-D3-F3", "A2-C#3-E3",
        "D3-F3-A3", "C3-E3-G3", "Bb2-D3-F3", "A2-C#3-E3",
        "D3-F3-A3", "A2-C#3-E3",
    };

    /// <summary>The fiddle's tune, one bar (four beats) each; the first two bars are the drum and bells alone.</summary>
    private static readonly Dictionary<int, string> Tune = new()
    {
        [2] = "D5:.5 A4:.5 F4:.5 A4:.5 D5:1 E5:.5 F5:.5",
        [3] = "E5:.5 C5:.5 G4:.5 C5:.5 E5:1 D5:.5 C5:.5",
        [4] = "D5:.5 Bb4:.5 F4:.5 Bb4:.5 D5:.5 C5:.5 Bb4:.5 A4:.5",
        [5] = "C#5:1 E5:.5 C#5:.5 A4:2",
        [6] = "D5:.5 A4:.5 F4:.5 A4:.5 D5:1 E5:.5 F5:.5",
        [7] = "E5:.5 C5:.5 G4:.5 C5:.5 E5:1 D5:.5 C5:.5",
        [8] = "F5:.5 E5:.5 D5:.5 C5:.5 Bb4:.5 A4:.5 G4:.5 Bb4:.5",
        [9] = "A4:.5 C#5:.5 E5:.5 G5:.5 F5:1 E5:1",
        [10] = "F5:1.5 E5:.5 D5:1 A4:1",
        [11] = "G5:1.5 F5:.5 E5:1 C5:1",
        [12] = "F5:.5 G5:.5 F5:.5 D5:.5 Bb4:1 D5:1",
        [13] = "E5:1.5 D5:.5 C#5:2",
        [14] = "D5:.5 A4:.5 F4:.5 A4:.5 D5:1 E5:.5 F5:.5",
        [15] = "E5:.5 D5:.5 C#5:.5 B4:.5 C#5:1 E5:1",
    };

    public static float[] Render()
    {
        var beat = 60 / Bpm;
        var bars = Chords.Length;
        var b = new Buffer((bars * 4 * beat) + 3);
        for (var bar = 0; bar < bars; bar++)
        {
            var t0 = bar * 4 * beat;
            var chord = Notes.Chord(Chords[bar]);
            var intro = bar < 2;
            var high = bar is >= 10 and <= 13;
            for (var q = 0; q < 4; q++)
            {
                // Boom on one and three, a rim slap on two and four: the stamp of a folk dance.
                b.Add(Percussion.FrameDrum(q % 2 == 1, (bar * 4) + q), t0 + (q * beat), q % 2 == 0 ? 0.9f : intro ? 0.25f : 0.45f);
                if (!intro)
                {
                    var bass = q % 2 == 0 ? chord[0] - 12 : chord[0] - 5;
                    b.Add(Pluck(Hz(bass), 0.9, 0.35, bar + q), t0 + (q * beat), 0.9f);
                    if (q % 2 == 1)
                    {
                        foreach (var n in chord)
                        {
                            b.Add(Reed(Hz(n + 12), beat * 0.45), t0 + (q * beat), 0.55f);
                        }
                    }
                }
            }

            for (var e = 0; e < 8; e++)
            {
                b.Add(Percussion.Jingle((bar * 8) + e, e % 2 == 0 ? 1 : 0.6), t0 + (e * beat / 2), intro ? 0.3f : 0.45f);
            }

            if (intro)
            {
                // A drone fades in under the bells before the dance starts.
                foreach (var n in chord)
                {
                    b.Add(Pad(Hz(n), (4 * beat) - 0.2, bar == 0 ? 2.0 : 0.3), t0, 0.45f);
                }
            }
            else if (high)
            {
                foreach (var n in chord)
                {
                    b.Add(Pad(Hz(n + 12), (4 * beat) - 0.3, 0.3), t0, 0.3f);
                }
            }

            if (Tune.TryGetValue(bar, out var line))
            {
                foreach (var (at, midi, len) in Notes.Line(line))
                {
                    var f = Hz(midi);
                    b.Add(Fiddle(f, (len * beat) * 0.92, midi + bar), t0 + (at * beat), 0.8f);
                    if (high || bar >= 14)
                    {
                        b.Add(Glock(Hz(midi + 12), 0.6), t0 + (at * beat), 0.12f);
                    }
                }
            }
        }

        // The last downbeat: the fiddle and accordion land on D together, with a bell over the top.
        var end = bars * 4 * beat;
        b.Add(Fiddle(Hz(74), 1.2), end, 0.8f);
        foreach (var n in Notes.Chord("D3-F3-A3-D4"))
        {
            b.Add(Reed(Hz(n + 12), 1.1), end, 0.55f);
        }

        b.Add(Pluck(Hz(38), 1.6, 0.35, 3), end, 0.9f).Add(Percussion.FrameDrum(false, 99), end, 0.9f).Add(Bell(Hz(86), 1.8), end, 0.35f);
        return new Buffer(Dsp.Reverb(b.Data, 0.2f, 1.4)).Finish(0.85f, 0.5);
    }
}
