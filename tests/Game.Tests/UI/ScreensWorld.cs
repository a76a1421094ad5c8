using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Services.Ads;
using Rubout.Engine.Services.Review;
using Rubout.Engine.Storage;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Scene;
using Rubout.Game.Services;
using Rubout.Game.Tests.Services.Ads;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>
/// The game's screens, popups and flow, on a fixture catalogue of <c>stages</c> levels and
/// without the level loader: a scripted ad network, a scripted review service and a scripted
/// connection. Tests post the loader's messages themselves.
/// </summary>
internal sealed class ScreensWorld : IDisposable
{
    public ScreensWorld(AppFolders folders, int stages = 12, int width = 1080, int height = 1920, Action<GameConfig>? config = null, Action<StagesAsset>? catalogue = null)
    {
        Host = new HeadlessHost(folders);
        Engine.Rendering.Screen.SetSize(width, height);
        var world = Host.World;
        Ads = new ScriptedAdNetwork();
        AdNetworks.Use(world, Ads, Ads);
        world.SetService<IStoreReviewService>(Review);
        Reachability.Use(Net);
        _ = EventDispatcher.Instance;
        OutsideServices.RegisterLocal(world);
        LocalizationSetup.Create();
        new GameObject(nameof(FileExtend)).AddComponent<FileExtend>();
        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        data.stagesAsset = new StagesAsset(Enumerable.Range(0, stages).Select(i => new StageData
        {
            index = i,
            level = i + 1,
            name = "Level_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        }).ToList());
        catalogue?.Invoke(data.stagesAsset);
        data.gameConfig = new GameConfig();
        config?.Invoke(data.gameConfig);
        AudioSetup.Build(world);
        var switches = SwitchSetup.Build();
        var ui = UISetup.Build(world);
        Flow = ScreensSetup.Build(world, ui, switches);
        var appOpen = new GameObject(nameof(AppOpenAdManager));
        appOpen.SetActive(false);
        appOpen.AddComponent<AppOpenAdManager>();
        appOpen.SetActive(true);
        foreach (var id in Enum.GetValues<EventID>())
        {
            EventDispatcher.Instance.RegisterListener(id, p => Posted.Add((id, p)));
        }
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Ads { get; }

    public ScriptedStoreReview Review { get; } = new();

    public ScriptedReachability Net { get; } = new();

    public GameUIManager Flow { get; }

    public List<(EventID Id, object? Payload)> Posted { get; } = new();

    public DataManager Data => DataManager.Instance;

    public StagesAsset Stages => Data.StagesAsset!;

    public int Count(EventID id) => Posted.Count(p => p.Id == id);

    public bool SplashUp => Flow.UISplash!.ActiveSelf;

    public void Post(EventID id, object? payload = null) => EventDispatcher.Instance.PostEvent(id, payload);

    /// <summary>Steps until the remote configuration has been fetched and applied (the fetch runs off the frame loop).</summary>
    public void WaitForRemoteConfig()
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!Data.IsSetupRemoteConfig)
        {
            Assert.True(DateTime.UtcNow < deadline, "the remote configuration never arrived");
            Host.Step();
            Thread.Sleep(2);
        }

        Host.Step();
    }

    /// <summary>Lets every panel finish its show or hide.</summary>
    public void Settle() => Host.Advance(0.6);

    /// <summary>Levels up to (not including) <paramref name="current"/> passed, that one current and unlocked.</summary>
    public void PlayedUpTo(int current)
    {
        foreach (var stage in Stages.list)
        {
            stage.isUnlocked = stage.level <= current;
            stage.successCount = stage.level < current ? 1 : 0;
        }

        Stages.StageSelect(current - 1);
    }

    public void Dispose()
    {
        Host.Dispose();
        Ads.Dispose();
    }
}
