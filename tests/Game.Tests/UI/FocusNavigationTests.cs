/*
 * Plays the game's screens through simulated key taps and gamepad buttons and checks where the
 * focus lands. A test builds its world with Launch, which runs past the splash, then sends input
 * through Key or Pad and reads the result from the UIFocus of that world. Key and Pad run a few
 * frames after a tap; where a panel opens or closes, the test also calls Settle before it asserts.
 * Saved data goes to a temporary folder that Dispose deletes once the test's own world is
 * disposed.
 */
using Rubout.Engine.Input;
using Rubout.Engine.Localization;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Tests.Support;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The game's screens and popups played by keys and gamepad alone.</summary>
[Collection("World")]
public sealed class FocusNavigationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the GUID gives each case its
    /// own folder and no saved preference or progress passes from one to the next.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rubout-focus-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => TempRoot.Delete(_root);

    /// <summary>
    /// The splash stays up for seven seconds, so 7.2 s after the first step the level is bare and
    /// can take input. The caller owns the returned world and must dispose it before the folder is
    /// deleted.
    /// </summary>
    private ScreensWorld Launch(int stages = 12)
    {
        var game = new ScreensWorld(AppFolders.UnderRoot(_root), stages);
        game.Host.Step();
        game.Host.Advance(7.2);
        return game;
    }

    private static UIFocus Focus(ScreensWorld game) => UIFocus.Of(game.Host.World);

    /// <summary>
    /// The three frames let the tap be read and the focus react before the caller looks at it;
    /// asserting straight after the tap would see the old focus.
    /// </summary>
    private static void Key(ScreensWorld game, InputKeys key)
    {
        game.Host.Input.Tap(key);
        game.Host.RunFrames(3);
    }

    private static void Pad(ScreensWorld game, GamepadButtons button)
    {
        game.Host.Input.TapButton(button);
        game.Host.RunFrames(3);
    }

    /// <summary>
    /// Climbs from the control through its parents until it meets the panel's transform. The panel
    /// itself counts as inside; running past the root gives false.
    /// </summary>
    private static bool IsIn(Component control, Component panel)
    {
        for (var t = control.Transform; t is not null; t = t.Parent)
        {
            if (t == panel.Transform)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void Tab_reaches_every_control_of_each_screen_and_popup_and_nothing_under_it()
    {
        using var game = Launch();
        game.PlayedUpTo(4);
        var flow = game.Flow;
        // Every panel of the interface's screens and popups, whoever added it, over the level list.
        var canvas = flow.UIListLevel!.Transform.Parent!.Parent!;
        // Takes the direct children of both layers, and OfType drops the nulls of children that
        // carry no UICore. A panel added to either layer is therefore tested without a change
        // here.
        var panels = new[] { "Screens", "Popups" }
            .SelectMany(layer => Enumerable.Range(0, canvas.Find(layer)!.ChildCount).Select(i => canvas.Find(layer)!.GetChild(i)))
            .Select(t => t.GameObject.GetComponent<UICore>())
            .OfType<UICore>()
            .ToList();
        // These two guard the search above: if it found nothing, the loop below would have no
        // rounds and the test would pass without checking a panel.
        Assert.Contains(flow.UISetting!, panels);
        Assert.Contains(flow.UIReviewSheet!, panels);
        foreach (var panel in panels)
        {
            // Each round starts again from the level list, so a popup has live controls beneath it
            // that the focus could wrongly enter.
            game.Post(EventID.ShowListLevel);
            game.Settle();
            // The list is already shown by the event, so only the other panels are opened on top
            // of it.
            if (panel != flow.UIListLevel)
            {
                panel.Show();
                game.Settle();
            }

            // Every control the panel shows now: the keys must reach each one, and only those.
            var expected = panel.GetComponentsInChildren<Selectable>()
                .Where(s => s.FocusableByKeys && s.IsInteractable())
                .ToHashSet();
            Assert.True(expected.Count > 0, $"{panel.Name} has no control");
            Key(game, InputKeys.Tab);
            var visited = new HashSet<Selectable>();
            // Runs one time more than there are controls: with 3 controls it takes 4 readings, so
            // the last one shows that Tab wraps round inside the panel instead of leaving it. The
            // repeat adds nothing to the set.
            for (var i = 0; i <= expected.Count; i++)
            {
                var focused = Focus(game).Focused;
                Assert.True(focused is not null && IsIn(focused, panel), $"the focus left {panel.Name} for {focused?.Name}");
                visited.Add(focused!);
                Key(game, InputKeys.Tab);
            }

            // Compares sorted names, so the order of the Tab stops is free and a failure names the
            // control that was missed. Two controls sharing a name still count as two, because the
            // sets hold controls and not names.
            Assert.Equal(expected.Select(s => s.Name).Order(), visited.Select(s => s.Name).Order());
            // Arrows need not reach every control, only stay inside: four taps in each direction
            // push against the panel's edges from wherever Tab left the focus.
            foreach (var move in new[] { InputKeys.Up, InputKeys.Down, InputKeys.Left, InputKeys.Right })
            {
                for (var i = 0; i < 4; i++)
                {
                    Key(game, move);
                    Assert.True(IsIn(Focus(game).Focused!, panel), $"{move} left {panel.Name} for {Focus(game).Focused!.Name}");
                }
            }

            panel.Hide();
            game.Settle();
        }
    }

    /// <summary>
    /// One script serves both devices: each step names a key and its gamepad counterpart, and the
    /// flag picks which is sent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_language_is_changed_from_the_level_by_keys_or_gamepad_alone(bool pad)
    {
        using var game = Launch();
        var flow = game.Flow;
        // Settling after the input lets an opening or closing popup finish, so the state checks
        // below see IsShow or IsHide and not a stage in between.
        void Go(InputKeys key, GamepadButtons button)
        {
            if (pad)
            {
                Pad(game, button);
            }
            else
            {
                Key(game, key);
            }

            game.Settle();
        }

        // Esc (or B) on the bare level opens the settings; the first arrow shows the ring on their first row.
        Go(InputKeys.Back, GamepadButtons.East);
        Assert.Equal(UIAnimStatus.IsShow, flow.UISetting!.state);
        Assert.False(Focus(game).Visible);
        Go(InputKeys.Down, GamepadButtons.DPadDown);
        Assert.True(Focus(game).Visible);
        Assert.Equal("Sound", Focus(game).Focused?.Name);
        for (var i = 0; i < 3; i++)
        {
            Go(InputKeys.Down, GamepadButtons.DPadDown);
        }

        Assert.Same(flow.UISetting.btnLanguage, Focus(game).Focused);
        Go(InputKeys.Enter, GamepadButtons.South);
        Assert.Equal(UIAnimStatus.IsShow, flow.UIPopupLanguage!.state);
        Assert.Equal("Language " + Languages.English, Focus(game).Focused?.Name);

        // The focus starts on the current language, English; two moves down and one right lead to
        // Japanese. The path follows the popup's layout, so reordering the languages changes the
        // steps needed.
        Go(InputKeys.Down, GamepadButtons.DPadDown);
        Go(InputKeys.Down, GamepadButtons.DPadDown);
        Go(InputKeys.Right, GamepadButtons.DPadRight);
        Assert.Equal("Language " + "Japanese", Focus(game).Focused?.Name);
        Go(InputKeys.Space, GamepadButtons.South);
        // The choice must reach both the live table, which the running game reads, and the saved
        // preference.
        Assert.Equal("Japanese", LocalizationTable.Current.CurrentLanguage);
        Assert.Equal("Japanese", Prefs.GetString(LocalizationSetup.CurrentLanguage));

        // Closing gives the focus back to the control that opened each popup.
        Go(InputKeys.Back, GamepadButtons.East);
        Assert.Equal(UIAnimStatus.IsHide, flow.UIPopupLanguage.state);
        Assert.Same(flow.UISetting.btnLanguage, Focus(game).Focused);
        // One row above the language button is the vibration switch. Reading it with a default of
        // 1 means that 0 can only come from a stored value.
        Go(InputKeys.Up, GamepadButtons.DPadUp);
        Go(InputKeys.Enter, GamepadButtons.South);
        Assert.Equal(0, Prefs.GetInt("Vibrate", 1));
        Go(InputKeys.Back, GamepadButtons.East);
        Assert.Equal(UIAnimStatus.IsHide, flow.UISetting.state);
    }

    /// <summary>
    /// Indexes count from zero: played up to level 20, the focus must start on index 19. The 40
    /// stages leave levels on both sides of it, so the list has room to scroll.
    /// </summary>
    [Fact]
    public void The_level_list_opens_on_the_current_level_keeps_the_focused_level_in_view_and_enter_plays_it()
    {
        using var game = Launch(stages: 40);
        game.PlayedUpTo(20);
        game.Post(EventID.ShowListLevel);
        game.Settle();
        var grid = game.Flow.UIListLevel!.mTileGridView!;
        // Climbs from the focused control to the level cell that holds it, and gives null when the
        // focus is outside the cells.
        UILevel? Cell() => Focus(game).Focused?.GetComponentInParent<UILevel>();
        Key(game, InputKeys.Down);
        Assert.Equal(19, Cell()?.index);

        // The list's own rectangle is measured once, before moving; the cells are measured again
        // after each step because they move with the scrolling.
        var view = ((RectTransform)grid.Transform).WorldBounds();
        var before = grid.ScrollPosition;
        for (var i = 0; i < 6; i++)
        {
            Key(game, InputKeys.Up);
            var cell = ((RectTransform)Cell()!.Transform).WorldBounds();
            Assert.True(cell.Y >= view.Y && cell.YMax <= view.YMax, $"level {Cell()!.index + 1} at {cell} is not wholly in the list's view {view}");
        }

        // Six moves up went from index 19 to index 1, which is 18 cells or three per row.
        Assert.Equal(1, Cell()?.index);
        Assert.True(grid.ScrollPosition < before, "the list did not scroll up with the focus");
        Key(game, InputKeys.Enter);
        // The event is already posted within the frames Key runs, while the list needs the Settle
        // below to finish hiding.
        Assert.Equal(1, game.Count(EventID.InitLevel));
        Assert.Equal(1, game.Data.CurrentStage?.index);
        game.Settle();
        Assert.Equal(UIAnimStatus.IsHide, game.Flow.UIListLevel.state);
    }
}
