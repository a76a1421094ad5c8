/*
 * Drives the app-open ad through resume, show, dismissal and failure, against a network that
 * answers when the test tells it to. A test gets a loaded ad or scripts the load itself, then asks
 * for a show directly or by sending an application pause and resume. The ad raises its events on
 * the network's thread, so the host has to step a frame before their effect can be checked.
 * Outcomes are read from the ad's show count, the network's list of loads, the recorded analytics
 * and the captured log.
 */
using Rubout.Engine.Logging;
using Rubout.Game.Services;

namespace Rubout.Game.Tests.Services.Ads;

[Collection("World")]
public sealed class AppOpenAdManagerTests : IDisposable
{
    private readonly AdsWorld _ads = new(appOpen: true);

    public void Dispose() => _ads.Dispose();

    /// <summary>
    /// Not null here, because the world above is built with appOpen set.
    /// </summary>
    private AppOpenAdManager Aoa => _ads.AppOpen!;

    public static TheoryData<string, bool, int, bool, bool> Resumes => new()
    {
        // case, launch resume already seen, seconds away (gap 30), a full-screen ad asked for before, then: shown
        { "the first resume after start-up", false, 3600, false, false },
        { "away for the whole gap", true, 30, false, true },
        { "away a second too short", true, 29, false, false },
        { "back from a full-screen ad", true, 3600, true, false },
    };

    [Theory]
    [MemberData(nameof(Resumes))]
    public void AResumeShowsAnAppOpenAdOnlyAfterALongEnoughAbsence(string name, bool launchSeen, int secondsAway, bool fullScreenAsked, bool shown)
    {
        var ad = LoadedAd();
        if (launchSeen)
        {
            // Spends the resume that follows launch, which shows nothing however long the absence;
            // without it the later rows would test that rule again.
            _ads.Host.World.SendApplicationPause(false);
        }

        _ads.Host.World.SendApplicationPause(true);
        AdsManager.isShowCheckAOA = fullScreenAsked;
        // The clock moves between pause and resume, so the absence is exactly this long: 30
        // seconds shows an ad and 29 does not, which makes the limit inclusive.
        _ads.Host.WallClock.Now += TimeSpan.FromSeconds(secondsAway);
        _ads.Host.World.SendApplicationPause(false);

        Assert.True((shown ? 1 : 0) == ad.ShowCount, name);
        Assert.Equal(shown ? "application_pause" : null, Aoa.adsPosition);
        // A resume that is not skipped spends the flag, shown or not.
        Assert.Equal(fullScreenAsked && !launchSeen, AdsManager.isShowCheckAOA);
    }

    [Fact]
    public void WithAppOpenAdsOffTheCallbackRunsAtOnceAndNothingShows()
    {
        var ad = LoadedAd();
        _ads.Data.gameConfig.isShowAOA = false;
        var called = 0;

        Aoa.ShowAdIfAvailable(() => called++);

        // No frame is stepped after the request, so the callback must have run inside the call.
        Assert.Equal((1, 0), (called, ad.ShowCount));
    }

    [Fact]
    public void AShownAdCallsBackAtTheImpressionAndAtTheDismissalThenLoadsAgain()
    {
        var ad = LoadedAd();
        Aoa.adsPosition = "open_app";
        var called = 0;
        using var capture = Log.Capture();

        Aoa.ShowAdIfAvailable(() => called++);
        _ads.Host.Step();
        // Raises presented, impression and paid in that order on the network's thread; the
        // manager's state follows at the next step.
        ad.Present();
        _ads.Host.Step();
        Assert.True(Aoa.isShowingAd);
        Assert.Equal(1, called);
        // On screen: a second request is ignored.
        Aoa.ShowAdIfAvailable(() => called += 100);
        // The ignored request adds 100 if its callback ever runs, so the total of 2 below also
        // proves it was dropped.
        Assert.Equal(1, ad.ShowCount);

        ad.Dismiss();
        _ads.Host.Step();

        Assert.Equal(2, called);
        Assert.False(Aoa.IsAdAvailable);
        // One load from start-up and one after the dismissal.
        Assert.Equal(2, _ads.Network.AppOpenLoads.Count);
        Assert.Contains(_ads.Analytics.Events, e => e.Name == "ads_open_app" && e.Parameters.SequenceEqual([new("AdsStatus", "_success"), new("AdsPosition", "open_app")]));
        Assert.Contains("Received paid event. (currency: USD, value: 3000", capture.TextsAt(LogLevel.Info));
        // The filter leaves out the paid line and the rest of the log, so just the order of these
        // three is checked.
        Assert.Equal(["Displayed app open ad", "Recorded ad impression", "Closed app open ad"], capture.TextsAt(LogLevel.Info).Where(t => t.EndsWith(" app open ad", StringComparison.Ordinal) || t == "Recorded ad impression"));
    }

    [Fact]
    public void AFailedPresentationIsReportedAndLoadsAgainWhileAFailedLoadOnlyLogs()
    {
        using var capture = Log.Capture();
        _ads.Host.Step();
        _ads.Network.FinishAppOpenLoad(filled: false);
        _ads.Host.Step();
        Assert.Contains("Failed to load the ad. (reason: No fill.)", capture.TextsAt(LogLevel.Info));
        // A failed load is not retried by itself; the next one starts when an ad is asked for.
        Assert.Single(_ads.Network.AppOpenLoads);

        // Asking for one while none is loaded starts a load and does not call back.
        var called = 0;
        Aoa.ShowAdIfAvailable(() => called++);
        Assert.Equal((0, 2), (called, _ads.Network.AppOpenLoads.Count));
        var ad = _ads.Network.FinishAppOpenLoad(filled: true)!;
        _ads.Host.Step();

        Aoa.adsPosition = "open_app";
        Aoa.ShowAdIfAvailable(() => called++);
        ad.Fail();
        _ads.Host.Step();

        Assert.Equal(1, called);
        Assert.False(Aoa.IsAdAvailable);
        // The failed first load, the one started by the request, and the one after the failed
        // presentation.
        Assert.Equal(3, _ads.Network.AppOpenLoads.Count);
        Assert.Contains(_ads.Analytics.Events, e => e.Name == "ads_open_app" && e.Parameters[0].Value == "_fail");
        Assert.Contains("Failed to present the ad (reason: broken)", capture.TextsAt(LogLevel.Info));
    }

    private ScriptedAppOpenAd LoadedAd()
    {
        // This frame lets the manager ask for its first load; finishing a load takes the last
        // entry of the list and would throw on an empty one.
        _ads.Host.Step();
        var ad = _ads.Network.FinishAppOpenLoad(filled: true)!;
        _ads.Host.Step();
        Assert.True(Aoa.IsAdAvailable);
        return ad;
    }
}
