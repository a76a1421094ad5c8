/*
 * Checks how a running tween turns time into values: its delay, start value, loops, callback
 * order, time scale and value types. The tests create a HeadlessHost, start tweens on its world,
 * and move time in small frames with Advance or in one large frame with Step. Linear makes float
 * tweens over the field _value, whose expected values can be worked out as start plus distance
 * times elapsed share. DoubleMath supplies the arithmetic for a tween over a type given its own
 * math.
 */
using System.Collections;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Tweening;

[Collection("World")]
public class TweenerTests
{
    private float _value;

    [Fact]
    public void WaitsForTheDelayThenReachesTheEndExactlyOnTime()
    {
        using var host = new HeadlessHost();
        var tween = Linear(10f, 1f).SetDelay(0.5f);

        // The three advances add up to 0.45, 1.0 and 1.5 s. Less the 0.5 s delay that is not
        // started, half way (5) and exactly the end, where the value is compared without
        // tolerance.
        host.Advance(0.45);
        Assert.Equal(0f, _value);
        Assert.False(tween.IsStarted);

        host.Advance(0.55);
        Assert.True(tween.IsStarted);
        Assert.Equal(5f, _value, 3);

        host.Advance(0.5);
        Assert.Equal(10f, _value);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void StartValueIsReadWhenTheDelayEnds()
    {
        using var host = new HeadlessHost();
        var tween = Linear(10f, 1f).SetDelay(0.2f);
        // Neither the 0 at creation nor this 4 may count. The value is 6 when the delay runs out,
        // and the step to 0.7 s lies 0.5 s beyond it: 6 + (10 - 6) * 0.5 = 8.
        _value = 4f;
        host.Advance(0.1);
        _value = 6f;
        host.Step(0.6);
        Assert.Equal(6f, tween.StartValue);
        Assert.Equal(8f, _value, 3);
    }

    [Fact]
    public void ATweenMadeDuringAFrameStartsInTheNext()
    {
        using var host = new HeadlessHost();
        Tweener<float>? inner = null;
        // The inner tween is born while the frame is being processed and gets none of that frame's
        // time, so the value stays 1. The next step takes it a quarter of the way from 1 to 2.
        Linear(1f, 0.1f).OnComplete(() => inner = Linear(2f, 1f));
        host.Step(0.1);
        Assert.NotNull(inner);
        Assert.Equal(1f, _value);
        host.Step(0.25);
        Assert.Equal(1.25f, _value, 4);
    }

    /// <summary>
    /// At 1.25 s the second loop is a quarter done: Restart gives 2.5, Yoyo runs backwards to 7.5,
    /// and Incremental adds to the first loop's 10. At 2.25 s Yoyo is in its third loop and runs
    /// forwards again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25, 2.5f)]
    [InlineData(LoopType.Yoyo, 1.25, 7.5f)]
    [InlineData(LoopType.Yoyo, 2.25, 2.5f)]
    [InlineData(LoopType.Incremental, 1.25, 12.5f)]
    [InlineData(LoopType.Incremental, 2.5, 25f)]
    public void LoopsRestartReverseOrAccumulate(LoopType type, double at, float expected)
    {
        using var host = new HeadlessHost();
        Linear(10f, 1f).SetLoops(3, type);
        host.Advance(at, 0.05);
        Assert.Equal(expected, _value, 3);
    }

    [Theory]
    [InlineData(LoopType.Restart, 10f)]
    [InlineData(LoopType.Yoyo, 10f)]
    [InlineData(LoopType.Incremental, 30f)]
    public void LoopsEndWhereTheLastLoopEnds(LoopType type, float expected)
    {
        using var host = new HeadlessHost();
        var completed = 0;
        var steps = 0;
        Linear(10f, 1f).SetLoops(3, type).OnStepComplete(() => steps++).OnComplete(() => completed++);
        host.Advance(5);
        Assert.Equal(expected, _value, 3);
        // The last loop reports its step as well, so three loops give three steps besides the one
        // completion.
        Assert.Equal(3, steps);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ABigFrameRunsThroughSeveralLoopsAtOnce()
    {
        using var host = new HeadlessHost();
        var steps = 0;
        var tween = Linear(10f, 0.1f).SetLoops(-1, LoopType.Incremental).OnStepComplete(() => steps++);
        // 0.35 s holds three whole loops of 0.1 s and half of a fourth: three steps, and 30 + 5 =
        // 35.
        host.Step(0.35);
        Assert.Equal(3, steps);
        Assert.Equal(35f, _value, 2);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void CallbacksRunInTheirOrder()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        Linear(1f, 0.2f).SetDelay(0.1f).SetLoops(2)
            .OnStart(() => calls.Add("start"))
            .OnUpdate(() => calls.Add("update" + host.World.Time.FrameCount))
            .OnStepComplete(() => calls.Add("step"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));

        host.Advance(1, 0.1);

        // Frame 1 uses up the delay, so the tween starts there with no progress. Frame 3 ends the
        // first loop and reports the step before its update; in frame 5, the last, the update
        // comes first and step, complete and kill follow.
        Assert.Equal("start update1 update2 step update3 update4 update5 step complete kill", string.Join(" ", calls));
    }

    [Fact]
    public void UnscaledTweensRunWhileTheTimeScaleIsZero()
    {
        using var host = new HeadlessHost();
        var scaled = 0f;
        var real = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => real, v => real = v, 1f, 1f).SetEase(Ease.Linear).SetUnscaled();
        var call = false;
        Tween.DelayedCall(0.5f, () => call = true, unscaled: true);
        // At scale zero the world's scaled time stands still, so anything that moves below has run
        // on unscaled time.
        host.World.Time.TimeScale = 0f;

        host.Advance(0.6);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.6f, real, 3);
        Assert.True(call);
    }

    [Fact]
    public void VectorsColoursAndOwnTypesMovePerComponent()
    {
        using var host = new HeadlessHost();
        var colour = new System.Numerics.Vector4(1, 1, 1, 1);
        var point = System.Numerics.Vector2.Zero;
        var precise = 0.0;
        Tween.To(() => colour, c => colour = c, new System.Numerics.Vector4(1, 0, 0.5f, 0), 1f).SetEase(Ease.Linear);
        Tween.To(() => point, p => point = p, new System.Numerics.Vector2(4, -2), 1f).SetEase(Ease.Linear);
        Tween.To(() => precise, v => precise = v, 10.0, 1f, new DoubleMath()).SetEase(Ease.Linear);

        host.Advance(0.5);

        Assert.True(System.Numerics.Vector4.Distance(new System.Numerics.Vector4(1, 0.5f, 0.75f, 0.5f), colour) < 1e-4f, $"colour {colour}");
        Assert.True(System.Numerics.Vector2.Distance(new System.Numerics.Vector2(2, -1), point) < 1e-4f, $"point {point}");
        Assert.Equal(5.0, precise, 4);
    }

    private Tweener<float> Linear(float end, float duration) =>
        Tween.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// The three operations suffice to interpolate as start + (end - start) * factor; at half time
    /// that is 0 + (10 - 0) * 0.5 = 5.
    /// </summary>
    private sealed class DoubleMath : ITweenMath<double>
    {
        public double Add(double a, double b) => a + b;

        public double Subtract(double a, double b) => a - b;

        public double Scale(double value, float factor) => value * factor;
    }
}
