/*
 * Runs the game as a child process for the window tests and gathers its standard output and error
 * into one queue. The constructors all lead to the last one, which builds the command line, sets
 * the environment and starts both asynchronous readers. Tests then poll the queue with
 * WaitForLine, send a signal, or call WaitForExit for the exit code and complete output. Disposing
 * kills a game that is still running, so a failed test leaves no process behind.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Rubout.Desktop.Tests.Support;

/// <summary>The real game program, started as a player would start it, with its output collected.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    /// <summary>
    /// Both streams' handlers add lines from background threads while the test reads, hence a
    /// concurrent queue. Lines from the two streams may interleave in either order.
    /// </summary>
    private readonly ConcurrentQueue<string> _lines = new();

    public GameProcess(Display display, string dataDir, params string[] args)
        : this(display, dataDir, new Dictionary<string, string>(), args)
    {
    }

    /// <summary>Starts the game with variables set for it alone, such as a locale.</summary>
    public GameProcess(Display display, string dataDir, IReadOnlyDictionary<string, string> environment, params string[] args)
        : this(display, dataDir, environment, verbose: true, args)
    {
    }

    /// <summary>Starts the game; without <paramref name="verbose"/> its console is the one a player sees.</summary>
    public GameProcess(Display display, string dataDir, IReadOnlyDictionary<string, string> environment, bool verbose, params string[] args)
    {
        var (command, leading) = GameProgram.Start;
        var info = new ProcessStartInfo(command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // These must come first: when the command is dotnet, its first argument has to be the path
        // of the program to run.
        foreach (var a in leading)
        {
            info.ArgumentList.Add(a);
        }

        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(dataDir);
        // The tests read the game's information lines; a player's console shows errors only.
        if (verbose)
        {
            info.ArgumentList.Add("--verbose");
        }

        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        info.Environment["DISPLAY"] = display.Name;
        // Applied last, so a caller's entry replaces an inherited variable of the same name,
        // DISPLAY included.
        foreach (var (name, value) in environment)
        {
            info.Environment[name] = value;
        }

        _process = Process.Start(info) ?? throw new InvalidOperationException("The game did not start.");
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines => _lines.ToArray();

    public int Id => _process.Id;

    /// <summary>
    /// Searches all output since the start, so a line printed before the call also counts. Returns
    /// false on a timeout, or when the game exits without a match.
    /// </summary>
    public bool WaitForLine(Func<string, bool> match, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            if (_lines.Any(match))
            {
                return true;
            }

            if (_process.HasExited)
            {
                // Output may still be arriving; one last look after the streams drain.
                _process.WaitForExit();
                return _lines.Any(match);
            }

            Thread.Sleep(50);
        }

        return false;
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not exit in time. Output:\n" + string.Join('\n', Lines));
        }

        // The timed overload can return before the redirected output has been handled; this call
        // waits for the end of both streams, so Lines is complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>
    /// Returns once the kill command ends, not when the game has reacted; follow it with
    /// WaitForExit.
    /// </summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", $"-{name} {_process.Id}");
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
        }

        _process.Dispose();
    }

    private void Add(string? line)
    {
        // A null line marks the end of a stream.
        if (line is not null)
        {
            _lines.Enqueue(line);
        }
    }
}
