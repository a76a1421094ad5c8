/*
 * Takes the game's requests for full-screen ads and ties the manager to its component's life. An
 * interstitial passes the gap, level and after-reward gates and a readiness check before it goes
 * to the configured network's adapter, which receives the callback; a rewarded video needs only a
 * connection. Both need the instance that Awake sets and OnDestroy clears. The network is started
 * from Start or, with initAtStart off, when DataManager reports its data loaded.
 */
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Services;

public partial class AdsManager
{
    /// <summary>
    /// Shows an interstitial if the gates allow it (all skipped when <paramref name="userWanted"/>)
    /// and one is ready; otherwise tells <paramref name="onSuccess"/> why not.
    /// </summary>
    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, bool userWanted)
    {
        isAdShowing = true;
        if (instance is null)
        {
            Log.Error("[AdsManager] NULL");
            onSuccess?.Invoke(AdEvent.NotAvailable);
            return;
        }

        if (!userWanted)
        {
            // Also false while the user data or the config is missing. With a timePlayToShowAds of
            // 30 and a last ad at 12:00:00, the gate opens just after 12:00:30.
            if (!IsTimeToShowAds)
            {
                onSuccess?.Invoke(AdEvent.NotTimeToShow);
                return;
            }

            var config = gameConfig;
            var level = DataManager.HasInstance ? DataManager.Instance.CurrentStage?.level ?? 0 : 0;
            // With a levelPlayToShowAds of 5, level 5 is refused (4 < 5) and level 6 is the first
            // allowed. Without a current stage the level counts as 0, giving -1, which any setting
            // from 0 up refuses.
            if (config is null || level - 1 < config.levelPlayToShowAds)
            {
                onSuccess?.Invoke(AdEvent.NotTimeToShow);
                return;
            }

            // The flag costs one opportunity and is cleared as it refuses. It is tested last, so a
            // request already refused for time or level does not use it up.
            if (latestAdsIsReward)
            {
                latestAdsIsReward = false;
                onSuccess?.Invoke(AdEvent.NotTimeToShow);
                return;
            }
        }

        // Applies to userWanted requests as well. On QUILL, reading the property while nothing is
        // ready also asks for a load, provided the network has started, so a later request may
        // succeed.
        if (!InterstitialIsReady)
        {
            onSuccess?.Invoke(AdEvent.NotAvailable);
            SetStatus(AdType.Interstitial, AdEvent.NotAvailable, placementName, itemId);
            return;
        }

        ShowNoticeOnLoading();
        switch (AdNetwork)
        {
            case AdMobile.PLOVER:
                Log.Error("PloverInterstitial.Show(onSuccess, placementName); Not implement!!");
                break;
            case AdMobile.EGRET:
                isShowCheckAOA = true;
                HeronHelper.ShowInterstitial(onSuccess, placementName, itemId, 1f);
                break;
            case AdMobile.QUILL:
                isShowCheckAOA = true;
                QuillHelper.ShowInterstitial(onSuccess, placementName, itemId, 1f);
                break;
            default:
                onSuccess?.Invoke(AdEvent.NotAvailable);
                break;
        }
    }

    /// <summary>Shows a rewarded video (no gates); <paramref name="onSuccess"/> hears <see cref="AdEvent.Success"/> when the reward is earned.</summary>
    public static void ShowVideoReward(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        if (instance is null)
        {
            Log.Error("[AdsManager] NULL");
            onSuccess?.Invoke(AdEvent.NotAvailable);
            return;
        }

        // Tests only what the device reports about its network, not whether a server can be
        // reached.
        if (!IsConnected)
        {
            Log.Info("Connection Error - Failed to connect to server. Please check your internet connection and try again!");
            SetStatus(AdType.VideoReward, AdEvent.NotInternet, placementName, itemId);
            onSuccess?.Invoke(AdEvent.NotInternet);
            return;
        }

        ShowNoticeOnLoading();
        // Readiness is not checked here: the request goes to the adapter even when no video is
        // loaded yet.
        switch (AdNetwork)
        {
            case AdMobile.PLOVER:
                Log.Error("PloverVideoReward.Show(onSuccess, placement);  Not implement!!");
                break;
            case AdMobile.EGRET:
                isShowCheckAOA = true;
                HeronHelper.ShowRewarded(onSuccess, placementName, itemId, 3f);
                break;
            case AdMobile.QUILL:
                isShowCheckAOA = true;
                QuillHelper.ShowRewarded(onSuccess, placementName, itemId, 3f);
                break;
            default:
                onSuccess?.Invoke(AdEvent.NotAvailable);
                break;
        }
    }

    /// <summary>Debug: an interstitial with the gap forced open.</summary>
    public void TestInterstitial()
    {
        // A date this old puts the gap in the past. Because userWanted is false, the level and
        // after-reward gates still apply.
        LastTimeShowAd = new DateTime(1999, 1, 1);
        TotalTimePlay = 9999;
        ShowInterstitial(e => Log.Info("Test Interstitial: " + e), "TestInterstitialName", "TestInterstitialId", false);
    }

    /// <summary>Debug: a rewarded video.</summary>
    public void TestVideoReward()
    {
        // ShowVideoReward does not read this date, but the next interstitial does and will find
        // its gap over.
        LastTimeShowAd = new DateTime(1999, 1, 1);
        TotalTimePlay = 9999;
        ShowVideoReward(e => Log.Info("Test VideoReward: " + e), "TestVideoRewardName", "TestVideoRewardId");
    }

    protected override void Awake()
    {
        base.Awake();
        instance = this;
        // Paired with the removal in OnDestroy; without that, the event would go on calling a
        // destroyed component.
        DataManager.OnDataLoaded += DataManager_OnLoaded;
    }

    protected override void Start()
    {
        base.Start();
        interstitialButton?.OnClick.AddListener(TestInterstitial);
        videoRewarded?.OnClick.AddListener(TestVideoReward);
        // On QUILL, isInit stays false while the network is still starting, so it cannot stop a
        // second call by itself; Init guards against that with initStarted.
        if (initAtStart && Util.InternetConnection() && !isInit)
        {
            Init();
        }
    }

    protected override void OnDestroy()
    {
        DataManager.OnDataLoaded -= DataManager_OnLoaded;
        // Clears the reference only if it still points here, so a manager that has since taken
        // over stays registered.
        if (instance == this)
        {
            instance = null;
        }

        base.OnDestroy();
    }

    private void DataManager_OnLoaded()
    {
        // Start handles this setting, so the two start paths exclude each other.
        if (initAtStart)
        {
            return;
        }

        if (!Util.InternetConnection())
        {
            LanternManager.Instance?.LogEvent("no_internet");
        }
        else if (!isInit)
        {
            Init();
        }
    }
}
