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

/// <summary>What a <see cref="Graphic"/> needs to draw itself: the list, the transform to screen pixels, the alpha and clip in force.</summary>
public readonly struct UIDrawContext
{
    public UIDrawContext(DrawList list, Matrix4x4 toScreen, float groupAlpha, Rect? clip, float pixelsPerUnit)
    {
        List = list;
        ToScreen = toScreen;
        GroupAlpha = groupAlpha;
        Clip = clip;
        PixelsPerUnit = pixelsPerUnit;
    }

    public DrawList List { get; }

    /// <summary>From the element's local space (canvas units) to screen pixels.</summary>
    public Matrix4x4 ToScreen { get; }

    public float GroupAlpha { get; }

    public Rect? Clip { get; }

    /// <summary>Screen pixels per local unit along x, for sharp text.</summary>
    public float PixelsPerUnit { get; }

    public Vector2 Project(Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0), ToScreen);
        return new Vector2(p.X, p.Y);
    }

    public Rgba32 Tint(Color color) => color.WithAlpha(color.A * GroupAlpha).ToRgba32();

    /// <summary>Adds an axis-aligned (in local space) textured quad.</summary>
    public void Quad(Texture texture, Rect local, Vector2 uvMin, Vector2 uvMax, Rgba32 tint)
    {
        // uvMin is the top-left of the texture region, uvMax the bottom-right (v grows down).
        List.AddQuad(texture, Clip,
            new DrawVertex(Project(new Vector2(local.X, local.Y)), new Vector2(uvMin.X, uvMax.Y), tint),
            new DrawVertex(Project(new Vector2(local.XMax, local.Y)), new Vector2(uvMax.X, uvMax.Y), tint),
            new DrawVertex(Project(new Vector2(local.XMax, local.YMax)), new Vector2(uvMax.X, uvMin.Y), tint),
            new DrawVertex(Project(new Vector2(local.X, local.YMax)), new Vector2(uvMin.X, uvMin.Y), tint));
    }
}
