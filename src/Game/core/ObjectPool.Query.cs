/*
 * Answers what the pool holds for a template and clears parts of it by name. The lookups read the
 * two tables of the pool: pooledObjects gives the parked list of a template directly, while
 * spawnedObjects maps copy to template and has to be searched. Results go into a list prepared by
 * Prepare, which the caller may supply and reuse. Name matching works on the children of the
 * pool's object instead, and RemoveByName applies it in a coroutine.
 */
using System.Collections;

namespace Rubout.Game.Core;

public sealed partial class ObjectPool
{
    /// <summary>The parked copies of <paramref name="template"/>, added to <paramref name="list"/> (emptied first unless appending).</summary>
    public static List<GameObject> GetPooled(GameObject? template, List<GameObject>? list = null, bool appendList = false)
    {
        list = Prepare(list, appendList);
        if (template is not null && instance.pooledObjects.TryGetValue(template, out var parked))
        {
            // The entries are copied, so changing the result leaves the pool's own list alone.
            // Copies destroyed while parked may be among them, as Spawn discards those when it
            // reaches them.
            list.AddRange(parked);
        }

        return list;
    }

    public static List<T> GetPooled<T>(T? template, List<T>? list = null, bool appendList = false)
        where T : Component
    {
        list = Prepare(list, appendList);
        if (template is not null && instance.pooledObjects.TryGetValue(template.GameObject, out var parked))
        {
            // Copies without a T are skipped, so the result can be shorter than CountPooled.
            AddComponents(parked, list);
        }

        return list;
    }

    /// <summary>The spawned copies of <paramref name="template"/>, with the same list rules as <see cref="GetPooled(GameObject?, List{GameObject}?, bool)"/>.</summary>
    public static List<GameObject> GetSpawned(GameObject? template, List<GameObject>? list = null, bool appendList = false)
    {
        list = Prepare(list, appendList);
        foreach (var (obj, source) in instance.spawnedObjects)
        {
            // The table is keyed by copy, so the search visits the spawned copies of other
            // templates too.
            if (source == template)
            {
                list.Add(obj);
            }
        }

        return list;
    }

    public static List<T> GetSpawned<T>(T? template, List<T>? list = null, bool appendList = false)
        where T : Component
    {
        list = Prepare(list, appendList);
        AddComponents(GetSpawned(template?.GameObject), list);
        return list;
    }

    /// <summary>The direct children of the pool's object whose name contains <paramref name="name"/>.</summary>
    public static List<GameObject> GetPooledByName(string name) => ChildrenNamed(name);

    /// <summary>
    /// One frame from now: destroys the pool's children whose name contains <paramref name="name"/> and
    /// forgets the pools of templates whose name contains it.
    /// </summary>
    public static Routine RemovePooledByName(string name) => instance.StartCoroutine(RemoveByName(name));

    private static IEnumerator RemoveByName(string name)
    {
        // Names are matched after this wait, so copies parked in the meantime are included.
        yield return null;
        var children = ChildrenNamed(name);
        foreach (var child in children)
        {
            // Detached first because Destroy takes effect later: until then the child would still
            // be found by ChildrenNamed.
            child.Transform.SetParent(null);
            Destroy(child);
        }

        var pool = instance;
        // Put in a list before the removal, because the query reads the dictionary lazily and the
        // count is logged below.
        var templates = pool.pooledObjects.Keys.Where(t => name is not null && t.Name.Contains(name, StringComparison.Ordinal)).ToList();
        foreach (var template in templates)
        {
            // From here on Spawn makes unrecorded copies of this template until CreatePool runs
            // for it again.
            pool.pooledObjects.Remove(template);
        }

        Log.Info("--RemovePooledByName '" + name + "' realObj: " + children.Count + "   poolObj: " + templates.Count);
    }

    /// <summary>
    /// Matching is case-sensitive: "Coin" finds "CoinBig" but not "coin".
    /// </summary>
    private static List<GameObject> ChildrenNamed(string name)
    {
        var found = new List<GameObject>();
        var root = instance.Transform;
        for (var i = 0; i < root.ChildCount; i++)
        {
            try
            {
                var child = root.GetChild(i);
                if (child.Name.Contains(name, StringComparison.Ordinal))
                {
                    found.Add(child.GameObject);
                }
            }
            catch (Exception e)
            {
                Log.Error("GetPooledByName throw exception: " + e.Message + "  " + e.StackTrace);
                // A failure ends the search, and the children found so far are still returned.
                break;
            }
        }

        return found;
    }

    /// <summary>
    /// Returns the caller's own list when there is one. With 2 entries in it and 3 copies to add,
    /// it ends with 5 when appending and 3 otherwise.
    /// </summary>
    private static List<T> Prepare<T>(List<T>? list, bool appendList)
    {
        list ??= new List<T>();
        if (!appendList)
        {
            list.Clear();
        }

        return list;
    }

    private static void AddComponents<T>(List<GameObject> objects, List<T> into)
        where T : Component
    {
        foreach (var obj in objects)
        {
            var c = obj.GetComponent<T>();
            if (c is not null)
            {
                into.Add(c);
            }
        }
    }
}
