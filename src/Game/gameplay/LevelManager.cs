using System.Collections;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.Gameplay;

/// <summary>
/// Keeps one level in play: on every <see cref="EventID.InitLevel"/> it replaces the placed level
/// with the current stage's, taken from the preload when it matches or loaded by address, and one
/// second after placing it preloads the following stage.
/// </summary>
public class LevelManager : Component
{
    public const string AddressPrefix = "Level/";

    public Level? currentLevel;
    public Level? nextLevel;
    public Level? levelInstance;
    public string Adrress = string.Empty;

    /// <summary>Levels that cannot be played this run, by name, with the reason: left out at start or failed to build.</summary>
    public Dictionary<string, string> unplayable = new(StringComparer.Ordinal);

    static LevelManager() => StaticState.Register(static () => OnLevelUnplayable = null);

    /// <summary>
    /// Raised on the main thread when the level the player was to play cannot be built: its name and
    /// the reason (already logged). The game then moves on to the next level, so the screen never
    /// stays empty; the interface tells the player.
    /// </summary>
    public static event Action<string, string>? OnLevelUnplayable;

    [NonSerialized]
    private AssetHandle? _currentHandle;
    [NonSerialized]
    private AssetHandle? _nextHandle;
    [NonSerialized]
    private int _request;

    private static AssetLoader Loader => AssetLoader.Of(World.Require());

    public void DataManager_OnLoaded()
    {
        this.PostEvent(EventID.InitLevel);
        MusicManager.Play(null, 0, true, 0.5f);
    }

    public void InitLevel()
    {
        if (!currentLevel.IsAlive())
        {
            return;
        }

        var instance = Instantiate(currentLevel!, Transform);
        instance.Name = currentLevel!.Name;
        levelInstance = instance;
        Log.Info("[Level] Placed " + instance.Name);
        // Its closing's pieces start hidden: sent to the GPU now, they cost nothing when they appear.
        UploadAhead.Of(World.Require()).AddUnder(instance.GameObject);
        AfterInitLevel();
    }

    public void AfterInitLevel()
    {
        LanternManager.Instance?.LogEvent("Level_start");
        this.PostEvent(EventID.InitLevelInfo, levelInstance);
        Tween.DelayedCall(1f, PreloadLevel, unscaled: true).SetTarget(this);
    }

    public void PreloadLevel()
    {
        var data = DataManager.Instance;
        var i = data.CurrentStage?.index ?? -1;
        var stages = data.StagesAsset;
        if (stages is not null && i >= 0 && i + 1 < stages.list.Count)
        {
            StartCoroutine(Preload(i + 1));
        }
    }

    public void OnCompletedCurrentLevel(AssetHandle handle, int request)
    {
        if (request != _request)
        {
            // A newer InitLevel asked for another level meanwhile: only the latest goes in play.
            Loader.Release(handle);
            return;
        }

        if (handle.Result is GameObject go && go.GetComponent<Level>() is { } level)
        {
            _currentHandle = handle;
            currentLevel = level;
            InitLevel();
            return;
        }

        var name = handle.Address.StartsWith(AddressPrefix, StringComparison.Ordinal) ? handle.Address[AddressPrefix.Length..] : handle.Address;
        var reason = handle.OperationException is InvalidKeyException && unplayable.TryGetValue(name, out var known) ? known
            : handle.OperationException?.Message ?? "it holds no level";
        Loader.Release(handle);
        Unplayable(name, reason);
    }

    /// <summary>Reports a level that cannot be played and goes on to the next playable one, unlocking it as a skipped level would.</summary>
    private void Unplayable(string name, string reason)
    {
        unplayable[name] = reason;
        Log.Error($"[Level] {name} cannot be played: {reason}");
        OnLevelUnplayable?.Invoke(name, reason);
        var data = DataManager.Instance;
        var stages = data.StagesAsset;
        var from = data.CurrentStage;
        var next = stages?.list.FirstOrDefault(s => from is not null && s.index > from.index && s.name is not null && !unplayable.ContainsKey(s.name))
            ?? stages?.list.FirstOrDefault(s => s.isUnlocked && s.name is not null && !unplayable.ContainsKey(s.name));
        if (next is null)
        {
            Log.Error("[Level] No level can be played");
            return;
        }

        next.isUnlocked = true;
        data.CurrentStage = next;
        this.PostEvent(EventID.InitLevel);
    }

    public void OnCompletedNextLevel(AssetHandle handle)
    {
        if (handle.Result is GameObject go && go.GetComponent<Level>() is { } level)
        {
            Loader.Release(_nextHandle);
            _nextHandle = handle;
            nextLevel = level;
        }
    }

    public void CustomExceptionHandler(AssetHandle handle, Exception exception)
    {
        if (exception is not InvalidKeyException)
        {
            Log.Warning($"[Level] {handle.Address} failed to build: {exception.Message}");
        }
    }

    protected override void Awake() => DataManager.OnDataLoaded += DataManager_OnLoaded;

    protected override void OnDestroy() => DataManager.OnDataLoaded -= DataManager_OnLoaded;

    protected override void Start() => Loader.ExceptionHandler = CustomExceptionHandler;

    protected override void OnEnable() => this.Listen(EventID.InitLevel, InitLevelHandler);

    private void InitLevelHandler()
    {
        MusicManager.Stop(null, true, 0);
        var stage = DataManager.Instance.CurrentStage;
        var name = stage?.name ?? string.Empty;
        Log.Info("INIT " + name);
        if (currentLevel is not null)
        {
            Loader.Release(_currentHandle);
            _currentHandle = null;
        }

        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Destroy(Transform.GetChild(i).GameObject);
        }

        _request++;
        if (nextLevel.IsAlive() && nextLevel!.Name == name)
        {
            currentLevel = nextLevel;
            _currentHandle = _nextHandle;
            nextLevel = null;
            _nextHandle = null;
            InitLevel();
            return;
        }

        if (nextLevel is not null)
        {
            Loader.Release(_nextHandle);
            _nextHandle = null;
        }

        nextLevel = null;
        currentLevel = null;
        try
        {
            StartCoroutine(LoadCurrent(name, _request));
        }
        catch (Exception e)
        {
            Log.Error("oh noes we had a problem: " + e.Message);
        }
    }

    private IEnumerator LoadCurrent(string name, int request)
    {
        var handle = Loader.LoadAssetAsync(AddressPrefix + name);
        handle.Completed += h => OnCompletedCurrentLevel(h, request);
        yield return handle;
    }

    private IEnumerator Preload(int index)
    {
        var stage = DataManager.Instance.StagesAsset!.StageStatus(index);
        if (stage is null)
        {
            yield break;
        }

        Adrress = AddressPrefix + stage.name;
        var handle = Loader.LoadAssetAsync(Adrress);
        handle.Completed += OnCompletedNextLevel;
        yield return handle;
    }
}
