using System.Globalization;
using System.Text;
using Rubout.Engine.Device;
using Rubout.Engine.Logging;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Hosting;

/// <summary>
/// A plain-text account of a failure that ended the game: when, which version, the stack and the
/// log lines that led to it. One file per crash in the log folder, so a player can attach it.
/// </summary>
public static class CrashReport
{
    private static readonly UTF8Encoding NoMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes the report and returns its path, or null when the folder refuses it (the log still has the stack).</summary>
    public static string? Write(string logFolder, Exception exception, DateTime? utcNow = null)
    {
        var now = utcNow ?? SystemWallClock.Shared.UtcNow;
        var text = new StringBuilder()
            .Append("Rubout crash report\n")
            .Append("Time: ").Append(now.ToString("yyyy-MM-dd HH:mm:ss 'UTC'", CultureInfo.InvariantCulture)).Append('\n')
            .Append("Version: ").Append(AppInfo.Version).Append('\n')
            .Append("System: ").Append(Environment.OSVersion.VersionString).Append(", .NET ").Append(Environment.Version).Append('\n')
            .Append('\n').Append("Exception:\n").Append(exception).Append('\n')
            .Append('\n').Append("Last log lines:\n");
        foreach (var line in Log.RecentLines())
        {
            text.Append(line).Append('\n');
        }

        try
        {
            Directory.CreateDirectory(logFolder);
            var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var path = Path.Combine(logFolder, $"crash-{stamp}.txt");
            for (var n = 2; File.Exists(path); n++)
            {
                path = Path.Combine(logFolder, $"crash-{stamp}-{n}.txt");
            }

            File.WriteAllText(path, text.ToString(), NoMark);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Crash] Cannot write the crash report: {e.Message}");
            return null;
        }
    }
}
