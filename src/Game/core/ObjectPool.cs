using System.Numerics;

namespace Rubout.Game.Core;

/// <summary>
/// Recycles scene objects made from templates. A template has a pool once <see cref="CreatePool"/>
/// ran for it: its copies are parked inactive under the pool's object and handed out again by
/// <see cref="Spawn(GameObject, Transform?, Vector3, Quaternion)"/>. Templates without a pool are
/// simply copied, and their copies destroyed when recycled. All operations work on the one pool.
/// </summary>
public sealed partial class ObjectPool : Component
{
    private static readonly List<GameObject> tempList = new();
    private static ObjectPool? _instance;

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = Array.Empty<StartupPool>();

    [CopySkip]
    private readonly Dictionary<GameObject, List<GameObject>> pooledObjects = new();
    [CopySkip]
    private readonly Dictionary<GameObject, GameObject> spawnedObjects = new();
    private bool startupPoolsCreated;

    static ObjectPool() => StaticState.Register(static () =>
    {
        _instance = null;
        tempList.Clear();
    });

    /// <summary>The pool: the registered one, else the first in the scene, else a new object "ObjectPool".</summary>
#pragma warning disable IDE1006 // The game's single instances are read as "instance" everywhere.
    public static ObjectPool instance
#pragma warning restore IDE1006
    {
        get
        {
            if (_instance.IsAlive())
            {
                return _instance!;
            }

            var found = World.Require().FindObjectOfType<ObjectPool>();
            if (found.IsAlive())
            {
                _instance = found;
                return found!;
            }

            var go = new GameObject("ObjectPool");
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalRotation = Quaternion.Identity;
            go.Transform.LocalScale = Vector3.One;
            var pool = go.AddComponent<ObjectPool>();
            _instance = pool;
            return pool;
        }
    }

    /// <summary>Makes a pool for every startup pool; only the first call on a pool does anything.</summary>
    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated)
        {
            return;
        }

        pool.startupPoolsCreated = true;
        foreach (var startup in pool.startupPools)
        {
            if (startup is not null)
            {
                CreatePool(startup.template, startup.size);
            }
        }
    }

    /// <summary>
    /// Gives <paramref name="template"/> a pool with <paramref name="initialPoolSize"/> parked copies,
    /// inactive from the moment they are made. A template that already has a pool is left alone.
    /// </summary>
    public static void CreatePool(GameObject? template, int initialPoolSize)
    {
        if (template is null)
        {
            return;
        }

        var pool = instance;
        if (pool.pooledObjects.ContainsKey(template))
        {
            return;
        }

        var list = new List<GameObject>();
        pool.pooledObjects.Add(template, list);
        if (initialPoolSize > 0 && template.IsAlive())
        {
            pool.MakeDormantCopies(template, pool.Transform, initialPoolSize, list);
        }
    }

    public static void CreatePool<T>(T? template, int initialPoolSize)
        where T : Component => CreatePool(template?.GameObject, initialPoolSize);

    public static bool IsSpawned(GameObject? obj) => obj is not null && instance.spawnedObjects.ContainsKey(obj);

    public static bool IsSpawned<T>(T? obj)
        where T : Component => IsSpawned(obj?.GameObject);

    /// <summary>Parked copies of <paramref name="template"/>; 0 without a pool.</summary>
    public static int CountPooled(GameObject? template) =>
        template is not null && instance.pooledObjects.TryGetValue(template, out var list) ? list.Count : 0;

    public static int CountPooled<T>(T? template)
        where T : Component => CountPooled(template?.GameObject);

    public static int CountSpawned(GameObject? template)
    {
        var n = 0;
        foreach (var source in instance.spawnedObjects.Values)
        {
            if (source == template)
            {
                n++;
            }
        }

        return n;
    }

    public static int CountSpawned<T>(T? template)
        where T : Component => CountSpawned(template?.GameObject);

    public static int CountAllPooled()
    {
        var n = 0;
        foreach (var list in instance.pooledObjects.Values)
        {
            n += list.Count;
        }

        return n;
    }

    protected override void Awake()
    {
        base.Awake();
        _instance = this;
        if (startupPoolMode == StartupPoolMode.OnCreate)
        {
            CreateStartupPools();
        }
    }

    protected override void Start()
    {
        base.Start();
        if (startupPoolMode == StartupPoolMode.OnStart)
        {
            CreateStartupPools();
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }

        base.OnDestroy();
    }

    /// <summary>
    /// Copies a template without waking the copies: the template is switched off (and its template flag,
    /// which would wake copies, lowered) while copying, and restored afterwards.
    /// </summary>
    private void MakeDormantCopies(GameObject template, Transform? parent, int count, List<GameObject> into)
    {
        var wasActive = template.ActiveSelf;
        var wasTemplate = template.IsTemplate;
        template.IsTemplate = false;
        template.SetActive(false);
        try
        {
            while (into.Count < count)
            {
                into.Add(Instantiate(template, parent));
            }
        }
        finally
        {
            template.IsTemplate = wasTemplate;
            template.SetActive(wasActive);
        }
    }

    private GameObject MakeDormantCopy(GameObject template, Transform? parent)
    {
        tempList.Clear();
        MakeDormantCopies(template, parent, 1, tempList);
        var copy = tempList[0];
        tempList.Clear();
        return copy;
    }
}
