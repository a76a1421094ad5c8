namespace Rubout.Game.Services;

/// <summary>
/// What every ad network adapter shares: the unit ids, the ready flags, the caller's pending
/// callbacks, the bounded reloads after a failed load, the pause of the game while an ad covers
/// it, and the turning of network events into <see cref="AdEvent"/> statuses. Each adapter type
/// <typeparamref name="T"/> has its own copy of the static state.
/// </summary>
/// <remarks>The handlers run on the main thread: adapters move network events there before calling them.</remarks>
public abstract partial class AdsBase<T> : Component
    where T : AdsBase<T>
{
    /// <summary>Seconds between a failed load and the automatic reload.</summary>
    public const float RetryDelay = 3f;

    public static T? Instance;
    public static T? instance;
    public static string TAG = "[ADS] ";
    public static string AppKeyId = "UnSupport";
    public static string InterUnitId = string.Empty;
    public static string RewardUnitId = string.Empty;
    public static string BannerUnitId = string.Empty;
    public static int InterCountTry;
    public static int RewardCountTry;
    public static int BannerCountTry;
    public static bool InterIsReady;
    public static bool RewardIsReady;

    public string sdkKey = string.Empty;
    public string appIdANDROID = string.Empty;
    public string interIdANDROID = string.Empty;
    public string rewardIdANDROID = string.Empty;
    public string bannerIdANDROID = string.Empty;
    public string appIdIPHONE = string.Empty;
    public string interIdIPHONE = string.Empty;
    public string rewardIdIPHONE = string.Empty;
    public string bannerIdIPHONE = string.Empty;
    public int interCountMax = 3;
    public int rewardCountMax = 3;
    public int bannerCountMax = 3;
    public string interPlacemenetName = "Default";
    public string interItemId = "Default";
    public string rewardPlacementName = "Default";
    public string rewardItemId = "Default";
    public Action<AdEvent>? onInterShowSuccess;
    public Action<AdEvent>? onRewardShowSuccess;
    public AdEvent rewardEvent = AdEvent.NotAvailable;
    public bool isInit;

    static AdsBase() => StaticState.Register(static () =>
    {
        Instance = null;
        instance = null;
        TAG = "[ADS] ";
        AppKeyId = "UnSupport";
        InterUnitId = string.Empty;
        RewardUnitId = string.Empty;
        BannerUnitId = string.Empty;
        InterCountTry = 0;
        RewardCountTry = 0;
        BannerCountTry = 0;
        InterIsReady = false;
        RewardIsReady = false;
    });

    public abstract void RewardInit();

    public abstract void RewardLoad();

    public abstract void RewardOnReady();

    public abstract void InterInit();

    public abstract void InterLoad();

    public abstract void InterOnReady();

    public abstract void InitBanner();

    public abstract void LoadBanner();

    /// <summary>Freezes the game (time scale 0) while an ad covers it, and lets it run again.</summary>
    public void PauseApp(bool pause) => World.Require().Time.TimeScale = pause ? 0f : 1f;

    /// <summary>Runs an action after a delay of scaled seconds, as a routine of this adapter.</summary>
    public Routine StartRoutineWithDelay(Action action, float delay) => StartCoroutine(Delayed(action, delay));

    /// <summary>The ids of the desktop build's network (kept in the first platform's slots) become the ones in use.</summary>
    protected override void Awake()
    {
        base.Awake();
        AppKeyId = appIdANDROID;
        InterUnitId = interIdANDROID;
        RewardUnitId = rewardIdANDROID;
        BannerUnitId = bannerIdANDROID;
        instance = Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = Instance = null;
        }

        base.OnDestroy();
    }

    /// <summary>Polls a ready flag every 0.25 s (real time) for up to <paramref name="waitAvaibale"/> seconds, then goes on whether or not it came true.</summary>
    protected static System.Collections.IEnumerator WaitUntilReady(Func<bool> ready, Action then, float waitAvaibale)
    {
        var remaining = waitAvaibale;
        while (!ready() && remaining > 0)
        {
            remaining -= 0.25f;
            yield return new WaitForSecondsRealtime(0.25f);
        }

        then();
    }

    private static System.Collections.IEnumerator Delayed(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }
}
