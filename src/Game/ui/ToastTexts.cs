namespace Rubout.Game.UI;

/// <summary>The toast's own texts by key, in the player's language.</summary>
public static class ToastTexts
{
    public static string Get(string key) => key;
}
