/*
 * Checks that a timeline fires its timed signals in order, stops or starts over at its end, and
 * holds still while paused. Most tests get a playing timeline from Make, whose signals write their
 * names into _fired, then move the headless host's clock and compare that record. The copy test
 * builds its own inactive template and counts calls on a component instead.
 */
using Rubout.Engine.Animation;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Animation;

[Collection("World")]
public sealed class TimelinePlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _fired = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SignalsFireOnceEachInTimeOrderAsTimePassesThem()
    {
        // "late" is added before "early", so the expected order can come from the times but not
        // from the list.
        var timeline = Make(TimelineWrap.Hold, ("start", 0f), ("late", 2f), ("early", 0.5f));
        _host.Advance(0.4);
        Assert.Equal(new[] { "start" }, _fired);
        _host.Advance(3);
        // This single step crosses both 0.5 and 2. The clock has run 3.4 s, yet Hold leaves Time
        // at the duration, 3.
        Assert.Equal(new[] { "start", "early", "late" }, _fired);
        Assert.False(timeline.IsPlaying);
        Assert.Equal(3f, timeline.Time);
    }

    [Fact]
    public void APausedTimeLineKeepsItsTimeAndFiresNothing()
    {
        var timeline = Make(TimelineWrap.Hold, ("mid", 1f));
        _host.Advance(0.5);
        timeline.Pause();
        _host.Advance(2);
        Assert.Empty(_fired);
        Assert.Equal(0.5f, timeline.Time, 2);
        timeline.Play();
        // 0.5 + 0.6 = 1.1 passes the signal at 1; the 2 s spent paused add nothing.
        _host.Advance(0.6);
        Assert.Equal(new[] { "mid" }, _fired);
    }

    [Fact]
    public void ALoopingTimeLineFiresItsSignalsAgainEachTurn()
    {
        Make(TimelineWrap.Loop, ("start", 0f), ("mid", 1f));
        _host.Advance(6.5, step: 0.1);
        // Turns begin at 0, 3 and 6 s; "mid" comes at 1 and 4 s (7 s is not reached).
        Assert.Equal(2, _fired.Count(f => f == "mid"));
        Assert.Equal(3, _fired.Count(f => f == "start"));
    }

    [Fact]
    public void ACopyCallsTheComponentsOfItsOwnTree()
    {
        var template = new GameObject("level") { IsTemplate = true };
        template.SetActive(false);
        var counter = template.AddComponent<Counter>();
        var timeline = template.AddComponent<TimelinePlayer>();
        timeline.duration = 1;
        // The delegate is bound to the template's counter, so the copy must point it at its own
        // counter for the counts below to hold.
        timeline.signals.Add(new TimelineSignal { time = 0.5f, action = counter.Hit });

        var copy = EngineObject.Instantiate(template);
        _host.Advance(1);

        Assert.Equal(1, copy.GetComponent<Counter>()!.hits);
        Assert.Equal(0, counter.hits);
    }

    private TimelinePlayer Make(TimelineWrap wrap, params (string Name, float Time)[] signals)
    {
        var timeline = new GameObject("timeline");
        // Kept inactive until duration, wrap and signals are set: activation starts the playing,
        // since nothing here calls Play.
        timeline.SetActive(false);
        var player = timeline.AddComponent<TimelinePlayer>();
        player.duration = 3;
        player.wrap = wrap;
        foreach (var (name, time) in signals)
        {
            player.signals.Add(new TimelineSignal { time = time, name = name, action = () => _fired.Add(name) });
        }

        timeline.SetActive(true);
        return player;
    }

    private sealed class Counter : Component
    {
        public int hits;

        public void Hit() => hits++;
    }
}
