/*
 * Measures how long the frames around a level's first win take, by playing the level with a
 * simulated mouse stroke and parsing what the game prints. Measure calls One for each requested
 * run and formats the figures. One starts the game, finds its window, waits, picks the latest
 * ordinary interval line, drags the solution and polls for the win line. The output handler and
 * the polling share one list of lines, which is locked for each access.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Rubout.Engine.Content;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Launch.Bench;

/// <summary>
/// The frames at a win against the 16.7 ms of a 60 Hz frame: each run launches the game fresh (a
/// new save, so the win is the session's first, the coldest there is) with --perf, lets level 1
/// wait after the splash, then drags its solution with the real mouse (xdotool) and reads the
/// game's own line for the win ("[Perf] win of level 1 …": the win's frame, then every frame to
/// 4 s later) beside the 5 s interval line of ordinary frames before the stroke.
/// </summary>
internal sealed partial class WinRun(Options options)
{
    public const double FrameMs = 1000.0 / 60;
    /// <summary>
    /// The level number is also written into the win line's prefix in One and into the WinLine
    /// pattern, so changing the level means changing all three.
    /// </summary>
    private const string Level = "Level_1";

    /// <summary>
    /// Times are in milliseconds, while AfterAt is a count of frames between the win's frame and
    /// the longest one. The work figures are the second number the game gives beside a frame's
    /// length.
    /// </summary>
    private readonly record struct Figures(double OrdinaryLongest, double OrdinaryWork, double WinFrame, double WinWork, double AfterLongest, long AfterAt, double AfterWork);

    public string Measure(string game)
    {
        var runs = new List<Figures>();
        for (var r = 0; r < options.Wins; r++)
        {
            runs.Add(One(game));
        }

        var text = new StringBuilder();
        text.AppendLine($"The frames at the first win of a session ({Level} won with the real mouse), against the {FrameMs:F1} ms of a 60 Hz frame:");
        text.AppendLine("| Run | Ordinary 5 s: longest frame (longest work) | The win's frame (its work) | The 4 s from it: longest frame, frames after the win's (longest work) | Longest / 16.7 ms |");
        text.AppendLine("|---|---|---|---|---|");
        for (var i = 0; i < runs.Count; i++)
        {
            var f = runs[i];
            text.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"| {i + 1} | {f.OrdinaryLongest:F1} ms ({f.OrdinaryWork:F1}) | {f.WinFrame:F1} ms ({f.WinWork:F1}) | {f.AfterLongest:F1} ms, +{f.AfterAt} ({f.AfterWork:F1}) | {f.AfterLongest / FrameMs:F2}x |"));
        }

        // Max throws on an empty list, so this needs at least one run; the program calls Measure
        // only when Wins is above 0.
        text.AppendLine(string.Create(CultureInfo.InvariantCulture,
            $"Over {runs.Count} runs: the win's frame at most {runs.Max(f => f.WinFrame):F1} ms (work {runs.Max(f => f.WinWork):F1} ms); " +
            $"the 4 s from it at most {runs.Max(f => f.AfterLongest):F1} ms; ordinary frames at most {runs.Max(f => f.OrdinaryLongest):F1} ms."));
        return text.ToString();
    }

    private Figures One(string game)
    {
        // An empty data folder is what makes the win the first one: a kept save would carry over
        // from the run before.
        var data = Directory.CreateTempSubdirectory("rubout-win-");
        var lines = new List<string>();
        var start = new ProcessStartInfo(game) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--perf", "--size", "540x960", "--data-dir", data.FullName })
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
            if (e.Data is { } line)
            {
                lock (lines)
                {
                    lines.Add(line);
                }
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // The search waits for a visible window, so the sleep below counts from the window's
            // appearance and not from the process start.
            var window = Window();
            // The splash covers the level for its first 7 s; the 5 s interval line that ends after that is ordinary play.
            Thread.Sleep(TimeSpan.FromSeconds(16));
            string? ordinary;
            lock (lines)
            {
                // Taken before the stroke, so the win's own frames cannot be in it. The newest
                // line is wanted, as earlier ones may still cover the splash. A missing line stays
                // null here and is reported after the win has been read.
                ordinary = lines.LastOrDefault(l => l.StartsWith("[Perf] last 5", StringComparison.Ordinal));
            }

            Drag(window);
            // The game can write this line only after the 4 s it covers have passed, so the
            // timeout must stay well above that.
            var win = WaitFor(lines, l => l.StartsWith("[Perf] win of level 1 ", StringComparison.Ordinal), TimeSpan.FromSeconds(20))
                ?? throw new InvalidOperationException("The game wrote no line for the win: the stroke did not win.");
            var o = Interval().Match(ordinary ?? throw new InvalidOperationException("No ordinary interval line before the stroke."));
            var w = WinLine().Match(win);
            if (!o.Success || !w.Success)
            {
                throw new InvalidOperationException($"Unreadable perf lines:\n{ordinary}\n{win}");
            }

            // Group 2 of the interval line, a frame number, is not used. In the win line, groups 1
            // and 5 are frame numbers: a win at frame 1200 with the longest at 1203 gives 3,
            // printed as "+3".
            return new Figures(
                Number(o, 1), Number(o, 3), Number(w, 2), Number(w, 3), Number(w, 4),
                long.Parse(w.Groups[5].Value, CultureInfo.InvariantCulture) - long.Parse(w.Groups[1].Value, CultureInfo.InvariantCulture), Number(w, 6));
        }
        finally
        {
            // The order matters: kill, wait for the exit, then delete, so the game no longer has
            // files in use in the folder. This runs on failures too, which keeps a failed run from
            // leaving a game window open.
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static double Number(Match m, int group) => double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Looks through the whole list every 100 ms and returns the first match, or null at the
    /// timeout. The sleep is outside the lock so that the output handler can add lines meanwhile.
    /// </summary>
    private static string? WaitFor(List<string> lines, Func<string, bool> wanted, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            lock (lines)
            {
                if (lines.FirstOrDefault(wanted) is { } line)
                {
                    return line;
                }
            }

            Thread.Sleep(100);
        }

        return null;
    }

    /// <summary>The game's window on the display: its position and size in display pixels.</summary>
    private static (int X, int Y, int Width, int Height) Window()
    {
        var id = Xdotool("search", "--sync", "--onlyvisible", "--name", "Rubout").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        // The shell form prints KEY=VALUE lines. Each value is parsed as an integer, and a missing
        // key among the four read below throws.
        var shell = Xdotool("getwindowgeometry", "--shell", id).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>Drags the level's solution with the real mouse, a point every 20 ms, as the walk tools do.</summary>
    private static void Drag((int X, int Y, int Width, int Height) window)
    {
        var stage = StageGeometry.ForWindow(window.Width, window.Height);
        var solution = LevelFolder.At(Path.Combine(ContentPaths.Default, "levels", Level)).Definition.Solution;
        // ArtToWindow gives positions inside the window, while xdotool wants display positions, so
        // the window's corner is added. The cast drops the fraction: a corner at 370 and a point
        // at 100.7 give 470.
        var points = solution.Select(stage.ArtToWindow).Select(p => (X: window.X + (int)p.X, Y: window.Y + (int)p.Y)).ToList();
        // Moves to the first point before pressing, so the stroke starts on the solution and not
        // wherever the pointer was.
        Xdotool("mousemove", Text(points[0].X), Text(points[0].Y), "mousedown", "1");
        foreach (var (x, y) in points)
        {
            Xdotool("mousemove", Text(x), Text(y));
            // Spaces the moves out so the game can sample the path over many frames; 50 points
            // take at least a second.
            Thread.Sleep(20);
        }

        Xdotool("mouseup", "1");
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs one xdotool command to its end and returns what it printed, so successive calls act in
    /// order.
    /// </summary>
    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start: install it.");
        // Reading comes before waiting: a child that fills the redirected pipe would otherwise
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>
    /// Group 1 is the longest frame, group 2 its number and group 3 the longest work, taken from
    /// the part after "; work".
    /// </summary>
    [GeneratedRegex(@"longest ([\d.]+) \(frame (\d+),.*; work .*longest ([\d.]+);")]
    private static partial Regex Interval();

    [GeneratedRegex(@"win of level 1 \(from frame (\d+)\), its frame ([\d.]+) ms \(work ([\d.]+) ms\),.*longest ([\d.]+) \(frame (\d+),.*; work .*longest ([\d.]+);")]
    private static partial Regex WinLine();
}
