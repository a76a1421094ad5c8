namespace Rubout.Engine.Device;

/// <summary>The haptic patterns a device can play, from a light tick to a heavy thud.</summary>
public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
