/*
 * Steps a headless host by chosen amounts and checks the static Time values that result, so no
 * test waits for real time.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Tests.Timing;

[Collection("World")]
public sealed class FrameClockTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TimeScaleScalesOnlyScaledTimeAndZeroFreezesIt()
    {
        // Scaled time adds 0.1, then 0.05, then 0, giving 0.15, while unscaled time reaches 0.3.
        // The frozen frame still counts as a frame.
        _host.Step(0.1);
        Time.TimeScale = 0.5f;
        _host.Step(0.1);
        Assert.Equal(0.05f, Time.DeltaTime, 5);
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);
        Time.TimeScale = 0;
        _host.Step(0.1);

        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0.15, Time.Elapsed, 5);
        Assert.Equal(0.3, Time.UnscaledElapsed, 5);
        Assert.Equal(3, Time.FrameCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1);
    }

    [Fact]
    public void TheCapOnOneFrameAppliesToScaledTimeOnly()
    {
        _host.World.Time.MaximumDeltaTime = 1f / 3f;
        _host.Step(2);
        Assert.Equal(1f / 3f, Time.DeltaTime, 5);
        Assert.Equal(2f, Time.UnscaledDeltaTime, 5);
    }

    [Fact]
    public void TheWallClockIsTheHostsAndMovesWithFrames()
    {
        // Set before the step, so the 60 seconds land on top of it.
        _host.WallClock.Now = new DateTime(2026, 12, 23, 23, 30, 0);
        _host.Step(60);
        Assert.Equal(new DateTime(2026, 12, 23, 23, 31, 0), Time.Now);
    }
}
