using System.Numerics;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.UI;

/// <summary>Tweens of interface elements: anchored positions, group opacity and graphic alpha. Each targets the element it animates.</summary>
public static class UITweens
{
    /// <summary>Moves the anchored position (the pivot relative to the anchors) to <paramref name="end"/>.</summary>
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rect, Vector2 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, duration).SetTarget(rect);
    }

    /// <summary>Fades the group's alpha to <paramref name="end"/>.</summary>
    public static Tweener<float> TweenFade(this CanvasGroup group, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(group);
        return Tween.To(() => group.Alpha, a => group.Alpha = a, end, duration).SetTarget(group);
    }

    /// <summary>Fades the graphic's colour alpha to <paramref name="end"/>.</summary>
    public static Tweener<float> TweenFade(this Graphic graphic, float end, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return Tween.To(() => graphic.Alpha, a => graphic.Alpha = a, end, duration).SetTarget(graphic);
    }
}
