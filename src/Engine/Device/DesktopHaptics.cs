using Rubout.Engine.Logging;

namespace Rubout.Engine.Device;

/// <summary>
/// A desktop has no motor: each pulse is written to the log and announced through
/// <see cref="Pulsed"/>, so that a window can show it (a brief shake or flash) and tests can count it.
/// </summary>
public sealed class DesktopHaptics : IHaptics
{
    /// <summary>Raised on the main thread for every pulse; null pattern for a plain vibration.</summary>
    public event Action<HapticPattern?>? Pulsed;

    public int PulseCount { get; private set; }

    public HapticPattern? LastPattern { get; private set; }

    public void Play(HapticPattern pattern, bool defaultToRegularVibrate = false, bool allowRumble = false)
    {
        PulseCount++;
        LastPattern = pattern;
        Log.Info($"[Haptics] {pattern}");
        Pulsed?.Invoke(pattern);
    }

    public void Vibrate()
    {
        PulseCount++;
        LastPattern = null;
        Log.Info("[Haptics] Vibrate");
        Pulsed?.Invoke(null);
    }
}
