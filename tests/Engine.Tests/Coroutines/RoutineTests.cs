using System.Collections;
using Rubout.Engine.Coroutines;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Tests.Coroutines;

[Collection("World")]
public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Owner _owner;
    private readonly List<string> _log = new();

    public RoutineTests() => _owner = new GameObject("owner").AddComponent<Owner>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheFirstPartRunsAtOnceAndNullResumesNextFrame()
    {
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

        _host.Advance(0.19);
        Assert.Empty(_log);
        _host.Advance(0.02);
        Assert.Equal(new[] { "real" }, _log);
        Assert.True(real.IsFinished);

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
        _host.Step();
        _log.Clear();
        _owner.StartCoroutine(After(WaitForEndOfFrame.Instance, "end"));
        _host.Step();
        Assert.Equal(new[] { "render", "end" }, _log);
    }

    [Fact]
    public void NestedRoutinesRunInsideAndARoutineCanWaitForAnother()
    {
        var inner = _owner.StartCoroutine(After(new WaitForSeconds(0.1f), "inner"));
        _owner.StartCoroutine(Outer(inner));
        _host.Advance(0.5);
        Assert.Equal(new[] { "inner", "nested", "outer" }, _log);
    }

    [Fact]
    public void WaitUntilResumesInTheFirstStepTheConditionHolds()
    {
        var flag = false;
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

        _host.Advance(0.5);
        Assert.Empty(_log);
        Assert.True(r.WasStopped);
    }

    [Fact]
    public void DisablingTheComponentAloneDoesNotStopItsRoutines()
    {
        _owner.StartCoroutine(After(new WaitForSeconds(0.1f), "still"));
        _owner.Enabled = false;
        _host.Advance(0.2);
        Assert.Equal(new[] { "still" }, _log);
    }

    [Fact]
    public void AFailingRoutineEndsWithoutStoppingOthersWhenNotRethrowing()
    {
        _host.World.RethrowExceptions = false;
        using var capture = Engine.Logging.Log.Capture();
        _owner.StartCoroutine(Failing());
        _owner.StartCoroutine(After(null, "other"));
        _host.Step();
        Assert.Equal(new[] { "other" }, _log);
        Assert.Single(capture.TextsAt(Engine.Logging.LogLevel.Error));
    }

    private IEnumerator Frames()
    {
        _log.Add($"a@{Time.FrameCount}");
        yield return null;
        _log.Add($"b@{Time.FrameCount}");
        yield return null;
        _log.Add($"c@{Time.FrameCount}");
    }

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

    private static IEnumerator Failing()
    {
        yield return null;
        throw new InvalidOperationException("broken routine");
    }

    private sealed class Owner : Component
    {
    }

    private sealed class NotingRenderer(List<string> log) : IFrameRenderer
    {
        public void Render(World world) => log.Add("render");
    }
}
