/*
 * Drives the game as a separate process with real key presses and mouse clicks, and judges the
 * result from its log, its screenshots and its stored preferences. Start brings the game up to a
 * placed level, Press and Click send input through xdotool, and WhiteRun measures the riddle plate
 * in a screenshot. Both launches share one data directory, which is how the choices of the first
 * reach the second. Positions are given in a 1080 by 1920 space and scaled to the window.
 */
using System.Globalization;
using Rubout.Desktop.Tests.Support;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

/// <summary>The accessibility page in the real window: chosen with the mouse, seen at once, still there after a restart.</summary>
[Collection("Window")]
public sealed class AccessibilityWindowTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-access-").FullName;

    /// <summary>
    /// Runs after the test method, when its using blocks have already disposed the game processes
    /// that work in this directory.
    /// </summary>
    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void TheBiggerTextAndTheHighContrastPlateShowAtOnceAndAfterARestart()
    {
        var driver = new WindowDriver(display);
        using (var game = Start())
        {
            var window = driver.Find("Rubout");
            using (var before = driver.Capture(window.Id, Path.Combine(_dataDir, "before.png")))
            {
                // The usual plate is paper, not white, and one line high.
                Assert.True(WhiteRun(before, window) < 40, $"a white plate {WhiteRun(before, window)} units high before any choice");
            }

            // Esc opens the settings; the mouse takes it from there.
            Press(driver, window.Id, "Escape");
            // The steps through the pages are paced by fixed pauses; only the final choice is
            // confirmed by a log line.
            Thread.Sleep(900);
            Click(driver, window, 540, 1292); // Accessibility
            Thread.Sleep(900);
            Click(driver, window, 810, 742); // 150 %
            Thread.Sleep(400);
            Click(driver, window, 825, 1127); // high-contrast riddle
            // One line proves both clicks landed, and that the reduced motion setting between them
            // was not touched.
            Assert.True(game.WaitForLine(l => l.Contains("TextSize = 150, ReduceMotion = False, HighContrastRiddle = True", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
            Press(driver, window.Id, "Escape");
            Thread.Sleep(700);
            Press(driver, window.Id, "Escape");
            Thread.Sleep(900);
            using var after = driver.Capture(window.Id, Path.Combine(_dataDir, "after.png"));
            // The white plate holds the riddle's two larger lines.
            Assert.True(WhiteRun(after, window) > 160, $"the white plate is {WhiteRun(after, window)} units high");
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit(Patience));
        }

        // Read only after the process has exited, so the file is no longer being written.
        var stored = File.ReadAllText(Path.Combine(_dataDir, "config", "preferences.jsonl"));
        Assert.Contains("{\"k\":\"TextSize\",\"i\":150}", stored, StringComparison.Ordinal);
        Assert.Contains("{\"k\":\"HighContrastRiddle\",\"i\":1}", stored, StringComparison.Ordinal);

        // No input is sent this time, so a tall white plate can only come from the stored
        // preferences.
        using (var again = Start())
        {
            var window = driver.Find("Rubout");
            using var shot = driver.Capture(window.Id, Path.Combine(_dataDir, "again.png"));
            Assert.True(WhiteRun(shot, window) > 160, $"after a restart the white plate is {WhiteRun(shot, window)} units high");
            again.Signal("TERM");
            Assert.Equal(0, again.WaitForExit(Patience));
        }
    }

    /// <summary>
    /// Waits for the level to be placed, then 1.5 s more for the picture to settle. A timeout fails
    /// with the game's whole output as the message.
    /// </summary>
    private GameProcess Start()
    {
        var game = new GameProcess(display, _dataDir, "--size", "540x960", "--level", "Level_1");
        Assert.True(game.WaitForLine(l => l.Contains("[Level] Placed Level_1", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        Thread.Sleep(1500);
        return game;
    }

    /// <summary>
    /// How far down the plate's inside runs in pure white, in interface units: along the column a
    /// little inside the plate's left end, which the riddle's letters do not reach, from its top.
    /// </summary>
    private static int WhiteRun(SKBitmap shot, (string Id, int X, int Y, int Width, int Height) window)
    {
        // In a 540 by 960 window this is column 82, scanned from row 70 up to but not including
        // row 350.
        var x = 165 * window.Width / 1080;
        var run = 0;
        var longest = 0;
        for (var y = 140 * window.Height / 1920; y < 700 * window.Height / 1920; y++)
        {
            var c = shot.GetPixel(x, y);
            // Any pixel with a channel below 250 restarts the count, so separate white patches do
            // not add up.
            run = c.Red >= 250 && c.Green >= 250 && c.Blue >= 250 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        // Back to interface units: 80 pixels in a window 960 high give 160, which just misses the
        // test's limit of more than 160.
        return longest * 1920 / window.Height;
    }

    private static void Press(WindowDriver driver, string window, string key)
    {
        driver.Run("xdotool", "keydown", "--window", window, key);
        Thread.Sleep(120);
        driver.Run("xdotool", "keyup", "--window", window, key);
    }

    private static void Click(WindowDriver driver, (string Id, int X, int Y, int Width, int Height) window, float x, float y)
    {
        // The pointer is moved in screen coordinates, so the window's corner is added: x 540 in a
        // 540 wide window standing at 100 becomes 370.
        var wx = window.X + (int)(x * window.Width / 1080f);
        var wy = window.Y + (int)(y * window.Height / 1920f);
        driver.Run("xdotool", "mousemove", wx.ToString(CultureInfo.InvariantCulture), wy.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(80);
        driver.Run("xdotool", "mousedown", "1");
        Thread.Sleep(80);
        driver.Run("xdotool", "mouseup", "1");
    }
}
