using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>The riddle plate's two looks and its refit when the player's accessibility choices change.</summary>
public partial class UIIngame
{
    /// <summary>The plate's picture.</summary>
    public Image? plateImage;

    /// <summary>The usual plate: paper with a peach rim, under the interface's ink.</summary>
    public Sprite? plateSprite;

    /// <summary>The high-contrast plate: solid white with a dark rim, under near-black text.</summary>
    public Sprite? plateContrastSprite;

    /// <summary>Puts the riddle on the plate the choices ask for and fits the plate to the riddle at the current text size.</summary>
    public void ApplyAccessibility(AccessibilitySettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var contrast = settings.HighContrastRiddle;
        if (plateImage is not null)
        {
            plateImage.Sprite = contrast ? plateContrastSprite : plateSprite;
        }

        if (txtQuestion is not null)
        {
            txtQuestion.Color = contrast ? UIPalette.ContrastInk : UIPalette.Ink;
        }

        // Before the first riddle the label keeps its laid-out box (the text checks measure riddles in it).
        if (currentHint.Length > 0)
        {
            UpdateText();
        }
    }
}
