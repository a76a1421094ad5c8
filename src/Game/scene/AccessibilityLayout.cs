/*
 * Builds the settings' accessibility popup from code and returns its panel with the controls wired
 * in. Build takes the frame from PopupLayout, then stacks a text size block and three switch rows
 * down the body at fixed offsets, so a change to one height moves what lies below it. Heading and
 * Row make the icon and name pairs, whose words come from localisation keys. The starting states
 * are read from Accessibility.Current once, while building.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The accessibility page of the settings, a popup over them, laid out as a tree:
/// <code>
/// UIAccessibility    PopupLayout: veil, card, ribbon "Accessibility", close button (back to the settings)
/// └─ Card
///    └─ Body
///       ├─ TextSize            icon, "Text size", and the buttons 100 %, 125 %, 150 % (the chosen one green)
///       ├─ ReduceMotion row    icon, name, switch
///       ├─ HighContrast row    icon, name, switch
///       └─ LargeBrush row      icon, name, switch
/// </code>
/// The switches are the engine's own two-state controls with the settings' on and off pictures.
/// </summary>
public static class AccessibilityLayout
{
    public static readonly Vector2 Size = new(940, 1120);
    /// <summary>
    /// Distance from one row's top to the next; the row itself is 10 shorter, which leaves the gap.
    /// </summary>
    public const float RowHeight = 190f;
    /// <summary>
    /// Holds the heading (10 + 110 from the top) and the buttons (150 + 10 from the bottom), with
    /// 10 left between them.
    /// </summary>
    public const float TextSizeHeight = 290f;
    public static readonly Vector2 SizeButton = new(230, 150);

    public static UIAccessibility Build(RectTransform layer, UIArt art, ScreenArt screens)
    {
        ArgumentNullException.ThrowIfNull(art);
        ArgumentNullException.ThrowIfNull(screens);
        var parts = PopupLayout.Build<UIAccessibility>(layer, art, nameof(UIAccessibility), "Access_Title", Size);
        var popup = parts.Panel;
        popup.btnBack = parts.Close;
        // The same two sprites that the loop below picks from, so the popup can tell or repaint
        // the chosen button with matching faces.
        popup.selectedFace = art.ButtonPrimary;
        popup.normalFace = art.ButtonSecondary;

        var textSize = UIBuilder.Node("TextSize", parts.Body, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(780, TextSizeHeight), new Vector2(0.5f, 1f));
        Heading(textSize, screens.IconText, "Access_TextSize");
        var settings = Accessibility.Current;
        for (var i = 0; i < AccessibilitySettings.TextSizes.Count; i++)
        {
            var size = AccessibilitySettings.TextSizes[i];
            // Centres three buttons: with a step of 230 + 40 they sit at -270, 0 and 270, 770 wide
            // in a block of 780. A fourth size would land at 540, outside it.
            var x = (i - 1) * (SizeButton.X + 40);
            var node = UIBuilder.Node("Size " + size, textSize, new Vector2(0.5f, 0f), new Vector2(x, 10), SizeButton, new Vector2(0.5f, 0f));
            // Buttons are added in the order of TextSizes, so an index in one list matches the
            // other.
            popup.textSizeButtons.Add(UIKit.TextButton(node, size == settings.TextSize ? art.ButtonPrimary : art.ButtonSecondary, size + " %", 50f));
        }

        // The keys start on the size in force (UIAccessibility.Refresh marks it).

        var top = TextSizeHeight + 20;
        // The rows start at 310, 500 and 690 below the body's top, and the last ends at 870;
        // another row needs a check against the height in Size.
        popup.reduceMotion = Row(parts.Body, "ReduceMotion", top, screens.IconMotion, "Access_ReduceMotion", settings.ReduceMotion, screens);
        popup.highContrastRiddle = Row(parts.Body, "HighContrast", top + RowHeight, screens.IconContrast, "Access_HighContrast", settings.HighContrastRiddle, screens);
        popup.largeBrush = Row(parts.Body, "LargeBrush", top + (2 * RowHeight), screens.IconBrush, "Access_LargeBrush", settings.LargeBrush, screens);
        return popup;
    }

    private static void Heading(RectTransform parent, Sprite icon, string key)
    {
        var iconNode = UIBuilder.Node("Icon", parent, new Vector2(0f, 1f), new Vector2(0, -10), new Vector2(110, 110), new Vector2(0f, 1f));
        UIKit.Icon(iconNode, icon);
        var nameNode = UIBuilder.Node("Name", parent, new Vector2(0f, 1f), new Vector2(140, -10), new Vector2(640, 110), new Vector2(0f, 1f));
        var name = UIKit.Text(nameNode, string.Empty, 56f, TextAnchor.MiddleLeft, bold: true);
        name.Wrap = false;
        nameNode.GameObject.AddComponent<LocalizationText>().localizationID = key;
    }

    /// <summary>
    /// The top is a positive distance down from the body's top edge, negated for the layout. Across
    /// the 780 width the name ends at 550 and the switch starts at 570.
    /// </summary>
    private static Toggle Row(RectTransform body, string name, float top, Sprite icon, string key, bool on, ScreenArt screens)
    {
        var row = UIBuilder.Node(name + " row", body, new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(780, RowHeight - 10), new Vector2(0.5f, 1f));
        var iconNode = UIBuilder.Node("Icon", row, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(110, 110), new Vector2(0f, 0.5f));
        UIKit.Icon(iconNode, icon);
        var nameNode = UIBuilder.Node("Name", row, new Vector2(0f, 0.5f), new Vector2(140, 0), new Vector2(410, RowHeight - 20), new Vector2(0f, 0.5f));
        var label = UIKit.Text(nameNode, string.Empty, 46f, TextAnchor.MiddleLeft, bold: true);
        // The name has only 410 units, so unlike the heading it may break into lines.
        label.BalanceLines = true;
        nameNode.GameObject.AddComponent<LocalizationText>().localizationID = key;

        var node = UIBuilder.Node(name, row, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(210, 118), new Vector2(1f, 0.5f));
        // Both pictures fill the same node, one over the other, and the toggle is given one for
        // each state.
        var onImage = UIBuilder.Image(UIBuilder.Fill("On", node), screens.SwitchOn, Color.White);
        onImage.PreserveAspect = true;
        var offImage = UIBuilder.Image(UIBuilder.Fill("Off", node), screens.SwitchOff, Color.White);
        offImage.PreserveAspect = true;
        var toggle = node.GameObject.AddComponent<Toggle>();
        toggle.Graphic = onImage;
        toggle.OffGraphic = offImage;
        toggle.TargetGraphic = onImage;
        // Sets the stored value without raising the change event, so opening the page does not
        // count as the player flipping a switch.
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }
}
