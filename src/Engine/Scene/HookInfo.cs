using System.Collections.Concurrent;
using System.Reflection;

namespace Rubout.Engine.Scene;

/// <summary>Which per-frame hooks a component type overrides, so the loop skips the rest.</summary>
internal sealed class HookInfo
{
    public static readonly HookInfo None = new(false, false);
    private static readonly ConcurrentDictionary<Type, HookInfo> Cache = new();

    private HookInfo(bool update, bool lateUpdate)
    {
        HasUpdate = update;
        HasLateUpdate = lateUpdate;
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public static HookInfo Of(Type type) => Cache.GetOrAdd(type, static t => new HookInfo(Overrides(t, "Update"), Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
