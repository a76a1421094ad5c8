/*
 * Repeats one round: run a child game on a folder, kill it after a random delay, load the save it
 * left and compare that with the last progress it printed. The folder carries over, so each child
 * continues from what the previous kill left. RunAndKill supplies the printed values, Load reads
 * the surviving save once the child is dead, and Describe serves only the report on a failed
 * round. The result is 0 when no round lost progress, otherwise 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Rubout.Engine.Hosting;
using Rubout.Engine.Storage;
using Rubout.Game.Data;

namespace Rubout.KillStress;

/// <summary>Starts the child game, kills it at a seeded random moment, loads what it left and checks it, N times.</summary>
internal static class Killer
{
    public static int Run(int kills, int seed, int maxDelayMs, string? root)
    {
        var own = root is null;
        root ??= Directory.CreateTempSubdirectory("rubout-killstress-").FullName;
        var rng = new Random(seed);
        // -1 means that no save is known yet.
        var lastSaved = -1;
        var saves = 0;
        var lost = 0;
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"kill stress: {kills} kills, seed {seed}, folder {root}");
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                // The delay is in microseconds: a maximum of 400 ms draws from 0 to 399,999.
                var printed = RunAndKill(root, rng.Next(0, maxDelayMs * 1000));
                saves += printed.Count;
                if (printed.Count > 0)
                {
                    lastSaved = printed[^1];
                }

                var found = Load(root);
                // The save being written when the kill came may or may not have landed; nothing older may come back.
                var fine = lastSaved < 0 ? found is null or 0 or 1 : found == lastSaved || found == lastSaved + 1;
                // With 7 last saved, finding 7 or 8 passes, while 6, 9 or nothing counts as lost.
                if (!fine)
                {
                    lost++;
                    Console.WriteLine($"kill {kill}: LOST progress: last saved {lastSaved}, found {found?.ToString(CultureInfo.InvariantCulture) ?? "nothing"}");
                    foreach (var file in Directory.GetFiles(Path.Combine(root, "data")).Order(StringComparer.Ordinal))
                    {
                        Console.WriteLine($"  {Path.GetFileName(file)} {new FileInfo(file).Length} bytes {Describe(file)}");
                    }
                }

                // The next round is judged from what is on disk, not from what was printed: if 7
                // was printed but 8 found, a child that prints nothing must leave 8 or 9. A loss
                // is therefore counted once.
                lastSaved = found ?? -1;
                if (kill % 100 == 0)
                {
                    Console.WriteLine($"  {kill} kills, {saves} completed saves, progress {lastSaved}, {watch.Elapsed.TotalSeconds:0} s");
                }
            }
        }
        finally
        {
            // Only the temporary folder made here is deleted, even after an exception; a folder
            // given by the caller stays.
            if (own)
            {
                Directory.Delete(root, recursive: true);
            }
        }

        Console.WriteLine($"kill stress done: {kills} kills, {saves} completed saves, {lost} lost, seed {seed}, {watch.Elapsed.TotalSeconds:0} s");
        return lost == 0 ? 0 : 1;
    }

    private static string Describe(string file)
    {
        try
        {
            var data = SaveCodecReader.DecodeFile<GameData>(File.ReadAllBytes(file));
            return "progress " + data.stages.FirstOrDefault()?.successCount.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception e)
        {
            return "(" + e.GetType().Name + ")";
        }
    }

    private static int? Load(string root)
    {
        using var host = new HeadlessHost(AppFolders.UnderRoot(root));
        return FileExtend.LoadData<GameData>(DataManager.SaveName)?.stages.FirstOrDefault()?.successCount;
    }

    /// <summary>Starts the child, kills it <paramref name="microseconds"/> after it is ready, and returns every progress value it printed.</summary>
    private static List<int> RunAndKill(string root, int microseconds)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(Killer).Assembly.Location);
        start.ArgumentList.Add("child");
        start.ArgumentList.Add(root);
        using var process = Process.Start(start)!;
        var lines = new BlockingCollection<string>();
        // Drains the output while the main thread waits, so the child cannot stall on a full pipe.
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
        // Blocks until the child reports in, which keeps process start-up out of the delay.
        if (lines.Take() != "ready")
        {
            throw new InvalidOperationException("the child did not start");
        }

        var wait = Stopwatch.StartNew();
        // Spins because a sleep is too coarse for delays counted in microseconds.
        while (wait.Elapsed.TotalMicroseconds < microseconds)
        {
            Thread.SpinWait(20);
        }

        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        // The output ends only once the child is dead, so joining after the kill guarantees that
        // every line is collected, in printing order; the caller takes the last one as the newest
        // save.
        reader.Join();
        return lines.Where(l => int.TryParse(l, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            .Select(l => int.Parse(l, CultureInfo.InvariantCulture)).ToList();
    }
}
