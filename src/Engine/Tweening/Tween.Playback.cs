/*
 * Moves a tween through time: the runner passes frame steps to Advance, while Seek takes an
 * absolute position. Advance uses up the delay, captures the start values through Begin once, and
 * hands the remaining time to Run, which shows values through Apply and ends in Finish. A callback
 * may kill the tween, so IsKilled is read again after callbacks before going on.
 */
namespace Rubout.Engine.Tweening;

/// <summary>How a tween moves through its delay and loops, advanced by the runner or by its sequence.</summary>
public abstract partial class Tween
{
    internal void Advance(float dt, bool callbacks)
    {
        if (IsKilled || IsComplete)
        {
            return;
        }

        if (_life is not null && _life.IsDestroyed)
        {
            IsKilled = true;
            return;
        }

        if (_delayElapsed < Delay)
        {
            _delayElapsed += dt;
            if (_delayElapsed + Slack < Delay)
            {
                return;
            }

            // Time beyond the delay goes to the first loop: with Delay 0.5, 0.4 already waited and
            // a step of 0.3, Run gets 0.2.
            dt = MathF.Max(0f, _delayElapsed - Delay);
            _delayElapsed = Delay;
        }

        if (!IsStarted)
        {
            // Rewind leaves this set, so a replay neither captures new start values nor repeats
            // the start callback.
            IsStarted = true;
            Begin();
            if (callbacks)
            {
                StartAction?.Invoke();
            }

            if (IsKilled)
            {
                return;
            }
        }

        Run(dt, callbacks);
    }

    /// <summary>Moves a nested tween to a point of its own time line, as its parent's time requires.</summary>
    internal void Seek(float position, bool callbacks)
    {
        var now = Elapsed;
        if (position + Slack >= now)
        {
            Advance(MathF.Max(0f, position - now), callbacks);
            return;
        }

        // Going back means replaying from zero: from 1.2 to 0.5 rewinds, then advances 0.5 without
        // callbacks.
        Rewind();
        if (position > 0f)
        {
            Advance(position, callbacks: false);
        }
    }

    /// <summary>Back to before the delay, showing the start values; captured start values are kept.</summary>
    internal void Rewind()
    {
        _delayElapsed = 0f;
        _loop = 0;
        _loopTime = 0f;
        // Must be cleared, or the next Advance would return at once.
        IsComplete = false;
        OnRewind();
    }

    private void Run(float dt, bool callbacks)
    {
        var loops = Loops == 0 ? 1 : Loops;
        while (true)
        {
            var remaining = Duration - _loopTime;
            if (dt + Slack < remaining)
            {
                _loopTime += dt;
                Apply(_loop, _loopTime, callbacks);
                if (callbacks && !IsKilled)
                {
                    UpdateAction?.Invoke();
                }

                return;
            }

            // Overshoot carries into the next loop: Duration 1, _loopTime 0.8 and a step of 0.5
            // leave 0.3.
            dt = MathF.Max(0f, dt - remaining);
            _loopTime = Duration;
            Apply(_loop, Duration, callbacks);
            if (IsKilled)
            {
                return;
            }

            // Negative loop counts never reach a last loop.
            var last = loops > 0 && _loop + 1 >= loops;
            if (callbacks && last)
            {
                UpdateAction?.Invoke();
            }

            if (callbacks && !IsKilled)
            {
                StepCompleteAction?.Invoke();
            }

            if (last)
            {
                Finish(callbacks);
                return;
            }

            if (IsKilled)
            {
                return;
            }

            _loop++;
            _loopTime = 0f;
            if (LoopType != LoopType.Yoyo)
            {
                BeginLoop();
            }

            if (Duration <= Slack)
            {
                // A zero-length endless loop moves one loop per frame instead of spinning here.
                if (callbacks && !IsKilled)
                {
                    UpdateAction?.Invoke();
                }

                return;
            }
        }
    }

    private void Finish(bool callbacks)
    {
        IsComplete = true;
        if (callbacks)
        {
            CompleteAction?.Invoke();
        }

        // A nested tween stays unkilled so that its parent can rewind it; a kill from the complete
        // callback has already run KillAction.
        if (Parent is null && !IsKilled)
        {
            IsKilled = true;
            if (callbacks)
            {
                KillAction?.Invoke();
            }
        }
    }
}
