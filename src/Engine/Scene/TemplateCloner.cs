using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

// The serialisation flags are read only as markers of which fields authored content carries.
#pragma warning disable SYSLIB0050

namespace Rubout.Engine.Scene;

/// <summary>
/// Copies an object tree with its components, field by field, by rules a field declares:
/// <list type="bullet">
/// <item><c>[CopySkip]</c> (or <c>[NonSerialized]</c>): skipped, the copy keeps what its constructor made;</item>
/// <item><c>[CopyShared]</c>: the same object, shared;</item>
/// <item><c>[CopyDeep]</c>: a copy of the object, whatever its type, its fields copied by these rules;</item>
/// <item>undeclared fields by their value: strings and plain values are copied; game objects,
/// transforms and components inside the tree are remapped to their copies and those outside kept;
/// structs holding references are copied with their references remapped; arrays and lists are new
/// ones with each element copied by these rules; [Serializable] plain classes are copied deeply;
/// delegates bound to components of the tree are rebound to the copies; anything else is shared;</item>
/// <item>a read-only field is skipped unless declared, and refused if it holds items.</item>
/// </list>
/// What cannot be copied right is refused with a <see cref="TemplateCopyException"/> naming the
/// field, instead of leaving the copy pointing at the template: a closure that captured objects of
/// the tree, a read-only collection with items and no declared rule. Last, each component's copy
/// hook (<see cref="Component.OnCopiedFrom"/>) runs, then the copy wakes.
/// </summary>
public static class TemplateCloner
{
    private static readonly ConcurrentDictionary<Type, FieldPlan[]> Plans = new();
    private static readonly ConcurrentDictionary<Type, bool> HoldsReferences = new();

    private enum Rule
    {
        Auto,
        Shared,
        Deep,
        ReadOnly,
    }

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
        try
        {
            foreach (var (from, to) in pairs)
            {
                CopyFields(from, to, from.GetType(), map, from);
            }

            var templateMap = new TemplateMap(map);
            foreach (var (from, to) in pairs)
            {
                to.OnCopiedFrom(from, templateMap);
            }
        }
        catch
        {
            // A refused copy leaves nothing behind: the half-made tree never woke.
            EngineObject.DestroyImmediate(root);
            throw;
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

    private static void CopyFields(object from, object to, Type type, Dictionary<object, object> map, Component owner)
    {
        foreach (var plan in PlanOf(type))
        {
            var field = plan.Field;
            var value = field.GetValue(from);
            switch (plan.Rule)
            {
                case Rule.Shared:
                    field.SetValue(to, value);
                    break;
                case Rule.Deep:
                    if (field.IsInitOnly && field.GetValue(to) is { } own && FillInPlace(value, own, map, owner, field))
                    {
                        break;
                    }

                    field.SetValue(to, CopyDeep(value, map, owner, field));
                    break;
                case Rule.ReadOnly:
                    if (HasItems(value))
                    {
                        throw Refuse(owner, field, "it is read-only and holds items, which a copy would lose; declare [CopyDeep] to copy them or [CopySkip] if it is runtime state");
                    }

                    break;
                default:
                    field.SetValue(to, CopyValue(value, map, owner, field));
                    break;
            }
        }
    }

    private static FieldPlan[] PlanOf(Type type) => Plans.GetOrAdd(type, static t =>
    {
        var list = new List<FieldPlan>();
        var struct_ = t.IsValueType;
        for (var current = t; current is not null && current != typeof(Component) && current != typeof(object) && current != typeof(ValueType); current = current.BaseType)
        {
            foreach (var f in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || (f.Attributes & FieldAttributes.NotSerialized) != 0 || f.IsDefined(typeof(CopySkipAttribute)))
                {
                    continue;
                }

                var rule = f.IsDefined(typeof(CopySharedAttribute)) ? Rule.Shared
                    : f.IsDefined(typeof(CopyDeepAttribute)) ? Rule.Deep
                    : f.IsInitOnly && !struct_ ? Rule.ReadOnly
                    : Rule.Auto;
                list.Add(new FieldPlan(f, rule));
            }
        }

        return list.ToArray();
    });

