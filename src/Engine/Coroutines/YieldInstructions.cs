namespace Rubout.Engine.Coroutines;

/// <summary>
/// Something a routine can wait on besides the built-in waits; the runner asks once per frame,
/// in the routine step, whether to keep waiting. Tweens implement it.
/// </summary>
public interface IWaitable
{
    bool KeepWaiting { get; }
}

/// <summary>Resumes once this many seconds of scaled time have passed; frozen while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes once this many seconds of real time have passed, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes after the current frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes in the first routine step in which the condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWaitable
{
    public bool KeepWaiting => !condition();
}

/// <summary>Resumes in the first routine step in which the condition no longer holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : IWaitable
{
    public bool KeepWaiting => condition();
}
