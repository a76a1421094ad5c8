namespace Rubout.Game.Core;

public sealed partial class ObjectPool
{
    /// <summary>
    /// Parks a spawned copy with its template's pool. Any other object is moved under the pool's
    /// object at once (so it leaves its parent now) and destroyed at the end of the frame.
    /// </summary>
    public static void Recycle(GameObject? obj)
    {
        if (obj is null)
        {
            return;
        }

        var pool = instance;
        if (pool.spawnedObjects.TryGetValue(obj, out var template))
        {
            Recycle(obj, template);
        }
        else if (obj.IsAlive())
        {
            obj.Transform.SetParent(pool.Transform);
            Destroy(obj);
        }
    }

    public static void Recycle(Transform? obj) => Recycle(obj?.GameObject);

    public static void Recycle<T>(T? obj)
        where T : Component => Recycle(obj?.GameObject);

    /// <summary>Parks <paramref name="obj"/> as a copy of <paramref name="template"/>: inactive, under the pool's object.</summary>
    public static void Recycle(GameObject obj, GameObject template)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var pool = instance;
        pool.spawnedObjects.Remove(obj);
        if (!obj.IsAlive())
        {
            // Destroyed while spawned: nothing is left to park.
            return;
        }

        // Parking the same object twice would hand it out to two callers later.
        if (template is not null && pool.pooledObjects.TryGetValue(template, out var list) && !list.Contains(obj))
        {
            list.Add(obj);
        }

        obj.Transform.SetParent(pool.Transform);
        obj.SetActive(false);
    }

    public static void Recycle<T>(T obj, T template)
        where T : Component => Recycle(obj.GameObject, template.GameObject);

    /// <summary>Recycles every spawned copy of <paramref name="template"/>.</summary>
    public static void RecycleAll(GameObject? template)
    {
        var pool = instance;
        foreach (var (obj, source) in pool.spawnedObjects)
        {
            if (source == template)
            {
                tempList.Add(obj);
            }
        }

        RecycleTempList();
    }

    public static void RecycleAll<T>(T? template)
        where T : Component => RecycleAll(template?.GameObject);

    /// <summary>Recycles every spawned copy of every template.</summary>
    public static void RecycleAll()
    {
        tempList.AddRange(instance.spawnedObjects.Keys);
        RecycleTempList();
    }

    private static void RecycleTempList()
    {
        var batch = tempList.ToArray();
        tempList.Clear();
        foreach (var obj in batch)
        {
            Recycle(obj);
        }
    }
}
