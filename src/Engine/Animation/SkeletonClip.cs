namespace Rubout.Engine.Animation;

/// <summary>A named animation: curves over a duration in seconds.</summary>
public sealed class SkeletonClip(string name, float duration, IReadOnlyList<BoneCurve> curves)
{
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public IReadOnlyList<BoneCurve> Curves { get; } = curves;
}
