namespace Rubout.Engine.Scene;

/// <summary>
/// Base of everything that lives in a world's scene: objects and their components.
/// A destroyed object stays a valid reference; test it with <see cref="IsDestroyed"/> or
/// <see cref="EngineObjectExtensions.IsAlive"/>.
/// </summary>
public abstract class EngineObject
{
    private static int _nextId;

    protected EngineObject() => InstanceId = Interlocked.Increment(ref _nextId);

    /// <summary>Unique per process; useful as a stable key and in logs.</summary>
    public int InstanceId { get; }

    public abstract string Name { get; set; }

    /// <summary>True once the engine has destroyed the object (not merely asked to).</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>Destroys the object at the end of the current frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        World.Require().ScheduleDestroy(target, delay);
    }

    /// <summary>Destroys the object now. Prefer <see cref="Destroy"/> inside the frame loop.</summary>
    public static void DestroyImmediate(EngineObject? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        World.Require().DestroyNow(target);
    }

    /// <summary>Copies an object tree (see <see cref="TemplateCloner"/>) under a parent.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        TemplateCloner.Clone(original, parent, null);

    /// <summary>Copies the object tree of a component and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null)
        where T : Component
    {
        var copy = TemplateCloner.Clone(original.GameObject, parent, null);
        return (T)TemplateCloner.Find(original.GameObject, copy, original);
    }

    /// <summary>Copies an object tree and places its root at a world position.</summary>
    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, Transform? parent = null) =>
        TemplateCloner.Clone(original, parent, position);

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>The reliable "is it still there" test: false for null and for destroyed objects.</summary>
    public static bool IsAlive(this EngineObject? target) => target is not null && !target.IsDestroyed;
}
