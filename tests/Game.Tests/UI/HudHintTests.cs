/*
 * Boots the whole game over a scripted ad network and follows a hint request from the HUD to its
 * end: an ad shown, a hint granted or the button brought back. Boot swaps in the doubles, waits
 * for the first level and loads the ads; PlayAt then sets the level and whether it has been
 * passed. A test calls HandleShowAdsForHint, advances the clock past the adapter's wait and, where
 * the result matters, raises an outcome with Happen. The checks read the network's shows, the
 * posted events and the recorded analytics.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Services;
using Rubout.Engine.Services.Ads;
using Rubout.Engine.Storage;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.Tests.Services;
using Rubout.Game.Tests.Services.Ads;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>How the HUD pays for a hint, in the whole game scene over a scripted ad network.</summary>
[Collection("World")]
public sealed class HudHintTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-hint-").FullName;
    private readonly ScriptedAdNetwork _network = new();
    private readonly ScriptedReachability _reach = new();
    private readonly RecordingAnalytics _analytics = new();

    /// <summary>
    /// Runs after the test body, whose using has already disposed the game, so the network and the
    /// folder outlive the game that uses them.
    /// </summary>
    public void Dispose()
    {
        _network.Dispose();
        Support.TempRoot.Delete(_root);
    }

    /// <summary>The game on level 1 with the network started, both formats loaded and hints rewarded from level 5.</summary>
    private (GameBoot Game, UIIngame Hud) Boot(bool loaded = true)
    {
        var game = new GameBoot(AppFolders.UnderRoot(_root));
        var world = game.Host.World;
        Reachability.Use(_reach);
        world.SetService<IAnalyticsService>(_analytics);
        // The network takes its time from the world's unscaled clock, so advancing the host moves
        // both together.
        _network.Clock = () => world.Time.UnscaledElapsed;
        AdNetworks.Use(world, _network, _network);
        // The scene's adapter has taken the local network already.
        QuillHelper.instance!.Network = _network;
        game.WaitForLevel("Level_1");
        LanternManager.Instance!.lanternIsReady = true;
        DataManager.Instance.GameConfig.levelPlayToShowRewardHint = 5;
        // Carries the game past the seven-second splash before a hint is asked for.
        game.Host.Advance(7.1);
        // Passing false leaves the network without an ad of either format, for the case where
        // there is nothing to show.
        if (loaded)
        {
            _network.FinishLoad(AdFormat.Interstitial, filled: true);
            _network.FinishLoad(AdFormat.Rewarded, filled: true);
            // The network reports on its own thread; the adapter hears it on a later frame.
            Assert.True(game.RunUntilReal(() => QuillHelper.InterIsReady && QuillHelper.RewardIsReady));
        }

        return (game, world.FindObjectOfType<UIIngame>()!);
    }

    /// <summary>
    /// Levels count from one and the stage table from zero, and a level counts as passed when the
    /// next one is unlocked. PlayAt(2, false) makes index 1 current and unlocked and locks index 2.
    /// It needs the stage data, so it must follow Boot.
    /// </summary>
    private static void PlayAt(int level, bool passed)
    {
        var stages = DataManager.Instance.StagesAsset!;
        DataManager.Instance.CurrentStage = stages.StageStatus(level - 1);
        stages.StageStatus(level - 1)!.isUnlocked = true;
        stages.StageStatus(level)!.isUnlocked = passed;
    }

    /// <summary>
    /// Flattens each advertising event to its name and parameter values joined by spaces, for
    /// example "ads_inter _success hint_3", which is the form the expected strings below must
    /// match.
    /// </summary>
    private List<string> AdEvents() => _analytics.Events.Where(e => e.Name.StartsWith("ads_", StringComparison.Ordinal)).Select(e => e.Name + " " + string.Join(" ", e.Parameters.Select(p => p.Value))).ToList();

    /// <summary>
    /// Boot sets the reward level to 5, so 4 is the last level paid by an interstitial and 5 the
    /// first paid by a rewarded video. Level 2 is given as passed, since its hint is free before
    /// that.
    /// </summary>
    [Theory]
    [InlineData(1, false, AdFormat.Interstitial)]
    [InlineData(2, true, AdFormat.Interstitial)]
    [InlineData(4, false, AdFormat.Interstitial)]
    [InlineData(5, false, AdFormat.Rewarded)]
    [InlineData(6, false, AdFormat.Rewarded)]
    public void BelowTheRewardLevelAHintCostsAForcedInterstitialAndFromThereARewardedVideo(int level, bool passed, AdFormat paid)
    {
        var (game, hud) = Boot();
        using var _ = game;
        PlayAt(level, passed);
        var hints = game.Count(EventID.ShowHint);

        hud.HandleShowAdsForHint();
        // The adapter waits up to 1 s for an interstitial, 3 s for a rewarded video.
        game.Host.Advance(3.2);

        var show = Assert.Single(_network.Shows);
        Assert.Equal((paid, "hint_" + level), (show.Format, show.Placement));
        // The ad has been shown but the network has reported no outcome yet, so no hint may have
        // been granted.
        Assert.Equal(hints, game.Count(EventID.ShowHint));
    }

    /// <summary>
    /// Level 2 unpassed is the free case: the hint comes at once although ads are loaded, with no
    /// show and no advertising event.
    /// </summary>
    [Fact]
    public void LevelTwosHintIsFreeAndUnrecordedUntilItIsFirstPassed()
    {
        var (game, hud) = Boot();
        using var _ = game;
        PlayAt(2, passed: false);
        var hints = game.Count(EventID.ShowHint);

        hud.HandleShowAdsForHint();
        game.Host.Advance(1.2);

        Assert.Equal(hints + 1, game.Count(EventID.ShowHint));
        Assert.Empty(_network.Shows);
        Assert.Empty(AdEvents());
    }

    /// <summary>
    /// Each row holds the outcome, whether the hint is granted, and the one analytics entry
    /// expected, with null for none.
    /// </summary>
    public static TheoryData<string, bool, string?> Outcomes => new()
    {
        { "success", true, "ads_inter _success hint_3" },
        { "fail", false, "ads_inter _fail hint_3" },
        { "close", false, null },
        { "cancel", false, null },
    };

    /// <summary>The network's events for an outcome; close and cancel, which the network never reports for a hint, reach the caller as an adapter would pass them.</summary>
    private void Happen(string outcome)
    {
        switch (outcome)
        {
            case "success":
                _network.Raise(AdNetworkEventKind.Displayed, AdFormat.Interstitial);
                break;
            case "fail":
                _network.Raise(AdNetworkEventKind.DisplayFailed, AdFormat.Interstitial, error: new AdError(3, "broken"));
                break;
            default:
                // Calls the adapter's callback directly, so an ad must have been requested before
                // this; the test calls Happen only after its show.
                QuillHelper.instance!.onInterShowSuccess!(outcome == "close" ? AdEvent.Close : AdEvent.Cancel);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EachOutcomeOfTheHintsAdGrantsOnlyOnSuccessAndOtherwiseBringsTheButtonBack(string outcome, bool granted, string? logged)
    {
        var (game, hud) = Boot();
        using var _ = game;
        PlayAt(3, passed: false);
        var hints = game.Count(EventID.ShowHint);
        // The button is hidden by hand first, so that finding it active later proves the outcome
        // brought it back.
        hud.btnHint!.GameObject.SetActive(false);
        hud.HandleShowAdsForHint();
        game.Host.Advance(1.2);
        Assert.Single(_network.Shows);

        Happen(outcome);
        // A report from the network is heard on a later frame, so a few frames must pass before
        // the results are read.
        game.Host.RunFrames(3);

        Assert.True(granted == (game.Count(EventID.ShowHint) == hints + 1), outcome);
        // The button and the grant exclude each other: on success it stays hidden, on any other
        // outcome it is active again.
        Assert.True(granted != hud.btnHint.GameObject.ActiveSelf, outcome);
        Assert.Equal(logged is null ? Array.Empty<string>() : new[] { logged }, AdEvents());
        Assert.Equal(granted, AdsManager.latestAdsIsReward);
        Assert.False(AdsManager.isAdShowing);
        // A failed or closed ad must not be taken for a lost connection.
        Assert.Equal(0, game.Count(EventID.InternetConnection));
    }

    /// <summary>
    /// Both rows have no ad and both get the button back; only the unreachable one also posts the
    /// connection event, with false as its payload.
    /// </summary>
    [Theory]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, 0)]
    [InlineData(NetworkReachability.NotReachable, 1)]
    public void NoAdToShowBringsTheButtonBackAndOnlyOfflineTellsTheGameFlow(NetworkReachability reach, int told)
    {
        var (game, hud) = Boot(loaded: false);
        using var _ = game;
        PlayAt(3, passed: false);
        _reach.Reachability = reach;
        hud.btnHint!.GameObject.SetActive(false);

        hud.HandleShowAdsForHint();
        // Outlasts the adapter's wait of up to 1 s for an interstitial, after which the request is
        // given up.
        game.Host.Advance(1.2);

        Assert.True(hud.btnHint.GameObject.ActiveSelf);
        Assert.Empty(_network.Shows);
        Assert.Equal(told, game.Count(EventID.InternetConnection));
        if (told > 0)
        {
            Assert.Equal(false, game.Posted.Single(p => p.Id == EventID.InternetConnection).Payload);
        }
    }
}
