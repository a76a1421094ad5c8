using static Rubout.SoundGen.Instruments;

namespace Rubout.SoundGen;

/// <summary>
/// Battle tracks: a steady, danceable groove whose beats the notes of a battle level can follow.
/// Beat 1 of bar 1 falls exactly at 0 s; every beat lasts 60 / bpm seconds.
/// </summary>
internal static class Battle
{
    /// <summary>A battle track; <paramref name="BrassLead"/> plays the tune on brass instead of the plucked lead (a trumpet on stage).</summary>
    public sealed record Spec(string Name, double Bpm, int Bars, string[] Chords, string[] Roots, int[] Scale, int Seed, bool BrassLead = false);

    public static readonly Spec[] Tracks =
    {
        new("Level_9_b", 120, 16, new[] { "A3-C4-E4", "F3-A3-C4", "C4-E4-G4", "G3-B3-D4" }, new[] { "A2", "F2", "C3", "G2" },
            new[] { 69, 72, 74, 76, 79, 81, 84 }, 3),
        new("Level_10_b", 128, 16, new[] { "D4-F4-A4", "Bb3-D4-F4", "F3-A3-C4", "C4-E4-G4" }, new[] { "D3", "Bb2", "F2", "C3" },
            new[] { 74, 77, 79, 81, 84, 86, 89 }, 8),
        new("Level_20_b", 124, 16, new[] { "E3-G3-B3", "C3-E3-G3", "G3-B3-D4", "D3-F#3-A3" }, new[] { "E2", "C2", "G2", "D2" },
            new[] { 76, 79, 81, 83, 86, 88, 91 }, 20, BrassLead: true),
    };

    /// <summary>
    /// Fails unless the battle level's own file names the track's tempo: the level's notes are
    /// checked against that tempo, so a track rendered at another one would put them off the beat.
    /// </summary>
    public static void CheckTempo(string contentRoot, string level, double bpm)
    {
        var path = Path.Combine(contentRoot, "levels", level, "level.json");
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        var written = doc.RootElement.GetProperty("battle").TryGetProperty("bpm", out var b) ? b.GetDouble() : 0;
        if (Math.Abs(written - bpm) > 1e-6)
        {
            throw new InvalidOperationException($"{path}: battle.bpm is {written}, but its track plays at {bpm} beats a minute");
        }
    }

    public static float[] Render(Spec s)
    {
        var beat = 60 / s.Bpm;
        var b = new Buffer((s.Bars * 4 * beat) + 2);
        var random = new Random(s.Seed);
        var motif = Motif(random, s.Scale);
        var answer = Motif(random, s.Scale);
        for (var bar = 0; bar < s.Bars; bar++)
        {
            var t0 = bar * 4 * beat;
            var chord = Notes.Chord(s.Chords[bar % s.Chords.Length]);
            var root = Notes.Midi(s.Roots[bar % s.Roots.Length]);
            var intro = bar < 2;
            for (var q = 0; q < 4; q++)
            {
                b.Add(Percussion.Kick(), t0 + (q * beat), intro && q % 2 == 1 ? 0.3f : 0.75f);
                if (q % 2 == 1 && !intro)
                {
                    b.Add(Percussion.Snare((bar * 4) + q), t0 + (q * beat), 0.45f);
                }
            }

            for (var e = 0; e < 8; e++)
            {
                b.Add(Percussion.Hat((bar * 8) + e, e % 2 == 1 ? 0.09 : 0.04), t0 + (e * beat / 2), e % 2 == 1 ? 0.28f : 0.16f);
                var octave = e % 2 == 1 ? 12 : 0;
                b.Add(Bass(Hz(root + octave), (beat / 2) - 0.03), t0 + (e * beat / 2), 0.55f);
            }

            foreach (var n in chord)
            {
                b.Add(EPiano(Hz(n), beat * 0.4, 0.9), t0 + (beat * 0.5), 0.5f);
                b.Add(EPiano(Hz(n), beat * 0.4, 0.7), t0 + (beat * 2.5), 0.4f);
                if (bar >= 8)
                {
                    b.Add(Pad(Hz(n + 12), (4 * beat) - 0.3, 0.2), t0, 0.4f);
                }
            }

            if (!intro)
            {
                // Call and answer over two bars; the last four bars lift an octave.
                var line = bar % 2 == 0 ? motif : answer;
                var lift = bar >= s.Bars - 4 ? 12 : 0;
                foreach (var (at, midi, len) in line)
                {
                    var f = Hz(midi + lift);
                    b.Add(s.BrassLead ? Brass(f, (len * beat) * 0.9) : Pluck(f, (len * beat) + 0.5, 0.7, midi), t0 + (at * beat), s.BrassLead ? 0.55f : 0.75f);
                    b.Add(Glock(f, 0.5), t0 + (at * beat), 0.18f);
                }
            }
        }

        // The last downbeat: a crash of chord and bell to end on.
        var end = s.Bars * 4 * beat;
        foreach (var n in Notes.Chord(s.Chords[0]))
        {
            b.Add(Brass(Hz(n), 0.8), end, 0.6f);
        }

        b.Add(Percussion.Kick(), end, 0.8f).Add(Bell(Hz(s.Scale[0] + 12), 1.6), end, 0.4f);
        return new Buffer(Dsp.Reverb(b.Data, 0.16f, 1.2)).Finish(0.85f, 0.5);
    }

    /// <summary>One bar of melody on the beat grid: eighths and quarters drawn from the scale by a seeded walk.</summary>
    private static List<(double At, int Midi, double Len)> Motif(Random random, int[] scale)
    {
        var notes = new List<(double, int, double)>();
        var step = random.Next(scale.Length);
        double at = 0;
        while (at < 4)
        {
            var len = random.NextDouble() < 0.6 ? 0.5 : 1;
            if (random.NextDouble() > 0.15 || at == 0)
            {
                notes.Add((at, scale[step], len));
            }

            step = Math.Clamp(step + random.Next(-2, 3), 0, scale.Length - 1);
            at += len;
        }

        return notes;
    }
}
