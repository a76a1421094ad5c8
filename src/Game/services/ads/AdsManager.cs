using Rubout.Engine.Device;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Services;

/// <summary>
/// The one front through which the game asks for full-screen ads. It gates interstitials (time
/// since the last one, level reached, one opportunity skipped after a rewarded hint), forwards
/// requests to the configured network's adapter, answers every request through its callback and
/// keeps the last status for observers. It starts the network at launch or once the saved game
/// is loaded.
/// </summary>
/// <remarks>
/// <see cref="isInit"/> turns true when the network reports that it has started (the adapter's
/// initialised notification), never earlier: until then <see cref="InterLoad"/> and
/// <see cref="RewardLoad"/> forward nothing. <see cref="Init"/> starts the network at most once per
/// run; a second call while the first is still starting does nothing.
/// </remarks>
public partial class AdsManager : Component
{
    public AdMobile adNetWork;
    public bool initAtStart = true;
    public Button? interstitialButton;
    public Button? videoRewarded;

    public static AdsManager? instance;
    public static bool isInit;
    public static DateTime LastTimeShowAd = DateTime.MinValue;
    public static bool latestAdsIsReward;
    public static bool isShowCheckAOA;
    public static bool isAdShowing;
    public static int TotalSuccess;
    public static float TotalTimePlay;
    public static AdType currentType;
    public static AdEvent currentEvent;
    public static string? currentPlacement;
    public static string? currentItem;
    public static AdsDelegate? OnStateChanged;

    private static bool initStarted;

    static AdsManager() => StaticState.Register(static () =>
    {
        instance = null;
        isInit = false;
        initStarted = false;
        LastTimeShowAd = DateTime.MinValue;
        latestAdsIsReward = false;
        isShowCheckAOA = false;
        isAdShowing = false;
        TotalSuccess = 0;
        TotalTimePlay = 0;
        currentType = default;
        currentEvent = default;
        currentPlacement = null;
        currentItem = null;
        OnStateChanged = null;
    });

    public static AdMobile AdNetwork => instance is null ? default : instance.adNetWork;

    public static UserData? userData => DataManager.HasInstance ? DataManager.Instance.UserData : null;

    public static GameConfig? gameConfig => DataManager.HasInstance ? DataManager.Instance.GameConfig : null;

    /// <summary>The device reports mobile data or a local network.</summary>
    public static bool IsConnected => Reachability.Current != NetworkReachability.NotReachable;

    public static bool IsDebugMode => false;

    /// <summary>Whether the gap since the last interstitial is over; the first check of a run always passes.</summary>
    public static bool IsTimeToShowAds
    {
        get
        {
            var config = gameConfig;
            if (userData is null || config is null)
            {
                return false;
            }

            if (Due(LastTimeShowAd, config.timePlayToShowAds) < Now)
            {
                Log.Info("Time to show Ads!");
                return true;
            }

            Log.Info("Not time to show Ads!");
            return false;
        }
    }

    public static bool InterstitialIsReady
    {
        get
        {
            switch (AdNetwork)
            {
                case AdMobile.EGRET:
                    return HeronHelper.InterIsReady;
                case AdMobile.QUILL:
                    if (QuillHelper.InterIsReady)
                    {
                        return true;
                    }

                    InterLoad();
                    return false;
                default:
                    return false;
            }
        }
    }

    public static bool VideoRewaredIsReady
    {
        get
        {
            switch (AdNetwork)
            {
                case AdMobile.EGRET:
                    return HeronHelper.RewardIsReady;
                case AdMobile.QUILL:
                    if (QuillHelper.RewardIsReady)
                    {
                        return true;
                    }

                    RewardLoad();
                    return false;
                default:
                    return false;
            }
        }
    }

    /// <summary>The wall clock's local time (tests set it).</summary>
    internal static DateTime Now => Time.Now;

    /// <summary>Starts the configured network, once per run.</summary>
    public static void Init()
    {
        if (instance is null)
        {
            Log.Error("[AdsManager] NULL");
            return;
        }

        if (initStarted)
        {
            return;
        }

        switch (AdNetwork)
        {
            case AdMobile.PLOVER:
                Log.Error("Plover.Init(); Not implement!!");
                break;
            case AdMobile.EGRET:
                initStarted = true;
                HeronHelper.Init(false);
                // The secondary network has no start-up to wait for.
                isInit = true;
                break;
            case AdMobile.QUILL:
                initStarted = true;
                instance.StartCoroutine(instance.initQuillDelay(2));
                break;
        }
    }

    public static void InterLoad()
    {
        if (AdNetwork == AdMobile.QUILL && isInit)
        {
            QuillHelper.instance?.InterLoad();
        }
    }

    public static void RewardLoad()
    {
        if (AdNetwork == AdMobile.QUILL && isInit)
        {
            QuillHelper.instance?.RewardLoad();
        }
    }

    public static void DestroyBanner()
    {
        switch (AdNetwork)
        {
            case AdMobile.PLOVER:
                Log.Error("Plover DestroyBanner  Not implement!!");
                break;
            case AdMobile.QUILL:
                QuillHelper.DestroyBaner();
                break;
        }
    }

    /// <summary>Records a status and tells the observers; the adapters report every network event here.</summary>
    public static void SetStatus(AdType adType, AdEvent adEvent, string? placementName, string? itemId)
    {
        if (instance is null)
        {
            return;
        }

        currentType = adType;
        currentEvent = adEvent;
        currentPlacement = placementName;
        currentItem = itemId;
        if (adEvent == AdEvent.Close && adType == AdType.Interstitial)
        {
            LastTimeShowAd = Now;
        }

        if (adEvent == AdEvent.Success)
        {
            if (adType == AdType.Interstitial)
            {
                LastTimeShowAd = Now;
            }

            TotalTimePlay = 0;
            TotalSuccess += 1;
        }

        OnStateChanged?.Invoke(currentType, currentEvent, currentPlacement, currentItem);
        Log.Info(currentType + " " + currentEvent + " " + currentPlacement + " " + currentItem);
    }

    public static void ShowNoticeOnLoading()
    {
        try
        {
            Log.Info("Time to show ads... please wait!");
        }
        catch (Exception e)
        {
            Log.Exception(e, "[AdsManager] ShowNoticeOnLoading");
        }
    }

    public static void ShowNoticeOnFail(AdEvent adEvent)
    {
        try
        {
            switch (adEvent)
            {
                case AdEvent.Fail:
                    Log.Error("Something wrong, please try again...!");
                    break;
                case AdEvent.NotAvailable:
                    Log.Error("Video not ready, please try again...!");
                    break;
                case AdEvent.NotInternet:
                    Log.Error("Please check your internet connection...!");
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "[AdsManager] ShowNoticeOnFail");
        }
    }

    /// <summary>Waits, then starts the primary adapter.</summary>
    public System.Collections.IEnumerator initQuillDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        QuillHelper.Init(false);
    }

    /// <summary>When the last interstitial's gap ends; a negative gap never reaches before the first date.</summary>
    private static DateTime Due(DateTime last, int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        if (span < TimeSpan.Zero && last - DateTime.MinValue < -span)
        {
            return DateTime.MinValue;
        }

        return DateTime.MaxValue - last < span ? DateTime.MaxValue : last + span;
    }
}
