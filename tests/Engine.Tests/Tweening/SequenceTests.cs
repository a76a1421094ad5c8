/*
 * Tests sequences, which place tweens, pauses and callbacks on one time line. Each test creates a
 * HeadlessHost first, because stepping the host is what moves the tweens, then builds a sequence
 * and advances time by known amounts. Most steps animate the shared _value field linearly, so its
 * value shows how far the time line has come. A step takes its start value from where the previous
 * one left the field.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Tweening;

[Collection("World")]
public class SequenceTests
{
    private float _value;

    [Fact]
    public void LengthCountsAppendedStepsJoinsIntervalsAndNestedLoops()
    {
        using var host = new HeadlessHost();
        var seq = Tween.Sequence()
            .Append(Step(1f, 0.35f))
            .Join(Step(1f, 0.2f))
            .AppendInterval(0.15f)
            .Append(Step(1f, 0.25f).SetDelay(0.05f).SetLoops(2))
            .Append(Step(1f, 1f).SetLoops(-1));

        // The joined 0.2 runs beside the 0.35 and adds nothing. The delayed step counts 0.05 + 2 *
        // 0.25, and the endless one counts as a single pass of 1, giving 2.05 in all.
        Assert.Equal(0.35f + 0.15f + 0.05f + 0.5f + 1f, seq.Duration, 5);
        // A delay on the sequence itself shows up in TotalDuration but not in Duration.
        Assert.Equal(seq.Duration + 0.5f, seq.SetDelay(0.5f).TotalDuration, 5);
    }

    [Fact]
    public void TimeLeftOverWhenAStepEndsFlowsIntoTheNext()
    {
        using var host = new HeadlessHost();
        var second = Step(2f, 0.65f);
        Tween.Sequence().Append(Step(1f, 0.35f)).Append(second);

        host.Step(0.2);
        Assert.Equal(0.2f / 0.35f, _value, 4);
        // 0.4 seconds have passed and the first step took 0.35, so the second is already 0.05 into
        // its 0.65 on the way from 1 to 2.
        host.Step(0.2);
        Assert.True(second.IsStarted);
        Assert.Equal(1f + (0.05f / 0.65f), _value, 4);
        host.Step(0.6);
        Assert.Equal(2f, _value);
    }

    [Fact]
    public void CallbacksAndStepsRunInTimeLineOrderEvenWithinOneFrame()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var seq = Tween.Sequence()
            .AppendCallback(() => calls.Add("begin"))
            .Append(Step(1f, 0.1f).OnComplete(() => calls.Add("first")))
            .AppendCallback(() => calls.Add("middle"))
            .AppendInterval(0.1f)
            .Append(Step(2f, 0.1f).OnStart(() => calls.Add("second starts")))
            .OnComplete(() => calls.Add("done"));

        // One step of a second covers the whole 0.3 second time line, so the order cannot come
        // from separate frames.
        host.Step(1);

        Assert.Equal("begin first middle second starts done", string.Join(" ", calls));
        Assert.Equal(2f, _value);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void ADelayedSequenceStartsEachStepAtItsPlace()
    {
        using var host = new HeadlessHost();
        var times = new List<double>();
        Tween.Sequence().SetDelay(0.5f)
            .AppendCallback(() => times.Add(host.World.Time.Elapsed))
            .AppendInterval(0.3f)
            .AppendCallback(() => times.Add(host.World.Time.Elapsed));

        host.Advance(1, 0.1);

        // Rounded because the elapsed time is a sum of many 0.1 steps.
        Assert.Equal(new[] { 0.5, 0.8 }, times.Select(t => Math.Round(t, 3)));
    }

    [Fact]
    public void RestartLoopsRewindEveryStepAndRunTheirCallbacksAgain()
    {
        using var host = new HeadlessHost();
        var ends = 0;
        var seq = Tween.Sequence()
            .Append(Step(1f, 0.5f))
            .Append(Step(3f, 0.5f))
            .AppendCallback(() => ends++)
            .SetLoops(2);

        // 0.25 into the second pass the first step is halfway from 0 to 1. Without the rewind it
        // would start from 3 instead.
        host.Advance(1.25, 0.05);
        Assert.Equal(0.5f, _value, 3);
        Assert.Equal(1, ends);

        host.Advance(1);
        Assert.Equal(3f, _value);
        Assert.Equal(2, ends);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void YoyoLoopsPlayTheStepsBackwards()
    {
        using var host = new HeadlessHost();
        Tween.Sequence()
            .Append(Step(1f, 0.5f))
            .Append(Step(3f, 0.5f))
            .SetLoops(2, LoopType.Yoyo);

        // 0.25 into the way back is position 0.75 on the time line, halfway between 1 and 3. After
        // another 0.5 it is position 0.25, halfway between 0 and 1.
        host.Advance(1.25, 0.05);
        Assert.Equal(2f, _value, 3);
        host.Advance(0.5, 0.05);
        Assert.Equal(0.5f, _value, 3);
        host.Advance(0.5);
        Assert.Equal(0f, _value, 4);
    }

    [Fact]
    public void KillStopsTheStepsAndCompleteRunsThemToTheEnd()
    {
        using var host = new HeadlessHost();
        var done = 0;
        var killed = Tween.Sequence().Append(Step(1f, 1f)).AppendCallback(() => done++);
        host.Advance(0.5);
        // Kill leaves the value where it stood and skips the callback, unlike Complete below,
        // which jumps to the end value and runs it.
        killed.Kill();
        host.Advance(1);
        Assert.Equal(0.5f, _value, 3);
        Assert.Equal(0, done);

        var completed = Tween.Sequence().Append(Step(4f, 1f)).AppendCallback(() => done++);
        host.Advance(0.25);
        completed.Complete();
        Assert.Equal(4f, _value);
        Assert.Equal(1, done);
    }

    [Fact]
    public void ATweenJoinsOneSequenceBeforeItStarts()
    {
        using var host = new HeadlessHost();
        var step = Step(1f, 1f);
        var seq = Tween.Sequence().Append(step);
        // A step belongs to one sequence, a sequence cannot contain itself, and once time has
        // moved it the time line can no longer be extended.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(step));
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));
        host.Step(0.1);
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(Tween.DelayedCall(0f, () => { })).Append(step));
    }

    [Fact]
    public void NestedSequencesAndInsertsKeepTheirPlaceOnTheTimeLine()
    {
        using var host = new HeadlessHost();
        var other = 0f;
        var calls = new List<string>();
        var inner = Tween.Sequence()
            .Append(Step(1f, 0.2f))
            .AppendCallback(() => calls.Add("inner"));
        // Inserts are placed by absolute time and end at 0.3 and 0.35, inside the 0.4 of the
        // appended steps, so they do not lengthen it. At 0.2 the inserted tween is 0.1 into its
        // 0.2, hence 0.5.
        var outer = Tween.Sequence()
            .Append(inner)
            .Append(Step(2f, 0.2f))
            .Insert(0.1f, Tween.To(() => other, v => other = v, 1f, 0.2f).SetEase(Ease.Linear))
            .InsertCallback(0.35f, () => calls.Add("outer"));

        Assert.Equal(0.4f, outer.Duration, 5);
        host.Step(0.2);
        Assert.Equal(1f, _value, 4);
        Assert.Equal(0.5f, other, 4);
        Assert.Equal(new[] { "inner" }, calls);
        host.Step(0.2);
        Assert.Equal(2f, _value);
        Assert.Equal(1f, other);
        Assert.Equal(new[] { "inner", "outer" }, calls);
    }

    [Fact]
    public void GotoJumpsForwardWithCallbacksAndBackSilently()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var seq = Tween.Sequence()
            .Append(Step(1f, 1f))
            .AppendCallback(() => calls.Add("half"))
            .Append(Step(3f, 1f));
        seq.Pause();
        host.Advance(1);
        Assert.Equal(0f, _value);

        // Going forward to 1.5 passes the callback at 1 and runs it. Going back to 0.5 does not
        // run it, but playing on to 1 passes it again, which makes the second call.
        seq.Goto(1.5f);
        Assert.Equal(2f, _value, 4);
        Assert.Equal(new[] { "half" }, calls);
        seq.Goto(0.5f);
        Assert.Equal(0.5f, _value, 4);
        Assert.Single(calls);

        seq.Play();
        host.Advance(0.5);
        Assert.Equal(1f, _value, 3);
        Assert.Equal(2, calls.Count);
    }

    /// <summary>
    /// Linear easing makes the value proportional to time, which the expected numbers in these
    /// tests rely on.
    /// </summary>
    private Tweener<float> Step(float end, float duration) =>
        Tween.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);
}
