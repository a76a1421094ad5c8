/*
 * Synthesises the effects and returns each as an array of samples. A method lays notes and
 * percussion on a Buffer at start times in seconds, passes the mix through Dsp.Reverb, and wraps
 * the result in a second Buffer whose Finish gives the samples to return. Correct leaves that path
 * to Jingle, and Erase goes from Percussion.Pencil to Finish without reverb. The class keeps no
 * state between calls.
 */
using static Rubout.SoundGen.Instruments;

namespace Rubout.SoundGen;

/// <summary>The short interface and game effects.</summary>
internal static class Effects
{
    public static float[] Intro()
    {
        // The length leaves room for the longest tail: the fifth bell starts at 4 * 0.09 = 0.36 s
        // and lasts 1.8 s, ending at 2.16 s.
        var b = new Buffer(2.4);
        string[] arp = { "C5", "E5", "G5", "B5", "D6" };
        for (var i = 0; i < arp.Length; i++)
        {
            var f = Hz(Notes.Midi(arp[i]));
            b.Add(Marimba(f, 1.2), i * 0.09, 0.8f).Add(Bell(f, 1.8, 0.6), i * 0.09, 0.35f);
        }

        foreach (var n in Notes.Chord("C4-G4-B4-E5"))
        {
            b.Add(Pad(Hz(n), 0.9, 0.25), 0.1, 0.8f);
        }

        b.Add(Glock(Hz(Notes.Midi("E6")), 1.2), 0.5, 0.5f).Add(Glock(Hz(Notes.Midi("G6")), 1.2), 0.58, 0.4f);
        return new Buffer(Dsp.Reverb(b.Data, 0.3f, 1.0)).Finish(0.8f, 0.3);
    }

    public static float[] Click()
    {
        var b = new Buffer(0.1).Add(Percussion.Tick(1900, 3), 0).Add(Glock(Hz(Notes.Midi("E7")), 0.12), 0.004, 0.25f);
        return new Buffer(Dsp.Reverb(b.Data, 0.12f, 0.25)).Finish(0.6f, 0.05);
    }

    /// <summary>A rounded "pop" with a tuned knock: friendly, not shrill.</summary>
    public static float[] Button()
    {
        var x = new float[Buffer.Frames(0.16)];
        double phase = 0;
        for (var i = 0; i < x.Length; i++)
        {
            var t = (double)i / Buffer.Rate;
            // The pitch glides from 330 Hz towards 850 Hz, passing about 592 Hz after 10 ms.
            // Because it moves, the phase is summed sample by sample; computing it as frequency
            // times time would bend the glide.
            var f = 330 + (520 * (1 - Math.Exp(-t * 70)));
            phase += 2 * Math.PI * f / Buffer.Rate;
            x[i] = (float)(0.6 * Math.Sin(phase) * Attack(t, 0.002) * Math.Exp(-t * 30));
        }

        var b = new Buffer(x).Add(Marimba(Hz(Notes.Midi("G5")), 0.3), 0.01, 0.35f);
        return new Buffer(Dsp.Reverb(b.Data, 0.15f, 0.3)).Finish(0.65f, 0.05);
    }

    public static float[] LevelButton()
    {
        var b = new Buffer(0.6)
            .Add(Marimba(Hz(Notes.Midi("E5")), 0.5), 0)
            .Add(Marimba(Hz(Notes.Midi("A5")), 0.6), 0.075)
            .Add(Glock(Hz(Notes.Midi("A6")), 0.6), 0.075, 0.3f);
        return new Buffer(Dsp.Reverb(b.Data, 0.18f, 0.4)).Finish(0.7f, 0.08);
    }

    /// <summary>
    /// "Not quite": two soft falling woody notes, a third apart, with a muffled knock under them.
    /// Gentle and short, quieter than the other effects: a miss is a nudge, not a buzzer.
    /// </summary>
    public static float[] NotQuite()
    {
        var b = new Buffer(0.55)
            .Add(Marimba(Hz(Notes.Midi("E5")), 0.35), 0, 0.7f)
            .Add(Marimba(Hz(Notes.Midi("C5")), 0.45), 0.13, 0.75f)
            .Add(Pad(Hz(Notes.Midi("C4")), 0.3, 0.05), 0.12, 0.25f)
            .Add(Percussion.Tick(420, 6), 0.13, 0.2f);
        return new Buffer(Dsp.Reverb(b.Data, 0.16f, 0.3)).Finish(0.42f, 0.08);
    }

