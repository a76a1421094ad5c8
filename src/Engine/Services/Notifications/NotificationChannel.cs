namespace Rubout.Engine.Services.Notifications;

/// <summary>
/// A channel reminders are posted on: its id, the name and description the system settings show,
/// and how loudly it may interrupt. Importance runs none = 0, low = 2, default = 3, high = 4.
/// </summary>
public sealed record NotificationChannel
{
    public required string Id { get; init; }

    public required string Name { get; init; }

    public string Description { get; init; } = string.Empty;

    public int Importance { get; init; } = 3;

    public bool CanBypassDnd { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public IReadOnlyList<long>? VibrationPattern { get; init; }

    /// <summary>0 = private: the lock screen shows that there is a reminder, not its text.</summary>
    public int LockScreenVisibility { get; init; }
}
