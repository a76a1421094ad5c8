namespace Rubout.Engine.Services.Notifications;

/// <summary>Where a due reminder is shown: the desktop's notification server, or a recording in tests.</summary>
public interface IReminderDisplay
{
    /// <summary>
    /// Shows a reminder; true once it is up. False when there is nowhere to show it (no session bus,
    /// no notification server): the reminder then stays due for a later try.
    /// </summary>
    bool Show(string application, Reminder reminder, string? iconPath);
}
