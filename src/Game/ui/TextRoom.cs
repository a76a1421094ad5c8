using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// Gives a rectangle more height as the reader's text size grows, so a popup's card and its body
/// text have room for larger lines instead of shrinking them back: at the largest size the height
/// is the laid-out one plus <see cref="extraAtLargest"/>, and in proportion between.
/// </summary>
public class TextRoom : Component
{
    /// <summary>The height at 100 % (what the layout gave).</summary>
    public float baseHeight;

    /// <summary>Units added at the largest text size the settings offer.</summary>
    public float extraAtLargest;

    /// <summary>The height for a text scale: the base height at 1, plus the extra in proportion up to the largest size.</summary>
    public float HeightFor(float textScale)
    {
        var largest = AccessibilitySettings.TextSizes[^1] / 100f;
        var share = Math.Clamp((textScale - 1f) / (largest - 1f), 0f, 1f);
        return baseHeight + (extraAtLargest * share);
    }

    /// <summary>Gives a laid-out rectangle its room: its height now is the base.</summary>
    public static TextRoom Add(RectTransform rect, float extraAtLargest)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var room = rect.GameObject.AddComponent<TextRoom>();
        room.baseHeight = rect.SizeDelta.Y;
        room.extraAtLargest = extraAtLargest;
        room.Apply(Accessibility.Current);
        return room;
    }

    protected override void OnEnable()
    {
        Accessibility.Changed += Apply;
        Apply(Accessibility.Current);
    }

    protected override void OnDisable() => Accessibility.Changed -= Apply;

    private void Apply(AccessibilitySettings settings)
    {
        // Not yet given its base (made, not yet set up by its layout): nothing to keep.
        if (baseHeight > 0f && Transform is RectTransform rect)
        {
            rect.SizeDelta = rect.SizeDelta with { Y = HeightFor(settings.TextScale) };
        }
    }
}
