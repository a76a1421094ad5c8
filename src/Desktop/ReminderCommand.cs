using Rubout.Engine.Content;
using Rubout.Engine.Device;
using Rubout.Engine.Logging;
using Rubout.Engine.Services.Notifications;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;

namespace Rubout.Desktop;

/// <summary>
/// <c>--deliver-reminders</c>: shows the reminders the game scheduled that have come due, and
/// exits at once, without a window. Meant for a timer (systemd or cron) while the game is closed.
/// </summary>
public static class ReminderCommand
{
    public static int Deliver(string? dataDir)
    {
        var folders = AppFolders.FromEnvironment(dataDir).Ensure();
        Log.Configure(console: true, filePath: Path.Combine(folders.Logs, "reminders.log"));
        try
        {
            var reminders = new DesktopNotifications(folders.Data, new FreedesktopReminderDisplay(), SystemWallClock.Shared,
                AppInfo.ProductName, Path.Combine(ContentPaths.Default, "Icon"), Game.Services.OutsideServices.ReminderIcons);
            // What was shown is logged by the delivery itself, and so is a missing bus, once.
            reminders.DeliverDue();
            return 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, "[Notify] Delivering reminders failed");
            return 1;
        }
        finally
        {
            Log.Shutdown();
        }
    }
}
