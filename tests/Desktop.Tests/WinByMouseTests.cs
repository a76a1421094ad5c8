/*
 * Plays the first level through the real window: it waits until the level is visible, drags the
 * mouse along the level's own solution points and checks that the game reports success. Captures
 * before and after the drag show that the picture itself changed. Finally a termination signal
 * must end the game with code 0 and leave its data file on disk.
 */
using Rubout.Desktop.Tests.Support;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using SkiaSharp;

namespace Rubout.Desktop.Tests;

[Collection("Window")]
public sealed class WinByMouseTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-mouse-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void DraggingTheMouseAcrossTheCloudOfLevelOneWinsIt()
    {
        using var game = new GameProcess(display, _dataDir);
        // The level is drawn on a worker thread and placed on a later frame; then give it a moment on screen.
        Assert.True(game.WaitForLine(l => l.Contains("[Level] Placed Level_1", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        // The splash covers the level for its first seconds.
        Assert.True(game.WaitForLine(l => l.Contains("[Splash] Hidden", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        Thread.Sleep(500);
        var driver = new WindowDriver(display);
        var window = driver.Find("Rubout");
        var level = LevelDefinitionReader.Parse("Level_1", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "levels", "Level_1", "level.json")));
        var stage = StageGeometry.ForWindow(window.Width, window.Height);
        var card = stage.ArtToWindow(level.Hints[0]);
        (int X, int Y) OnScreen(float[] p)
        {
            var at = stage.ArtToWindow(p);
            // The mouse tool works in screen coordinates, so the window's position is added to the
            // point inside the window.
            return (window.X + (int)at.X, window.Y + (int)at.Y);
        }

        // A capture holds only the window, so the probe stays in window coordinates, without the
        // offset used in OnScreen.
        var probe = (X: (int)card.X, Y: (int)card.Y);

        using var before = driver.Capture(window.Id, Path.Combine(_dataDir, "before.png"));
        driver.Drag(level.Solution.Select(OnScreen).ToList());

        Assert.True(game.WaitForLine(l => l.Contains("[Haptics] Success", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        Thread.Sleep(1000);
        using var after = driver.Capture(window.Id, Path.Combine(_dataDir, "after.png"));

        Assert.True(Distance(before.GetPixel(probe.X, probe.Y), after.GetPixel(probe.X, probe.Y)) > 60,
            $"the picture under the cloud did not change: {before.GetPixel(probe.X, probe.Y)} -> {after.GetPixel(probe.X, probe.Y)}");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.True(File.Exists(Path.Combine(_dataDir, "data", "GameData.gd")));
    }

    /// <summary>
    /// Sums the differences of the three colour channels, from 0 to 765, ignoring alpha. A change
    /// from (200, 200, 200) to (180, 180, 180) gives 60, which the test above still rejects.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
