/*
 * Starts the real program under one fault at a time and checks its exit code, its log lines and
 * the files it leaves. The row names in Rows feed the theory through Faults; TheProgramHandlesIt
 * looks the name up again and runs that scenario on its own test instance. Scenarios work in the
 * instance's _dataDir or on a small mounted disk, and read saved files only once the game that
 * wrote them has exited. The exit codes expected here are 0 for a normal end, 2 for a refused
 * argument, 3 for an unusable data folder and 4 for a folder already in use.
 */
using Rubout.Desktop.Tests.Support;
using Rubout.Game.Tests.Support;

namespace Rubout.Desktop.Tests;

/// <summary>
/// The faults that only the real program shows, each run as a player would meet it: a second
/// copy of the game, bad command lines, an unusable data folder, a frame that fails, a window
/// file asking for an impossible size, a disk that fills up while playing.
/// </summary>
[Collection("Window")]
public sealed class ProgramFaultTests(Display display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dataDir = Directory.CreateTempSubdirectory("rubout-program-").FullName;

    /// <summary>
    /// Computed on each access, after the static fields are set. As a field initialised here it
    /// would read Rows while that is still null, because static initialisers run in textual order.
    /// </summary>
    public static TheoryData<string> Faults => new(Rows.Keys);

    /// <summary>
    /// The dictionary is static, so each action receives the test instance as a parameter to reach
    /// its _dataDir and display. Keys must differ: with this initialiser form a repeated name
    /// silently replaces the earlier row.
    /// </summary>
    private static readonly Dictionary<string, Action<ProgramFaultTests>> Rows = new()
    {
        ["12 a second game on the same data folder says so and exits"] = t => t.SecondInstance(),
        ["16 --frames 0 is refused"] = t => t.Refused(2, "--frames must be at least 1", "--frames", "0"),
        ["16 --frames -3 is refused"] = t => t.Refused(2, "--frames must be at least 1", "--frames", "-3"),
        ["16 --size beyond any screen is refused"] = t => t.Refused(2, "--size", "--size", "20000x20000"),
        ["16 a data folder that is a file"] = t => t.DataFolderIsAFile(),
        ["16 a data folder on a read-only disk"] = t => t.ReadOnlyDataFolder(),
        ["16 a screenshot that cannot be written still saves on quit"] = t => t.ScreenshotFails(),
        ["13 a huge remembered window opens on the monitor"] = t => t.HugeWindow(),
        ["7 a disk that fills while playing: the quit save fails, the exit is clean"] = t => t.DiskFillsWhilePlaying(),
    };

    public void Dispose() => TempRoot.Delete(_dataDir);

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheProgramHandlesIt(string fault) => Rows[fault](this);

    private void SecondInstance()
    {
        using var first = new GameProcess(display, _dataDir);
        // The second copy starts only once the first is fully up, so it is clear which of the two
        // holds the folder.
        Assert.True(first.WaitForLine(l => l.Contains("[Game] Scene built", StringComparison.Ordinal), Patience), string.Join('\n', first.Lines));
        // The frame limit lets this copy end by itself if it wrongly opens, so the test then fails
        // on the exit code and does not wait for a game that keeps running.
        using (var second = new GameProcess(display, _dataDir, "--frames", "30"))
        {
            Assert.Equal(4, second.WaitForExit(Patience));
            Assert.Contains(second.Lines, l => l.Contains("already running", StringComparison.Ordinal));
            Assert.DoesNotContain(second.Lines, l => l.Contains("[Window] Opened", StringComparison.Ordinal));
        }

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit(Patience));

        // The folder is free again once the first game is gone.
        using var third = new GameProcess(display, _dataDir, "--frames", "5");
        // Exit code 0 instead of 4 shows that the hold on the folder ended with the first process.
        Assert.Equal(0, third.WaitForExit(Patience));
    }

    /// <summary>
    /// Expects the given exit code and a line containing the message, and no opened window, so the
    /// refusal must come before any window exists.
    /// </summary>
    private void Refused(int code, string message, params string[] args)
    {
        using var game = new GameProcess(display, _dataDir, args);
        Assert.Equal(code, game.WaitForExit(Patience));
        Assert.Contains(game.Lines, l => l.Contains(message, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Lines, l => l.Contains("[Window] Opened", StringComparison.Ordinal));
    }

    private void DataFolderIsAFile()
    {
        var file = Path.Combine(_dataDir, "not-a-folder");
        File.WriteAllText(file, "x");
        using var game = new GameProcess(display, file, "--frames", "5");
        Assert.Equal(3, game.WaitForExit(Patience));
        OneLineNoTrace(game);
    }

    private void ReadOnlyDataFolder()
    {
        using var disk = SmallDisk.TryMount(1024);
        if (disk is null)
        {
            // Where no small disk can be mounted, the row ends here and passes without checking
            // anything.
            return;
        }

        disk.ReadOnly(true);
        try
        {
            using var game = new GameProcess(display, Path.Combine(disk.Root, "game"), "--frames", "5");
            Assert.Equal(3, game.WaitForExit(Patience));
            OneLineNoTrace(game);
        }
        finally
        {
            // The game is disposed at the end of the try block, then the disk becomes writable
            // again, and only then is the disk itself disposed.
            disk.ReadOnly(false);
        }
    }

    private void ScreenshotFails()
    {
        // A plain file stands where the screenshot's parent folder would be, so neither the folder
        // nor the picture can be created.
        var blocker = Path.Combine(_dataDir, "blocker");
        File.WriteAllText(blocker, "a file where the screenshot's folder should be");
        using var game = new GameProcess(display, _dataDir, "--frames", "20", "--screenshot", Path.Combine(blocker, "shot.png"));
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains(game.Lines, l => l.Contains("[Window] Screenshot not written", StringComparison.Ordinal));
        Assert.Contains(game.Lines, l => l.Contains("[SaveData] Done", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(_dataDir, "data", "GameData.gd")));
    }

    private void HugeWindow()
    {
        Directory.CreateDirectory(Path.Combine(_dataDir, "config"));
        File.WriteAllText(Path.Combine(_dataDir, "config", "window.json"), "{\"X\":-5000,\"Y\":9000,\"Width\":8000,\"Height\":8000}");
        using var game = new GameProcess(display, _dataDir, "--frames", "10");
        Assert.Equal(0, game.WaitForExit(Patience));
        // The values planted above all lie outside the ranges below, so the checks pass only if
        // the game rewrote the file with a window that fits.
        var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(_dataDir, "config", "window.json"))).RootElement;
        // The test display is 1280 x 1024.
        Assert.InRange(saved.GetProperty("Width").GetInt32(), 100, 1280);
        Assert.InRange(saved.GetProperty("Height").GetInt32(), 100, 1024);
        // X and Y are checked on their own, without adding the size: this proves that the corner
        // is on the monitor, not that the whole window is.
        Assert.InRange(saved.GetProperty("X").GetInt32(), 0, 1280);
        Assert.InRange(saved.GetProperty("Y").GetInt32(), 0, 1024);
        Assert.Contains(game.Lines, l => l.Contains("does not fit the monitor", StringComparison.Ordinal));
    }

    private void DiskFillsWhilePlaying()
    {
        using var disk = SmallDisk.TryMount(8 * 1024);
        if (disk is null)
        {
            return;
        }

        var root = Path.Combine(disk.Root, "game");
        // A short first run leaves a good save on the disk, so there is something for the failed
        // save to damage.
        using (var first = new GameProcess(display, root, "--frames", "5"))
        {
            Assert.Equal(0, first.WaitForExit(Patience));
        }

        var save = Path.Combine(root, "data", "GameData.gd");
        var before = File.ReadAllBytes(save);
        using var game = new GameProcess(display, root);
        Assert.True(game.WaitForLine(l => l.Contains("[Game] Scene built", StringComparison.Ordinal), Patience), string.Join('\n', game.Lines));
        // The disk is filled only after the scene is built; doing it earlier would test a failing
        // start instead of a failing save on quit.
        disk.FillLeaving(0);
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains(game.Lines, l => l.Contains("[SaveData] Exception", StringComparison.Ordinal));
        // The failed save must leave the previous file intact byte for byte, not cut short or
        // emptied.
        Assert.Equal(before, File.ReadAllBytes(save));
    }

    /// <summary>
    /// Call this after the game has exited, when its output is complete. A stack trace spans
    /// several lines, so requiring exactly one non-empty line rules it out.
    /// </summary>
    private static void OneLineNoTrace(GameProcess game)
    {
        var lines = game.Lines.Where(l => l.Length > 0).ToList();
        Assert.Single(lines);
        Assert.Contains("data folder", lines[0], StringComparison.Ordinal);
    }
}
