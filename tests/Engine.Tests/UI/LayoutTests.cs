/*
 * Checks how layout groups and size fitters place and size nodes. Each test builds a small tree,
 * steps one frame so that the layout pass runs, and then compares the rectangles with sums worked
 * out by hand. Rectangles are relative to the parent's pivot, which explains the negative
 * coordinates.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class LayoutTests
{
    [Fact]
    public void AHorizontalGroupPlacesChildrenInOrderWithPaddingSpacingAndAlignment()
    {
        using var scene = new UITestScene();
        var row = UIBuilder.Node("Row", scene.Root, size: new Vector2(500, 100));
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new Padding(10, 10, 5, 5);
        group.Spacing = 20;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        // Leaves the children their own heights of 40 and 90, which are then centred at -20 and
        // -45.
        group.ChildControlHeight = false;
        var a = UIBuilder.Node("A", row, size: new Vector2(100, 40));
        var b = UIBuilder.Node("B", row, size: new Vector2(60, 90));
        var ignored = UIBuilder.Node("Ignored", row, size: new Vector2(10, 10));
        ignored.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;

        scene.Host.Step();

        // 100 + 20 + 60 = 180 of 480 inside the padding: centred, 150 free on each side.
        Assert.Equal(new Rect(-250 + 160, -20, 100, 40), a.RectInParent);
        // B starts at 10 of padding + 150 free + 100 for A + 20 of spacing = 280 from the row's
        // left edge.
        Assert.Equal(new Rect(-250 + 280, -45, 60, 90), b.RectInParent);
        Assert.Equal(new Rect(-5, -5, 10, 10), ignored.RectInParent);
        // The ignored child adds neither its width nor another gap, so the total is 200.
        Assert.Equal(10 + 100 + 20 + 60 + 10, group.PreferredWidth);
    }

    [Fact]
    public void AVerticalGroupWithAFitterShrinkWrapsItsChildren()
    {
        using var scene = new UITestScene();
        // The pivot is at the top edge, so the column grows downwards from its starting height of
        // 10 when the fitter resizes it.
        var column = UIBuilder.Node("Column", scene.Root, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(300, 10), new Vector2(0.5f, 1));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.ChildForceExpandWidth = true;
        column.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var items = Enumerable.Range(0, 3).Select(i =>
        {
            var node = UIBuilder.Node("Item" + i, column, size: new Vector2(50, 50));
            // The heights 40, 50 and 60 replace the nodes' own 50, so the result shows which of
            // the two the group uses.
            node.GameObject.AddComponent<LayoutElement>().PreferredHeight = 40 + (i * 10);
            return node;
        }).ToArray();

        scene.Host.Step();

        Assert.Equal(40 + 50 + 60 + 20, column.Size.Y);
        // Each top lies below the previous one by that item's height plus 10: 40 + 10 = 50, then
        // 50 + 50 + 10 = 110.
        Assert.Equal(new[] { 0f, -50f, -110f }, items.Select(i => i.RectInParent.YMax - column.Rect.YMax).ToArray());
        Assert.All(items, i => Assert.Equal(300f, i.Size.X));
    }

    [Fact]
    public void AFitterSizesALabelToItsPreferredSize()
    {
        using var scene = new UITestScene();
        var node = UIBuilder.Node("Label", scene.Root, size: new Vector2(10, 10));
        var label = UIBuilder.Label(node, "Hello there", 40, Color.Black);
        // With wrapping off, the starting width of 10 cannot break the text into several lines.
        label.Wrap = false;
        var fitter = node.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;

        scene.Host.Step();

        Assert.Equal(label.PreferredWidth, node.Size.X, 3);
        Assert.Equal(label.PreferredHeight, node.Size.Y, 3);
        // A fixed range guards against both sides of the comparisons above agreeing on a useless
        // size such as 0 or the initial 10.
        Assert.InRange(node.Size.X, 150f, 260f);
    }
}
