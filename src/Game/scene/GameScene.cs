using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// Puts the game together: creates every object of the game scene, sets its fields and wires its
/// references. The one place to read to see how the game is assembled.
/// </summary>
public static class GameScene
{
    /// <param name="world">The world to build in; content is read from its <see cref="World.ContentRoot"/>.</param>
    /// <param name="startLevel">For development: the stage (by name) to open first, unlocked for the run, without the splash.</param>
    /// <param name="language">A language for this run only (screenshots, testing); the player's choice stays as it was.</param>
    /// <param name="skipSplash">Start without the splash (tests that play at once; a start level skips it too).</param>
    public static void Build(World world, string? startLevel = null, string? language = null, bool skipSplash = false)
    {
        ArgumentNullException.ThrowIfNull(world);
        var contentRoot = world.ContentRoot;
        // The bus exists before anything subscribes, so the first subscriber does not create it mid-frame.
        _ = EventDispatcher.Instance;
        OutsideServices.RegisterLocal(world);
        // The language is chosen while the scene is created, before any component starts.
        LocalizationSetup.Create(language);
        BuildData(contentRoot);
        if (startLevel is not null)
        {
            StartAt(startLevel);
        }

        // The player's accessibility choices (text size, brush size) apply before anything is drawn.
        Accessibility.Load(world);
        AudioSetup.Build(world);
        var switches = SwitchSetup.Build();
        GameplaySetup.Build(world);
        var ui = UISetup.Build(world);
        HudLayout.Build(world, ui.Art);
        ScreensSetup.Build(world, ui, switches, skipSplash: skipSplash || startLevel is not null);
        // Tells the player when saving or a level fails; listening before any component starts.
        new GameObject(nameof(ProblemNotices)).AddComponent<ProblemNotices>();
        AdsSetup.Build(world, contentRoot, ui.Art);
        Log.Info("[Game] Scene built");
    }

    /// <summary>Selects a stage as soon as the saved game is applied, before the first level is loaded.</summary>
    private static void StartAt(string stageName)
    {
        void Select()
        {
            DataManager.OnDataLoaded -= Select;
            var data = DataManager.Instance;
            var stage = data.StagesAsset?.list.FirstOrDefault(s => string.Equals(s.name, stageName, StringComparison.OrdinalIgnoreCase));
            if (stage is null)
            {
                Log.Warning($"[Game] No stage named '{stageName}'; starting where the save left off.");
                return;
            }

            stage.isUnlocked = true;
            data.CurrentStage = stage;
        }

        // Subscribed before the level loader, so the loader already sees the chosen stage.
        DataManager.OnDataLoaded += Select;
    }

    private static void BuildData(string contentRoot)
    {
        new GameObject(nameof(FileExtend)).AddComponent<FileExtend>();

        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        data.stagesAsset = StagesAssetFile.Load(contentRoot, out data.catalogueError);
        data.gameConfig = new GameConfig();

        _ = LanternManager.Instance;
        new GameObject(nameof(TallyHelper)).AddComponent<TallyHelper>();
        new GameObject(nameof(KithHelper)).AddComponent<KithHelper>();
        new GameObject(nameof(NotificationManager)).AddComponent<NotificationManager>();
    }
}
