/*
 * Drives the UI focus with scripted keys, pad buttons and pointer moves, and checks which control
 * gets it, whether the ring shows, and what a press does. The nested Scene wraps a UITestScene and
 * keeps buttons and click counts by name, so that the tests can speak of controls by name. A test
 * adds its controls, steps the host once to lay them out, then sends input through Tap or Pad,
 * which also run the frames needed for it to take effect. The focus itself is state of the world,
 * so every key continues from where the last one left it.
 */
using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.UI;

/// <summary>The keyboard and gamepad focus: order, directions, popups, presses, play, and the grid.</summary>
[Collection("World")]
public sealed class FocusTests
{
    // Centres of 120 x 120 buttons on a 1080 x 1920 canvas (y up). B sits a little low and C a
    // little high on A's line; Top is alone at the top right, like a popup's close button.
    private static readonly (string Name, Vector2 At)[] Board =
    {
        ("Top", new(900, 1800)),
        ("A", new(200, 1500)), ("B", new(540, 1490)), ("C", new(880, 1510)),
        ("D", new(540, 1100)),
        ("E", new(200, 740)), ("F", new(880, 720)),
    };

    /// <summary>
    /// Owns the UI scene and disposes it. The dictionaries are keyed by control name, so names have
    /// to be unique within one scene.
    /// </summary>
    private sealed class Scene : IDisposable
    {
        public Scene() => Ui = new UITestScene();

        public UITestScene Ui { get; }

        public Dictionary<string, Button> Buttons { get; } = new();

        public Dictionary<string, int> Clicks { get; } = new();

        public ScriptedInput Input => Ui.Host.Input;

        /// <summary>
        /// The focus belongs to the world and is looked up from it, so the tests see the same
        /// object the input drives.
        /// </summary>
        public UIFocus Focus => UIFocus.Of(Ui.Host.World);

        /// <summary>
        /// Null when no control has the focus, which in play stands for the picture.
        /// </summary>
        public string? Focused => Focus.Focused?.Name;

        /// <summary>
        /// The anchor is the parent's lower left corner and the pivot the middle, so the position
        /// given is the button's centre in canvas units. Each click raises the counter under its
        /// name, which tells a real click from a mere change of focus.
        /// </summary>
        public Button Add(string name, Vector2 at, Transform? parent = null, Vector2? size = null)
        {
            var node = UIBuilder.Node(name, parent ?? Ui.Root, Vector2.Zero, at, size ?? new Vector2(120, 120), new Vector2(0.5f, 0.5f));
            UIBuilder.Image(node, null, Color.White);
            var button = node.GameObject.AddComponent<Button>();
            Clicks[name] = 0;
            button.OnClick.AddListener(() => Clicks[name]++);
            Buttons[name] = button;
            return button;
        }

        /// <summary>
        /// The step lays the buttons out before the first key; the scene is returned so that the
        /// call can be chained to the constructor.
        /// </summary>
        public Scene WithBoard()
        {
            foreach (var (name, at) in Board)
            {
                Add(name, at);
            }

            Ui.Host.Step();
            return this;
        }

        /// <summary>
        /// The scripted tap needs frames to be seen and acted on. They are run here, so a caller
        /// can read the focus right after the call.
        /// </summary>
        public void Tap(InputKeys keys)
        {
            Input.Tap(keys);
            Ui.Host.RunFrames(3);
        }

