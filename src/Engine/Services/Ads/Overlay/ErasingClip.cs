using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>
/// The rewarded card's clip: a pencil sweeps back and forth over a paper cover and erases it,
/// uncovering the picture underneath, in step with the card's countdown (real time).
/// </summary>
public sealed class ErasingClip : Component
{
    private const int Rows = 7;
    private Vector2 _last = new(float.NaN);

    public Texture? Cover { get; set; }

    public RectTransform? Pencil { get; set; }

    /// <summary>Seconds the clip takes to erase the whole cover; it finishes a little before the countdown.</summary>
    public double Duration { get; set; } = 10;

    public double Elapsed { get; private set; }

    /// <summary>How far along its path the pencil is, 0 to 1.</summary>
    public float Progress => Duration <= 0 ? 1f : (float)Math.Clamp(Elapsed / (Duration * 0.92), 0, 1);

    /// <summary>A cover the clip can erase: paper with soft pencil hatching.</summary>
    public static Texture MakeCover(int width, int height)
    {
        var texture = new Texture(width, height, name: "ad clip cover") { UseMipmaps = false };
        var p = texture.Pixels;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = ((y * width) + x) * 4;
                var hatch = ((x + y) % 14) < 2 ? 18 : 0;
                p[i] = (byte)(232 - hatch);
                p[i + 1] = (byte)(222 - hatch);
                p[i + 2] = (byte)(200 - hatch);
                p[i + 3] = 255;
            }
        }

        texture.MarkChanged();
        return texture;
    }

    /// <summary>Where the pencil is at a point of its path, in the cover's 0..1 space (y from the top).</summary>
    public static Vector2 PathAt(float t)
    {
        var along = Math.Clamp(t, 0, 1) * Rows;
        var row = Math.Min((int)along, Rows - 1);
        var x = along - row;
        if (row % 2 == 1)
        {
            x = 1 - x;
        }

        var y = (row + 0.5f) / Rows;
        return new Vector2(-0.05f + (x * 1.1f), y);
    }

    protected override void Update()
    {
        // The clip holds with the card's countdown while the window is away.
        if (!GameObject.World.Input.Window.Away)
        {
            Elapsed += GameObject.World.Time.UnscaledDeltaTime;
        }

        if (Cover is null)
        {
            return;
        }

        var at = PathAt(Progress);
        var point = new Vector2(at.X * Cover.Width, at.Y * Cover.Height);
        var radius = Cover.Height / (float)Rows * 0.75f;
        if (float.IsNaN(_last.X))
        {
            _last = point;
        }

        // Stamps along the way from last frame's point, so a long frame leaves no gaps.
        var steps = Math.Max(1, (int)(Vector2.Distance(_last, point) / (radius * 0.4f)));
        for (var s = 1; s <= steps; s++)
        {
            Stamp(Vector2.Lerp(_last, point, s / (float)steps), radius);
        }

        _last = point;
        if (Pencil?.ParentRectTransform is { } area)
        {
            Pencil.AnchoredPosition = new Vector2(at.X * area.Size.X, -at.Y * area.Size.Y);
        }
    }

    private void Stamp(Vector2 centre, float radius)
    {
        var cover = Cover!;
        var x0 = Math.Max(0, (int)(centre.X - radius));
        var x1 = Math.Min(cover.Width - 1, (int)(centre.X + radius));
        var y0 = Math.Max(0, (int)(centre.Y - radius));
        var y1 = Math.Min(cover.Height - 1, (int)(centre.Y + radius));
        if (x1 < x0 || y1 < y0)
        {
            return;
        }

        var r2 = radius * radius;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var d = ((x - centre.X) * (x - centre.X)) + ((y - centre.Y) * (y - centre.Y));
                if (d <= r2)
                {
                    cover.Pixels[(((y * cover.Width) + x) * 4) + 3] = 0;
                }
            }
        }

        cover.MarkChanged(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }
}
