namespace Rubout.Game.Core;

/// <summary>
/// Like <see cref="LazySingleton{T}"/>, but the instance survives scene changes and, once destroyed
/// (only when the application quits), is never created again.
/// </summary>
public abstract class PersistentLazySingleton<T> : Component
    where T : PersistentLazySingleton<T>
{
    protected static bool singletonDestroyed;
    protected static T? instance;

    static PersistentLazySingleton() => StaticState.Register(static () =>
    {
        instance = null;
        singletonDestroyed = false;
    });

    /// <summary>The live instance, created on demand; null (with a warning) after it was destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (singletonDestroyed)
            {
                Log.Warning("[Singleton] Singleton was already destroyed by quiting game. Returning null");
                return null;
            }

            if (!instance.IsAlive())
            {
                var go = new GameObject(typeof(T).Name);
                go.AddComponent(typeof(T));
                World.Require().MarkPersistent(go);
            }

            return instance;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (!instance.IsAlive() && !singletonDestroyed)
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
            singletonDestroyed = true;
            instance = null;
        }

        base.OnDestroy();
    }
}