        public void Pad(GamepadButtons buttons)
        {
            Input.TapButton(buttons);
            Ui.Host.RunFrames(3);
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void Tab_goes_in_reading_order_and_wraps_and_shift_tab_goes_back()
    {
        using var scene = new Scene().WithBoard();
        var visited = new List<string?>();
        // Eight tabs over seven controls, so the last one shows the wrap back to Top. A, B and C
        // count as one row read from the left, although C is the highest of them by 10 units.
        for (var i = 0; i < 8; i++)
        {
            scene.Tap(InputKeys.Tab);
            visited.Add(scene.Focused);
        }

        Assert.Equal(["Top", "A", "B", "C", "D", "E", "F", "Top"], visited);
        // Shift stays down over both taps: from Top backwards wraps to F, and then on to E. The
        // shoulder buttons make the same moves without it.
        scene.Input.KeyDown(InputKeys.Shift);
        scene.Tap(InputKeys.Tab);
        Assert.Equal("F", scene.Focused);
        scene.Tap(InputKeys.Tab);
        Assert.Equal("E", scene.Focused);
        scene.Input.KeyUp(InputKeys.Shift);
        scene.Pad(GamepadButtons.RightShoulder);
        Assert.Equal("F", scene.Focused);
        scene.Pad(GamepadButtons.LeftShoulder);
        Assert.Equal("E", scene.Focused);
    }

    /// <summary>
    /// Being in line counts as well as distance: Down from A goes to E straight below, though D is
    /// nearer as the crow flies. From D, E wins over F because it lies 360 below and not 380, both
    /// being 340 to the side. C has nothing to its right and keeps the focus.
    /// </summary>
    [Theory]
    [InlineData("A", FocusMove.Right, "B")]
    [InlineData("B", FocusMove.Right, "C")]
    [InlineData("C", FocusMove.Right, "C")]
    [InlineData("A", FocusMove.Down, "E")]
    [InlineData("D", FocusMove.Down, "E")]
    [InlineData("E", FocusMove.Right, "F")]
    [InlineData("B", FocusMove.Up, "Top")]
    [InlineData("E", FocusMove.Up, "A")]
    [InlineData("F", FocusMove.Left, "E")]
    [InlineData("D", FocusMove.Left, "E")]
    [InlineData("Top", FocusMove.Down, "C")]
    public void Arrows_and_the_d_pad_go_to_the_nearest_control_in_their_direction(string from, FocusMove move, string expected)
    {
        // Both devices must give the same answer. Each gets a scene of its own, so the first run
        // cannot influence the second.
        foreach (var pad in new[] { false, true })
        {
            using var scene = new Scene().WithBoard();
            // The first key merely shows the focus. It is spent here, so that the key under test
            // really moves from the control set on the next line.
            scene.Tap(InputKeys.Tab);
            scene.Focus.Focus(scene.Buttons[from]);
            if (pad)
            {
                scene.Pad(move switch
                {
                    FocusMove.Up => GamepadButtons.DPadUp,
                    FocusMove.Down => GamepadButtons.DPadDown,
                    FocusMove.Left => GamepadButtons.DPadLeft,
                    _ => GamepadButtons.DPadRight,
                });
            }
            else
            {
                scene.Tap(move switch
                {
                    FocusMove.Up => InputKeys.Up,
                    FocusMove.Down => InputKeys.Down,
                    FocusMove.Left => InputKeys.Left,
                    _ => InputKeys.Right,
                });
            }

            Assert.True(expected == scene.Focused, $"{from} {move} by {(pad ? "d-pad" : "arrow")} went to {scene.Focused}, not {expected}");
        }
    }

    [Fact]
    public void Down_from_the_left_of_a_row_reaches_the_next_rows_control_on_the_right()
    {
        // A settings page: three size buttons on one row, then rows with their switch on the right.
        using var scene = new Scene();
        scene.Add("Size", new Vector2(135, 1300));
        // Motion is 665 to the right of Size and just 170 below it, far off the straight line
        // down. A search limited to a narrow cone would find nothing and strand the focus.
        scene.Add("Motion", new Vector2(800, 1130));
        scene.Add("Contrast", new Vector2(800, 950));
        scene.Ui.Host.Step();
        scene.Focus.Focus(scene.Buttons["Size"]);
        // Nothing lies to the left, so this key makes the focus visible without moving it.
        scene.Tap(InputKeys.Left);
        Assert.True(scene.Focus.Visible);
        scene.Tap(InputKeys.Down);
        Assert.Equal("Motion", scene.Focused);
        scene.Tap(InputKeys.Up);
        Assert.Equal("Size", scene.Focused);
    }

    [Fact]
    public void A_held_arrow_repeats_after_a_pause()
    {
        using var scene = new Scene();
        for (var i = 0; i < 8; i++)
        {
            // Eight buttons 130 apart, the last at x = 1010, all fit on the 1080 canvas, so the
            // held key does not run out of controls.
            scene.Add("R" + i, new Vector2(100 + (i * 130), 960));
        }

        scene.Ui.Host.Step();
        scene.Tap(InputKeys.Tab);
        scene.Input.KeyDown(InputKeys.Right);
        // The press itself moves from R0 to R1, and just short of the delay nothing more has
        // happened. The second advance passes the delay and two intervals, which gives three
        // repeats and ends on R4; the extra 0.02 s keeps the last one clear of the boundary.
        scene.Ui.Host.Advance(UIFocus.RepeatDelay - 0.05);
        Assert.Equal("R1", scene.Focused);
        scene.Ui.Host.Advance(0.05 + (2 * UIFocus.RepeatInterval) + 0.02);
        Assert.Equal("R4", scene.Focused);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("space")]
    [InlineData("pad south")]
    public void Confirm_presses_the_focused_control_through_its_click_and_skips_what_cannot_be_clicked(string key)
    {
        using var scene = new Scene();
        var button = scene.Add("Button", new Vector2(300, 1500));
        var dead = scene.Add("Dead", new Vector2(300, 1200));
        // Placed between the button and the switch, the dead control is what Down would reach
        // first if it could take the focus.
        dead.Interactable = false;
        var toggleNode = UIBuilder.Node("Switch", scene.Ui.Root, Vector2.Zero, new Vector2(300, 900), new Vector2(200, 100), new Vector2(0.5f, 0.5f));
        UIBuilder.Image(toggleNode, null, Color.White);
        var toggle = toggleNode.GameObject.AddComponent<Toggle>();
        toggle.IsOn = false;
        var changes = new List<bool>();
        // Each change is recorded with its new value, so a press that flipped the switch twice, or
        // not at all, would show in the list.
        toggle.OnValueChanged.AddListener(changes.Add);
        scene.Ui.Host.Step();
        // Sends the theory's confirm key, so that the steps below read the same for keyboard and
        // gamepad.
        void Confirm()
        {
            if (key == "pad south")
            {
                scene.Pad(GamepadButtons.South);
            }
            else
            {
                scene.Tap(key == "enter" ? InputKeys.Enter : InputKeys.Space);
            }
        }

        // The first key only shows the ring where the focus settles; the next one presses.
        Confirm();
        Assert.Equal("Button", scene.Focused);
        Assert.Equal(0, scene.Clicks["Button"]);
        Confirm();
        Assert.Equal(1, scene.Clicks["Button"]);

        scene.Tap(InputKeys.Down);
        Assert.Equal("Switch", scene.Focused);
        Confirm();
        Assert.Equal([true], changes);
        Confirm();
        Assert.Equal([true, false], changes);
        Assert.Equal(0, scene.Clicks["Dead"]);

        // Alt+Enter is the window's, not a press.
        scene.Input.KeyDown(InputKeys.Alt);
        scene.Tap(InputKeys.Enter);
        scene.Input.KeyUp(InputKeys.Alt);
        // The switch still has the focus, so an ordinary Enter would have added a third change.
        Assert.Equal(2, changes.Count);
    }

    [Fact]
    public void The_ring_shows_only_after_a_key_and_hides_when_the_mouse_moves_clicks_or_scrolls()
    {
        using var scene = new Scene().WithBoard();
        // The ring has a canvas of its own with a high sorting order, which draws it above the
        // controls. Its image is no raycast target, because it covers the control it marks and
        // would otherwise take the clicks.
        var ringNode = UIBuilder.Node("Ring", UIBuilder.Canvas("Focus", sortingOrder: 100).Transform);
        UIBuilder.Image(ringNode, new Sprite(Texture.WhitePixel, border: new Vector4(0.25f)), Color.White, ImageType.Sliced).RaycastTarget = false;
        var ring = ringNode.GameObject.AddComponent<FocusRing>();
        scene.Ui.Host.Step();
        Assert.False(scene.Focus.Visible);
        Assert.Null(ring.Shown);

        scene.Tap(InputKeys.Tab);
        Assert.True(scene.Focus.Visible);
        var bounds = scene.Buttons["Top"].GetComponent<Image>()!.RectTransform.WorldBounds();
        Assert.NotNull(ring.Shown);
        // The ring has to enclose the button strictly on all four sides, not just match its
        // bounds.
        Assert.True(ring.Shown!.Value.X < bounds.X && ring.Shown.Value.XMax > bounds.XMax && ring.Shown.Value.Y < bounds.Y && ring.Shown.Value.YMax > bounds.YMax, $"ring {ring.Shown} is not round {bounds}");
        // The ring lets the pointer through to what it marks.
        Assert.Same(scene.Buttons["Top"].GetComponent<Image>(), UISystem.HitTest(bounds.Center));

        // A control touching the screen's corner keeps its ring on the screen.
        var corner = scene.Add("Corner", new Vector2(60, 1860));
        scene.Ui.Host.Step();
        scene.Focus.Focus(corner);
        scene.Ui.Host.Step();
        Assert.True(ring.Shown!.Value.X >= 0 && ring.Shown.Value.YMax <= 1920, $"ring {ring.Shown} leaves the screen");
        // Back to Top, since the check after the mouse move expects the hidden focus to have
        // stayed there.
        scene.Focus.Focus(scene.Buttons["Top"]);

        scene.Input.MoveTo(new Vector2(10, 10));
        scene.Ui.Host.RunFrames(2);
        // Moving the mouse hides the focus but does not clear it, which is why the next Tab shows
        // Top again and does not go on to A.
        Assert.False(scene.Focus.Visible);
        Assert.Null(ring.Shown);
        // Shown again where it was, without moving.
        scene.Tap(InputKeys.Tab);
        Assert.Equal("Top", scene.Focused);
        Assert.True(scene.Focus.Visible);

        scene.Input.Scroll(1);
        scene.Ui.Host.RunFrames(2);
        Assert.False(scene.Focus.Visible);

        // A click moves the focus to what was clicked, still unseen.
        scene.Ui.Click(Board.Single(b => b.Name == "D").At);
        Assert.Equal("D", scene.Focused);
        Assert.False(scene.Focus.Visible);
        Assert.Null(ring.Shown);
    }

    // The ring's corners are its sprite's borders: a ring picture drawn at half size for the
    // screen (half the pixels, half the pixels per unit) draws exactly the ring the full one does.
    [Fact]
    public void The_ring_draws_the_same_corners_whatever_size_its_picture_was_drawn_at()
    {
        // Returns the distinct x positions of the ring's vertices, that is, where its slices begin
        // and end. A fresh scene for each size keeps the two measurements independent.
        float[] Slices(float drawnAt)
        {
            using var scene = new Scene().WithBoard();
            var pixels = (int)(160 * drawnAt);
            // Borders of 80 units on either side use up the whole 160-unit picture, so there is no
            // middle part to stretch between the corners.
            var sprite = new Sprite(Texture.Solid(pixels, pixels, new Rgba32(255, 255, 255, 255)), pixelsPerUnit: Sprite.ReferencePixelsPerUnit * drawnAt, border: new Vector4(80 * drawnAt));
            var ringNode = UIBuilder.Node("Ring", UIBuilder.Canvas("Focus", sortingOrder: 100).Transform);
            UIBuilder.Image(ringNode, sprite, Color.White, ImageType.Sliced).RaycastTarget = false;
            ringNode.GameObject.AddComponent<FocusRing>();
            scene.Ui.Host.Step();
            scene.Tap(InputKeys.Tab);
            scene.Ui.Host.Step();
            var frame = scene.Ui.Recorder.LastFrame;
            // The ring's batch is found by its texture, which is made here and used by no other
            // image in the scene.
            var batch = frame.Batches.Single(b => b.Texture == sprite.Texture);
            return frame.Vertices.ToArray().Skip(batch.FirstVertex).Take(batch.VertexCount).Select(v => MathF.Round(v.Position.X, 2)).Distinct().Order().ToArray();
        }

        var full = Slices(1f);
        // A square control's ring is round: its corners meet in the middle.
        Assert.Equal(3, full.Length);
        Assert.Equal(full, Slices(0.5f));
    }

    [Fact]
    public void A_popup_traps_the_focus_and_gives_it_back_to_its_opener_when_it_closes()
    {
        using var scene = new Scene();
        var screen = UIBuilder.Fill("Screen", scene.Ui.Root);
        // Screen and popup are separate scopes side by side under the root. The scope is what
        // confines the focus, so each button is added below the one it belongs to.
        screen.GameObject.AddComponent<FocusScope>();
        scene.Add("Other", new Vector2(300, 1500), screen);
        var open = scene.Add("Open", new Vector2(300, 1200), screen);
        var popup = UIBuilder.Fill("Popup", scene.Ui.Root);
        popup.GameObject.AddComponent<FocusScope>();
        UIBuilder.Image(UIBuilder.Fill("Veil", popup), null, new Color(0, 0, 0, 0.5f));
        scene.Add("Close", new Vector2(800, 1000), popup);
        // Close stands higher and would come first in reading order; FocusFirst makes the popup
        // start on Yes instead.
        scene.Add("Yes", new Vector2(300, 900), popup).FocusFirst = true;
        scene.Add("No", new Vector2(700, 900), popup);
        // Hidden before the first step, so that the screen's scope has the focus to begin with.
        popup.GameObject.SetActive(false);
        open.OnClick.AddListener(() => popup.GameObject.SetActive(true));
        scene.Buttons["Close"].OnClick.AddListener(() => popup.GameObject.SetActive(false));
        scene.Ui.Host.Step();

        scene.Tap(InputKeys.Tab);
        // The first Tab shows the focus on Other, the topmost control, and the second moves it to
        // Open.
        scene.Tap(InputKeys.Tab);
        Assert.Equal("Open", scene.Focused);
        scene.Tap(InputKeys.Enter);
        // The one Enter both opened the popup and brought the focus into it; no further key was
        // needed.
        Assert.Equal("Yes", scene.Focused);

        var visited = new HashSet<string?>();
        // Tabs and arrows take turns, so neither way of moving may leave the popup. Comparing the
        // whole set also proves that all three of its controls were reached.
        for (var i = 0; i < 6; i++)
        {
            scene.Tap(i % 2 == 0 ? InputKeys.Tab : InputKeys.Up);
            visited.Add(scene.Focused);
        }

        Assert.Equal(new HashSet<string?> { "Close", "Yes", "No" }, visited);
        // The button is still active behind the popup, yet it is out of reach while the popup is
        // open.
        Assert.False(scene.Focus.IsReachable(scene.Buttons["Other"]));

        // Space clicks Close, whose listener deactivates the popup. The focus must then return to
        // the control that opened it, and not to the first one on the screen.
        scene.Focus.Focus(scene.Buttons["Close"]);
        scene.Tap(InputKeys.Space);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal("Open", scene.Focused);

        // Reopened, the popup starts afresh on the control that asks for the focus.
        scene.Tap(InputKeys.Enter);
        Assert.Equal("Yes", scene.Focused);
    }

    [Fact]
    public void In_play_the_arrows_and_space_are_the_pencils_and_tab_cycles_the_controls_and_the_picture()
    {
        using var scene = new Scene();
        var hud = UIBuilder.Fill("Hud", scene.Ui.Root);
        // Without AutoFocus the scope does not claim the focus by itself, so play starts with the
        // picture and no control focused.
        hud.GameObject.AddComponent<FocusScope>().AutoFocus = false;
        scene.Add("List", new Vector2(100, 1850), hud);
        scene.Add("Settings", new Vector2(250, 1850), hud);
        // The key pointer takes the arrows and Space for itself; this is what sets play apart from
        // the other tests.
        scene.Ui.Host.World.Input.KeyPointer.Enabled = true;
        scene.Ui.Host.Step();

        var visited = new List<string?>();
        for (var i = 0; i < 4; i++)
        {
            scene.Tap(InputKeys.Tab);
            visited.Add(scene.Focused);
        }

        // The cycle has three stops, the third being null for the picture. A player can thus tab
        // out of the controls again.
        Assert.Equal(["List", "Settings", null, "List"], visited);
        // List has the focus here, but Space belongs to the pencil: it clicks nothing and hands
        // the focus back to the picture.
        scene.Tap(InputKeys.Space);
        Assert.Equal(0, scene.Clicks["List"]);
        Assert.Null(scene.Focused);

        scene.Tap(InputKeys.Tab);
        scene.Tap(InputKeys.Tab);
        Assert.Equal("Settings", scene.Focused);
        // The position is taken before the arrow, so that the one key can be shown to do two
        // things: give up the focus and move the pointer.
        var pencil = scene.Ui.Host.World.Input.KeyPointer.Position;
        scene.Tap(InputKeys.Right);
        Assert.Null(scene.Focused);
        Assert.True(scene.Ui.Host.World.Input.KeyPointer.Position.X > pencil.X, "the arrow did not move the pencil");

        scene.Tap(InputKeys.Tab);
        // Enter is not one of the pencil's keys, so it still clicks the focused control in play.
        // The pad does the same with North, after the shoulder button has moved on to Settings.
        scene.Tap(InputKeys.Enter);
        Assert.Equal(1, scene.Clicks["List"]);
        scene.Pad(GamepadButtons.RightShoulder);
        scene.Pad(GamepadButtons.North);
        Assert.Equal(1, scene.Clicks["Settings"]);
    }

    [Fact]
    public void In_a_grid_the_focus_steps_by_item_beyond_the_cells_in_view_and_scrolls_them_into_view()
    {
        using var scene = new Scene();
        scene.Add("Top", new Vector2(540, 1800));
        // A 3-column grid showing about three rows of thirty items; items from 25 on are locked.
        var view = UIBuilder.Node("Grid", scene.Ui.Root, new Vector2(0.5f, 0.5f), new Vector2(0, -100), new Vector2(900, 700));
        UIBuilder.Image(view, null, Color.Clear);
        view.GameObject.AddComponent<RectMask>();
        var grid = view.GameObject.AddComponent<GridView>();
        grid.SetFixedColumnCount(3);
        // Cells and gaps put the rows 240 units apart, so a view 700 high cannot hold the ten rows
        // and the focus has to scroll it.
        grid.CellSize = new Vector2(200, 200);
        grid.Spacing = new Vector2(40, 40);
        grid.Padding = Padding.All(20);
        var template = UIBuilder.Node("Cell", view, size: new Vector2(200, 200));
        UIBuilder.Image(template, null, Color.White);
        template.GameObject.AddComponent<Button>();
        grid.AddTemplate(template.GameObject.AddComponent<GridCell>());
        grid.Init(30, (g, index, _, _) =>
        {
            var cell = g.NewCell("Cell");
            // Set either way for each item, so a cell handed out again after serving a locked item
            // does not stay locked.
            cell.GetComponent<Button>()!.Interactable = index < 25;
            return cell;
        });
        scene.Ui.Host.Step();
        // The index of the focused item, or -1 when the focus is elsewhere or nowhere.
        int Item() => scene.Focus.Focused?.GetComponent<GridCell>()?.ItemIndex ?? -1;
        // Compares heights alone, since the grid scrolls vertically; it needs a focused control
        // and fails on null.
        void AssertInView()
        {
            var cell = ((RectTransform)scene.Focus.Focused!.Transform).WorldBounds();
            var shown = view.WorldBounds();
            Assert.True(cell.Y >= shown.Y && cell.YMax <= shown.YMax, $"item {Item()} at {cell} is outside the view {shown}");
        }

        scene.Tap(InputKeys.Tab);
        scene.Tap(InputKeys.Down);
        // Top is centred at x = 540, so Down lands in the middle of the three columns, which is
        // item 1.
        Assert.Equal(1, Item());
        var steps = new List<int>();
        // Each Down adds a row of three, from 4 to 22. Two more presses are made than there are
        // rows to go, to show that the focus stays put at 22 when 25 below it is locked.
        for (var i = 0; i < 9; i++)
        {
            scene.Tap(InputKeys.Down);
            steps.Add(Item());
            AssertInView();
        }

        // Down to the last open row; the locked item below is no place for the focus.
        Assert.Equal([4, 7, 10, 13, 16, 19, 22, 22, 22], steps);
        Assert.True(grid.ScrollPosition > 0);
        scene.Tap(InputKeys.Right);
        // Item 23 is the last in its row, so the second press has nowhere to go. Tab, unlike
        // Right, goes on to 24 in the next row.
        scene.Tap(InputKeys.Right);
        Assert.Equal(23, Item());
        scene.Tap(InputKeys.Tab);
        Assert.Equal(24, Item());
        AssertInView();
        // Tab leaves the grid where the open items end, and wraps to the top.
        scene.Tap(InputKeys.Tab);
        Assert.Equal("Top", scene.Focused);

        // The grid is still scrolled down, so item 22 has a visible cell to focus. Seven rows up
        // from there is 22 - 21 = 1, and the view has to scroll back along with it.
        scene.Focus.Focus(grid.VisibleCells.Values.First(c => c.ItemIndex == 22).GetComponent<Button>());
        for (var i = 0; i < 7; i++)
        {
            scene.Tap(InputKeys.Up);
        }

        Assert.Equal(1, Item());
        AssertInView();
        // Going backwards, Shift+Tab reaches item 0 first and leaves the grid from there, the
        // mirror image of Tab at the last open item.
        scene.Input.KeyDown(InputKeys.Shift);
        scene.Tap(InputKeys.Tab);
        Assert.Equal(0, Item());
        scene.Tap(InputKeys.Tab);
        Assert.Equal("Top", scene.Focused);
    }
}
