using System.Collections;
using System.Numerics;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>The waiting requests, the four animations and the cascade to child panels.</summary>
public partial class UIAnimation
{
    private static readonly Vector2 Rest = UIManager.startAnchoredPosition2D;
    private readonly List<UIAnimation> _children = new();

    /// <summary>
    /// A show request: dropped while any registered panel of this navigation kind is showing
    /// (so a double tap never opens a screen twice); otherwise waits out a running animation and
    /// shows the panel if it is hidden.
    /// </summary>
    public IEnumerator ShowAsync(bool playback, Action? onStart, Action? onCompleted)
    {
        if (AnyOfMyKindShowing())
        {
            yield break;
        }

        while (IsAnimation)
        {
            yield return null;
        }

        if (status == UIAnimStatus.IsHide)
        {
            Status = UIAnimStatus.IsAnimationShow;
            Play(animationIn, playback, onStart, onCompleted, null);
        }
    }

    /// <summary>A hide request: waits out a running animation and hides the panel if it is shown.</summary>
    public IEnumerator HideAsync(Action? onCompleted)
    {
        while (IsAnimation)
        {
            yield return null;
        }

        if (status == UIAnimStatus.IsShow)
        {
            Status = UIAnimStatus.IsAnimationHide;
            Play(animationOut, false, null, null, onCompleted);
        }
    }

    /// <summary>Registers the panel with the screen manager and runs one animation; a failure leaves it hidden.</summary>
    public void Play(Type type, bool playBack, Action? onStart, Action? onShowCompleted, Action? onHideCompleted)
    {
        try
        {
            Register();
            var rect = GetPanelRect is { } r && !r.GameObject.IsDestroyed ? r : throw new InvalidOperationException("the panel has no rectangle");
            switch (type)
            {
                // With reduced motion a slide is a short fade in place; its delay stays.
                case Type.SlideIn when ReducedMotion.On:
                    FaceIn(rect, ReducedMotion.FadeTime, timeDelayIn, 1f, onStart, onShowCompleted, Ease.OutCubic);
                    break;
                case Type.SlideOut when ReducedMotion.On:
                    FaceOut(rect, ReducedMotion.FadeTime, timeDelayOut, 0f, onHideCompleted, Ease.InCubic);
                    break;
                case Type.SlideIn:
                    SlideIn(rect, GetPosition(playBack ? endPos : startPos), timeAnimationIn, timeDelayIn, onStart, onShowCompleted, Ease.OutCubic);
                    break;
                case Type.SlideOut:
                    SlideOut(rect, GetPosition(playBack ? startPos : endPos), timeAnimationOut, timeDelayOut, onHideCompleted, Ease.InCubic);
                    break;
                case Type.FadeIn:
                    FaceIn(rect, timeAnimationIn, timeDelayIn, 1f, onStart, onShowCompleted, Ease.OutCubic);
                    break;
                case Type.FadeOut:
                    FaceOut(rect, timeAnimationOut, timeDelayOut, 0f, onHideCompleted, Ease.InCubic);
                    break;
                default:
                    Log.Warning("[UIAnimaion] " + startPos + " not implemented!");
                    break;
            }
        }
        catch (Exception e) when (e is InvalidOperationException or NullReferenceException or ArgumentException or ObjectDisposedException)
        {
            Status = UIAnimStatus.IsHide;
            var missing = IsDestroyed || GameObject.IsDestroyed;
            Log.Error("[UIAnimaion] SlideIn: " + (missing ? "True" : "False") + "  " + Name + " | " + e.StackTrace + " " + e.Message);
        }
    }

    public void SlideIn(RectTransform rect, Vector2 from, float timeAnimation, float timeDelay, Action? actionOnStart, Action? actionOnComplete, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(rect);
        // A slide-out still running is completed before the panel is shown, so its end (which may
        // hide the object) cannot undo this show.
        Tween.KillTweensOf(rect, complete: true);
        opacityGroup ??= GetComponent<CanvasGroup>();
        if (opacityGroup is not null)
        {
            opacityGroup.Alpha = 1f;
        }

        GameObject.SetActive(true);
        rect.AnchoredPosition = from;
        rect.TweenAnchorPos(Rest, timeAnimation).SetDelay(timeDelay).SetEase(ease).SetUnscaled()
            .OnStart(() => Started(actionOnStart))
            .OnComplete(() => ShowElements(() => ShowCompleted(actionOnComplete)));
    }

