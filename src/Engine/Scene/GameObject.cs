namespace Rubout.Engine.Scene;

/// <summary>
/// A node of the scene: a name, tag, layer, active flag, a <see cref="Transform"/> and components.
/// A new object is created in the current world as a root, active.
/// </summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";
    private readonly List<Component> _components = new();
    private string _name;
    private bool _activeSelf = true;
    private bool _destroyed;
    private List<IDisposable>? _owned;

    public GameObject(string? name = null, Transform? transform = null)
        : this(World.Require(), name, transform, true)
    {
    }

    internal GameObject(World world, string? name, Transform? transform, bool active)
    {
        World = world;
        World.CheckTreeChange(world);
        _name = name ?? "GameObject";
        _activeSelf = active;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        world.AddRoot(this);
    }

    public Transform Transform { get; }

    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    /// <summary>
    /// Marks a dormant object tree kept only to be copied. Copies of a template start active
    /// even though the template itself stays inactive.
    /// </summary>
    public bool IsTemplate { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.ParentInternal)
            {
                if (!t.GameObject._activeSelf)
                {
                    return false;
                }
            }

            return !_destroyed;
        }
    }

    public override bool IsDestroyed => _destroyed;

    public IReadOnlyList<Component> Components => _components;

    internal World World { get; }

    internal List<Component> ComponentList => _components;

    internal bool IsDestroyPending { get; set; }

    /// <summary>
    /// Sets the object's own active flag. Turning a tree on creates and enables its components at
    /// once, parents before children; turning it off disables them and stops their routines.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || _destroyed)
        {
            return;
        }

        World.CheckTreeChange(World);
        var parentActive = Transform.ParentInternal?.GameObject.ActiveInHierarchy ?? true;
        _activeSelf = value;
        if (parentActive)
        {
            World.RefreshTree(this);
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) =>
        AddComponent((Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"Cannot create {type}.")));

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyedSelf)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
        {
            if (type.IsInstanceOfType(c) && !c.IsDestroyedSelf)
            {
                return c;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>()
        where T : class => _components.Where(c => !c.IsDestroyedSelf).OfType<T>().ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var go in Walk(includeInactive))
        {
            var found = go.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => Walk(includeInactive).SelectMany(go => go.GetComponents<T>()).ToArray();

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t is not null; t = t.ParentInternal)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>An active object of the current world by name, or by a path from a root ("Canvas/Panel").</summary>
    public static GameObject? Find(string name) => World.Require().Find(name);

    public static GameObject[] FindGameObjectsWithTag(string tag) =>
        World.Require().AllObjects(includeInactive: false).Where(g => g.Tag == tag).ToArray();

    /// <summary>This object and its descendants, depth first, parents before children.</summary>
    public IEnumerable<GameObject> Walk(bool includeInactive = true)
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            yield break;
        }

        yield return this;
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            foreach (var go in children[i].GameObject.Walk(includeInactive))
            {
                yield return go;
            }
        }
    }

    internal Component AddComponent(Component component)
    {
        World.CheckTreeChange(World);
        if (_destroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed '{_name}'.");
        }

        AttachDormant(component);
        World.Refresh(component);
        return component;
    }

    /// <summary>Adds without running any hook; the copier wakes the whole tree when it is done.</summary>
    internal void AttachDormant(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    /// <summary>
    /// Frees <paramref name="resource"/> when this object is destroyed, whether or not it was ever
    /// active (a template never is). Copies of a template share its resources and own none of them:
    /// instantiating does not carry this list over, so only the original frees.
    /// </summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(resource);
        (_owned ??= new List<IDisposable>()).Add(resource);
        return resource;
    }

    internal void MarkDestroyed()
    {
        _destroyed = true;
        if (_owned is { } owned)
        {
            _owned = null;
            foreach (var resource in owned)
            {
                resource.Dispose();
            }
        }
    }

    internal void SetActiveSilently(bool value) => _activeSelf = value;
}
