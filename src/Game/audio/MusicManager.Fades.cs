using System.Collections;
using Rubout.Engine.Audio;

namespace Rubout.Game.Audio;

public partial class MusicManager
{
    /// <summary>Assigns the track, announces it through <see cref="OnClipChanged"/> and plays it when asked.</summary>
    public static void Init(Action<bool>? actionOnDone, AudioClip clip, bool autoPlay = true, float fadeTime = 0.5f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        audioClip = clip;
        if (MusicVoice is { } voice)
        {
            voice.Clip = clip;
        }

        OnClipChanged?.Invoke(clip.Name);
        if (autoPlay)
        {
            Play(actionOnDone, 0, true, fadeTime);
        }
        else
        {
            actionOnDone?.Invoke(true);
        }
    }

    /// <summary>Loads a track from the content folder "tracks" (empty name: <see cref="defaultClip"/>) and assigns it.</summary>
    public static void DoPlay(string fileName, bool autoPlay, Action<bool>? onDone)
    {
        var clip = string.IsNullOrEmpty(fileName) ? instance?.defaultClip : AudioSystem.Current.Clips.Load("tracks/" + fileName);
        if (clip is null)
        {
            Log.Warning("[MusicManager] No track " + fileName);
            onDone?.Invoke(false);
            return;
        }

        Init(onDone, clip, autoPlay);
    }

    /// <summary>Moves the pitch to <paramref name="pitch"/> over <paramref name="timeAnim"/> real seconds.</summary>
    public static void SetPitch(float pitch, float timeAnim, Action? actionOnDone = null, Action<float>? onUpdate = null)
    {
        if (instance is not { } m || m.musicVoice is not { } voice)
        {
            return;
        }

        m.StartCoroutine(m.Ramp(() => voice.Pitch, p => { voice.Pitch = p; onUpdate?.Invoke(p); }, pitch, timeAnim, actionOnDone));
    }

    /// <summary>Stops the running volume fade, so that at most one moves the volume.</summary>
    private void CancelFades()
    {
        StopCoroutine(_fade);
        _fade = null;
    }

    private void FadeTo(float volume, float seconds, Action? onStep, Action? onDone)
    {
        CancelFades();
        var voice = musicVoice!;
        _fade = StartCoroutine(Ramp(() => voice.Volume, v => { voice.Volume = v; onStep?.Invoke(); }, volume, seconds, onDone));
    }

    /// <summary>
    /// Moves a value linearly from where it is to <paramref name="to"/>: it reaches it on the first
    /// frame at least <paramref name="seconds"/> of real time after the start, or at once for 0.
    /// </summary>
    private IEnumerator Ramp(Func<float> get, Action<float> set, float to, float seconds, Action? onDone)
    {
        var from = get();
        var start = Engine.Timing.Time.UnscaledElapsed;
        while (true)
        {
            var t = seconds <= 0 ? 1 : (Engine.Timing.Time.UnscaledElapsed - start) / seconds;
            // Frame times are sums of doubles; a hair short of the end is the end.
            if (t >= 1 - 1e-6)
            {
                set(to);
                onDone?.Invoke();
                yield break;
            }

            set(from + ((to - from) * (float)t));
            yield return null;
        }
    }

    private IEnumerator Delayed(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }
}
