/*
 * Checks scheduling, delivery and cancelling of desktop reminders, from the schedule kept in a
 * folder to the display that shows them. A hand-set clock decides what is due, and nothing is
 * shown until a test calls DeliverDue. Most cases use a recording display that can be switched
 * off; the last ones speak to a real message bus, with or without a notification server on it.
 * Each case has its own temporary folder, so no schedule carries over.
 */
using Rubout.Engine.Logging;
using Rubout.Engine.Services.Notifications;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Tests.Services.Notifications;

public sealed class DesktopNotificationsTests : IDisposable
{
    /// <summary>
    /// Late in the evening, so a reminder for eight the next morning lies across midnight.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 12, 24, 23, 30, 0);
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-reminders-").FullName;
    private readonly ManualWallClock _clock = new(Evening);
    private readonly RecordingDisplay _display = new();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string IconFolder => Path.Combine(_root, "icons");

    /// <summary>
    /// Every call builds a new service over the same folder, so a second one can learn of reminders
    /// only from the stored schedule.
    /// </summary>
    private DesktopNotifications Service(IReminderDisplay? display = null) =>
        new(_root, display ?? _display, _clock, "Rubout", IconFolder);

    private static Reminder At(DateTime when, string text = "Come back!") =>
        new() { Title = "Rubout", Text = text, SmallIcon = "icon_0", LargeIcon = "icon_1", FireTime = when };

    [Fact]
    public void AReminderIsUnknownThenScheduledThenShownOnceWhenDueAndGoneAfterCancel()
    {
        var service = Service();
        Assert.Equal(NotificationStatus.Unknown, service.GetStatus(10001));

        service.SendWithExplicitId(At(Evening.Date.AddDays(1).AddHours(8)), "LocalPush", 10001);
        Assert.Equal(NotificationStatus.Scheduled, service.GetStatus(10001));

        // One minute early delivers nothing, while the exact fire time below does: a reminder is
        // due from its time onwards, that moment included.
        _clock.Now = Evening.Date.AddDays(1).AddHours(7).AddMinutes(59);
        Assert.Equal(0, service.DeliverDue());
        Assert.Empty(_display.Shown);

        _clock.Now = Evening.Date.AddDays(1).AddHours(8);
        Assert.Equal(1, service.DeliverDue());
        Assert.Equal(NotificationStatus.Delivered, service.GetStatus(10001));
        // A delivered reminder keeps its entry but is not shown again.
        Assert.Equal(0, service.DeliverDue());
        Assert.Single(_display.Shown);

        // Another process (the timer's run) sees the same schedule.
        Assert.Equal(NotificationStatus.Delivered, Service().GetStatus(10001));
        service.CancelAll();
        Assert.Equal(NotificationStatus.Unknown, service.GetStatus(10001));
    }

    [Fact]
    public void AnUpdateMovesTheReminderAndAskingAgainShowsItAgain()
    {
        var service = Service();
        service.SendWithExplicitId(At(Evening.AddHours(1), "first"), "LocalPush", 10001);
        service.UpdateScheduled(10001, At(Evening.AddHours(3), "second"), "LocalPush");

        // Two hours on is past the first time but before the moved one, so a zero here shows that
        // the old entry was replaced and not kept beside the new one.
        _clock.Now = Evening.AddHours(2);
        Assert.Equal(0, service.DeliverDue());
        _clock.Now = Evening.AddHours(3);
        Assert.Equal(1, service.DeliverDue());
        Assert.Equal("second", Assert.Single(_display.Shown).Text);
    }

    [Fact]
    public void RemindersThatCameDueTogetherShowOnlyTheLatestAndAllCountAsShown()
    {
        var service = Service();
        service.SendWithExplicitId(At(Evening.AddDays(1), "one day"), "LocalPush", 10001);
        service.SendWithExplicitId(At(Evening.AddDays(3), "three days"), "LocalPush", 10002);
        service.SendWithExplicitId(At(Evening.AddDays(7), "seven days"), "LocalPush", 10003);

        // On day four the reminders for days one and three are due and that for day seven is not.
        // DeliverDue returns 1 because it counts what was shown, although two reminders become
        // Delivered.
        _clock.Now = Evening.AddDays(4);
        Assert.Equal(1, service.DeliverDue());

        Assert.Equal("three days", Assert.Single(_display.Shown).Text);
        Assert.Equal(NotificationStatus.Delivered, service.GetStatus(10001));
        Assert.Equal(NotificationStatus.Delivered, service.GetStatus(10002));
        Assert.Equal(NotificationStatus.Scheduled, service.GetStatus(10003));
    }

    [Fact]
    public void WithNowhereToShowAReminderItStaysDueForTheNextTry()
    {
        var service = Service();
        service.SendWithExplicitId(At(Evening), "LocalPush", 10001);
        _display.Available = false;
        // The display refuses by returning false, and the reminder must then stay Scheduled;
        // marking it before the answer would lose it.
        Assert.Equal(0, service.DeliverDue());
        Assert.Equal(NotificationStatus.Scheduled, service.GetStatus(10001));

        _display.Available = true;
        Assert.Equal(1, service.DeliverDue());
        Assert.Equal(NotificationStatus.Delivered, service.GetStatus(10001));
    }

