/*
 * Plays the real game headless through a gamepad and a keyboard, and checks when those devices
 * move the pencil and when they work the HUD buttons instead. Each test boots its own GameBoot
 * over a temporary folder, waits for Level_1, queues input on the host and then runs frames,
 * because input takes effect only as the host steps. Steer turns the stick into a closed loop on
 * the pencil's position, so a stroke can be followed point by point. The tests share static state
 * such as EventDispatcher.Instance, and the xunit collection keeps them from running beside other
 * classes of the same collection.
 */
using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Gameplay;

[Collection("World")]
public sealed class KeyboardPlayTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-pad-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void AGamepadStickWithTheSouthButtonHeldSolvesLevelOneAsTheMouseDoes()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        var level = game.WaitForLevel("Level_1");
        var keys = game.Host.World.Input.KeyPointer;
        var input = game.Host.Input.ConnectGamepad();
        game.Host.Step();
        Assert.True(keys.Enabled, "the key pointer is off in play");
        // The stroke is the level's own solution turned into screen pixels, so the test follows
        // the content when the level is redrawn.
        var path = StageGeometry.Of(game.Host.World).StrokeOnScreen(GameBoot.Definition("Level_1").Solution);

        // The pencil travels to the start before the button goes down, so the approach is not part
        // of the stroke.
        Steer(game, path[0]);
        input.ButtonDown(GamepadButtons.South);
        game.Host.Step();
        var core = game.Core;
        Assert.True(core.pencil!.ActiveSelf);
        foreach (var point in path.Skip(1))
        {
            Steer(game, point);
        }

        // The whole stroke is drawn by now, yet nothing has finished: the level is judged on the
        // release below, not while the button is held.
        Assert.Equal(0, game.Count(EventID.FinishLevel));
        input.ButtonUp(GamepadButtons.South);
        game.Host.RunFrames(3);

        Assert.Equal(1, game.Count(EventID.FinishLevel));
        Assert.All(level.listNeedDeleteCard, c => Assert.True(c.ErasedFraction > 0.9f));
        // Won: the arrows and the pad no longer draw until the next level can be drawn on.
        Assert.False(keys.Enabled);

        // The next button takes the focus when it shows, and the south button presses it.
        var hud = game.Host.World.FindObjectOfType<UIIngame>()!;
        var focus = UIFocus.Of(game.Host.World);
        Assert.True(game.RunUntilReal(() => focus.Focused == hud.btnNext), $"the focus is on {focus.Focused?.Name}, not the next button; reachable: {string.Join(", ", focus.ReachableControls().Select(c => c.Name))}");
        input.TapButton(GamepadButtons.South);
        game.WaitForLevel("Level_2");
    }

    [Fact]
    public void InPlayTabReachesTheHudButtonsAndTheArrowsStayThePencils()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        game.WaitForLevel("Level_1");
        var hud = game.Host.World.FindObjectOfType<UIIngame>()!;
        var focus = UIFocus.Of(game.Host.World);
        var keys = game.Host.World.Input.KeyPointer;
        // The frames after the tap let the host consume it before the focus or an event count is
        // read.
        void Tap(InputKeys key)
        {
            game.Host.Input.Tap(key);
            game.Host.RunFrames(3);
        }

        Tap(InputKeys.Tab);
        Assert.Same(hud.btnListLevel, focus.Focused);
        Tap(InputKeys.Tab);
        Assert.Same(hud.btnSetting, focus.Focused);
        Assert.True(keys.Enabled, "tabbing to a button took the keys from the pencil");
        Tap(InputKeys.Enter);
        game.Host.Advance(0.6);
        Assert.Equal(1, game.Count(EventID.ShowSetting));
        Assert.False(keys.Enabled);
        Tap(InputKeys.Back);
        game.Host.Advance(0.6);
        Assert.Equal(1, game.Count(EventID.HideSetting));
        Assert.Same(hud.btnSetting, focus.Focused);

        // Read after the popup has closed, so the comparison below sees only what the left arrow
        // did.
        var pencil = keys.Position;
        Tap(InputKeys.Left);
        Assert.Null(focus.Focused);
        Assert.True(keys.Position.X < pencil.X, "the arrow did not move the pencil");
        // Still one: the arrow dropped the focus from the settings button without pressing it
        // again.
        Assert.Equal(1, game.Count(EventID.ShowSetting));
    }

    [Fact]
    public void WhileAPopupIsOpenTheKeysDoNotDraw()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        game.WaitForLevel("Level_1");
        EventDispatcher.Instance.PostEvent(EventID.ShowSetting);
        // Both keys stay down, one that would draw and one that would move, so neither may leak
        // through while the popup is up.
        game.Host.Input.KeyDown(InputKeys.Space | InputKeys.Left);
        game.Host.RunFrames(3);

        Assert.False(game.Host.World.Input.KeyPointer.Enabled);
        Assert.False(game.Host.World.Input.Pointer.Held);
    }

    /// <summary>Leans the stick towards a point, gently near it, until the pencil is within two pixels.</summary>
    private static void Steer(GameBoot game, Vector2 target)
    {
        var keys = game.Host.World.Input.KeyPointer;
        // Each lean is read in the frame it is made: nothing older may wait in the script.
        while (!game.Host.Input.IsIdle)
        {
            game.Host.Step();
        }

        // The bound of 600 frames, ten seconds at 60 a second, ends the loop when the pencil is
        // stuck, and the assertion after it then reports why. The gap is longer than two pixels
        // inside the loop, so normalizing it never divides by zero.
        for (var i = 0; i < 600 && Vector2.Distance(keys.Position, target) > 2f; i++)
        {
            var gap = target - keys.Position;
            // Pixels covered in one frame at full lean. With 20 pixels a frame, a gap of 50 gives
            // a full lean and a gap of 5 a lean of 0.25, which keeps the pencil from overshooting.
            var perFrame = KeyPointer.TopSpeed * Rubout.Engine.Rendering.ScreenSurface.Of(game.Host.World).Height / 60f;
            game.Host.Input.Stick(Vector2.Normalize(gap) * Math.Min(1f, gap.Length() / perFrame));
            game.Host.Step();
        }

        // Without this the last lean would go on moving the pencil after the target is reached.
        game.Host.Input.Stick(Vector2.Zero);
        Assert.True(Vector2.Distance(keys.Position, target) <= 2f, $"the pencil never reached {target}: at {keys.Position}, keys on: {keys.Enabled}, finished: {game.Count(EventID.FinishLevel)}");
    }
}
