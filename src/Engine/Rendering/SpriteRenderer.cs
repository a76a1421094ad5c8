/*
 * Draws one textured quad per sprite and answers size and bounds queries from the same transform.
 * Corners turns the sprite's pivot-relative box into four world points, which Bounds reduces to a
 * box and Draw projects through the view into vertices. Nothing is cached, so a changed sprite or
 * transform shows in the next call. Callers of Corners check for a null sprite first.
 */
using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The sprite's size in world units under the object's scale; zero without a sprite.</summary>
    public Vector2 Size
    {
        get
        {
            if (Sprite is null)
            {
                return Vector2.Zero;
            }

            var scale = Transform.LossyScale;
            return new Vector2(Sprite.Size.X * MathF.Abs(scale.X), Sprite.Size.Y * MathF.Abs(scale.Y));
        }
    }

    /// <summary>The world-space box around the drawn sprite.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite is null)
            {
                var p = Transform.Position;
                return new Rect(p.X, p.Y, 0, 0);
            }

            // Rotation or negative scale can make any corner the extreme, so all four are
            // compared. A 2 x 1 sprite turned 90 degrees gives a 1 x 2 box, while Size stays 2 x
            // 1.
            var corners = Corners();
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    public override void Draw(DrawList list, in WorldView view)
    {
        // Leaving here also records no item, so a fully transparent sprite is absent from the
        // recorded frame.
        if (Sprite is null || Color.A <= 0f)
        {
            return;
        }

        var c = Corners();
        var tint = Color.ToRgba32();
        // Flipping swaps texture coordinates only. The corners stay put, so an off-centre pivot
        // does not move the picture's box.
        float u0 = FlipX ? 1 : 0, u1 = FlipX ? 0 : 1, v0 = FlipY ? 1 : 0, v1 = FlipY ? 0 : 1;
        var a = new DrawVertex(view.ToScreen(new Vector3(c[0], 0)), Sprite.UvAt(u0, v0), tint);
        var b = new DrawVertex(view.ToScreen(new Vector3(c[1], 0)), Sprite.UvAt(u1, v0), tint);
        var d = new DrawVertex(view.ToScreen(new Vector3(c[2], 0)), Sprite.UvAt(u1, v1), tint);
        var e = new DrawVertex(view.ToScreen(new Vector3(c[3], 0)), Sprite.UvAt(u0, v1), tint);
        list.AddQuad(Sprite.Texture, null, a, b, d, e);
        if (list.RecordItems)
        {
            var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(d.Position, e.Position));
            var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(d.Position, e.Position));
            list.AddItem(new DrawItem(DrawKind.Sprite, this, GameObject.Name, Rect.FromMinMax(min, max), Color, Sprite));
        }
    }

    // Four corners as a value, not an array: every sprite is drawn every frame, and frames should not feed the collector.
    private Quad Corners()
    {
        // Corners run bottom-left, bottom-right, top-right, top-left in local space; Draw pairs
        // its texture coordinates with this order.
        var b = Sprite!.LocalBounds;
        var m = Transform.LocalToWorldMatrix;
        return new Quad(
            Project(new Vector2(b.X, b.Y), m), Project(new Vector2(b.XMax, b.Y), m),
            Project(new Vector2(b.XMax, b.YMax), m), Project(new Vector2(b.X, b.YMax), m));
    }

    private readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
    {
        public Vector2 this[int i] => i switch { 0 => A, 1 => B, 2 => C, _ => D };
    }

    private static Vector2 Project(Vector2 local, Matrix4x4 m)
    {
        // Depth is dropped here, so the object's z affects drawing order but not the projected
        // position.
        var w = Vector3.Transform(new Vector3(local, 0), m);
        return new Vector2(w.X, w.Y);
    }
}
