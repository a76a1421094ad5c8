using System.Numerics;
using Rubout.Engine.Rendering;

namespace Rubout.Engine.UI;

/// <summary>
/// Draws a sprite (or a plain colour without one) over its rectangle, tinted by its colour.
/// Sliced images keep the sprite's borders at <see cref="PixelsPerUnitMultiplier"/> canvas units per pixel.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Keep the sprite's aspect inside the rectangle (simple images only).</summary>
    public bool PreserveAspect { get; set; }

    public bool FillCenter { get; set; } = true;

    /// <summary>Scales the borders of sliced images: 2 draws them at half size.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    public float PreferredWidth => Sprite?.Region.Width ?? 0f;

    public float PreferredHeight => Sprite?.Region.Height ?? 0f;

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.Size = Sprite.Region.Size * Sprite.UnitsPerPixel;
        }
    }

    protected internal override void Populate(UIDrawContext context)
    {
        var tint = context.Tint(DrawnColor);
        if (tint.A == 0)
        {
            return;
        }

        var rect = RectTransform.Rect;
        if (Sprite is null)
        {
            context.Quad(Texture.WhitePixel, rect, new Vector2(0.5f), new Vector2(0.5f), tint);
        }
        else if (Type == ImageType.Sliced && Sprite.HasBorder)
        {
            DrawSliced(context, rect, tint);
        }
        else
        {
            if (PreserveAspect)
            {
                rect = FitAspect(rect, Sprite.Region.Width / Sprite.Region.Height);
            }

            context.Quad(Sprite.Texture, rect, Sprite.UvAt(0, 1), Sprite.UvAt(1, 0), tint);
        }

        if (context.List.RecordItems)
        {
            var bounds = Rect.FromMinMax(context.Project(new Vector2(rect.X, rect.Y)), context.Project(new Vector2(rect.XMax, rect.YMax)));
            context.List.AddItem(new DrawItem(DrawKind.Image, this, GameObject.Name, bounds, DrawnColor.WithAlpha(DrawnColor.A * context.GroupAlpha), Sprite));
        }
    }

    private static Rect FitAspect(Rect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var w = rect.Height * aspect;
            return new Rect(rect.X + ((rect.Width - w) / 2f), rect.Y, w, rect.Height);
        }

        var h = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + ((rect.Height - h) / 2f), rect.Width, h);
    }

    private void DrawSliced(UIDrawContext context, Rect rect, Rgba32 tint)
    {
        var s = Sprite!;
        var b = s.Border; // left, bottom, right, top in pixels
        // Borders are in the texture's pixels; a picture drawn small for the screen covers more units per pixel.
        var k = s.UnitsPerPixel / Math.Max(0.0001f, PixelsPerUnitMultiplier);
        float left = b.X * k, bottom = b.Y * k, right = b.Z * k, top = b.W * k;

        // Borders wider than the rectangle shrink together so the slices never overlap.
        var sx = left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1f;
        var sy = bottom + top > rect.Height && bottom + top > 0 ? rect.Height / (bottom + top) : 1f;
        left *= sx;
        right *= sx;
        bottom *= sy;
        top *= sy;

        // On the stack: sliced panels and buttons are drawn every frame and must not feed the collector.
        Span<float> xs = stackalloc float[] { rect.X, rect.X + left, rect.XMax - right, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.Y, rect.Y + bottom, rect.YMax - top, rect.YMax };
        var w = s.Region.Width;
        var h = s.Region.Height;
        Span<float> us = stackalloc float[] { 0, b.X / w, 1 - (b.Z / w), 1 };
        Span<float> vs = stackalloc float[] { 0, b.Y / h, 1 - (b.W / h), 1 };
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                if ((i == 1 && j == 1 && !FillCenter) || xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0)
                {
                    continue;
                }

                var cell = new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                context.Quad(s.Texture, cell, s.UvAt(us[i], vs[j + 1]), s.UvAt(us[i + 1], vs[j]), tint);
            }
        }
    }
}
