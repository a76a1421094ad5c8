using System.Numerics;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The end-of-game panel, a full screen laid out as a tree:
/// <code>
/// UIEndGame          ScreenLayout: card, ribbon "Thank you!", back button (straight to the level list)
/// └─ Card
///    └─ Body
///       ├─ Tap           the whole body is the tap control: StepNext
///       ├─ Credit        who made the game: the team, the fonts and their licence, the libraries
///       ├─ ComingSoon    the news that more levels are coming (faded in at the second step)
///       └─ Hint          "Tap to continue"
/// </code>
/// </summary>
public static class EndGameLayout
{
    /// <summary>The credits, as (heading key, text key) pairs, top to bottom.</summary>
    public static readonly IReadOnlyList<(string Heading, string Text)> Credits = new[]
    {
        ("Credits_Team_Heading", "Credits_Team"),
        ("Credits_Fonts_Heading", "Credits_Fonts"),
        ("Credits_Libraries_Heading", "Credits_Libraries"),
    };

    public static UIEndGame Build(RectTransform layer, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var parts = ScreenLayout.Build<UIEndGame>(layer, art, nameof(UIEndGame), "Credits_Title", UIAnimation.MovePosition.BottomScreenEdge);
        var panel = parts.Panel;
        parts.Close.OnClick.RemoveAllListeners();
        parts.Close.OnClick.AddListener(() =>
        {
            panel.Reset();
            panel.Hide();
            panel.PostEvent(EventID.ShowListLevel);
        });

        var tap = UIBuilder.Fill("Tap", parts.Body);
        UIBuilder.Image(tap, null, Engine.Rendering.Color.Clear);
        var step = tap.GameObject.AddComponent<Button>();
        step.OnClick.AddListener(panel.StepNext);
        step.FocusFirst = true;

        // The credits stack top down, so lines that gain height at a larger text size push the rest down.
        var credit = UIBuilder.Fill("Credit", parts.Body);
        var stack = credit.GameObject.AddComponent<VerticalLayoutGroup>();
        stack.Padding = new Padding(0, 0, 20, 0);
        stack.ChildControlWidth = false;
        stack.ChildControlHeight = false;
        stack.ChildAlignment = TextAnchor.UpperCenter;
        foreach (var (heading, text) in Credits)
        {
            Line(credit, heading, 56f, 80f, 20f, bold: true, UIPalette.Pink);
            Line(credit, text, 44f, 260f, 80f, bold: false, UIPalette.Ink);
            UIBuilder.Node("Gap", credit, size: new Vector2(860, 40));
        }

        panel.Credit = credit.GameObject;

        var soon = UIBuilder.Fill("ComingSoon", parts.Body);
        soon.Stretch(40, 300, 40, 300);
        var group = soon.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var soonLabel = UIKit.Text(soon, string.Empty, 66f, TextAnchor.MiddleCenter, bold: true);
        soonLabel.BalanceLines = true;
        soon.GameObject.AddComponent<LocalizationText>().localizationID = "Credits_Coming_Soon";
        panel.ComingSoon = group;

        var hint = UIBuilder.Node("Hint", parts.Body, new Vector2(0.5f, 0f), new Vector2(0, 10), new Vector2(860, 70), new Vector2(0.5f, 0f));
        UIBuilder.Label(hint, string.Empty, 42f, UIPalette.Muted, TextAnchor.MiddleCenter);
        hint.GameObject.AddComponent<LocalizationText>().localizationID = "Credits_Tap";
        return panel;
    }

    private static void Line(RectTransform parent, string key, float size, float height, float room, bool bold, Engine.Rendering.Color color)
    {
        var node = UIBuilder.Node(key, parent, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(860, height), new Vector2(0.5f, 1f));
        var label = UIBuilder.Label(node, string.Empty, size, color, TextAnchor.MiddleCenter, bold);
        label.BalanceLines = true;
        node.GameObject.AddComponent<LocalizationText>().localizationID = key;
        TextRoom.Add(node, room);
    }
}
