namespace Rubout.Engine.Services.Notifications;

/// <summary>One reminder: what it says, the icons it shows, and when (local wall-clock time) it is due.</summary>
public sealed record Reminder
{
    public required string Title { get; init; }

    public required string Text { get; init; }

    /// <summary>The icon names, resolved against the content's icon folder when shown.</summary>
    public string SmallIcon { get; init; } = string.Empty;

    public string LargeIcon { get; init; } = string.Empty;

    public DateTime FireTime { get; init; }
}
