/*
 * Checks which ad requests AdsManager lets through and what it answers when it refuses: the level
 * gate, the one-time skip after a reward, the pause between interstitials, readiness, connection
 * and a missing manager. Each test puts the fake network, clock and level in a known state, makes
 * requests, runs frames, then compares the callback's events with the shows the network received.
 * Network events are raised by hand and take effect in a later frame, so a step has to follow
 * them.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Services.Ads;
using Rubout.Game.Services;

namespace Rubout.Game.Tests.Services.Ads;

/// <summary>
/// AdsManager keeps its timer, flags and last request in static members, so these tests must not
/// run in parallel with others that use it.
/// </summary>
[Collection("World")]
public sealed class AdsManagerGateTests : IDisposable
{
    private readonly AdsWorld _ads = new();

    public void Dispose() => _ads.Dispose();

    public static TheoryData<string, int, bool, bool, AdEvent?> FirstRequests => new()
    {
        // case, level, reward skip pending, player asked for it, then: refusal (null = shown)
        { "first automatic at level 3", 3, false, false, null },
        { "level 2 is below the level gate", 2, false, false, AdEvent.NotTimeToShow },
        { "level 1 is below the level gate", 1, false, false, AdEvent.NotTimeToShow },
        { "a rewarded hint skips one", 3, true, false, AdEvent.NotTimeToShow },
        { "asked for at level 1", 1, false, true, null },
        { "asked for with a skip pending", 1, true, true, null },
    };

    [Theory]
    [MemberData(nameof(FirstRequests))]
    public void TheFirstInterstitialOfARunIsJudgedByLevelAndRewardSkipOnly(string name, int level, bool skip, bool userWanted, AdEvent? refusal)
    {
        // An ad is made ready first, so that a refusal can only come from the gates under test and
        // not from readiness.
        _ads.Loaded();
        _ads.Level(level);
        AdsManager.latestAdsIsReward = skip;
        var answers = new Answers();

        AdsManager.ShowInterstitial(answers.Callback, "level_" + level, level.ToString(), userWanted);
        // An accepted request needs frames to reach the network, and the same wait gives a refused
        // one the chance to show up wrongly.
        _ads.Host.RunFrames(3);

        if (refusal is { } refused)
        {
            Assert.True(answers.Events.SequenceEqual([refused]), name);
            Assert.Empty(_ads.Network.Shows);
        }
        else
        {
            Assert.True(_ads.Network.Shows.SequenceEqual([(AdFormat.Interstitial, "inter-unit", "level_" + level)]), name);
            Assert.True(AdsManager.isShowCheckAOA, name);
        }

        // The skip is spent by the automatic request it refused, and only by that one.
        Assert.Equal(skip && userWanted, AdsManager.latestAdsIsReward);
        // Holds in refused rows as well as shown ones, so this flag alone does not tell that an ad
        // reached the screen.
        Assert.True(AdsManager.isAdShowing);
    }

    [Fact]
    public void TheRewardSkipRefusesOnceThenTheNextRequestIsJudgedNormally()
    {
        _ads.Loaded();
        AdsManager.latestAdsIsReward = true;
        var first = new Answers();
        var second = new Answers();

        AdsManager.ShowInterstitial(first.Callback, "level_3", "3", false);
        // Made before any frame runs: the first request has already spent the skip by the time it
        // returns. The second stays unanswered because its ad is shown but never closed.
        AdsManager.ShowInterstitial(second.Callback, "level_3", "3", false);
        _ads.Host.RunFrames(3);

        Assert.Equal([AdEvent.NotTimeToShow], first.Events);
        Assert.Empty(second.Events);
        Assert.Single(_ads.Network.Shows);
    }

    /// <summary>
    /// The limit is inclusive: at 30 seconds the request is still refused, and at 31 it is shown.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void AnInterstitialClosedAtNoonHoldsTheNextOneForThirtySecondsExactly(int secondsLater, bool refused)
    {
        _ads.Loaded();
        var shown = new Answers();
        AdsManager.ShowInterstitial(shown.Callback, "level_3", "3", false);
        _ads.Host.Step();
        _ads.Network.Raise(AdNetworkEventKind.Displayed, AdFormat.Interstitial);
        _ads.Network.Raise(AdNetworkEventKind.Hidden, AdFormat.Interstitial);
        // The close is handled in the next frame, which moves the wall clock one step on: to noon.
        _ads.Host.WallClock.Now = AdsWorld.Noon - TimeSpan.FromSeconds(HeadlessHost.DefaultStep);
        _ads.Host.Step();
        Assert.Equal(AdsWorld.Noon, AdsManager.LastTimeShowAd);
        // The first ad is used up, so another is loaded; otherwise the second request could fail
        // for readiness instead of time.
        _ads.Network.FinishLoad(AdFormat.Interstitial, filled: true);
        _ads.Host.Step();

        _ads.At(12, 0, secondsLater);
        using var capture = Log.Capture();
        var next = new Answers();
        AdsManager.ShowInterstitial(next.Callback, "level_3", "3", false);
        _ads.Host.RunFrames(3);

        // An accepted request has no event yet, since its ad is still open. The count of shows
        // includes the first ad, hence 1 or 2.
        Assert.Equal(refused ? [AdEvent.NotTimeToShow] : Array.Empty<AdEvent>(), next.Events);
        Assert.Equal(refused ? 1 : 2, _ads.Network.Shows.Count);
        Assert.Contains(refused ? "Not time to show Ads!" : "Time to show Ads!", capture.TextsAt(LogLevel.Info));
    }

    [Fact]
    public void WhatThePlayerAsksForStillNeedsAReadyAd()
    {
        // Started is used in place of Loaded, so no interstitial is ready.
        _ads.Started();
        // A recent ad, a pending skip and level 1 would each refuse an automatic request. The
        // player's request passes all three, which leaves readiness as the only reason for the
        // answer.
        AdsManager.LastTimeShowAd = AdsWorld.Noon;
        AdsManager.latestAdsIsReward = true;
        _ads.Level(1);
        var answers = new Answers();
        var loadsBefore = _ads.Network.Loads.Count;

        AdsManager.ShowInterstitial(answers.Callback, "hint_1", "1", true);

        Assert.Equal([AdEvent.NotAvailable], answers.Events);
        // The static fields describe the latest request, refused or not.
        Assert.Equal((AdType.Interstitial, AdEvent.NotAvailable, "hint_1", "1"), (AdsManager.currentType, AdsManager.currentEvent, AdsManager.currentPlacement, AdsManager.currentItem));
        // Asking whether one is ready starts a load when none is.
        Assert.Equal(loadsBefore + 1, _ads.Network.Loads.Count);
    }

    [Fact]
    public void ARewardedVideoNeitherNeedsNorMovesTheInterstitialTimer()
    {
        _ads.Loaded();
        AdsManager.LastTimeShowAd = AdsWorld.Noon;
        // Five seconds after the last ad an automatic interstitial would still be refused, so a
        // show here proves that the reward skips that timer.
        _ads.At(12, 0, 5);
        var answers = new Answers();

        AdsManager.ShowVideoReward(answers.Callback, "hint_25", "25");
        _ads.Host.Step();
        _ads.Network.Raise(AdNetworkEventKind.Displayed, AdFormat.Rewarded);
        // The reward arrives before the close, and the caller still gets a single Success for the
        // three network events.
        _ads.Network.Raise(AdNetworkEventKind.RewardReceived, AdFormat.Rewarded);
        _ads.Network.Raise(AdNetworkEventKind.Hidden, AdFormat.Rewarded);
        _ads.Host.RunFrames(3);

        Assert.Equal([AdEvent.Success], answers.Events);
        // Closing an interstitial moves this time to the moment of the close; closing a rewarded
        // video leaves it alone.
        Assert.Equal(AdsWorld.Noon, AdsManager.LastTimeShowAd);
        Assert.Equal(1, AdsManager.TotalSuccess);
    }

    [Fact]
    public void OfflineARewardedVideoAnswersAtOnceAndAnInterstitialByItsGates()
    {
        _ads.Loaded();
        // The connection drops only after loading, so a ready interstitial is still held while
        // offline.
        _ads.Reach.Reachability = NetworkReachability.NotReachable;
        using var capture = Log.Capture();
        var reward = new Answers();
        AdsManager.ShowVideoReward(reward.Callback, "hint_25", "25");
        // No frame has run since the request, so the callback was invoked inside the call itself.
        Assert.Equal([AdEvent.NotInternet], reward.Events);
        Assert.Equal(AdEvent.NotInternet, AdsManager.currentEvent);
        Assert.Contains("Connection Error - Failed to connect to server. Please check your internet connection and try again!", capture.TextsAt(LogLevel.Info));

        AdsManager.LastTimeShowAd = AdsWorld.Noon;
        var early = new Answers();
        AdsManager.ShowInterstitial(early.Callback, "level_3", "3", false);
        // The answer is NotTimeToShow, not NotInternet: an interstitial is refused by its timer
        // even while offline.
        Assert.Equal([AdEvent.NotTimeToShow], early.Events);

        // A ready interstitial was already loaded; once it is gone, the offline reload asks for nothing.
        QuillHelper.InterIsReady = false;
        var loads = _ads.Network.Loads.Count;
        var asked = new Answers();
        AdsManager.ShowInterstitial(asked.Callback, "hint_3", "3", true);
        Assert.Equal([AdEvent.NotAvailable], asked.Events);
        // Online, the same request with no ad ready adds one load; offline the count must stay as
        // it was.
        Assert.Equal(loads, _ads.Network.Loads.Count);
    }

    [Fact]
    public void WithoutAManagerEveryRequestIsNotAvailable()
    {
        EngineObjectDestroy(_ads.Ads);
        using var capture = Log.Capture();
        var a = new Answers();
        var b = new Answers();

        AdsManager.ShowInterstitial(a.Callback, "level_3", "3", false);
        AdsManager.ShowVideoReward(b.Callback, "hint_3", "3");
        AdsManager.Init();

        Assert.Equal([AdEvent.NotAvailable], a.Events);
        Assert.Equal([AdEvent.NotAvailable], b.Events);
        // One error for each of the three calls. Init takes no callback, so the log is its only
        // visible result.
        Assert.Equal(3, capture.TextsAt(LogLevel.Error).Count(t => t == "[AdsManager] NULL"));
    }

    /// <summary>
    /// Removes the manager and runs a frame, then confirms that the static instance is null, which
    /// the calls that follow depend on.
    /// </summary>
    private void EngineObjectDestroy(AdsManager ads)
    {
        Rubout.Engine.Scene.EngineObject.Destroy(ads.GameObject);
        _ads.Host.Step();
        Assert.Null(AdsManager.instance);
    }
}
