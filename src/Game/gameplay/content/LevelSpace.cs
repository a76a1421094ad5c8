using System.Numerics;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// Where level art sits in the world: 100 SVG units to a world unit, the centre of the 1080 x 1440
/// view box at the origin, and y flipped (SVG y grows down, the world's grows up).
/// </summary>
public static class LevelSpace
{
    public const float UnitsPerWorld = 100f;
    public const float ArtWidth = 1080f;
    public const float ArtHeight = 1440f;

    public static Vector2 ToWorld(float x, float y) => new((x - (ArtWidth / 2)) / UnitsPerWorld, ((ArtHeight / 2) - y) / UnitsPerWorld);

    public static Vector2 ToWorld(float[] point) => ToWorld(point[0], point[1]);

    /// <summary>An offset (not a point): scaled and flipped, not moved.</summary>
    public static Vector2 OffsetToWorld(float dx, float dy) => new(dx / UnitsPerWorld, -dy / UnitsPerWorld);
}
