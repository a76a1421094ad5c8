using Rubout.Engine.Timing;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Rubout.Engine.Logging;

/// <summary>
/// The game's log: information, warning and error lines to the log file and, errors only unless
/// verbose, to the console (once <see cref="Configure"/> has run), and to any open <see cref="LogCapture"/>.
/// The last <see cref="RecentLimit"/> lines are kept in memory for a crash report.
/// Safe to call from any thread: services report from their own threads.
/// </summary>
public static class Log
{
    private const string Template = "{Timestamp:HH:mm:ss.fff} [{Level:u3}] {Text:l}{NewLine}";
    private static readonly object Gate = new();
    private static LogCapture[] _captures = Array.Empty<LogCapture>();
    private static readonly Queue<string> Recent = new();
    private static readonly SystemWallClock Clock = SystemWallClock.Shared;
    private static Logger? _logger;

    /// <summary>How many of the latest lines <see cref="RecentLines"/> keeps.</summary>
    public const int RecentLimit = 200;

    /// <summary>
    /// Where lines go besides captures. Replaces any earlier configuration. The file gets every
    /// line; the console only errors, unless <paramref name="verbose"/>: a player starting the game
    /// from a terminal should not be greeted by the game's ordinary first-start notes.
    /// </summary>
    public static void Configure(bool console, string? filePath, bool verbose = false)
    {
        var config = new LoggerConfiguration().MinimumLevel.Information();
        if (console)
        {
            config = config.WriteTo.Console(outputTemplate: Template, standardErrorFromLevel: LogEventLevel.Error,
                restrictedToMinimumLevel: verbose ? LogEventLevel.Information : LogEventLevel.Error);
        }

        if (filePath is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
            config = config.WriteTo.File(filePath, outputTemplate: Template, fileSizeLimitBytes: 8 * 1024 * 1024,
                rollOnFileSizeLimit: true, retainedFileCountLimit: 3, flushToDiskInterval: TimeSpan.FromSeconds(1));
        }

        Logger? old;
        lock (Gate)
        {
            old = _logger;
            _logger = config.CreateLogger();
        }

        old?.Dispose();
    }

    /// <summary>Flushes and closes the console and file sinks.</summary>
    public static void Shutdown()
    {
        Logger? old;
        lock (Gate)
        {
            old = _logger;
            _logger = null;
        }

        old?.Dispose();
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>An error line for a caught failure, with its message and stack.</summary>
    public static void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context is null ? exception.ToString() : context + ": " + exception);

    /// <summary>Opens a capture; dispose it to stop recording.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        lock (Gate)
        {
            _captures = _captures.Append(capture).ToArray();
        }

        return capture;
    }

    internal static void RemoveCapture(LogCapture capture)
    {
        lock (Gate)
        {
            _captures = _captures.Where(c => c != capture).ToArray();
        }
    }

    /// <summary>The latest lines, oldest first, worded as in the log file.</summary>
    public static IReadOnlyList<string> RecentLines()
    {
        lock (Recent)
        {
            return Recent.ToArray();
        }
    }

    public static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text);
        lock (Recent)
        {
            if (Recent.Count == RecentLimit)
            {
                Recent.Dequeue();
            }

            Recent.Enqueue($"{Clock.Now:HH:mm:ss.fff} [{Abbreviation(level)}] {text}");
        }

        foreach (var capture in Volatile.Read(ref _captures))
        {
            capture.Add(line);
        }

        // The text is passed as a property, never as a template: game texts may hold braces.
        Volatile.Read(ref _logger)?.Write(ToSerilog(level), "{Text:l}", text);
    }

    private static string Abbreviation(LogLevel level) => level switch
    {
        LogLevel.Warning => "WRN",
        LogLevel.Error => "ERR",
        _ => "INF",
    };

    private static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Warning => LogEventLevel.Warning,
        LogLevel.Error => LogEventLevel.Error,
        _ => LogEventLevel.Information,
    };
}
