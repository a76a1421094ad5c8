using System.Diagnostics;
using System.Globalization;

namespace Rubout.Launch.Bench;

/// <summary>One of the two programs compared: how to start it for a run of so many seconds.</summary>
internal sealed record Side(string Name, string Program, Func<double, string[]> Arguments, IReadOnlyDictionary<string, string> Environment);

/// <summary>What one launch measured.</summary>
internal readonly record struct Launch(double FirstFrameSeconds, double SceneFrameSeconds, double ResidentMiB);

/// <summary>Starting a program, timing its first drawn frame as it reports it, and reading its memory.</summary>
internal static class Launcher
{
    public const string FirstFrameLine = "[Perf] First frame drawn";

    /// <summary>The game's line for the first frame its built scene drew (after a launch frame, if one was drawn).</summary>
    public const string SceneFrameLine = "[Perf] First game frame drawn";

    /// <summary>
    /// Starts the side, waits for its first-frame line (the time from just before the start to
    /// reading that line), reads its resident memory <paramref name="settleSeconds"/> after the
    /// start, then kills it.
    /// </summary>
    public static Launch Run(Side side, double settleSeconds, IEnumerable<string> extraArguments)
    {
        var start = new ProcessStartInfo(side.Program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in side.Arguments(settleSeconds + 10).Concat(extraArguments))
        {
            start.ArgumentList.Add(a);
        }

        foreach (var (name, value) in side.Environment)
        {
            start.Environment[name] = value;
        }

        var firstFrame = new TaskCompletionSource<double>(TaskCreationOptions.RunContinuationsAsynchronously);
        var sceneFrame = new TaskCompletionSource<double>(TaskCreationOptions.RunContinuationsAsynchronously);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{side.Program} did not start.");
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.StartsWith(FirstFrameLine, StringComparison.Ordinal) == true)
            {
                firstFrame.TrySetResult(clock.Elapsed.TotalSeconds);
            }
            else if (e.Data?.StartsWith(SceneFrameLine, StringComparison.Ordinal) == true)
            {
                sceneFrame.TrySetResult(clock.Elapsed.TotalSeconds);
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            if (!firstFrame.Task.Wait(TimeSpan.FromSeconds(60)))
            {
                throw new InvalidOperationException($"{side.Name} drew no frame within a minute.");
            }

            var wait = TimeSpan.FromSeconds(settleSeconds) - clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                Thread.Sleep(wait);
            }

            if (process.HasExited)
            {
                throw new InvalidOperationException($"{side.Name} exited with code {process.ExitCode} before {settleSeconds} s.");
            }

            var scene = sceneFrame.Task.IsCompleted ? sceneFrame.Task.Result : double.NaN;
            return new Launch(firstFrame.Task.Result, scene, ResidentMiB(process.Id));
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.WaitForExit();
        }
    }

    /// <summary>VmRSS of a running process, in MiB.</summary>
    public static double ResidentMiB(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                return long.Parse(line[6..].Trim().TrimEnd('B', 'k').Trim(), CultureInfo.InvariantCulture) / 1024.0;
            }
        }

        throw new InvalidOperationException($"No resident size for process {pid}.");
    }
}
