/*
 * Starts the music voice muted and raises its volume only once playback is seen to advance.
 * StartPlayback resets the voice, then WaitAudioPlay replaces the watch held in
 * WaitAudioPlayRoutine. WatchStart polls once per frame, reports success or a timeout to the
 * callback, and on success hands over to FadeTo.
 */
using System.Collections;

namespace Rubout.Game.Audio;

public partial class MusicManager
{
    /// <summary>(Re)starts the start watch: phase 1 waits for playback, phase 2 for the position to pass the mark.</summary>
    public static void WaitAudioPlay(Action<bool>? actionOnDone, float time, float fadeTime)
    {
        if (instance is not { } m)
        {
            return;
        }

        // A watch cut short here never calls its callback.
        m.StopCoroutine(m.WaitAudioPlayRoutine);
        m.WaitAudioPlayRoutine = m.StartCoroutine(m.WatchStart(actionOnDone, time, fadeTime));
    }

    private void StartPlayback(Action<bool>? actionOnDone, float time, bool loop, float fadeTime)
    {
        var voice = musicVoice!;
        voice.Loop = loop;
        voice.Volume = 0;
        voice.Pitch = 1;
        voice.Play();
        WaitAudioPlay(actionOnDone, time, fadeTime);
    }

    private IEnumerator WatchStart(Action<bool>? actionOnDone, float time, float fadeTime)
    {
        var voice = musicVoice!;
        var start = Engine.Timing.Time.UnscaledElapsed;
        while (!voice.IsPlaying)
        {
            if (Engine.Timing.Time.UnscaledElapsed - start > StartTimeout)
            {
                Log.Warning("Play Music failed!");
                actionOnDone?.Invoke(false);
                yield break;
            }

            yield return null;
        }

        // The clock restarts, so each phase gets its own 5 seconds and a failure can take about
        // 10.
        start = Engine.Timing.Time.UnscaledElapsed;
        // With time 0 and latency 0 the position must rise above 0.
        while (voice.Time <= time + latency)
        {
            if (Engine.Timing.Time.UnscaledElapsed - start > StartTimeout)
            {
                Log.Warning("Play Music -> wait latency failed!");
                actionOnDone?.Invoke(false);
                yield break;
            }

            yield return null;
        }

        actionOnDone?.Invoke(true);
        // Read after the wait: a switch turned off meanwhile means no fade-in, though the callback
        // got true.
        if (SwitchOn)
        {
            FadeTo(MaxVolume, fadeTime, null, null);
        }
    }
}
