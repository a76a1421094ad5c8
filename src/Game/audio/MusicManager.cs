using System.Collections;
using Rubout.Engine.Audio;
using Rubout.Game.UI;

namespace Rubout.Game.Audio;

/// <summary>
/// Drives the one background-music voice: starts the track silently, fades it in once playback
/// has really begun, fades or cuts it out, and follows the music switch by fading the volume
/// without stopping the track; while the window is away the music is ducked. Every entry point is
/// static and does nothing without a live manager.
/// Fades and waits run on real time, once per frame, so a frozen game (time scale 0) does not
/// freeze the music.
/// </summary>
public partial class MusicManager : Component
{
    /// <summary>Seconds each phase of the start watch waits before it gives up.</summary>
    public const float StartTimeout = 5f;

    public AudioVoice? musicVoice;
    public AudioClip? defaultClip;
    public UIToggle? musicToggle;
    public float maxVolume = 1f;
    public Routine? WaitAudioPlayRoutine;

    public static MusicManager? instance;
    public static float latency;
    public static AudioClip? audioClip;

    private Routine? _fade;

    static MusicManager() => StaticState.Register(static () =>
    {
        instance = null;
        latency = 0;
        audioClip = null;
        OnClipChanged = null;
    });

    /// <summary>Raised with the new clip's name when <see cref="Init"/> assigns a clip.</summary>
    public static event Action<string>? OnClipChanged;

    public static AudioVoice? MusicVoice => instance?.musicVoice;

    public static float MaxVolume => instance is not null ? instance.maxVolume : 1f;

    public static bool IsPlaying => MusicVoice is { } v && v.IsPlaying;

    /// <summary>The music switch's state; true without a manager or without a switch.</summary>
    public static bool IsOn => instance?.musicToggle is not { } t || t.isOn;

    private static bool SwitchOn => instance?.musicToggle is { } t && t.IsAlive() && t.isOn;

    /// <summary>
    /// Starts the track silently from the top (after <paramref name="musicVoiceDelay"/> seconds when
    /// above 0) and fades it in to <see cref="MaxVolume"/> over <paramref name="fadeTime"/> once its
    /// position passes <paramref name="time"/> + <see cref="latency"/>. Without the switch on, nothing starts.
    /// </summary>
    public static void Play(Action<bool>? actionOnDone = null, float time = 0, bool loop = true, float fadeTime = 0.5f, float musicVoiceDelay = 0)
    {
        if (instance is not { } m || m.musicVoice is null)
        {
            return;
        }

        m.CancelFades();
        if (musicVoiceDelay > 0)
        {
            m.StartCoroutine(m.Delayed(musicVoiceDelay, () => m.StartPlayback(actionOnDone, time, loop, fadeTime)));
            return;
        }

        if (!SwitchOn)
        {
            return;
        }

        m.StartPlayback(actionOnDone, time, loop, fadeTime);
    }

    /// <summary>
    /// Stops at once when <paramref name="fadeTime"/> is 0 or the volume already is; otherwise fades
    /// to silence (with <paramref name="pitch"/>, the pitch follows the volume down), then stops with
    /// pitch 1 and volume back at <see cref="MaxVolume"/>. <paramref name="actionOnDone"/> runs at the end.
    /// </summary>
    public static void Stop(Action? actionOnDone = null, bool pitch = true, float fadeTime = 0)
    {
        if (instance is not { } m || m.musicVoice is not { } voice)
        {
            return;
        }

        if (fadeTime == 0 || voice.Volume == 0)
        {
            voice.Stop();
            actionOnDone?.Invoke();
            return;
        }

        if (!voice.IsPlaying)
        {
            actionOnDone?.Invoke();
            return;
        }

        m.FadeTo(0, fadeTime, pitch ? () => voice.Pitch = voice.Volume : null, () =>
        {
            voice.Pitch = 1;
            voice.Volume = MaxVolume;
            voice.Stop();
            actionOnDone?.Invoke();
        });
    }

    /// <summary>Fades to <paramref name="volume"/> while the switch is on; otherwise nothing (and no callback).</summary>
    public static void FadeIn(Action? actionOnDone, float volume, float fadeTime)
    {
        if (instance is not { } m || m.musicVoice is null)
        {
            return;
        }

        m.CancelFades();
        if (SwitchOn)
        {
            m.FadeTo(volume, fadeTime, null, actionOnDone);
        }
    }

    /// <summary>Fades to silence; playback goes on.</summary>
    public static void FadeOut(Action? actionOnDone, float fadeTime)
    {
        if (instance is not { } m || m.musicVoice is null)
        {
            return;
        }

        m.CancelFades();
        m.FadeTo(0, fadeTime, null, actionOnDone);
    }

    public static void Pause() => MusicVoice?.Pause();

    /// <summary>Resumes; with <paramref name="fadeTime"/> above 0 the volume rises from 0 to <see cref="MaxVolume"/>.</summary>
    public static void UnPause(float fadeTime = 0)
    {
        if (instance is not { } m || m.musicVoice is not { } voice)
        {
            return;
        }

        voice.UnPause();
        if (fadeTime > 0)
        {
            m.CancelFades();
            voice.Volume = 0;
            m.FadeTo(MaxVolume, fadeTime, null, null);
        }
    }

    protected override void Awake()
    {
        instance = this;
        musicVoice ??= GetComponent<AudioVoice>() ?? GameObject.AddComponent<AudioVoice>();
    }

    protected override void Start()
    {
        // A window that opens without the focus sends no change: start ducked then.
        FollowWindow();
        musicToggle?.OnChangedAction(isOn =>
        {
            if (isOn)
            {
                FadeIn(null, MaxVolume, 0.125f);
            }
            else
            {
                FadeOut(null, 0.5f);
            }
        });
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
