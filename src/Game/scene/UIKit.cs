using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// Shorthands for the interface's usual pieces, drawn with the art kit: panel backgrounds, text
/// buttons, round icon buttons, icons and labels in the interface's ink. Panel layouts are written
/// with these so every panel looks of one family.
/// </summary>
public static class UIKit
{
    /// <summary>Sliced backgrounds and buttons draw their corners at this many pixels per canvas unit (smaller corners).</summary>
    public const float SliceScale = 1.25f;

    /// <summary>A panel's cream card filling <paramref name="node"/>.</summary>
    public static Image Background(RectTransform node, Sprite sprite)
    {
        var image = UIBuilder.Image(node, sprite, Color.White, ImageType.Sliced);
        image.PixelsPerUnitMultiplier = SliceScale;
        return image;
    }

    /// <summary>A button with a sliced face and a bold caption in ink.</summary>
    public static Button TextButton(RectTransform node, Sprite face, string caption, float fontSize = 54f)
    {
        var image = Background(node, face);
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The face's lip takes the bottom; the caption centres on the face above it.
        var text = UIBuilder.Fill("Text", node, 0);
        text.Stretch(24, 22, 24, 10);
        var label = UIBuilder.Label(text, caption, fontSize, UIPalette.Ink, TextAnchor.MiddleCenter, bold: true);
        label.Wrap = false;
        return button;
    }

    /// <summary>A round button, as big as its node, with an icon on its face.</summary>
    public static Button IconButton(RectTransform node, Sprite face, Sprite icon)
    {
        var image = UIBuilder.Image(node, face, Color.White);
        image.PreserveAspect = true;
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var glyph = UIBuilder.Fill("Icon", node, 0);
        // The face sits above the lip: the icon centres on the face, not on the whole picture.
        glyph.Stretch(node.Size.X * 0.2f, node.Size.Y * 0.25f, node.Size.X * 0.2f, node.Size.Y * 0.15f);
        Icon(glyph, icon);
        return button;
    }

    /// <summary>A picture that keeps its aspect and lets the pointer through.</summary>
    public static Image Icon(RectTransform node, Sprite sprite)
    {
        var image = UIBuilder.Image(node, sprite, Color.White);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label in the interface's ink.</summary>
    public static Label Text(RectTransform node, string text, float size, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        UIBuilder.Label(node, text, size, UIPalette.Ink, alignment, bold);

    /// <summary>A full-canvas layer that holds panels of one kind; later layers draw on top.</summary>
    public static RectTransform Layer(Transform canvas, string name) => UIBuilder.Fill(name, canvas);

    /// <summary>A rectangle at a point of its parent, with its pivot there.</summary>
    public static RectTransform At(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        UIBuilder.Node(name, parent, anchor, position, size, anchor);
}
