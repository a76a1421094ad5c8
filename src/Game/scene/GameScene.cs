using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.Scene;

/// <summary>
/// Puts the game together: creates every object of the game scene, sets its fields and wires its
/// references. The one place to read to see how the game is assembled.
/// </summary>
public static class GameScene
{
    /// <summary>The content folder shipped beside the program.</summary>
    public static string DefaultContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public static void Build(World world, string? contentRoot = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        contentRoot ??= DefaultContentRoot;
        // The bus exists before anything subscribes, so the first subscriber does not create it mid-frame.
        _ = EventDispatcher.Instance;
        OutsideServices.RegisterLocal(world);
        BuildData(contentRoot);
        AudioSetup.Build(world);
        SwitchSetup.Build();
        GameplaySetup.Build(world, contentRoot);
        Log.Info("[Game] Scene built");
    }

    private static void BuildData(string contentRoot)
    {
        new GameObject(nameof(FileExtend)).AddComponent<FileExtend>();

        var data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        data.stagesAsset = StagesAssetFile.Load(contentRoot);
        data.gameConfig = new GameConfig();

        _ = LanternManager.Instance;
        new GameObject(nameof(TallyHelper)).AddComponent<TallyHelper>();
        new GameObject(nameof(KithHelper)).AddComponent<KithHelper>();
    }
}
