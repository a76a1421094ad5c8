using System.Numerics;

namespace Rubout.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>
    /// Runs a throwaway tween of each kind of value from start to end. Tweening code over a value
    /// type is compiled when it first runs, not ahead of time; a scene warms it while it is built,
    /// so the frame that first moves a position (a win's confetti and tick) compiles nothing.
    /// </summary>
    public static void WarmUp()
    {
        Run(To(() => 0f, static _ => { }, 1f, 1f));
        Run(To(() => Vector2.Zero, static _ => { }, Vector2.One, 1f));
        Run(To(() => Vector3.Zero, static _ => { }, Vector3.One, 1f));
        Run(To(() => Vector4.Zero, static _ => { }, Vector4.One, 1f));
        Run(ToEuler(() => Vector3.Zero, static _ => { }, Vector3.One, 1f, RotateMode.FullTurn));

        static void Run(Tween tween)
        {
            tween.Complete();
            tween.Kill();
        }
    }
}
