/*
 * Follows the ad helper and the ads manager from network start-up through loading, showing,
 * rewards, retries and analytics. Tests call the static entry points of the manager, then raise
 * network events by hand; these arrive on the network's thread and take effect once the host steps
 * a frame. Delays run on the host's manual clock, so a wait is checked by advancing to just before
 * and just after it. The time scale shows whether the game is paused, and the network's list of
 * loads shows what was asked for again.
 */
using Rubout.Engine.Logging;
using Rubout.Engine.Services.Ads;
using Rubout.Game.Services;

namespace Rubout.Game.Tests.Services.Ads;

[Collection("World")]
public sealed class QuillHelperTests : IDisposable
{
    private readonly AdsWorld _ads = new();

    public void Dispose() => _ads.Dispose();

    [Fact]
    public void TheNetworkStartsOnceTwoSecondsAfterLaunchAndLoadsOnlyOnceStarted()
    {
        // Holds back the network's answer, which opens a gap between starting it and hearing that
        // it has started.
        _ads.Network.InitializeAtOnce = false;
        _ads.Host.Advance(1.9);
        Assert.Empty(_ads.Network.InitializedWith);
        // 1.9 and 0.2 seconds add up to 2.1, just past the two-second delay. The explicit Init
        // that follows must not pass the key a second time.
        _ads.Host.Advance(0.2);
        AdsManager.Init();
        Assert.Equal(["secret-sdk-key"], _ads.Network.InitializedWith);

        // Started but not yet reported started: loads forward nothing, a second start does nothing.
        AdsManager.InterLoad();
        AdsManager.RewardLoad();
        AdsManager.Init();
        _ads.Host.Advance(1);
        Assert.False(AdsManager.isInit);
        Assert.Empty(_ads.Network.Loads);
        Assert.Single(_ads.Network.InitializedWith);

        _ads.Network.FinishInitialize();
        // The answer comes from the network's thread, and the flags are checked once a frame has
        // taken it in.
        _ads.Host.Step();
        Assert.True(AdsManager.isInit);
        Assert.True(_ads.Quill.isInit);
        // The loads below are measured from this moment, not from launch.
        var at = _ads.Host.World.Time.UnscaledElapsed;
        _ads.Host.Advance(5.1);
        // The order matters: the banner exists before it is coloured, and is coloured before it is
        // shown.
        Assert.Equal(["create banner-unit", "colour " + Rubout.Engine.Rendering.Color.Black, "show banner-unit"], _ads.Network.BannerCalls);
        // Loads happen on frames, a little off the exact second, hence the rounding to 4 and 5.
        var loads = _ads.Network.Loads.Select(l => (l.Format, l.Unit, Math.Round(l.At - at))).ToArray();
        Assert.Equal([(AdFormat.Interstitial, "inter-unit", 4.0), (AdFormat.Rewarded, "reward-unit", 5.0)], loads);
        Assert.Single(_ads.Network.InitializedWith);
    }

    [Fact]
    public void AnInterstitialLetsTheCallerGoOnAtDisplayButKeepsTheGamePausedUntilClosed()
    {
        _ads.Loaded();
        var answers = new Answers();

        AdsManager.ShowInterstitial(answers.Callback, "level_7", "7", false);
        _ads.Host.Step();
        // The pause is already in force before the network reports the ad as displayed.
        Assert.Equal(0f, _ads.TimeScale);
        Assert.Empty(answers.Events);

        _ads.Network.Raise(AdNetworkEventKind.Displayed, AdFormat.Interstitial);
        _ads.Host.Step();
        Assert.Equal([AdEvent.Success], answers.Events);
        Assert.Equal(0f, _ads.TimeScale);
        // No timer lifts the pause: four seconds without the Hidden event leave the game stopped.
        _ads.Host.Advance(4);
        Assert.Equal(0f, _ads.TimeScale);
        // Counted just before closing, so that the one extra load is known to come from the Hidden
        // event.
        var loads = _ads.Network.Loads.Count;

        _ads.Network.Raise(AdNetworkEventKind.Hidden, AdFormat.Interstitial);
        _ads.Host.Step();
        Assert.Equal(1f, _ads.TimeScale);
        Assert.Equal(loads + 1, _ads.Network.Loads.Count);
        Assert.Equal(AdFormat.Interstitial, _ads.Network.Loads[^1].Format);
        Assert.Equal([AdEvent.Success], answers.Events);
    }

