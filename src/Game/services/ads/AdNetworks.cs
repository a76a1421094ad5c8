using Rubout.Engine.Services.Ads;
using Rubout.Engine.Services.Ads.Overlay;

namespace Rubout.Game.Services;

/// <summary>
/// The ad networks of the running world. The scene registers the local network; when nothing was
/// registered, one is made on first use from the shipped and configured ad settings.
/// </summary>
public static class AdNetworks
{
    public static IAdNetwork Network => World.Require().GetService<IAdNetwork>() ?? Register(World.Require(), MakeLocal(World.Require()));

    public static IAppOpenAdNetwork AppOpen => World.Require().GetService<IAppOpenAdNetwork>() ?? Register(World.Require(), MakeLocal(World.Require()));

    /// <summary>The shipped defaults, overridden by "ads.json" in the config folder.</summary>
    public static AdSettings LoadSettings(World world, string? contentRoot = null) =>
        AdSettings.Load(Path.Combine(contentRoot ?? world.ContentRoot, "Settings", AdSettings.FileName), world.Folders.Config);

    /// <summary>Registers one network for both kinds of ads; it is disposed with the world.</summary>
    public static LocalAdNetwork Register(World world, LocalAdNetwork network)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.SetService<IAdNetwork>(network);
        world.SetService<IAppOpenAdNetwork>(network);
        world.SetService(network);
        return network;
    }

    /// <summary>Registers any pair of networks (tests use scripted ones).</summary>
    public static void Use(World world, IAdNetwork network, IAppOpenAdNetwork? appOpen = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.SetService(network);
        if (appOpen is not null)
        {
            world.SetService(appOpen);
        }
    }

    private static LocalAdNetwork MakeLocal(World world)
    {
        var overlay = new AdOverlay();
        var network = new LocalAdNetwork(LoadSettings(world), overlay);
        overlay.BannerBackground = () => network.BannerBackground;
        return network;
    }
}
