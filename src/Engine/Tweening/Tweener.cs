using System.Numerics;
using System.Runtime.CompilerServices;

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
    private readonly bool _builtIn;
    private T _change = default!;
    private T _start = default!;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, ITweenMath<T> math)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _math = math;
        _builtIn = ReferenceEquals(math, TweenMath.Float) || ReferenceEquals(math, TweenMath.Vector3);
        _endSetting = endValue;
        EndValue = endValue;
    }

    /// <summary>The value read when the tween started.</summary>
    public T StartValue
    {
        get => _start;
        private set => _start = value;
    }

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

        // The built-in float and vector maths are plain arithmetic; written out here the JIT drops
        // the interface calls from every frame of every such tween (typeof(T) is fixed per type).
        if (typeof(T) == typeof(float) && _builtIn)
        {
            var value = Unsafe.As<T, float>(ref _start) + (Unsafe.As<T, float>(ref _change) * progress);
            _setter(Unsafe.As<float, T>(ref value));
            return;
        }

        if (typeof(T) == typeof(Vector3) && _builtIn)
        {
            var value = Unsafe.As<T, Vector3>(ref _start) + (Unsafe.As<T, Vector3>(ref _change) * progress);
            _setter(Unsafe.As<Vector3, T>(ref value));
            return;
        }

        _setter(_math.Add(StartValue, _math.Scale(_change, progress)));
    }
}
