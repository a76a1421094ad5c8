/*
 * Checks how the game starts and ends as a process: exit codes, console lines, the log file and
 * the screenshot. Each test starts the game with its own new data directory. Runs with a frame
 * limit, a version request or a bad argument end by themselves, while the termination test has to
 * wait for the scene and then send a signal. Console lines are examined after WaitForExit, when
 * the output is complete, which matters most for the checks that a line is absent.
 */
using System.Reflection;
using Rubout.Desktop.Tests.Support;

namespace Rubout.Desktop.Tests;

[Collection("Window")]
public sealed class WindowLifecycleTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-window-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [Fact]
    public void TheWindowOpensRunsItsFramesWritesAScreenshotAndClosesCleanly()
    {
        var shot = Path.Combine(_dataDir, "shot.png");
        using var game = new GameProcess(display, _dataDir, "--frames", "20", "--screenshot", shot);

        Assert.Equal(0, game.WaitForExit(Patience));

        var lines = game.Lines;
        Assert.Contains(lines, l => l.EndsWith("[Window] Opened 540x960", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("[Desktop] Quit after 20 frames", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("[Window] Closed", StringComparison.Ordinal));
        Assert.Equal((540, 960), Png.Size(shot));
        var log = File.ReadAllText(Path.Combine(_dataDir, "logs", "rubout.log"));
        Assert.Contains("[Desktop] Quit after 20 frames", log, StringComparison.Ordinal);
    }

    [Fact]
    public void AFirstStartKeepsTheConsoleQuietAndTheLogFileWhole()
    {
        // Without the verbose switch, information and warning lines must stay off the console yet
        // still reach the log file.
        using var game = new GameProcess(display, _dataDir, new Dictionary<string, string>(), verbose: false, "--frames", "20");

        Assert.Equal(0, game.WaitForExit(Patience));

        Assert.DoesNotContain(game.Lines, l => !string.IsNullOrWhiteSpace(l));
        var log = File.ReadAllText(Path.Combine(_dataDir, "logs", "rubout.log"));
        Assert.Contains("[INF] [Desktop] Rubout starting", log, StringComparison.Ordinal);
        // The new data directory holds no saved game, so this warning is expected on a first
        // start.
        Assert.Contains("[WRN] [LoadData] Error GameData NOT found", log, StringComparison.Ordinal);
        Assert.Contains("[INF] [Desktop] Quit after 20 frames", log, StringComparison.Ordinal);
    }

    [Fact]
    public void VersionPrintsTheVersionTheGameShowsAndOpensNoWindow()
    {
        using var game = new GameProcess(display, _dataDir, new Dictionary<string, string>(), verbose: false, "--version");

        Assert.Equal(0, game.WaitForExit(Patience));

        // The program's own version, read from its assembly as the game reads it (the test host is another program).
        var version = typeof(DesktopCommand).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];
        // Comparing whole sequences requires exactly one line that is not blank. Build metadata is
        // cut at the plus sign, so 1.2.3+abc is expected as 1.2.3.
        Assert.Equal(new[] { version }, game.Lines.Where(l => !string.IsNullOrWhiteSpace(l)));
        // A version request must not create the log file, though the check tolerates an empty logs
        // directory.
        Assert.False(Directory.Exists(Path.Combine(_dataDir, "logs")) && File.Exists(Path.Combine(_dataDir, "logs", "rubout.log")));
    }

    [Fact]
    public void ATerminationRequestEndsTheGameThroughItsQuitPath()
    {
        using var game = new GameProcess(display, _dataDir);
        // Signalling earlier could hit the process before it handles termination requests, so the
        // test waits for the scene first.
        Assert.True(game.WaitForLine(l => l.Contains("[Game] Scene built", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains(game.Lines, l => l.Contains("[Desktop] Quit after", StringComparison.Ordinal));
        Assert.Contains(game.Lines, l => l.EndsWith("[Window] Closed", StringComparison.Ordinal));
    }

    /// <summary>
    /// One value has the right form but is too small, the other is not a size; both must end with
    /// exit code 2.
    /// </summary>
    [Theory]
    [InlineData("--size", "12x12")]
    [InlineData("--size", "wide")]
    public void ABadWindowSizeIsRefusedBeforeAnyWindowOpens(string flag, string value)
    {
        using var game = new GameProcess(display, _dataDir, flag, value);
        Assert.Equal(2, game.WaitForExit(Patience));
        Assert.DoesNotContain(game.Lines, l => l.Contains("[Window] Opened", StringComparison.Ordinal));
    }
}
