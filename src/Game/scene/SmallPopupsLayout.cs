using System.Numerics;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.Services;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The three small popups, each laid out as a tree on <see cref="PopupLayout"/>:
/// <code>
/// UIPopupRate        ribbon "Rate Rubout", a line of text, five star buttons (Rate(1..5)), close
/// UIPopupInternet    ribbon "No connection", a line of text, "Try again" (CheckInternet), close
/// UIReviewSheet      ribbon "Enjoying Rubout?", a line of text, "Rate in the store", "Not now"
/// </code>
/// At larger text sizes each card and its text grow by <see cref="RoomAtLargest"/> (<see cref="TextRoom"/>).
/// </summary>
public static class SmallPopupsLayout
{
    /// <summary>Units of height the card and its text gain at the largest text size.</summary>
    public const float RoomAtLargest = 130f;

    public static UIPopupRate Rate(RectTransform layer, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var parts = PopupLayout.Build<UIPopupRate>(layer, art, nameof(UIPopupRate), "Screens_Rate_Title", new Vector2(940, 700));
        var rate = parts.Panel;
        Body(parts, "Screens_Rate_Body", 200);
        rate.spr = new List<Engine.Rendering.Sprite?> { art.StarEmpty, art.StarFilled };
        var row = UIBuilder.Node("Stars", parts.Body, new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(800, 150), new Vector2(0.5f, 0f));
        for (var i = 0; i < 5; i++)
        {
            var star = i + 1;
            var node = UIBuilder.Node("Star " + star, row, new Vector2(0f, 0.5f), new Vector2(i * 165, 0), new Vector2(150, 150), new Vector2(0f, 0.5f));
            var image = UIBuilder.Image(node, art.StarEmpty, Engine.Rendering.Color.White);
            image.PreserveAspect = true;
            var button = node.GameObject.AddComponent<Button>();
            button.TargetGraphic = image;
            button.OnClick.AddListener(() => rate.Rate(star));
            rate.stars.Add(image);
        }

        rate.inAppReviewClient = parts.Root.GameObject.AddComponent<InAppReviewClient>();
        return rate;
    }

    public static UIPopupInternet Internet(RectTransform layer, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var parts = PopupLayout.Build<UIPopupInternet>(layer, art, nameof(UIPopupInternet), "Screens_Internet_Title", new Vector2(960, 720));
        Body(parts, "Screens_Internet_Body", 260);
        var retry = Button(parts.Body, art.ButtonPrimary, "Retry", "Screens_Retry", new Vector2(0, 20));
        retry.OnClick.AddListener(parts.Panel.CheckInternet);
        retry.FocusFirst = true;
        return parts.Panel;
    }

    public static UIReviewSheet Review(RectTransform layer, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var parts = PopupLayout.Build<UIReviewSheet>(layer, art, nameof(UIReviewSheet), "Screens_Review_Title", new Vector2(960, 860));
        var sheet = parts.Panel;
        parts.Close.OnClick.RemoveAllListeners();
        parts.Close.OnClick.AddListener(sheet.Close);
        Body(parts, "Screens_Review_Body", 230);
        sheet.btnRate = Button(parts.Body, art.ButtonPrimary, "Rate", "Screens_Review_Rate", new Vector2(0, 190));
        sheet.btnRate.FocusFirst = true;
        sheet.btnLater = Button(parts.Body, art.ButtonSecondary, "Later", "Screens_Review_Later", new Vector2(0, 10));
        return sheet;
    }

    private static void Body<T>(PanelParts<T> parts, string key, float height)
        where T : UICore
    {
        var node = UIBuilder.Node("Text", parts.Body, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(760, height), new Vector2(0.5f, 1f));
        var label = UIKit.Text(node, string.Empty, 46f);
        label.BalanceLines = true;
        node.GameObject.AddComponent<LocalizationText>().localizationID = key;
        TextRoom.Add(node, RoomAtLargest);
        TextRoom.Add(parts.Card, RoomAtLargest);
    }

    private static Button Button(RectTransform body, Engine.Rendering.Sprite face, string name, string key, Vector2 position)
    {
        var node = UIBuilder.Node(name, body, new Vector2(0.5f, 0f), position, new Vector2(700, 160), new Vector2(0.5f, 0f));
        var button = UIKit.TextButton(node, face, string.Empty, 52f);
        node.Find("Text")!.GameObject.AddComponent<LocalizationText>().localizationID = key;
        return button;
    }
}
