using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// Small ready-made tweens for any interface object, on the game's scaled time. All but the shake
/// first kill the running tweens of their target, without completing them. A missing target is
/// logged and nothing happens.
/// </summary>
public partial class UIAnimation
{
    /// <summary>Shakes the position for <paramref name="timeAnimation"/>, 10 shakes a second, 90 degrees of spread, fading out; after the delay.</summary>
    public static void DoShakeScreen(Transform? tran, float timeAnimation, float strength, float timeDelay = 0f, Action? onDone = null)
    {
        if (Missing(tran, "[UIAnimation] DoShakeScreen: "))
        {
            return;
        }

        var shake = tran.TweenShakePosition(timeAnimation, ReducedMotion.Distance(strength), 10, 90f, false, true).SetDelay(timeDelay);
        if (onDone is not null)
        {
            shake.OnComplete(onDone);
        }
    }

    /// <summary>Scales to <paramref name="scaleTo"/> in 35% of the time (cubic in); with <paramref name="autoRevese"/>, after the delay, then back to 1 in the other 65% (cubic out).</summary>
    public static void DoScale(Transform? tran, float scaleTo = 1.1f, float timeAnimation = 0.25f, float delayTime = 0f, bool autoRevese = true)
    {
        if (Missing(tran, "[UIAnimation] DoScale: "))
        {
            return;
        }

        tran.KillTweens();
        if (!autoRevese)
        {
            tran.TweenScale(scaleTo, 0.35f * timeAnimation).SetEase(Ease.InCubic);
            return;
        }

        Tween.Sequence().SetTarget(tran)
            .Append(tran.TweenScale(scaleTo, 0.35f * timeAnimation).SetEase(Ease.InCubic).SetDelay(delayTime))
            .Append(tran.TweenScale(1f, 0.65f * timeAnimation).SetEase(Ease.OutCubic));
    }

    /// <summary>Puts the local z at <paramref name="from"/> and moves it to <paramref name="to"/> after the delay; with <paramref name="autoRevese"/> there in 70% and back in 30% of the time.</summary>
    public static void DoMoveZ(Transform? tran, float from, float to, float timeAnimation = 0.25f, float delayTime = 0f, bool autoRevese = false, Action? onDone = null)
    {
        if (Missing(tran, "[UIAnimation] DoScale: "))
        {
            return;
        }

        tran.KillTweens();
        var p = tran.LocalPosition;
        tran.LocalPosition = new Vector3(p.X, p.Y, from);
        Tween tween = autoRevese
            ? Tween.Sequence().SetTarget(tran).SetDelay(delayTime)
                .Append(tran.TweenLocalMoveZ(to, 0.7f * timeAnimation).SetEase(Ease.InCubic))
                .Append(tran.TweenLocalMoveZ(from, 0.3f * timeAnimation).SetEase(Ease.OutCubic))
            : tran.TweenLocalMoveZ(to, timeAnimation).SetEase(Ease.OutCubic).SetDelay(delayTime);
        if (onDone is not null)
        {
            tween.OnComplete(onDone);
        }
    }

    /// <summary>Turns to (0, 0, <paramref name="to"/>) degrees in 70% of the time (cubic in-out) after the delay.</summary>
    public static void DoRotateZ(Transform? tran, float to, float timeAnimation = 0.25f, float delayTime = 0f, Action? onDone = null)
    {
        if (Missing(tran, "[UIAnimation] DoRotateZ: "))
        {
            return;
        }

        tran.KillTweens();
        var turn = tran.TweenRotate(new Vector3(0f, 0f, to), 0.7f * timeAnimation).SetEase(Ease.InOutCubic).SetDelay(delayTime);
        if (onDone is not null)
        {
            turn.OnComplete(onDone);
        }
    }

    /// <summary>Sets the image's alpha to <paramref name="from"/> and fades to <paramref name="to"/>; with <paramref name="autoRevese"/> after the delay, there in 70% and back in 30% of the time.</summary>
    public static void DoAlpha(Image? img, float from, float to, float timeAnimation = 0.25f, float delayTime = 0f, bool autoRevese = false, Action? onDone = null)
    {
        if (img is null || img.IsDestroyed)
        {
            Log.Error("[UIAnimation] DoScale: the image is missing");
            return;
        }

        Tween.KillTweensOf(img);
        img.Alpha = from;
        Tween tween = autoRevese
            ? Tween.Sequence().SetTarget(img).SetDelay(delayTime)
                .Append(img.TweenFade(to, 0.7f * timeAnimation).SetEase(Ease.InCubic))
                .Append(img.TweenFade(from, 0.3f * timeAnimation).SetEase(Ease.OutCubic))
            : img.TweenFade(to, timeAnimation).SetEase(Ease.OutCubic);
        if (onDone is not null)
        {
            tween.OnComplete(onDone);
        }
    }

    /// <summary>Counts the label from <paramref name="startValue"/> to <paramref name="endValue"/>, 0.01 s a unit (between 0.25 and 1.5 s).</summary>
    public static void DoNumber(Label? text, int startValue, int endValue, string fomat = "{0}", Action? onDone = null) =>
        DoNumber(text, startValue, endValue, fomat, 0.01f, string.Empty, string.Empty, onDone);

    /// <summary>
    /// Counts the label from <paramref name="startValue"/> to <paramref name="endValue"/> over
    /// clamp(<paramref name="endValue"/> × <paramref name="timeAnimationScale"/>, 0.25, 1.5) seconds,
    /// writing <paramref name="fomat"/> with each new whole number. The sound names are not played.
    /// </summary>
    public static void DoNumber(Label? text, int startValue, int endValue, string fomat, float timeAnimationScale, string soundCount, string soundCompleted, Action? onDone)
    {
        if (text is null || text.IsDestroyed)
        {
            Log.Error("[UIAnimation] DoNumber: the label is missing");
            return;
        }

        Tween.KillTweensOf(text);
        text.Text = startValue.ToString(CultureInfo.InvariantCulture);
        var shown = startValue;
        var value = (float)startValue;
        var duration = NumberDuration(endValue, timeAnimationScale);
        Tween.To(() => value, v => value = v, endValue, duration).SetTarget(text)
            .OnUpdate(() =>
            {
                var whole = (int)MathF.Floor(value);
                if (whole != shown)
                {
                    shown = whole;
                    text.Text = string.Format(CultureInfo.InvariantCulture, fomat, whole);
                }
            })
            .OnComplete(() =>
            {
                text.Text = string.Format(CultureInfo.InvariantCulture, fomat, endValue);
                onDone?.Invoke();
            });
    }

    /// <summary>How long a count to <paramref name="endValue"/> lasts.</summary>
    public static float NumberDuration(int endValue, float timeAnimationScale = 0.01f) => Math.Clamp(endValue * timeAnimationScale, 0.25f, 1.5f);

    private static bool Missing([NotNullWhen(false)] Transform? tran, string tag)
    {
        if (tran is not null && !tran.GameObject.IsDestroyed)
        {
            return false;
        }

        Log.Error(tag + "the target is missing");
        return true;
    }
}
