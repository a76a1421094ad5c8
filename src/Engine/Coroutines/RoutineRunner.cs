/*
 * Drives coroutines for one world: a routine runs at once when started, up to its first wait, and
 * then sits in one of two lists until its wait is over. Each step resumes the ready routines of
 * one list, then sweeps both, so that a routine lies in the list matching its current wait.
 * Stopping only marks a routine finished; the next sweep removes it. Nested bodies live on the
 * routine's own stack, whose top is the one that runs.
 */
using System.Collections;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Coroutines;

/// <summary>Resumes a world's routines once per frame in the routine step, and end-of-frame waits after drawing.</summary>
public sealed class RoutineRunner
{
    // Half a microsecond of slack: waits summed from float frame steps must not miss by rounding.
    private const double Slack = 5e-7;
    private readonly World _world;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _endOfFrame = new();

    internal RoutineRunner(World world) => _world = world;

    /// <summary>
    /// Stopped routines still count until the next sweep drops them.
    /// </summary>
    public int Count => _routines.Count + _endOfFrame.Count;

    /// <summary>Runs a routine without an owner component; it lives until it ends or the world goes.</summary>
    public Routine Start(IEnumerator body) => Start(null, body);

    /// <summary>
    /// With an inactive or destroyed owner the body never runs, and the caller gets a routine that
    /// is already finished and stopped.
    /// </summary>
    internal Routine Start(Component? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner is not null)
        {
            if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
            {
                Log.Warning($"[Engine] Routine not started: '{owner.Name}' is inactive or destroyed.");
                routine.Stop();
                return routine;
            }

            (owner.Routines ??= new List<Routine>()).Add(routine);
        }

        // Set before the first run, so that a frame step later in this same frame does not resume
        // the routine a second time.
        routine.LastStepFrame = _world.Time.FrameCount;
        Advance(routine);
        if (!routine.IsFinished)
        {
            (routine.Kind == WaitKind.EndOfFrame ? _endOfFrame : _routines).Add(routine);
        }

        return routine;
    }

    /// <summary>
    /// Leaves the runner's lists alone, so it can be called from a routine body while a step is
    /// walking them.
    /// </summary>
    internal void StopAll(Component owner)
    {
        if (owner.Routines is null)
        {
            return;
        }

        foreach (var r in owner.Routines)
        {
            r.Stop();
        }

        owner.Routines.Clear();
    }

    internal void Step(bool endOfFrame)
    {
        var list = endOfFrame ? _endOfFrame : _routines;
        var frame = _world.Time.FrameCount;
        // Bodies may start routines that append to this list; the count taken here keeps them out
        // of this pass.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var r = list[i];
            // A routine of an object waiting to be destroyed does not resume: it dies with the object at the frame's end.
            if (r.IsFinished || (!endOfFrame && r.LastStepFrame >= frame) || (r.Owner is { } owner && World.LeavingPlay(owner)) || !Ready(r))
            {
                continue;
            }

            r.LastStepFrame = frame;
            Advance(r);
        }

        // Move routines to the list their new wait belongs to and drop finished ones.
        Sweep(_routines, _endOfFrame, keepEndOfFrame: false);
        Sweep(_endOfFrame, _routines, keepEndOfFrame: true);
    }

    /// <summary>
    /// Compacts the list in place, keeping the order of those that stay.
    /// </summary>
    private static void Sweep(List<Routine> list, List<Routine> other, bool keepEndOfFrame)
    {
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            var r = list[read];
            if (r.IsFinished)
            {
                ForgetOwner(r);
                continue;
            }

            if ((r.Kind == WaitKind.EndOfFrame) != keepEndOfFrame)
            {
                other.Add(r);
                continue;
            }

            list[write++] = r;
        }

        list.RemoveRange(write, list.Count - write);
    }

    private static void ForgetOwner(Routine r) => r.Owner?.Routines?.Remove(r);

    /// <summary>
    /// With a wait of 0.5 s begun at 10.0, ResumeAt is 10.5, and a step at 10.4999996 already
    /// passes. A waited-for routine releases its waiter however it ended, by running out or by
    /// being stopped.
    /// </summary>
    private bool Ready(Routine r) => r.Kind switch
    {
        WaitKind.ScaledSeconds => _world.Time.Elapsed + Slack >= r.ResumeAt,
        WaitKind.RealSeconds => _world.Time.UnscaledElapsed + Slack >= r.ResumeAt,
        WaitKind.Waitable => !((IWaitable)r.Waiting!).KeepWaiting,
        _ => true,
    };

    private void Advance(Routine r)
    {
        while (!r.IsFinished)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e) when (!_world.RethrowExceptions)
            {
                _world.Fail(e, (object?)r.Owner ?? "routine", "Routine");
                r.Finish();
                return;
            }

            // The body may have stopped its own routine, which empties the stack, so this must
            // come before the Pop below.
            if (r.IsFinished)
            {
                return;
            }

            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    r.Finish();
                    return;
                }

                // The outer body goes on in the same frame its nested body ended.
                continue;
            }

            if (Wait(r, top.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the routine now waits for; false when it should go on at once (a nested body).</summary>
    private bool Wait(Routine r, object? yielded)
    {
        r.Waiting = null;
        switch (yielded)
        {
            // Tested before IWaitable, so an object that is both runs as a nested body.
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            case WaitForSeconds w:
                r.Kind = WaitKind.ScaledSeconds;
                r.ResumeAt = _world.Time.Elapsed + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Kind = WaitKind.RealSeconds;
                r.ResumeAt = _world.Time.UnscaledElapsed + w.Seconds;
                break;
            case WaitForEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                break;
            case IWaitable waitable:
                r.Kind = WaitKind.Waitable;
                r.Waiting = waitable;
                break;
            default:
                // Null and any unrecognised object wait one frame.
                r.Kind = WaitKind.NextFrame;
                break;
        }

        return true;
    }
}
