/*
 * Hands out copies of templates, reusing parked ones where it can. The overloads fill in a missing
 * parent, position or rotation and end in the first Spawn, which takes a parked copy or has a
 * dormant one made, places it and switches it on. The component overloads spawn the component's
 * object and return the matching component of the copy. The record written in spawnedObjects is
 * what Recycle later uses to find the way back to the right pool.
 */
using System.Numerics;

namespace Rubout.Game.Core;

public sealed partial class ObjectPool
{
    /// <summary>
    /// A parked copy of <paramref name="template"/> (a new one when none is left, or when the template has
    /// no pool), placed under <paramref name="parent"/> at the local position and rotation, at local scale
    /// one, and switched on. Copies of pooled templates are recorded as spawned.
    /// </summary>
    public static GameObject Spawn(GameObject template, Transform? parent, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        var pool = instance;
        if (!pool.pooledObjects.TryGetValue(template, out var list))
        {
            // This copy gets no record, so IsSpawned is false for it and Recycle destroys it
            // instead of parking it.
            var fresh = pool.MakeDormantCopy(template, parent);
            Place(fresh, parent, position, rotation);
            fresh.SetActive(true);
            return fresh;
        }

        GameObject? obj = null;
        // Parked copies may have been destroyed meanwhile, and those are dropped here. With A
        // destroyed and B and C alive, A is discarded, B is handed out and C stays parked.
        while (obj is null && list.Count > 0)
        {
            // Taken from the front while Recycle adds at the end, so the copy parked longest goes
            // first.
            var parked = list[0];
            list.RemoveAt(0);
            if (parked.IsAlive())
            {
                obj = parked;
            }
        }

        // The initial pool size is no limit: an empty pool grows by one copy, which joins the
        // parked list once it is recycled.
        obj ??= pool.MakeDormantCopy(template, parent);
        // Placed while still inactive, so that code run on activation sees the final parent and
        // position.
        Place(obj, parent, position, rotation);
        obj.SetActive(true);
        pool.spawnedObjects[obj] = template;
        return obj;
    }

    public static GameObject Spawn(GameObject template, Transform? parent, Vector3 position) =>
        Spawn(template, parent, position, Quaternion.Identity);

    public static GameObject Spawn(GameObject template, Vector3 position, Quaternion rotation) =>
        Spawn(template, null, position, rotation);

    public static GameObject Spawn(GameObject template, Transform? parent) =>
        Spawn(template, parent, Vector3.Zero, Quaternion.Identity);

    public static GameObject Spawn(GameObject template, Vector3 position) =>
        Spawn(template, null, position, Quaternion.Identity);

    public static GameObject Spawn(GameObject template) =>
        Spawn(template, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The pool is keyed by the object, so two components on one template object share its pool.
    /// </summary>
    public static T Spawn<T>(T template, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(template.GameObject, parent, position, rotation).GetComponent<T>()!;

    public static T Spawn<T>(T template, Transform? parent, Vector3 position)
        where T : Component => Spawn(template, parent, position, Quaternion.Identity);

    public static T Spawn<T>(T template, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(template, null, position, rotation);

    public static T Spawn<T>(T template, Transform? parent)
        where T : Component => Spawn(template, parent, Vector3.Zero, Quaternion.Identity);

    public static T Spawn<T>(T template, Vector3 position)
        where T : Component => Spawn(template, null, position, Quaternion.Identity);

    public static T Spawn<T>(T template)
        where T : Component => Spawn(template, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Overwrites whatever the last use left on the copy. The template's own scale is not kept
    /// either: a template at scale 2 gives copies at scale 1.
    /// </summary>
    private static void Place(GameObject obj, Transform? parent, Vector3 position, Quaternion rotation)
    {
        var t = obj.Transform;
        t.SetParent(parent, worldPositionStays: false);
        t.LocalPosition = position;
        t.LocalRotation = rotation;
        t.LocalScale = Vector3.One;
    }
}
