/*
 * Pins the timing, end values and callbacks of the TransformExtend tweens. Each test builds a
 * fresh HeadlessHost, starts tweens on a new node and moves time only through Advance, so a figure
 * such as 0.85 is simulated seconds since the tween began. Delays and durations are chosen so that
 * the asserted instants fall on the start, turning point or end of a motion.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

/// <summary>
/// xUnit runs classes of one collection one after another, which matters here because Tween and Log
/// are static and shared with the other World tests.
/// </summary>
[Collection("World")]
public class TransformExtendTweensTests
{
    /// <summary>
    /// With auto reverse the motion takes the 0.5 delay plus the 1 second animation and ends back
    /// at scale 1. Without it the scale is final after 0.35 seconds, less than the delay passed in,
    /// so that mode does not wait the delay out in full.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5, 1.0f)]
    [InlineData(false, 0.35, 1.05f)]
    public void DoScaleEndsWhereAndWhenItsModeSays(bool autoRevese, double endsAfter, float endScale)
    {
        using var host = new HeadlessHost();
        var node = new GameObject("n").Transform;
        node.DoScale(timeAnimation: 1f, delayTime: 0.5f, autoRevese: autoRevese);

        // Looking 0.1 seconds early, on time and a second late shows that the end is neither
        // reached sooner nor left again.
        host.Advance(endsAfter - 0.1);
        Assert.NotEqual(endScale, node.LocalScale.X, 4);
        host.Advance(0.1);
        Assert.Equal(new Vector3(endScale), node.LocalScale);
        host.Advance(1);
        Assert.Equal(new Vector3(endScale), node.LocalScale);
    }

    [Fact]
    public void DoScaleWithAutoReveseKillsOtherTweensAndPeaksAfterTheDelay()
    {
        using var host = new HeadlessHost();
        var node = new GameObject("n").Transform;
        node.DoScale(scaleTo: 2f, timeAnimation: 1f, autoRevese: false);
        node.DoMoveZ(to: -10f, timeAnimation: 1f, delayTime: 0f);
        host.Advance(0.1);
        // Starting this scale must stop both running tweens, the move included. Its peak comes
        // 0.85 seconds later: 0.5 of delay, then 0.35 of growth.
        node.DoScale(scaleFrom: 1f, scaleTo: 1.5f, timeAnimation: 1f, delayTime: 0.5f);
        var z = node.LocalPosition.Z;

        host.Advance(0.85);

        Assert.Equal(1.5f, node.LocalScale.X, 3);
        Assert.Equal(z, node.LocalPosition.Z);
    }

    /// <summary>
    /// No target is passed, so -100 is the default one. With auto reverse it is reached at 0.8 (0.1
    /// delay plus 0.7) and the node is back at 5 by 1.1; the callback comes at 1.1 in both modes.
    /// </summary>
    [Theory]
    [InlineData(false, 1.1, -100f)]
    [InlineData(true, 0.8, -100f)]
    [InlineData(true, 1.1, 5f)]
    public void DoMoveZStartsAtFromAndCallsBackOnceAtTheEnd(bool autoRevese, double at, float z)
    {
        using var host = new HeadlessHost();
        var node = new GameObject("n").Transform;
        node.LocalPosition = new Vector3(1, 2, 3);
        var done = new List<double>();
        node.DoMoveZ(from: 5f, timeAnimation: 1f, delayTime: 0.1f, autoRevese: autoRevese, onDone: () => done.Add(host.World.Time.Elapsed));
        // The start value is applied by the call itself, before the delay runs, and leaves X and Y
        // alone.
        Assert.Equal(new Vector3(1, 2, 5), node.LocalPosition);

        host.Advance(at);
        Assert.Equal(z, node.LocalPosition.Z, 2);
        host.Advance(1);
        Assert.Equal(autoRevese ? 5f : -100f, node.LocalPosition.Z);
        Assert.Single(done);
        Assert.Equal(1.1, done[0], 2);
    }

    [Fact]
    public void DoRotateZTurnsTheShortWayInSeventyPercentOfTheTime()
    {
        using var host = new HeadlessHost();
        var node = new GameObject("n").Transform;
        node.SetRotation2D(350f);
        var done = 0;
        node.DoRotateZ(to: 10f, timeAnimation: 1f, delayTime: 0.1f, onDone: () => done++);

        // Half way is 0.1 delay plus half of 0.7 seconds. From 350 to 10 the short way passes 0,
        // where the reading may fall on either side of the wrap; the long way would give 180.
        host.Advance(0.45);
        var mid = node.GetRotation2D();
        Assert.True(mid < 0.5f || mid > 359.5f, $"half way should be near 0, was {mid}");
        host.Advance(0.35);
        Assert.Equal(10f, node.GetRotation2D(), 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void DoRotateSpinsClockwiseAndAnEndlessSpinNeverCallsBack()
    {
        using var host = new HeadlessHost();
        var endless = new GameObject("endless").Transform;
        var twice = new GameObject("twice").Transform;
        twice.LocalPosition = new Vector3(0, 7, 0);
        twice.SetLocalRotation2D(40f);
        var calls = new List<string>();
        endless.DoRotate(timeAnimation: 0.5f, loop: -1, onAnimationDone: () => calls.Add("endless"));
        twice.DoRotate(timeAnimation: 0.5f, loop: 2, onAnimationDone: () => calls.Add("twice"), resetLocal: true);
        Assert.Equal(0f, twice.LocalPosition.Y);

        // A quarter of a 0.5 second turn reads 270, not 90, because the spin is clockwise. Two
        // turns end at 1 second, and the angle is then 0 rather than the initial 40 because
        // resetLocal cleared the rotation as well as the position.
        host.Advance(0.125);
        Assert.Equal(270f, endless.GetLocalRotation2D(), 1);
        host.Advance(0.875);
        Assert.Equal(new[] { "twice" }, calls);
        Assert.Equal(0f, twice.GetLocalRotation2D(), 2);
        host.Advance(10);
        Assert.Equal(new[] { "twice" }, calls);
        Assert.True(Rubout.Engine.Tweening.Tween.IsTweening(endless));
    }

    [Fact]
    public void DoJumpGoesUpAndBackWithTheDefaultEase()
    {
        using var host = new HeadlessHost();
        var node = new GameObject("n").Transform;
        var done = 0;
        node.DoJump(timeAnimation: 0.5f, loop: 2, detalY: 1f, onAnimationDone: () => done++);

        // The default ease has covered 0.75 of the height at half time, where a linear one would
        // give 0.5. The two loops are one leg up and one back, with a single callback after both.
        host.Advance(0.25);
        Assert.Equal(0.75f, node.LocalPosition.Y, 3);
        host.Advance(0.25);
        Assert.Equal(1f, node.LocalPosition.Y, 3);
        host.Advance(0.5);
        Assert.Equal(0f, node.LocalPosition.Y, 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void DoShakeScreenReturnsToItsPlaceAndCallsBack()
    {
        using var host = new HeadlessHost();
        var node = new GameObject("camera").Transform;
        node.Position = new Vector3(0, 0, -10);
        var done = 0;
        node.DoShakeScreen(0.5f, 0.3f, onDone: () => done++);
        // The last comparison has no tolerance: the node must return to its exact starting place,
        // not merely near it.
        host.Advance(0.2);
        Assert.NotEqual(new Vector3(0, 0, -10), node.Position);
        host.Advance(0.4);
        Assert.Equal(new Vector3(0, 0, -10), node.Position);
        Assert.Equal(1, done);
    }

    [Fact]
    public void AnAbsentNodeIsReportedByTheThreeCheckedTweensAndIgnoredByTheRest()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        var gone = new GameObject("gone").Transform;
        // A destroyed node leaves a reference that is not null, so both kinds of absence are
        // exercised.
        EngineObject.DestroyImmediate(gone.GameObject);

        TransformExtend.DoScale(null);
        gone.DoMoveZ();
        TransformExtend.DoRotateZ(null);
        TransformExtend.DoRotate(null);
        gone.DoJump();
        TransformExtend.DoShakeScreen(null, 1f, 1f);

        Assert.Equal(
            new[] { "[TransformExtend] DoScale:  NULL", "[TransformExtend] DoMoveZ:  NULL", "[TransformExtend] DoRotateZ:  NULL" },
            log.TextsAt(LogLevel.Error));
        // Reported or ignored, no call may leave a tween running.
        Assert.Equal(0, Rubout.Engine.Tweening.Tween.ActiveCount);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
