namespace Rubout.Engine.Timing;

/// <summary>A clock that moves only when told to, so tests decide every frame's length.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; private set; }

    /// <summary>Moves the clock forward; negative amounts are refused because time is monotonic.</summary>
    public void Advance(double seconds)
    {
        if (seconds < 0 || double.IsNaN(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A clock cannot run backwards.");
        }

        Now += seconds;
    }
}
