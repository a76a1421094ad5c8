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

    /// <summary>Why the stage catalogue could not be read, set by the scene; null when it was read.</summary>
    public string? catalogueError;

    // Saved levels the catalogue does not know: written back unchanged, so a catalogue that lost
    // levels cannot erase the progress made on them.
    private readonly List<StageData> _unknownSaved = new();
    private string? _saveBlocked;
    private bool _saveFailureTold;

    static DataManager() => StaticState.Register(static () =>
    {
        OnDataLoaded = null;
        OnProblem = null;
    });

    /// <summary>Raised once per run, at the end of loading. Subscribe when created, before any component starts.</summary>
    public static event Action? OnDataLoaded;

    /// <summary>
    /// Raised on the main thread when the player's data is in trouble: the catalogue is unreadable
    /// (at load), a save from a later build was kept aside (at load), or a save failed (once, until a
    /// save succeeds again). The interface tells the player; the reason is already in the log.
    /// </summary>
    public static event Action<DataProblem>? OnProblem;

    /// <summary>Why saving is off for this run (an unreadable catalogue or save), or null while saves are written.</summary>
    public string? SaveBlocked => _saveBlocked;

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

    /// <summary>
    /// Writes the unlocked levels and the user record; returns whether they reached the disk. Before
    /// loading it does nothing; while saving is blocked (see <see cref="SaveBlocked"/>) it writes
    /// nothing, so the save on disk stays the one the player's progress is in. A save still being
    /// written in the background is finished first.
    /// </summary>
    public bool Save()
    {
        if (Snapshot() is not { } snapshot)
        {
            return false;
        }

        var watch = Stopwatch.StartNew();
        var failure = FileExtend.SaveData<GameData>(SaveName, snapshot);
        Log.Info("SaveData in " + Ms(watch) + "ms");
        return Outcome(failure);
    }

    /// <summary>
    /// Saves as <see cref="Save"/> does, but writes on a worker thread: the frame that asks pays only
    /// for a copy of the records. A failure is told on the main thread, in a later frame; a quit (or
    /// any other save or load) waits for the write to finish.
    /// </summary>
    public void SaveInBackground()
    {
        if (Snapshot() is not { } snapshot)
        {
            return;
        }

        var world = World.Require();
        var watch = Stopwatch.StartNew();
        FileExtend.SaveDataInBackground(SaveName, snapshot, failure =>
        {
            Log.Info("SaveData in " + Ms(watch) + "ms, in the background");
            world.MainThread.Enqueue(() => Outcome(failure));
        });
    }

    /// <summary>
    /// The records to write, copied so that play can go on changing its own while they are written;
    /// null when nothing may be saved.
    /// </summary>
    private GameData? Snapshot()
    {
        if (gameData is null)
        {
            return null;
        }

        if (_saveBlocked is not null)
        {
            Log.Warning("[SaveData] Not saved: " + _saveBlocked);
            return null;
        }

        var watch = Stopwatch.StartNew();
        var stages = stagesAsset?.stageSaveList ?? new List<StageData>();
        stages.AddRange(_unknownSaved);
        gameData.stages = stages;
        var snapshot = new GameData
        {
            user = gameData.user?.Copy()!,
            stages = stages.ConvertAll(static s => s?.Copy()!),
            typeMap = gameData.typeMap,
            isSetupRemoteConfig = gameData.isSetupRemoteConfig,
        };
        Log.Info("ConvertData in " + Ms(watch) + "ms");
        return snapshot;
    }

    private bool Outcome(string? failure)
    {
        if (failure is null)
        {
            _saveFailureTold = false;
            return true;
        }

        if (!_saveFailureTold)
        {
            _saveFailureTold = true;
            Raise(new DataProblem(DataProblemKind.SaveFailed, failure));
        }

        return false;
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
        var outcome = FileExtend.LoadDataOutcome<GameData>(SaveName);
        var loaded = outcome.Value;
        CheckCatalogue();
        if (loaded is null && outcome.Unreadable > 0)
        {
            _saveBlocked ??= "the save exists but cannot be read (" + string.Join("; ", outcome.Rejected) + ")";
        }

        if (outcome.KeptNewer.Count > 0)
        {
            Raise(new DataProblem(DataProblemKind.NewerSaveKeptAside, "kept aside as " + string.Join(", ", outcome.KeptNewer.Select(Path.GetFileName))));
        }

        if (loaded is not null)
        {
            if (loaded.stages is { Count: > 0 } && stagesAsset is not null)
            {
                foreach (var stage in loaded.stages)
                {
                    if (stage is not { isUnlocked: true })
                    {
                        continue;
                    }

                    if (stagesAsset.list.Any(own => own.level == stage.level))
                    {
                        stagesAsset.LoadLevelFromData(stage);
                    }
                    else
                    {
                        _unknownSaved.Add(stage);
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

    /// <summary>A catalogue that could not be read, or holds no level, is not the one any save was made for: saving stops.</summary>
    private void CheckCatalogue()
    {
        var problem = catalogueError ?? (stagesAsset is not { list.Count: > 0 } ? "the level catalogue holds no level" : null);
        if (problem is null)
        {
            return;
        }

        _saveBlocked = "the level catalogue cannot be used (" + problem + ")";
        Log.Error("[Stages] " + _saveBlocked + "; progress is not saved this run");
        Raise(new DataProblem(DataProblemKind.CatalogueUnreadable, problem));
    }

    private static void Raise(DataProblem problem) => OnProblem?.Invoke(problem);

    private static string Ms(Stopwatch watch) => watch.ElapsedMilliseconds.ToString(CultureInfo.InvariantCulture);
}
