/*
 * Checks how a tween ends: by Kill, by Complete, with its target's destruction, through a throwing
 * callback, or with its world. The tests open a HeadlessHost first, because tweens run on the
 * world it provides, then move time with Step or Advance and read back the flags, the callback
 * records and the animated values. Linear builds the usual subject, a tween that reads and writes
 * the field _value, so a second one in the same test carries on from where the first left it. Two
 * tests wait on a tween from a routine instead, and see when the routine resumes.
 */
using System.Collections;
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Tweening;

[Collection("World")]
public class TweenLifetimeTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this starts at 0 every time,
    /// and the expected numbers count on that.
    /// </summary>
    private float _value;

    [Fact]
    public void KillStopsWhereItIsAndCompleteJumpsToTheEnd()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        // Halfway through a linear second towards 10 the value is 5. A plain Kill leaves it there,
        // runs only the kill callback, and the further second must not move it.
        var killed = Linear(10f, 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        host.Advance(0.5);
        killed.Kill();
        host.Advance(1);
        Assert.Equal(5f, _value, 3);
        Assert.Equal(new[] { "kill" }, calls);

        calls.Clear();
        // This tween starts from the 5 left above. Kill(complete: true) at half time writes the
        // end value 20 and reports the completion before the kill.
        var completed = Linear(20f, 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        host.Advance(0.5);
        completed.Kill(complete: true);
        Assert.Equal(20f, _value);
        Assert.Equal(new[] { "complete", "kill" }, calls);
        Assert.True(completed.IsComplete);
    }

    [Fact]
    public void CompletingAnEndlessTweenEndsItsCurrentLoop()
    {
        using var host = new HeadlessHost();
        var done = 0;
        // With endless loops there is no last end to jump to, so Complete ends the loop in
        // progress. At 1.5 s that is the second one, running from 10 to 20, hence 20 and a single
        // completion.
        var tween = Linear(10f, 1f).SetLoops(-1, LoopType.Incremental).OnComplete(() => done++);
        host.Advance(1.5);
        tween.Complete();
        Assert.Equal(20f, _value, 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void KillByTargetAndByIdFindOnlyTheirTweens()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var ta1 = Linear(1f, 1f).SetTarget(a);
        // The id "pulse" is shared across both targets. Killing by target a takes this tween too,
        // which is why KillById below finds just one left, and then none.
        var ta2 = Linear(1f, 1f).SetTarget(a).SetId("pulse");
        var tb = Linear(1f, 1f).SetTarget(b).SetId("pulse");

        Assert.True(Tween.IsTweening(a));
        Assert.Equal(2, Tween.KillTweensOf(a));
        Assert.True(ta1.IsKilled && ta2.IsKilled);
        Assert.False(tb.IsKilled);
        Assert.False(Tween.IsTweening(a));
        Assert.Equal(1, Tween.KillById("pulse"));
        Assert.True(tb.IsKilled);
        Assert.Equal(0, Tween.KillById("pulse"));
    }

    [Fact]
    public void ATweenOfADestroyedObjectStopsSilently()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("moving");
        // One counter tells the callbacks apart by weight: 1 for an update, 100 for completion,
        // 1000 for a kill. An unchanged count after the destruction therefore proves that not even
        // OnKill ran.
        var calls = 0;
        var tween = go.Transform.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() => calls++).OnComplete(() => calls += 100).OnKill(() => calls += 1000);
        host.Advance(0.5);
        var before = calls;
        EngineObject.DestroyImmediate(go);

        host.Advance(1);

        Assert.Equal(before, calls);
        Assert.True(tween.IsKilled);
        Assert.False(tween.IsComplete);
    }

    /// <summary>
    /// Both kinds cover the same path, from 0 to 30 in three seconds, once as three incremental
    /// loops and once as three appended tweens. The expected values are thus shared: 25 at 2.5 s,
    /// 15 at 1.5 s and 5 at 0.5 s.
    /// </summary>
    [Theory]
    [InlineData("tween")]
    [InlineData("sequence")]
    public void JumpingBackPastCallbacksDoesNotRunThemAgain(string kind)
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        Tween tween = kind == "tween"
            ? Linear(10f, 1f).SetLoops(3, LoopType.Incremental).OnStepComplete(() => calls.Add("loop")).OnUpdate(() => calls.Add("update"))
            : Tween.Sequence()
                .AppendCallback(() => calls.Add("at start"))
                .Append(Linear(10f, 1f))
                .AppendCallback(() => calls.Add("after one"))
                .Append(Linear(20f, 1f))
                .AppendCallback(() => calls.Add("after two"))
                .Append(Linear(30f, 1f))
                .OnUpdate(() => calls.Add("update"));
        // Paused, the tween takes no time from the host's step, so the Goto calls alone decide its
        // position.
        tween.Pause();
        host.Step();

        tween.Goto(2.5f);
        // Updates are left out here because just the callbacks passed on the way forward, and
        // their order, matter. After the jumps back the whole list must be empty, updates
        // included.
        var forward = calls.Where(c => c != "update").ToList();
        Assert.Equal(kind == "tween" ? new[] { "loop", "loop" } : new[] { "at start", "after one", "after two" }, forward);
        Assert.Equal(25f, _value, 3);
        calls.Clear();

        tween.Goto(1.5f);
        Assert.Equal(15f, _value, 3);
        tween.Goto(0.5f);
        Assert.Equal(5f, _value, 3);

        Assert.Empty(calls);
        Assert.False(tween.IsComplete || tween.IsKilled);
    }

    [Theory]
    [InlineData("destroyed before")]
    [InlineData("destroyed before, deferred")]
    [InlineData("destroyed during its delay")]
    public void ATweenWhoseTargetIsGoneNeverApplies(string when)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("target");
        var calls = 0;
        go.Transform.LocalPosition = new Vector3(1, 2, 3);
        if (when == "destroyed before")
        {
            EngineObject.DestroyImmediate(go);
        }
        else if (when == "destroyed before, deferred")
        {
            // Destroy takes effect later, so a step is run to carry it out before the tweens are
            // made.
            EngineObject.Destroy(go);
            host.Step();
        }

        var moved = go.Transform.TweenLocalMoveX(10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.2f)
            .OnStart(() => calls++).OnUpdate(() => calls++).OnComplete(() => calls++);
        // This tween writes to _value and not to the object. SetTarget is its one tie to go, and
        // that must be enough to stop it.
        var value = Linear(10f, 0.5f).SetTarget(go).SetDelay(0.2f).OnStart(() => calls++);
        if (when == "destroyed during its delay")
        {
            // 0.1 s is half of the 0.2 s delay, so the target disappears before either tween has
            // started or read its start value.
            host.Advance(0.1);
            EngineObject.DestroyImmediate(go);
        }

        host.Advance(1);

        Assert.Equal(new Vector3(1, 2, 3), go.Transform.LocalPosition);
        Assert.Equal(0f, _value);
        Assert.Equal(0, calls);
        Assert.True(moved.IsKilled && value.IsKilled);
        Assert.False(moved.IsComplete || value.IsComplete);
    }

    [Fact]
    public void ARoutineWaitsForATween()
    {
        using var host = new HeadlessHost();
        var tween = Linear(1f, 0.5f);
        var resumedAt = -1.0;
        host.World.Routines.Start(Wait());
        host.Advance(1);

        // The routine is resumed by a frame and not at the exact moment the tween ends, so a lag
        // of under 0.05 s is accepted.
        Assert.True(resumedAt >= 0.5 && resumedAt < 0.55, $"resumed at {resumedAt}");

        IEnumerator Wait()
        {
            yield return tween;
            resumedAt = host.World.Time.Elapsed;
        }
    }

    [Fact]
    public void ARoutineWaitingForAStepOfAKilledSequenceGoesOn()
    {
        using var host = new HeadlessHost();
        // At 0.25 s the first step is still running and this one has not begun. It will never
        // finish by itself, so killing the sequence has to release whoever waits for it.
        var later = Linear(1f, 0.5f);
        var seq = Tween.Sequence().Append(Linear(2f, 0.5f)).Append(later);
        var resumed = false;
        host.World.Routines.Start(Wait());
        host.Advance(0.25);
        seq.Kill();
        host.Step();
        host.Step();

        Assert.True(resumed);

        IEnumerator Wait()
        {
            yield return later;
            resumed = true;
        }
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndKillsOnlyItsTween()
    {
        // With rethrow off, the exception ends up in the log and does not break out of Advance, so
        // the test can look at what follows it.
        using var host = new HeadlessHost(rethrow: false);
        using var log = Rubout.Engine.Logging.Log.Capture();
        var other = 0f;
        var bad = Linear(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween.To(() => other, v => other = v, 1f, 0.5f);
        host.Advance(1);
        Assert.True(bad.IsKilled);
        Assert.Equal(1f, other);
        // The callback would throw on each frame if the tween lived on; a single error shows that
        // it was killed after the first.
        Assert.Single(log.TextsAt(Rubout.Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void TheTweensAfterAFailingOneStillMoveInThatFrame()
    {
        using var host = new HeadlessHost(rethrow: false);
        using var log = Rubout.Engine.Logging.Log.Capture();
        var before = 0f;
        var after = 0f;
        // The failing tween is created between two equal ones. If its exception cut the frame
        // short, the later one would lag a step behind and the two values would differ.
        Tween.To(() => before, v => before = v, 1f, 1f).SetEase(Ease.Linear);
        var bad = Linear(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween.To(() => after, v => after = v, 1f, 1f).SetEase(Ease.Linear);
        host.Step(0.25f);
        host.Step(0.25f);
        Assert.True(bad.IsKilled);
        Assert.Equal(before, after);
        Assert.True(after > 0f);
        Assert.Single(log.TextsAt(Rubout.Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void DisposingTheWorldDropsItsTweensAndTheDefaultEase()
    {
        Tweener<float> tween;
        using (var host = new HeadlessHost())
        {
            // DefaultEase is static and would leak into other tests. Disposing the host must reset
            // it, so the checks come after the using block.
            Tween.DefaultEase = Ease.InBounce;
            tween = Linear(1f, 1f);
        }

        Assert.True(tween.IsKilled);
        Assert.Equal(Tween.StandardEase, Tween.DefaultEase);
    }

    /// <summary>
    /// The ease is set explicitly so that the values do not depend on Tween.DefaultEase and
    /// progress is proportional to time.
    /// </summary>
    private Tweener<float> Linear(float end, float duration) =>
        Tween.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);
}
