using System.Numerics;

namespace Rubout.Engine.UI;

/// <summary>
/// Lays its active children out in a row (<see cref="HorizontalLayoutGroup"/>) or a column
/// (<see cref="VerticalLayoutGroup"/>) in the layout step, in child order, left to right or top
/// to bottom. It reports the size it needs as its preferred size, so a content-size fitter on the
/// same object can shrink-wrap it.
/// </summary>
public abstract class LayoutGroup : Scene.Component, ILayoutElement
{
    // Reused from frame to frame: arranging runs every frame for every group.
    private readonly List<RectTransform> _children = new();
    private readonly List<float> _sizes = new();
    private readonly List<RectTransform> _measured = new();

    public Padding Padding { get; set; }

    public float Spacing { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Size children to their preferred size along the axis (else keep their size).</summary>
    public bool ChildControlWidth { get; set; } = true;

    public bool ChildControlHeight { get; set; } = true;

    /// <summary>Share out the free space (main axis) or fill the space (cross axis).</summary>
    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    protected abstract bool IsVertical { get; }

    public float PreferredWidth => Preferred(0);

    public float PreferredHeight => Preferred(1);

    /// <summary>Places and sizes the children now; the layout step calls it every frame.</summary>
    public void ArrangeChildren()
    {
        if (Transform is not RectTransform self)
        {
            return;
        }

        var main = IsVertical ? 1 : 0;
        var cross = 1 - main;
        var children = _children;
        LayoutRebuilder.LayoutChildren(self, children);
        var size = self.Size;
        var inner = new Vector2(size.X - Padding.Left - Padding.Right, size.Y - Padding.Top - Padding.Bottom);
        var sizes = _sizes;
        sizes.Clear();
        var used = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
        {
            var childSize = ChildSize(child, main);
            sizes.Add(childSize);
            used += childSize;
        }

        var free = Axis(inner, main) - used;
        var expandMain = main == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        if (expandMain && free > 0 && children.Count > 0)
        {
            for (var i = 0; i < sizes.Count; i++)
            {
                sizes[i] += free / children.Count;
            }

            free = 0;
        }

        var align = main == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
        var cursor = Math.Max(0, free) * align;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var crossSize = CrossSize(child, cross, Axis(inner, cross));
            var crossAlign = cross == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();
            var crossOffset = (Axis(inner, cross) - crossSize) * crossAlign;
            var w = main == 0 ? sizes[i] : crossSize;
            var h = main == 0 ? crossSize : sizes[i];
            var x = Padding.Left + (main == 0 ? cursor : crossOffset);
            var y = Padding.Top + (main == 0 ? crossOffset : cursor);
            child.AnchorMin = new Vector2(0, 1);
            child.AnchorMax = new Vector2(0, 1);
            child.SizeDelta = new Vector2(w, h);
            child.AnchoredPosition = new Vector2(x + (child.Pivot.X * w), -(y + ((1 - child.Pivot.Y) * h)));
            cursor += sizes[i] + Spacing;
        }
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private float ChildSize(RectTransform child, int axis)
    {
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        return control ? LayoutUtility.GetPreferredSize(child, axis) : Axis(child.Size, axis);
    }

    private float CrossSize(RectTransform child, int axis, float available)
    {
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var expand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        if (!control)
        {
            return Axis(child.Size, axis);
        }

        return expand ? available : LayoutUtility.GetPreferredSize(child, axis);
    }

    private float Preferred(int axis)
    {
        if (Transform is not RectTransform self)
        {
            return 0;
        }

        var main = IsVertical ? 1 : 0;
        // Its own list: a parent may ask for this group's size while this group's arrangement is in use.
        var children = _measured;
        LayoutRebuilder.LayoutChildren(self, children);
        var pad = axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;
        if (children.Count == 0)
        {
            return pad;
        }

        var sum = 0f;
        var max = float.MinValue;
        foreach (var child in children)
        {
            var childSize = ChildSize(child, axis);
            sum += childSize;
            max = Math.Max(max, childSize);
        }

        return pad + (axis == main ? sum + (Spacing * (children.Count - 1)) : max);
    }
}
