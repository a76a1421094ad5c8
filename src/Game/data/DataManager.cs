using System.Diagnostics;
using System.Globalization;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;
using Rubout.Game.Services;

namespace Rubout.Game.Data;

/// <summary>
/// Owns the game's data at run time: the loaded save, the stage catalogue and the tunable numbers.
/// When it starts (after every component of the scene was created, before the first frame) it
/// reads the save, applies it to the catalogue, starts the remote configuration and raises
/// <see cref="OnDataLoaded"/> once. It saves after each won level (called by the win handling) and
/// when the application quits.
/// </summary>
public class DataManager : LazySingleton<DataManager>
{
    public const string SaveName = "GameData";

    public ThumbnailManager thumbnailAsset = new();
    public StagesAsset? stagesAsset;

    /// <summary>Which levels are battles; set by the scene from the stage catalogue.</summary>
    public Rubout.Game.Gameplay.BattleAsset? battleAsset;
    public GameConfig gameConfig = new();
    public int typeMap;
    public bool isSetupRemoteConfig;
    public GameData? gameData;

    /// <summary>Catalogue indices whose level-list cells must be redrawn.</summary>
    public List<int> needUpdateLevel = new();

    static DataManager() => StaticState.Register(static () => OnDataLoaded = null);

    /// <summary>Raised once per run, at the end of loading. Subscribe when created, before any component starts.</summary>
    public static event Action? OnDataLoaded;

    public ThumbnailManager ThumbnailAsset => thumbnailAsset;

    public StagesAsset? StagesAsset => stagesAsset;

    /// <summary>Which levels are battles, and the progress-bar runs that lead to them.</summary>
    public Rubout.Game.Gameplay.BattleAsset? BattleAsset => battleAsset;

    public GameConfig GameConfig => gameConfig;

    public UserData? UserData => gameData?.user;

    public int TypeMap
    {
        get => typeMap;
        set => typeMap = value;
    }

    public bool IsSetupRemoteConfig
    {
        get => isSetupRemoteConfig;
        set => isSetupRemoteConfig = value;
    }

    /// <summary>The catalogue's current level (repaired on read), none without a catalogue.</summary>
    public StageData? CurrentStage
    {
        get => stagesAsset?.Current;
        set
        {
            if (stagesAsset is not null && value is not null)
            {
                stagesAsset.Current = value;
            }
        }
    }

    /// <summary>Deletes the save file (with its backups) and every preference.</summary>
    public static void Reset()
    {
        FileExtend.Delete(FileExtend.FileNameToPath(SaveName + ".gd"));
        Prefs.DeleteAll();
        Prefs.Save();
        Log.Info("Reset game data");
    }

    /// <summary>Writes the unlocked levels and the user record. Before loading it does nothing.</summary>
    public void Save()
    {
        if (gameData is null)
        {
            return;
        }

        var watch = Stopwatch.StartNew();
        gameData.stages = stagesAsset?.stageSaveList ?? new List<StageData>();
        Log.Info("ConvertData in " + Ms(watch) + "ms");
        FileExtend.SaveData<GameData>(SaveName, gameData);
        Log.Info("SaveData in " + Ms(watch) + "ms");
    }

    /// <summary>Puts the catalogue back in its shipped state and erases all saved state (for the authors, before a build).</summary>
    public void ResetData()
    {
        try
        {
            stagesAsset!.ResetData();
            Reset();
            Log.Info("Reset and Update data to BUILD!!!");
        }
        catch (Exception e)
        {
            Log.Error("Please update and save DATA before build!!!");
            Log.Exception(e);
        }
    }

    protected override void Start()
    {
        base.Start();
        LoadGame();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        Save();
    }

    private void LoadGame()
    {
        var watch = Stopwatch.StartNew();
        var fresh = new GameData();
        var loaded = FileExtend.LoadData<GameData>(SaveName);
        if (loaded is not null)
        {
            if (loaded.stages is { Count: > 0 } && stagesAsset is not null)
            {
                foreach (var stage in loaded.stages)
                {
                    if (stage is { isUnlocked: true })
                    {
                        stagesAsset.LoadLevelFromData(stage);
                    }
                }
            }

            if (loaded.user is not null)
            {
                fresh.user = loaded.user;
            }

            Log.Info("LoadData in " + Ms(watch) + "ms");
        }

        gameData = fresh;
        typeMap = fresh.typeMap;
        LanternManager.Instance?.Init(null);
        OnDataLoaded?.Invoke();
    }

    private static string Ms(Stopwatch watch) => watch.ElapsedMilliseconds.ToString(CultureInfo.InvariantCulture);
}
