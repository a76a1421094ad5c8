using Rubout.Desktop.Tests.Support;
using Rubout.Engine.Input;
using Rubout.Game.Gameplay;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

[Collection("Window")]
public sealed class KeyboardPlayWindowTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-keys-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void TheArrowKeysAndSpaceAloneScribbleTheCloudOfLevelOneAwayThenEscEnterAndArrowsChangeTheLanguage()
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

        // Still no mouse: Esc opens the settings, the arrows go down to the language button (its
        // blue ring drawn round it), Enter opens the list, the arrows find Japanese, Enter takes it.
        Thread.Sleep(2500);
        Press(driver, window.Id, "Escape");
        Thread.Sleep(900);
        for (var i = 0; i < 3; i++)
        {
            Press(driver, window.Id, "Down");
        }

        Thread.Sleep(300);
        using (var settings = driver.Capture(window.Id, Path.Combine(_dataDir, "settings.png")))
        {
            // The language button spans the card's middle a little below half height.
            Assert.True(RingPixels(settings, 0.12, 0.88, 0.50, 0.65) > 200, "no focus ring round the language button");
        }

        Press(driver, window.Id, "Return");
        Thread.Sleep(900);
        foreach (var key in new[] { "Down", "Down", "Right" })
        {
            Press(driver, window.Id, key);
        }

        Thread.Sleep(300);
        using (var languages = driver.Capture(window.Id, Path.Combine(_dataDir, "language.png")))
        {
            // Japanese: the third entry of the right-hand column.
            Assert.True(RingPixels(languages, 0.48, 0.93, 0.43, 0.55) > 200, "no focus ring round Japanese");
            Assert.True(RingPixels(languages, 0.07, 0.45, 0.43, 0.55) < 20, "a focus ring round Italian as well");
        }

        Press(driver, window.Id, "Return");
        Thread.Sleep(500);
        // Esc closes the language list, then the settings: quick taps, down and up at once, count too.
        driver.Run("xdotool", "key", "--window", window.Id, "Escape");
        Thread.Sleep(900);
        driver.Run("xdotool", "key", "--window", window.Id, "Escape");
        Thread.Sleep(900);
        using var closed = driver.Capture(window.Id, Path.Combine(_dataDir, "closed.png"));
        Assert.True(RingPixels(closed, 0.12, 0.88, 0.50, 0.65) < 20, "the settings are still open");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains("\"Japanese\"", File.ReadAllText(Path.Combine(_dataDir, "config", "preferences.jsonl")), StringComparison.Ordinal);
    }

    /// <summary>Holds a key long enough for a frame to see it go down.</summary>
    private static void Press(WindowDriver driver, string window, string key)
    {
        driver.Run("xdotool", "keydown", "--window", window, key);
        Thread.Sleep(90);
        driver.Run("xdotool", "keyup", "--window", window, key);
        Thread.Sleep(250);
    }

    /// <summary>Pixels of the focus ring's blue in a region given as fractions of the picture.</summary>
    private static int RingPixels(SKBitmap shot, double left, double right, double top, double bottom)
    {
        var count = 0;
        for (var y = (int)(top * shot.Height); y < (int)(bottom * shot.Height); y++)
        {
            for (var x = (int)(left * shot.Width); x < (int)(right * shot.Width); x++)
            {
                var p = shot.GetPixel(x, y);
                if (Math.Abs(p.Red - 0x5C) < 30 && Math.Abs(p.Green - 0xC0) < 30 && Math.Abs(p.Blue - 0xE8) < 30)
                {
                    count++;
                }
            }
        }

        return count;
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
