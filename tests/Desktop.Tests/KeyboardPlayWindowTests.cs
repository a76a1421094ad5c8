using Rubout.Desktop.Tests.Support;
using Rubout.Engine.Input;
using Rubout.Game.Gameplay;

namespace Rubout.Desktop.Tests;

[Collection("Window")]
public sealed class KeyboardPlayWindowTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-keys-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void TheArrowKeysAndSpaceAloneScribbleTheCloudOfLevelOneAway()
    {
        using var game = new GameProcess(display, _dataDir);
        Assert.True(game.WaitForLine(l => l.Contains("[Level] Placed Level_1", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        // The splash covers the level for its first seconds and takes no strokes.
        Assert.True(game.WaitForLine(l => l.Contains("[Splash] Hidden", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        Thread.Sleep(500);
        var driver = new WindowDriver(display);
        var window = driver.Find("Rubout");
        var stage = StageGeometry.ForWindow(window.Width, window.Height);
        var height = (float)window.Height;

        // No mouse: the pencil starts somewhere on screen, so first park it in the bottom-left corner.
        Hold(driver, window.Id, 2.5, "Left", "Down");
        var at = (X: 0f, Y: height - 1);
        void MoveTo(float[] art)
        {
            var to = stage.ArtToWindow(art);
            if (Math.Abs(to.X - at.X) > 1)
            {
                Hold(driver, window.Id, Seconds(Math.Abs(to.X - at.X), height), to.X > at.X ? "Right" : "Left");
            }

            if (Math.Abs(to.Y - at.Y) > 1)
            {
                Hold(driver, window.Id, Seconds(Math.Abs(to.Y - at.Y), height), to.Y > at.Y ? "Down" : "Up");
            }

            at = (to.X, to.Y);
        }

        // Rows across the cloud and a little beyond: only its card needs erasing in this level.
        MoveTo([170, 230]);
        driver.Run("xdotool", "keydown", "--window", window.Id, "space");
        for (var (row, y) = (0, 230f); y <= 700; row++, y += 70)
        {
            MoveTo([row % 2 == 0 ? 910 : 170, y]);
            MoveTo([row % 2 == 0 ? 910 : 170, y + 70]);
        }

        driver.Run("xdotool", "keyup", "--window", window.Id, "space");

        Assert.True(game.WaitForLine(l => l.Contains("[Haptics] Success", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        Thread.Sleep(800);
        using var shot = driver.Capture(window.Id, Path.Combine(_dataDir, "won.png"));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
    }

    private static void Hold(WindowDriver driver, string window, double seconds, params string[] keys)
    {
        driver.Run("xdotool", ["keydown", "--window", window, .. keys]);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        driver.Run("xdotool", ["keyup", "--window", window, .. keys]);
        // A still frame between moves: the next one starts slow again, as the distances assume.
        Thread.Sleep(120);
    }

    /// <summary>How long a key must be held to move the pencil this many pixels, with its speed rising as held.</summary>
    private static double Seconds(float pixels, float screenHeight)
    {
        var start = KeyPointer.StartSpeed * screenHeight;
        var gain = (KeyPointer.TopSpeed - KeyPointer.StartSpeed) * screenHeight / KeyPointer.RampSeconds;
        var rampDistance = (start * KeyPointer.RampSeconds) + (gain * KeyPointer.RampSeconds * KeyPointer.RampSeconds / 2);
        if (pixels >= rampDistance)
        {
            return KeyPointer.RampSeconds + ((pixels - rampDistance) / (KeyPointer.TopSpeed * screenHeight));
        }

        // pixels = start t + gain t^2 / 2
        return (-start + Math.Sqrt((start * start) + (2 * gain * pixels))) / gain;
    }
}
