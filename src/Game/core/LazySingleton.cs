namespace Rubout.Game.Core;

/// <summary>
/// A component type with one live instance in the current scene, created on first use on a new
/// object named after the type. A second component of the type removes itself when it is created.
/// </summary>
public abstract class LazySingleton<T> : Component
    where T : LazySingleton<T>
{
    protected static T? instance;

    static LazySingleton() => StaticState.Register(static () => instance = null);

    /// <summary>The live instance, created on demand; never null.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                new GameObject(typeof(T).Name).AddComponent(typeof(T));
            }

            return instance!;
        }
    }

    /// <summary>True when a live instance exists; reading it never creates one.</summary>
    public static bool HasInstance => instance.IsAlive();

    /// <summary>The live instance if there is one, without creating it (for unsubscribing while the scene is torn down).</summary>
    public static T? InstanceIfAlive => instance.IsAlive() ? instance : null;

    /// <summary>Registers this component as the instance, or removes it when another one is live.</summary>
    protected override void Awake()
    {
        base.Awake();
        if (!instance.IsAlive())
        {
            instance = (T)this;
        }
        else if (instance != this)
        {
            Destroy(this);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }

        base.OnDestroy();
    }
}
