using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The level list, a full screen laid out as a tree:
/// <code>
/// UIListLevel        ScreenLayout: card, ribbon "Levels", back button (top-left)
/// └─ Card
///    ├─ Settings     round blue button with the gear, top-right: opens the settings
///    └─ Body
///       └─ Grid      GridView (three columns, four on screens wider than 9:16), clipped, takes drags and the wheel
///          └─ UILevel  the cell template (inactive):
///             ├─ Picture   the level's thumbnail once passed, else the blank card
///             ├─ Frame     dark outline over the picture
///             ├─ Selected  yellow ring: the furthest level, once passed
///             ├─ Number    the big number of a level never passed
///             ├─ Badge     pink badge, bottom-left, with the small number of a passed level
///             └─ Lock      padlock of a locked level
/// </code>
/// </summary>
public static class LevelListLayout
{
    public static readonly Vector2 CellSize = new(270, 340);
    public static readonly Vector2 Spacing = new(36, 40);

    public static UIListLevel Build(RectTransform layer, UIArt art, ScreenArt screens)
    {
        ArgumentNullException.ThrowIfNull(art);
        ArgumentNullException.ThrowIfNull(screens);
        var parts = ScreenLayout.Build<UIListLevel>(layer, art, nameof(UIListLevel), "Screens_Levels_Title", UIAnimation.MovePosition.BottomScreenEdge);
        var list = parts.Panel;
        // The back button asks on the bus, so the flow hides the list with its sound.
        parts.Close.OnClick.RemoveAllListeners();
        list.btnBack = parts.Close;

        var settingsNode = UIBuilder.Node("Settings", parts.Card, new Vector2(1f, 1f), new Vector2(-40, -44), new Vector2(150, 150), new Vector2(1f, 1f));
        list.btnSetting = UIKit.IconButton(settingsNode, art.ButtonRoundBlue, art.IconSettings);

        var gridNode = UIBuilder.Fill("Grid", parts.Body);
        gridNode.Stretch(-30, 0, -30, 0);
        UIBuilder.Image(gridNode, null, Color.Clear);
        gridNode.GameObject.AddComponent<RectMask>();
        var grid = gridNode.GameObject.AddComponent<GridView>();
        grid.CellSize = CellSize;
        grid.Spacing = Spacing;
        grid.Padding = new Padding(20, 20, 30, 60);
        grid.AddTemplate(Cell(gridNode, art, screens));
        list.mTileGridView = grid;
        return list;
    }

    private static UILevel Cell(RectTransform grid, UIArt art, ScreenArt screens)
    {
        var root = UIBuilder.Node(UIListLevel.CellTemplate, grid, size: CellSize);
        var cell = root.GameObject.AddComponent<UILevel>();
        cell.sprLock = screens.LevelCard;

        var picture = UIBuilder.Fill("Picture", root, 8);
        cell.img = UIBuilder.Image(picture, screens.LevelCard, Color.White);
        cell.btn = root.GameObject.AddComponent<Button>();
        cell.btn.TargetGraphic = cell.img;
        cell.btn.OnClick.AddListener(cell.GoToLevel);

        var frame = UIBuilder.Fill("Frame", root, 0);
        var frameImage = UIBuilder.Image(frame, screens.LevelFrame, Color.White, ImageType.Sliced);
        frameImage.RaycastTarget = false;

        var selected = UIBuilder.Fill("Selected", root, -16);
        UIBuilder.Image(selected, screens.LevelSelected, Color.White, ImageType.Sliced).RaycastTarget = false;
        cell.selected = selected.GameObject;

        var number = UIBuilder.Fill("Number", root, 20);
        number.Stretch(20, 70, 20, 40);
        cell.text = UIKit.Text(number, string.Empty, 112f, TextAnchor.MiddleCenter, bold: true);
        cell.text.Wrap = false;

        var badge = UIBuilder.Node("Badge", root, new Vector2(0f, 0f), new Vector2(-6, -6), new Vector2(118, 84), new Vector2(0f, 0f));
        UIBuilder.Image(badge, screens.Badge, Color.White, ImageType.Sliced).RaycastTarget = false;
        var badgeText = UIBuilder.Fill("Text", badge);
        badgeText.Stretch(8, 10, 8, 4);
        cell.smallText = UIBuilder.Label(badgeText, string.Empty, 46f, UIPalette.Cream, TextAnchor.MiddleCenter, bold: true);
        cell.smallText.Wrap = false;
        cell.smallTextBack = badge.GameObject;

        var lockNode = UIBuilder.Node("Lock", root, new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(96, 96), new Vector2(0.5f, 0f));
        UIKit.Icon(lockNode, art.IconLock);
        cell.iconLock = lockNode.GameObject;
        return cell;
    }
}
