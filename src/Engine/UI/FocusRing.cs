using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Draws the keyboard focus: a sliced picture round the focused control, on a root canvas of its
/// own sorted above every other (so it is never under the panel it marks). Put it on a node of
/// that canvas with a sliced <see cref="Image"/> that does not take the pointer; it registers as
/// the world's ring while enabled and <see cref="UIFocus"/> places it after layout each frame.
/// Round (square) controls get a circle; others a rounded box with corners up to
/// <see cref="MaxCornerRadius"/>. The ring stays on the screen, closer on the side of a control
/// that touches the screen's edge.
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
        var square = Math.Abs(r.Width - r.Height) <= 0.02f * Math.Max(r.Width, r.Height);
        // Kept on the screen: a control at the screen's edge gets its ring closer on that side.
        var screen = canvas?.RectTransform.Rect.Size ?? new Vector2(float.MaxValue);
        var min = Vector2.Max(Vector2.Zero, (r.Min / scale) - new Vector2(Outset));
        var max = Vector2.Min(screen, (r.Max / scale) + new Vector2(Outset));
        var size = max - min;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = min;
        rt.SizeDelta = size;
        // The sprite's borders are its corners: scale them to the radius wanted.
        if (_image.Sprite is { HasBorder: true } sprite)
        {
            var half = Math.Min(size.X, size.Y) / 2f;
            var radius = square ? half : Math.Min(MaxCornerRadius, half);
            _image.PixelsPerUnitMultiplier = sprite.Border.X * sprite.UnitsPerPixel / Math.Max(1f, radius);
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
