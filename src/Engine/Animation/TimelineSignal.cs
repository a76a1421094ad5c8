namespace Rubout.Engine.Animation;

/// <summary>An action a time line calls when its time passes <see cref="time"/>.</summary>
[Serializable]
public sealed class TimelineSignal
{
    public float time;

    /// <summary>Bound to a component of the same object tree, so copies call their own copy.</summary>
    public Action? action;

    /// <summary>A name for logs and tools.</summary>
    public string name = string.Empty;
}
