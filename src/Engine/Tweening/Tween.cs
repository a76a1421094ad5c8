using Rubout.Engine.Coroutines;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tweening;

/// <summary>
/// A timed change: waits <see cref="Delay"/>, then plays <see cref="Duration"/> seconds per loop,
/// <see cref="Loops"/> times (-1: endlessly). The world's <see cref="TweenRunner"/> advances every
/// tween once per frame in the tween step, starting with the frame after the one it was created in.
/// Within one advance the callbacks run in this order: start (once, when the delay is over), step
/// complete for each loop that ends, update (once, after the last value is applied; before the step
/// complete of the last loop), complete (after the last loop), kill (when a finished or killed tween
/// is dropped). A tween whose target is a destroyed
/// scene object stops silently, without callbacks. A routine can <c>yield return</c> a tween to wait
/// until it completes or is killed.
/// </summary>
public abstract partial class Tween : IWaitable
{
    // Frame times are summed in floats: within 10 microseconds of a boundary counts as reaching it.
    internal const float Slack = 1e-5f;
    private EngineObject? _life;
    private float _delayElapsed;
    private int _loop;
    private float _loopTime;

    private protected Tween(float duration)
    {
        Duration = float.IsFinite(duration) ? MathF.Max(0f, duration) : 0f;
        Ease = DefaultEase;
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds before the first loop starts.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 plays until killed.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>Advanced by real time, so it keeps running while the time scale is 0.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>What the tween animates; used by <see cref="KillTweensOf"/> and to stop with a destroyed object.</summary>
    public object? Target { get; private set; }

    public object? Id { get; internal set; }

    /// <summary>The sequence that drives this tween, if it is nested.</summary>
    public Sequence? Parent { get; internal set; }

    public bool IsStarted { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsKilled && !IsComplete && !IsPaused;

    public int CompletedLoops => IsComplete ? Math.Max(1, Loops) : _loop;

    /// <summary>Seconds played so far, the delay included.</summary>
    public float Elapsed => _delayElapsed + (_loop * Duration) + _loopTime;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Math.Max(1, Loops));

    // A nested tween also stops being waited for when its sequence is killed before reaching it.
    bool IWaitable.KeepWaiting => IsPending;

    internal int CreatedFrame { get; set; }

    private bool IsPending => !IsComplete && !IsKilled && (Parent is null || Parent.IsPending);

    /// <summary>Where this tween begins on its parent's time line.</summary>
    internal float StartTime { get; set; }

    internal float NestedLength => Delay + (Duration * Math.Max(1, Loops));

    internal Action? StartAction { get; set; }

    internal Action? UpdateAction { get; set; }

    internal Action? StepCompleteAction { get; set; }

    internal Action? CompleteAction { get; set; }

    internal Action? KillAction { get; set; }

    /// <summary>Stops the tween where it is (or at its end, with <paramref name="complete"/>); the kill callback runs.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
        {
            return;
        }

        if (complete)
        {
            Complete();
            if (IsKilled)
            {
                return;
            }
        }

        IsKilled = true;
        KillAction?.Invoke();
    }

    /// <summary>
    /// Jumps to the end, running every callback on the way; an endless tween ends with its current loop.
    /// </summary>
    public void Complete()
    {
        if (IsKilled || IsComplete)
        {
            return;
        }

        if (Loops < 0)
        {
            Loops = _loop + 1;
        }

        Advance(TotalDuration - Elapsed, callbacks: true);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>
    /// Moves to <paramref name="elapsed"/> seconds (delay included). Forward moves run the callbacks they
    /// pass; backward moves are silent.
    /// </summary>
    public void Goto(float elapsed)
    {
        if (!IsKilled)
        {
            Seek(MathF.Max(0f, elapsed), callbacks: true);
        }
    }

    internal void SetTargetCore(object? target)
    {
        Target = target;
        _life = target switch
        {
            EngineObject e => e,
            Transform t => t.GameObject,
            _ => null,
        };
    }

    internal void KillSilently() => IsKilled = true;

    /// <summary>Captures what the tween starts from; runs once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at <paramref name="loopTime"/> seconds into loop <paramref name="loop"/>.</summary>
    private protected abstract void Apply(int loop, float loopTime, bool callbacks);

    /// <summary>A new loop of a restarting tween begins.</summary>
    private protected virtual void BeginLoop()
    {
    }

    private protected virtual void OnRewind()
    {
        if (IsStarted)
        {
            Apply(0, 0f, callbacks: false);
        }
    }

    /// <summary>Eased progress of a loop, running backwards in the odd loops of a yoyo.</summary>
    private protected float EasedProgress(int loop, float loopTime)
    {
        var t = Duration > 0f ? loopTime / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
        {
            t = 1f - t;
        }

        return EaseCurves.Evaluate(Ease, t);
    }
}
