/*
 * Stands in the same role as QuillHelper but drives no network, so callers get an answer without
 * an ad. The waiting show methods start a coroutine that watches a ready flag and then calls their
 * DoNotWait counterpart, which reports the failure.
 */
namespace Rubout.Game.Services;

/// <summary>
/// The adapter of the secondary network. It has no SDK in this build: loads, readiness and the
/// banner do nothing, and every show ends in <see cref="AdEvent.Fail"/> after the usual wait.
/// </summary>
public class HeronHelper : AdsBase<HeronHelper>
{
    public bool bannerIsLoaded;

    public static void Init(bool isDebug) => TAG = "[HERON] ";

    /// <summary>
    /// The flag is passed as a lambda so that each poll reads its current value. While it stays
    /// false the full wait passes first: with waitAvaibale at 2, onSuccess receives Fail after
    /// about 2 seconds.
    /// </summary>
    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale)
    {
        if (instance is null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        instance.StartCoroutine(WaitUntilReady(() => InterIsReady, () => ShowInterstitialDoNotWait(onSuccess, placementName, itemId), waitAvaibale));
    }

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale)
    {
        if (instance is null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        instance.StartCoroutine(WaitUntilReady(() => RewardIsReady, () => ShowRewardedDoNotWait(onSuccess, placementName, itemId), waitAvaibale));
    }

    /// <summary>
    /// A missing instance is logged but does not end the method, so a caller waiting on onSuccess
    /// still gets its Fail.
    /// </summary>
    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (instance is null)
        {
            Log.Error(TAG + "instance NULL");
        }

        onSuccess?.Invoke(AdEvent.Fail);
    }

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (instance is null)
        {
            Log.Error(TAG + "instance NULL");
        }

        onSuccess?.Invoke(AdEvent.Fail);
    }

    public void OnBannerAdLoadedEvent()
    {
        AdsManager.SetStatus(AdType.Banner, AdEvent.Success, string.Empty, string.Empty);
        bannerIsLoaded = true;
        LanternManager.Instance?.LogEvent("show_ads_banner");
    }

    public override void RewardInit()
    {
    }

    public override void RewardLoad()
    {
    }

    /// <summary>
    /// QuillHelper refreshes RewardIsReady in its override; this one leaves the flag untouched, as
    /// InterOnReady does for interstitials.
    /// </summary>
    public override void RewardOnReady()
    {
    }

    public override void InterInit()
    {
    }

    public override void InterLoad()
    {
    }

    public override void InterOnReady()
    {
    }

    public override void InitBanner()
    {
    }

    public override void LoadBanner()
    {
    }
}
