using Rubout.Engine.Logging;
using Tmds.DBus.Protocol;

namespace Rubout.Engine.Services.Notifications;

/// <summary>
/// Shows reminders through the freedesktop notification server (org.freedesktop.Notifications on
/// the session bus). Without a session bus, or without a server on it, nothing is shown and one
/// information line says so; the reminder stays due. Each reminder opens its own short connection
/// with a time limit, so a stuck bus never holds the caller for long.
/// </summary>
public sealed class FreedesktopReminderDisplay : IReminderDisplay
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    private readonly string? _address;
    private bool _told;

    /// <param name="address">A bus address; null for the session bus of this login.</param>
    public FreedesktopReminderDisplay(string? address = null) => _address = address;

    public bool Show(string application, Reminder reminder, string? iconPath)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        var address = _address ?? DBusAddress.Session;
        if (string.IsNullOrEmpty(address))
        {
            TellOnce("[Notify] No session bus: reminders are not shown.");
            return false;
        }

        try
        {
            var id = NotifyAsync(address, application, reminder, iconPath).WaitAsync(Patience).GetAwaiter().GetResult();
            return id != 0;
        }
        catch (Exception e) when (e is DBusExceptionBase or IOException or System.Net.Sockets.SocketException or InvalidOperationException or ObjectDisposedException or UnauthorizedAccessException or TimeoutException)
        {
            TellOnce($"[Notify] No notification server answered ({e.Message}): reminders are not shown.");
            return false;
        }
    }

    private static async Task<uint> NotifyAsync(string address, string application, Reminder reminder, string? iconPath)
    {
        using var connection = new DBusConnection(address);
        await connection.ConnectAsync().ConfigureAwait(false);
        return await connection.CallMethodAsync(NotifyMessage(connection, application, reminder, iconPath),
            static (Message m, object? _) => m.GetBodyReader().ReadUInt32()).ConfigureAwait(false);
    }

    private static MessageBuffer NotifyMessage(DBusConnection connection, string application, Reminder reminder, string? iconPath)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, signature: "susssasa{sv}i", member: "Notify");
        writer.WriteString(application);
        writer.WriteUInt32(0);
        writer.WriteString(iconPath ?? string.Empty);
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Text);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("desktop-entry");
        writer.WriteVariant(VariantValue.String("rubout"));
        writer.WriteDictionaryEnd(hints);
        // -1: the server's own default time on screen.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private void TellOnce(string line)
    {
        if (!_told)
        {
            _told = true;
            Log.Info(line);
        }
    }
}
