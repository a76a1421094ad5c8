using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The heads-up display over the level picture, on a canvas of its own under the interface's
/// screens and popups. The picture fills the middle 1440 units of the 1920 high reference screen;
/// the HUD keeps to the band above it (the banner ad has the band below), except for what lies over the picture on purpose
/// (the tick, the next button, the battle pieces, the hand):
/// <code>
/// HUD Canvas
/// └─ UIIngame                       full canvas (UIIngame)
///    ├─ btnListLevel, btnSetting    round buttons, top left
///    ├─ txtCurrentLevel            "LEVEL n", top centre
///    ├─ progressBar                the run to the next battle, under the level; cells from progressItem
///    ├─ btnHint                     round bulb button, top right
///    ├─ bgText / txtQuestion        the riddle on its plate under the top row (the banner ad takes the bottom band)
///    ├─ btnNext                     over the bottom of the picture, shown after a pass
///    ├─ tick                        over the middle of the picture
///    ├─ Battle                      startList (3, 2, 1, Battle!) and endList (veil card, two lines)
///    └─ hand                        the tutorial and hint hand, above everything (WorldPointer)
/// </code>
/// </summary>
public static class HudLayout
{
    /// <summary>Under the interface's canvas (screens, popups, toast), over the world.</summary>
    public const int SortingOrder = UISetup.SortingOrder - 1;

    /// <summary>The riddle's text box: it wraps at this width; the plate follows the lines.</summary>
    public static readonly Vector2 RiddleBox = new(880, 150);

    /// <summary>The riddle plate's top edge, below the top row, in units from the top of the screen.</summary>
    public const float RiddleTop = 138f;

    public const float RiddleFontSize = 46f;

    /// <summary>The most the riddle's lines may take at a larger text size; its plate grows down over the picture's top.</summary>
    public const float RiddleFitHeight = 300f;

    /// <summary>The progress bar's width between its first and last cell centres.</summary>
    public const float BarWidth = 440f;

    public const float CellSize = 44f;

    public static UIIngame Build(World world, UIArt art)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(art);
        var hudArt = new HudArt(world.Resources, ScreenSurface.Of(world).InterfaceArtScale);
        var canvas = UIBuilder.Canvas("HUD Canvas", match: 0f, sortingOrder: SortingOrder);
        var root = UIBuilder.Fill("UIIngame", canvas.Transform);
        var hud = root.GameObject.AddComponent<UIIngame>();
        // In play the keys are the pencil's: the focus comes to these buttons only by Tab (or to Next when it shows).
        root.GameObject.AddComponent<FocusScope>().AutoFocus = false;

        hud.btnListLevel = UIKit.IconButton(UIKit.At("btnListLevel", root, new Vector2(0, 1), new Vector2(24, -14), new Vector2(108, 108)), art.ButtonRoundPink, art.IconList);
        hud.btnSetting = UIKit.IconButton(UIKit.At("btnSetting", root, new Vector2(0, 1), new Vector2(144, -14), new Vector2(108, 108)), art.ButtonRoundPink, art.IconSettings);
        hud.btnHint = UIKit.IconButton(UIKit.At("btnHint", root, new Vector2(1, 1), new Vector2(-24, -10), new Vector2(120, 120)), art.ButtonRoundBlue, art.IconHint);

        var level = UIKit.At("txtCurrentLevel", root, new Vector2(0.5f, 1), new Vector2(60, -4), new Vector2(420, 76));
        hud.txtCurrentLevel = UIKit.Text(level, string.Empty, 52, TextAnchor.MiddleCenter, bold: true);
        hud.txtCurrentLevel.Wrap = false;

        var bar = UIKit.At("progressBar", root, new Vector2(0.5f, 1), new Vector2(60, -100), new Vector2(BarWidth, 22));
        bar.Pivot = new Vector2(0.5f, 0.5f);
        var track = UIBuilder.Node("Track", root, new Vector2(0.5f, 1), new Vector2(60, -100), new Vector2(BarWidth + 20, 20));
        track.SetSiblingIndex(bar.GetSiblingIndex());
        UIKit.Icon(track, hudArt.Track).Type = ImageType.Sliced;
        hud.progressBar = bar;
        hud.progressItem = Cell(root, hudArt);

        BuildRiddle(root, art, hud);

