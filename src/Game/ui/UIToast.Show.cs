/*
 * Takes a message from request to disappearance: the text, icon and sound are settled first, then
 * the banner either slides in or swaps its text with a fade, and a coroutine counts the display
 * time down and slides it out. The static Status moves from IsHide through IsAnimationShow to
 * IsShow, and returns to IsHide only when the slide out completes. Because of that, _slideOut is
 * what tells a leaving banner from a resting one. The tweens and the countdown run on unscaled
 * time, so they keep going while the game's time scale is zero.
 */
using System.Collections;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Audio;

namespace Rubout.Game.UI;

/// <summary>Showing a message: the slide in, the replacing fade, the auto-hide and the layout refresh.</summary>
public partial class UIToast
{
    private const float SlideTime = 0.125f;
    private const float SlideDelay = 0.05f;
    private const float FadeTime = 0.15f;
    private Routine? _autoHide;
    private Routine? _layoutRefresh;
    /// <summary>
    /// Set from the end of the countdown until the banner is down or Replace calls it back; Status
    /// still reads IsShow during that time.
    /// </summary>
    private Tween? _slideOut;

    /// <summary>Shows a message of a kind for <paramref name="timeAutoHide"/> seconds, with an icon (the kind's without one) and a sound.</summary>
    public void Show(string mes, ToastType type, float timeAutoHide, Sprite? icon, string soundEffect)
    {
        toastType = type;
        mes = ToastText.Break(mes ?? string.Empty, maxLengthToSplit);
        // The running AutoHide reads this static on each step, so writing it is enough to extend a
        // banner that is already up.
        elapsedTime = timeAutoHide;
        soundEffect = ApplyIcon(type, icon, soundEffect ?? string.Empty);
        if (!string.IsNullOrEmpty(soundEffect))
        {
            SoundManager.Play(soundEffect);
        }

        // The label holds the trimmed text, so the comparison below needs the same trimming to
        // recognise a repeat.
        var text = mes.Trim();
        // A repeat of the resting message starts no animation: its new time, icon and sound have
        // already been applied above, and the running countdown carries on with the new time. A
        // banner on its way out does not count as resting and goes on to Replace.
        if (Status == UIAnimStatus.IsShow && _slideOut is null && message is not null && message.Text == text)
        {
            Log.Warning("Sample mes... return");
            return;
        }

        // The old countdown must stop before a new one starts, or two coroutines would both
        // subtract from elapsedTime and the message would leave early.
        StopRoutine(ref _autoHide);
        StopRoutine(ref _layoutRefresh);
        if (Status == UIAnimStatus.IsHide)
        {
            SlideIn(text);
        }
        else
        {
            Replace(text);
        }

        _autoHide = StartCoroutine(AutoHide(true));
        deActive?.SetActive(type == ToastType.Loading);
    }

    /// <summary>
    /// Sets the picture and returns the sound to play. A caller's own icon also bypasses the kind's
    /// sound: ShowUnlock with a sprite passes an empty sound and so plays none, while without a
    /// sprite it plays soundUnlock if that is filled in.
    /// </summary>
    private string ApplyIcon(ToastType type, Sprite? icon, string soundEffect)
    {
        if (icon is not null)
        {
            if (iconImage is not null)
            {
                iconImage.Sprite = icon;
            }

            return soundEffect;
        }

        // A kind without a picture leaves the previous one in place.
        if (iconImage is not null && KindIcon(type) is { } picture)
        {
            iconImage.Sprite = picture;
        }

        var kindSound = type switch
        {
            ToastType.Notification => soundNotification,
            ToastType.Error => soundError,
            ToastType.Unlock => soundUnlock,
            _ => string.Empty,
        };
        return string.IsNullOrEmpty(kindSound) ? soundEffect : kindSound;
    }

    private Sprite? KindIcon(ToastType type) => type switch
    {
        ToastType.Loading => iconLoading,
        ToastType.Notification => iconNotification,
        ToastType.Error => iconError,
        ToastType.Unlock => iconUnlock,
        _ => null,
    };

