using Rubout.Engine.Device;
using Rubout.Game.UI;

namespace Rubout.Game.Audio;

/// <summary>Gives one short success pulse when a level is won, unless the vibration switch is off.</summary>
public class VibrateManager : Component
{
    public UIToggle? vibrateToggle;

    public static VibrateManager? instance;

    static VibrateManager() => StaticState.Register(static () => instance = null);

    /// <summary>One success pattern through the device's haptics; nothing without a manager or with the switch off.</summary>
    public static void Haptic()
    {
        if (instance is not { } m)
        {
            return;
        }

        var toggle = m.vibrateToggle;
        if (toggle is not null && (!toggle.IsAlive() || !toggle.isOn))
        {
            return;
        }

        Haptics.Current.Play(HapticPattern.Success, defaultToRegularVibrate: false, allowRumble: false);
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
