using System.Globalization;

namespace Rubout.Engine.Hosting;

/// <summary>How long this process has run and how much memory it holds, read from the system.</summary>
public static class ProcessFacts
{
    /// <summary>
    /// Time since the process was started (before the runtime loaded), from the kernel's own
    /// record of it; null where the system does not say. Linux counts in clock ticks of 10 ms.
    /// </summary>
    public static TimeSpan? SinceStart()
    {
        try
        {
            // Field 22 of /proc/self/stat is the start time in clock ticks since boot; the name field
            // before it is in parentheses and may hold spaces, so count from the last ')'.
            var stat = File.ReadAllText("/proc/self/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var startTicks = long.Parse(fields[19], CultureInfo.InvariantCulture);
            var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            return TimeSpan.FromSeconds(Math.Max(0, uptime - (startTicks / 100.0)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Resident memory now and at its highest so far, in bytes (the peak is 0 where the system does not say).</summary>
    public static (long Resident, long Peak) Memory()
    {
        try
        {
            long resident = 0, peak = 0;
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                {
                    resident = Kilobytes(line);
                }
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    peak = Kilobytes(line);
                }
            }

            if (resident > 0)
            {
                return (resident, peak);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            // Not Linux, or no /proc: the runtime's own figure below.
        }

        return (Environment.WorkingSet, 0);
    }

    private static long Kilobytes(string line) =>
        long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) * 1024;
}
