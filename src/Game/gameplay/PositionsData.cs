using System.Numerics;

namespace Rubout.Game.Gameplay;

/// <summary>A path of world positions that the hint hand can travel along.</summary>
[Serializable]
public sealed class PositionsData
{
    public List<Vector2> positions = new();
}
