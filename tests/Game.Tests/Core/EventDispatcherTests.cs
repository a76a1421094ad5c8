/*
 * Tests the event bus directly: the order of its phases, payloads, removal, changes made while a
 * post is running, failures and nested posts. Most tests register handlers that write a word to
 * the shared _calls list, post an event, then compare the list, so both the number and the order
 * of calls are checked. Bus reads EventDispatcher.Instance on each use, so it follows a
 * replacement after the old dispatcher is destroyed. Later tests cover components that subscribe,
 * the two raise helpers and the numeric event ids.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public sealed class EventDispatcherTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = new();

    public void Dispose() => _host.Dispose();

    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void APostWithoutSubscribersDoesNothing()
    {
        Bus.PostEvent(EventID.WinLevel, 42);
        Assert.Empty(_calls);
    }

    [Fact]
    public void PhasesRunEarlyThenNormalThenLateWhateverTheSubscriptionOrder()
    {
        // Late is registered before Early and Normal, so running handlers in plain subscription
        // order would give a different list.
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("late"), EventType.Late);
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("early"), EventType.Early);
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("normal"));
        // A handler registered with phase value 3 must not run in any phase, and registering it
        // must not throw. Its word is missing from the expected calls.
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("bad phase"), (EventType)3);

        Bus.PostEvent(EventID.InitLevel);

        Assert.Equal(new[] { "early", "normal", "late" }, _calls);
    }

    [Fact]
    public void ThePayloadReachesEveryHandlerUnchanged()
    {
        var payload = new object();
        var seen = new List<object?>();
        Bus.RegisterListener(EventID.FinishLevel, seen.Add, EventType.Early);
        Bus.RegisterListener(EventID.FinishLevel, seen.Add);
        Bus.PostEvent(EventID.FinishLevel, payload);
        Assert.All(seen, p => Assert.Same(payload, p));
        // Assert.All passes on an empty list, so this count is what proves that both phases
        // delivered the payload.
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void AHandlerSubscribedTwiceRunsTwiceAndOneRemovalRemovesOne()
    {
        var listener = new Listener(_calls);
        Bus.RegisterListener(EventID.ShowHint, listener.Handle);
        Bus.RegisterListener(EventID.ShowHint, listener.Handle);
        Bus.PostEvent(EventID.ShowHint);
        Assert.Equal(2, _calls.Count);

        // A fresh delegate for the same owner and method finds the subscription.
        Bus.RemoveListener(EventID.ShowHint, new Action<object?>(listener.Handle));
        Bus.PostEvent(EventID.ShowHint);
        // The first post adds two calls and the second only one, because a single removal leaves
        // one of the two subscriptions: 2 + 1 = 3.
        Assert.Equal(3, _calls.Count);
    }

    [Fact]
    public void RemovalTakesTheLastMatchingSubscriptionAndLeavesOthersInOrder()
    {
        var a = new Listener(_calls, "a");
        var b = new Listener(_calls, "b");
        Bus.RegisterListener(EventID.ShowHint, a.Handle);
        Bus.RegisterListener(EventID.ShowHint, b.Handle);
        Bus.RegisterListener(EventID.ShowHint, a.Handle);
        // The subscriptions are a, b, a. Taking out the last match leaves a, b, whereas taking out
        // the first would leave b, a and fail the order check below.
        Bus.RemoveListener(EventID.ShowHint, a.Handle);
        // Removing a handler from an event it was not subscribed to must neither throw nor touch
        // its ShowHint subscription.
        Bus.RemoveListener(EventID.ShowSetting, a.Handle);

        Bus.PostEvent(EventID.ShowHint);

        Assert.Equal(new[] { "a", "b" }, _calls);
    }

    [Theory]
    [InlineData(EventType.Early)]
    [InlineData(EventType.Normal)]
    [InlineData(EventType.Late)]
    public void RemovingAListenerTakesItOutOfItsOwnPhase(EventType phase)
    {
        var removed = new Listener(_calls, "removed");
        var kept = new Listener(_calls, "kept");
        Bus.RegisterListener(EventID.ShowHint, removed.Handle, phase);
        // The second handler shares the phase, so the test also fails if a removal empties the
        // whole phase instead of taking one handler.
        Bus.RegisterListener(EventID.ShowHint, kept.Handle, phase);

        Bus.RemoveListener(EventID.ShowHint, removed.Handle);
        Bus.PostEvent(EventID.ShowHint);

        Assert.Equal(new[] { "kept" }, _calls);
    }

    [Fact]
    public void RemovingTheOnlyHandlerLeavesAnEntryThatTheNextPostRemoves()
    {
        var a = new Listener(_calls);
        Bus.RegisterListener(EventID.BattleEnd, a.Handle);
        Bus.RemoveListener(EventID.BattleEnd, a.Handle);
        // Removal empties the handler list but keeps the event's key in the dictionary. The next
        // post of that event drops the key, which takes the count from 1 to 0.
        Assert.Equal(1, NormalEntries());

        Bus.PostEvent(EventID.BattleEnd);

        Assert.Empty(_calls);
        Assert.Equal(0, NormalEntries());
    }

    [Fact]
    public void AListIsFixedForItsPhaseButChangesReachLaterPhasesAndPosts()
    {
        var victim = new Listener(_calls, "victim");
        var joiner = new Listener(_calls, "joiner");
        // Changes all three things while the Normal phase is running. The victim still runs,
        // because that phase's list was fixed when it began. The Normal joiner misses this post
        // for the same reason, but the Late handler is heard, since the Late list is read only
        // after Normal has finished.
        Bus.RegisterListener(EventID.WinLevel, _ =>
        {
            _calls.Add("remover");
            Bus.RemoveListener(EventID.WinLevel, victim.Handle);
            Bus.RegisterListener(EventID.WinLevel, joiner.Handle);
            Bus.RegisterListener(EventID.WinLevel, _ => _calls.Add("late joiner"), EventType.Late);
        });
        // Registered after the remover, so the victim is still waiting its turn when it is
        // removed.
        Bus.RegisterListener(EventID.WinLevel, victim.Handle);

        Bus.PostEvent(EventID.WinLevel);
        Assert.Equal(new[] { "remover", "victim", "late joiner" }, _calls);
    }

    [Fact]
    public void AFailingHandlerStopsThePostAndReachesThePoster()
    {
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("first"));
        Bus.RegisterListener(EventID.InitLevel, _ => throw new InvalidOperationException("handler failed"));
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("after"));
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("late"), EventType.Late);

        // The exception leaves PostEvent unwrapped, with its own type and message. Handlers later
        // in the same phase and the whole Late phase are skipped, so a throwing handler cuts off
        // those behind it.
        var e = Assert.Throws<InvalidOperationException>(() => Bus.PostEvent(EventID.InitLevel));
        Assert.Equal("handler failed", e.Message);
        Assert.Equal(new[] { "first" }, _calls);
    }

    [Fact]
    public void ReentrantPostsRunToCompletionBeforeTheOuterPostGoesOn()
    {
        Bus.RegisterListener(EventID.FinishLevel, _ =>
        {
            _calls.Add("outer 1");
            // Posts from inside a handler. The bus does not queue it: "inner" is recorded before
            // control returns to the outer list and "outer 2" runs.
            Bus.PostEvent(EventID.WinLevel);
        });
        Bus.RegisterListener(EventID.FinishLevel, _ => _calls.Add("outer 2"));
        Bus.RegisterListener(EventID.WinLevel, _ => _calls.Add("inner"));

        Bus.PostEvent(EventID.FinishLevel);

        Assert.Equal(new[] { "outer 1", "inner", "outer 2" }, _calls);
    }

    [Fact]
    public void ClearAllListenerEmptiesEveryPhase()
    {
        // One handler goes into each phase, so a phase that ClearAllListener missed would leave an
        // "x" in the list.
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("x"), EventType.Early);
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("x"));
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("x"), EventType.Late);
        Bus.ClearAllListener();
        Bus.PostEvent(EventID.InitLevel);
        Assert.Empty(_calls);
    }

    [Fact]
    public void ComponentsSubscribeWhenEnabledAndStopHearingWhenDisabled()
    {
        var go = new GameObject("listener");
        var c = go.AddComponent<Subscriber>();
        Bus.PostEvent(EventID.ShowTutorial, 1);
        c.Enabled = false;
        Bus.PostEvent(EventID.ShowTutorial, 2);
        c.Enabled = true;
        Bus.PostEvent(EventID.ShowTutorial, 3);

        // Payload 2 was posted while the component was disabled. Receiving 3 exactly once shows
        // that enabling again subscribes anew without doubling.
        Assert.Equal(new object?[] { 1, 3 }, c.received);
    }

    [Fact]
    public void DestroyingTheBusGivesAFreshOneOnItsOwnObjectWithNoSubscriptions()
    {
        Bus.RegisterListener(EventID.InitLevel, _ => _calls.Add("old"));
        // Keeps the old dispatcher in hand, because reading Bus after the destruction creates a
        // new one.
        var first = Bus;
        EngineObject.DestroyImmediate(first.GameObject);

        // This post already goes to the replacement, which knows nothing of the "old" handler, so
        // _calls stays empty.
        Bus.PostEvent(EventID.InitLevel);

        Assert.NotSame(first, Bus);
        Assert.Equal("EventDispatcher", Bus.GameObject.Name);
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, EventID.BattleStart)]
    [InlineData(1, EventID.BattleEnd)]
    [InlineData(2, null)]
    public void RaiseEventInListPostsOnlyForAnIndexInsideTheList(int index, EventID? expected)
    {
        var posted = new List<EventID>();
        Bus.RegisterListener(EventID.BattleStart, _ => posted.Add(EventID.BattleStart));
        Bus.RegisterListener(EventID.BattleEnd, _ => posted.Add(EventID.BattleEnd));
        var helper = new GameObject("raiser").AddComponent<RaiseEventInListHelper>();
        // With two entries the valid indexes are 0 and 1. The rows for -1 and 2 lie just outside
        // at either end and must post nothing, without throwing.
        helper.eventList = new[] { EventID.BattleStart, EventID.BattleEnd };

        helper.In_Raise(index);

        Assert.Equal(expected is null ? Array.Empty<EventID>() : new[] { expected.Value }, posted);
    }

    [Fact]
    public void RaiseEventHelperPostsItsIdWithoutPayload()
    {
        // Starts as a non-null value so that the final null check proves the handler ran and was
        // given null.
        object? seen = "unset";
        Bus.RegisterListener(EventID.BattleStart, p => seen = p);
        var helper = new GameObject("raiser").AddComponent<RaiseEventHelper>();
        helper.eventID = EventID.BattleStart;
        helper.In_Raise();
        Assert.Null(seen);
    }

    [Fact]
    public void EventIdsKeepTheirFixedValues()
    {
        var expected = new Dictionary<EventID, int>
        {
            [EventID.None] = 0,
            [EventID.OnCheckLevelPass] = 1,
            [EventID.InitLevel] = 10,
            [EventID.InitLevelInfo] = 11,
            [EventID.FinishLevel] = 12,
            [EventID.ShowHint] = 13,
            [EventID.ShowListLevel] = 14,
            [EventID.HideListLevel] = 15,
            [EventID.ShowSetting] = 16,
            [EventID.HideSetting] = 17,
            [EventID.ShowTutorial] = 18,
            [EventID.LevelContent] = 19,
            [EventID.BattleStart] = 20,
            [EventID.BattleEnd] = 21,
            [EventID.InternetConnection] = 22,
            [EventID.ShowLanguage] = 23,
            [EventID.HideLanguage] = 24,
            [EventID.ChangeLanguage] = 25,
            [EventID.WinLevel] = 30,
            [EventID.WinAllGame] = 31,
        };
        // Comparing the counts makes a newly added id fail here until it is entered in the table.
        // The check below would not notice it, as it only visits ids already listed.
        Assert.Equal(expected.Count, Enum.GetValues<EventID>().Length);
        Assert.All(expected, p => Assert.Equal(p.Value, (int)p.Key));
    }

    private int NormalEntries()
    {
        // Reads the private dictionary by its field name, as the bus is not asked for this count
        // in any other way here. Renaming the field makes GetField return null, and the test then
        // fails with a null reference instead of a wrong count.
        var field = typeof(EventDispatcher).GetField("_normalListeners", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        return ((System.Collections.IDictionary)field.GetValue(Bus)!).Count;
    }

    /// <summary>
    /// Gives handlers an owner with identity. Two delegates made from the same instance's Handle
    /// compare equal, while those of different instances do not, and RemoveListener depends on
    /// that.
    /// </summary>
    private sealed class Listener(List<string> calls, string name = "listener")
    {
        public void Handle(object? payload) => calls.Add(name);
    }

    private sealed class Subscriber : Component
    {
        public readonly List<object?> received = new();

        protected override void OnEnable() => this.RegisterListener(EventID.ShowTutorial, OnTutorial);

        /// <summary>
        /// The method group makes a new delegate here, which still matches the one from OnEnable
        /// because both have the same target and method. A lambda written out in both places would
        /// not match.
        /// </summary>
        protected override void OnDisable() => this.RemoveListener(EventID.ShowTutorial, OnTutorial);

        private void OnTutorial(object? step) => received.Add(step);
    }
}
