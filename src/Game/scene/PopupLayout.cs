using System.Numerics;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// A popup, laid out as a tree:
/// <code>
/// (name)         full canvas; UIAnimation (popup, fades in 0.25 s, out 0.175 s); the panel (a UICore); FocusScope
/// ├─ Veil        darkens the game and takes the pointer
/// └─ Card        cream card of the given size, centred
///    ├─ Header   pink ribbon across the card's top edge
///    │  └─ Title the title (bold, cream, one line), filled from its key (or by the caller without one)
///    ├─ Body     the content area: the card inset by 60 units, below the ribbon
///    └─ Close    round pink button with a cross on the top-right corner: hides the popup
/// </code>
/// </summary>
public static class PopupLayout
{
    public const float HeaderHeight = 150f;
    public const float TitleFont = 60f;

    public static PanelParts<T> Build<T>(RectTransform layer, UIArt art, string name, string? titleKey, Vector2 size)
        where T : UICore, new()
    {
        ArgumentNullException.ThrowIfNull(art);
        var root = UIBuilder.Fill(name, layer);
        var anim = root.GameObject.AddComponent<UIAnimation>();
        anim.navigation = UIAnimation.NavigationType.Popup;
        var panel = root.GameObject.AddComponent<T>();
        panel.anim = anim;
        root.GameObject.AddComponent<FocusScope>();

        var veil = UIBuilder.Fill("Veil", root);
        UIBuilder.Image(veil, null, UIPalette.Veil);

        var card = UIBuilder.Node("Card", root, size: size);
        UIKit.Background(card, art.Panel);

        var header = UIBuilder.Node("Header", card, new Vector2(0.5f, 1f), new Vector2(0, HeaderHeight * 0.35f), new Vector2(size.X - 160, HeaderHeight), new Vector2(0.5f, 1f));
        UIKit.Background(header, art.PanelHeader).RaycastTarget = false;
        var titleNode = UIBuilder.Fill("Title", header);
        titleNode.Stretch(50, 28, 50, 14);
        var title = UIBuilder.Label(titleNode, string.Empty, TitleFont, UIPalette.Cream, Engine.UI.TextAnchor.MiddleCenter, bold: true);
        title.Wrap = false;
        if (titleKey is not null)
        {
            titleNode.GameObject.AddComponent<LocalizationText>().localizationID = titleKey;
        }

        var body = UIBuilder.Fill("Body", card);
        body.Stretch(60, 60, 60, (HeaderHeight * 0.65f) + 40);

        var closeNode = UIBuilder.Node("Close", card, new Vector2(1f, 1f), new Vector2(20, 20), new Vector2(130, 130), new Vector2(0.75f, 0.75f));
        var close = UIKit.IconButton(closeNode, art.ButtonRoundPink, art.IconClose);
        close.OnClick.AddListener(panel.Hide);
        return new PanelParts<T>(panel, anim, root, card, title, body, close);
    }
}
