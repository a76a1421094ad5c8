using static Rubout.SoundGen.Instruments;

namespace Rubout.SoundGen;

/// <summary>
/// The closing jingle of each level ("lv" + level index): two bars of I-IV-V-I at 116 beats a
/// minute in a key of its own, with an arpeggio, a short tune and a bell on the last chord.
/// One per stage of the catalogue; each depends only on its index, so adding levels leaves the
/// existing jingles as they are.
/// </summary>
internal static class LevelJingles
{
    /// <summary>How many jingles the game needs: one per stage of the catalogue under <paramref name="contentRoot"/>.</summary>
    public static int Count(string contentRoot)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(contentRoot, "data", "stages.json")));
        return doc.RootElement.GetProperty("list").GetArrayLength();
    }
    private static readonly int[] Keys = { 60, 65, 62, 67, 64, 69, 63, 58, 61, 66, 68, 59 };
    private static readonly int[][] Degrees = { new[] { 0, 4, 7 }, new[] { 5, 9, 12 }, new[] { 7, 11, 14 }, new[] { 0, 4, 7, 12 } };
    private static readonly int[] Pentatonic = { 0, 2, 4, 7, 9, 12, 14, 16 };

    public static float[] Render(int index)
    {
        var beat = 60 / 116.0;
        var key = Keys[index % Keys.Length];
        while (key > 64)
        {
            key -= 12;
        }

        var random = new Random(100 + index);
        var b = new Buffer(4);
        Func<double, double, float[]> arp = (index % 3) switch
        {
            0 => (f, s) => Marimba(f, s + 0.5),
            1 => (f, s) => Pluck(f, s + 0.7, 0.6, index),
            _ => (f, s) => EPiano(f, s, 0.7),
        };

        for (var c = 0; c < Degrees.Length; c++)
        {
            var t0 = c * beat;
            var chord = Degrees[c];
            var last = c == Degrees.Length - 1;
            for (var i = 0; i < chord.Length; i++)
            {
                var midi = key + chord[i];
                b.Add(arp(Hz(midi), last ? 1.2 : beat), t0 + (i * beat / chord.Length * (last ? 0.5 : 1)), 0.55f);
                b.Add(Pad(Hz(midi - 12), last ? 1.4 : beat * 0.9, 0.05), t0, 0.5f);
            }

            b.Add(Bass(Hz(key - 24 + chord[0]), last ? 1.2 : beat * 0.9), t0, 0.7f);
        }

        // A short tune above, ending on the key note.
        double at = 0;
        var step = random.Next(2, 5);
        while (at < 3 * beat)
        {
            var f = Hz(key + 12 + Pentatonic[step]);
            b.Add(Glock(f, 0.6), at, 0.32f).Add(Flute(f, beat * 0.4), at, 0.25f);
            step = Math.Clamp(step + random.Next(-2, 3), 0, Pentatonic.Length - 1);
            at += beat / 2;
        }

        b.Add(Bell(Hz(key + 24), 2.0), 3 * beat, 0.45f).Add(Percussion.Kick(0.8), 3 * beat, 0.3f);
        return new Buffer(Dsp.Reverb(b.Data, 0.25f, 1.0)).Finish(0.8f, 0.4);
    }
}
