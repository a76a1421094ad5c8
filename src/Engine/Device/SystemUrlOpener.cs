using System.Diagnostics;

namespace Rubout.Engine.Device;

/// <summary>
/// Opens addresses with the desktop's own opener, started directly (never through a shell) with
/// the address as its single argument: xdg-open on Linux, open on macOS, the URL handler on Windows.
/// </summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        var (program, arguments) = Command(url);
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = false, RedirectStandardError = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
    }

    /// <summary>The program and arguments that open an address on this system.</summary>
    public static (string Program, string[] Arguments) Command(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            return ("rundll32.exe", new[] { "url.dll,FileProtocolHandler", url });
        }

        if (OperatingSystem.IsMacOS())
        {
            return ("open", new[] { url });
        }

        return ("xdg-open", new[] { url });
    }
}
