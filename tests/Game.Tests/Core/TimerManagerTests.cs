/*
 * Tests delayed calls, single and repeating, by running the headless host for a set number of
 * frames or seconds and counting callbacks. Where the exact frame matters, CallInFrame starts the
 * timer from a component's Update, as a call made between frames could be counted differently.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Timing;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public sealed class TimerManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private void CallInFrame(Action action)
    {
        new Rubout.Engine.Scene.GameObject("caller").AddComponent<Caller>().action = action;
        _host.Step();
    }

    private sealed class Caller : Rubout.Engine.Scene.Component
    {
        public Action? action;

        protected override void Update()
        {
            action?.Invoke();
            // Cleared after the first run, because the caller stays in the world and would start
            // another timer in each later frame.
            action = null;
        }
    }

    [Theory]
    [InlineData(-0.5f, 10, 0)]
    [InlineData(0f, 1, 1)]
    [InlineData(0f, 10, 1)]
    [InlineData(0.5f, 29, 0)]
    [InlineData(0.5f, 30, 1)]
    public void AOneShotCallRunsOnceWhenItsRealTimeHasPassed(float time, int frames, int expectedCalls)
    {
        // At 60 frames a second 0.5 s is 30 frames, hence no call after 29. A negative delay does
        // not call at all, and a zero delay calls once, not per frame.
        var calls = 0;
        // Game code asks for delays from inside a frame; the frames counted are those after it.
        CallInFrame(() => TimerManager.DelayCall(time, () => calls++));
        Assert.Equal(0, calls);
        _host.RunFrames(frames);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void AZeroDelayCallsInTheNextFrame()
    {
        var frame = -1;
        var askedIn = -1;
        CallInFrame(() =>
        {
            askedIn = Time.FrameCount;
            TimerManager.DelayCall(0, () => frame = Time.FrameCount);
        });
        Assert.Equal(-1, frame);
        _host.Step();
        Assert.Equal(askedIn + 1, frame);
    }

    [Fact]
    public void DelaysRunOnRealTimeWhileTheGameIsFrozen()
    {
        var calls = 0;
        // Freezes scaled time, so a timer running on game time would still stand at 0 after the
        // advance.
        Time.TimeScale = 0;
        TimerManager.DelayCall(0.25f, () => calls++);
        _host.Advance(0.3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void RepeatingCallsRunEveryPeriodUntilStopped()
    {
        var calls = 0;
        var handle = TimerManager.DelayCall(0.1f, () => calls++, isRepeat: true);
        _host.Advance(0.35);
        // Periods end at 0.1, 0.2 and 0.3 s, so 0.35 s holds three calls.
        Assert.Equal(3, calls);
        TimerManager.StopDelayCall(handle);
        // Stopping a null handle must do nothing.
        TimerManager.StopDelayCall(null);
        _host.Advance(1);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void ARepeatingZeroDelayCallsOncePerFrame()
    {
        var calls = 0;
        CallInFrame(() => TimerManager.DelayCall(0, () => calls++, isRepeat: true));
        _host.RunFrames(5);
        Assert.Equal(5, calls);
    }
}
