/*
 * Plays the notification server on a given bus so that a test can see what a sender really put on
 * the wire. StartAsync connects, registers the handler and claims the service name; from then on
 * the connection passes incoming calls to HandleMethodAsync, which stores each Notify and answers
 * it. Tests read Notes after the sender has returned.
 */
using System.Collections.Concurrent;
using Rubout.Engine.Services.Notifications;
using Tmds.DBus.Protocol;

namespace Rubout.Engine.Tests.Services.Notifications;

/// <summary>
/// A stand-in notification server on a bus: it owns org.freedesktop.Notifications, answers Notify
/// with a fresh id and keeps what it was sent.
/// </summary>
public sealed class NotificationServerProbe : IPathMethodHandler, IDisposable
{
    private readonly DBusConnection _connection;
    private uint _next;

    private NotificationServerProbe(DBusConnection connection) => _connection = connection;

    public ConcurrentQueue<Received> Notes { get; } = new();

    public string Path => FreedesktopReminderDisplay.ObjectPath;

    public bool HandlesChildPaths => false;

    public static async Task<NotificationServerProbe> StartAsync(string address)
    {
        var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        var probe = new NotificationServerProbe(connection);
        // Registered before the name is requested, so a caller that finds the name owned also
        // finds a handler behind it.
        connection.AddMethodHandler(probe);
        await connection.RequestNameAsync(FreedesktopReminderDisplay.Service);
        return probe;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        // The same constant serves as bus name and as interface name. Anything but Notify gets an
        // error reply, so the caller is not left waiting.
        if (request.InterfaceAsString != FreedesktopReminderDisplay.Service || request.MemberAsString != "Notify")
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        // Body values must be read in the order they were sent. The number after the application
        // name is skipped, and whatever follows the body text stays unread.
        var reader = request.GetBodyReader();
        var application = reader.ReadString();
        _ = reader.ReadUInt32();
        var icon = reader.ReadString();
        var summary = reader.ReadString();
        var body = reader.ReadString();
        // Stored before the reply goes out, so a caller that has its answer can count on the note
        // being here.
        Notes.Enqueue(new Received(application, icon, summary, body));
        using var writer = context.CreateReplyWriter("u");
        // Incremented before use, so the first id is 1 and not 0.
        writer.WriteUInt32(++_next);
        context.Reply(writer.CreateMessage());
        return ValueTask.CompletedTask;
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>One notification as the server got it.</summary>
    public sealed record Received(string Application, string Icon, string Summary, string Body);
}
