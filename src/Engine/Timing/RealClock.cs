using System.Diagnostics;

namespace Rubout.Engine.Timing;

/// <summary>The machine's monotonic timer, for the window build.</summary>
public sealed class RealClock : IClock
{
    private readonly long _origin = Stopwatch.GetTimestamp();

    public double Now => Stopwatch.GetElapsedTime(_origin).TotalSeconds;
}
