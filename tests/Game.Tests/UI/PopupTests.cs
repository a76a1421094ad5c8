/*
 * Opens the popups and the end panel in a ScreensWorld, by posted events or by calling Show, and
 * judges them by the state they report. Launch starts the world and waits until the splash is
 * over, because Esc has no effect before that; the tests then act, settle the animations and look.
 * Delays are checked on simulated time, just before and just after they should end. Saved settings
 * live in a temporary folder that outlasts a single world, which lets a test play a restart.
 */
using Rubout.Engine.Input;
using Rubout.Engine.Localization;
using Rubout.Engine.Storage;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Tests.Support;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The rating, language and settings popups, the end-of-game panel, and Esc through all of them.</summary>
[Collection("World")]
public sealed class PopupTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rubout-popups-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => TempRoot.Delete(_root);

    /// <summary>
    /// Each call uses the same folder, so a second launch within one test finds what the first has
    /// saved.
    /// </summary>
    private ScreensWorld Launch()
    {
        var game = new ScreensWorld(AppFolders.UnderRoot(_root));
        game.Host.Step();
        game.Host.Advance(7.2);
        return game;
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(3, 0)]
    public void Rating_fills_the_stars_stores_rate_and_asks_for_a_review_only_for_five(int stars, int reviews)
    {
        using var game = Launch();
        var rate = game.Flow.UIPopupRate!;
        rate.Show();
        game.Settle();
        rate.Rate(stars);
        // The second sprite is the filled star and the first the empty one: three stars give
        // filled, filled, filled, empty, empty.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars ? rate.spr[1] : rate.spr[0]), rate.stars.Select(s => s.Sprite));
        // The stored value is 1 for three stars as well as for five, so it records that a rating
        // was given and not how good it was.
        Assert.Equal(1, Prefs.GetInt(UIPopupRate.RateKey, 0));
        // Nothing happens for 0.45 seconds after the tap, and by 0.55 the review has been asked
        // for. In between the popup stays up, so the player sees the stars filled.
        game.Host.Advance(0.45);
        Assert.Equal(0, game.Review.Requests);
        Assert.Equal(UIAnimStatus.IsShow, rate.state);
        game.Host.Advance(0.1);
        Assert.Equal(reviews, game.Review.Requests);
        Assert.Equal(reviews, game.Review.Launches);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, rate.state);
    }

    [Fact]
    public void A_refused_review_flow_shows_nothing_and_the_rating_popup_still_closes()
    {
        using var game = Launch();
        // A refused request still counts as a request, but no launch may follow it.
        game.Review.Refuse = true;
        var rate = game.Flow.UIPopupRate!;
        rate.Show();
        game.Settle();
        rate.Rate(5);
        game.Host.Advance(1);
        Assert.Equal(1, game.Review.Requests);
        Assert.Equal(0, game.Review.Launches);
        Assert.Equal(UIAnimStatus.IsHide, rate.state);
    }

    [Fact]
    public void The_desktop_review_sheet_is_shown_once_per_run_and_its_button_opens_the_store_page()
    {
        using var game = Launch();
        var opener = new Engine.Device.RecordingUrlOpener();
        // Put in place before the button is pressed, so the address lands in Opened, where it can
        // be checked.
        game.Host.World.SetService<Engine.Device.IUrlOpener>(opener);
        var sheet = game.Flow.UIReviewSheet!;
        var service = new Engine.Services.Review.LocalStoreReview(() => sheet);
        var closed = 0;
        Engine.Services.Review.ReviewTicket? ticket = null;
        // The ticket is used on the next line with no frame in between, so the service has to call
        // back within the request itself.
        service.RequestReviewFlow((t, _) => ticket = t);
        service.LaunchReviewFlow(ticket!, () => closed++);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsShow, sheet.state);
        sheet.btnRate!.OnClick.Invoke();
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, sheet.state);
        Assert.Equal(1, closed);
        Assert.Contains(opener.Opened, u => u.Contains("/store/apps/details?id=", StringComparison.Ordinal));

        Exception? second = null;
        // The same service is asked again: its one showing is spent, so the callback must bring an
        // error.
        service.RequestReviewFlow((_, e) => second = e);
        Assert.NotNull(second);
    }

    [Fact]
    public void Choosing_French_shows_the_French_flag_in_settings_and_a_restart_keeps_French()
    {
        // The block closes the first world before the second starts, so that the restart reads
        // only what was really saved.
        using (var game = Launch())
        {
            game.Post(EventID.ShowSetting);
            game.Settle();
            game.Post(EventID.ShowLanguage);
            game.Settle();
            var language = game.Flow.UIPopupLanguage!;
            Assert.Equal(10, language.languageObjs.Count);
            var french = language.languageObjs.Single(e => e.stringLanguage == "French");
            french.btn!.OnClick.Invoke();
            Assert.Equal("French", LocalizationTable.Current.CurrentLanguage);
            // Settings is still open beneath the language popup, and its flag has to change at
            // once, without being reopened.
            Assert.Same(french.listLanguage.Single(l => l.language == "French").spr, game.Flow.UISetting!.currentLanguageImg!.Sprite);
            Assert.Same(french.selected, ((Engine.UI.Image)french.btn.TargetGraphic!).Sprite);
            // The other nine entries must look unselected, including the one that was selected
            // before the click.
            Assert.All(language.languageObjs.Where(e => e != french), e => Assert.Same(e.notSelected, ((Engine.UI.Image)e.btn!.TargetGraphic!).Sprite));
            Assert.Equal("FRANÇAIS", french.txt!.Text);
        }

        // No language is picked in this run, so French has to be carried over from the first one.
        using var again = Launch();
        Assert.Equal("French", LocalizationTable.Current.CurrentLanguage);
        Assert.Equal("French", Prefs.GetString(LocalizationSetup.CurrentLanguage));
        again.Post(EventID.ShowSetting);
        again.Settle();
        Assert.Same(again.Flow.UISetting!.languageObj!.listLanguage.Single(l => l.language == "French").spr, again.Flow.UISetting.currentLanguageImg!.Sprite);
    }

    [Fact]
    public void Many_openings_and_language_changes_keep_each_entry_to_two_subscriptions()
    {
        using var game = Launch();
        var table = LocalizationTable.Current;
        // Filled at the end of the first round, when the popup has been opened once and its
        // lasting listeners exist. The remaining 29 rounds must not add to that number.
        var listeners = -1;
        for (var i = 0; i < 30; i++)
        {
            game.Post(EventID.ShowLanguage);
            game.Settle();
            // i % 10 walks through the ten entries three times, so each round but the first
            // switches to another language.
            var entry = game.Flow.UIPopupLanguage!.languageObjs[i % 10];
            entry.btn!.OnClick.Invoke();
            game.Post(EventID.HideLanguage);
            game.Settle();
            if (i == 0)
            {
                listeners = table.LanguageChangedListenerCount;
            }
        }

        Assert.All(game.Flow.UIPopupLanguage!.languageObjs, e => Assert.Equal(2, e.SubscriptionCount));
        Assert.Equal(listeners, table.LanguageChangedListenerCount);
    }

    [Fact]
    public void The_settings_version_has_no_dots()
    {
        Assert.Equal("123", UISetting.VersionText("1.2.3"));
        using var game = Launch();
        game.Post(EventID.ShowSetting);
        game.Settle();
        Assert.DoesNotContain(".", game.Flow.UISetting!.txtAppVersion!.Text, StringComparison.Ordinal);
        Assert.NotEmpty(game.Flow.UISetting.txtAppVersion.Text);
    }

    [Fact]
    public void The_end_panel_advances_by_itself_after_eighteen_and_a_half_seconds_of_real_time()
    {
        using var game = Launch();
        var end = game.Flow.UIEndGame!;
        game.Post(EventID.WinAllGame);
        // With the time scale at 0 scaled time stands still, so the panel can advance only if its
        // timer and its fade run on real time.
        Engine.Timing.Time.TimeScale = 0;
        // 18.4 seconds is just too early, and 0.2 more makes 18.6, just past the eighteen and a
        // half.
        game.Host.Advance(18.4);
        Assert.Equal(0, end.step);
        game.Host.Advance(0.2);
        Assert.Equal(1, end.step);
        Assert.False(end.Credit!.ActiveSelf);
        // Leaves time for the fade to reach full opacity; the panel itself must stay open at this
        // step.
        game.Host.Advance(0.6);
        Assert.Equal(1f, end.ComingSoon!.Alpha, 3);
        Assert.Equal(UIAnimStatus.IsShow, end.state);
    }

    [Fact]
    public void A_second_tap_within_half_a_second_is_ignored_and_a_later_tap_opens_the_level_list()
    {
        using var game = Launch();
        var end = game.Flow.UIEndGame!;
        game.Post(EventID.WinAllGame);
        game.Settle();
        end.StepNext();
        game.Host.Advance(0.3);
        end.StepNext();
        Assert.Equal(1, end.step);
        // The third tap comes 0.6 seconds after the first but only 0.3 after the ignored one. It
        // must count, so an ignored tap may not restart the half second.
        game.Host.Advance(0.3);
        game.Posted.Clear();
        end.StepNext();
        // Leaving the last step puts the panel back to its first look, credits shown and step 0,
        // ready for the next opening.
        Assert.Equal(0, end.step);
        Assert.Equal(0f, end.ComingSoon!.Alpha);
        Assert.True(end.Credit!.ActiveSelf);
        Assert.Contains(game.Posted, p => p.Id == EventID.ShowListLevel);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, end.state);
        Assert.Equal(UIAnimStatus.IsShow, game.Flow.UIListLevel!.state);
    }

    [Fact]
    public void Hiding_the_end_panel_early_cancels_the_automatic_advance_and_StepTo_only_takes_the_next_step()
    {
        using var game = Launch();
        var end = game.Flow.UIEndGame!;
        game.Post(EventID.WinAllGame);
        game.Settle();
        // From step 0 only step 1 is accepted, so a jump to 2 changes nothing.
        end.StepTo(2);
        Assert.Equal(0, end.step);
        end.Hide();
        // Well beyond the 18.5 seconds of the automatic advance, which would have moved the step
        // had hiding not cancelled it.
        game.Host.Advance(20);
        Assert.Equal(0, end.step);
        end.Show();
        game.Settle();
        end.StepTo(1);
        Assert.Equal(1, end.step);
    }

    [Fact]
    public void Esc_closes_the_top_popup_then_the_top_screen_and_on_the_bare_level_opens_settings()
    {
        using var game = Launch();
        game.PlayedUpTo(3);
        // Two frames let the key be read and acted on. Settling then finishes the closing before
        // the next press, so that each press meets a stable top panel.
        void Esc()
        {
            game.Host.Input.Tap(InputKeys.Back);
            game.Host.RunFrames(2);
            game.Settle();
        }

        game.Post(EventID.ShowListLevel);
        game.Settle();
        game.Post(EventID.ShowSetting);
        game.Settle();
        game.Post(EventID.ShowLanguage);
        game.Settle();
        // Three layers are open: the list, settings above it and languages on top. Each press may
        // close just one, so the layer beneath is checked as well.
        Esc();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIPopupLanguage!.state);
        Assert.Equal(UIAnimStatus.IsShow, game.Flow.UISetting!.state);
        Esc();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UISetting.state);
        Assert.Equal(UIAnimStatus.IsShow, game.Flow.UIListLevel!.state);
        Esc();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIListLevel.state);
        // Nothing is left to close, so this press opens settings instead, and the next one closes
        // it again.
        Esc();
        Assert.Equal(UIAnimStatus.IsShow, game.Flow.UISetting.state);
        Esc();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UISetting.state);

        foreach (var popup in new UICore[] { game.Flow.UIPopupRate!, game.Flow.UIReviewSheet!, game.Flow.UIEndGame! })
        {
            popup.Show();
            game.Settle();
            Esc();
            Assert.Equal(UIAnimStatus.IsHide, popup.state);
        }

        // The payload false reports a lost connection and brings up the internet popup. That popup
        // gives its condition in status, not in state as the others do.
        game.Post(EventID.InternetConnection, false);
        game.Settle();
        Esc();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIPopupInternet!.status);
    }

    [Fact]
    public void Esc_does_nothing_while_the_splash_is_up()
    {
        // Built without Launch, which would wait until the splash is over.
        using var game = new ScreensWorld(AppFolders.UnderRoot(_root));
        game.Host.Step();
        game.Host.Input.Tap(InputKeys.Back);
        game.Host.RunFrames(2);
        game.Settle();
        // Settings is what Esc would open on a bare level, so its staying hidden shows that the
        // key was ignored.
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UISetting!.state);
    }
}
