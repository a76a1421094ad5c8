/*
 * Tests subscriptions made through Listen, which ties a handler to its component and hands back a
 * BusSubscription. Each test builds the nested Listener component, whose OnEnable subscribes to
 * four events, then posts on the shared EventDispatcher and reads what the listener recorded. The
 * log capture is there because a payload of the wrong type shows up as a warning instead of a
 * delivery. The host and the capture are made anew for each test and disposed after it.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public sealed class BusSubscriptionTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = Log.Capture();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void AListenerHearsOnlyWhileEnabledAndReEnablingDoesNotDoubleIt()
    {
        var listener = new GameObject("listener").AddComponent<Listener>();
        Bus.PostEvent(EventID.ShowHint);
        listener.Enabled = false;
        Bus.PostEvent(EventID.ShowHint);
        listener.Enabled = true;
        Bus.PostEvent(EventID.ShowHint);
        listener.GameObject.SetActive(false);
        Bus.PostEvent(EventID.ShowHint);

        // Posts one and three arrive, while the second finds the component disabled and the fourth
        // its object inactive. A subscription left over from the first enabling would make this 3.
        Assert.Equal(2, listener.hints);
        Assert.All(listener.subscriptions, s => Assert.False(s.IsActive));
    }

    [Fact]
    public void AListenerWaitingToBeDestroyedHearsNothingMore()
    {
        var listener = new GameObject("listener").AddComponent<Listener>();
        _host.Step();
        // No frame runs between this and the post, so the object is still only marked for
        // destruction when the event goes out.
        EngineObject.Destroy(listener.GameObject);

        Bus.PostEvent(EventID.ShowHint);

        Assert.Equal(0, listener.hints);
    }

    public static TheoryData<EventID, object?, string> Payloads => new()
    {
        // id, payload -> what the listener saw ("-" for nothing delivered)
        { EventID.InternetConnection, true, "online True" },
        { EventID.InternetConnection, false, "online False" },
        { EventID.InternetConnection, null, "-" },
        { EventID.InternetConnection, "yes", "-" },
        { EventID.ShowTutorial, 2, "step 2" },
        { EventID.ShowTutorial, 2.0, "-" },
        { EventID.LevelContent, "Hint_Level_3", "content Hint_Level_3" },
        { EventID.LevelContent, null, "content " },
    };

    [Theory]
    [MemberData(nameof(Payloads))]
    public void PayloadsArriveAsTheTypeAskedForAndOthersAreLoggedNotDelivered(EventID id, object? payload, string seen)
    {
        var listener = new GameObject("listener").AddComponent<Listener>();

        Bus.PostEvent(id, payload);

        Assert.Equal(seen, listener.seen.Count == 0 ? "-" : Assert.Single(listener.seen));
        // The warning must appear exactly when nothing was delivered. So 2.0 sent to an int
        // listener gives "-" and a warning, while null sent to a string listener is delivered as
        // "content " without one.
        Assert.Equal(seen == "-", _log.TextsAt(LogLevel.Warning).Any(t => t.StartsWith($"[Bus] {id} carried ", StringComparison.Ordinal)));
    }

    [Fact]
    public void DisposingASubscriptionRemovesOnlyThatHandler()
    {
        var listener = new GameObject("listener").AddComponent<Listener>();
        var other = new GameObject("other").AddComponent<Listener>();
        // Index 0 is the ShowHint subscription because OnEnable adds it first. The second Dispose
        // must change nothing, in particular not take away the other listener's handler.
        listener.subscriptions[0].Dispose();
        listener.subscriptions[0].Dispose();

        Bus.PostEvent(EventID.ShowHint);

        Assert.Equal((0, 1), (listener.hints, other.hints));
    }

    private sealed class Listener : Component
    {
        public readonly List<string> seen = new();
        public readonly List<BusSubscription> subscriptions = new();
        public int hints;

        /// <summary>
        /// Runs on each enabling and adds four more entries, so the list holds eight after one
        /// disable and re-enable. No OnDisable is needed, as the tests expect Listen to end the
        /// subscriptions.
        /// </summary>
        protected override void OnEnable()
        {
            subscriptions.Add(this.Listen(EventID.ShowHint, () => hints++));
            subscriptions.Add(this.Listen<bool>(EventID.InternetConnection, on => seen.Add("online " + on)));
            subscriptions.Add(this.Listen<int>(EventID.ShowTutorial, step => seen.Add("step " + step)));
            subscriptions.Add(this.Listen<string?>(EventID.LevelContent, content => seen.Add("content " + content)));
        }
    }
}
