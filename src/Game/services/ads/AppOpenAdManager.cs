/*
 * Keeps one app-open ad loaded ahead of need and decides when it may appear. Awake starts the
 * network and requests the first ad; LoadAd fills ad, ShowAdIfAvailable shows it, and a dismissal
 * or failed presentation empties ad and loads the next. The network's callbacks go through the
 * main-thread queue before they touch the shared fields. OnApplicationPause measures the absence
 * and enters the same show path through CheckThenShow.
 */
using System.Globalization;
using Rubout.Engine.Services;
using Rubout.Engine.Services.Ads;
using Rubout.Game.Data;

namespace Rubout.Game.Services;

/// <summary>
/// Full-screen app-open ads from the app-open network: one at launch (asked for by the game flow)
/// and one when the player comes back after an absence of at least the ads gap, unless a
/// full-screen ad was just requested. The first resume after start-up never shows one.
/// </summary>
public class AppOpenAdManager : Component
{
    public string AD_UNIT_ID_ANDROID = string.Empty;
    public string AD_UNIT_ID_IOS = string.Empty;
    public string AD_UNIT_ID = string.Empty;
    public IAppOpenAd? ad;
    public bool isShowingAd;
    /// <summary>
    /// Goes into the analytics events as the place the ad was shown from; set it before
    /// ShowAdIfAvailable, since the impression and failure handlers read it later.
    /// </summary>
    public string? adsPosition;
    public DateTime pauseTime;
    public bool skipOnNextResume = true;
    public DateTime startLoad;
    public Action? callbackShowAds;

    public static AppOpenAdManager? instance;

    private IAppOpenAdNetwork? _network;
    private MainThreadQueue? _mainThread;

    static AppOpenAdManager() => StaticState.Register(static () => instance = null);

    /// <summary>The live manager; a detached one is made when none exists.</summary>
    public static AppOpenAdManager Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                // Awake assigns instance while the component is added, which the return below
                // relies on.
                new GameObject(nameof(AppOpenAdManager)).AddComponent<AppOpenAdManager>();
            }

            return instance!;
        }
    }

    public bool IsAdAvailable => ad is not null;

    public IAppOpenAdNetwork Network
    {
        get => _network ??= AdNetworks.AppOpen;
        set => _network = value;
    }

    public void LoadAd(Action? _callback)
    {
        var now = AdsManager.Now;
        Log.Info("[AOA] start load: " + now.ToString(CultureInfo.InvariantCulture));
        startLoad = now;
        var queue = MainThread;
        // The completion may come on another thread, so its whole body runs from the queue. A
        // failed load leaves ad as it was and does not call _callback.
        Network.LoadAppOpen(AD_UNIT_ID, (loaded, error) => queue.Enqueue(() =>
        {
            if (error is not null || loaded is null)
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Failed to load the ad. (reason: {0})", error?.Message));
                return;
            }

            ad = loaded;
            _callback?.Invoke();
        }));
    }

    public void ShowAdIfAvailable(Action? callback)
    {
        // With no DataManager, or with app-open ads switched off in the config, the caller
        // continues at once and no ad is loaded or shown.
        if (!DataManager.HasInstance || !DataManager.Instance.GameConfig.isShowAOA)
        {
            callback?.Invoke();
            return;
        }

        if (!IsAdAvailable)
        {
            LoadAd(null);
            return;
        }

        if (isShowingAd)
        {
            return;
        }

        var shown = ad!;
        var queue = MainThread;
        shown.Presented += () => queue.Enqueue(HandleAdPresented);
        shown.ImpressionRecorded += () => queue.Enqueue(HandleImpressionRecorded);
        shown.Dismissed += () => queue.Enqueue(HandleAdDismissed);
        shown.FailedToPresent += error => queue.Enqueue(() => HandleAdFailedToPresent(error));
        shown.Paid += value => queue.Enqueue(() => HandlePaid(value));
        shown.Show();
        // Replaces the callback kept for the ad before; the resume path passes null, which clears
        // it.
        callbackShowAds = callback;
        var now = AdsManager.Now;
        Log.Info("[AOA] is show: " + now.ToString(CultureInfo.InvariantCulture));
        // Counts from the latest LoadAd call, so time the ad spent loaded and waiting is included:
        // requested at 12:00:00 and shown at 12:00:45 logs 45.
        Log.Info("[AOA] time to show: " + (now - startLoad).TotalSeconds.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Awake()
    {
        base.Awake();
        instance = this;
        AD_UNIT_ID = AD_UNIT_ID_ANDROID;
        _mainThread = World.Require().MainThread;
        var queue = _mainThread;
        Network.InitializeAppOpen(() => queue.Enqueue(() => Log.Info("[AOA] Initialized")));
        LoadAd(null);
    }

    protected override void OnDestroy()
    {
        // A newer manager may have taken instance in its own Awake; destroying the older one must
        // not clear it.
        if (instance == this)
        {
            instance = null;
        }

        base.OnDestroy();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            pauseTime = AdsManager.Now;
            return;
        }

        if (skipOnNextResume)
        {
            skipOnNextResume = false;
            return;
        }

        // With a gap of 30, an absence of exactly 30 seconds qualifies and one of 29.9 does not.
        // Without a DataManager the gap is int.MaxValue seconds, about 68 years, which no real
        // absence reaches.
        var gap = DataManager.HasInstance ? DataManager.Instance.GameConfig.timePlayToShowAds : int.MaxValue;
        if ((AdsManager.Now - pauseTime).TotalSeconds >= gap && !AdsManager.isShowCheckAOA)
        {
            CheckThenShow();
        }

        // Cleared after the test above, so one request suppresses one return and not the ones
        // after it.
        AdsManager.isShowCheckAOA = false;
    }

    private MainThreadQueue MainThread => _mainThread ??= World.Require().MainThread;

    private void CheckThenShow()
    {
        adsPosition = "application_pause";
        ShowAdIfAvailable(null);
    }

    private void HandleAdPresented()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
    }

    private void HandleImpressionRecorded()
    {
        Log.Info("Recorded ad impression");
        LanternManager.Instance?.LogEvent(new Feature_ADS_OPEN_APP { AdsStatus = Feature_ADS_OPEN_APP.STATUS_RESULT._success, AdsPosition = adsPosition });
        TallyHelper.Log(TallyHelper.eventId.tally_ads_open_app);
        callbackShowAds?.Invoke();
    }

    private void HandleAdDismissed()
    {
        Log.Info("Closed app open ad");
        isShowingAd = false;
        // Emptied before the next load is asked for; otherwise IsAdAvailable would keep offering
        // the used ad until that load finished.
        ad = null;
        LoadAd(null);
        callbackShowAds?.Invoke();
    }

    private void HandleAdFailedToPresent(AdError error)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Failed to present the ad (reason: {0})", error.Message));
        ad = null;
        LoadAd(null);
        LanternManager.Instance?.LogEvent(new Feature_ADS_OPEN_APP { AdsStatus = Feature_ADS_OPEN_APP.STATUS_RESULT._fail, AdsPosition = adsPosition });
        callbackShowAds?.Invoke();
    }

    private static void HandlePaid(AdValue value) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", value.CurrencyCode, value.ValueMicros));
}
