namespace Rubout.Game.UI;

/// <summary>
/// What the "reduce motion" choice changes, in one place: panel slides become short fades, and
/// shakes and looping nudges keep their timing but move a quarter as far. Without the choice
/// every number is the game's usual one.
/// </summary>
public static class ReducedMotion
{
    /// <summary>Seconds of the fade that replaces a panel's slide.</summary>
    public const float FadeTime = 0.12f;

    /// <summary>How far a shake or a looping nudge moves, as a share of its usual distance.</summary>
    public const float Amplitude = 0.25f;

    public static bool On => Accessibility.Current.ReduceMotion;

    /// <summary>The distance a shake or looping nudge moves now.</summary>
    public static float Distance(float usual) => On ? usual * Amplitude : usual;

    /// <inheritdoc cref="Distance(float)"/>
    public static System.Numerics.Vector3 Distance(System.Numerics.Vector3 usual) => On ? usual * Amplitude : usual;

    /// <inheritdoc cref="Distance(float)"/>
    public static System.Numerics.Vector2 Distance(System.Numerics.Vector2 usual) => On ? usual * Amplitude : usual;
}
