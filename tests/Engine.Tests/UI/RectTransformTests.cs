/*
 * Checks how anchors, pivot, anchored position and size delta turn into a rectangle, and how that
 * rectangle reaches screen pixels. RectInParent is measured from the parent's pivot, so a centred
 * 1000 x 800 parent spans -500 to 500 and -400 to 400. No test steps a frame: the values have to
 * be right as soon as a property is set. The later tests cover resizing the parent, canvas scale,
 * writing LocalPosition and copying.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class RectTransformTests
{
    /// <summary>
    /// Where the anchors coincide, sizeDelta is the size itself; where they are apart, it is added
    /// to the anchored span, so 1000 - 40 = 960 and 800 - 20 = 780. In the fourth row the pivot is
    /// on the bottom edge, which puts the rectangle above the parent: 400 + 40 = 440.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> rectangle in a 1000 x 800 parent (parent pivot centred)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new Rect(-100, -50, 200, 100) },
        { new(0, 0), new(0, 0), new(0, 0), new(10, 20), new(200, 100), new Rect(-490, -380, 200, 100) },
        { new(1, 1), new(1, 1), new(1, 1), Vector2.Zero, new(200, 100), new Rect(300, 300, 200, 100) },
        { new(0.5f, 1), new(0.5f, 1), new(0.5f, 0), new(0, 40), new(400, 200), new Rect(-200, 440, 400, 200) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-40, -20), new Rect(-480, -390, 960, 780) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 30), new(0, 120), new Rect(-500, -370, 1000, 120) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsPivotAndPositionGiveTheRectangleInTheParent(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect expected)
    {
        using var scene = new UITestScene();
        var parent = UIBuilder.Node("Parent", scene.Root, size: new Vector2(1000, 800));
        var child = UIBuilder.Node("Child", parent);
        child.AnchorMin = min;
        child.AnchorMax = max;
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = sizeDelta;

        Assert.Equal(expected, child.RectInParent);
    }

    [Fact]
    public void StretchedChildFollowsItsParentsSizeAndKeepsItsAnchoredPosition()
    {
        using var scene = new UITestScene();
        var parent = UIBuilder.Node("Parent", scene.Root, size: new Vector2(400, 400));
        var child = UIBuilder.Fill("Child", parent, 10);
        var corner = UIBuilder.Node("Corner", parent, new Vector2(1, 1), new Vector2(-5, -5), new Vector2(20, 20));

        parent.SizeDelta = new Vector2(600, 200);

        // The fill keeps its margin of 10 on each side: 600 - 20 = 580 and 200 - 20 = 180.
        Assert.Equal(new Vector2(580, 180), child.Size);
        Assert.Equal(new Vector2(-5, -5), corner.AnchoredPosition);
        // Node was given no pivot, and the numbers show that it takes the anchor (1, 1). The
        // parent's corner is at (300, 100), less 5 gives (295, 95), less the size of 20 gives
        // (275, 75).
        Assert.Equal(new Rect(275, 75, 20, 20), corner.RectInParent);
    }

    [Fact]
    public void WorldCornersOfACanvasChildAreScreenPixels()
    {
        using var scene = new UITestScene(540, 960);
        var box = UIBuilder.Node("Box", scene.Root, new Vector2(0, 0), new Vector2(100, 200), new Vector2(200, 100), Vector2.Zero);

        // The canvas is scaled by one half on a 540 x 960 screen.
        Assert.Equal(new Rect(50, 100, 100, 50), box.WorldBounds());
        // The point (60, 110) is inside only once the scale is applied, because the unscaled box
        // starts at (100, 200). The other point lies past the scaled right edge at 150.
        Assert.True(box.ContainsWorldPoint(new Vector2(60, 110)));
        Assert.False(box.ContainsWorldPoint(new Vector2(160, 110)));
    }

    [Fact]
    public void SettingLocalPositionMovesTheAnchoredPositionAndACopyKeepsTheRectangle()
    {
        using var scene = new UITestScene();
        var parent = UIBuilder.Node("Parent", scene.Root, size: new Vector2(1000, 800));
        var child = UIBuilder.Node("Child", parent, new Vector2(0, 0), Vector2.Zero, new Vector2(50, 50), new Vector2(0.5f, 0.5f));
        child.LocalPosition = new Vector3(0, 0, 3);
        // Local position counts from the parent's pivot and anchored position from the anchor,
        // here the lower left corner at (-500, -400). Local (0, 0) is therefore (500, 400) from
        // the anchor.
        Assert.Equal(new Vector2(500, 400), child.AnchoredPosition);

        var copy = (RectTransform)Rubout.Engine.Scene.EngineObject.Instantiate(child.GameObject, parent).Transform;
        Assert.Equal(child.RectInParent, copy.RectInParent);
        // Depth is not part of the rectangle, so the copy's Z needs its own check.
        Assert.Equal(3f, copy.LocalPosition.Z);
    }
}
