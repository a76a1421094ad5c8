using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Draws the keyboard focus: a sliced picture round the focused control, on a root canvas of its
/// own sorted above every other (so it is never under the panel it marks). Put it on a node of
/// that canvas with a sliced <see cref="Image"/> that does not take the pointer; it registers as
/// the world's ring while enabled and <see cref="UIFocus"/> places it after layout each frame.
/// The corners are as round as half the ring's shorter side, up to <see cref="MaxCornerRadius"/>,
/// so a round button gets a circle and a wide one a rounded box.
/// </summary>
public sealed class FocusRing : Component
{
    private Image? _image;

    /// <summary>How far the ring lies outside the control's rectangle, in canvas units.</summary>
    public float Outset { get; set; } = 28f;

    /// <summary>The largest corner radius, in canvas units.</summary>
    public float MaxCornerRadius { get; set; } = 70f;

    /// <summary>Where the ring is drawn now, in screen pixels (null while hidden).</summary>
    public Rect? Shown { get; private set; }

    /// <summary>Puts the ring round a screen rectangle at an opacity, or hides it (null).</summary>
    internal void Place(Rect? around, float alpha)
    {
        _image ??= GetComponent<Image>();
        if (_image is null || Transform is not RectTransform rt)
        {
            return;
        }

        if (around is not { } r || alpha <= 0f)
        {
            Shown = null;
            _image.Enabled = false;
            return;
        }

        var canvas = GetComponentInParent<Canvas>();
        var scale = canvas?.ScaleFactor ?? 1f;
        var min = (r.Min / scale) - new Vector2(Outset);
        var size = (r.Size / scale) + new Vector2(2 * Outset);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = min;
        rt.SizeDelta = size;
        // The sprite's borders are its corners: scale them to the radius wanted.
        if (_image.Sprite is { HasBorder: true } sprite)
        {
            var radius = Math.Min(MaxCornerRadius, Math.Min(size.X, size.Y) / 2f);
            _image.PixelsPerUnitMultiplier = sprite.Border.X / Math.Max(1f, radius);
        }

        _image.Alpha = alpha;
        _image.Enabled = true;
        Shown = Rect.FromMinMax(min * scale, (min + size) * scale);
    }

    protected override void OnEnable() => UIFocus.Of(GameObject.World).Ring = this;

    protected override void OnDisable()
    {
        var focus = UIFocus.Of(GameObject.World);
        if (ReferenceEquals(focus.Ring, this))
        {
            focus.Ring = null;
        }
    }
}
