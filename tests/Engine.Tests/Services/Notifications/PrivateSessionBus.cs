/*
 * Starts a dbus-daemon process for one test, offers its address once the constructor returns, and
 * kills it on disposal.
 */
using System.Diagnostics;

namespace Rubout.Engine.Tests.Services.Notifications;

/// <summary>A session bus of the test's own: a dbus-daemon started for the test and stopped with it.</summary>
public sealed class PrivateSessionBus : IDisposable
{
    private readonly Process _daemon;

    public PrivateSessionBus()
    {
        // Without forking, the process held here is the daemon itself, so killing it stops the
        // bus. The address goes to descriptor 1, standard output, where it is read below.
        _daemon = Process.Start(new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address=1")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        }) ?? throw new InvalidOperationException("dbus-daemon did not start; install it with tools/setup.sh.");
        // Blocks until the daemon has printed its line, and gives null if it exits first; the
        // error stream then says why.
        var address = _daemon.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(address))
        {
            throw new InvalidOperationException("dbus-daemon did not print its address: " + _daemon.StandardError.ReadToEnd());
        }

        Address = address.Trim();
    }

    public string Address { get; }

    public void Dispose()
    {
        if (!_daemon.HasExited)
        {
            _daemon.Kill();
            _daemon.WaitForExit(5000);
        }

        _daemon.Dispose();
    }
}
