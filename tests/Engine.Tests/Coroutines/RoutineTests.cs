/*
 * Runs coroutines in a headless world and checks when they resume, in which order and what ends
 * them. Routines start on a shared owner component, the host moves time on by Step, RunFrames or
 * Advance, and the routines write notes to one log whose content and order are then compared. A
 * renderer that writes to the same log shows on which side of drawing a routine resumed. Notes
 * with a frame number, such as "b@1", pin the exact frame.
 */
using System.Collections;
using Rubout.Engine.Coroutines;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Tests.Coroutines;

[Collection("World")]
public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists by the time the owner
    /// object is created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Owner _owner;
    private readonly List<string> _log = new();

    public RoutineTests() => _owner = new GameObject("owner").AddComponent<Owner>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstPartRunsAtOnceAndNullResumesNextFrame()
    {
        // StartCoroutine itself runs the body up to its first yield, so "a" is logged in frame 0
        // before any step.
        _owner.StartCoroutine(Frames());
        Assert.Equal(new[] { "a@0" }, _log);
        _host.Step();
        _host.Step();
        Assert.Equal(new[] { "a@0", "b@1", "c@2" }, _log);
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZeroWhileRealWaitsGoOn()
    {
        Time.TimeScale = 0;
        var scaled = _owner.StartCoroutine(After(new WaitForSeconds(0.2f), "scaled"));
        var real = _owner.StartCoroutine(After(new WaitForSecondsRealtime(0.2f), "real"));

        // 0.19 s is just short of the 0.2 s wait and the next 0.02 s brings it to 0.21 s, so the
        // real wait ends between the two checks.
        _host.Advance(0.19);
        Assert.Empty(_log);
        _host.Advance(0.02);
        Assert.Equal(new[] { "real" }, _log);
        Assert.True(real.IsFinished);

        // Five more seconds at time scale zero add nothing to the scaled wait. Once the scale is 1
        // it still needs its whole 0.2 s, hence the same 0.19 and 0.02 steps again.
        _host.Advance(5);
        Assert.False(scaled.IsFinished);
        Time.TimeScale = 1;
        _host.Advance(0.19);
        Assert.False(scaled.IsFinished);
        _host.Advance(0.02);
        Assert.Equal(new[] { "real", "scaled" }, _log);
    }

    [Theory]
    [InlineData(0.2, true)]
    [InlineData(0.05, false)]
    public void AWaitFiresOnlyOnceItsTimeHasPassed(double advance, bool fired)
    {
        _owner.StartCoroutine(After(new WaitForSeconds(0.2f), "fired"));
        _host.Advance(advance);
        Assert.Equal(fired, _log.Count == 1);
    }

    [Fact]
    public void EndOfFrameWaitsResumeAfterRenderingInTheSameFrame()
    {
        var renderer = new NotingRenderer(_log);
        _host.World.Renderer = renderer;
        // This step uses up frame 1, and its "render@1" note is cleared, so the log compared below
        // holds frame 2 alone.
        _host.Step();
        _log.Clear();
        _owner.StartCoroutine(After(WaitForEndOfFrame.Instance, "end"));
        _host.Step();
        Assert.Equal(new[] { "render@2", "end" }, _log);
    }

    [Fact]
    public void NestedRoutinesRunInsideAndARoutineCanWaitForAnother()
    {
        // The inner routine is already running when Outer gets its handle. Outer waits for it to
        // end, then runs a nested enumerator to its end, and only then logs, which gives the order
        // inner, nested, outer.
        var inner = _owner.StartCoroutine(After(new WaitForSeconds(0.1f), "inner"));
        _owner.StartCoroutine(Outer(inner));
        _host.Advance(0.5);
        Assert.Equal(new[] { "inner", "nested", "outer" }, _log);
    }

    [Fact]
    public void WaitUntilResumesInTheFirstStepTheConditionHolds()
    {
        var flag = false;
        // The lambda captures the variable, not its value, so setting flag later changes what the
        // waiting routine sees.
        _owner.StartCoroutine(After(new WaitUntil(() => flag), "go"));
        _host.RunFrames(3);
        Assert.Empty(_log);
        flag = true;
        _host.Step();
        Assert.Equal(new[] { "go" }, _log);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("stopAll")]
    public void RoutinesStopWithTheirOwner(string how)
    {
        var r = _owner.StartCoroutine(After(new WaitForSeconds(0.1f), "never"));
        switch (how)
        {
            case "destroy":
                EngineObject.Destroy(_owner);
                break;
            case "deactivate":
                _owner.GameObject.SetActive(false);
                break;
            default:
                _owner.StopAllCoroutines();
                break;
        }

        // Well past the 0.1 s wait, so an empty log means the routine was stopped and not merely
        // still waiting.
        _host.Advance(0.5);
        Assert.Empty(_log);
        Assert.True(r.WasStopped);
    }

    [Theory]
    [InlineData("destroy component")]
    [InlineData("destroy object")]
    [InlineData("destroy at once")]
    [InlineData("deactivate")]
    public void EveryRoutineOfTheOwnerStopsWithIt(string how)
    {
        // Stays false until the owner is gone, so the third routine cannot finish before a
        // deferred destroy takes effect.
        var go = false;
        var routines = new[]
        {
            _owner.StartCoroutine(After(new WaitForSeconds(0.1f), "first")),
            _owner.StartCoroutine(After(new WaitForSecondsRealtime(0.1f), "second")),
            _owner.StartCoroutine(After(new WaitUntil(() => go), "third")),
        };
        switch (how)
        {
            case "destroy component":
                EngineObject.Destroy(_owner);
                break;
            case "destroy object":
                EngineObject.Destroy(_owner.GameObject);
                break;
            case "destroy at once":
                EngineObject.DestroyImmediate(_owner.GameObject);
                break;
            default:
                _owner.GameObject.SetActive(false);
                break;
        }

        // A destroy lands at the end of the frame; every wait is over only after that.
        _host.Step();
        // From here the third routine's condition holds as well. Without this its silence would
        // prove nothing, as it would still be waiting.
        go = true;
        _host.Advance(0.5);
        Assert.Empty(_log);
        Assert.All(routines, r => Assert.True(r.WasStopped));
        Assert.Equal(0, _host.World.Routines.Count);
    }

    [Fact]
    public void ARoutineStartedInAnUpdateResumesFromANextFrameWaitInTheNextFrame()
    {
        var started = false;
        var probe = new GameObject("starter").AddComponent<Support.Probe>();
        probe.onUpdate = p =>
        {
            // The update callback runs in each of the four frames; the flag lets it start one
            // routine only.
            if (!started)
            {
                started = true;
                p.StartCoroutine(Frames());
            }
        };

        _host.RunFrames(4);

        // The routine starts during the update of frame 1. A "b@1" here would mean that its wait
        // was resumed in the frame that began it.
        Assert.Equal(new[] { "a@1", "b@2", "c@3" }, _log);
    }

    [Fact]
    public void FinishedRoutinesAreDroppedFromTheRunnerAndTheirOwner()
    {
        _owner.StartCoroutine(Frames());
        _owner.StartCoroutine(After(new WaitForSeconds(0.05f), "timed"));
        _owner.StartCoroutine(After(WaitForEndOfFrame.Instance, "end"));
        // All three are suspended at their first yield, by a next-frame, a timed and an
        // end-of-frame wait, so the runner still holds them.
        Assert.Equal(3, _host.World.Routines.Count);

        _host.Advance(0.2);

        Assert.Equal(0, _host.World.Routines.Count);
        Assert.Empty(_owner.Routines!);
        // Three notes from Frames and one from each of the other two: the routines were dropped
        // because they finished, not because they were stopped early.
        Assert.Equal(5, _log.Count);
    }

    [Fact]
    public void AnEndOfFrameWaitAfterANextFrameWaitResumesAfterDrawingThatNextFrame()
    {
        _host.World.Renderer = new NotingRenderer(_log);
        _owner.StartCoroutine(NextThenEnd());

        _host.Step();
        _host.Step();

        // The end-of-frame wait begins in frame 1 and ends after drawing in that same frame. The
        // null wait begun after drawing resumes in frame 2, before that frame is drawn.
        Assert.Equal(new[] { "next@1", "render@1", "end@1", "after@2", "render@2" }, _log);

        IEnumerator NextThenEnd()
        {
            yield return null;
            _log.Add($"next@{Time.FrameCount}");
            yield return WaitForEndOfFrame.Instance;
            _log.Add($"end@{Time.FrameCount}");
            yield return null;
            _log.Add($"after@{Time.FrameCount}");
        }
    }

    [Fact]
    public void ARoutineOnAnInactiveObjectDoesNotStart()
    {
        var sleeping = new GameObject("sleeping");
        // The object is switched off before the component is added, so the owner has never been
        // active when it starts the routine.
        sleeping.SetActive(false);
        var owner = sleeping.AddComponent<Owner>();
        using var capture = Engine.Logging.Log.Capture();

        var routine = owner.StartCoroutine(Frames());
        Assert.Empty(_log);
        // The caller still gets a routine object, already finished, and not even the part before
        // the first yield has run.
        Assert.True(routine.IsFinished);

        // Waking the object later must not revive the refused routine.
        sleeping.SetActive(true);
        _host.RunFrames(3);
        Assert.Empty(_log);
        Assert.Equal(0, _host.World.Routines.Count);
        Assert.Single(capture.TextsAt(Engine.Logging.LogLevel.Warning));
    }

    [Fact]
    public void DisablingTheComponentAloneDoesNotStopItsRoutines()
    {
        _owner.StartCoroutine(After(new WaitForSeconds(0.1f), "still"));
        // Only the component is disabled and its object stays active. Deactivating the object does
        // stop routines, as the tests above show.
        _owner.Enabled = false;
        _host.Advance(0.2);
        Assert.Equal(new[] { "still" }, _log);
    }

    [Fact]
    public void AFailingRoutineEndsWithoutStoppingOthersWhenNotRethrowing()
    {
        // With this off, an exception in a routine is logged as an error instead of leaving Step
        // and failing the test.
        _host.World.RethrowExceptions = false;
        using var capture = Engine.Logging.Log.Capture();
        // Both routines wait one frame and are due in the same step, so the second must still get
        // its turn although the first throws.
        _owner.StartCoroutine(Failing());
        _owner.StartCoroutine(After(null, "other"));
        _host.Step();
        Assert.Equal(new[] { "other" }, _log);
        Assert.Single(capture.TextsAt(Engine.Logging.LogLevel.Error));
    }

    /// <summary>
    /// Logs three notes with two next-frame waits between them, each note carrying the frame in
    /// which it was written.
    /// </summary>
    private IEnumerator Frames()
    {
        _log.Add($"a@{Time.FrameCount}");
        yield return null;
        _log.Add($"b@{Time.FrameCount}");
        yield return null;
        _log.Add($"c@{Time.FrameCount}");
    }

    /// <summary>
    /// Waits once for whatever it is given, then logs the note. A null wait means the next frame,
    /// so the note never appears during StartCoroutine.
    /// </summary>
    private IEnumerator After(object? wait, string note)
    {
        yield return wait;
        _log.Add(note);
    }

    private IEnumerator Outer(Routine inner)
    {
        yield return inner;
        yield return After(null, "nested");
        _log.Add("outer");
    }

    /// <summary>
    /// The yield comes first so that the exception is thrown while the host steps and not inside
    /// StartCoroutine.
    /// </summary>
    private static IEnumerator Failing()
    {
        yield return null;
        throw new InvalidOperationException("broken routine");
    }

    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// Draws nothing; it only marks the moment of rendering in the log that the routines write to.
    /// </summary>
    private sealed class NotingRenderer(List<string> log) : IFrameRenderer
    {
        public void Render(World world) => log.Add($"render@{world.Time.FrameCount}");
    }
}
