/*
 * Compares an empty window with the game by launching both repeatedly and reducing the figures to
 * a Markdown table of medians and ratios. Measure runs one uncounted launch of each side, then
 * options.Runs pairs, and Once appends what Launcher measured to the list it is given. Both lists
 * go to Report, which works out its medians when EmptyResidentMiB or ToString is used, not when it
 * is built.
 */
using System.Text;

namespace Rubout.Launch.Bench;

/// <summary>Launches both sides in turn, so load that comes and goes falls on both, and compares their medians.</summary>
internal sealed class LaunchRun(Options options)
{
    public Report Measure(Side empty, Side game)
    {
        var emptyRuns = new List<Launch>();
        var gameRuns = new List<Launch>();
        // One launch of each first, not counted: the first start of a program pays for the disk cache.
        Once(empty, null);
        Once(game, null);
        for (var i = 0; i < options.Runs; i++)
        {
            // Alternate which goes first, so neither always follows the other's exit.
            if (i % 2 == 0)
            {
                Once(empty, emptyRuns);
                Once(game, gameRuns);
            }
            else
            {
                Once(game, gameRuns);
                Once(empty, emptyRuns);
            }
        }

        return new Report(options, emptyRuns, gameRuns);
    }

    /// <summary>
    /// A null list marks a warm-up: the launch is still measured and printed, but its figures are
    /// dropped.
    /// </summary>
    private void Once(Side side, List<Launch>? into)
    {
        // A new directory per launch keeps a game run from finding a save that an earlier run
        // wrote.
        var data = Directory.CreateTempSubdirectory("rubout-launch-");
        try
        {
            // The choice rests on the side's name, so the text "game" here must match the name the
            // caller gives the game's Side. The empty window gets no extra arguments.
            string[] extra = side.Name == "game" ? ["--data-dir", data.FullName] : [];
            var launch = Launcher.Run(side, options.SettleSeconds, extra);
            into?.Add(launch);
            Console.WriteLine($"  {side.Name,-12} first frame {launch.FirstFrameSeconds:F3} s{(double.IsNaN(launch.SceneFrameSeconds) ? "" : $", scene's first frame {launch.SceneFrameSeconds:F3} s")}, resident at {options.SettleSeconds:F0} s {launch.ResidentMiB:F1} MiB{(into is null ? " (warm-up)" : "")}");
        }
        finally
        {
            // Launcher.Run has killed the program and waited for its exit by now, so nothing it
            // started with is still writing here.
            data.Delete(recursive: true);
        }
    }
}

/// <summary>The medians of both sides and their ratios.</summary>
internal sealed class Report(Options options, List<Launch> empty, List<Launch> game)
{
    public double EmptyResidentMiB => Median(empty.Select(l => l.ResidentMiB));

    public override string ToString()
    {
        var text = new StringBuilder();
        var emptyFrame = Median(empty.Select(l => l.FirstFrameSeconds));
        var gameFrame = Median(game.Select(l => l.FirstFrameSeconds));
        var gameScene = Median(game.Select(l => l.SceneFrameSeconds));
        var gameResident = Median(game.Select(l => l.ResidentMiB));
        text.AppendLine($"Medians of {options.Runs} launches each{(options.GameEnvironment.Count > 0 ? ", game with " + string.Join(' ', options.GameEnvironment.Select(e => e.Key + "=" + e.Value)) : "")}:");
        text.AppendLine($"| What | Empty window | Game | Ratio | Target |");
        text.AppendLine($"|---|---|---|---|---|");
        text.AppendLine($"| Process start to first drawn frame | {emptyFrame:F3} s | {gameFrame:F3} s | {gameFrame / emptyFrame:F2}x | <= 2x |");
        text.AppendLine($"| Process start to the built scene's first frame (the splash's own) | {emptyFrame:F3} s | {gameScene:F3} s | {gameScene / emptyFrame:F2}x | |");
        text.AppendLine($"| Resident memory {options.SettleSeconds:F0} s after launch | {EmptyResidentMiB:F1} MiB | {gameResident:F1} MiB | {gameResident / EmptyResidentMiB:F2}x | <= 2x |");
        return text.ToString();
    }

    /// <summary>
    /// Sorts a copy and takes the middle value, or the mean of the middle two: the default 8 runs
    /// average indexes 3 and 4. No values give NaN, which then carries through the ratios instead
    /// of throwing.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
