using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// Visits the graphics of the root canvases in drawing order (canvas order, then parents
/// before children, siblings in order), with the group alpha, the pointer blocking and the clip
/// rectangle that apply to each. Drawing and hit testing share it so they always agree.
/// </summary>
internal sealed class UITreeWalker
{
    internal readonly record struct Visit(Graphic Graphic, float Alpha, bool BlocksPointer, Rect? Clip);

    private int _walking;

    public UITreeWalker()
    {
        _drawVisitor = DrawOne;
        _hitVisitor = HitOne;
    }

    public void Walk(RenderRegistry registry, Action<Visit> visitor)
    {
        // The root list is shared; a walk started from inside a walk takes its own copy.
        IReadOnlyList<Canvas> roots = _walking > 0 ? registry.RootCanvases.ToArray() : registry.RootCanvases;
        _walking++;
        try
        {
            for (var i = 0; i < roots.Count; i++)
            {
                var canvas = roots[i];
                if (canvas.GameObject.ActiveInHierarchy)
                {
                    WalkNode(canvas.Transform, 1f, true, null, visitor);
                }
            }
        }
        finally
        {
            _walking--;
        }
    }

    private static void WalkNode(Transform node, float alpha, bool blocks, Rect? clip, Action<Visit> visitor)
    {
        var go = node.GameObject;
        if (!go.ActiveSelf)
        {
            return;
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
                    break;
                case RectMask { Enabled: true } when node is RectTransform rt:
                    var bounds = rt.WorldBounds();
                    clip = clip is { } outer ? outer.Intersect(bounds) : bounds;
                    break;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } g && g.IsActiveAndEnabled)
            {
                visitor(new Visit(g, alpha, blocks, clip));
            }
        }

        var children = node.ChildCount;
        for (var i = 0; i < children; i++)
        {
            WalkNode(node.GetChild(i), alpha, blocks, clip, visitor);
        }
    }

    // Drawing and hit testing run every frame: their visitors are made once and read their
    // inputs from these fields (main thread only), so a frame makes no closures.
    private readonly Action<Visit> _drawVisitor;
    private readonly Action<Visit> _hitVisitor;
    private DrawList? _drawTarget;
    private Vector2 _hitPoint;
    private Graphic? _hitTop;

    /// <summary>Draws every canvas of a world into the list.</summary>
    public static void Draw(World world, DrawList list) => world.Rendering.Walker.DrawAll(world.Rendering, list);

    /// <summary>The top-most graphic of a world under a screen point that takes the pointer, or null.</summary>
    public static Graphic? HitTest(World world, Vector2 screenPoint) => world.Rendering.Walker.HitTop(world.Rendering, screenPoint);

    private void DrawAll(RenderRegistry registry, DrawList list)
    {
        _drawTarget = list;
        try
        {
            Walk(registry, _drawVisitor);
        }
        finally
        {
            _drawTarget = null;
        }
    }

    private Graphic? HitTop(RenderRegistry registry, Vector2 screenPoint)
    {
        _hitPoint = screenPoint;
        _hitTop = null;
        Walk(registry, _hitVisitor);
        var top = _hitTop;
        _hitTop = null;
        return top;
    }

    private void DrawOne(Visit v)
    {
        if (v.Alpha <= 0f)
        {
            return;
        }

        var m = v.Graphic.Transform.LocalToWorldMatrix;
        var ppu = new Vector2(m.M11, m.M12).Length();
        v.Graphic.Populate(new UIDrawContext(_drawTarget!, m, v.Alpha, v.Clip, ppu));
    }

    private void HitOne(Visit v)
    {
        if (v.Graphic.RaycastTarget && v.BlocksPointer && (v.Clip is not { } c || c.Contains(_hitPoint)) && v.Graphic.HitTest(_hitPoint))
        {
            _hitTop = v.Graphic;
        }
    }
}
