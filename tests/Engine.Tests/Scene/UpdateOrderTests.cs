/*
 * Checks the order in which components and frame systems run within a step, and that a doomed
 * object drops out of the frame at once. Add creates probes whose declared order comes from an
 * attribute on their type; all write to one journal, which the tests filter by hook name or
 * compare whole after stepping the host. Systems are tested separately, with small recorders
 * placed in a slot and with the engine's own systems.
 */
using Rubout.Engine.Coroutines;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tests.Support;

namespace Rubout.Engine.Tests.Scene;

[Collection("World")]
public sealed class UpdateOrderTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// An entry has the form "name:order". The last row shows that a tie at 5 is settled by which
    /// was added first, not by name.
    /// </summary>
    public static TheoryData<string[], string[]> Orders => new()
    {
        // Added in the order given; expected: the order every step runs them in.
        { new[] { "late:100", "early:-100", "plain:0" }, new[] { "early", "plain", "late" } },
        { new[] { "a:0", "b:0", "c:0" }, new[] { "a", "b", "c" } },
        { new[] { "b:5", "a:5", "first:-5" }, new[] { "first", "b", "a" } },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void StartUpdateAndLateUpdateRunByDeclaredOrderThenByWhenTheyBegan(string[] added, string[] expected)
    {
        foreach (var entry in added)
        {
            var parts = entry.Split(':');
            Add(parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }

        // Removes the Awake and OnEnable entries written while the probes were added.
        _journal.Clear();
        _host.Step();

        foreach (var hook in new[] { "Start", "Update", "LateUpdate" })
        {
            // The leading dot keeps "LateUpdate" entries out of the "Update" pass, and the slice
            // turns "early.Update" into "early".
            Assert.Equal(expected, _journal.Where(j => j.EndsWith("." + hook, StringComparison.Ordinal)).Select(j => j[..j.IndexOf('.')]));
        }
    }

    [Fact]
    public void AComponentThatJoinsLaterStillRunsInItsPlace()
    {
        Add("plain", 0);
        _host.Step();
        Add("early", -100);
        // Lets the late joiner have its Start, so that the next step holds only updates to
        // compare.
        _host.Step();
        _journal.Clear();

        _host.Step();

        Assert.Equal(new[] { "early.Update", "plain.Update", "early.LateUpdate", "plain.LateUpdate" }, _journal);
    }

    [Fact]
    public void ReEnablingKeepsTheDeclaredPlaceAndOnlyMovesAmongEquals()
    {
        var a = Add("a", 0);
        Add("b", 0);
        Add("early", -1);
        _host.Step();
        a.Enabled = false;
        _host.Step();
        // Enabling again places a behind b, its equal at order 0, but cannot move it ahead of
        // early at -1.
        a.Enabled = true;
        _journal.Clear();

        _host.Step();

        Assert.Equal(new[] { "early.Update", "b.Update", "a.Update" }, _journal.Where(j => j.EndsWith(".Update", StringComparison.Ordinal)));
    }

    [Fact]
    public void SystemsInASlotRunByDeclaredOrderNotByWhenTheyWereAdded()
    {
        var ran = new List<string>();
        _host.World.AddSystem(SystemSlot.AfterLateUpdate, 30, new Named("thirty", ran));
        _host.World.AddSystem(SystemSlot.AfterLateUpdate, 10, new Named("ten", ran));
        _host.World.AddSystem(SystemSlot.AfterLateUpdate, 20, new Named("twenty", ran));
        // Shares order 10 with an earlier system and must run after it, since ties keep the order
        // of adding.
        _host.World.AddSystem(SystemSlot.AfterLateUpdate, 10, new Named("ten again", ran));

        _host.Step();

        Assert.Equal(new[] { "ten", "ten again", "twenty", "thirty" }, ran);
    }

    [Fact]
    public void TheEngineSystemsOfASlotRunInTheirDeclaredPlaceWhicheverWasUsedFirst()
    {
        // The interface first, then the loader: the order of first use must not decide the frame.
        Rubout.Engine.UI.UISystem.EnsureInstalled(_host.World);
        var loader = Rubout.Engine.Content.AssetLoader.Of(_host.World);
        // Audio is requested last and yet expected first in the slot, ahead of the loader.
        var audio = Rubout.Engine.Audio.AudioSystem.For(_host.World);

        var slot = _host.World.SystemsIn(SystemSlot.BeforeStart);
        Assert.Equal(new IFrameSystem[] { audio, loader }, slot.Take(2));
        // Then the interface's two: the pointer, then the keyboard focus.
        Assert.Equal(4, slot.Count);
    }

    [Fact]
    public void AnObjectWaitingToBeDestroyedNeitherUpdatesNorResumesItsRoutines()
    {
        var doomed = Add("doomed", 0);
        var resumed = 0;
        doomed.StartCoroutine(Forever(() => resumed++));
        // Order -1 makes the killer update before the doomed probe at 0, so the destruction takes
        // effect ahead of that probe's turn in the same frame.
        var killer = Add("killer", -1);
        _host.Step();
        // Discards the ticks made so far; any later count would come from the frame in which the
        // object is destroyed.
        resumed = 0;
        killer.onUpdate = _ => EngineObject.Destroy(doomed.GameObject);
        _journal.Clear();

        _host.Step();

        Assert.DoesNotContain("doomed.Update", _journal);
        Assert.DoesNotContain("doomed.LateUpdate", _journal);
        Assert.Equal(0, resumed);
        Assert.True(doomed.IsDestroyed);
    }

    /// <summary>
    /// Calls tick once each time it is advanced, then yields null and waits to be resumed, without
    /// ever ending by itself.
    /// </summary>
    private static System.Collections.IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// The order belongs to the type, not to the instance, so each supported number maps to a probe
    /// subclass carrying it. Any other number throws, and a new test value needs a new subclass.
    /// </summary>
    private Probe Add(string name, int order)
    {
        Probe probe = order switch
        {
            -100 => new At100Before(),
            -5 => new At5Before(),
            -1 => new At1Before(),
            0 => new Probe(),
            5 => new At5After(),
            100 => new At100After(),
            _ => throw new ArgumentOutOfRangeException(nameof(order)),
        };
        // Must be set before AddComponent, because Awake and OnEnable run during that call and
        // write to the journal.
        probe.journal = _journal;
        var added = (Probe)new GameObject(name).AddComponent(probe);
        // Confirms that the engine read the attribute, so an ordering failure is not down to a
        // wrong setup.
        Assert.Equal(order, added.UpdateOrder);
        return added;
    }

    [UpdateOrder(-100)]
    private sealed class At100Before : Probe;

    [UpdateOrder(-5)]
    private sealed class At5Before : Probe;

    [UpdateOrder(-1)]
    private sealed class At1Before : Probe;

    [UpdateOrder(5)]
    private sealed class At5After : Probe;

    [UpdateOrder(100)]
    private sealed class At100After : Probe;

    /// <summary>
    /// Appends its name to the test's own list on every tick, making the running order of systems
    /// visible.
    /// </summary>
    private sealed class Named : IFrameSystem
    {
        private readonly string _name;
        private readonly List<string> _ran;

        public Named(string name, List<string> ran)
        {
            _name = name;
            _ran = ran;
        }

        public void Tick(World world) => _ran.Add(_name);
    }
}
