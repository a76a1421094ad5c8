using System.Numerics;

namespace Rubout.Engine.Tweening;

/// <summary>Tweens Euler angles (degrees), choosing the way round by <see cref="RotateMode"/>.</summary>
internal sealed class EulerTweener : Tweener<Vector3>
{
    private readonly RotateMode _mode;

    internal EulerTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration, RotateMode mode)
        : base(getter, setter, endValue, duration, TweenMath.Vector3) => _mode = mode;

    private protected override Vector3 ResolveEnd(Vector3 start, Vector3 end) => _mode == RotateMode.FullTurn
        ? end
        : start + new Vector3(Shortest(end.X - start.X), Shortest(end.Y - start.Y), Shortest(end.Z - start.Z));

    /// <summary>An angle difference folded into [-180, 180).</summary>
    private static float Shortest(float delta)
    {
        var d = ((delta % 360f) + 540f) % 360f;
        return d - 180f;
    }
}
