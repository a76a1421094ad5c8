using System.Collections;
using Rubout.Engine.Content;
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
        }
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
            Log.Info(exception.Message);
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
