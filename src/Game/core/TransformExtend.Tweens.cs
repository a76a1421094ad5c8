using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Rubout.Engine.Tweening;

namespace Rubout.Game.Core;

/// <summary>Ready-made tweens of a node, on scaled time. Durations are in seconds; a loop count of -1 is endless.</summary>
public static partial class TransformExtend
{
    /// <summary>
    /// A pulse of the uniform scale. With <paramref name="autoRevese"/>: kills the node's tweens, waits
    /// <paramref name="delayTime"/>, grows to <paramref name="scaleTo"/> in 35% of the time (cubic in) and
    /// returns to <paramref name="scaleFrom"/> in the other 65% (cubic out). Without it: grows to
    /// <paramref name="scaleTo"/> in 35% of the time at once, beside any other tween.
    /// </summary>
    public static void DoScale(this Transform? node, float scaleFrom = 1.0f, float scaleTo = 1.05f, float timeAnimation = 0.25f,
        float delayTime = 0.01f, bool autoRevese = true)
    {
        if (!Present(node, "DoScale"))
        {
            return;
        }

        if (!autoRevese)
        {
            node.TweenScale(scaleTo, 0.35f * timeAnimation).SetEase(Ease.InCubic);
            return;
        }

        node.KillTweens();
        Tween.Sequence().SetTarget(node).SetDelay(delayTime)
            .Append(node.TweenScale(scaleTo, 0.35f * timeAnimation).SetEase(Ease.InCubic))
            .Append(node.TweenScale(scaleFrom, 0.65f * timeAnimation).SetEase(Ease.OutCubic));
    }

    /// <summary>
    /// Kills the node's tweens, puts its local z at <paramref name="from"/> and, after <paramref name="delayTime"/>,
    /// moves it to <paramref name="to"/> (cubic out); with <paramref name="autoRevese"/> there in 70% of the time
    /// (cubic in) and back in 30% (cubic out). <paramref name="onDone"/> runs at the end.
    /// </summary>
    public static void DoMoveZ(this Transform? node, float from = 0f, float to = -100f, float timeAnimation = 0.25f,
        float delayTime = 0.01f, bool autoRevese = false, Action? onDone = null)
    {
        if (!Present(node, "DoMoveZ"))
        {
            return;
        }

        node.KillTweens();
        node.SetLocalZ(from);
        if (!autoRevese)
        {
            node.TweenLocalMoveZ(to, timeAnimation).SetEase(Ease.OutCubic).SetDelay(delayTime).OnComplete(onDone);
            return;
        }

        Tween.Sequence().SetTarget(node).SetDelay(delayTime)
            .Append(node.TweenLocalMoveZ(to, 0.7f * timeAnimation).SetEase(Ease.InCubic))
            .Append(node.TweenLocalMoveZ(from, 0.3f * timeAnimation).SetEase(Ease.OutCubic))
            .OnComplete(onDone);
    }

    /// <summary>Kills the node's tweens and, after the delay, turns its world rotation to (0, 0, to) the shortest way in 70% of the time (cubic in-out).</summary>
    public static void DoRotateZ(this Transform? node, float to = 90f, float timeAnimation = 0.25f, float delayTime = 0.01f, Action? onDone = null)
    {
        if (!Present(node, "DoRotateZ"))
        {
            return;
        }

        node.KillTweens();
        node.TweenRotate(new Vector3(0f, 0f, to), 0.7f * timeAnimation, RotateMode.Shortest)
            .SetEase(Ease.InOutCubic).SetDelay(delayTime).OnComplete(onDone);
    }

    /// <summary>After <paramref name="timeDelay"/>, shakes the node's position: 10 shakes a second, 90 degrees of spread, fading out.</summary>
    public static void DoShakeScreen(this Transform? node, float timeAnimation, float strength, float timeDelay = 0.01f, Action? onDone = null)
    {
        if (node is null || !node.GameObject.IsAlive())
        {
            return;
        }

        node.TweenShakePosition(timeAnimation, UI.ReducedMotion.Distance(strength), vibrato: 10, randomness: 90f, snapping: false, fadeOut: true)
            .SetDelay(timeDelay).OnComplete(onDone);
    }

    /// <summary>
    /// Kills the node's tweens and spins it a full turn clockwise per <paramref name="timeAnimation"/> (linear),
    /// <paramref name="loop"/> times, each turn going on from the last; <paramref name="onAnimationDone"/> after the last.
    /// </summary>
    public static void DoRotate(this Transform? node, float timeAnimation = 0.5f, int loop = -1, Action? onAnimationDone = null, bool resetLocal = false)
    {
        if (!Prepare(node, resetLocal))
        {
            return;
        }

        node.TweenLocalRotate(new Vector3(0f, 0f, -360f), timeAnimation, RotateMode.FullTurn).SetRelative()
            .SetEase(Ease.Linear).SetLoops(loop, LoopType.Incremental).OnComplete(onAnimationDone);
    }

    /// <summary>
    /// Kills the node's tweens and moves its local y to <paramref name="detalY"/> and back, <paramref name="loop"/>
    /// times (each repetition reverses the last), with the default ease; <paramref name="onAnimationDone"/> after the last.
    /// </summary>
    public static void DoJump(this Transform? node, float timeAnimation = 0.5f, int loop = -1, float detalY = 0.35f,
        Action? onAnimationDone = null, bool resetLocal = false)
    {
        if (!Prepare(node, resetLocal))
        {
            return;
        }

        // A looping bob: reduced motion keeps its time and a quarter of its height.
        var from = node.LocalPosition.Y;
        var to = UI.ReducedMotion.On ? from + UI.ReducedMotion.Distance(detalY - from) : detalY;
        node.TweenLocalMoveY(to, timeAnimation).SetEase(Tween.DefaultEase)
            .SetLoops(loop, LoopType.Yoyo).OnComplete(onAnimationDone);
    }

    private static bool Present([NotNullWhen(true)] Transform? node, string operation)
    {
        if (node is not null && node.GameObject.IsAlive())
        {
            return true;
        }

        Log.Error("[TransformExtend] " + operation + ": " + " NULL");
        return false;
    }

    private static bool Prepare([NotNullWhen(true)] Transform? node, bool resetLocal)
    {
        if (node is null || !node.GameObject.IsAlive())
        {
            return false;
        }

        node.KillTweens();
        if (resetLocal)
        {
            node.SetLocalY(0f);
            node.SetLocalRotation2D(0f);
        }

        return true;
    }
}
