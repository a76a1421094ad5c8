using System.Collections;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Tweening;

[Collection("World")]
public class TweenLifetimeTests
{
    private float _value;

    [Fact]
    public void KillStopsWhereItIsAndCompleteJumpsToTheEnd()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var killed = Linear(10f, 1f).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        host.Advance(0.5);
        killed.Kill();
        host.Advance(1);
        Assert.Equal(5f, _value, 3);
        Assert.Equal(new[] { "kill" }, calls);

        calls.Clear();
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

    [Fact]
    public void ARoutineWaitsForATween()
    {
        using var host = new HeadlessHost();
        var tween = Linear(1f, 0.5f);
        var resumedAt = -1.0;
        host.World.Routines.Start(Wait());
        host.Advance(1);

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
        using var host = new HeadlessHost(rethrow: false);
        using var log = Rubout.Engine.Logging.Log.Capture();
        var other = 0f;
        var bad = Linear(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tween.To(() => other, v => other = v, 1f, 0.5f);
        host.Advance(1);
        Assert.True(bad.IsKilled);
        Assert.Equal(1f, other);
        Assert.Single(log.TextsAt(Rubout.Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void DisposingTheWorldDropsItsTweensAndTheDefaultEase()
    {
        Tweener<float> tween;
        using (var host = new HeadlessHost())
        {
            Tween.DefaultEase = Ease.InBounce;
            tween = Linear(1f, 1f);
        }

        Assert.True(tween.IsKilled);
        Assert.Equal(Tween.StandardEase, Tween.DefaultEase);
    }

    private Tweener<float> Linear(float end, float duration) =>
        Tween.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);
}