    public void SlideOut(RectTransform rect, Vector2 to, float timeAnimation, float timeDelay, Action? actionOnComplete, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(rect);
        Tween.KillTweensOf(rect, complete: true);
        rect.TweenAnchorPos(to, timeAnimation).SetDelay(timeDelay).SetEase(ease).SetUnscaled()
            .OnComplete(() => HideCompleted(actionOnComplete));
        HideElements(null);
    }

    public void FaceIn(RectTransform rect, float timeAnimation, float timeDelay, float end, Action? actionOnStart, Action? actionOnComplete, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var group = Group();
        // Completed first, for the same reason as in a slide-in.
        Tween.KillTweensOf(group, complete: true);
        Tween.KillTweensOf(rect, complete: true);
        group.Alpha = 0f;
        GameObject.SetActive(true);
        rect.TweenAnchorPos(Rest, 0f).SetUnscaled().OnComplete(() =>
            group.TweenFade(end, timeAnimation).SetDelay(timeDelay).SetEase(ease).SetUnscaled()
                .OnStart(() => Started(actionOnStart))
                .OnComplete(() => ShowElements(() => ShowCompleted(actionOnComplete))));
    }

    public void FaceOut(RectTransform rect, float timeAnimation, float timeDelay, float end, Action? actionOnComplete, Ease ease)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var group = Group();
        Tween.KillTweensOf(group, complete: true);
        group.TweenFade(end, timeAnimation).SetDelay(timeDelay).SetEase(ease).SetUnscaled()
            .OnComplete(() => HideCompleted(actionOnComplete));
        HideElements(null);
    }

    /// <summary>Shows every direct child panel that plays with its parent, all at once; the last one's end runs the action.</summary>
    public void ShowElements(Action? actionOnCompleted) => Cascade(show: true, actionOnCompleted);

    /// <summary>Hides every direct child panel that plays with its parent, all at once.</summary>
    public void HideElements(Action? actionOnCompleted) => Cascade(show: false, actionOnCompleted);

    private void Cascade(bool show, Action? actionOnCompleted)
    {
        _children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<UIAnimation>() is { dontPlayWithParent: false } panel)
            {
                _children.Add(panel);
            }
        }

        if (_children.Count == 0)
        {
            actionOnCompleted?.Invoke();
            return;
        }

        // Copied: a child's own cascade or callbacks may run before this loop ends.
        var children = _children.ToArray();
        for (var i = 0; i < children.Length; i++)
        {
            var last = i == children.Length - 1 ? actionOnCompleted : null;
            if (show)
            {
                children[i].Play(children[i].animationIn, false, null, last, null);
            }
            else
            {
                children[i].Play(children[i].animationOut, false, null, null, last);
            }
        }
    }

    private void Started(Action? actionOnStart)
    {
        actionOnStart?.Invoke();
        m_StartEvent.Invoke();
    }

    private void ShowCompleted(Action? onCompleted)
    {
        if (status != UIAnimStatus.IsShow)
        {
            Status = UIAnimStatus.IsShow;
        }

        onCompleted?.Invoke();
        m_ShowCompletedEvent.Invoke();
    }

    private void HideCompleted(Action? onCompleted)
    {
        if (status != UIAnimStatus.IsHide)
        {
            Status = UIAnimStatus.IsHide;
        }

        onCompleted?.Invoke();
        m_HideCompletedEvent.Invoke();
        if (onHideCompleted is { } once)
        {
            onHideCompleted = null;
            once();
        }

        // A show asked for by the callbacks above has already made the object visible again: keep it.
        if (status == UIAnimStatus.IsHide)
        {
            GameObject.SetActive(!hideAtEnd);
        }
    }

    private CanvasGroup Group() => opacityGroup ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    private bool AnyOfMyKindShowing()
    {
        foreach (var panel in UIManager.listScreen)
        {
            if (panel.navigation == navigation && panel.status == UIAnimStatus.IsAnimationShow)
            {
                return true;
            }
        }

        foreach (var panel in UIManager.listPopup)
        {
            if (panel.navigation == navigation && panel.status == UIAnimStatus.IsAnimationShow)
            {
                return true;
            }
        }

        return false;
    }

    private void Register()
    {
        if (navigation == NavigationType.Popup)
        {
            if (!UIManager.listPopup.Contains(this))
            {
                UIManager.listPopup.Add(this);
            }

            UIManager.CurPopup = this;
        }
        else if (navigation == NavigationType.Screen)
        {
            if (!UIManager.listScreen.Contains(this))
            {
                UIManager.listScreen.Add(this);
            }

            UIManager.CurScreen = this;
        }
    }
}
