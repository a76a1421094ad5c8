/*
 * Drives one ad network through its start, its loads and its shows, and keeps the ready flags the
 * game waits on. Init starts the network, and OnSdkInitialized then schedules the three formats. A
 * show call waits for readiness, asks the network once more, and either shows the ad or reports
 * NotAvailable and loads again. Events travel from OnNetworkEvent through the main-thread queue to
 * Handle, which updates the state inherited from AdsBase. Awake must subscribe before Init is
 * called, or early events are lost.
 */
using System.Globalization;
using Rubout.Engine.Device;
using Rubout.Engine.Rendering;
using Rubout.Engine.Services;
using Rubout.Engine.Services.Ads;

namespace Rubout.Game.Services;

/// <summary>
/// The adapter of the primary mediation network: interstitials, rewarded videos, a bottom banner
/// and the revenue of every impression. The network's events arrive on its own thread; each is
/// moved to the main thread before it touches the game.
/// </summary>
public partial class QuillHelper : AdsBase<QuillHelper>
{
    public bool bannerIsLoaded;

    private IAdNetwork? _network;
    private MainThreadQueue? _mainThread;
    private bool _rewardWired;
    private bool _interWired;
    private bool _bannerWired;
    /// <summary>
    /// True from Awake to OnDestroy, while OnNetworkEvent is subscribed; the Network setter uses it
    /// to decide whether a subscription has to move.
    /// </summary>
    private bool _listening;

    /// <summary>The network this adapter drives (the world's unless set); a network set after creation is the one whose events it hears.</summary>
    public IAdNetwork Network
    {
        get => _network ??= AdNetworks.Network;
        set
        {
            if (ReferenceEquals(value, _network))
            {
                return;
            }

            // Before Awake there is nothing to move and the value is just stored for Awake to
            // subscribe to. Afterwards the old network is released first, so its late events are
            // not mixed with the new one's; the new value must then not be null.
            var listening = _listening;
            if (listening)
            {
                _network?.Event -= OnNetworkEvent;
            }

            _network = value;
            if (listening)
            {
                _network.Event += OnNetworkEvent;
            }
        }
    }