        var next = UIKit.At("btnNext", root, new Vector2(0.5f, 0), new Vector2(0, 330), new Vector2(520, 168));
        next.Pivot = new Vector2(0.5f, 0.5f);
        hud.btnNext = UIKit.TextButton(next, art.ButtonPrimary, string.Empty, 64);
        hud.btnNext.FocusFirst = true;
        var caption = next.Find("Text")!.GameObject;
        ((RectTransform)caption.Transform).Stretch(24, 22, 120, 10);
        Localized(caption, "Hud_Next", upper: true);
        UIKit.Icon(UIKit.At("Arrow", next, new Vector2(1, 0.5f), new Vector2(-40, 6), new Vector2(92, 92)), art.IconNext);

        var tick = UIKit.At("tick", root, new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(300, 300));
        UIKit.Icon(tick, hudArt.Tick);
        hud.tick = tick.GameObject;

        BattlePieces(root, art, hudArt, hud);

        var hand = UIKit.At("hand", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(224, 280));
        // The pivot sits the hint offset (0.96, -1.15 world units at this camera) below and right of
        // the fingertip, so every "position + offset" of the hand puts the fingertip on the position.
        hand.Pivot = new Vector2(0.88f, 0.53f);
        UIKit.Icon(hand, art.Hand).PreserveAspect = false;
        hand.GameObject.AddComponent<WorldPointer>();
        hand.GameObject.SetActive(false);
        hud.hand = hand.GameObject;

