using Rubout.Engine.Content;
using Rubout.Engine.Coroutines;
using Rubout.Engine.Input;
using Rubout.Engine.Localization;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Rendering.Text;
using Rubout.Engine.Services;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Scene;

/// <summary>
/// Owns one scene, its clock, input, folders, preferences and the frame loop, and the engine's
/// per-world services: the content root and its resource store, the fonts and glyph atlas, and the
/// registry of live renderers, cameras and canvases. One world runs at a time and is reached as
/// <see cref="Current"/>; disposing it destroys the scene, frees those services and resets the
/// game's registered statics (<see cref="StaticState"/>).
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;
    private readonly List<GameObject> _roots = new();
    private readonly HashSet<GameObject> _persistent = new();
    private readonly Dictionary<Type, object> _services = new();
    private readonly List<(int Order, IFrameSystem System)>[] _systems = { new(), new(), new() };
    private readonly IFrameSystem[]?[] _systemRuns = new IFrameSystem[]?[3];
    private Preferences? _preferences;
    private FontLibrary? _fonts;
    private GlyphAtlas? _glyphs;
    private LocalizationTable? _localization;
    private bool _quitting;
    private bool _disposed;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        if (_current is not null)
        {
            throw new InvalidOperationException("A world is already running; dispose it first.");
        }

        Time = new FrameClock(options.Clock);
        Input = new InputState(options.Input ?? new ScriptedInput());
        WallClock = options.WallClock;
        Folders = options.Folders ?? AppFolders.FromEnvironment();
        RethrowExceptions = options.RethrowExceptions;
        ContentRoot = Path.GetFullPath(options.ContentRoot ?? ContentPaths.Default);
        Resources = new ResourceStore(ContentRoot);
        Routines = new RoutineRunner(this);
        MainThread = new MainThreadQueue();
        _current = this;
    }

    /// <summary>The running world, or null between worlds.</summary>
    public static World? Current => Volatile.Read(ref _current);

    public FrameClock Time { get; }

    public InputState Input { get; }

    public IWallClock WallClock { get; }

    public AppFolders Folders { get; }

    /// <summary>The one content folder of this world, absolute; set once through <see cref="WorldOptions.ContentRoot"/>.</summary>
    public string ContentRoot { get; }

    /// <summary>The world's resource store over <see cref="ContentRoot"/>; its cache dies with the world.</summary>
    public ResourceStore Resources { get; }

    /// <summary>The fonts under the content root's "Fonts" folder, read when first needed.</summary>
    public FontLibrary Fonts => _fonts ??= new FontLibrary(Path.Combine(ContentRoot, "Fonts"));

    /// <summary>
    /// The texts of this world, keyed by language, over the content root (empty until loaded). A
    /// change of language also puts that language's CJK face first in <see cref="Fonts"/>.
    /// </summary>
    public LocalizationTable Localization => _localization ??= CreateLocalization();

    /// <summary>The glyph atlas that labels of this world draw from.</summary>
    public GlyphAtlas Glyphs => _glyphs ??= new GlyphAtlas();

    /// <summary>The live renderers, cameras and canvases of this world.</summary>
    public RenderRegistry Rendering { get; } = new();

    public Preferences Preferences => _preferences ??= Preferences.Open(Folders.PreferencesFile);

    public MainThreadQueue MainThread { get; }

    public FramePhase Phase { get; private set; }

    public bool RethrowExceptions { get; set; }

    /// <summary>Draws the scene in the render step; headless worlds have none.</summary>
    public IFrameRenderer? Renderer { get; set; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal RoutineRunner Routines { get; }

    // Its own method: a lambda capturing a local in the getter made every read allocate its closure.
    private LocalizationTable CreateLocalization()
    {
        var table = new LocalizationTable(ContentRoot);
        table.LanguageChanged += () => Fonts.SetLanguage(Languages.CultureCode(table.CurrentLanguage));
        return table;
    }

    /// <summary>The running world; a clear failure when there is none.</summary>
    public static World Require() =>
        Current ?? throw new InvalidOperationException("No world is running: create a World (or a HeadlessHost) first.");

    /// <summary>Changes to the scene tree while drawing would leave a half-drawn frame: refuse them.</summary>
    internal static void CheckTreeChange(World? world)
    {
        if (world is not null && world.Phase == FramePhase.Render)
        {
            throw new InvalidOperationException("The scene tree cannot change while the frame is rendering.");
        }
    }

    /// <summary>
    /// Runs a system every frame in a slot: before the start step, with the tweens, or after late
    /// update. Within a slot lower <paramref name="order"/>s run first (see <see cref="SystemOrder"/>);
    /// equal orders run in the order they were added. A system added while its slot runs joins it
    /// next frame.
    /// </summary>
    public void AddSystem(SystemSlot slot, int order, IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        var list = _systems[(int)slot];
        var at = list.Count;
        while (at > 0 && list[at - 1].Order > order)
        {
            at--;
        }

        list.Insert(at, (order, system));
        _systemRuns[(int)slot] = null;
    }

    public void RemoveSystem(IFrameSystem system)
    {
        for (var slot = 0; slot < _systems.Length; slot++)
        {
            if (_systems[slot].RemoveAll(s => ReferenceEquals(s.System, system)) > 0)
            {
                _systemRuns[slot] = null;
            }
        }
    }

    /// <summary>The systems of a slot in the order they run.</summary>
    public IReadOnlyList<IFrameSystem> SystemsIn(SystemSlot slot) => SystemRun(slot);

    private IFrameSystem[] SystemRun(SystemSlot slot) =>
        _systemRuns[(int)slot] ??= _systems[(int)slot].Select(s => s.System).ToArray();

    /// <summary>Keeps one shared service per type for the life of the world; disposable ones die with it.</summary>
    public void SetService<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T? GetService<T>()
        where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Keeps a root object (and its tree) when the scene is unloaded.</summary>
    public void MarkPersistent(GameObject go) => _persistent.Add(go.Transform.Root.GameObject);

    /// <summary>Destroys every root that is not persistent, as a change of scene does.</summary>
    public void UnloadScene()
    {
        foreach (var root in _roots.ToArray())
        {
            if (!_persistent.Contains(root))
            {
                DestroyNow(root);
            }
        }
    }

    public GameObject? Find(string name)
    {
        var slash = name.IndexOf('/');
        if (slash >= 0)
        {
            foreach (var root in _roots)
            {
                if (root.Name == name[..slash] && root.ActiveInHierarchy)
                {
                    var found = root.Transform.Find(name[(slash + 1)..]);
                    if (found is not null && found.GameObject.ActiveInHierarchy)
                    {
                        return found.GameObject;
                    }
                }
            }

            return null;
        }

        return AllObjects(includeInactive: false).FirstOrDefault(g => g.Name == name);
    }

    public IEnumerable<GameObject> AllObjects(bool includeInactive) =>
        _roots.ToArray().SelectMany(r => r.Walk(includeInactive));

    public T[] FindObjectsOfType<T>(bool includeInactive = false)
        where T : class =>
        AllObjects(includeInactive).SelectMany(g => g.GetComponents<T>()).ToArray();

    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class =>
        AllObjects(includeInactive).Select(g => g.GetComponent<T>()).FirstOrDefault(c => c is not null);

    public void SendApplicationPause(bool paused) => Broadcast(c => c.CallPause(paused), "OnApplicationPause");

    public void SendApplicationFocus(bool focused) => Broadcast(c => c.CallFocus(focused), "OnApplicationFocus");

    /// <summary>The application is quitting: quit hooks run once, then preferences are flushed.</summary>
    public void Quit()
    {
        if (_quitting)
        {
            return;
        }

        _quitting = true;
        Broadcast(c => c.CallQuit(), "OnApplicationQuit");
        _preferences?.Save();
    }

    /// <summary>Destroys the scene, disposes services (resource cache, fonts, glyph pages) and resets the game's registered statics.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Phase = FramePhase.Idle;
        try
        {
            foreach (var root in _roots.ToArray())
            {
                DestroyNow(root);
            }

            foreach (var service in _services.Values.OfType<IDisposable>())
            {
                service.Dispose();
            }
        }
        finally
        {
            _services.Clear();
            Resources.Dispose();
            _glyphs?.Dispose();
            _fonts?.Dispose();
            StaticState.ResetAll();
            Interlocked.CompareExchange(ref _current, null, this);
        }
    }

    internal void AddRoot(GameObject go) => _roots.Add(go);

    internal void RemoveRoot(GameObject go)
    {
        _roots.Remove(go);
        _persistent.Remove(go);
    }

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    private void Broadcast(Action<Component> hook, string name)
    {
        var live = AllObjects(includeInactive: false).SelectMany(g => g.ComponentList).Where(c => c.IsLive).ToArray();
        foreach (var c in live)
        {
            if (c.IsLive)
            {
                Guard(c, hook, name);
            }
        }
    }

    internal void Guard(Component c, Action<Component> hook, string name)
    {
        try
        {
            hook(c);
        }
        catch (Exception e) when (!RethrowExceptions)
        {
            Fail(e, c, name);
        }
    }

    internal void Fail(Exception e, object where, string hook) => Log.Exception(e, $"[Engine] {hook} of {where} failed");
}
