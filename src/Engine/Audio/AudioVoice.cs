using System.Diagnostics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Audio;

/// <summary>
/// A sound source on a scene object: one assigned clip played with <see cref="Play"/> (looping or
/// not, stoppable, with a position) plus any number of fire-and-forget one-shots. Its state is
/// kept here against the world clock (<see cref="AudioSystem"/> advances it before components
/// start each frame) and mirrored to the device's mixer when there is one. Disabling or destroying
/// the voice stops it.
/// </summary>
public sealed partial class AudioVoice : Component
{
    [CopySkip]
    private readonly List<float> _oneShotsLeft = new();
    private AudioSystem? _system;
    private float _volume = 1f;
    private float _gain = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mainPlaying;
    private bool _paused;
    private double _time;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the current one.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
            {
                StopMain();
                _clip = value;
            }
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            Send(MixOp.Loop, 0, value);
        }
    }

    /// <summary>0 to 1; scales the main clip and every one-shot.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Send(MixOp.Volume, HeardVolume, false);
        }
    }

    /// <summary>
    /// 0 to 1; a second factor on <see cref="Volume"/>, for lowering a voice for a while (the music
    /// ducked while the window is away) without disturbing fades that own <see cref="Volume"/>.
    /// </summary>
    public float Gain
    {
        get => _gain;
        set
        {
            _gain = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Send(MixOp.Volume, HeardVolume, false);
        }
    }

    /// <summary>What the device plays at: <see cref="Volume"/> times <see cref="Gain"/>.</summary>
    public float HeardVolume => _volume * _gain;

    /// <summary>Playback rate: 1 normal, 0.5 an octave lower and half as fast; 0 holds still.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 3f);
            Send(MixOp.Pitch, _pitch, false);
        }
    }

    /// <summary>Seconds into the main clip; setting it seeks.</summary>
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = _clip is null ? 0 : Math.Clamp(value, 0, _clip.Length);
            Send(MixOp.Seek, (float)_time, false);
        }
    }

    /// <summary>True while the main clip or any one-shot sounds and the voice is not paused.</summary>
    public bool IsPlaying => !_paused && (_mainPlaying || _oneShotsLeft.Count > 0);

    public bool IsPaused => _paused;

    /// <summary>Plays the assigned clip from <see cref="Time"/> (0 after a stop); one-shots go on.</summary>
    public void Play()
    {
        _paused = false;
        if (_clip is null)
        {
            return;
        }

        if (_time >= _clip.Length)
        {
            _time = 0;
        }

        _mainPlaying = true;
        // A clip that defers decoding is decoded here, on the game's thread, never on the mixer's.
        _ = Mixer is null ? null : _clip.Samples;
        Mixer?.Submit(new MixCommand(MixOp.Start, InstanceId, _clip, HeardVolume, _pitch, 1f, _loop, Stopwatch.GetTimestamp()));
        if (_time > 0)
        {
            Send(MixOp.Seek, (float)_time, false);
        }
    }

    /// <summary>Plays a clip once over whatever sounds, without assigning it; it ends on its own.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _paused = false;
        _oneShotsLeft.Add(clip.Length);
        _ = Mixer is null ? null : clip.Samples;
        Mixer?.Submit(new MixCommand(MixOp.StartOneShot, InstanceId, clip, HeardVolume, _pitch, volumeScale, false, Stopwatch.GetTimestamp()));
    }

    /// <summary>Stops the main clip and every one-shot; the position returns to 0.</summary>
    public void Stop()
    {
        _mainPlaying = false;
        _paused = false;
        _time = 0;
        _oneShotsLeft.Clear();
        Send(MixOp.StopAll, 0, false);
    }

    public void Pause()
    {
        if (!_paused)
        {
            _paused = true;
            Send(MixOp.Pause, 0, false);
        }
    }

    public void UnPause()
    {
        if (_paused)
        {
            _paused = false;
            Send(MixOp.Resume, 0, false);
        }
    }
}
