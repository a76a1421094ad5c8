using System.Collections;

namespace Rubout.Engine.Coroutines;

/// <summary>
/// A running routine. Yield <c>null</c> for the next frame, a <see cref="WaitForSeconds"/>,
/// <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>, an <see cref="IWaitable"/>,
/// another <see cref="Routine"/> to wait for it, or an <see cref="IEnumerator"/> to run it nested.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(Scene.Component? owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Scene.Component? Owner { get; }

    public bool IsFinished { get; private set; }

    /// <summary>True when it ended by <see cref="Stop"/> or with its owner rather than by running out.</summary>
    public bool WasStopped { get; private set; }

    bool IWaitable.KeepWaiting => !IsFinished;

    internal WaitKind Kind { get; set; }

    internal double ResumeAt { get; set; }

    internal object? Waiting { get; set; }

    internal int LastStepFrame { get; set; }

    internal Stack<IEnumerator> Stack => _stack;

    /// <summary>Ends the routine; it never resumes. Stopping a finished routine does nothing.</summary>
    public void Stop()
    {
        if (IsFinished)
        {
            return;
        }

        WasStopped = true;
        Finish();
    }

    internal void Finish()
    {
        IsFinished = true;
        _stack.Clear();
        Waiting = null;
    }
}

internal enum WaitKind
{
    NextFrame,
    ScaledSeconds,
    RealSeconds,
    EndOfFrame,
    Waitable,
}
