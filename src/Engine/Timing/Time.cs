/*
 * Looks up the current world again on each access and stores nothing, so values follow a change of
 * world without any reset here.
 */
using Rubout.Engine.Scene;

namespace Rubout.Engine.Timing;

/// <summary>The current world's <see cref="FrameClock"/>, reached without a reference.</summary>
public static class Time
{
    private static FrameClock Clock => World.Require().Time;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static double Elapsed => Clock.Elapsed;

    public static double UnscaledElapsed => Clock.UnscaledElapsed;

    public static double RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    public static int FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        // Shows in DeltaTime from the next Tick, as this frame's is already computed; a negative
        // or NaN scale throws.
        set => Clock.TimeScale = value;
    }

    /// <summary>The world's calendar clock.</summary>
    public static DateTime Now => World.Require().WallClock.Now;
}
