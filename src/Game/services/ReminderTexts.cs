using Rubout.Game.Data.Texts;

namespace Rubout.Game.Services;

/// <summary>The keys of the reminder texts ("{0}" is the current stage's index when the reminder is scheduled).</summary>
[TextKeys]
public static class ReminderTexts
{
    public const string Passed = "Reminder_Passed";
    public const string Challenge = "Reminder_Challenge";
    public const string NewLevels = "Reminder_New_Levels";
}
