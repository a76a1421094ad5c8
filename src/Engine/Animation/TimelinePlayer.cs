using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Animation;

/// <summary>
/// Plays a time line on game (scaled) time: while playing, every update moves the time on and
/// calls, in time order, each signal whose time it passed (a signal at the start fires on the first
/// update). Paused, it keeps its time.
/// </summary>
public class TimelinePlayer : Component
{
    public float duration;
    public TimelineWrap wrap = TimelineWrap.Hold;
    public bool playOnAwake = true;
    public List<TimelineSignal> signals = new();

    [NonSerialized]
    private bool _firedStart;

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        _firedStart = false;
    }

    /// <summary>Moves the time on by <paramref name="seconds"/>, firing the signals passed on the way.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || seconds < 0)
        {
            return;
        }

        var from = Time;
        var to = Time + seconds;
        if (to >= duration && wrap != TimelineWrap.Loop)
        {
            Fire(from, duration);
            if (wrap == TimelineWrap.Hold)
            {
                Time = duration;
                IsPlaying = false;
            }
            else
            {
                Stop();
            }

            return;
        }

        if (wrap == TimelineWrap.Loop && duration > 0)
        {
            while (to >= duration)
            {
                Fire(from, duration);
                to -= duration;
                from = 0;
                _firedStart = false;
            }
        }

        Fire(from, to);
        Time = to;
    }

    protected override void Awake()
    {
        // Sorted once, so firing in time order costs nothing per frame.
        signals.Sort((a, b) => a.time.CompareTo(b.time));
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void Update() => Advance(Timing.Time.DeltaTime);

    private void Fire(float from, float to)
    {
        foreach (var signal in signals)
        {
            var atStart = signal.time <= 0 && from <= 0 && !_firedStart;
            if (atStart || (signal.time > from && signal.time <= to))
            {
                try
                {
                    signal.action?.Invoke();
                }
                catch (Exception e) when (!GameObject.World.RethrowExceptions)
                {
                    Log.Exception(e, $"[Timeline] Signal '{signal.name}' of '{Name}' failed");
                }
            }
        }

        if (from <= 0)
        {
            _firedStart = true;
        }
    }
}
