/*
 * Keeps the voice's position and one-shot countdowns on the world's unscaled time without reading
 * anything back from the mixer. Awake registers the voice with AudioSystem, whose Tick then calls
 * Advance each frame until OnDestroy removes it. Changes reach the device as commands through
 * Send, which does nothing when there is no system or mixer.
 */
using System.Diagnostics;

namespace Rubout.Engine.Audio;

public sealed partial class AudioVoice
{
    private AudioClip? _clip;

    private AudioMixer? Mixer => _system?.Mixer;

    /// <summary>Moves the voice on by <paramref name="seconds"/> of real time: position, loop, ends.</summary>
    internal void Advance(float seconds)
    {
        if (_paused || seconds <= 0)
        {
            return;
        }

        var step = seconds * _pitch;
        if (_mainPlaying && _clip is not null)
        {
            _time += step;
            var length = _clip.Length;
            if (_time >= length)
            {
                if (_loop && length > 0)
                {
                    // The remainder keeps the overshoot: a 2 s clip reaching 2.15 s resumes at
                    // 0.15 s.
                    _time %= length;
                }
                else
                {
                    _mainPlaying = false;
                    _time = 0;
                }
            }
        }

        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = _oneShotsLeft.Count - 1; i >= 0; i--)
        {
            var left = _oneShotsLeft[i] - step;
            if (left <= 0)
            {
                _oneShotsLeft.RemoveAt(i);
            }
            else
            {
                _oneShotsLeft[i] = left;
            }
        }
    }

    protected override void Awake()
    {
        _system = AudioSystem.For(GameObject.World);
        _system.Add(this);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        _system?.Remove(this);
    }

    private void StopMain()
    {
        _mainPlaying = false;
        _time = 0;
        Send(MixOp.StopMain, 0, false);
    }

    private void Send(MixOp op, float value, bool flag) =>
        Mixer?.Submit(new MixCommand(op, InstanceId, null, value, 0, 0, flag, Stopwatch.GetTimestamp()));
}
