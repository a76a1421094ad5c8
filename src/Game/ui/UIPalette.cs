using Rubout.Engine.Rendering;

namespace Rubout.Game.UI;

/// <summary>The interface's colours, taken from the level art: dark-brown ink on warm cream, bright accents.</summary>
public static class UIPalette
{
    public static readonly Color Ink = Color.FromHex("#4A2F27");
    public static readonly Color Cream = Color.FromHex("#FFF8EC");
    public static readonly Color Paper = Color.FromHex("#FFF3DC");
    public static readonly Color Muted = Color.FromHex("#9C7F6E");
    public static readonly Color Pink = Color.FromHex("#FF6F8E");
    public static readonly Color Green = Color.FromHex("#8FD06A");
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Blue = Color.FromHex("#5CC0E8");

    /// <summary>The near-black text on the riddle's high-contrast plate (white, see <c>panel_contrast.svg</c>).</summary>
    public static readonly Color ContrastInk = Color.FromHex("#14100E");

    /// <summary>The veil under a popup and a loading toast.</summary>
    public static readonly Color Veil = Color.FromHex("#2E1D1899");
}
