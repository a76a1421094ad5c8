namespace Rubout.Engine.Services.Notifications;

/// <summary>What the notification service knows of a reminder id.</summary>
public enum NotificationStatus
{
    /// <summary>The status cannot be determined (the schedule cannot be read).</summary>
    Unavailable = -1,

    /// <summary>Nothing is scheduled under the id.</summary>
    Unknown = 0,

    /// <summary>Scheduled and not yet shown.</summary>
    Scheduled = 1,

    /// <summary>Already shown to the player.</summary>
    Delivered = 2,
}
