/*
 * Boots the game at a fixed evening hour with its reminders saved under a temporary folder,
 * finishes levels or calls the scheduling directly, and checks the saved entries. Scheduling
 * completes in the background, so WaitForScheduling comes before the schedule is read.
 * NotificationManager keeps its random source in a static field, which Boot replaces so that the
 * chosen text is predictable. The dates follow from the wall clock, which some tests move forward
 * between two rounds of scheduling.
 */
using Rubout.Engine.Logging;
using Rubout.Engine.Services.Notifications;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;
using Rubout.Game.Tests.Gameplay;

namespace Rubout.Game.Tests.Services;

/// <summary>The reminders a finished level schedules, read back from the schedule file the desktop keeps.</summary>
[Collection("World")]
public sealed class NotificationManagerTests : IDisposable
{
    /// <summary>
    /// Half an hour before midnight, so eight the next morning is only eight and a half hours away
    /// yet already falls on the next date.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 12, 24, 23, 30, 0);
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-notify-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    private AppFolders Folders => AppFolders.UnderRoot(_root);

    private string SchedulePath => Path.Combine(Folders.Data, ReminderSchedule.FileName);

    /// <summary>
    /// Loads the file afresh at each use, so changes made to a returned schedule are lost unless
    /// that same object is kept and saved.
    /// </summary>
    private ReminderSchedule Schedule => ReminderSchedule.Load(SchedulePath)!;

    /// <summary>The game with its reminders kept in the test's folder and shown nowhere; the first text of each list is picked.</summary>
    private GameBoot Boot()
    {
        var game = new GameBoot(Folders, wallClock: Evening);
        // Takes the host's own wall clock, so a test that moves that clock also moves the time
        // this service goes by.
        game.Host.World.SetService<INotificationService>(new DesktopNotifications(Folders.Ensure().Data, new NowhereDisplay(), game.Host.World.WallClock, "Rubout", null));
        // The field is static and outlives a single game, so it is set at every boot.
        NotificationManager.random = new FirstPick();
        return game;
    }

    /// <summary>
    /// From the evening of 24 December the three reminders fall 1, 3 and 7 days later, each at
    /// 08:00: the 25th, 27th and 31st. Their ids are fixed, 10001 to 10003.
    /// </summary>
    [Fact]
    public void AFinishAtHalfPastElevenSchedulesTheFirstReminderForEightTheNextMorningWithTheStagesIndex()
    {
        using var game = Boot();
        using var log = Log.Capture();
        game.WaitForLevel("Level_1");

        game.Stroke(GameBoot.Definition("Level_1").Solution);
        // The reminders are chosen two frames after the win, out of the win's own frame.
        game.Host.RunFrames(2);
        NotificationManager.WaitForScheduling();

        Assert.Equal(1, game.Count(EventID.FinishLevel));
        // The pass already moved on to level 2, whose index is 1: the text says "level 1".
        var text = "Yesterday, you pass level 1, let's make new goals!";
        Assert.Equal(
            new[] { (10001, new DateTime(2026, 12, 25, 8, 0, 0)), (10002, new DateTime(2026, 12, 27, 8, 0, 0)), (10003, new DateTime(2026, 12, 31, 8, 0, 0)) },
            Schedule.Entries.OrderBy(e => e.Id).Select(e => (e.Id, e.Reminder.FireTime)));
        // The text is chosen once for the round, so all three reminders carry the same words.
        Assert.All(Schedule.Entries, e =>
        {
            Assert.Equal(text, e.Reminder.Text);
            Assert.Equal("Rubout", e.Reminder.Title);
            Assert.Equal("LocalPush", e.Channel);
            Assert.Equal(("icon_0", "icon_1"), (e.Reminder.SmallIcon, e.Reminder.LargeIcon));
        });
        Assert.True(log.Contains(LogLevel.Warning, $"[Notify] SendWithExplicitID 10001: {text} 2026-12-25 08:00:00"));
    }

    /// <summary>
    /// The second round starts from 25 December 10:15 and gives the 26th, the 28th and 1 January,
    /// crossing the year. As the ids are reused, three entries remain instead of six.
    /// </summary>
    [Fact]
    public void ASecondFinishMovesTheSameThreeRemindersToItsTimesAndTexts()
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        var data = DataManager.Instance;
        // Sets the stage by hand instead of playing a level, so the number in the text comes
        // straight from the chosen index.
        data.CurrentStage = data.StagesAsset!.StageStatus(1);
        NotificationManager.SetupLocalPush();