    /// <summary>
    /// The third file is one byte over the limit, as each space takes a single byte in the file.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "not JSON", "{ reminders: [" },
        { "a time that is no time", """{ "reminders": [ { "id": 10001, "fireTime": "tomorrow" } ] }""" },
        { "too large", new string(' ', ReminderSchedule.MaxFileBytes + 1) },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AScheduleThatCannotBeReadIsUnavailableAndSchedulingStartsAFreshOne(string what, string content)
    {
        File.WriteAllText(Path.Combine(_root, ReminderSchedule.FileName), content);
        var service = Service();

        // Unavailable means that the schedule could not be read; a readable or absent one without
        // this id gives Unknown, as the first test shows.
        Assert.True(service.GetStatus(10001) == NotificationStatus.Unavailable, what);
        Assert.Equal(0, service.DeliverDue());
        // Sending works in spite of the unreadable file and leaves a schedule that can be read
        // again.
        service.SendWithExplicitId(At(Evening), "LocalPush", 10001);
        Assert.Equal(NotificationStatus.Scheduled, service.GetStatus(10001));
    }

    /// <summary>
    /// The second name would lead to the very icon that exists, so finding nothing proves that
    /// names with path parts are refused, not merely missing.
    /// </summary>
    [Theory]
    [InlineData("icon_1", true)]
    [InlineData("../icons/icon_1", false)]
    [InlineData("/etc/hostname", false)]
    public void AnIconIsAPlainNameInTheIconFolderNeverAPath(string name, bool found)
    {
        Directory.CreateDirectory(IconFolder);
        File.WriteAllText(Path.Combine(IconFolder, "icon_1.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");
        var service = Service();
        // The small icon is cleared so that only the large one can supply a path. A refused name
        // costs the reminder its icon, not its delivery.
        service.SendWithExplicitId(At(Evening) with { SmallIcon = string.Empty, LargeIcon = name }, "LocalPush", 10001);

        Assert.Equal(1, service.DeliverDue());
        Assert.Equal(found ? Path.Combine(IconFolder, "icon_1.svg") : null, _display.Icons.Single());
    }

    [Fact]
    public async Task AReminderReachesANotificationServerOnTheSessionBusWithItsTitleTextAndIcon()
    {
        using var bus = new PrivateSessionBus();
        // The server must own its name on the bus before the reminder is delivered. Disposal runs
        // in reverse order, so the server leaves before the bus stops.
        using var server = await NotificationServerProbe.StartAsync(bus.Address);
        Directory.CreateDirectory(IconFolder);
        File.WriteAllText(Path.Combine(IconFolder, "icon_1.svg"), "<svg xmlns=\"http://www.w3.org/2000/svg\"/>");
        var service = Service(new FreedesktopReminderDisplay(bus.Address));
        service.SendWithExplicitId(At(Evening, "Yesterday, you pass level 3, let's make new goals!"), "LocalPush", 10001);

        Assert.Equal(1, service.DeliverDue());

        var note = Assert.Single(server.Notes);
        Assert.Equal("Rubout", note.Application);
        Assert.Equal("Rubout", note.Summary);
        Assert.Equal("Yesterday, you pass level 3, let's make new goals!", note.Body);
        Assert.Equal(Path.Combine(IconFolder, "icon_1.svg"), note.Icon);
        Assert.Equal(NotificationStatus.Delivered, service.GetStatus(10001));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutABusOrAServerOneInformationLineSaysSoAndTheReminderWaits(bool busWithoutServer)
    {
        // A using variable may hold null, in which case nothing is disposed.
        using var bus = busWithoutServer ? new PrivateSessionBus() : null;
        var display = new FreedesktopReminderDisplay(bus?.Address ?? string.Empty);
        var service = Service(display);
        service.SendWithExplicitId(At(Evening), "LocalPush", 10001);
        // Capturing starts after scheduling, so the single line expected below comes from delivery
        // alone.
        using var log = Log.Capture();

        Assert.Equal(0, service.DeliverDue());
        // The second try fails like the first but must add no second line, so a timer that keeps
        // retrying does not fill the log.
        Assert.Equal(0, service.DeliverDue());

        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Info, line.Level);
        Assert.StartsWith("[Notify] No ", line.Text, StringComparison.Ordinal);
        Assert.Equal(NotificationStatus.Scheduled, service.GetStatus(10001));
    }

    private sealed class RecordingDisplay : IReminderDisplay
    {
        public bool Available { get; set; } = true;

        public List<Reminder> Shown { get; } = new();

        public List<string?> Icons { get; } = new();

        /// <summary>
        /// Shown and Icons grow together, so an index means the same reminder in both. A refused
        /// reminder is recorded in neither.
        /// </summary>
        public bool Show(string application, Reminder reminder, string? iconPath)
        {
            if (!Available)
            {
                return false;
            }

            Shown.Add(reminder);
            Icons.Add(iconPath);
            return true;
        }
    }
}
