using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tweening;

/// <summary>Creating tweens and finding them again; every tween belongs to the running world.</summary>
public abstract partial class Tween
{
    /// <summary>The ease a tween gets when none is set: a quadratic ease-out.</summary>
    public const Ease StandardEase = Ease.OutQuad;

    /// <summary>The ease the running world gives new tweens; each world starts with <see cref="StandardEase"/>.</summary>
    public static Ease DefaultEase
    {
        get => World.Current is { } world ? TweenRunner.Of(world).DefaultEase : StandardEase;
        set => TweenRunner.Of(World.Require()).DefaultEase = value;
    }

    /// <summary>Number of tweens the running world still advances (nested ones are counted by their sequence).</summary>
    public static int ActiveCount => TweenRunner.Of(World.Require()).ActiveCount;

    /// <summary>Tweens a float from its value when the tween starts (after the delay) to <paramref name="endValue"/>.</summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenMath.Float);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenMath.Vector2);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenMath.Vector3);

    /// <summary>Tweens a four-component value, such as a colour (r, g, b, a).</summary>
    public static Tweener<Vector4> To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        To(getter, setter, endValue, duration, TweenMath.Vector4);

    /// <summary>Tweens any value type for which <paramref name="math"/> knows addition and scaling.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T endValue, float duration, ITweenMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(math);
        return Register(new Tweener<T>(getter, setter, endValue, duration, math));
    }

    /// <summary>Tweens Euler angles in degrees, by the shortest way or through the whole angle.</summary>
    public static Tweener<Vector3> ToEuler(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, RotateMode mode)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Register(new EulerTweener(getter, setter, endValue, duration, mode));
    }

    /// <summary>
    /// Shakes a position around where it is when the shake starts, and puts it back there at the end.
    /// <paramref name="vibrato"/> is shakes per second; <paramref name="randomness"/> (degrees) spreads each
    /// new direction around the reverse of the last one; the shake moves in the x-y plane.
    /// </summary>
    public static ShakeTweener Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Register(new ShakeTweener(getter, setter, duration, strength, vibrato, randomness, snapping, fadeOut));
    }

    /// <summary>An empty sequence; append to it before the next frame.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds, scaled or real.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool unscaled = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Register(new IntervalTween(delay)).OnComplete(callback).SetUnscaled(unscaled);
    }

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int KillTweensOf(object? target, bool complete = false) =>
        target is null || World.Current is not { } world ? 0 : TweenRunner.Of(world).KillTarget(target, complete);

    /// <summary>Kills every tween with this id (compared with <see cref="object.Equals(object?, object?)"/>); returns how many.</summary>
    public static int KillById(object? id, bool complete = false) =>
        id is null || World.Current is not { } world ? 0 : TweenRunner.Of(world).KillId(id, complete);

    /// <summary>True when a tween of <paramref name="target"/> is still running.</summary>
    public static bool IsTweening(object? target) =>
        target is not null && World.Current is { } world && TweenRunner.Of(world).HasTarget(target);

    private static T Register<T>(T tween)
        where T : Tween
    {
        var world = World.Require();
        tween.CreatedFrame = world.Time.FrameCount;
        TweenRunner.Of(world).Add(tween);
        return tween;
    }
}
