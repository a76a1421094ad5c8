namespace Rubout.Engine.Device;

/// <summary>The device's vibration motor. Called on the main thread; a call returns at once.</summary>
public interface IHaptics
{
    /// <summary>
    /// Plays one pattern. Where the device has no pattern support, <paramref name="defaultToRegularVibrate"/>
    /// falls back to a plain vibration; <paramref name="allowRumble"/> also shakes a connected controller.
    /// </summary>
    void Play(HapticPattern pattern, bool defaultToRegularVibrate = false, bool allowRumble = false);

    /// <summary>One plain vibration of the device's default length.</summary>
    void Vibrate();
}
