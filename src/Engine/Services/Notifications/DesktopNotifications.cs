using Rubout.Engine.Logging;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Services.Notifications;

/// <summary>
/// Reminders on the desktop: scheduling writes the schedule file, and <see cref="DeliverDue"/>
/// shows what has come due through a display (the freedesktop notification server). The game
/// delivers while it runs; a timer that runs the program with --deliver-reminders delivers while
/// it is closed. Safe to call from a worker thread: every operation reads and writes the file
/// under one lock.
/// </summary>
public sealed class DesktopNotifications : INotificationService
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly IReminderDisplay _display;
    private readonly IWallClock _clock;
    private readonly string _application;
    private readonly string? _iconFolder;
    private readonly IReadOnlyDictionary<string, string> _iconFiles;
    private readonly Dictionary<string, NotificationChannel> _channels = new(StringComparer.Ordinal);

    /// <param name="dataFolder">Where the schedule file lives.</param>
    /// <param name="display">Where due reminders are shown.</param>
    /// <param name="clock">Local wall-clock time.</param>
    /// <param name="application">The name the notification carries as its sender.</param>
    /// <param name="iconFolder">Where a reminder's icon files are; null for none.</param>
    /// <param name="iconFiles">The file of each icon name in <paramref name="iconFolder"/>; a name without one is looked for as "name.svg".</param>
    public DesktopNotifications(string dataFolder, IReminderDisplay display, IWallClock clock, string application, string? iconFolder,
        IReadOnlyDictionary<string, string>? iconFiles = null)
    {
        _iconFiles = iconFiles ?? new Dictionary<string, string>();
        _path = Path.Combine(dataFolder, ReminderSchedule.FileName);
        _display = display;
        _clock = clock;
        _application = application;
        _iconFolder = iconFolder;
    }

    public string SchedulePath => _path;

    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    public void Initialize() => Directory.CreateDirectory(Path.GetDirectoryName(_path)!);

    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        lock (_gate)
        {
            _channels[channel.Id] = channel;
            Change(s => s.ChannelImportance[channel.Id] = channel.Importance, startFresh: true);
        }
    }

    public void CancelAll()
    {
        lock (_gate)
        {
            Change(s => s.Entries.Clear(), startFresh: true);
        }
    }

    public NotificationStatus GetStatus(int id)
    {
        lock (_gate)
        {
            var schedule = ReminderSchedule.Load(_path);
            if (schedule is null)
            {
                return NotificationStatus.Unavailable;
            }

            var entry = schedule.Find(id);
            return entry is null ? NotificationStatus.Unknown : entry.Delivered ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
        }
    }

    public void SendWithExplicitId(Reminder reminder, string channelId, int id) => Put(id, channelId, reminder);

    public void UpdateScheduled(int id, Reminder reminder, string channelId) => Put(id, channelId, reminder);

    /// <summary>
    /// Shows the reminders that have come due and marks them shown. When several came due while
    /// nobody delivered (the computer was off), only the latest is shown: three reminders at once
    /// would nag. Returns how many were shown; 0 also when the display had nowhere to show them,
    /// in which case they stay due.
    /// </summary>
    public int DeliverDue()
    {
        lock (_gate)
        {
            var schedule = ReminderSchedule.Load(_path);
            var now = _clock.Now;
            var due = schedule?.Entries.Where(e => !e.Delivered && e.Reminder.FireTime <= now).OrderBy(e => e.Reminder.FireTime).ToList();
            if (schedule is null || due is null || due.Count == 0)
            {
                return 0;
            }

            var latest = due[^1];
            if (!_display.Show(_application, latest.Reminder, IconPath(latest.Reminder)))
            {
                return 0;
            }

            foreach (var entry in due)
            {
                schedule.Entries[schedule.Entries.IndexOf(entry)] = entry with { Delivered = true };
            }

            Save(schedule);
            Log.Info($"[Notify] Delivered {latest.Id}: {latest.Reminder.Text}");
            return 1;
        }
    }

    private void Put(int id, string channelId, Reminder reminder)
    {
        lock (_gate)
        {
            Change(s => s.Put(id, channelId, reminder), startFresh: true);
        }
    }

    /// <summary>Applies a change to the file; an unreadable schedule is replaced when <paramref name="startFresh"/>.</summary>
    private void Change(Action<ReminderSchedule> change, bool startFresh)
    {
        var schedule = ReminderSchedule.Load(_path);
        if (schedule is null && !startFresh)
        {
            return;
        }

        schedule ??= new ReminderSchedule();
        change(schedule);
        Save(schedule);
    }

    private void Save(ReminderSchedule schedule)
    {
        try
        {
            schedule.Save(_path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Notify] Cannot write {_path}: {e.Message}");
        }
    }

    private string? IconPath(Reminder reminder)
    {
        if (_iconFolder is null)
        {
            return null;
        }

        foreach (var name in new[] { reminder.LargeIcon, reminder.SmallIcon })
        {
            // Icon names come from the schedule file: plain names only, never a path.
            if (name.Length > 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && !name.Contains("..", StringComparison.Ordinal))
            {
                var file = Path.Combine(_iconFolder, _iconFiles.TryGetValue(name, out var known) ? known : name + ".svg");
                if (File.Exists(file))
                {
                    return Path.GetFullPath(file);
                }
            }
        }

        return null;
    }
}
