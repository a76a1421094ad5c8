namespace Rubout.Engine.Timing;

/// <summary>The calendar date and time of day, behind an interface so tests can set "23:30".</summary>
public interface IWallClock
{
    DateTime Now { get; }

    DateTime UtcNow { get; }
}

/// <summary>The system's calendar clock: the one place that reads it (the rest of the code is barred from it by the build).</summary>
public sealed class SystemWallClock : IWallClock
{
    /// <summary>One is enough: it has no state.</summary>
    public static readonly SystemWallClock Shared = new();

    /// <summary>The running world's wall clock, or the system's between worlds (tools, worker threads at shut-down).</summary>
    public static IWallClock Current => Scene.World.Current?.WallClock ?? Shared;

#pragma warning disable RS0030 // The wall-clock implementation is where the system clock is read.
    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}

/// <summary>A calendar clock set by hand; local and universal time are the same instant here.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime now) => Now = now;

    public DateTime Now { get; set; }

    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    public void Advance(TimeSpan span) => Now += span;
}
