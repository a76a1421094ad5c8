/*
 * Builds one still page of sample widgets, with no frame loop of its own. Build makes the camera,
 * loads the art and calls one method per section, from the header down to the grid; sections share
 * nothing but the canvas root and the GalleryArt. Card and Title give the sections their common
 * frame, and Switch and CellTemplate build the parts that GallerySwitch and GalleryCell later
 * animate or fill. Sections are placed by fixed offsets from the top, not by a layout.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using static Rubout.Desktop.Gallery.GalleryPalette;

namespace Rubout.Desktop.Gallery;

/// <summary>
/// A scene that shows every widget of the interface toolkit at once, for looking at them in the
/// real window: buttons, switches, sliced panels, art from SVG, world sprites and lines, a line
/// of text in each of the ten languages and a recycling grid of 200 cells.
/// </summary>
public static class WidgetGallery
{
    /// <summary>
    /// The grid's heading spells this count out as text, so change both together.
    /// </summary>
    public const int GridItems = 200;

    /// <summary>
    /// The world is only checked for null here. The objects below are created without being handed
    /// it, so it must already be the one that new objects join.
    /// </summary>
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = Paper;
        // The world sprites and the line lie at z = 0, ten units from the camera.
        cameraObject.Transform.Position = new Vector3(0, 0, -10);

        var art = GalleryArt.Load();
        var canvas = UIBuilder.Canvas("Gallery");
        var root = canvas.Transform;
        // The blocks leave gaps of 24: the header spans 30 to 160, the controls 184 to 484, the
        // world note 508 to 752, the languages 776 to 1366 and the grid 1390 to 1890. A taller
        // block means moving those below it.
        Header(root, art);
        Controls(root, art);
        WorldArt(root, art);
        Languages(root, art);
        Grid(root, art);
        Log.Info("[Gallery] Built");
    }

    /// <summary>
    /// The shadow is created before the card so that it draws behind it, in the same size but 6
    /// units lower. The top distance is given as a positive number and negated, since y grows
    /// upwards.
    /// </summary>
    private static RectTransform Card(Transform root, string name, GalleryArt art, float top, float height)
    {
        var shadow = UIBuilder.Node(name + " Shadow", root, new Vector2(0.5f, 1), new Vector2(0, -top - 6), new Vector2(1020, height));
        UIBuilder.Image(shadow, art.Rounded, Shadow, ImageType.Sliced).RaycastTarget = false;
        var card = UIBuilder.Node(name, root, new Vector2(0.5f, 1), new Vector2(0, -top), new Vector2(1020, height));
        UIBuilder.Image(card, art.Rounded, CardFill, ImageType.Sliced);
        return card;
    }

    private static void Title(RectTransform card, string text)
    {
        var node = UIBuilder.Node("Title", card, new Vector2(0, 1), new Vector2(40, -22), new Vector2(900, 50));
        UIBuilder.Label(node, text, 30, Muted, TextAnchor.UpperLeft, bold: true).UpperCase = true;
    }

    private static void Header(Transform root, GalleryArt art)
    {
        var bar = UIBuilder.Node("Header", root, new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(1020, 130));
        UIBuilder.Image(bar, art.Pill, Coral, ImageType.Sliced);
        var icon = UIBuilder.Node("Icon", bar, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(74, 74), new Vector2(0, 0.5f));
        UIBuilder.Image(icon, art.Star, Color.White);
        var title = UIBuilder.Node("Title", bar, new Vector2(0, 0.5f), new Vector2(140, 0), new Vector2(700, 100), new Vector2(0, 0.5f));
        UIBuilder.Label(title, "Widget gallery", 62, Color.White, TextAnchor.MiddleLeft, bold: true);
        var settings = UIBuilder.Node("Settings", bar, new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(90, 90), new Vector2(1, 0.5f));
        UIBuilder.Button(settings, art.Circle, Color.FromHex("#FFFFFF33"), string.Empty, 0, Color.White);
        // The gear lies over the button, so it must not take the pointer or clicks on it would
        // miss the button.
        UIBuilder.Image(UIBuilder.Fill("Gear", settings, 16), art.Gear, Color.White).RaycastTarget = false;
    }

    private static void Controls(Transform root, GalleryArt art)
    {
        var card = Card(root, "Controls", art, 184, 300);
        Title(card, "Buttons and switches");
        var row = UIBuilder.Node("Buttons", card, new Vector2(0.5f, 1), new Vector2(0, -86), new Vector2(940, 110), new Vector2(0.5f, 1));
        // The three buttons are given no size; the row shares out its width, (940 - 2 x 28) / 3,
        // or about 295 each.
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 28;
        layout.ChildForceExpandWidth = true;
        layout.ChildForceExpandHeight = true;
        UIBuilder.Button(UIBuilder.Node("Play", row), art.Pill, Teal, "Play", 44, Color.White);
        UIBuilder.Button(UIBuilder.Node("Hint", row), art.Pill, Mustard, "Hint", 44, Ink);
        UIBuilder.Button(UIBuilder.Node("Locked", row), art.Pill, Teal, "Locked", 44, Color.White).Interactable = false;

        var switches = UIBuilder.Node("Switches", card, new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(940, 80), new Vector2(0.5f, 0));
        var h = switches.GameObject.AddComponent<HorizontalLayoutGroup>();
        h.ChildForceExpandWidth = true;
        // Leaves each cell its own height of 80 while the row still spreads the widths.
        h.ChildControlHeight = false;
        h.Spacing = 44;
        h.ChildAlignment = TextAnchor.MiddleLeft;
        Switch(switches, art, "Sound", true);
        Switch(switches, art, "Music", true);
        Switch(switches, art, "Vibration", false);
    }

    private static void Switch(RectTransform parent, GalleryArt art, string name, bool on)
    {
        var cell = UIBuilder.Node(name, parent, size: new Vector2(270, 80));
        var label = UIBuilder.Node("Label", cell, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(170, 60), new Vector2(0, 0.5f));
        UIBuilder.Label(label, name, 36, Ink, TextAnchor.MiddleLeft);
        var track = UIBuilder.Node("Track", cell, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(112, 64), new Vector2(1, 0.5f));
        var trackImage = UIBuilder.Image(track, art.Pill, Track, ImageType.Sliced);
        var knob = UIBuilder.Node("Knob", track, size: new Vector2(50, 50));
        UIBuilder.Image(knob, art.Circle, Color.White).RaycastTarget = false;
        var toggle = track.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = trackImage;
        // Sets the starting state silently, and before the listener is added, so building the page
        // logs no switch changes.
        toggle.SetIsOnWithoutNotify(on);
        // The toggle holds the state and this component only follows it. Its first update jumps to
        // the state instead of gliding, so the page opens with the knobs in place.
        var look = track.GameObject.AddComponent<GallerySwitch>();
        look.Toggle = toggle;
        look.Track = trackImage;
        look.Knob = knob;
        // The knob's centre moves 24 to either side. Half the track is 56 and half the knob 25,
        // which leaves 7 at the end, the same as the (64 - 50) / 2 above and below.
        look.Travel = 24;
        toggle.OnValueChanged.AddListener(v => Log.Info($"[Gallery] {name} {(v ? "on" : "off")}"));
    }

    private static void WorldArt(Transform root, GalleryArt art)
    {
        // World sprites and lines show beside the card, under the camera, below the interface.
        var picture = new GameObject("Meadow");
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = art.Meadow;
        picture.Transform.Position = new Vector3(-2.05f, 1.68f, 0);
        picture.Transform.LocalScale = new Vector3(0.115f, 0.115f, 1);
        var sun = new GameObject("Sun");
        sun.AddComponent<SpriteRenderer>().Sprite = art.Sun;
        sun.Transform.Position = new Vector3(-0.95f, 1.98f, 0);
        sun.Transform.LocalScale = new Vector3(0.42f, 0.42f, 1);
        var line = new GameObject("Stroke").AddComponent<LineRenderer>();
        line.StartWidth = 0.1f;
        line.EndWidth = 0.05f;
        line.StartColor = Coral;
        line.EndColor = Teal;
        // The 24 points run from x = -1.3 to about 0.13 and swing 0.16 around y = 1.32. The angle
        // reaches 23 x 0.45 = 10.35 radians, a little over one and a half waves.
        line.SetPositions(Enumerable.Range(0, 24).Select(i => new Vector3(-1.3f + (i * 0.062f), 1.32f + (MathF.Sin(i * 0.45f) * 0.16f), 0)));

        // Hangs from the right edge and is only 440 wide, which leaves the left of this band open
        // for the world art to show through.
        var note = UIBuilder.Node("World note", root, new Vector2(1, 1), new Vector2(-30, -508), new Vector2(440, 244), new Vector2(1, 1));
        UIBuilder.Image(note, art.Rounded, Color.FromHex("#2E2A27"), ImageType.Sliced);
        var text = UIBuilder.Fill("Text", note, 30);
        UIBuilder.Label(text, "Sprites and lines are drawn in the world, under the interface.", 34, Color.White, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Draws one line per sample, in file order; with no samples the card shows just its title. Ten
    /// lines take 10 x 48 + 9 x 2 = 498 units, so starting at 84 they end at 582, inside the card's
    /// 590.
    /// </summary>
    private static void Languages(Transform root, GalleryArt art)
    {
        var card = Card(root, "Languages", art, 776, 590);
        Title(card, "Ten languages");
        var list = UIBuilder.Node("Lines", card, new Vector2(0.5f, 1), new Vector2(0, -84), new Vector2(940, 480), new Vector2(0.5f, 1));
        var v = list.GameObject.AddComponent<VerticalLayoutGroup>();
        v.Spacing = 2;
        v.ChildForceExpandWidth = true;
        foreach (var (language, text) in art.Samples)
        {
            var line = UIBuilder.Node(language, list, size: new Vector2(940, 48));
            var name = UIBuilder.Node("Name", line, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(200, 48), new Vector2(0, 0.5f));
            UIBuilder.Label(name, language, 32, Coral, TextAnchor.MiddleLeft, bold: true);
            var body = UIBuilder.Node("Text", line, new Vector2(0, 0.5f), new Vector2(210, 0), new Vector2(730, 48), new Vector2(0, 0.5f));
            // Without wrapping, a long sample stays on its one line of 48 rather than growing into
            // the next.
            UIBuilder.Label(body, text, 32, Ink, TextAnchor.MiddleLeft).Wrap = false;
        }
    }

    private static void Grid(Transform root, GalleryArt art)
    {
        var card = Card(root, "Levels", art, 1390, 500);
        Title(card, "Grid of 200 cells");
        var view = UIBuilder.Node("Grid", card, new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(1000, 410), new Vector2(0.5f, 0));
        // A clear image with no sprite shows nothing but gives the view a surface for the pointer,
        // also in the gaps between cells.
        UIBuilder.Image(view, null, Color.Clear);
        view.GameObject.AddComponent<RectMask>();
        var grid = view.GameObject.AddComponent<GridView>();
        // Five columns need 5 x 168 + 4 x 22 = 928 units, and 968 with the side padding, which
        // fits the view's 1000. The 200 items make 40 rows, of which little more than two show at
        // once.
        grid.SetFixedColumnCount(5);
        grid.CellSize = new Vector2(168, 168);
        grid.Spacing = new Vector2(22, 22);
        grid.Padding = new Padding(20, 20, 10, 20);
        grid.AddTemplate(CellTemplate(view, art));
        // Called for an index when the grid needs its cell. The name must match the template's
        // node name, and since cells are reused, Fill has to set everything that depends on the
        // index.
        grid.Init(GridItems, static (g, index, _, _) =>
        {
            var cell = (GalleryCell)g.NewCell("Cell");
            cell.SetInitialized();
            cell.Fill(index);
            return cell;
        });
        // Index 15 starts the fourth row, so the page opens on tiles 16 to 25. That shows every
        // state at once: passed up to 22, the current tile 23, and locked from 24.
        grid.MoveToItem(15, 0, 0);
    }

    /// <summary>
    /// Makes the cell that the grid's cells come from. Fill uses Background, Number, Lock and Star
    /// without checking for null, so all four must be set here; the "0" and the colours of the tile
    /// and number are overwritten by it.
    /// </summary>
    private static GalleryCell CellTemplate(RectTransform parent, GalleryArt art)
    {
        var node = UIBuilder.Node("Cell", parent, size: new Vector2(168, 168));
        var cell = node.GameObject.AddComponent<GalleryCell>();
        // The button's own image doubles as the tile background, so Fill recolours the same
        // graphic that the button uses.
        cell.Background = UIBuilder.Button(node, art.Rounded, CardFill, string.Empty, 0, Ink).TargetGraphic as Image;
        var outline = UIBuilder.Fill("Edge", node, -3);
        outline.SetAsFirstSibling();
        cell.Number = UIBuilder.Label(UIBuilder.Fill("Number", node, 10), "0", 54, Ink, TextAnchor.MiddleCenter, bold: true);
        var star = UIBuilder.Node("Star", node, new Vector2(0.5f, 0), new Vector2(0, 22), new Vector2(46, 46), new Vector2(0.5f, 0));
        cell.Star = UIBuilder.Image(star, art.Star, Mustard);
        cell.Star.RaycastTarget = false;
        // Shares the bottom centre with the star; the two never overlap because Fill enables the
        // lock only from index 23 and the star only below 22.
        var padlock = UIBuilder.Node("Lock", node, new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(50, 50), new Vector2(0.5f, 0));
        cell.Lock = UIBuilder.Image(padlock, art.Lock, Muted);
        cell.Lock.RaycastTarget = false;
        return cell;
    }
}
