using Rubout.Engine.Device;
using Rubout.Engine.Services;
using Rubout.Engine.Services.Notifications;

namespace Rubout.Game.Services;

/// <summary>
/// The outside services of the running world. The scene registers them; whatever is missing is
/// made on first use from the world's folders, as a local implementation, and lives with the world.
/// </summary>
public static class OutsideServices
{
    public static IRemoteConfigService RemoteConfig => Get<IRemoteConfigService>(w => new LocalRemoteConfig(Settings(w), w.WallClock));

    public static IAnalyticsService Analytics => Get<IAnalyticsService>(w => new LocalAnalytics(Settings(w), w.WallClock));

    public static IAttributionService Attribution => Get<IAttributionService>(w => new LocalAttribution(Settings(w), w.WallClock));

    public static ISocialService Social => Get<ISocialService>(w => new LocalSocial(Settings(w), w.WallClock));

    /// <summary>Reminders: scheduled in the data folder, shown by the desktop's notification server.</summary>
    public static INotificationService Notifications => Get<INotificationService>(DesktopReminders);

    /// <summary>A reminder's small and large icon: the game's own icon at two sizes.</summary>
    public static readonly IReadOnlyDictionary<string, string> ReminderIcons = new Dictionary<string, string>
    {
        ["icon_0"] = "rubout-64.png",
        ["icon_1"] = "rubout-256.png",
    };

    /// <summary>The desktop reminders of a world's folders, with the game's icons from its content.</summary>
    public static DesktopNotifications DesktopReminders(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return new DesktopNotifications(world.Folders.Data, new FreedesktopReminderDisplay(), world.WallClock, AppInfo.ProductName, Path.Combine(world.ContentRoot, "Icon"), ReminderIcons);
    }

    /// <summary>Registers the local implementations configured by the folders' settings file.</summary>
    public static void RegisterLocal(World world)
    {
        var settings = ServiceSettings.Load(world.Folders);
        world.SetService(settings);
        world.SetService<IRemoteConfigService>(new LocalRemoteConfig(settings, world.WallClock));
        world.SetService<IAnalyticsService>(new LocalAnalytics(settings, world.WallClock));
        world.SetService<IAttributionService>(new LocalAttribution(settings, world.WallClock));
        world.SetService<ISocialService>(new LocalSocial(settings, world.WallClock));
    }

    private static ServiceSettings Settings(World world)
    {
        var settings = world.GetService<ServiceSettings>();
        if (settings is null)
        {
            settings = ServiceSettings.Load(world.Folders);
            world.SetService(settings);
        }

        return settings;
    }

    private static T Get<T>(Func<World, T> make)
        where T : class
    {
        var world = World.Require();
        var service = world.GetService<T>();
        if (service is null)
        {
            service = make(world);
            world.SetService(service);
        }

        return service;
    }
}
