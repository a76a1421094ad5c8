using System.Numerics;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using Rubout.Game.Data;
using Rubout.Game.Scene;
using Rubout.Game.UI;

namespace Rubout.Desktop.Gallery;

/// <summary>
/// The gallery page of panels: buttons that slide a screen in from each edge, fade a popup in
/// (with three stars that follow it one by one) and show a toast of each kind, including a long
/// message that breaks into lines. Everything is built with the game's own interface: the screen
/// manager, the panel animation, the toast and the art kit. The slides run slower than in the game
/// so they can be watched and caught mid-way.
/// </summary>
public static class PanelGallery
{
    /// <summary>Seconds a gallery screen takes to slide in and out.</summary>
    public const float SlideSeconds = 1.2f;

    public static readonly string[] Edges = { "Top", "Right", "Bottom", "Left" };

    /// <param name="world">The world to build in.</param>
    /// <param name="language">The language of the toasts for this run; the player's own choice otherwise.</param>
    public static void Build(World world, string? language = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        LocalizationSetup.Create(language);
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.AddComponent<Camera>().BackgroundColor = UIPalette.Paper;
        cameraObject.Transform.Position = new Vector3(0, 0, -10);

        var ui = UISetup.Build(world);
        var art = ui.Art;
        var backdrop = UIBuilder.Fill("Backdrop", ui.Screens);
        UIBuilder.Image(backdrop, art.Splash, Color.White).RaycastTarget = false;
        backdrop.SetAsFirstSibling();

        // The controls go in first, so the screens slide in over them.
        var screens = new UICore[Edges.Length];
        var popup = new UICore[1];
        Controls(ui, screens, popup);
        for (var i = 0; i < Edges.Length; i++)
        {
            screens[i] = Screen(ui, Edges[i]);
        }

        popup[0] = Popup(ui);
        Log.Info("[Gallery] Panels built");
    }

    private static UICore Screen(UIRoot ui, string edge)
    {
        var position = Enum.Parse<UIAnimation.MovePosition>(edge + "ScreenEdge");
        var parts = ScreenLayout.Build<UICore>(ui.Screens, ui.Art, "Screen " + edge, null, position);
        parts.Anim.timeAnimationIn = SlideSeconds;
        parts.Anim.timeAnimationOut = SlideSeconds;
        parts.Title.Text = "From the " + edge.ToLowerInvariant();
        var note = UIBuilder.Node("Note", parts.Body, new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(860, 200), new Vector2(0.5f, 1f));
        UIKit.Text(note, $"A screen slides in from the {edge.ToLowerInvariant()} edge and leaves the same way. The arrow sends it back.", 44);
        var picture = UIBuilder.Node("Picture", parts.Body, size: new Vector2(520, 520));
        UIKit.Icon(picture, Edge(ui.Art, edge));
        parts.Anim.OnStatusChanged = status => Log.Info($"[Gallery] Screen {edge} {status}");
        return parts.Panel;
    }

    private static Sprite Edge(UIArt art, string edge) => edge switch
    {
        "Top" => art.StarFilled,
        "Right" => art.IconHint,
        "Bottom" => art.IconList,
        _ => art.IconSettings,
    };

    private static UICore Popup(UIRoot ui)
    {
        var parts = PopupLayout.Build<UICore>(ui.Popups, ui.Art, "Popup", null, new Vector2(880, 900));
        parts.Title.Text = "Popup";
        var note = UIBuilder.Node("Note", parts.Body, new Vector2(0.5f, 1f), new Vector2(0, -10), new Vector2(740, 160), new Vector2(0.5f, 1f));
        UIKit.Text(note, "It fades in, and its stars follow one by one.", 44);

        // The stars are child panels of the popup: its show cascades to them, each with its own delay.
        // A panel rests at anchored position (0, 0), so each star is placed by its anchors.
        var stars = UIBuilder.Node("Stars", parts.Root, size: new Vector2(600, 200));
        var row = stars.GameObject.AddComponent<UIAnimation>();
        row.timeAnimationIn = 0.1f;
        for (var i = 0; i < 3; i++)
        {
            var star = UIBuilder.Node("Star " + (i + 1), stars, new Vector2(0.17f + (0.33f * i), i == 1 ? 0.6f : 0.45f), size: new Vector2(170, 170), pivot: new Vector2(0.5f, 0.5f));
            UIKit.Icon(star, ui.Art.StarFilled);
            var anim = star.GameObject.AddComponent<UIAnimation>();
            anim.timeDelayIn = 0.25f * (i + 1);
            anim.timeAnimationIn = 0.3f;
        }

        var tickNode = UIBuilder.Node("Tick", parts.Body, new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(420, 150), new Vector2(0.5f, 0f));
        var tickButton = UIKit.TextButton(tickNode, ui.Art.ButtonPrimary, "Tick");
        var mark = UIBuilder.Node("Mark", tickNode, new Vector2(1f, 0.5f), new Vector2(-20, 10), new Vector2(90, 90), new Vector2(1f, 0.5f));
        UIKit.Icon(mark, ui.Art.IconTick);
        mark.GameObject.SetActive(false);
        tickButton.OnClick.AddListener(() =>
        {
            mark.GameObject.SetActive(!mark.GameObject.ActiveSelf);
            Log.Info("[Gallery] Tick " + (mark.GameObject.ActiveSelf ? "on" : "off"));
        });
        parts.Anim.OnStatusChanged = status => Log.Info($"[Gallery] Popup {status}");
        return parts.Panel;
    }

