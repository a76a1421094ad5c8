/*
 * Runs the game once in replay mode, gathers the resident memory it prints for each placement and
 * reports chosen placements and the spread of the later ones. The output handler fills the
 * dictionary on another thread, under a lock. Reading it without the lock afterwards relies on the
 * final WaitForExit, which returns only once the output has been handled.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Rubout.Launch.Bench;

/// <summary>
/// Places the largest level again and again (the game's --replay) and reads the resident memory
/// it logs after each placement: it must stay flat, and near the empty window's.
/// </summary>
internal sealed partial class ReplayRun(Options options)
{
    private const string Level = "Level_9_b";

    public string Measure(string game, double emptyResidentMiB)
    {
        var data = Directory.CreateTempSubdirectory("rubout-replay-");
        var resident = new SortedDictionary<int, double>();
        try
        {
            var start = new ProcessStartInfo(game) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { "--level", Level, "--replay", options.Replay.ToString(CultureInfo.InvariantCulture), "--verbose", "--size", "540x960", "--data-dir", data.FullName })
            {
                start.ArgumentList.Add(a);
            }

            foreach (var (name, value) in options.GameEnvironment)
            {
                start.Environment[name] = value;
            }

            using var process = Process.Start(start)!;
            process.OutputDataReceived += (_, e) =>
            {
                // Data is null when the stream ends, and lines of other kinds do not match, so
                // both are passed over.
                if (e.Data is { } line && Placement().Match(line) is { Success: true } m)
                {
                    lock (resident)
                    {
                        resident[int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)] = double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
                    }
                }
            };
            // Standard error is redirected, so it has to be drained: a full pipe would block the
            // game.
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(TimeSpan.FromMinutes(15)))
            {
                process.Kill(entireProcessTree: true);
                throw new InvalidOperationException("The replay did not finish within 15 minutes.");
            }

            // The overload with a timeout can return while output lines are still queued. This one
            // waits for the end of both streams, so the last placements are not lost.
            process.WaitForExit();
        }
        finally
        {
            data.Delete(recursive: true);
        }

        var text = new StringBuilder();
        text.AppendLine($"Resident memory while {Level} is placed {options.Replay} times (empty window {emptyResidentMiB:F1} MiB):");
        text.AppendLine("| Placement | Resident | Ratio to the empty window |");
        text.AppendLine("|---|---|---|");
        // For 20 replays the list 1, 2, 10, 10, 20 becomes 1, 2, 10, 20; for 5 it becomes 1, 2, 5,
        // since 10 is too large and half of 5 rounds down to 2. A placement with no logged figure
        // gets no row.
        foreach (var n in new[] { 1, 2, 10, options.Replay / 2, options.Replay }.Where(n => n <= options.Replay).Distinct())
        {
            if (resident.TryGetValue(n, out var mib))
            {
                text.AppendLine($"| {n} | {mib:F1} MiB | {mib / emptyResidentMiB:F2}x |");
            }
        }

        // The first placements still fill caches (thumbnails, the collector's budget); after that it must stay flat.
        foreach (var from in new[] { 2, 10 })
        {
            var later = resident.Where(p => p.Key >= from).Select(p => p.Value).ToArray();
            // A range needs two values: with 10 replays, only placement 10 is left from 10 on, so
            // that line is omitted.
            if (later.Length > 1)
            {
                text.AppendLine($"From placement {from} on: lowest {later.Min():F1} MiB, highest {later.Max():F1} MiB.");
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Group 1 is the placement number and group 2 the MiB figure. The pattern must follow the
    /// game's log text, or the report's rows stay empty.
    /// </summary>
    [GeneratedRegex(@"\[Replay\] \S+ placement (\d+): resident ([\d.]+) MiB")]
    private static partial Regex Placement();
}
