/*
 * Reflects over a component type on first request and caches the immutable answer per type, so
 * later lookups through Of cost only a dictionary read.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rubout.Engine.Scene;

/// <summary>Which per-frame hooks a component type overrides, so the loop skips the rest.</summary>
internal sealed class HookInfo
{
    public static readonly HookInfo None = new(false, false, 0);
    private static readonly ConcurrentDictionary<Type, HookInfo> Cache = new();

    private HookInfo(bool update, bool lateUpdate, int order)
    {
        HasUpdate = update;
        HasLateUpdate = lateUpdate;
        Order = order;
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    /// <summary>The type's declared <see cref="UpdateOrderAttribute"/>, 0 without one.</summary>
    public int Order { get; }

    /// <summary>
    /// Threads racing on a new type may each run the reflection, but all get the one stored result.
    /// </summary>
    public static HookInfo Of(Type type) => Cache.GetOrAdd(type, static t => new HookInfo(
        Overrides(t, "Update"),
        Overrides(t, "LateUpdate"),
        t.GetCustomAttribute<UpdateOrderAttribute>(inherit: true)?.Order ?? 0));

    private static bool Overrides(Type type, string name)
    {
        // Matches only the parameterless method: an Update(float) overload is ignored.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override, even one inherited from a class in between, traces back to Component's
        // method; one declared with "new" is its own base definition and gives false.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