    private static void Controls(UIRoot ui, UICore[] screens, UICore[] popup)
    {
        var art = ui.Art;
        var header = UIBuilder.Node("Header", ui.Screens, new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(760, 170), new Vector2(0.5f, 1f));
        UIKit.Background(header, art.PanelHeader);
        var title = UIBuilder.Fill("Title", header);
        title.Stretch(40, 32, 40, 14);
        UIBuilder.Label(title, "Panel gallery", 66, UIPalette.Cream, TextAnchor.MiddleCenter, bold: true);

        var card = UIBuilder.Node("Controls", ui.Screens, new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(1020, 960), new Vector2(0.5f, 0f));
        UIKit.Background(card, art.Panel);
        Caption(card, "Screens slide in from an edge", 50);
        var row = Row(card, 140, 4);
        for (var i = 0; i < screens.Length; i++)
        {
            var index = i;
            var edge = Edges[i];
            Button(row, edge, art.ButtonSecondary, () => screens[index].Show(() => Log.Info($"[Gallery] Screen {edge} shown")));
        }

        Caption(card, "A popup fades in", 310);
        Button(Row(card, 400, 4), "Popup", art.ButtonSecondary, () => popup[0].Show(() => Log.Info("[Gallery] Popup shown")));

        Caption(card, "Toasts", 570);
        var toasts = Row(card, 660, 3);
        Button(toasts, "Notice", art.ButtonPrimary, () => UIToast.ShowNotice(ToastTexts.Get(ToastTexts.Saved)));
        Button(toasts, "Error", art.ButtonDanger, () => UIToast.ShowError(ToastTexts.Get(ToastTexts.NoInternet)));
        Button(toasts, "Unlock", art.ButtonPrimary, () => UIToast.ShowUnlock(string.Format(System.Globalization.CultureInfo.InvariantCulture, ToastTexts.Get(ToastTexts.LevelUnlocked), 7)));
        var more = Row(card, 800, 3);
        Button(more, "Loading", art.ButtonSecondary, () => UIToast.ShowLoading(ToastTexts.Get(ToastTexts.Loading), 2f));
        Button(more, "Tip", art.ButtonSecondary, () => UIToast.Show(ToastTexts.Get(ToastTexts.Tip), UIToast.IconTip, ToastType.Notification, 4f));
        Button(more, "Long", art.ButtonSecondary, () => UIToast.ShowNotice(ToastTexts.Get(ToastTexts.WellDone)));
    }

    private static void Caption(RectTransform card, string text, float top)
    {
        var node = UIBuilder.Node("Caption", card, new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(900, 70), new Vector2(0.5f, 1f));
        UIKit.Text(node, text, 42, TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>A row of buttons, each as wide as a row of <paramref name="columns"/> allows.</summary>
    private static (RectTransform Node, float Width) Row(RectTransform card, float top, int columns)
    {
        var row = UIBuilder.Node("Row", card, new Vector2(0.5f, 1f), new Vector2(0, -top), new Vector2(920, 130), new Vector2(0.5f, 1f));
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return (row, (920f - (layout.Spacing * (columns - 1))) / columns);
    }

    private static void Button((RectTransform Node, float Width) row, string caption, Sprite face, Action onClick)
    {
        var node = UIBuilder.Node(caption, row.Node, size: new Vector2(row.Width, 130));
        var button = UIKit.TextButton(node, face, caption, 44);
        button.OnClick.AddListener(() =>
        {
            Log.Info("[Gallery] " + caption);
            onClick();
        });
    }
}