    private void SlideIn(string text)
    {
        Status = UIAnimStatus.IsAnimationShow;
        var banner = contentTransform!;
        banner.GameObject.SetActive(true);
        // Earlier tweens are finished before the position is set, so that none of them can move
        // the banner after it has been put at its starting point.
        Tween.KillTweensOf(banner, complete: true);
        SetText(text);
        banner.AnchoredPosition = OffScreen;
        banner.TweenAnchorPos(UIManager.startAnchoredPosition2D, SlideTime).SetDelay(SlideDelay).SetUnscaled()
            .OnStart(() =>
            {
                if (contents is not null)
                {
                    var shown = text.Length == 0 ? 0f : 1f;
                    // Empty text keeps the contents at alpha 0. With reduced motion OffScreen
                    // equals the resting place, so the fade from 0 is the only visible change.
                    contents.Alpha = ReducedMotion.On ? 0f : shown;
                    if (ReducedMotion.On)
                    {
                        contents.TweenFade(shown, ReducedMotion.FadeTime).SetUnscaled();
                    }
                }

                ShowText(text);
            })
            .OnComplete(() =>
            {
                ShowText(text);
                _layoutRefresh = StartCoroutine(RefreshLayout());
                Status = UIAnimStatus.IsShow;
            });
    }

    private void Replace(string text)
    {
        // A banner already on its way out comes back for the new message, or it would leave with it unseen.
        if (_slideOut is { IsPlaying: true } leaving)
        {
            leaving.Kill();
            _slideOut = null;
            contentTransform!.TweenAnchorPos(UIManager.startAnchoredPosition2D, SlideTime).SetUnscaled();
        }

        if (contents is null)
        {
            SetText(text);
            ShowText(text);
            return;
        }

        Tween.KillTweensOf(contents, complete: true);
        // The text is swapped at alpha 0, between two fades of 0.15 s, so the change itself is not
        // seen.
        contents.TweenFade(0f, FadeTime).SetUnscaled().OnComplete(() =>
        {
            SetText(text);
            contents.TweenFade(text.Length == 0 ? 0f : 1f, FadeTime).SetUnscaled()
                .OnStart(() => ShowText(text))
                .OnComplete(() => ShowText(text));
        });
    }

    /// <summary>Where the banner slides from and to; with reduced motion it stays in place and fades.</summary>
    private System.Numerics.Vector2 OffScreen => ReducedMotion.On ? UIManager.startAnchoredPosition2D : contentStartPos?.AnchoredPosition ?? UIManager.startAnchoredPosition2D;

    /// <summary>Puts the text in the label while it and the row are off, so the row is laid out once, with the text.</summary>
    private void SetText(string text)
    {
        if (message is not null)
        {
            message.Text = text;
            message.GameObject.SetActive(false);
        }

        if (rowLayout is not null)
        {
            rowLayout.Enabled = false;
        }
    }

    private void ShowText(string text)
    {
        message?.GameObject.SetActive(true);
        if (rowLayout is not null)
        {
            rowLayout.Enabled = text.Length > 0;
        }
    }

    private IEnumerator AutoHide(bool active)
    {
        // The countdown starts together with the slide in, so a notice's 3 s include its 0.05 s
        // delay and 0.125 s slide. Hide sets the time to zero, which ends this loop on its next
        // check.
        while (elapsedTime > 0f)
        {
            elapsedTime -= Time.UnscaledDeltaTime;
            yield return null;
        }

        deActive?.SetActive(!active);
        var banner = contentTransform!;
        if (ReducedMotion.On && contents is not null)
        {
            Tween.KillTweensOf(contents, complete: true);
            contents.TweenFade(0f, ReducedMotion.FadeTime).SetUnscaled();
        }

        _slideOut = banner.TweenAnchorPos(OffScreen, SlideTime).SetUnscaled().OnComplete(() =>
        {
            _slideOut = null;
            Status = UIAnimStatus.IsHide;
            banner.GameObject.SetActive(false);
        });
    }

    /// <summary>
    /// Switches each fitter off until the end of a frame, then on again with a forced vertical
    /// layout, one after the other: three fitters take three such waits, plus the closing one.
    /// </summary>
    private IEnumerator RefreshLayout()
    {
        foreach (var fitter in grids)
        {
            if (fitter is null)
            {
                continue;
            }

            fitter.Enabled = false;
            yield return WaitForEndOfFrame.Instance;
            fitter.Enabled = true;
            fitter.SetLayoutVertical();
        }

        yield return WaitForEndOfFrame.Instance;
    }

    private void StopRoutine(ref Routine? routine)
    {
        StopCoroutine(routine);
        routine = null;
    }
}
