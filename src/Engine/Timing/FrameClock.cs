namespace Rubout.Engine.Timing;

/// <summary>
/// The world's time, read once per frame from its <see cref="IClock"/> at the start of the frame.
/// Scaled time follows <see cref="TimeScale"/>; unscaled time always follows the clock.
/// </summary>
public sealed class FrameClock
{
    private readonly IClock _clock;
    private double _last;
    private float _timeScale = 1f;

    public FrameClock(IClock clock)
    {
        _clock = clock;
        _last = clock.Now;
        Startup = _last;
    }

    private double Startup { get; }

    /// <summary>Scaled seconds of the current frame (unscaled, capped by <see cref="MaximumDeltaTime"/>, times the scale).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds between the start of the previous frame and this one.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started, as of this frame.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Real seconds since the world started, as of this frame.</summary>
    public double UnscaledElapsed { get; private set; }

    /// <summary>Real seconds since the world started, read now rather than at frame start.</summary>
    public double RealtimeSinceStartup => _clock.Now - Startup;

    /// <summary>Frames begun so far; the first frame is frame 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>
    /// The upper bound on one frame's scaled delta, so a hitch (a debugger stop, a dragged window)
    /// does not move the game by seconds at once. Unscaled time is never capped.
    /// </summary>
    public float MaximumDeltaTime { get; set; } = float.PositiveInfinity;

    /// <summary>Factor of scaled time; 0 freezes scaled time only.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be zero or more.");
            }

            _timeScale = value;
        }
    }

    internal void Tick()
    {
        var now = _clock.Now;
        var unscaled = Math.Max(0, now - _last);
        _last = now;
        FrameCount++;
        UnscaledDeltaTime = (float)unscaled;
        UnscaledElapsed += unscaled;
        var scaled = Math.Min(unscaled, MaximumDeltaTime) * _timeScale;
        DeltaTime = (float)scaled;
        Elapsed += scaled;
    }
}
