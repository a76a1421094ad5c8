using System.Numerics;
using Rubout.Engine.Localization;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The settings popup, laid out as a tree:
/// <code>
/// UISetting          PopupLayout: veil, card, ribbon "Settings", close button (posts HideSetting)
/// └─ Card
///    └─ Body
///       ├─ Sound / Music / Vibration   rows: icon, name, and the game's own switch (on/off pictures)
///       ├─ Language    wide green button with the current language's flag: opens the language popup
///       ├─ Accessibility  wide peach button with the access icon: opens the accessibility page over the settings
///       └─ Version     "Version" and the version without its dots
/// </code>
/// The switches are the ones the scene made at start (their object names are their preference
/// keys); the popup takes them into its rows.
/// </summary>
public static class SettingsLayout
{
    public static readonly Vector2 Size = new(900, 1180);
    public const float RowHeight = 150f;

    public static UISetting Build(RectTransform layer, UIArt art, ScreenArt screens, (UIToggle Sound, UIToggle Music, UIVibrate Vibrate) switches, List<LanguageData> languages)
    {
        ArgumentNullException.ThrowIfNull(art);
        ArgumentNullException.ThrowIfNull(screens);
        var parts = PopupLayout.Build<UISetting>(layer, art, nameof(UISetting), "Screens_Settings_Title", Size);
        var setting = parts.Panel;
        parts.Close.OnClick.RemoveAllListeners();
        setting.btnBack = parts.Close;

        Row(parts.Body, 0, screens.IconSound, "Screens_Sound", switches.Sound, screens);
        switches.Sound.GetComponent<Toggle>()!.FocusFirst = true;
        Row(parts.Body, 1, screens.IconMusic, "Screens_Music", switches.Music, screens);
        Row(parts.Body, 2, screens.IconVibrate, "Screens_Vibration", switches.Vibrate, screens);

        var languageNode = UIBuilder.Node("Language", parts.Body, new Vector2(0.5f, 1f), new Vector2(0, -((3 * RowHeight) + 50)), new Vector2(700, 170), new Vector2(0.5f, 1f));
        setting.btnLanguage = UIKit.TextButton(languageNode, art.ButtonPrimary, string.Empty, 54f);
        var caption = (RectTransform)languageNode.Find("Text")!;
        caption.Stretch(190, 22, 30, 10);
        caption.GameObject.AddComponent<LocalizationText>().localizationID = "Screens_Language";
        var flagNode = UIBuilder.Node("Flag", languageNode, new Vector2(0f, 0.5f), new Vector2(50, 8), new Vector2(132, 88), new Vector2(0f, 0.5f));
        setting.currentLanguageImg = UIKit.Icon(flagNode, screens.Flags[Languages.English]);

        var accessNode = UIBuilder.Node("Accessibility", parts.Body, new Vector2(0.5f, 1f), new Vector2(0, -((3 * RowHeight) + 50 + 170 + 40)), new Vector2(700, 150), new Vector2(0.5f, 1f));
        setting.btnAccessibility = UIKit.TextButton(accessNode, art.ButtonSecondary, string.Empty, 50f);
        var accessCaption = (RectTransform)accessNode.Find("Text")!;
        accessCaption.Stretch(170, 22, 30, 10);
        accessCaption.GameObject.AddComponent<LocalizationText>().localizationID = "Access_Title";
        var accessIcon = UIBuilder.Node("Icon", accessNode, new Vector2(0f, 0.5f), new Vector2(50, 6), new Vector2(96, 96), new Vector2(0f, 0.5f));
        UIKit.Icon(accessIcon, screens.IconAccess);

        // Only looks flags up; never shown.
        var lookup = new GameObject("Flag lookup");
        lookup.Transform.SetParent(parts.Root, worldPositionStays: false);
        lookup.SetActive(false);
        setting.languageObj = lookup.AddComponent<LanguageObj>();
        setting.languageObj.listLanguage = languages;

        var versionNode = UIBuilder.Node("Version", parts.Body, new Vector2(0.5f, 0f), new Vector2(0, 0), new Vector2(700, 60), new Vector2(0.5f, 0f));
        var versionCaption = UIBuilder.Node("Caption", versionNode, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(430, 60), new Vector2(0f, 0.5f));
        UIBuilder.Label(versionCaption, string.Empty, 40f, UIPalette.Muted, TextAnchor.MiddleRight);
        versionCaption.GameObject.AddComponent<LocalizationText>().localizationID = "Screens_Version";
        var versionValue = UIBuilder.Node("Value", versionNode, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(250, 60), new Vector2(1f, 0.5f));
        setting.txtAppVersion = UIBuilder.Label(versionValue, string.Empty, 40f, UIPalette.Muted, TextAnchor.MiddleLeft, bold: true);
        setting.txtAppVersion.Wrap = false;
        TextRoom.Add(versionCaption, 30f);
        TextRoom.Add(versionValue, 30f);
        return setting;
    }

    private static void Row(RectTransform body, int index, Sprite icon, string key, UIToggle toggle, ScreenArt screens)
    {
        var row = UIBuilder.Node(toggle.GameObject.Name + " row", body, new Vector2(0.5f, 1f), new Vector2(0, -(index * RowHeight)), new Vector2(760, RowHeight - 10), new Vector2(0.5f, 1f));
        var iconNode = UIBuilder.Node("Icon", row, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(110, 110), new Vector2(0f, 0.5f));
        UIKit.Icon(iconNode, icon);
        var nameNode = UIBuilder.Node("Name", row, new Vector2(0f, 0.5f), new Vector2(140, 0), new Vector2(370, 110), new Vector2(0f, 0.5f));
        var name = UIKit.Text(nameNode, string.Empty, 56f, TextAnchor.MiddleLeft, bold: true);
        name.Wrap = false;
        nameNode.GameObject.AddComponent<LocalizationText>().localizationID = key;

        // The game's switch itself moves into the row and gets its two pictures.
        var node = (RectTransform)toggle.Transform;
        node.SetParent(row, worldPositionStays: false);
        node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2(1f, 0.5f);
        node.AnchoredPosition = Vector2.Zero;
        node.SizeDelta = new Vector2(220, 124);
        var on = UIBuilder.Fill("On", node);
        var onImage = UIBuilder.Image(on, screens.SwitchOn, Color.White);
        onImage.PreserveAspect = true;
        var off = UIBuilder.Fill("Off", node);
        var offImage = UIBuilder.Image(off, screens.SwitchOff, Color.White);
        offImage.PreserveAspect = true;
        toggle.toggleOn = on.GameObject;
        toggle.toggleOff = off.GameObject;
        on.GameObject.SetActive(toggle.isOn);
        off.GameObject.SetActive(!toggle.isOn);
    }
}
