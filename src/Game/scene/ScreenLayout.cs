using System.Numerics;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// A full screen, laid out as a tree:
/// <code>
/// (name)          full canvas; UIAnimation (screen, slides in from an edge and back out to it); the panel (a UICore); FocusScope
/// └─ Card         cream card filling the canvas, 24 units in
///    ├─ Header    pink ribbon across the top
///    │  └─ Title  the title (bold, cream, one line), filled from its key (or by the caller without one)
///    ├─ Body      the content area below the ribbon
///    └─ Back      round yellow button with an arrow, top-left: hides the screen
/// </code>
/// The panel shows with playback (as every panel does), so a screen enters from its end edge and
/// leaves the same way: both ends are the given edge.
/// </summary>
public static class ScreenLayout
{
    public const float HeaderHeight = 170f;
    public const float TitleFont = 66f;

    public static PanelParts<T> Build<T>(RectTransform layer, UIArt art, string name, string? titleKey, UIAnimation.MovePosition edge)
        where T : UICore, new()
    {
        ArgumentNullException.ThrowIfNull(art);
        var root = UIBuilder.Fill(name, layer);
        var anim = root.GameObject.AddComponent<UIAnimation>();
        anim.navigation = UIAnimation.NavigationType.Screen;
        anim.animationIn = UIAnimation.Type.SlideIn;
        anim.animationOut = UIAnimation.Type.SlideOut;
        anim.startPos = edge;
        anim.endPos = edge;
        anim.timeAnimationIn = 0.35f;
        anim.timeAnimationOut = 0.3f;
        var panel = root.GameObject.AddComponent<T>();
        panel.anim = anim;
        root.GameObject.AddComponent<FocusScope>();

        var card = UIBuilder.Fill("Card", root, 24);
        UIKit.Background(card, art.Panel);

        var header = UIBuilder.Node("Header", card, new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(700, HeaderHeight), new Vector2(0.5f, 1f));
        UIKit.Background(header, art.PanelHeader).RaycastTarget = false;
        var titleNode = UIBuilder.Fill("Title", header);
        titleNode.Stretch(50, 32, 50, 14);
        var title = UIBuilder.Label(titleNode, string.Empty, TitleFont, UIPalette.Cream, Engine.UI.TextAnchor.MiddleCenter, bold: true);
        title.Wrap = false;
        if (titleKey is not null)
        {
            titleNode.GameObject.AddComponent<LocalizationText>().localizationID = titleKey;
        }

        var body = UIBuilder.Fill("Body", card);
        body.Stretch(60, 60, 60, HeaderHeight + 80);

        var backNode = UIBuilder.Node("Back", card, new Vector2(0f, 1f), new Vector2(40, -44), new Vector2(150, 150), new Vector2(0f, 1f));
        var back = UIKit.IconButton(backNode, art.ButtonRound, art.IconBack);
        back.OnClick.AddListener(panel.Hide);
        return new PanelParts<T>(panel, anim, root, card, title, body, back);
    }
}
