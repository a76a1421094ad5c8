using System.Numerics;
using Rubout.Engine.Localization;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The language popup, laid out as a tree:
/// <code>
/// UIPopupLanguage    PopupLayout: veil, card, ribbon "Language", close button (posts HideLanguage)
/// └─ Card
///    └─ Body
///       └─ Entries   two columns of five; the popup copies its template here ten times
///          └─ Entry  the template (inactive): a button face (cream, or yellow when selected), the flag, the name
/// </code>
/// </summary>
public static class LanguageLayout
{
    public static readonly Vector2 Size = new(960, 1240);
    public static readonly Vector2 EntrySize = new(400, 170);

    /// <summary>The ten languages with their flags, in the list's order.</summary>
    public static List<LanguageData> Languages(ScreenArt screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        return Engine.Localization.Languages.All.Select(l => new LanguageData { language = l, spr = screens.Flags[l] }).ToList();
    }

    public static UIPopupLanguage Build(RectTransform layer, UIArt art, List<LanguageData> languages, ScreenArt screens)
    {
        ArgumentNullException.ThrowIfNull(art);
        var parts = PopupLayout.Build<UIPopupLanguage>(layer, art, nameof(UIPopupLanguage), "Screens_Language", Size);
        var popup = parts.Panel;
        parts.Close.OnClick.RemoveAllListeners();
        popup.btnBack = parts.Close;

        var entries = UIBuilder.Fill("Entries", parts.Body);
        var grid = entries.GameObject.AddComponent<ColumnGrid>();
        grid.cellSize = EntrySize;
        grid.spacing = new Vector2(30, 24);
        popup.languageGroup = entries;

        var entryNode = UIBuilder.Node("Entry", entries, size: EntrySize);
        var entry = entryNode.GameObject.AddComponent<LanguageObj>();
        entry.listLanguage = languages;
        entry.notSelected = art.ButtonSecondary;
        entry.selected = art.ButtonPrimary;
        entry.btn = UIKit.TextButton(entryNode, art.ButtonSecondary, string.Empty, 44f);
        var caption = (RectTransform)entryNode.Find("Text")!;
        // Room for the widest capitalised name, "TIẾNG VIỆT" (242 units at 44 bold), beside the flag.
        caption.Stretch(144, 22, 12, 10);
        entry.txt = caption.GameObject.GetComponent<Label>();
        var flagNode = UIBuilder.Node("Flag", entryNode, new Vector2(0f, 0.5f), new Vector2(30, 8), new Vector2(108, 72), new Vector2(0f, 0.5f));
        entry.flag = UIKit.Icon(flagNode, screens.Flags[Engine.Localization.Languages.English]);
        entryNode.GameObject.IsTemplate = true;
        entryNode.GameObject.SetActive(false);
        popup.template = entry;
        return popup;
    }
}
