using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Services;
using Rubout.Engine.Services.Ads;
using Rubout.Game.Data;
using Rubout.Game.Services;
using Rubout.Game.Tests.Data;

namespace Rubout.Game.Tests.Services.Ads;

/// <summary>
/// A headless world with the ads of the game scene over a scripted network: the data manager
/// with 30 levels and a user record (not loading), the primary adapter with unit ids, the ads
/// manager set to a network, a scripted reachability and a recording analytics service. The wall
/// clock stands at 12:00:00.
/// </summary>
internal sealed class AdsWorld : IDisposable
{
    public static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0);

    public AdsWorld(AdMobile network = AdMobile.QUILL, bool appOpen = false)
    {
        Host = new HeadlessHost(wallClock: Noon);
        Reach = new ScriptedReachability();
        Reachability.Use(Reach);
        Host.World.SetService<IAnalyticsService>(Analytics);
        Network.Clock = () => Host.World.Time.UnscaledElapsed;
        AdNetworks.Use(Host.World, Network, Network);

        Data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        Data.Enabled = false;
        Data.gameData = new GameData();
        Data.stagesAsset = Catalogues.Stages(30);
        Data.gameConfig = new GameConfig { timePlayToShowAds = 30, levelPlayToShowAds = 2 };
        LanternManager.Instance!.lanternIsReady = true;

        var quillObject = new GameObject(nameof(QuillHelper));
        quillObject.SetActive(false);
        Quill = quillObject.AddComponent<QuillHelper>();
        Quill.sdkKey = "secret-sdk-key";
        Quill.interIdANDROID = "inter-unit";
        Quill.rewardIdANDROID = "reward-unit";
        Quill.bannerIdANDROID = "banner-unit";
        quillObject.SetActive(true);

        if (network == AdMobile.EGRET)
        {
            new GameObject(nameof(HeronHelper)).AddComponent<HeronHelper>();
        }

        var adsObject = new GameObject(nameof(AdsManager));
        adsObject.SetActive(false);
        Ads = adsObject.AddComponent<AdsManager>();
        Ads.adNetWork = network;
        adsObject.SetActive(true);

        if (appOpen)
        {
            var aoa = new GameObject(nameof(AppOpenAdManager));
            aoa.SetActive(false);
            AppOpen = aoa.AddComponent<AppOpenAdManager>();
            AppOpen.AD_UNIT_ID_ANDROID = "app-open-unit";
            aoa.SetActive(true);
        }

        Level(3);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public ScriptedReachability Reach { get; }

    public RecordingAnalytics Analytics { get; } = new();

    public DataManager Data { get; }

    public QuillHelper Quill { get; }

    public AdsManager Ads { get; }

    public AppOpenAdManager? AppOpen { get; }

    public float TimeScale => Host.World.Time.TimeScale;

    /// <summary>Starts the network as launch does and runs until every format has been asked to load.</summary>
    public AdsWorld Started()
    {
        Host.Advance(2.05);
        Assert.True(AdsManager.isInit);
        Host.Advance(5.05);
        Assert.Contains(Network.Loads, l => l.Format == AdFormat.Rewarded);
        return this;
    }

    /// <summary>Started, with an interstitial and a rewarded video loaded.</summary>
    public AdsWorld Loaded()
    {
        Started();
        Network.FinishLoad(AdFormat.Interstitial, filled: true);
        Network.FinishLoad(AdFormat.Rewarded, filled: true);
        Host.Step();
        Assert.True(QuillHelper.InterIsReady && QuillHelper.RewardIsReady);
        return this;
    }

    public void Level(int number) => Data.CurrentStage = Data.stagesAsset!.list[number - 1];

    public void At(int hour, int minute, int second) => Host.WallClock.Now = Noon.Date + new TimeSpan(hour, minute, second);

    public void Dispose()
    {
        Host.Dispose();
        Network.Dispose();
    }
}

/// <summary>What a caller's completion callback heard, and on which thread.</summary>
internal sealed class Answers
{
    public List<AdEvent> Events { get; } = new();

    public List<int> Threads { get; } = new();

    public Action<AdEvent> Callback => e =>
    {
        Events.Add(e);
        Threads.Add(Environment.CurrentManagedThreadId);
    };
}