    /// <summary>Starts the network; its initialised notification starts the banner, interstitials and rewarded videos 3, 4 and 5 seconds later.</summary>
    public static void Init(bool isDebug)
    {
        TAG = "[QUILL] ";
        var adapter = instance;
        if (adapter is null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        try
        {
            var network = adapter.Network;
            // Fetched here on the calling thread, because the callbacks below may run on the
            // network's thread and need a queue that is already resolved.
            var queue = adapter.MainThread;
            network.RequestAdvertisingId((id, trackingEnabled, error) =>
                queue.Enqueue(() => Log.Info("[QUILL]: advertisingId " + id + " " + trackingEnabled + " " + error)));
            // Subscribed before Initialize, so a notification raised during that call is not
            // missed. Each Init call adds another handler, so one call per network is expected.
            network.Initialized += () => queue.Enqueue(() => adapter.OnSdkInitialized(isDebug));
            network.Initialize(adapter.sdkKey);
            Log.Info(TAG + "Init: " + " - UserId: " + DeviceIdentity.UniqueIdentifier);
        }
        catch (Exception e)
        {
            Log.Error("[QUILL]: Init: " + e.Message);
        }
    }

    public static void ShowInterstitial(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale)
    {
        if (instance is null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        // The end of the wait does not decide the outcome: ShowInterstitialDoNotWait runs whether
        // or not the flag turned true. With waitAvaibale at 3 that means about 12 polls before it
        // runs regardless.
        instance.StartCoroutine(instance.WaitToShowInterstitial(() => ShowInterstitialDoNotWait(onSuccess, placementName, itemId), waitAvaibale));
    }

    public static void ShowRewarded(Action<AdEvent>? onSuccess, string placementName, string itemId, float waitAvaibale)
    {
        if (instance is null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        instance.StartCoroutine(instance.WaitToShowRewarded(() => ShowRewardedDoNotWait(onSuccess, placementName, itemId), waitAvaibale));
    }

    public static void ShowInterstitialDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        var adapter = instance;
        if (adapter is null)
        {
            onSuccess?.Invoke(AdEvent.Fail);
            Log.Error(TAG + "instance NULL");
            return;
        }

        // Asks the network instead of reading InterIsReady, which holds the answer from the last
        // Loaded event and may be out of date by now.
        if (adapter.Network.IsReady(AdFormat.Interstitial, InterUnitId))
        {
            Log.Info(TAG + "ShowInterstitial -> Ready");
            // The callback and placement are handed over before the network shows the ad, so they
            // are in place when its Displayed and Hidden events are handled.
            adapter.InterShow(onSuccess, placementName, itemId);
            adapter.Network.Show(AdFormat.Interstitial, InterUnitId, placementName);
            return;
        }

        Log.Error(TAG + "ShowInterstitial -> Not Ready");
        AdsManager.SetStatus(AdType.Interstitial, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        // The caller has been answered already; the try count starts from zero again so that this
        // new load is not charged with earlier failures.
        InterCountTry = 0;
        adapter.InterLoad();
    }

    public static void ShowRewardedDoNotWait(Action<AdEvent>? onSuccess, string placementName, string itemId)
    {
        var adapter = instance;
        if (adapter is null)
        {
            Log.Error(TAG + "instance NULL");
            return;
        }

        if (adapter.Network.IsReady(AdFormat.Rewarded, RewardUnitId))
        {
            Log.Info(TAG + "ShowRewarded -> Ready");
            // Same order as for interstitials: the reward event carries no callback, so onSuccess
            // has to be handed over before Show.
            adapter.RewardShow(onSuccess, placementName, itemId);
            adapter.Network.Show(AdFormat.Rewarded, RewardUnitId, placementName);
            return;
        }

        Log.Error(TAG + "ShowRewarded -> Not Ready");
        AdsManager.SetStatus(AdType.VideoReward, AdEvent.NotAvailable, placementName, itemId);
        onSuccess?.Invoke(AdEvent.NotAvailable);
        RewardCountTry = 0;
        adapter.RewardLoad();
    }

    /// <summary>The banner stays for the whole run.</summary>
    public static void DestroyBaner()
    {
    }

    /// <summary>Polls readiness every 0.25 s for up to <paramref name="waitAvaibale"/> seconds, then goes on either way.</summary>
    public System.Collections.IEnumerator WaitToShowInterstitial(Action onAvaiable, float waitAvaibale) =>
        WaitUntilReady(() => InterIsReady, onAvaiable, waitAvaibale);

    public System.Collections.IEnumerator WaitToShowRewarded(Action onAvaiable, float waitAvaibale) =>
        WaitUntilReady(() => RewardIsReady, onAvaiable, waitAvaibale);

    /// <summary>Sends the impression's revenue to analytics as "ad_impression".</summary>
    public void OnAdRevenuePaidEvent(string adUnitId, AdInfo impressionData)
    {
        ArgumentNullException.ThrowIfNull(impressionData);
        // The invariant culture keeps the decimal point on every device: a revenue of 0.0125 is
        // sent as "0.0125", never "0,0125". The currency is a fixed label and no conversion
        // happens here.
        OutsideServices.Analytics.LogEvent("ad_impression", new KeyValuePair<string, string>[]
        {
            new("ad_platform", Network.PlatformName),
            new("ad_source", impressionData.NetworkName),
            new("ad_unit_name", impressionData.AdUnitId),
            new("ad_format", impressionData.FormatName),
            new("value", impressionData.Revenue.ToString("R", CultureInfo.InvariantCulture)),
            new("currency", "USD"),
        });
    }

    public override void RewardInit()
    {
        // Set before the load, because Handle drops rewarded events while it is false and the
        // Loaded event of this very request would be lost.
        _rewardWired = true;
        Log.Info("[QUILL]: RewardInit");
        RewardLoad();
    }

    public override void InterInit()
    {
        _interWired = true;
        Log.Info("[QUILL]: InterInit");
        InterLoad();
    }

    public override void RewardLoad()
    {
        // Offline, the status is published and nothing is requested or scheduled, so another
        // RewardLoad call is needed once the connection is back.
        if (!AdsManager.IsConnected)
        {
            AdsManager.SetStatus(AdType.VideoReward, AdEvent.NotInternet, string.Empty, string.Empty);
            return;
        }

        AdsManager.SetStatus(AdType.VideoReward, AdEvent.Load, string.Empty, string.Empty);
        // The Load status above goes out even when an ad is already waiting; only the network
        // request is skipped then.
        if (!Network.IsReady(AdFormat.Rewarded, RewardUnitId))
        {
            Network.Load(AdFormat.Rewarded, RewardUnitId);
        }
    }

    public override void InterLoad()
    {
        if (!AdsManager.IsConnected)
        {
            AdsManager.SetStatus(AdType.Interstitial, AdEvent.NotInternet, string.Empty, string.Empty);
            return;
        }

        AdsManager.SetStatus(AdType.Interstitial, AdEvent.Load, string.Empty, string.Empty);
        if (!Network.IsReady(AdFormat.Interstitial, InterUnitId))
        {
            Log.Info("[QUILL]: InterLoad cuz not ready");
            Network.Load(AdFormat.Interstitial, InterUnitId);
        }
    }

    public override void RewardOnReady()
    {
        // Reads the network's present state instead of assuming true, since the event waited in
        // the queue before it got here.
        RewardIsReady = Network.IsReady(AdFormat.Rewarded, RewardUnitId);
        RewardCountTry = 0;
        Log.Info(TAG + "RewardOnReady " + RewardIsReady);
    }

    public override void InterOnReady()
    {
        InterIsReady = Network.IsReady(AdFormat.Interstitial, InterUnitId);
        InterCountTry = 0;
        Log.Info(TAG + "InterOnReady " + InterIsReady);
    }

    public override void InitBanner()
    {
        _bannerWired = true;
        Log.Info(TAG + "BannerInit");
        LoadBanner();
    }

    public override void LoadBanner()
    {
        // Offline, no banner is created at all, and LoadBanner has to be called again to get one.
        if (!AdsManager.IsConnected)
        {
            AdsManager.SetStatus(AdType.Banner, AdEvent.NotInternet, string.Empty, string.Empty);
            return;
        }

        AdsManager.SetStatus(AdType.Banner, AdEvent.Load, string.Empty, string.Empty);
        Log.Info(TAG + "CreateBanner");
        // The banner must exist before its colour is set and it is shown, as both calls refer to
        // it by unit id.
        Network.CreateBanner(BannerUnitId);
        Network.SetBannerBackgroundColor(BannerUnitId, Color.Black);
        Network.ShowBanner(BannerUnitId);
        LanternManager.Instance?.LogEvent("show_ads_banner");
    }

    protected override void Awake()
    {
        base.Awake();
        // Resolved before subscribing: OnNetworkEvent runs on the network's thread and would
        // otherwise have to look up the world from there.
        _mainThread = World.Require().MainThread;
        Network.Event += OnNetworkEvent;
        _listening = true;
    }

    protected override void OnDestroy()
    {
        // Uses the field and not the property, which would fetch a network just to unsubscribe
        // from it.
        _network?.Event -= OnNetworkEvent;
        _listening = false;
        base.OnDestroy();
    }

    private MainThreadQueue MainThread => _mainThread ??= World.Require().MainThread;

    private void OnSdkInitialized(bool isDebug)
    {
        isInit = true;
        AdsManager.isInit = true;
        // The delays count from this notification, so the formats start one second apart instead
        // of all loading at once. Each start also opens that format's events in Handle.
        StartRoutineWithDelay(InitBanner, 3);
        StartRoutineWithDelay(InterInit, 4);
        StartRoutineWithDelay(RewardInit, 5);
        if (isDebug)
        {
            Network.ShowMediationDebugger();
            Network.SetVerboseLogging(true);
        }
    }

    /// <summary>On the network's thread: nothing here may touch the game, so the event goes to the main thread.</summary>
    private void OnNetworkEvent(AdNetworkEvent e) => MainThread.Enqueue(() => Handle(e));
}
