using Rubout.Engine.Device;

namespace Rubout.Game.UI;

/// <summary>The vibration switch: a remembered switch that gives one short vibration when turned on.</summary>
public class UIVibrate : UIToggle
{
    /// <summary>Vibrates once if the switch created last is on.</summary>
    public static void Vibrate()
    {
        if (instance.IsAlive() && instance!.isOn)
        {
            Haptics.Current.Vibrate();
        }
    }

    /// <summary>Vibrates once when the switch has just been turned on.</summary>
    public void ToggleVibrate(bool isOn)
    {
        if (isOn)
        {
            Haptics.Current.Vibrate();
        }
    }

    protected override void Start()
    {
        base.Start();
        OnChangedAction(ToggleVibrate);
    }
}