    [Fact]
    public void ARewardedVideoClosedBeforeTheRewardCallsNothingAndReloads()
    {
        _ads.Loaded();
        var answers = new Answers();
        AdsManager.ShowVideoReward(answers.Callback, "hint_25", "25");
        _ads.Host.Step();
        _ads.Network.Raise(AdNetworkEventKind.Displayed, AdFormat.Rewarded);
        _ads.Host.Step();
        Assert.Equal(0f, _ads.TimeScale);
        var loads = _ads.Network.Loads.Count;

        _ads.Network.Raise(AdNetworkEventKind.Hidden, AdFormat.Rewarded);
        // A reward reaches the caller a frame after its event, so several frames are run to catch
        // a late answer.
        _ads.Host.RunFrames(3);

        Assert.Empty(answers.Events);
        Assert.Equal(1f, _ads.TimeScale);
        Assert.Equal((AdFormat.Rewarded, "reward-unit"), (_ads.Network.Loads[^1].Format, _ads.Network.Loads[^1].Unit));
        Assert.Equal(loads + 1, _ads.Network.Loads.Count);
        Assert.Equal(AdEvent.Load, _ads.Quill.rewardEvent);
    }

    [Fact]
    public void TheRewardReachesTheCallerOnTheMainThreadAFrameAfterTheNetworkReportsIt()
    {
        _ads.Loaded();
        var statusThreads = new List<int>();
        AdsManager.OnStateChanged += (_, _, _, _) => statusThreads.Add(Environment.CurrentManagedThreadId);
        var main = Environment.CurrentManagedThreadId;
        var answers = new Answers();
        AdsManager.ShowVideoReward(answers.Callback, "hint_25", "25");
        _ads.Host.Step();

        _ads.Network.Raise(AdNetworkEventKind.RewardReceived, AdFormat.Rewarded);
        // The first frame takes in the event and sets the status; the caller's callback waits for
        // the second.
        _ads.Host.Step();
        Assert.Equal(AdEvent.Success, AdsManager.currentEvent);
        Assert.Empty(answers.Events);
        _ads.Host.Step();

        Assert.Equal([AdEvent.Success], answers.Events);
        Assert.Equal([main], answers.Threads);
        // Guards the test itself: if the network raised events on the main thread, the thread
        // checks would prove nothing.
        Assert.NotEqual(main, _ads.Network.ThreadId);
        Assert.NotEmpty(statusThreads);
        Assert.All(statusThreads, t => Assert.Equal(main, t));
        // The reward alone does not resume the game, as the ad has not been closed yet.
        Assert.Equal(0f, _ads.TimeScale);
    }

    [Fact]
    public void ARewardedRequestWithNoFillAnswersNotAvailableAfterAboutThreeSeconds()
    {
        _ads.Started();
        _ads.Network.FinishLoad(AdFormat.Rewarded, filled: false);
        _ads.Host.Step();
        // The failed load has used one try; giving up on the request below sets the count back to
        // 0.
        Assert.Equal(1, QuillHelper.RewardCountTry);
        var answers = new Answers();
        var loads = _ads.Network.Loads.Count(l => l.Format == AdFormat.Rewarded);

        AdsManager.ShowVideoReward(answers.Callback, "hint_25", "25");
        _ads.Host.Advance(2.9);
        Assert.Empty(answers.Events);
        // 2.9 and 0.2 seconds bracket the wait of about three seconds: no answer at 2.9, one by
        // 3.1.
        _ads.Host.Advance(0.2);

        Assert.Equal([AdEvent.NotAvailable], answers.Events);
        Assert.Equal(0, QuillHelper.RewardCountTry);
        Assert.True(_ads.Network.Loads.Count(l => l.Format == AdFormat.Rewarded) > loads);
        Assert.Empty(_ads.Network.Shows);
    }