    /// <summary>A twinkling upward run with an echo: something has been revealed.</summary>
    public static float[] Hint()
    {
        var b = new Buffer(1.2);
        string[] run = { "C6", "D6", "E6", "G6", "A6", "C7" };
        for (var i = 0; i < run.Length; i++)
        {
            b.Add(Glock(Hz(Notes.Midi(run[i])), 0.9), i * 0.055, 0.55f + (i * 0.05f));
        }

        b.Add(Bell(Hz(Notes.Midi("E6")), 1.4, 0.8), 0.34, 0.45f);
        b.Add(Pad(Hz(Notes.Midi("C5")), 0.5, 0.15), 0, 0.6f).Add(Pad(Hz(Notes.Midi("G5")), 0.5, 0.15), 0, 0.5f);
        // The echo comes before the reverb, so its repeats are reverberated along with the notes.
        var echoed = Dsp.Echo(b.Data, 0.16, 0.32f, 4);
        return new Buffer(Dsp.Reverb(echoed, 0.25f, 0.8)).Finish(0.75f, 0.3);
    }

    /// <summary>
    /// Any value other than 1 or 2 gets the brass version, so no variant throws. Jingle asks each
    /// voice for 0.5 s; the plucked one adds 0.6 s to that, as its second argument is the whole
    /// length, while Brass adds its own release after the hold.
    /// </summary>
    public static float[] Correct(int variant) => variant switch
    {
        1 => Jingle(new[] { ("C5", 0.0), ("E5", 0.1), ("G5", 0.2), ("C6", 0.32) }, "C4-E4-G4-C5", "E6", Marimba),
        2 => Jingle(new[] { ("F4", 0.0), ("A4", 0.07), ("C5", 0.14), ("F5", 0.21), ("A5", 0.28), ("C6", 0.36) }, "F3-A3-C4-F4", "F6", (f, s) => Pluck(f, s + 0.6, 0.6)),
        _ => Jingle(new[] { ("G4", 0.0), ("B4", 0.0), ("D5", 0.0), ("C5", 0.3), ("E5", 0.3), ("G5", 0.3), ("C6", 0.3) }, "C4-G4-E5", "G6", Brass),
    };

    /// <summary>IV, V, I with drums: the battle is over and it went well.</summary>
    public static float[] BattleEnd()
    {
        var b = new Buffer(3.2);
        (string Chord, double At, double Hold)[] chords = { ("F4-A4-C5", 0, 0.3), ("G4-B4-D5", 0.4, 0.3), ("E4-G4-C5-E5", 0.8, 1.3) };
        foreach (var (chord, at, hold) in chords)
        {
            foreach (var n in Notes.Chord(chord))
            {
                // Brass fades for 0.25 s after its hold, so the first chord, held to 0.3 s, is
                // still dying away when the second enters at 0.4 s.
                b.Add(Brass(Hz(n), hold), at, 0.75f);
            }

            b.Add(Percussion.Kick(), at, 0.7f).Add(Percussion.Snare(5), at, 0.35f);
        }

        // The bass repeats the chord times 0, 0.4 and 0.8 s by hand, so a change to the table
        // above must be made here too.
        b.Add(Bass(Hz(Notes.Midi("F2")), 0.3), 0).Add(Bass(Hz(Notes.Midi("G2")), 0.3), 0.4).Add(Bass(Hz(Notes.Midi("C2")), 1.3), 0.8);
        b.Add(Bell(Hz(Notes.Midi("C6")), 2.0), 0.8, 0.5f).Add(Glock(Hz(Notes.Midi("G6")), 1.5), 0.95, 0.4f).Add(Glock(Hz(Notes.Midi("C7")), 1.5), 1.1, 0.35f);
        return new Buffer(Dsp.Reverb(b.Data, 0.3f, 1.2)).Finish(0.85f, 0.4);
    }

    public static float[] Erase(int variant) => variant == 1
        ? new Buffer(Percussion.Pencil(0.32, 2, 4200, 11)).Finish(0.55f, 0.02)
        : new Buffer(Percussion.Pencil(0.3, 3, 3300, 23)).Finish(0.55f, 0.02);

    private static float[] Jingle((string Note, double At)[] notes, string chord, string sparkle, Func<double, double, float[]> voice)
    {
        var b = new Buffer(2.0);
        foreach (var (note, at) in notes)
        {
            b.Add(voice(Hz(Notes.Midi(note)), 0.5), at, 0.7f);
        }

        // The closing chord and sparkle hang on the final array entry, not the latest time, so
        // notes must be non-empty and end with the latest one.
        var last = notes[^1].At;
        foreach (var n in Notes.Chord(chord))
        {
            // The pad's release ends 1.6 s after its start. With the last note at 0.36 s that is
            // 1.96 s, just inside the 2 s buffer; a last note later than 0.4 s would carry it past
            // that length.
            b.Add(Pad(Hz(n), 0.7, 0.05), last, 0.9f);
        }

        // Seven semitones up is a fifth, so E6 is answered by B6 a tenth of a second later.
        b.Add(Bell(Hz(Notes.Midi(sparkle)), 1.5), last + 0.05, 0.4f).Add(Glock(Hz(Notes.Midi(sparkle) + 7), 1.0), last + 0.15, 0.25f);
        return new Buffer(Dsp.Reverb(b.Data, 0.28f, 1.0)).Finish(0.8f, 0.35);
    }
}
