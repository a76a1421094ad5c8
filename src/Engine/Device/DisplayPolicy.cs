using Rubout.Engine.Scene;

namespace Rubout.Engine.Device;

/// <summary>
/// The application's frame rate and screen-sleep wishes for a world. The window host applies the
/// frame rate every frame it changes and installs the desktop's sleep inhibitor; headless worlds
/// only remember the wishes.
/// </summary>
public sealed class DisplayPolicy
{
    private int _targetFrameRate = -1;
    private bool _neverSleep;

    /// <summary>Frames per second the host aims at; -1 leaves the host's own choice.</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            if (value != _targetFrameRate)
            {
                _targetFrameRate = value;
                Version++;
            }
        }
    }

    /// <summary>Grows whenever <see cref="TargetFrameRate"/> changes, so the host applies it once.</summary>
    public int Version { get; private set; }

    /// <summary>How the screen is kept awake; nothing is done without one.</summary>
    public IScreenSleepInhibitor? Inhibitor { get; set; }

    /// <summary>True: the screen never dims or sleeps while the game runs.</summary>
    public bool NeverSleep
    {
        get => _neverSleep;
        set
        {
            _neverSleep = value;
            if (value)
            {
                Inhibitor?.Inhibit(AppInfo.ProductName, "Playing");
            }
            else
            {
                Inhibitor?.Release();
            }
        }
    }

    /// <summary>The policy of a world, made on first use.</summary>
    public static DisplayPolicy Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var policy = world.GetService<DisplayPolicy>();
        if (policy is null)
        {
            policy = new DisplayPolicy();
            world.SetService(policy);
        }

        return policy;
    }
}