    private static object? CopyValue(object? value, Dictionary<object, object> map, Component owner, FieldInfo field)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case EngineObject or Transform:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate d:
                return Rebind(d, map, owner, field);
        }

        var type = value.GetType();
        if (type.IsValueType)
        {
            // The runtime's own structs (spans of memory, pairs) are taken as they are.
            return HoldsReference(type) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true ? CopyStruct(value, type, map, owner) : value;
        }

        if (map.TryGetValue(value, out var seen))
        {
            return seen;
        }

        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            map[value] = copy;
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i), map, owner, field), i);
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
                copy.Add(CopyValue(item, map, owner, field));
            }

            return copy;
        }

        if ((type.Attributes & TypeAttributes.Serializable) != 0 && !type.IsGenericType && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true)
        {
            return CopyObject(value, type, map, owner);
        }

        return value;
    }

    private static object? CopyDeep(object? value, Dictionary<object, object> map, Component owner, FieldInfo field)
    {
        if (value is null or string or EngineObject or Transform or Delegate or Array || value.GetType().IsValueType
            || (value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>)))
        {
            return CopyValue(value, map, owner, field);
        }

        return map.TryGetValue(value, out var seen) ? seen : CopyObject(value, value.GetType(), map, owner);
    }

    /// <summary>A read-only list or array of the copy takes the template's items (each copied by the rules); false when it cannot.</summary>
    private static bool FillInPlace(object? value, object own, Dictionary<object, object> map, Component owner, FieldInfo field)
    {
        switch (value, own)
        {
            case (IList source, IList target) when own is not Array:
                target.Clear();
                foreach (var item in source)
                {
                    target.Add(CopyValue(item, map, owner, field));
                }

                return true;
            case (Array source, Array target) when source.Length == target.Length:
                for (var i = 0; i < source.Length; i++)
                {
                    target.SetValue(CopyValue(source.GetValue(i), map, owner, field), i);
                }

                return true;
            default:
                return false;
        }
    }

    private static object CopyObject(object value, Type type, Dictionary<object, object> map, Component owner)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        map[value] = copy;
        foreach (var plan in PlanOf(type))
        {
            // Inside a copied object every field is part of its value, read-only ones too.
            var rule = plan.Rule == Rule.ReadOnly ? Rule.Auto : plan.Rule;
            var v = plan.Field.GetValue(value);
            plan.Field.SetValue(copy, rule switch
            {
                Rule.Shared => v,
                Rule.Deep => CopyDeep(v, map, owner, plan.Field),
                _ => CopyValue(v, map, owner, plan.Field),
            });
        }

        return copy;
    }

    /// <summary>A struct copied field by field, so that a reference it holds into the template points at the copy.</summary>
    private static object CopyStruct(object value, Type type, Dictionary<object, object> map, Component owner)
    {
        // A boxed copy of the value: skipped fields keep theirs.
        var box = RuntimeHelpers.GetObjectValue(value)!;
        foreach (var plan in PlanOf(type))
        {
            var v = plan.Field.GetValue(value);
            plan.Field.SetValue(box, plan.Rule == Rule.Shared ? v : CopyValue(v, map, owner, plan.Field));
        }

        return box;
    }

    private static Delegate? Rebind(Delegate d, Dictionary<object, object> map, Component owner, FieldInfo field)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            var target = part.Target;
            if (target is not null && map.TryGetValue(target, out var mapped))
            {
                result = Delegate.Combine(result, Delegate.CreateDelegate(d.GetType(), mapped, part.Method));
                continue;
            }

            if (target is not null && IsClosure(target.GetType()) && Captures(target, map, new HashSet<object>(ReferenceEqualityComparer.Instance)))
            {
                throw Refuse(owner, field, $"it holds a closure ({part.Method.Name}) that captured objects of the template, which cannot be pointed at the copy; bind a method of a component instead, or set it in {nameof(Component.OnCopiedFrom)}");
            }

            result = Delegate.Combine(result, part);
        }

        return result;
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass", StringComparison.Ordinal);

    /// <summary>Whether a closure's captured variables (and the closures it chains to) reach an object of the template.</summary>
    private static bool Captures(object closure, Dictionary<object, object> map, HashSet<object> seen)
    {
        if (!seen.Add(closure))
        {
            return false;
        }

        foreach (var f in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var v = f.GetValue(closure);
            if (v is null)
            {
                continue;
            }

            if (map.ContainsKey(v) || (IsClosure(v.GetType()) && Captures(v, map, seen)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool HasItems(object? value) => value switch
    {
        Array a => a.Length > 0,
        ICollection c => c.Count > 0,
        _ => false,
    };

    private static bool HoldsReference(Type type) => HoldsReferences.GetOrAdd(type, static t =>
        (bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(t).Invoke(null, null)!);

    private static TemplateCopyException Refuse(Component owner, FieldInfo field, string why) =>
        new($"Cannot copy '{PathOf(owner)}': field '{field.Name}' of {field.DeclaringType?.Name}: {why}.");

    private static string PathOf(Component c)
    {
        var names = new List<string>();
        for (var t = c.Transform; t is not null; t = t.ParentInternal)
        {
            names.Insert(0, t.GameObject.Name);
        }

        return string.Join("/", names) + " (" + c.GetType().Name + ")";
    }

    private readonly record struct FieldPlan(FieldInfo Field, Rule Rule);
}
