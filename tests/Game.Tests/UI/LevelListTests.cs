/*
 * Opens the level list in a ScreensWorld whose progress is set by hand, then reads the grid and
 * its cells. Open takes the common path: start the world, set the progress, let the splash pass,
 * post ShowListLevel and settle. Tests that change the data later have to hide and show the list
 * again, since reopening is what redraws cells and moves the scroll. Showing and hiding are
 * animated, so Settle comes before the results are read.
 */
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Tests.Support;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The level list: its columns, the look of its cells, its back button, and what a reopening redraws.</summary>
[Collection("World")]
public sealed class LevelListTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rubout-list-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => TempRoot.Delete(_root);

    /// <summary>
    /// The level in current is counted from 1: those before it are passed and it is unlocked but
    /// not yet passed. Open(2) thus leaves index 0 passed, index 1 as the frontier and index 2
    /// locked. Progress is set before the list is first shown, so the first drawing already uses
    /// it.
    /// </summary>
    private ScreensWorld Open(int current, int width = 1080, int height = 1920, int stages = 12)
    {
        var game = new ScreensWorld(AppFolders.UnderRoot(_root), stages, width, height);
        game.Host.Step();
        game.PlayedUpTo(current);
        game.Host.Advance(7.2);
        game.Post(EventID.ShowListLevel);
        game.Settle();
        return game;
    }

    /// <summary>
    /// The index counts levels from 0 and finds only cells now in view; after scrolling, the first
    /// levels may no longer be there.
    /// </summary>
    private static UILevel Cell(ScreensWorld game, int index) => (UILevel)game.Flow.UIListLevel!.mTileGridView!.VisibleCells[index];

    /// <summary>
    /// 1536 / 2048 is 0.75, above 9 / 16 = 0.5625, and gets four columns. 1080 / 1920 is exactly
    /// 0.5625 and still gets three, as does the narrower 1080 / 2400.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 4)]
    [InlineData(1080, 1920, 3)]
    [InlineData(1080, 2400, 3)]
    public void Screens_wider_than_nine_by_sixteen_get_four_columns(int width, int height, int columns)
    {
        using var game = Open(1, width, height);
        Assert.Equal(columns, game.Flow.UIListLevel!.mTileGridView!.ColumnCount);
    }

    [Theory]
    [InlineData(2, true, false, "3", "", false)]   // locked: lock, big number
    [InlineData(1, false, true, "2", "", false)]   // the frontier: big number, tappable
    [InlineData(0, false, true, "", "1", false)]   // passed, not the furthest: thumbnail, small number
    public void Cells_show_locked_frontier_and_passed_levels(int index, bool locked, bool tappable, string big, string small, bool highlighted)
    {
        using var game = Open(2);
        var cell = Cell(game, index);
        Assert.Equal(locked, cell.iconLock!.ActiveSelf);
        Assert.Equal(tappable, cell.btn!.Interactable);
        Assert.Equal(big, cell.text!.Text);
        Assert.Equal(small, cell.smallText!.Text);
        Assert.Equal(highlighted, cell.selected!.ActiveSelf);
        Assert.Equal(small.Length > 0, cell.smallTextBack!.ActiveSelf);
        if (small.Length == 0)
        {
            // Without a small number the level is not passed yet, so even the tappable frontier
            // shows the lock sprite and not its thumbnail.
            Assert.Same(cell.sprLock, cell.img!.Sprite);
        }
    }

    [Fact]
    public void A_passed_level_is_highlighted_only_when_it_is_also_the_furthest_unlocked()
    {
        using var game = new ScreensWorld(AppFolders.UnderRoot(_root), stages: 3);
        game.Host.Step();
        // Passes the furthest level too, a state that Open cannot give because it leaves the
        // current level unpassed.
        foreach (var stage in game.Stages.list)
        {
            stage.isUnlocked = true;
            stage.successCount = 1;
        }

        game.Stages.StageSelect(2);
        game.Post(EventID.ShowListLevel);
        game.Settle();
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(i => Cell(game, i).selected!.ActiveSelf));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Cell(game, i).smallText!.Text));
    }

    /// <summary>
    /// Open makes 12 stages by default, so 12 is the last level and 11 the nearest one that keeps
    /// the button.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(11, true)]
    [InlineData(1, true)]
    public void The_back_button_is_hidden_on_the_last_level(int current, bool shown)
    {
        using var game = Open(current);
        Assert.Equal(shown, game.Flow.UIListLevel!.btnBack!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Reopening_redraws_exactly_the_listed_cells_and_scrolls_to_the_current_level()
    {
        using var game = Open(2, stages: 40);
        var grid = game.Flow.UIListLevel!.mTileGridView!;
        game.Post(EventID.HideListLevel);
        game.Settle();

        // Level 2 is passed and level 3 unlocked; level 1 changes too but is not listed.
        game.PlayedUpTo(3);
        game.Stages.list[0].successCount = 0;
        // These are indices, so 1 and 2 mean levels 2 and 3.
        game.Data.needUpdateLevel.AddRange(new[] { 1, 2 });
        game.Post(EventID.ShowListLevel);
        game.Settle();

        Assert.Equal("2", Cell(game, 1).smallText!.Text);
        Assert.True(Cell(game, 2).btn!.Interactable);
        Assert.False(Cell(game, 2).iconLock!.ActiveSelf);
        // Level 1 is no longer passed in the data, but its cell still shows the old number. That
        // proves unlisted cells are not redrawn.
        Assert.Equal("1", Cell(game, 0).smallText!.Text);
        Assert.Empty(game.Data.needUpdateLevel);

        game.PlayedUpTo(30);
        game.Post(EventID.HideListLevel);
        game.Settle();
        game.Post(EventID.ShowListLevel);
        game.Settle();
        // Level 30 has index 29. With three columns that is row 29 / 3 = 9, so the list should
        // stand nine rows down, or at MaxScroll if the end comes first.
        var row = 29 / grid.ColumnCount;
        Assert.Equal(Math.Min(grid.MaxScroll, row * (grid.CellSize.Y + grid.Spacing.Y)), grid.ScrollPosition, 2);
        Assert.Contains(29, grid.VisibleCells.Keys);
    }

    [Fact]
    public void The_wheel_scrolls_the_list()
    {
        using var game = Open(1, stages: 40);
        var grid = game.Flow.UIListLevel!.mTileGridView!;
        Assert.Equal(0, grid.ScrollPosition);
        var centre = new System.Numerics.Vector2(540, 900);
        // The pointer goes over the list first, so that the wheel has something under it to
        // scroll.
        game.Host.Pointer.MoveTo(centre);
        game.Host.Pointer.Scroll(-2);
        game.Host.RunFrames(3);
        Assert.True(grid.ScrollPosition > 100, $"scrolled to {grid.ScrollPosition}");
    }

    [Fact]
    public void Tapping_an_unlocked_cell_selects_its_level_and_asks_for_it()
    {
        using var game = Open(3);
        // Drops what was posted while opening, so the exact order below, hide first and then load,
        // covers the tap alone.
        game.Posted.Clear();
        Cell(game, 1).GoToLevel();
        Assert.Equal(1, game.Data.CurrentStage!.index);
        Assert.Equal(new[] { EventID.HideListLevel, EventID.InitLevel }, game.Posted.Select(p => p.Id));
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIListLevel!.state);
    }
}
