using System.Numerics;

namespace Rubout.Game.Gameplay.Content;

/// <summary>
/// The art-to-world part of <see cref="StageGeometry"/>, under the name the level builders use:
/// 100 SVG units to a world unit, the centre of the 1080 x 1440 view box at the origin, y flipped.
/// </summary>
public static class LevelSpace
{
    public const float UnitsPerWorld = StageGeometry.ArtUnitsPerWorld;
    public const float ArtWidth = StageGeometry.ArtWidth;
    public const float ArtHeight = StageGeometry.ArtHeight;

    public static Vector2 ToWorld(float x, float y) => StageGeometry.ArtToWorld(new Vector2(x, y));

    public static Vector2 ToWorld(float[] point) => StageGeometry.ArtToWorld(point);

    /// <summary>An offset (not a point): scaled and flipped, not moved.</summary>
    public static Vector2 OffsetToWorld(float dx, float dy) => StageGeometry.ArtOffsetToWorld(new Vector2(dx, dy));
}
