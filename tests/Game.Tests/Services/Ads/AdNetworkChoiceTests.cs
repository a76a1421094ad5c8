/*
 * Covers AdsManager when the chosen network cannot show anything. With one choice, operations only
 * log errors, the interstitial is refused and the rewarded request is never answered; with the
 * other, start-up succeeds and a rewarded show fails after a wait. Both tests drive time by
 * advancing the headless host and confirm that nothing reached the fake network.
 */
using Rubout.Engine.Logging;
using Rubout.Game.Services;

namespace Rubout.Game.Tests.Services.Ads;

[Collection("World")]
public sealed class AdNetworkChoiceTests
{
    [Fact]
    public void WithoutAnAdapterEveryOperationSaysSoAndShowsLeaveTheCallerWaiting()
    {
        using var ads = new AdsWorld(AdMobile.PLOVER);
        // Capture has to open before time advances, because the first expected error comes from
        // initialisation.
        using var capture = Log.Capture();
        ads.Host.Advance(3);
        var inter = new Answers();
        var reward = new Answers();

        AdsManager.ShowInterstitial(inter.Callback, "hint_3", "3", true);
        AdsManager.ShowVideoReward(reward.Callback, "hint_25", "25");
        AdsManager.DestroyBanner();
        // Four seconds is longer than the wait after which the other network's reward fails, so
        // silence here is not just an early look.
        ads.Host.Advance(4);

        Assert.Equal([AdEvent.NotAvailable], inter.Events);
        Assert.Empty(reward.Events);
        Assert.Equal(
            ["Plover.Init(); Not implement!!", "PloverVideoReward.Show(onSuccess, placement);  Not implement!!", "Plover DestroyBanner  Not implement!!"],
            capture.TextsAt(LogLevel.Error));
        Assert.Empty(ads.Network.InitializedWith);
        Assert.False(AdsManager.isInit);
    }

    [Fact]
    public void TheSecondaryNetworkStartsAtOnceAndEveryShowEndsInFailAfterItsWait()
    {
        using var ads = new AdsWorld(AdMobile.EGRET);
        ads.Host.Step();
        Assert.True(AdsManager.isInit);
        Assert.Equal("[HERON] ", HeronHelper.TAG);
        var inter = new Answers();
        var reward = new Answers();

        // Nothing is ever ready there: the interstitial needs the player's request to get past readiness.
        AdsManager.ShowInterstitial(inter.Callback, "hint_3", "3", true);
        AdsManager.ShowVideoReward(reward.Callback, "hint_25", "25");
        // Stopping at 2.9 and then 3.1 seconds brackets the wait: no answer before, exactly one
        // Fail after.
        ads.Host.Advance(2.9);
        Assert.Equal([AdEvent.NotAvailable], inter.Events);
        Assert.Empty(reward.Events);
        ads.Host.Advance(0.2);

        Assert.Equal([AdEvent.Fail], reward.Events);
        Assert.True(AdsManager.isShowCheckAOA);
        Assert.Empty(ads.Network.Shows);
    }
}
