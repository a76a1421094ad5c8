namespace Rubout.Engine.Hosting;

/// <summary>
/// Moments the game names for the frame-time log: a mark makes the window's <c>--perf</c> log write
/// one line of the frames from the one the mark was made in to <see cref="FramePerfMonitor.WatchSeconds"/>
/// later, so a moment such as a win reads as its own figures instead of hiding in a 5 s interval.
/// Without the log nothing listens and a mark costs a null check.
/// </summary>
public static class PerfMarks
{
    /// <summary>Set by the frame-time log while it runs.</summary>
    internal static Action<string>? Listener { get; set; }

    /// <summary>Whether a mark would be written: lets a caller skip building its name.</summary>
    public static bool Listening => Listener is not null;

    public static void Mark(string what) => Listener?.Invoke(what);
}
