namespace Rubout.Engine.Scene;

/// <summary>What a copy hook (<see cref="Component.OnCopiedFrom"/>) is given: the template's objects mapped to their copies.</summary>
public sealed class TemplateMap
{
    private readonly Dictionary<object, object> _map;

    internal TemplateMap(Dictionary<object, object> map) => _map = map;

    /// <summary>The copy of an object of the template (a game object, transform or component), or the object itself when it lies outside the template.</summary>
    public T Remap<T>(T original)
        where T : class? =>
        original is not null && _map.TryGetValue(original, out var copy) ? (T)copy : original;

    /// <summary>Whether the object belongs to the template being copied.</summary>
    public bool IsInTemplate(object value) => _map.ContainsKey(value);
}
