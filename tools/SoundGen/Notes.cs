namespace Rubout.SoundGen;

/// <summary>Writing music as text: "C6:1 A5:.5 r:2" is C6 for one beat, A5 for half a beat, two beats rest.</summary>
internal static class Notes
{
    /// <summary>MIDI number of a note name such as "C4" (60), "Bb2" or "F#5".</summary>
    public static int Midi(string name)
    {
        var letter = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]), StringComparison.Ordinal);
        var i = 1;
        var accidental = 0;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            accidental += name[i] == '#' ? 1 : -1;
            i++;
        }

        var octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        return ((octave + 1) * 12) + letter + accidental;
    }

    /// <summary>The notes of a line as (start beat, MIDI or -1 for a rest, length in beats).</summary>
    public static IEnumerable<(double Beat, int Midi, double Beats)> Line(string text)
    {
        double beat = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var length = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            var midi = parts[0] == "r" ? -1 : Midi(parts[0]);
            if (midi >= 0)
            {
                yield return (beat, midi, length);
            }

            beat += length;
        }
    }

    /// <summary>A chord written as note names joined by '-': "F3-A3-C4-E4".</summary>
    public static int[] Chord(string text) => text.Split('-').Select(Midi).ToArray();
}
