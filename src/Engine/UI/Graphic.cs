using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Base of the interface elements that draw (images, labels). They draw in hierarchy order within
/// their canvas, parents before children, so later siblings lie on top. The drawn alpha is
/// <see cref="Color"/>'s alpha times the alpha of every enclosing <see cref="CanvasGroup"/>.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The tint a control puts on its graphic for its pressed or disabled look, on top of <see cref="Color"/>.</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <summary>The colour as drawn, before opacity groups.</summary>
    public Color DrawnColor => Color * StateTint;

    /// <summary>Whether the pointer can hit this element (and so reach the controls above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' needs a RectTransform to draw in a canvas.");

    /// <summary>Adds the element's quads; called in the render step with the group alpha and clip in force.</summary>
    protected internal abstract void Populate(UIDrawContext context);

    /// <summary>Whether a screen point hits the element; the rectangle by default.</summary>
    protected internal virtual bool HitTest(Vector2 screenPoint) => RectTransform.ContainsWorldPoint(screenPoint);

    protected override void Awake() => UISystem.EnsureInstalled(GameObject.World);
}
