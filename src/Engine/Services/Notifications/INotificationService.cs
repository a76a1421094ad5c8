namespace Rubout.Engine.Services.Notifications;

/// <summary>
/// Reminders the system shows later, even while the game is closed. Ids are chosen by the caller;
/// scheduling an id again is an update. Everything runs on the calling thread and never throws:
/// failures are logged and reported through the status.
/// </summary>
public interface INotificationService
{
    /// <summary>Makes the service ready; called once before anything else.</summary>
    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Forgets every reminder, shown or not.</summary>
    void CancelAll();

    NotificationStatus GetStatus(int id);

    /// <summary>Schedules a reminder under an id that has none.</summary>
    void SendWithExplicitId(Reminder reminder, string channelId, int id);

    /// <summary>Replaces the scheduled reminder of an id with new text and time.</summary>
    void UpdateScheduled(int id, Reminder reminder, string channelId);
}
