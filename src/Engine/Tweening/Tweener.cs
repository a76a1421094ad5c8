namespace Rubout.Engine.Tweening;

/// <summary>
/// Tweens one value through a getter and a setter. The start value is read when the delay is over,
/// so a tween queued behind another starts from where that one ended.
/// </summary>
public class Tweener<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly ITweenMath<T> _math;
    private readonly T _endSetting;
    private T _change = default!;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, ITweenMath<T> math)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _math = math;
        _endSetting = endValue;
        EndValue = endValue;
    }

    /// <summary>The value read when the tween started.</summary>
    public T StartValue { get; private set; } = default!;

    /// <summary>The value the first loop ends at (resolved from a relative or rotation end once started).</summary>
    public T EndValue { get; private set; }

    public bool IsRelative { get; internal set; }

    private protected override void Begin()
    {
        StartValue = _getter();
        var end = IsRelative ? _math.Add(StartValue, _endSetting) : _endSetting;
        EndValue = ResolveEnd(StartValue, end);
        _change = _math.Subtract(EndValue, StartValue);
    }

    /// <summary>Lets a subclass choose the actual end from the start (rotations pick their way round).</summary>
    private protected virtual T ResolveEnd(T start, T end) => end;

    private protected override void Apply(int loop, float loopTime, bool callbacks)
    {
        var progress = EasedProgress(loop, loopTime);
        if (LoopType == LoopType.Incremental)
        {
            progress += loop;
        }

        _setter(_math.Add(StartValue, _math.Scale(_change, progress)));
    }
}
