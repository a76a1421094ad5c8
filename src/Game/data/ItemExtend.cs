namespace Rubout.Game.Data;

/// <summary>Helpers over catalogue items.</summary>
public static class ItemExtend
{
    /// <summary>Every item may be unlocked; the price is checked where the unlock is offered.</summary>
    public static bool IsCanUnlock(SaveData item) => true;
}
