using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The toast, laid out as a tree:
/// <code>
/// Toast                 full canvas; UIToast (mainTransform)
/// ├─ DeActive           veil that blocks the pointer under a loading toast
/// └─ Slot               a band 36 units below the top edge
///    ├─ StartPos        marker above the top edge: where the banner waits off screen
///    └─ Banner          cream card, 960 wide, fits its height (contentTransform; contents)
///       ├─ Icon         96 x 96 (iconImage)
///       ├─ Message      680 wide, wraps, fits its height (message)
///       └─ Close        round button with a cross (closeButton)
/// </code>
/// The row (icon, message, close) is the banner's horizontal layout (rowLayout); the message's and
/// the banner's height fitters are refreshed in that order after the banner appears (grids).
/// </summary>
public static class ToastLayout
{
    public const float BannerWidth = 960f;
    public const float MessageWidth = 680f;
    public const float FontSize = 40f;

    public static UIToast Build(RectTransform parent, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var root = UIBuilder.Fill("Toast", parent);

        var veil = UIBuilder.Fill("DeActive", root);
        UIBuilder.Image(veil, null, UIPalette.Veil);

        var slot = UIBuilder.Node("Slot", root, new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(BannerWidth, 10), new Vector2(0.5f, 1f));
        var startPos = UIBuilder.Node("StartPos", slot, new Vector2(0.5f, 1f), new Vector2(0, 420), new Vector2(BannerWidth, 10), new Vector2(0.5f, 1f));

        var banner = UIBuilder.Node("Banner", slot, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(BannerWidth, 152), new Vector2(0.5f, 1f));
        UIKit.Background(banner, art.ToastBanner);
        var contents = banner.GameObject.AddComponent<CanvasGroup>();
        var row = banner.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Padding = new Padding(32, 32, 30, 38);
        row.Spacing = 24;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildAlignment = TextAnchor.MiddleLeft;
        var bannerFit = banner.GameObject.AddComponent<ContentSizeFitter>();
        bannerFit.VerticalFit = FitMode.PreferredSize;

        var icon = UIBuilder.Node("Icon", banner, size: new Vector2(96, 96));
        var iconImage = UIKit.Icon(icon, art.ToastNotification);

        var text = UIBuilder.Node("Message", banner, size: new Vector2(MessageWidth, 96));
        var message = UIKit.Text(text, string.Empty, FontSize, TextAnchor.MiddleLeft);
        var messageFit = text.GameObject.AddComponent<ContentSizeFitter>();
        messageFit.VerticalFit = FitMode.PreferredSize;

        var close = UIBuilder.Node("Close", banner, size: new Vector2(88, 88));
        var closeButton = UIKit.IconButton(close, art.ButtonRoundPink, art.IconClose);

        var toast = root.GameObject.AddComponent<UIToast>();
        toast.mainTransform = root;
        toast.contentTransform = banner;
        toast.contentStartPos = startPos;
        toast.contents = contents;
        toast.rowLayout = row;
        toast.closeButton = closeButton;
        toast.message = message;
        toast.deActive = veil.GameObject;
        toast.iconImage = iconImage;
        toast.iconLoading = art.ToastLoading;
        toast.iconNotification = art.ToastNotification;
        toast.soundNotification = "Hint";
        toast.iconError = art.ToastError;
        toast.soundError = "Erase_2";
        toast.iconUnlock = art.ToastUnlock;
        toast.soundUnlock = "Correct_1";
        toast.iconTip = art.ToastTip;
        toast.grids = new List<ContentSizeFitter?> { messageFit, bannerFit };
        return toast;
    }
}
