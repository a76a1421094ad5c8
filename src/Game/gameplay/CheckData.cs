using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay;

/// <summary>What a finished line reports: its renderer and whether it crossed a hint or a wall.</summary>
public sealed class CheckData
{
    public LineRenderer? lineRenderer;
    public bool touchHint;
    public bool touchWall;
}
