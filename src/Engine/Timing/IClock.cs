namespace Rubout.Engine.Timing;

/// <summary>A monotonic source of seconds that drives the frame clock.</summary>
public interface IClock
{
    /// <summary>Seconds since some fixed origin; never goes back.</summary>
    double Now { get; }
}
