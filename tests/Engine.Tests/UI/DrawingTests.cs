/*
 * Checks what the UI draws and what the pointer can reach: sliced images, opacity groups, clipping
 * masks and wheel scrolling in a grid. A UITestScene supplies the canvas and a recorder; the tests
 * build nodes, step the host so that a frame is drawn, and then inspect the recorded batches and
 * items or the scroll position. A change to a node shows in the recorder only after another step.
 * Corners picks one batch's vertices out of the frame for the slicing test.
 */
using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

[Collection("World")]
public sealed class DrawingTests
{
    // The same 160-unit picture drawn for the screen at full, half and five-eighths size: its
    // borders keep their 32 units whatever its pixels, and SetNativeSize gives its size in units.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    public void ASlicedImageKeepsItsBordersInUnitsAndStretchesItsMiddle(float drawnAt)
    {
        using var scene = new UITestScene();
        var pixels = (int)(160 * drawnAt);
        // Pixels, pixels per unit and border all shrink together. At 0.625 the picture has 100
        // pixels with a border of 20, and 20 / 0.625 is again 32 units.
        var sprite = new Sprite(Texture.Solid(pixels, pixels, new Rgba32(255, 255, 255, 255)), pixelsPerUnit: Sprite.ReferencePixelsPerUnit * drawnAt, border: new Vector4(32 * drawnAt));
        var node = UIBuilder.Node("Panel", scene.Root, Vector2.Zero, Vector2.Zero, new Vector2(500, 300), Vector2.Zero);
        var image = UIBuilder.Image(node, sprite, Color.White, ImageType.Sliced);
        scene.Host.Step();

        var batch = scene.Recorder.LastFrame.Batches.Single(b => b.Texture == sprite.Texture);
        // Nine slices with four vertices of their own; shared edges repeat coordinates, so
        // Distinct leaves four columns.
        Assert.Equal(9 * 4, batch.VertexCount);
        var xs = Corners(scene, batch).Select(v => MathF.Round(v.Position.X, 3)).Distinct().Order().ToArray();
        var us = Corners(scene, batch).Select(v => v.Uv.X).Distinct().Order().ToArray();
        // The right border starts at 500 - 32 = 468. In the texture the borders take 32 / 160 =
        // 0.2 at either end, whatever the panel's width.
        Assert.Equal(new[] { 0f, 32f, 468f, 500f }, xs);
        Assert.Equal(new[] { 0f, 0.2f, 0.8f, 1f }, us.Select(u => MathF.Round(u, 3)).ToArray());

        image.SetNativeSize();
        Assert.Equal(new Vector2(160), node.Size);
    }

    [Fact]
    public void OpacityGroupsMultiplyTheAlphaOfEverythingBelowThem()
    {
        using var scene = new UITestScene();
        var panel = scene.Box("Panel", new Vector2(500, 500), new Vector2(400, 400));
        var inner = scene.Box("Inner", new Vector2(100, 100), new Vector2(50, 50), panel.Transform);
        // The item's own alpha and both groups multiply: 0.5 * 0.5 * 0.8 = 0.2. Once the inner
        // group ignores its parents, the panel's factor drops out and 0.5 * 0.8 = 0.4 remains.
        inner.Alpha = 0.5f;
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var own = inner.GameObject.AddComponent<CanvasGroup>();
        own.Alpha = 0.8f;
        scene.Host.Step();
        Assert.Equal(0.2f, scene.Recorder.ItemsNamed("Inner").Single().Color.A, 3);

        own.IgnoreParentGroups = true;
        scene.Host.Step();
        Assert.Equal(0.4f, scene.Recorder.ItemsNamed("Inner").Single().Color.A, 3);

        panel.GetComponent<CanvasGroup>()!.Alpha = 0f;
        scene.Host.Step();
        // An item with no opacity left is not recorded at all, rather than drawn with alpha 0.
        Assert.Empty(scene.Recorder.ItemsNamed("Panel"));
    }

    [Fact]
    public void AMaskClipsDrawingAndThePointerToItsRectangle()
    {
        using var scene = new UITestScene();
        var view = scene.Box("View", new Vector2(500, 500), new Vector2(200, 200));
        view.GameObject.AddComponent<RectMask>();
        // Centred in the view, this box spans 200 to 800 across while the mask shows 400 to 600.
        // The point at x = 700 is therefore inside the box but cut off by the mask, and must hit
        // nothing.
        var wide = scene.Box("Wide", new Vector2(100, 100), new Vector2(600, 100), view.Transform);
        scene.Host.Step();

        var batch = scene.Recorder.LastFrame.Batches.Last();
        Assert.Equal(new Rect(400, 400, 200, 200), batch.Clip);
        Assert.Same(wide, UISystem.HitTest(new Vector2(500, 500)));
        Assert.Null(UISystem.HitTest(new Vector2(700, 500)));
    }

    [Fact]
    public void TheWheelScrollsTheGridUnderThePointer()
    {
        using var scene = new UITestScene();
        var input = scene.Host.Input.MoveTo(new Vector2(540, 960));
        var view = UIBuilder.Node("Grid", scene.Root, size: new Vector2(1000, 400));
        UIBuilder.Image(view, null, Color.Clear);
        var grid = view.GameObject.AddComponent<GridView>();
        var template = UIBuilder.Node("Cell", view);
        grid.AddTemplate(template.GameObject.AddComponent<GridCell>());
        grid.Init(100, (g, _, _, _) => g.NewCell("Cell"));
        scene.Host.Step();

        input.Scroll(-1);
        scene.Host.Step();
        Assert.Equal(grid.WheelStep, grid.ScrollPosition);

        // The wheel moves for its own frame only.
        scene.Host.Step();
        Assert.Equal(grid.WheelStep, grid.ScrollPosition);

        // Three notches back from one step would go below the start, so the position is held at 0.
        input.Scroll(3);
        scene.Host.Step();
        Assert.Equal(0f, grid.ScrollPosition);

        // The pointer now lies outside the grid, so the same notch that scrolled it before must
        // leave it alone.
        input.MoveTo(new Vector2(10, 10)).Scroll(-1);
        scene.Host.RunFrames(2);
        Assert.Equal(0f, grid.ScrollPosition);
    }

    /// <summary>
    /// A frame keeps the vertices of its batches in one buffer; a batch names its share by first
    /// index and count.
    /// </summary>
    private static IEnumerable<DrawVertex> Corners(UITestScene scene, DrawBatch batch)
    {
        var vertices = scene.Recorder.LastFrame.Vertices.ToArray();
        return vertices.Skip(batch.FirstVertex).Take(batch.VertexCount);
    }
}
