/*
 * Exercises the engine's component lifecycle through a headless host, checking which hooks run, in
 * what order and in which frame. Probes attached to game objects append entries such as
 * "root.Awake" to one shared journal, and a test steps the host and compares the journal with an
 * exact sequence. xUnit builds a new instance of the class for each test, so host, world and
 * journal start fresh and are disposed afterwards. Many tests clear the journal, or skip its first
 * entries, so that only the hooks caused by the step under test are compared.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tests.Support;

namespace Rubout.Engine.Tests.Scene;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others that use the static
/// World.Current.
/// </summary>
[Collection("World")]
public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ActivatingATreeCreatesAndEnablesParentsBeforeChildrenThenStartsBeforeFirstUpdate()
    {
        var root = new GameObject("root");
        // The root is switched off before the probes are added, which is why the journal is still
        // empty until SetActive(true).
        root.SetActive(false);
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        root.AddProbe(_journal);
        child.AddProbe(_journal);
        Assert.Empty(_journal);

        root.SetActive(true);
        // Each object finishes both Awake and OnEnable before its child begins; Start has to wait
        // for the next step.
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, _journal);

        _host.Step();
        Assert.Equal(
            new[] { "root.Start", "child.Start", "root.Update", "child.Update", "root.LateUpdate", "child.LateUpdate" },
            _journal.Skip(4));
    }

    [Fact]
    public void DeactivatingDisablesWithoutDestroyingAndReactivatingDoesNotStartAgain()
    {
        var go = new GameObject("a");
        var probe = go.AddProbe(_journal);
        _host.Step();
        // The step after this adds nothing to the journal, and the later activation brings a
        // second OnEnable but no second Awake or Start.
        go.SetActive(false);
        _host.Step();
        go.SetActive(true);
        _host.Step();

        Assert.Equal(
            new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate" },
            _journal);
        Assert.Equal(LifecycleState.Running, probe.State);
    }

    [Fact]
    public void AComponentOnAnInactiveObjectIsDormantUntilActivated()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var go = new GameObject("a");
        go.Transform.SetParent(parent.Transform);
        var probe = go.AddProbe(_journal);
        // Several frames pass to show that dormancy does not wear off with time; only activating
        // the parent wakes the component.
        _host.RunFrames(3);
        Assert.Equal(LifecycleState.Dormant, probe.State);
        Assert.Empty(_journal);

        parent.SetActive(true);
        // No frame has run since activation, so Start is still outstanding.
        Assert.Equal(LifecycleState.EnabledNotStarted, probe.State);
    }

    [Fact]
    public void ObjectsCreatedDuringUpdateStartNextFrameAndDestroyedOnesLeavePlayAtOnceAndGoAtFrameEnd()
    {
        Probe? spawned = null;
        var spawner = new GameObject("spawner").AddProbe(_journal);
        // The hook acts differently per frame: the first call spawns, the second destroys, and
        // from the third on neither branch is taken because the spawned probe is no longer alive.
        spawner.onUpdate = p =>
        {
            if (spawned is null)
            {
                spawned = new GameObject("spawned").AddProbe(_journal);
            }
            else if (spawned.IsAlive())
            {
                EngineObject.Destroy(spawned.GameObject);
                // Still there until the frame ends.
                Assert.False(spawned.IsDestroyed);
            }
        };

        _host.Step();
        // Awake and OnEnable of the new object run inside AddProbe, so they fall between the
        // spawner's Update and LateUpdate. Its Start is held over to the next frame.
        Assert.Equal(
            new[] { "spawner.Awake", "spawner.OnEnable", "spawner.Start", "spawner.Update", "spawned.Awake", "spawned.OnEnable", "spawner.LateUpdate" },
            _journal);

        _journal.Clear();
        _host.Step();
        // The spawned probe gets its Start, then the spawner's Update destroys it before its own
        // Update could run. OnDisable and OnDestroy follow only after LateUpdate.
        Assert.Equal(
            new[] { "spawned.Start", "spawner.Update", "spawner.LateUpdate", "spawned.OnDisable", "spawned.OnDestroy" },
            _journal);
        Assert.True(spawned!.IsDestroyed);
        Assert.False(spawned.IsAlive());

        _journal.Clear();
        _host.Step();
        Assert.Equal(new[] { "spawner.Update", "spawner.LateUpdate" }, _journal);
    }

    [Fact]
    public void DestroyingAParentTakesItsWholeTreeOutOfPlayAndDisablesBeforeDestroying()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        root.AddProbe(_journal);
        child.AddProbe(_journal);
        _host.Step();
        _journal.Clear();

        EngineObject.Destroy(root);
        // The child is out of play as soon as Destroy is called on its parent, before any frame
        // has ended.
        Assert.False(child.GetComponent<Probe>()!.IsActiveAndEnabled);
        _host.Step();

        // The whole tree is disabled, parent first, before the first OnDestroy, and no Update
        // appears in between.
        Assert.Equal(
            new[] { "root.OnDisable", "child.OnDisable", "root.OnDestroy", "child.OnDestroy" },
            _journal);
        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(root, _host.World.Roots);
    }

    [Fact]
    public void ADelayedDestroyWaitsForScaledTime()
    {
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.5f);
        // 0.45 is still short of the 0.5 delay; the further 0.1 brings the total to 0.55 and
        // passes it.
        _host.Advance(0.45);
        Assert.True(go.IsAlive());
        _host.Advance(0.1);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void DisablingAComponentStopsItsUpdatesButNotOthers()
    {
        var a = new GameObject("a").AddProbe(_journal);
        new GameObject("b").AddProbe(_journal);
        _host.Step();
        _journal.Clear();

        a.Enabled = false;
        _host.Step();
        Assert.Equal(new[] { "a.OnDisable", "b.Update", "b.LateUpdate" }, _journal);
        Assert.Equal(LifecycleState.Disabled, a.State);
    }

    [Fact]
    public void AComponentDisabledBeforeItsFirstFrameStartsOnlyWhenEnabled()
    {
        var a = new GameObject("a").AddProbe(_journal);
        // Awake and OnEnable have already run inside AddProbe, so this disables a component that
        // is awake but not started.
        a.Enabled = false;
        _host.Step();
        Assert.DoesNotContain("a.Start", _journal);
        a.Enabled = true;
        _host.Step();
        // The four skipped entries are Awake, OnEnable, OnDisable and the second OnEnable; Start
        // comes only after them.
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate" }, _journal.Skip(4));
    }

    [Fact]
    public void ApplicationEventsReachOnlyEnabledComponentsOfActiveObjects()
    {
        new GameObject("on").AddProbe(_journal);
        var off = new GameObject("off");
        off.AddProbe(_journal);
        off.SetActive(false);
        // Drops the entries from setting up and deactivating, leaving only the application events
        // to compare.
        _journal.Clear();

        _host.World.SendApplicationPause(true);
        _host.World.SendApplicationFocus(false);
        _host.World.Quit();
        // A second Quit must not reach the components again, hence the single "on.Quit" expected
        // below.
        _host.World.Quit();

        Assert.Equal(new[] { "on.Pause(True)", "on.Focus(False)", "on.Quit" }, _journal);
    }

    [Fact]
    public void ChangingTheTreeWhileRenderingIsRefused()
    {
        var go = new GameObject("a");
        Exception? seen = null;
        // Record.Exception catches the refusal inside the render callback and keeps it for the
        // assertion, so it does not escape through Step.
        _host.World.Renderer = new DuringRender(() => seen = Record.Exception(() => new GameObject("late")));
        _host.Step();
        Assert.IsType<InvalidOperationException>(seen);
        _host.World.Renderer = new DuringRender(() => seen = Record.Exception(() => EngineObject.Destroy(go)));
        _host.Step();
        Assert.IsType<InvalidOperationException>(seen);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOnWhenNotRethrowing()
    {
        using var capture = Engine.Logging.Log.Capture();
        _host.World.RethrowExceptions = false;
        // The failing probe is created before the good one, so its Update throws first and
        // "good.Update" in the journal shows that the frame went on.
        var bad = new GameObject("bad").AddProbe(_journal);
        bad.onUpdate = _ => throw new InvalidOperationException("boom");
        new GameObject("good").AddProbe(_journal);

        _host.Step();

        Assert.Contains("good.Update", _journal);
        Assert.Contains(capture.Lines, l => l.Level == Engine.Logging.LogLevel.Error && l.Text.Contains("boom", StringComparison.Ordinal));
    }

    [Fact]
    public void FindLooksUpActiveObjectsByNameAndPath()
    {
        var canvas = new GameObject("Canvas");
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform);
        var hidden = new GameObject("Hidden");
        hidden.Transform.SetParent(canvas.Transform);
        hidden.SetActive(false);

        // A bare name finds an object at any depth, while a path must match from its first
        // segment, so "Nope/Panel" finds nothing.
        Assert.Same(panel, GameObject.Find("Panel"));
        Assert.Same(panel, GameObject.Find("Canvas/Panel"));
        Assert.Null(GameObject.Find("Hidden"));
        // Transform.Find also returns inactive children, unlike GameObject.Find.
        Assert.Same(hidden.Transform, canvas.Transform.Find("Hidden"));
        Assert.Null(GameObject.Find("Nope/Panel"));
    }

    [Fact]
    public void DisposingTheWorldDestroysEverythingAndRunsRegisteredResets()
    {
        var probe = new GameObject("a").AddProbe(_journal);
        var reset = 0;
        StaticState.Register(() => reset++);
        _host.Step();

        // The class's own Dispose disposes the host again after the test, so disposing twice has
        // to be harmless.
        _host.Dispose();

        Assert.True(probe.IsDestroyed);
        Assert.Equal(1, reset);
        Assert.Null(World.Current);
        Assert.Equal("a.OnDestroy", _journal[^1]);
    }

    /// <summary>
    /// Runs the given action at the moment the world is being rendered, which lets a test attempt
    /// changes in that phase.
    /// </summary>
    private sealed class DuringRender(Action action) : IFrameRenderer
    {
        public void Render(World world) => action();
    }
}
