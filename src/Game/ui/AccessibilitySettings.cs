using Rubout.Engine.Storage;

namespace Rubout.Game.UI;

/// <summary>
/// The player's accessibility choices, kept in the preference store: the text size in percent
/// (100, 125 or 150), reduced motion, the high-contrast riddle plate and the larger brush. The
/// defaults are the game as it always was, so preferences written before these choices existed
/// load unchanged; a stored value outside the choices reads as its default.
/// </summary>
public sealed record AccessibilitySettings(int TextSize = 100, bool ReduceMotion = false, bool HighContrastRiddle = false, bool LargeBrush = false)
{
    public const string TextSizeKey = "TextSize";
    public const string ReduceMotionKey = "ReduceMotion";
    public const string HighContrastRiddleKey = "HighContrastRiddle";
    public const string LargeBrushKey = "LargeBrush";

    /// <summary>How much larger the brush is with <see cref="LargeBrush"/>: half as wide again.</summary>
    public const float LargeBrushScale = 1.5f;

    /// <summary>The text sizes a player can choose, in percent.</summary>
    public static readonly IReadOnlyList<int> TextSizes = new[] { 100, 125, 150 };

    public static AccessibilitySettings Default { get; } = new();

    /// <summary>What the labels multiply their font sizes by.</summary>
    public float TextScale => TextSize / 100f;

    /// <summary>What the cards multiply their brush radius by.</summary>
    public float BrushScale => LargeBrush ? LargeBrushScale : 1f;

    public static AccessibilitySettings Load(Preferences prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        var size = prefs.GetInt(TextSizeKey, Default.TextSize);
        return new AccessibilitySettings(
            TextSizes.Contains(size) ? size : Default.TextSize,
            Flag(prefs, ReduceMotionKey),
            Flag(prefs, HighContrastRiddleKey),
            Flag(prefs, LargeBrushKey));
    }

    /// <summary>Writes every choice and flushes the store.</summary>
    public void Save(Preferences prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        prefs.SetInt(TextSizeKey, TextSize);
        prefs.SetInt(ReduceMotionKey, ReduceMotion ? 1 : 0);
        prefs.SetInt(HighContrastRiddleKey, HighContrastRiddle ? 1 : 0);
        prefs.SetInt(LargeBrushKey, LargeBrush ? 1 : 0);
        prefs.Save();
    }

    // 1 is on, like the other switches; anything else stored is off.
    private static bool Flag(Preferences prefs, string key) => prefs.GetInt(key, 0) == 1;
}
