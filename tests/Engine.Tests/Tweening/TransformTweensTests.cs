/*
 * Tests the tweens that act on a Transform: rotation, movement along one axis, scale and shake.
 * The tests set a start pose, advance a headless host and compare the pose on the way and at the
 * end. Angles read back are wrapped into 0 to 360, so the expected values are wrapped as well.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Tweening;

[Collection("World")]
public class TransformTweensTests
{
    /// <summary>
    /// From 350 to 10 the short way is +20 degrees, passing 0. From 90 to 270 both ways are 180
    /// long, and the expected 0 halfway fixes the choice of turning down.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(90f, 270f, 0f)]
    [InlineData(0f, 90f, 45f)]
    public void ShortestRotationTurnsAtMostHalfAWay(float from, float to, float halfway)
    {
        using var host = new HeadlessHost();
        var t = new GameObject("r").Transform;
        t.EulerAngles = new Vector3(0, 0, from);
        t.TweenRotate(new Vector3(0, 0, to), 1f).SetEase(Ease.Linear);

        host.Advance(0.5);
        Assert.Equal(halfway, t.EulerAngles.Z, 2);
        host.Advance(0.5);
        Assert.Equal(Rotation.Wrap360(to), t.EulerAngles.Z, 2);
    }

    [Fact]
    public void AFullTurnTravelsTheWholeAngleAndIncrementalLoopsContinue()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("r").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, 30);
        var seen = new List<float>();
        // FullTurn keeps the -360, which the shortest way would reduce to no turn at all. At 90
        // degrees per quarter second, 30 becomes -60, read as 300, and the second loop carries on
        // from where the first ended.
        t.TweenLocalRotate(new Vector3(0, 0, -360), 1f, RotateMode.FullTurn).SetRelative()
            .SetEase(Ease.Linear).SetLoops(2, LoopType.Incremental)
            .OnUpdate(() => seen.Add(t.LocalEulerAngles.Z));

        host.Advance(0.25, 0.25);
        Assert.Equal(300f, t.LocalEulerAngles.Z, 2);
        host.Advance(0.5, 0.25);
        Assert.Equal(120f, t.LocalEulerAngles.Z, 2);
        host.Advance(1.25, 0.25);
        Assert.Equal(30f, t.LocalEulerAngles.Z, 2);
        Assert.Equal(new[] { 300f, 210f, 120f, 30f, 300f, 210f, 120f, 30f }, seen.Select(a => MathF.Round(a)));
    }

    [Fact]
    public void SingleAxisMovesKeepTheOtherAxes()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p").Transform;
        parent.LocalPosition = new Vector3(100, 0, 0);
        var t = new GameObject("c").Transform;
        t.SetParent(parent, worldPositionStays: false);
        t.LocalPosition = new Vector3(1, 2, 3);
        t.TweenLocalMoveY(5f, 0.5f);
        // A world X of 110 under a parent at 100 is a local X of 10. It starts once Y has moved,
        // so writing back an old Y would show as 2 instead of 5.
        t.TweenMoveX(110f, 0.5f).SetDelay(0.5f);
        t.TweenScale(2f, 0.5f);

        host.Advance(1);

        Assert.Equal(new Vector3(10, 5, 3), t.LocalPosition);
        Assert.Equal(new Vector3(2), t.LocalScale);
        // KillTweens returns how many tweens it stopped; zero shows that the finished ones are no
        // longer attached.
        Assert.Equal(0, t.KillTweens());
    }

    [Fact]
    public void AShakeStaysWithinItsStrengthAndReturnsToWhereItBegan()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("s").Transform;
        t.Position = new Vector3(5, 5, 2);
        var offsets = new List<Vector3>();
        var shake = t.TweenShakePosition(1f, 0.5f).OnUpdate(() => offsets.Add(t.Position - new Vector3(5, 5, 2)));

        host.Advance(1, 0.01);

        Assert.Equal(10, shake.ShakeCount);
        Assert.Equal(new Vector3(5, 5, 2), t.Position);
        // The small tolerance allows for float rounding. Z must stay exactly 0, so the shake
        // remains in the plane.
        Assert.All(offsets, o => Assert.True(o.Length() <= 0.5f + 1e-4f && o.Z == 0f, $"offset {o}"));
        Assert.True(offsets.Max(o => o.Length()) > 0.25f, "the shake should move noticeably");
        // With frames of 0.01 over one second, skipping 85 leaves about the last 15, where the
        // fading should have made the offsets small.
        var late = offsets.Skip(85).Max(o => o.Length());
        Assert.True(late < 0.1f, $"a fading shake ends small, was {late}");
    }
}