        hud.worldScale = StageGeometry.CameraSize / UIIngame.DesignHalfHeight;
        hud.tutorialPath = UIIngame.ErasePathOver(FirstCardCentre(world), hud.worldScale);
        // The tick, Next and the battle's pieces start hidden and appear all at once at a win.
        UploadAhead.Of(world).AddUnder(root.GameObject);
        return hud;
    }

    private static void BuildRiddle(RectTransform root, UIArt art, UIIngame hud)
    {
        // The plate hangs from a fixed top edge and grows down with the riddle's lines.
        var slot = UIKit.At("Riddle", root, new Vector2(0.5f, 1), new Vector2(0, -RiddleTop), RiddleBox);
        var plate = UIKit.At("bgText", slot, new Vector2(0.5f, 1), Vector2.Zero, UIIngame.PlateFor(new Vector2(400, 60)));
        var plateImage = UIKit.Background(plate, art.PanelInset);
        plateImage.RaycastTarget = false;
        hud.bgText = plate;
        hud.plateImage = plateImage;
        hud.plateSprite = art.PanelInset;
        hud.plateContrastSprite = art.PanelContrast;

        var text = UIKit.At("txtQuestion", slot, new Vector2(0.5f, 1), new Vector2(0, -UIIngame.PlateMargin.Y / 2), RiddleBox);
        var label = UIKit.Text(text, string.Empty, RiddleFontSize);
        label.Wrap = true;
        label.BalanceLines = true;
        label.LineSpacing = 1.05f;
        // A larger text size may take up to three lines at 150 % before the riddle shrinks.
        label.FitHeight = RiddleFitHeight;
        text.GameObject.AddComponent<LocalizationText>();
        text.GameObject.AddComponent<RiddleKeys>();
        hud.txtQuestion = label;
    }

    /// <summary>One progress cell: a number on a cream dot, green with a tick once passed, the battle's note on the last.</summary>
    private static ProgressItem Cell(RectTransform root, HudArt art)
    {
        var cell = UIBuilder.Node("progressItem", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CellSize, CellSize));
        UIKit.Icon(cell, art.Cell);
        var current = UIBuilder.Node("Current", cell, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CellSize * 1.45f, CellSize * 1.45f));
        UIKit.Icon(current, art.CellCurrent);
        var number = UIBuilder.Fill("Stage", cell);
        var label = UIKit.Text(number, string.Empty, 24, TextAnchor.MiddleCenter, bold: true);
        label.Wrap = false;
        var done = UIBuilder.Fill("Tick", cell);
        UIKit.Icon(done, art.CellDone);
        var battle = UIBuilder.Fill("CellBattle", cell);
        UIKit.Icon(battle, art.CellBattle);

        var item = cell.GameObject.AddComponent<ProgressItem>();
        item.stage = label;
        item.tick = done.GameObject;
        item.cellBattle = battle.GameObject;
        item.current = current.GameObject;
        cell.GameObject.SetActive(false);
        item.CreatePool(12);
        return item;
    }

    private static void BattlePieces(RectTransform root, UIArt art, HudArt hudArt, UIIngame hud)
    {
        var battle = UIBuilder.Fill("Battle", root);
        foreach (var count in new[] { "3", "2", "1" })
        {
            var frame = UIKit.At("Start_" + count, battle, new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(360, 360));
            UIKit.Icon(frame, hudArt.Burst);
            var digit = UIBuilder.Fill("Count", frame);
            UIKit.Text(digit, count, 170, TextAnchor.MiddleCenter, bold: true).Wrap = false;
            frame.GameObject.SetActive(false);
            hud.startList.Add(frame.GameObject);
        }

        var go = UIKit.At("Start_Go", battle, new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(640, 240));
        UIKit.Background(go, art.ButtonDanger).RaycastTarget = false;
        var word = UIBuilder.Fill("Text", go);
        word.Stretch(24, 30, 24, 10);
        UIBuilder.Label(word, string.Empty, 104, UIPalette.Cream, TextAnchor.MiddleCenter, bold: true).Wrap = false;
        Localized(word.GameObject, "Hud_Battle_Start", upper: false);
        go.GameObject.SetActive(false);
        hud.startList.Add(go.GameObject);

        // The end: a card with the title, and one of two lines under it (the level-8 rule picks).
        var card = UIKit.At("End_Card", battle, new Vector2(0.5f, 0.5f), new Vector2(0, 160), new Vector2(820, 420));
        UIKit.Background(card, art.Panel).RaycastTarget = false;
        var ribbon = UIKit.At("Ribbon", card, new Vector2(0.5f, 1), new Vector2(0, 90), new Vector2(600, 320));
        UIKit.Icon(ribbon, hudArt.Ribbon);
        var title = UIKit.At("Title", card, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(430, 110));
        UIBuilder.Label(title, string.Empty, 58, UIPalette.Cream, TextAnchor.MiddleCenter, bold: true).Wrap = false;
        Localized(title.GameObject, "Hud_Battle_Won", upper: false);
        hud.endList.Add(card.GameObject);
        hud.endList.Add(EndLine(battle, "End_Line_A", "Hud_Battle_Rhythm"));
        hud.endList.Add(EndLine(battle, "End_Line_B", "Hud_Battle_Onward"));
        foreach (var piece in hud.endList)
        {
            piece.SetActive(false);
        }
    }

    private static GameObject EndLine(RectTransform parent, string name, string key)
    {
        var line = UIKit.At(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0, 130), new Vector2(700, 160));
        var label = UIKit.Text(line, string.Empty, 54, TextAnchor.MiddleCenter);
        label.Wrap = true;
        Localized(line.GameObject, key, upper: false);
        return line.GameObject;
    }

    private static void Localized(GameObject labelObject, string key, bool upper)
    {
        var text = labelObject.AddComponent<LocalizationText>();
        text.localizationID = key;
        text.isUpper = upper;
    }

    /// <summary>The middle of the first level's card, in the world: its first hint mark, which sits on the card.</summary>
    private static Vector2 FirstCardCentre(World world)
    {
        var first = DataManager.Instance.StagesAsset?.list.FirstOrDefault()?.name;
        var file = first is null ? null : Path.Combine(world.ContentRoot, "levels", first, "level.json");
        if (file is null || !File.Exists(file))
        {
            return Vector2.Zero;
        }

        try
        {
            var definition = LevelDefinitionReader.Parse(first!, File.ReadAllText(file));
            return definition.Hints.Count > 0 ? StageGeometry.ArtToWorld(definition.Hints[0]) : Vector2.Zero;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            // The level itself reports its fault when it is loaded; the hand just draws in the middle.
            Log.Warning($"[HUD] No tutorial path over {first}: {e.Message}");
            return Vector2.Zero;
        }
    }

    /// <summary>The HUD's own pictures under content/UI/Hud.</summary>
    private sealed class HudArt
    {
        public HudArt(ResourceStore store, float scale)
        {
            Cell = Plain(store, "cell", scale);
            CellDone = Plain(store, "cell_done", scale);
            CellBattle = Plain(store, "cell_battle", scale);
            CellCurrent = Plain(store, "cell_current", scale);
            Track = Load(store, "track", scale, new Vector4(9));
            Tick = Plain(store, "tick", scale);
            Burst = Plain(store, "burst", scale);
            Ribbon = Plain(store, "ribbon", scale);
        }

        public Sprite Cell { get; }

        public Sprite CellDone { get; }

        public Sprite CellBattle { get; }

        public Sprite CellCurrent { get; }

        public Sprite Track { get; }

        public Sprite Tick { get; }

        public Sprite Burst { get; }

        public Sprite Ribbon { get; }

        private static Sprite Plain(ResourceStore store, string name, float scale) => Load(store, name, scale, default);

        private static Sprite Load(ResourceStore store, string name, float scale, Vector4 border) => InterfaceSprite.LoadOrBlank(store, "UI/Hud/" + name, scale, border);
    }
}
