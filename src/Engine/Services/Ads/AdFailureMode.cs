namespace Rubout.Engine.Services.Ads;

/// <summary>How the local network fails on purpose, for trying the game's handling of bad days.</summary>
public enum AdFailureMode
{
    /// <summary>Loads fail only by the fill rate.</summary>
    None,

    /// <summary>Every load fails with the configured error.</summary>
    Load,

    /// <summary>Loads succeed, every show fails to display with the configured error.</summary>
    Display,
}