    [Theory]
    [InlineData(AdNetworkEventKind.LoadFailed)]
    [InlineData(AdNetworkEventKind.DisplayFailed)]
    public void ConsecutiveInterstitialFailuresReloadThreeTimesThreeSecondsApart(AdNetworkEventKind failure)
    {
        _ads.Started();
        using var capture = Log.Capture();
        // Loads made during start-up are skipped by this count when the reloads are gathered.
        var first = _ads.Network.Loads.Count;
        var pending = new Answers();
        // Set directly, without showing an ad, so that a failure has a caller to answer.
        _ads.Quill.onInterShowSuccess = pending.Callback;
        var failedAt = new List<double>();

        // Four failures against a budget of three: the last one must not start a reload. The 3.2
        // seconds after each failure let its reload happen before the next.
        for (var i = 0; i < 4; i++)
        {
            _ads.Network.Raise(failure, AdFormat.Interstitial, "inter-unit", error: new AdError(3, "broken"));
            _ads.Host.Step();
            failedAt.Add(_ads.Host.World.Time.UnscaledElapsed);
            _ads.Host.Advance(3.2);
        }

        var reloads = _ads.Network.Loads.Skip(first).Where(l => l.Format == AdFormat.Interstitial).ToList();
        Assert.Equal(3, reloads.Count);
        for (var i = 0; i < 3; i++)
        {
            // A reload lands on a frame, so it may fall slightly to either side of three seconds.
            Assert.InRange(reloads[i].At - failedAt[i], 2.95, 3.1);
        }

        // The first failure uses up the callback; the three after it have no one left to answer.
        Assert.Equal([AdEvent.Fail], pending.Events);
        Assert.Equal(3, capture.TextsAt(LogLevel.Error).Count(t => t.StartsWith("[QUILL] InterOnLoadFailed inter-unit re-trying in 3 seconds ", StringComparison.Ordinal)));
        Assert.Equal(3, QuillHelper.InterCountTry);
        var loadRecords = _ads.Analytics.Events.Count(e => e.Name == "status_ads_inter_load");
        // Both kinds of failure share the retry budget and the log line, but just a failed load is
        // recorded as a load status, the fourth one included.
        Assert.Equal(failure == AdNetworkEventKind.LoadFailed ? 4 : 0, loadRecords);

        // A load that fills gives the budget back.
        _ads.Network.FinishLoad(AdFormat.Interstitial, filled: true);
        _ads.Host.Step();
        Assert.Equal(0, QuillHelper.InterCountTry);
    }

    [Fact]
    public void EveryImpressionReachesAnalyticsWithItsSixParametersInOrder()
    {
        _ads.Loaded();
        _ads.Network.Raise(AdNetworkEventKind.RevenuePaid, AdFormat.Banner, "banner-unit", new AdInfo("banner-unit", AdFormat.Banner, "House", string.Empty, 0.0004));
        _ads.Network.Raise(AdNetworkEventKind.RevenuePaid, AdFormat.Interstitial, "inter-unit", new AdInfo("inter-unit", AdFormat.Interstitial, "House", "level_3", 0.004));
        _ads.Host.Step();

        // Joining the pairs into one string makes the order of the parameters part of the check.
        var impressions = _ads.Analytics.Events.Where(e => e.Name == "ad_impression").Select(e => string.Join(";", e.Parameters.Select(p => p.Key + "=" + p.Value))).ToArray();
        Assert.Equal(
            [
                "ad_platform=Quill;ad_source=House;ad_unit_name=banner-unit;ad_format=BANNER;value=0.0004;currency=USD",
                "ad_platform=Quill;ad_source=House;ad_unit_name=inter-unit;ad_format=INTER;value=0.004;currency=USD",
            ],
            impressions);
        Assert.Contains(_ads.Analytics.Events, e => e.Name == "show_ads_banner");
        // These two come from the interstitial and the rewarded video filled while the world was
        // being loaded.
        Assert.Equal(["_success", "_success"], _ads.Analytics.Events.Where(e => e.Name.StartsWith("status_ads_", StringComparison.Ordinal)).Select(e => e.Parameters.Single().Value));
    }

    [Fact]
    public void TheKeyNeverReachesTheLog()
    {
        // Capture begins before start-up, so the line written at initialisation is included.
        using var capture = Log.Capture();
        _ads.Started();
        // Proves the start-up line was captured, so the missing key below is not just the result
        // of an empty log.
        Assert.Contains(capture.TextsAt(LogLevel.Info), t => t.StartsWith("[QUILL] Init:  - UserId: ", StringComparison.Ordinal));
        Assert.DoesNotContain(capture.Lines, e => e.Text.Contains("secret-sdk-key", StringComparison.Ordinal));
    }
}
