using Rubout.Engine.Scene;

namespace Rubout.Engine.Device;

/// <summary>Reaches the world's haptics service; a world without one gets <see cref="DesktopHaptics"/> on first use.</summary>
public static class Haptics
{
    public static IHaptics For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (world.GetService<IHaptics>() is { } haptics)
        {
            return haptics;
        }

        var desktop = new DesktopHaptics();
        world.SetService<IHaptics>(desktop);
        return desktop;
    }

    /// <summary>The running world's haptics.</summary>
    public static IHaptics Current => For(World.Require());
}
