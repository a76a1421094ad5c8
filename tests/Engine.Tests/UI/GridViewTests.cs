/*
 * Exercises a scrolling grid that keeps cells just for the items in view and recycles them as it
 * moves. MakeGrid builds a 1000 x 400 grid whose provider callback records its work in a Probe,
 * and the tests compare those records with the visible cells and the scroll offset. Offsets are
 * set directly, through MoveToItem or by simulated drags. Frames advance by hand through the
 * scene's host, so a test steps before it reads cells that depend on a new offset.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

/// <summary>
/// Classes that share this collection name do not run in parallel with one another under xUnit.
/// </summary>
[Collection("World")]
public sealed class GridViewTests
{
    private sealed class Probe
    {
        /// <summary>
        /// Rises when the provider meets a cell not yet marked initialized, so it counts distinct
        /// cells, while Provided logs the item index of each provider call, reused cells included.
        /// </summary>
        public int Built;
        public List<int> Provided { get; } = new();
    }

    private static (GridView Grid, Probe Probe) MakeGrid(UITestScene scene, int items = 200, int columns = 5)
    {
        // A 1000 x 400 view: rows of 100 + 20 spacing, 10 padding: rows 0..3 touch the view at the top.
        var view = UIBuilder.Node("Grid", scene.Root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 400));
        UIBuilder.Image(view, null, Color.Clear);
        view.GameObject.AddComponent<RectMask>();
        var grid = view.GameObject.AddComponent<GridView>();
        grid.SetFixedColumnCount(columns);
        grid.CellSize = new Vector2(100, 100);
        grid.Spacing = new Vector2(20, 20);
        grid.Padding = Padding.All(10);
        var template = UIBuilder.Node("Cell", view, size: new Vector2(100, 100));
        UIBuilder.Image(template, null, Color.White);
        grid.AddTemplate(template.GameObject.AddComponent<GridCell>());
        var probe = new Probe();
        // The provider asks for a cell by the template's node name, "Cell". SetInitialized marks a
        // new cell once; without it a recycled cell would be counted as built again.
        grid.Init(items, (g, index, _, _) =>
        {
            var cell = g.NewCell("Cell");
            if (!cell.IsInitialized)
            {
                probe.Built++;
                cell.SetInitialized();
            }

            probe.Provided.Add(index);
            return cell;
        });
        scene.Host.Step();
        return (grid, probe);
    }

    [Fact]
    public void OnlyTheItemsInViewHaveCells()
    {
        using var scene = new UITestScene();
        var (grid, probe) = MakeGrid(scene);

        // Row r starts at 10 + 120r below the top: row 3 covers 370 to 470 and touches the 400
        // high view, row 4 starts at 490 and does not. Four rows of five give items 0 to 19.
        Assert.Equal(Enumerable.Range(0, 20), grid.VisibleCells.Keys.Order());
        Assert.Equal(20, probe.Built);
        Assert.Equal(20, grid.Content.ChildCount);
        // Five columns of 100 with 20 between them sit centred in the 1000 wide view, below the top padding.
        var first = grid.VisibleCells[0].RectTransform.RectInParent;
        // The columns take 5 x 100 + 4 x 20 = 580, leaving (1000 - 580) / 2 = 210 on the left.
        // Adding 500 moves the origin from the view's centre to its left edge; -110 is 10 of
        // padding plus the cell's height.
        Assert.Equal(new Rect(210, -110, 100, 100), first with { X = first.X + 500 });
    }

    [Fact]
    public void ScrollingReusesCellsInsteadOfBuildingNewOnes()
    {
        using var scene = new UITestScene();
        var (grid, probe) = MakeGrid(scene);

        // Sixty steps of 97 ask for 5820, more than the 4400 available (40 rows make 4800, less
        // the view's 400), so the run also reaches the end stop.
        for (var step = 0; step < 60; step++)
        {
            grid.ScrollPosition += 97f;
            scene.Host.Step();
        }

        // Five rows can touch the view at once, since only 380 lies between the bottom of one row
        // and the top of the fourth after it. That makes 25 cells the ceiling.
        Assert.True(probe.Built <= 25, $"built {probe.Built} cells for a view of four rows");
        var visible = grid.VisibleCells.Keys.Order().ToArray();
        Assert.Equal(visible.Length, grid.VisibleCells.Values.Count(c => c.GameObject.ActiveSelf));
        Assert.All(visible, i => Assert.Equal(i, grid.VisibleCells[i].ItemIndex));
        Assert.True(grid.VisibleCells.Count <= 25);
        Assert.Equal(grid.MaxScroll, grid.ScrollPosition);
        Assert.Contains(199, visible);
    }

    [Fact]
    public void RefreshRebuildsOneVisibleItemAndMoveToShowsTheItemsRow()
    {
        using var scene = new UITestScene();
        var (grid, probe) = MakeGrid(scene);
        probe.Provided.Clear();

        // Item 3 is in view and goes through the provider once; item 150 has no cell, so
        // refreshing it makes no provider call.
        grid.RefreshItem(3);
        grid.RefreshItem(150);
        Assert.Equal(new[] { 3 }, probe.Provided);

        grid.MoveToItem(102, 0, 0);
        scene.Host.Step();
        // Item 102 is in row 102 / 5 = 20, which begins with item 100. The offset is 20 row
        // pitches of 120, so the 10 of top padding stays visible above the row.
        Assert.Equal(20 * 120f, grid.ScrollPosition);
        Assert.Contains(100, grid.VisibleCells.Keys);
        Assert.DoesNotContain(0, grid.VisibleCells.Keys);

        // The -500 would lead above the top, and the offset stops at 0 without a frame in between.
        grid.MoveToItem(0, 0, -500);
        Assert.Equal(0f, grid.ScrollPosition);
    }

    [Fact]
    public void DraggingScrollsAndAFlingCoastsToAStopWithinTheContent()
    {
        using var scene = new UITestScene();
        var (grid, _) = MakeGrid(scene);
        var start = new Vector2(540, 900);

        // Drag up by 300 screen pixels over ten frames, then let go.
        scene.Host.Pointer.Drag(start, start + new Vector2(0, 300), 10);
        scene.Host.RunFrames(11);
        var released = grid.ScrollPosition;
        // The content may trail the 300 pixel drag by up to 50, but must not overtake it.
        Assert.InRange(released, 250f, 300f);

        scene.Host.Step();
        Assert.True(grid.Velocity > 0f, "a fling keeps moving after the release");
        scene.Host.Advance(5);
        Assert.True(grid.ScrollPosition > released + 100f);
        // Velocity must reach exactly 0, not merely a small value, within the five seconds
        // advanced.
        Assert.Equal(0f, grid.Velocity);

        // Dragging down past the top stops at the top.
        scene.Host.Pointer.Drag(start, start - new Vector2(0, 3000), 10);
        scene.Host.RunFrames(11);
        scene.Host.Advance(2);
        Assert.Equal(0f, grid.ScrollPosition);
    }

    [Fact]
    public void ADragThatStartsOnACellButtonScrollsWithoutClickingIt()
    {
        using var scene = new UITestScene();
        var (grid, _) = MakeGrid(scene);
        var cell = grid.VisibleCells[7];
        var clicks = 0;
        // The press lands on an element that handles clicks itself, so the grid has to take over
        // the gesture and the button must drop its click.
        cell.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var at = cell.RectTransform.WorldBounds().Center;

        scene.Host.Pointer.Drag(at, at + new Vector2(0, 200), 8);
        scene.Host.RunFrames(10);

        Assert.Equal(0, clicks);
        Assert.True(grid.ScrollPosition > 150f);
    }

    [Fact]
    public void FewerItemsThanTheViewHoldsDoNotScroll()
    {
        using var scene = new UITestScene();
        var (grid, probe) = MakeGrid(scene, items: 7, columns: 4);

        // Seven items in four columns make two rows, 10 + 100 + 20 + 100 + 10 = 240 high. That is
        // less than 400, so there is no scroll range and the request for 500 ends at 0.
        grid.ScrollPosition = 500;
        scene.Host.Step();

        Assert.Equal(0f, grid.ScrollPosition);
        Assert.Equal(7, grid.VisibleCells.Count);
        Assert.Equal(7, probe.Built);
        // An unknown template name throws rather than returning null, and the cells already shown
        // stay alive.
        Assert.Throws<KeyNotFoundException>(() => grid.NewCell("Missing"));
        Assert.All(grid.VisibleCells.Values, c => Assert.True(c.IsAlive()));
    }
}
