using System.Globalization;
using Rubout.Engine.Device;
using Rubout.Engine.Localization;
using Rubout.Engine.Services.Notifications;
using Rubout.Game.Data;

namespace Rubout.Game.Services;

/// <summary>
/// Reminders that bring a player back: every finished level (re)schedules three, for 08:00 one,
/// three and seven days later, each with a friendly text picked at random; every start of the game
/// cancels what is pending, so only a player who finished a level in the last run is reminded.
/// </summary>
public partial class NotificationManager : Component
{
    public const string ChannelId = "LocalPush";

    // The desktop's notification server draws these, not the game's fonts (which have no emoji),
    // so they stay out of the sheets and are added to the texts here.
    private const string SmilingHearts = " \U0001F970";
    private const string Heart = " \u2764";

    public bool keepAcrossScenes = true;

    public static NotificationManager? instance;
    public static List<string> normalCotent = new();
    public static List<string> dailyrewardCotent = new();
    public static NotificationChannel? NotificationChannel;

    /// <summary>Picks the reminder texts; replaceable so tests can fix it.</summary>
    public static Random random = new();

    private static readonly object SchedulingGate = new();
    private static Task _scheduling = Task.CompletedTask;

    [NonSerialized]
    private LocalizationTable? _language;

    static NotificationManager() => StaticState.Register(() =>
    {
        // Nothing scheduled for one world may land in the next one's folder.
        WaitForScheduling();
        instance = null;
        normalCotent = new List<string>();
        dailyrewardCotent = new List<string>();
        NotificationChannel = null;
        random = new Random();
    });

    private static INotificationService Service => OutsideServices.Notifications;

    /// <summary>Readies the service, registers the one channel and cancels every pending reminder.</summary>
    public static void Initialize()
    {
        var service = Service;
        service.Initialize();
        NotificationChannel = new NotificationChannel
        {
            Id = ChannelId,
            Name = "Default Channel",
            Description = "Generic notifications",
            Importance = 3,
            CanBypassDnd = false,
            CanShowBadge = false,
            EnableLights = false,
            EnableVibration = true,
            VibrationPattern = null,
            LockScreenVisibility = 0,
        };
        service.RegisterChannel(NotificationChannel);
        service.CancelAll();
    }

    /// <summary>
    /// Schedules the three reminders again; called each time a level is finished. Nothing without an
    /// instance. The texts and times are chosen here; the schedule file is read and written on a
    /// worker (see <see cref="WaitForScheduling"/>), so a win's frame does not wait for the disk.
    /// </summary>
    public static void SetupLocalPush()
    {
        if (instance is null)
        {
            return;
        }

        var service = Service;
        var reminders = new[] { instance.Prepare(10001, 1, 8, 0), instance.Prepare(10002, 3, 8, 0), instance.Prepare(10003, 7, 8, 0) };
        lock (SchedulingGate)
        {
            // One after another, in the order asked for: the file sees one writer at a time.
            _scheduling = _scheduling.ContinueWith(
                _ =>
                {
                    foreach (var reminder in reminders)
                    {
                        Schedule(service, reminder);
                    }
                },
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
    }

    /// <summary>Blocks until every reminder <see cref="SetupLocalPush"/> asked for is in the schedule file.</summary>
    public static void WaitForScheduling()
    {
        Task pending;
        lock (SchedulingGate)
        {
            pending = _scheduling;
        }

        pending.Wait();
    }

    /// <summary>Schedules reminder <paramref name="notificationId"/> for today 00:00 plus the given time, or moves it there.</summary>
    public void SetupPushNotify(int notificationId, int days, int hours, int minutes) =>
        Schedule(Service, Prepare(notificationId, days, hours, minutes));

    /// <summary>The reminder's text and time, from the player's language and progress (main thread).</summary>
    private PreparedReminder Prepare(int notificationId, int days, int hours, int minutes)
    {
        var list = notificationId == 10004 ? dailyrewardCotent : normalCotent;
        var picked = list.Count == 0 ? string.Empty : list.OrderBy(_ => random.NextDouble()).First();
        var index = DataManager.Instance.CurrentStage?.index ?? 0;
        var text = string.Format(CultureInfo.InvariantCulture, picked, index);
        var fireTime = Time.Now.Date.AddDays(days).AddHours(hours).AddMinutes(minutes);
        var reminder = new Reminder { Title = AppInfo.ProductName, Text = text, SmallIcon = "icon_0", LargeIcon = "icon_1", FireTime = fireTime };
        return new PreparedReminder(notificationId, reminder, fireTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
    }

    /// <summary>Puts a prepared reminder into the service's schedule; any thread (the desktop service is thread-safe).</summary>
    private static void Schedule(INotificationService service, PreparedReminder prepared)
    {
        var (notificationId, reminder, at) = prepared;
        var text = reminder.Text;
        try
        {
            var status = service.GetStatus(notificationId);
            switch (status)
            {
                case NotificationStatus.Unknown:
                    service.SendWithExplicitId(reminder, ChannelId, notificationId);
                    Log.Warning($"[Notify] SendWithExplicitID {notificationId}: {text} {at}");
                    break;
                case NotificationStatus.Scheduled:
                    service.UpdateScheduled(notificationId, reminder, ChannelId);
                    Log.Warning($"[Notify] UpdateScheduled {notificationId}: {text} {at}");
                    break;
                default:
                    Log.Warning($"[Notify] Status of {notificationId}: {status}");
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"[Notify] Scheduling {notificationId} failed: {e.Message}");
        }
    }

    private readonly record struct PreparedReminder(int Id, Reminder Reminder, string At);

    protected override void Awake()
    {
        try
        {
            instance ??= this;
        }
        catch (Exception e)
        {
            Log.Error("[LanternHelper] Exception: " + e.Message);
        }
    }

    protected override void Start()
    {
        Initialize();
        FillTexts();
        _language = LocalizationTable.Current;
        _language.LanguageChanged += FillTexts;
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        WaitForScheduling();
    }

    protected override void OnDestroy()
    {
        if (_language is not null)
        {
            _language.LanguageChanged -= FillTexts;
            _language = null;
        }

        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The reminder texts in the player's language (English as written when a text is missing).</summary>
    private static void FillTexts()
    {
        var table = LocalizationTable.Current;
        normalCotent = new List<string> { table.Get(ReminderTexts.Passed), table.Get(ReminderTexts.Challenge) + SmilingHearts, table.Get(ReminderTexts.NewLevels) + Heart };
        dailyrewardCotent = new List<string> { table.Get(ReminderTexts.Passed), table.Get(ReminderTexts.NewLevels) + Heart };
    }
}
