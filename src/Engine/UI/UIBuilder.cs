using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>Shorthands for building interface trees in code, as scene set-up does.</summary>
public static class UIBuilder
{
    /// <summary>A root canvas with a scaler at the reference size 1080 x 1920 matching the width (0) or height (1).</summary>
    public static Canvas Canvas(string name, float match = 0f, int sortingOrder = 0)
    {
        var go = new GameObject(name, new RectTransform());
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = match;
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>An empty rectangle under a parent, anchored at a point with a size.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2? anchor = null, Vector2? position = null, Vector2? size = null, Vector2? pivot = null)
    {
        var go = new GameObject(name, new RectTransform());
        var rt = (RectTransform)go.Transform;
        rt.SetParent(parent, worldPositionStays: false);
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        rt.Place(a, position ?? Vector2.Zero, size ?? new Vector2(100, 100), pivot ?? a);
        return rt;
    }

    /// <summary>A rectangle that fills its parent, inset by a margin.</summary>
    public static RectTransform Fill(string name, Transform parent, float inset = 0f)
    {
        var rt = Node(name, parent);
        rt.Stretch(inset, inset, inset, inset);
        return rt;
    }

    public static Image Image(RectTransform node, Sprite? sprite, Color color, ImageType type = ImageType.Simple)
    {
        var image = node.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = type;
        return image;
    }

    public static Label Label(RectTransform node, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = node.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        return label;
    }

    /// <summary>A button with a background image and a centred caption.</summary>
    public static Button Button(RectTransform node, Sprite? background, Color color, string caption, float fontSize, Color textColor)
    {
        var image = Image(node, background, color, ImageType.Sliced);
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (!string.IsNullOrEmpty(caption))
        {
            Label(Fill("Text", node, 8f), caption, fontSize, textColor, TextAnchor.MiddleCenter, bold: true);
        }

        return button;
    }
}
