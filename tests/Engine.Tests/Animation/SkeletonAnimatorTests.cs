/*
 * Checks keyframe curves on their own, then whole skeleton animations driven by a headless host's
 * clock. The constructor describes a two-bone cat with a looping "wag" and a one-shot "jump";
 * Build turns it into an animator with recording views. Tests set an animation, advance the host
 * and read the bones, views and completion counts. The host field is created before any scene
 * object and disposed after each test.
 */
using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Animation;

[Collection("World")]
public sealed class SkeletonAnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SkeletonData _data;

    public SkeletonAnimatorTests()
    {
        var bones = new[]
        {
            new BoneData("body", -1, new Vector2(0, 1), 0, Vector2.One, "body"),
            new BoneData("tail", 0, new Vector2(2, 0), 10, Vector2.One, "tail"),
        };
        // Position and rotation keys are offsets from the rest pose above, not absolute values: a
        // body Y key of 3 on a rest height of 1 gives 4, and a tail key of 20 on a rest angle of
        // 10 gives 30.
        _data = new SkeletonData("cat", bones, new[]
        {
            new SkeletonClip("wag", 2f, new[]
            {
                new BoneCurve(1, BoneProperty.Rotation, new[] { new Keyframe(0, -20), new Keyframe(1, 20), new Keyframe(2, -20) }),
            }),
            new SkeletonClip("jump", 1f, new[]
            {
                new BoneCurve(0, BoneProperty.Y, new[] { new Keyframe(0, 0), new Keyframe(1, 3, Ease.OutQuad) }),
                new BoneCurve(1, BoneProperty.Visible, new[] { new Keyframe(0, 1), new Keyframe(0.5f, 0) }),
            }),
        });
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(-1f, 5f)]
    [InlineData(0f, 5f)]
    [InlineData(0.5f, 7.5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void ALinearCurveInterpolatesAndHoldsItsEnds(float time, float expected)
    {
        // The keys are given out of order on purpose, so the curve has to sort them. At 0.5 the
        // value is halfway from 5 to 10, that is 7.5.
        var curve = new BoneCurve(0, BoneProperty.X, new[] { new Keyframe(1, 10), new Keyframe(0, 5) });
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void SteppedAndVisibilityCurvesJumpAtTheNextKey()
    {
        // Stepped belongs to the key being approached: the value stays 0 until time 1, then
        // becomes 4. Visibility jumps without the flag.
        var stepped = new BoneCurve(0, BoneProperty.X, new[] { new Keyframe(0, 0), new Keyframe(1, 4, Stepped: true) });
        var visible = new BoneCurve(0, BoneProperty.Visible, new[] { new Keyframe(0, 1), new Keyframe(1, 0) });
        Assert.Equal(0, stepped.Evaluate(0.99f));
        Assert.Equal(4, stepped.Evaluate(1f));
        Assert.Equal(1, visible.Evaluate(0.99f));
        Assert.Equal(0, visible.Evaluate(1f));
    }

    [Fact]
    public void ALoopingAnimationPosesBonesAndCompletesAtTheEndOfEveryLoop()
    {
        var animator = Build(out var views);
        var completions = 0;
        var entry = animator.SetAnimation(0, "wag", loop: true);
        entry.Complete += _ => completions++;

        _host.Advance(1.0);
        Assert.Equal(30f, animator.bones[1].LocalEulerAngles.Z, 1);
        // Five seconds have now been played of a two-second loop, so it completed at 2 and 4 and
        // is partway through the third round.
        _host.Advance(4.0);
        Assert.Equal(2, completions);
        Assert.True(views[1].Visible);
    }

    [Fact]
    public void AOneShotAnimationCompletesOnceAndHoldsItsLastPose()
    {
        var animator = Build(out var views);
        var completions = 0;
        animator.SetAnimation(0, "jump", loop: false).Complete += _ => completions++;

        // Past the key at 0.5 that hides the tail, but before the clip's end at 1.
        _host.Advance(0.6);
        Assert.False(views[1].Visible);
        _host.Advance(2);

        Assert.Equal(1, completions);
        Assert.True(animator.GetCurrent(0)!.IsComplete);
        Assert.Equal(4f, animator.bones[0].LocalPosition.Y, 3);
    }

    [Fact]
    public void TrackTimeScaleSlowsATrackAndAHigherTrackOverridesWhatItKeys()
    {
        var animator = Build(out _);
        animator.SetAnimation(0, "wag", loop: true).TimeScale = 0.5f;
        animator.SetAnimation(1, "jump", loop: false);
        // Track 0 reaches 0.5 in its clip, halfway from -20 to 20, so the tail is at its rest
        // angle of 10. Track 1 has finished "jump", which keys no rotation and so leaves the
        // tail's angle to track 0.
        _host.Advance(1.0);

        // Half speed: one second of play is half a second of the clip.
        Assert.Equal(10f, animator.bones[1].LocalEulerAngles.Z, 1);
        Assert.Equal(4f, animator.bones[0].LocalPosition.Y, 3);
    }

    [Fact]
    public void AMissingAnimationFailsClearlyAndChangesNothing()
    {
        var animator = Build(out _);
        animator.SetAnimation(0, "wag", loop: true);
        // The failed call must leave the track's current animation in place, which the checks
        // below confirm.
        var e = Assert.Throws<KeyNotFoundException>(() => animator.SetAnimation(0, "dance", loop: true));
        Assert.Contains("'dance'", e.Message, StringComparison.Ordinal);
        Assert.Contains("'cat'", e.Message, StringComparison.Ordinal);
        Assert.Equal("wag", animator.GetCurrent(0)!.Clip.Name);
        Assert.Equal(2f, animator.GetDuration("wag"));
    }

    [Fact]
    public void ACopiedSkeletonAnimatesItsOwnBones()
    {
        var template = new GameObject("cat") { IsTemplate = true };
        template.SetActive(false);
        SkeletonBuilder.Build(_data, template, (_, _, go) => go.AddComponent<View>());

        var copy = EngineObject.Instantiate(template).GetComponent<SkeletonAnimator>()!;
        copy.SetAnimation(0, "jump", loop: false);
        _host.Advance(2);

        Assert.Equal(4f, copy.bones[0].LocalPosition.Y, 3);
        Assert.True(copy.bones[0].IsChildOf(copy.Transform));
        // The template's body is still at its rest height of 1, so the copy moved its own bones
        // and not the template's.
        Assert.Equal(1f, template.GetComponent<SkeletonAnimator>()!.bones[0].LocalPosition.Y, 3);
    }

    /// <summary>
    /// Returns the views in the order the builder asked for them; tests rely on this matching the
    /// bone order, with index 1 as the tail.
    /// </summary>
    private SkeletonAnimator Build(out View[] views)
    {
        var made = new List<View>();
        var animator = SkeletonBuilder.Build(_data, new GameObject("cat"), (_, _, go) =>
        {
            var v = go.AddComponent<View>();
            made.Add(v);
            return v;
        });
        // The list fills up during the build call, so it can be copied only afterwards.
        views = made.ToArray();
        return animator;
    }

    /// <summary>
    /// Stands in for a drawn bone and merely keeps what the animator sets; it starts visible, so a
    /// hidden bone shows that a curve was applied.
    /// </summary>
    private sealed class View : Component, IBoneView
    {
        public float Alpha { get; set; } = 1;

        public bool Visible { get; set; } = true;
    }
}
