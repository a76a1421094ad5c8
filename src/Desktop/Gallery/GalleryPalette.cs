/*
 * Keeps the colours that the widget gallery, its grid cells and its switches share, parsed once
 * from hex when the class is first used and read-only afterwards.
 */
using Rubout.Engine.Rendering;

namespace Rubout.Desktop.Gallery;

/// <summary>The gallery's colours: warm paper, dark ink and a few bright accents.</summary>
internal static class GalleryPalette
{
    public static readonly Color Paper = Color.FromHex("#F7F1E3");
    public static readonly Color CardFill = Color.FromHex("#FFFDF8");
    public static readonly Color Ink = Color.FromHex("#2E2A27");
    public static readonly Color Muted = Color.FromHex("#8A817C");
    public static readonly Color Coral = Color.FromHex("#E9685A");
    public static readonly Color Teal = Color.FromHex("#2A9D8F");
    public static readonly Color Mustard = Color.FromHex("#E9C46A");
    public static readonly Color Sky = Color.FromHex("#8ECAE6");
    public static readonly Color Tile = Color.FromHex("#F3E8D0");
    public static readonly Color Track = Color.FromHex("#D9D2C5");
    /// <summary>
    /// Ink's digits with a fourth pair for alpha: 22 is 34 of 255, about 13 percent.
    /// </summary>
    public static readonly Color Shadow = Color.FromHex("#2E2A2722");
}
