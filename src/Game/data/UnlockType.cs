namespace Rubout.Game.Data;

/// <summary>How a catalogue item is unlocked. The values are stored in save files: never renumber.</summary>
public enum UnlockType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Ads = 3,
    Star = 4,
    All = 9999,
}