        ((ManualWallClock)game.Host.World.WallClock).Now = new DateTime(2026, 12, 25, 10, 15, 0);
        data.CurrentStage = data.StagesAsset.StageStatus(4);
        // Capturing starts just before the second round, whose three updates of existing ids are
        // counted below.
        using var log = Log.Capture();
        NotificationManager.SetupLocalPush();
        NotificationManager.WaitForScheduling();

        Assert.Equal(
            new[] { (10001, new DateTime(2026, 12, 26, 8, 0, 0)), (10002, new DateTime(2026, 12, 28, 8, 0, 0)), (10003, new DateTime(2027, 1, 1, 8, 0, 0)) },
            Schedule.Entries.OrderBy(e => e.Id).Select(e => (e.Id, e.Reminder.FireTime)));
        Assert.All(Schedule.Entries, e => Assert.Equal("Yesterday, you pass level 4, let's make new goals!", e.Reminder.Text));
        Assert.Equal(3, log.TextsAt(LogLevel.Warning).Count(t => t.StartsWith("[Notify] UpdateScheduled ", StringComparison.Ordinal)));
    }

    [Fact]
    public void StartingTheGameCancelsEveryPendingReminder()
    {
        // Written to disk before the game boots, as if an earlier run had left it. The fire times
        // lie a day ahead, so the entries are still pending, not overdue.
        var old = new ReminderSchedule();
        foreach (var id in new[] { 10001, 10002, 10003 })
        {
            old.Put(id, "LocalPush", new Reminder { Title = "Rubout", Text = "old", FireTime = Evening.AddDays(1) });
        }

        Directory.CreateDirectory(Folders.Data);
        old.Save(SchedulePath);

        using var game = Boot();
        // The cancelling happens during start-up, so a few frames must run before the file is
        // checked.
        game.Host.RunFrames(3);

        Assert.Empty(Schedule.Entries);
    }

    [Fact]
    public void AReminderAlreadyShownIsLeftAloneUntilTheNextStart()
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        NotificationManager.SetupLocalPush();
        NotificationManager.WaitForScheduling();
        // Held in a variable because the property would load a new copy, and the edit below must
        // be saved from the object it was made on.
        var shown = Schedule;
        // Marks only the first reminder as delivered, by replacing its entry with a changed copy;
        // the game learns of it from the saved file.
        shown.Entries[shown.Entries.FindIndex(e => e.Id == 10001)] = shown.Find(10001)! with { Delivered = true };
        shown.Save(SchedulePath);
        ((ManualWallClock)game.Host.World.WallClock).Now = Evening.AddDays(2);
        using var log = Log.Capture();

        NotificationManager.SetupLocalPush();
        NotificationManager.WaitForScheduling();

        Assert.True(log.Contains(LogLevel.Warning, "[Notify] Status of 10001: Delivered"));
        // The clock now stands at 26 December 23:30. The delivered reminder keeps its old date,
        // the 25th, while the pending one moves three days on, to the 29th.
        Assert.Equal(new DateTime(2026, 12, 25, 8, 0, 0), Schedule.Find(10001)!.Reminder.FireTime);
        Assert.Equal(new DateTime(2026, 12, 29, 8, 0, 0), Schedule.Find(10002)!.Reminder.FireTime);
    }

    [Fact]
    public void TheTextsAreThePlayersLanguageWithTheEmojiTheDesktopDraws()
    {
        using var game = Boot();
        game.Host.RunFrames(2);
        Assert.Equal(
            new[] { "Yesterday, you pass level {0}, let's make new goals!", "Great mind-challenging are waiting for you \U0001F970", "We just update more level, let's explore \u2764" },
            NotificationManager.normalCotent);
        // The daily reward list shares the first and third texts and leaves out the second.
        Assert.Equal(new[] { NotificationManager.normalCotent[0], NotificationManager.normalCotent[2] }, NotificationManager.dailyrewardCotent);

        LocalizationSetup.ChangeLanguage("French");
        // The list is read again after the change, so the same running game must hand out the new
        // language without a restart.
        Assert.Equal("Hier, tu as passé le niveau {0} : fixons-nous de nouveaux objectifs !", NotificationManager.normalCotent[0]);
    }

    /// <summary>Orders the texts as they are listed, so the first is picked.</summary>
    private sealed class FirstPick : Random
    {
        private int _n;

        /// <summary>
        /// Successive draws give 0, 0.3 and 0.6 and then start over, so three texts sorted by their
        /// draws keep their listed order.
        /// </summary>
        protected override double Sample() => _n++ % 3 * 0.3;
    }

    private sealed class NowhereDisplay : IReminderDisplay
    {
        /// <summary>
        /// Reports that nothing was shown, so no test puts a reminder on the real desktop.
        /// </summary>
        public bool Show(string application, Reminder reminder, string? iconPath) => false;
    }
}
