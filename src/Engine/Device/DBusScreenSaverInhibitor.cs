/*
 * Turns paired Inhibit and Release calls into D-Bus requests that run one after another off the
 * caller's thread. The public methods only flip the wanted flag and append a step to a task chain;
 * the steps then connect on first need, call the service and keep or give back the cookie that
 * stands for the request. The lock guards the shared fields for short reads and writes and is not
 * held across an await. Disposal queues a last release before it closes the connection.
 */
using Rubout.Engine.Logging;
using Tmds.DBus.Protocol;

namespace Rubout.Engine.Device;

/// <summary>
/// Keeps the screen awake through the freedesktop screensaver interface on the session bus.
/// Without a session bus, or where no screensaver service answers, it quietly does nothing: a
/// blanked screen is an annoyance, not a failure. The call runs in the background so a slow bus
/// never stalls a frame.
/// </summary>
public sealed class DBusScreenSaverInhibitor : IScreenSleepInhibitor
{
    private const string Service = "org.freedesktop.ScreenSaver";
    private const string ObjectPath = "/org/freedesktop/ScreenSaver";
    private readonly object _gate = new();
    /// <summary>
    /// Null until a connect has succeeded, and again after disposal; later requests reuse it.
    /// </summary>
    private DBusConnection? _connection;
    /// <summary>
    /// Tail of the request chain; null until the first request.
    /// </summary>
    private Task? _pending;
    /// <summary>
    /// The number the service returned for the current request, needed to undo it; 0 means none is
    /// held.
    /// </summary>
    private uint _cookie;
    /// <summary>
    /// What the caller last asked for. It changes at once, while the cookie follows when the
    /// background step runs, so repeated calls queue nothing.
    /// </summary>
    private bool _wanted;

    public bool IsInhibited
    {
        get
        {
            lock (_gate)
            {
                // Stays false after Inhibit returns until the service's reply has been stored.
                return _cookie != 0;
            }
        }
    }

    /// <summary>The last background request, for tests and for waiting at shutdown.</summary>
    public Task Pending
    {
        get
        {
            lock (_gate)
            {
                return _pending ?? Task.CompletedTask;
            }
        }
    }

    public void Inhibit(string application, string reason)
    {
        lock (_gate)
        {
            if (_wanted)
            {
                return;
            }

            _wanted = true;
            _pending = Chain(() => InhibitAsync(application, reason));
        }
    }

    public void Release()
    {
        lock (_gate)
        {
            if (!_wanted)
            {
                return;
            }

            _wanted = false;
            _pending = Chain(ReleaseAsync);
        }
    }

    public void Dispose()
    {
        // Release must come first, because its step still needs the open connection; the wait is
        // capped at one second so a silent bus can't hold up shutdown.
        Release();
        try
        {
            Pending.Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException)
        {
        }

        lock (_gate)
        {
            _connection?.Dispose();
            _connection = null;
        }
    }

    /// <summary>
    /// Call with the lock held, since it reads the tail that the caller then replaces. The next
    /// step starts however the previous one ended, and Unwrap makes the returned task last until
    /// that step's own work is done. Inhibit followed at once by Release therefore releases only
    /// after the cookie has arrived or the attempt has failed.
    /// </summary>
    private Task Chain(Func<Task> next)
    {
        var previous = _pending ?? Task.CompletedTask;
        return previous.ContinueWith(_ => next(), TaskScheduler.Default).Unwrap();
    }

    private async Task InhibitAsync(string application, string reason)
    {
        try
        {
            var connection = await ConnectAsync().ConfigureAwait(false);
            if (connection is null)
            {
                return;
            }

            var cookie = await connection.CallMethodAsync(InhibitMessage(connection, application, reason),
                static (Message m, object? _) => m.GetBodyReader().ReadUInt32()).ConfigureAwait(false);
            lock (_gate)
            {
                _cookie = cookie;
            }

            Log.Info("[Display] Screen kept awake");
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or System.Net.Sockets.SocketException or InvalidOperationException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // No screensaver service on this desktop: the screen may blank, nothing else changes.
        }
    }

    private async Task ReleaseAsync()
    {
        uint cookie;
        DBusConnection? connection;
        lock (_gate)
        {
            // Taking and clearing the cookie under one lock means it is given back at most once.
            cookie = _cookie;
            connection = _connection;
            _cookie = 0;
        }

        if (cookie == 0 || connection is null)
        {
            return;
        }

        try
        {
            await connection.CallMethodAsync(UnInhibitMessage(connection, cookie)).ConfigureAwait(false);
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or System.Net.Sockets.SocketException or InvalidOperationException or ObjectDisposedException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Returns null when there is no session bus address. Steps run one at a time, so two of them
    /// don't connect at once.
    /// </summary>
    private async Task<DBusConnection?> ConnectAsync()
    {
        lock (_gate)
        {
            if (_connection is not null)
            {
                return _connection;
            }
        }

        var address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address))
        {
            return null;
        }

        var connection = new DBusConnection(address);
        await connection.ConnectAsync().ConfigureAwait(false);
        // Stored only after connecting succeeded; a failed attempt throws to InhibitAsync and
        // leaves the field unchanged.
        lock (_gate)
        {
            _connection = connection;
        }

        return connection;
    }

    private static MessageBuffer InhibitMessage(DBusConnection connection, string application, string reason)
    {
        using var writer = connection.GetMessageWriter();
        // The signature must match the writes below in number, type and order: "ss" is two
        // strings, application then reason.
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, signature: "ss", member: "Inhibit");
        writer.WriteString(application);
        writer.WriteString(reason);
        return writer.CreateMessage();
    }

    private static MessageBuffer UnInhibitMessage(DBusConnection connection, uint cookie)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, signature: "u", member: "UnInhibit");
        writer.WriteUInt32(cookie);
        return writer.CreateMessage();
    }
}
