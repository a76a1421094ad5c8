using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>
/// A region of a texture drawn as one picture: the region in texture pixels (origin top-left),
/// the pivot that positions it (0..1 from the bottom-left of the region), the pixels per world
/// unit, and the borders (left, bottom, right, top, in pixels) kept unstretched when it is sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect? region = null, Vector2? pivot = null, float pixelsPerUnit = 100f, Vector4 border = default, string? name = null)
    {
        Texture = texture ?? throw new ArgumentNullException(nameof(texture));
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        Border = border;
        Name = name ?? texture.Name;
    }

    /// <summary>
    /// Pixels per unit of a picture drawn at its own size: an interface sprite with this many draws
    /// one texture pixel per canvas unit. A picture drawn smaller for the screen has fewer and says
    /// so (<see cref="UnitsPerPixel"/>), so it keeps its size in the canvas.
    /// </summary>
    public const float ReferencePixelsPerUnit = 100f;

    public Texture Texture { get; }

    public Rect Region { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public Vector4 Border { get; }

    public string Name { get; set; }

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>Canvas units one texture pixel covers: 1 at <see cref="ReferencePixelsPerUnit"/>, 2 for a picture drawn at half size.</summary>
    public float UnitsPerPixel => ReferencePixelsPerUnit / PixelsPerUnit;

    /// <summary>Size in world units.</summary>
    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>The sprite's extent in its own space: the pivot sits at the origin.</summary>
    public Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>Texture coordinates (0..1, v down) of a point given as 0..1 across the region from its bottom-left.</summary>
    public Vector2 UvAt(float u, float v) =>
        new((Region.X + (u * Region.Width)) / Texture.Width, (Region.Y + ((1f - v) * Region.Height)) / Texture.Height);

    public override string ToString() => Name;
}
