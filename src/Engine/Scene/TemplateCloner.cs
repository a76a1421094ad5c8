using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

// The serialisation flags are read only as markers of which fields authored content carries.
#pragma warning disable SYSLIB0050

namespace Rubout.Engine.Scene;

/// <summary>
/// Copies an object tree with its components. Every field a component would carry in authored
/// content is copied (all instance fields except read-only and [NonSerialized] ones): objects,
/// transforms and components inside the tree are remapped to their copies, references outside it
/// are kept, arrays and lists are copied element by element, [Serializable] plain classes are
/// copied deeply, delegates bound to copied components are rebound, and anything else is shared.
/// </summary>
public static class TemplateCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    internal static GameObject Clone(GameObject original, Transform? parent, System.Numerics.Vector3? position) =>
        CloneWithMap(original, parent, position).Root;

    internal static Component Find(GameObject originalRoot, GameObject copyRoot, Component original)
    {
        var path = new List<int>();
        for (var t = original.Transform; t != originalRoot.Transform; t = t.ParentInternal!)
        {
            path.Insert(0, t.ParentInternal!.ChildList.IndexOf(t));
        }

        var target = copyRoot.Transform;
        foreach (var index in path)
        {
            target = target.ChildList[index];
        }

        return target.GameObject.ComponentList[original.GameObject.ComponentList.IndexOf(original)];
    }

    private static (GameObject Root, Dictionary<object, object> Map) CloneWithMap(GameObject original, Transform? parent, System.Numerics.Vector3? position)
    {
        if (original.IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot copy destroyed '{original.Name}'.");
        }

        var world = World.Require();
        World.CheckTreeChange(world);
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var root = CopyTree(world, original, parent, map, pairs, isRoot: true);
        foreach (var (from, to) in pairs)
        {
            CopyFields(from, to, from.GetType(), map);
        }

        if (position is { } p)
        {
            root.Transform.Position = p;
        }

        // Waking happens last, so creation hooks see fully copied and remapped fields.
        root.SetActive(original.IsTemplate || original.ActiveSelf);
        return (root, map);
    }

    private static GameObject CopyTree(World world, GameObject source, Transform? parent, Dictionary<object, object> map, List<(Component, Component)> pairs, bool isRoot)
    {
        var transformType = source.Transform.GetType();
        var transform = transformType == typeof(Transform) ? new Transform() : (Transform)Activator.CreateInstance(transformType, nonPublic: true)!;
        var copy = new GameObject(world, source.Name, transform, active: false) { Tag = source.Tag, Layer = source.Layer };
        transform.CopyFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = transform;
        if (parent is not null)
        {
            transform.SetParent(parent, worldPositionStays: false);
        }

        foreach (var component in source.ComponentList)
        {
            if (component.IsDestroyedSelf)
            {
                continue;
            }

            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            clone.Enabled = component.Enabled;
            copy.AttachDormant(clone);
            map[component] = clone;
            pairs.Add((component, clone));
        }

        foreach (var child in source.Transform.ChildList.ToArray())
        {
            CopyTree(world, child.GameObject, transform, map, pairs, isRoot: false);
        }

        if (!isRoot)
        {
            copy.SetActiveSilently(source.ActiveSelf);
        }

        return copy;
    }

    private static void CopyFields(object from, object to, Type type, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(type))
        {
            field.SetValue(to, CopyValue(field.GetValue(from), map));
        }
    }

    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!f.IsInitOnly && (f.Attributes & FieldAttributes.NotSerialized) == 0 && !f.IsLiteral)
                {
                    list.Add(f);
                }
            }
        }

        return list.ToArray();
    });

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string or ValueType:
                return value;
            case EngineObject or Transform:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate d:
                return Rebind(d, map);
        }

        if (map.TryGetValue(value, out var seen))
        {
            return seen;
        }

        var type = value.GetType();
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            map[value] = copy;
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i), map), i);
            }

            return copy;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            map[value] = copy;
            foreach (var item in source)
            {
                copy.Add(CopyValue(item, map));
            }

            return copy;
        }

        if ((type.Attributes & TypeAttributes.Serializable) != 0 && !type.IsGenericType && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true)
        {
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            CopyFields(value, copy, type, map);
            return copy;
        }

        return value;
    }

    private static Delegate? Rebind(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            var target = part.Target is not null && map.TryGetValue(part.Target, out var mapped) ? mapped : part.Target;
            var rebound = ReferenceEquals(target, part.Target) ? part : Delegate.CreateDelegate(d.GetType(), target, part.Method);
            result = Delegate.Combine(result, rebound);
        }

        return result;
    }
}
