using Rubout.Engine.Coroutines;

namespace Rubout.Engine.Scene;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls its hooks in this order:
/// <list type="number">
/// <item><see cref="Awake"/> (created) once, the first time its object is active in the hierarchy,
/// at once when added to an active object;</item>
/// <item><see cref="OnEnable"/> each time it becomes enabled while its object is active, right after
/// <see cref="Awake"/> the first time;</item>
/// <item><see cref="Start"/> once, in the start step of the frame loop, before its first
/// <see cref="Update"/> (a component enabled during an update starts in the next frame);</item>
/// <item><see cref="Update"/> then <see cref="LateUpdate"/> every frame while running;</item>
/// <item><see cref="OnDisable"/> when disabled, deactivated or before destruction, if it was enabled;</item>
/// <item><see cref="OnDestroy"/> once when destroyed, if <see cref="Awake"/> ran.</item>
/// </list>
/// Within each of the start, update and late update steps, components run by their type's
/// <see cref="UpdateOrderAttribute"/> (lower first), then in the order they began running. An object
/// waiting to be destroyed takes no further part: from the call to <see cref="EngineObject.Destroy"/>
/// on, its components neither start nor update, and the interface no longer reaches them.
/// <see cref="OnApplicationPause"/>, <see cref="OnApplicationFocus"/> and <see cref="OnApplicationQuit"/>
/// reach every enabled component of an active object. A failure in a hook is logged and
/// the frame goes on, unless the world is set to rethrow.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => _gameObject?.Name ?? GetType().Name;
        set => GameObject.Name = value;
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    /// <summary>Whether the component wants to run; it runs only when its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (_gameObject is not null && !IsDestroyed)
            {
                _gameObject.World.Refresh(this);
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>, unless it or its object waits to be destroyed.</summary>
    public bool IsActiveAndEnabled => IsLive && !IsDestroyPending && !(_gameObject?.IsDestroyPending ?? false);

    public override bool IsDestroyed => IsDestroyedSelf || _gameObject is null || _gameObject.IsDestroyed;

    public LifecycleState State =>
        IsDestroyed ? LifecycleState.Destroyed
        : !IsAwake ? LifecycleState.Dormant
        : !IsLive ? LifecycleState.Disabled
        : !IsStarted ? LifecycleState.EnabledNotStarted
        : LifecycleState.Running;

    internal bool IsAwake { get; set; }

    internal bool IsLive { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsDestroyedSelf { get; set; }

    internal bool IsDestroyPending { get; set; }

    internal bool InPendingStart { get; set; }

    /// <summary>Where this component runs within each per-frame step; see <see cref="UpdateOrderAttribute"/>.</summary>
    public int UpdateOrder => Hooks.Order;

    /// <summary>When it last began running (or was queued to start): breaks ties between equal orders.</summary>
    internal long RunSequence { get; set; }

    internal int UpdateSlot { get; set; } = -1;

    internal int LateUpdateSlot { get; set; } = -1;

    internal List<Routine>? Routines { get; set; }

    internal List<IDisposable>? UntilDisabled { get; set; }

    internal HookInfo Hooks { get; private set; } = HookInfo.None;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component)
        where T : class => GameObject.TryGetComponent(out component);

    public T[] GetComponents<T>()
        where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>
    /// Runs a routine owned by this component: its first part runs now, the rest resumes in later
    /// frames. It stops when this component is destroyed or its object is deactivated.
    /// </summary>
    public Routine StartCoroutine(System.Collections.IEnumerator routine) => GameObject.World.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => GameObject.World.Routines.StopAll(this);

    /// <summary>
    /// Keeps <paramref name="subscription"/> until this component is next disabled (or destroyed),
    /// then disposes it, right after <see cref="OnDisable"/>. Subscribe in <see cref="OnEnable"/> and
    /// the matching removal cannot be forgotten.
    /// </summary>
    public T WhileEnabled<T>(T subscription)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(subscription);
        (UntilDisabled ??= new List<IDisposable>()).Add(subscription);
        return subscription;
    }

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        Hooks = HookInfo.Of(GetType());
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallPause(bool paused) => OnApplicationPause(paused);

    internal void CallFocus(bool focused) => OnApplicationFocus(focused);

    internal void CallQuit() => OnApplicationQuit();

    /// <summary>Created: runs once, before any other hook. Bases that override it expect to be called first.</summary>
    /// <summary>
    /// The copy hook: runs on a fresh copy of a template component after its fields were copied by
    /// the declared rules (see <see cref="TemplateCloner"/>) and before the copy wakes. Override it to
    /// copy what the rules cannot (a closure, a cache keyed by objects of the template); the
    /// <paramref name="map"/> turns the template's objects into their copies.
    /// </summary>
    protected internal virtual void OnCopiedFrom(Component template, TemplateMap map)
    {
    }

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationFocus(bool focused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }
}
