using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Rubout.Engine.Hosting;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>
/// A saving process is killed at random moments; the next load must always find the last save
/// that completed or the one that was being written, and never nothing.
/// </summary>
[Collection("World")]
public sealed class SaveKillTests : IDisposable
{
    private const int TotalSaves = 200;
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-kill-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void EveryLoadAfterAKillYieldsTheLastOrTheNextSave()
    {
        var rng = new Random(20261223);
        var lastPrinted = -1;
        var next = 1;
        var attempted = 0;
        var rounds = 0;
        while (attempted < TotalSaves || rounds < 8)
        {
            // The saver never runs out of saves: the kill, at a random moment, always lands mid-run.
            var printed = RunAndKill(next, rng.Next(0, 40_000));
            lastPrinted = printed.Count > 0 ? printed[^1] : lastPrinted;
            attempted += printed.Count + 1;
            rounds++;

            var loaded = Load();
            if (lastPrinted < 0)
            {
                // Nothing had completed: only the very first save may be found.
                Assert.True(loaded is null || loaded == 1, $"round {rounds}: found {loaded} before any save completed");
            }
            else
            {
                Assert.True(loaded == lastPrinted || loaded == lastPrinted + 1, $"round {rounds}: last completed {lastPrinted}, found {loaded?.ToString(CultureInfo.InvariantCulture) ?? "nothing"}");
            }

            next = (loaded ?? 0) + 1;
            lastPrinted = loaded ?? -1;
        }

        Assert.True(rounds >= 8);
    }

    /// <summary>Starts a saver, kills it <paramref name="microseconds"/> after it is ready and returns every value it printed.</summary>
    private List<int> RunAndKill(int first, int microseconds)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Rubout.SaveStress.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { child, _root, first.ToString(CultureInfo.InvariantCulture), "1000000" })
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        var reader = new Thread(() =>
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) is not null)
            {
                lines.Add(line);
            }

            lines.CompleteAdding();
        });
        reader.Start();

        Assert.Equal("ready", lines.Take());
        var wait = Stopwatch.StartNew();
        while (wait.Elapsed.TotalMicroseconds < microseconds)
        {
            Thread.SpinWait(20);
        }

        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended on its own, which it must not do before the kill.
            Assert.Fail("the saver ended before it was killed");
        }

        process.WaitForExit();
        reader.Join();
        return lines.Select(l => int.Parse(l, CultureInfo.InvariantCulture)).ToList();
    }

    private int? Load()
    {
        using var host = new HeadlessHost(AppFolders.UnderRoot(_root));
        return FileExtend.LoadData<GameData>("GameData")?.stages[0].successCount;
    }
}
