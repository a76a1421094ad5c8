/*
 * Checks the game's flow outside the levels by moving a simulated clock and posting events, then
 * reading panel states, posted events and ad show counts. Launch takes only the first step, so the
 * splash is still up and a test can time it; SecondLaunch runs one world to its end first on the
 * same folder. Remote values must be written with RemoteConfig before launching, and a test that
 * depends on them waits for their arrival. Ads and reachability are set by the test through the
 * world's own doubles.
 */
using Rubout.Engine.Logging;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Tests.Support;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The launch (splash, app-open ad), the rating offer, the connectivity check and the no-internet popup.</summary>
[Collection("World")]
public sealed class GameFlowTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rubout-flow-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => TempRoot.Delete(_root);

    private AppFolders Folders => AppFolders.UnderRoot(_root);

    /// <summary>A value the remote configuration will deliver, as the local file of the config folder holds it.</summary>
    private void RemoteConfig(string key, string value)
    {
        // Key and value go into the JSON unescaped, so a quote or backslash in either would break
        // the file.
        Directory.CreateDirectory(Folders.Config);
        File.WriteAllText(Path.Combine(Folders.Config, "remote-config.json"), $"{{\"{key}\": \"{value}\"}}");
    }

    /// <summary>
    /// The callback adjusts the game's configuration for this world. Time has hardly moved on
    /// return, so the seconds a test advances count from the start of the splash.
    /// </summary>
    private ScreensWorld Launch(Action<GameConfig>? config = null)
    {
        var game = new ScreensWorld(Folders, config: config);
        game.Host.Step();
        return game;
    }

    /// <summary>A launch after the first one, with app-open ads on.</summary>
    private ScreensWorld SecondLaunch()
    {
        // The first world must be disposed before the second opens the same folder. What it saved
        // there is what makes the next launch count as a later one.
        using (var first = Launch())
        {
            first.Host.Step();
        }

        return Launch(c => c.isShowAOA = true);
    }

    /// <summary>
    /// The ad is enabled and loaded here, so its absence can only come from this being the first
    /// launch.
    /// </summary>
    [Fact]
    public void First_launch_shows_no_app_open_ad_and_the_splash_goes_after_seven_seconds()
    {
        using var game = Launch(c => c.isShowAOA = true);
        using var log = Log.Capture();
        // The default of 1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt(GameUIManager.FirstOpenKey, 1));
        game.Ads.FinishAppOpenLoad(true);
        // The texture is fetched while the splash still exists; the reference kept here is how its
        // disposal can be checked after the splash has gone.
        var picture = game.Flow.UISplash!.GetComponentsInChildren<Image>(true).Select(i => i.Sprite?.Texture).Single(t => t?.Name == "splash")!;
        // 6.9 s and then 0.2 s more put the two checks on either side of the seven-second limit.
        game.Host.Advance(6.9);
        Assert.True(game.SplashUp);
        Assert.False(game.Flow.aoaIsShowing);
        Assert.False(picture.IsDisposed);
        game.Host.Advance(0.2);
        Assert.False(game.SplashUp);

        // The splash never comes back: its picture goes with it, and what the launch left behind
        // is collected once the splash's going has been drawn.
        Assert.True(picture.IsDisposed);
        Assert.DoesNotContain(log.Lines, l => l.Text.StartsWith("[Memory] Launch settled", StringComparison.Ordinal));
        // The delay runs from the end of the splash, so the line is absent just before this and
        // must appear exactly once after it.
        game.Host.Advance(GameUIManager.SettleDelay + 0.1);
        Assert.Single(log.Lines, l => l.Text.StartsWith("[Memory] Launch settled", StringComparison.Ordinal));
        Assert.False(game.Flow.aoaIsShowing);
    }

    /// <summary>
    /// The ad is loaded at 2.9 s, still unshown at 2.95 s and shown by 3.15 s, so being ready early
    /// does not bring it forward.
    /// </summary>
    [Fact]
    public void Second_launch_shows_the_ad_from_three_seconds_and_keeps_the_splash_until_it_completes()
    {
        using var game = SecondLaunch();
        game.Host.Advance(2.9);
        var ad = game.Ads.FinishAppOpenLoad(true)!;
        game.Host.Advance(0.05);
        Assert.Equal(0, ad.ShowCount);
        game.Host.Advance(0.2);
        Assert.Equal(1, ad.ShowCount);
        Assert.True(game.Flow.aoaIsShowing);
        // This brings the clock to about 8.15 s, past the usual seven, and the splash stays
        // because the ad is still open. Only the dismissal lets it go, on the next step.
        game.Host.Advance(5);
        Assert.True(game.SplashUp);
        ad.Dismiss();
        game.Host.Step();
        Assert.False(game.SplashUp);
    }

    /// <summary>
    /// With no ad to wait for, the splash has ended by itself before 8 s. An ad that loads later
    /// must not interrupt the game already in view.
    /// </summary>
    [Fact]
    public void An_ad_first_available_at_eight_seconds_shows_nothing()
    {
        using var game = SecondLaunch();
        game.Host.Advance(8);
        Assert.False(game.SplashUp);
        var ad = game.Ads.FinishAppOpenLoad(true)!;
        game.Host.Advance(1);
        Assert.Equal(0, ad.ShowCount);
        Assert.False(game.Flow.aoaIsShowing);
    }

    [Fact]
    public void The_splash_keeps_its_time_while_the_game_is_paused()
    {
        using var game = Launch();
        // With a time scale of zero, scaled time stands still, so the splash can only end if it
        // counts unscaled time.
        Engine.Timing.Time.TimeScale = 0;
        game.Host.Advance(7.1);
        Assert.False(game.SplashUp);
    }

    /// <summary>
    /// The first row meets all the conditions and each other row breaks one: already rated, level 5
    /// not yet passed, or the offer switched off remotely. Winning level 5 makes 6 the current
    /// level, which is why 6 opens the popup and 5 does not.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true, true)]
    [InlineData(6, 1, true, false)]
    [InlineData(5, 0, true, false)]
    [InlineData(6, 0, false, false)]
    public void The_rating_popup_opens_after_the_rating_level_until_rated(int currentAfterWin, int rated, bool isShowRate, bool opens)
    {
        RemoteConfig("rating_config", isShowRate ? "1" : "0");
        using var game = Launch(c => c.showRateLevel = 5);
        if (rated == 1)
        {
            Prefs.SetInt(UIPopupRate.RateKey, 1);
        }

        game.PlayedUpTo(currentAfterWin);
        // The switch for the offer comes with the remote configuration, so the win must not be
        // posted before it has arrived.
        game.WaitForRemoteConfig();
        game.Post(EventID.WinLevel);
        // The popup follows the win after a short delay: still hidden at 0.05 s, decided by 0.55
        // s.
        game.Host.Advance(0.05);
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIPopupRate!.state);
        game.Host.Advance(0.5);
        Assert.Equal(opens ? UIAnimStatus.IsShow : UIAnimStatus.IsHide, game.Flow.UIPopupRate.state);
    }

    /// <summary>
    /// Closing the popup without rating leaves the offer standing, so two wins in a row both open
    /// it. After Rate is called on the third, the fourth win opens nothing.
    /// </summary>
    [Fact]
    public void The_rating_popup_is_offered_each_time_the_level_is_passed_until_the_player_rates()
    {
        RemoteConfig("rating_config", "1");
        using var game = Launch(c => c.showRateLevel = 5);
        game.PlayedUpTo(6);
        game.WaitForRemoteConfig();
        for (var time = 0; time < 2; time++)
        {
            game.Post(EventID.WinLevel);
            game.Settle();
            // The message lists what the offer depends on, so a failure shows which condition was
            // not met.
            Assert.True(game.Flow.UIPopupRate!.state == UIAnimStatus.IsShow, $"time {time}: {game.Flow.UIPopupRate.state}, rate {Prefs.GetInt(UIPopupRate.RateKey, 0)}, level {game.Data.CurrentStage?.level}, show {game.Data.GameConfig.isShowRate} at {game.Data.GameConfig.showRateLevel}");
            game.Flow.UIPopupRate.Hide();
            game.Settle();
        }

        game.Post(EventID.WinLevel);
        game.Settle();
        game.Flow.UIPopupRate!.Rate(3);
        game.Settle();
        game.Post(EventID.WinLevel);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIPopupRate.state);
    }

    /// <summary>
    /// Start index 3 is the fourth entry. Played up to level 3, only indexes 0 to 2 are open and
    /// four loads post nothing; playing up to 4 opens index 3 and the checks begin.
    /// </summary>
    [Fact]
    public void The_connection_is_checked_every_second_level_load_once_the_entry_at_the_start_index_is_unlocked()
    {
        using var game = Launch(c =>
        {
            c.levelStartCheck = 3;
            c.levelCountdown = 2;
        });
        game.Net.Reachability = Engine.Device.NetworkReachability.NotReachable;
        game.PlayedUpTo(3);
        for (var i = 0; i < 4; i++)
        {
            game.Post(EventID.InitLevel);
        }

        Assert.Equal(0, game.Posted.Count(p => p.Id == EventID.InternetConnection));
        game.PlayedUpTo(4);
        var popup = game.Flow.UIPopupInternet!;
        var seen = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            game.Post(EventID.InitLevel);
            game.Settle();
            seen.Add(popup.status == UIAnimStatus.IsShow);
            // Hiding the popup after each load makes the next reading show what that load did, and
            // not a popup left over from the one before.
            popup.Hide();
            game.Settle();
        }

        // With a countdown of 2, the second and fourth loads check and the first and third do not.
        Assert.Equal(new[] { false, true, false, true }, seen);
        Assert.All(game.Posted.Where(p => p.Id == EventID.InternetConnection), p => Assert.Equal(false, p.Payload));
    }

    /// <summary>
    /// The device is offline, so a check would post its result and be counted; six loads without
    /// one show that zero switches the checks off.
    /// </summary>
    [Fact]
    public void A_countdown_of_zero_never_checks()
    {
        using var game = Launch(c =>
        {
            c.levelStartCheck = 0;
            c.levelCountdown = 0;
        });
        game.Net.Reachability = Engine.Device.NetworkReachability.NotReachable;
        for (var i = 0; i < 6; i++)
        {
            game.Post(EventID.InitLevel);
        }

        Assert.Equal(0, game.Count(EventID.InternetConnection));
    }

    [Fact]
    public void Connected_again_with_everything_loaded_only_hides_the_popup()
    {
        using var game = Launch();
        game.Post(EventID.InternetConnection, false);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsShow, game.Flow.UIPopupInternet!.status);
        // The ad service is marked as started and both formats as ready, so regaining the
        // connection leaves nothing to load. The load count is taken after this and must not grow.
        Rubout.Game.Services.AdsManager.isInit = true;
        game.Ads.Ready.Add(Engine.Services.Ads.AdFormat.Interstitial);
        game.Ads.Ready.Add(Engine.Services.Ads.AdFormat.Rewarded);
        var loads = game.Ads.Loads.Count;
        game.Post(EventID.InternetConnection, true);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIPopupInternet.status);
        Assert.Equal(loads, game.Ads.Loads.Count);
    }

    /// <summary>
    /// Offline, a retry changes nothing, so the event count stays as it was. Online, the popup
    /// posts the event with true, and that event is what must come last in the record.
    /// </summary>
    [Fact]
    public void Retry_offline_leaves_the_popup_open_and_posts_nothing_and_online_closes_it()
    {
        using var game = Launch();
        game.Net.Reachability = Engine.Device.NetworkReachability.NotReachable;
        game.Post(EventID.InternetConnection, false);
        game.Settle();
        var popup = (UIPopupInternet)game.Flow.UIPopupInternet!.GetComponent<UIPopupInternet>()!;
        var before = game.Count(EventID.InternetConnection);
        popup.CheckInternet();
        game.Settle();
        Assert.Equal(before, game.Count(EventID.InternetConnection));
        Assert.Equal(UIAnimStatus.IsShow, popup.state);

        game.Net.Reachability = Engine.Device.NetworkReachability.ReachableViaLocalAreaNetwork;
        popup.CheckInternet();
        game.Settle();
        Assert.Equal((EventID.InternetConnection, (object?)true), game.Posted[^1]);
        Assert.Equal(UIAnimStatus.IsHide, popup.state);
    }

    /// <summary>
    /// Reachability is left at the double's default, so the posted false stands for an earlier
    /// failed check. Returning to the application makes the flow test again, find the connection
    /// and close the popup.
    /// </summary>
    [Fact]
    public void Regaining_focus_after_an_offline_check_tests_again_and_closes_the_popup_when_back_online()
    {
        using var game = Launch();
        game.Post(EventID.InternetConnection, false);
        game.Settle();
        Assert.False(game.Flow.internetConnection);
        game.Host.World.SendApplicationFocus(true);
        game.Settle();
        Assert.True(game.Flow.internetConnection);
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIPopupInternet!.status);
    }
}
