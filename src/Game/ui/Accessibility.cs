using Rubout.Engine.Scratch;

namespace Rubout.Game.UI;

/// <summary>
/// The accessibility choices in force. The scene reads them from the preferences when it is
/// built (<see cref="Load"/>), before any component starts; a change (<see cref="Change"/>) is
/// saved, applied to the world's text size and brush size at once, and announced through
/// <see cref="Changed"/> to what draws differently (the riddle plate, the popups' room for text);
/// motion is asked for where it is made (<see cref="ReducedMotion"/>). Nothing waits for a restart.
/// </summary>
public static class Accessibility
{
    static Accessibility() => StaticState.Register(static () =>
    {
        Current = AccessibilitySettings.Default;
        Changed = null;
    });

    public static AccessibilitySettings Current { get; private set; } = AccessibilitySettings.Default;

    /// <summary>Raised after every change, with the new choices.</summary>
    public static event Action<AccessibilitySettings>? Changed;

    /// <summary>Reads the stored choices and applies them to the world.</summary>
    public static void Load(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Current = AccessibilitySettings.Load(world.Preferences);
        Apply(world, Current);
    }

    /// <summary>Saves and applies new choices and tells the listeners; the same choices again do nothing.</summary>
    public static void Change(AccessibilitySettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (settings == Current)
        {
            return;
        }

        var world = World.Require();
        Current = settings;
        settings.Save(world.Preferences);
        Apply(world, settings);
        Log.Info($"[Accessibility] {settings}");
        Changed?.Invoke(settings);
    }

    private static void Apply(World world, AccessibilitySettings settings)
    {
        world.Fonts.TextScale = settings.TextScale;
        BrushSize.Of(world).Scale = settings.BrushScale;
    }
}
