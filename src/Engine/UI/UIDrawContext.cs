using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>What a <see cref="Graphic"/> needs to draw itself: the list, the transform to screen pixels, the alpha and clip in force.</summary>
public readonly struct UIDrawContext
{
    public UIDrawContext(DrawList list, Matrix4x4 toScreen, float groupAlpha, Rect? clip, float pixelsPerUnit)
    {
        List = list;
        ToScreen = toScreen;
        GroupAlpha = groupAlpha;
        Clip = clip;
        PixelsPerUnit = pixelsPerUnit;
    }

    public DrawList List { get; }

    /// <summary>From the element's local space (canvas units) to screen pixels.</summary>
    public Matrix4x4 ToScreen { get; }

    public float GroupAlpha { get; }

    public Rect? Clip { get; }

    /// <summary>Screen pixels per local unit along x, for sharp text.</summary>
    public float PixelsPerUnit { get; }

    public Vector2 Project(Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0), ToScreen);
        return new Vector2(p.X, p.Y);
    }

    public Rgba32 Tint(Color color) => color.WithAlpha(color.A * GroupAlpha).ToRgba32();

    /// <summary>Adds an axis-aligned (in local space) textured quad.</summary>
    public void Quad(Texture texture, Rect local, Vector2 uvMin, Vector2 uvMax, Rgba32 tint)
    {
        // uvMin is the top-left of the texture region, uvMax the bottom-right (v grows down).
        List.AddQuad(texture, Clip,
            new DrawVertex(Project(new Vector2(local.X, local.Y)), new Vector2(uvMin.X, uvMax.Y), tint),
            new DrawVertex(Project(new Vector2(local.XMax, local.Y)), new Vector2(uvMax.X, uvMax.Y), tint),
            new DrawVertex(Project(new Vector2(local.XMax, local.YMax)), new Vector2(uvMax.X, uvMin.Y), tint),
            new DrawVertex(Project(new Vector2(local.X, local.YMax)), new Vector2(uvMin.X, uvMin.Y), tint));
    }
}
