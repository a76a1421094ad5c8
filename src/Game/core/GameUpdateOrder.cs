namespace Rubout.Game.Core;

/// <summary>
/// The declared order of the game's components within each frame step (lower first; see
/// <see cref="UpdateOrderAttribute"/>). Everything not named here runs at 0, after these.
/// </summary>
public static class GameUpdateOrder
{
    /// <summary>The erase controller moves the pencil and ends its stroke before any level judges the release.</summary>
    public const int EraseController = -200;

    /// <summary>
    /// The line controller reports a finished line before its level's own release check, so a line
    /// level is won by its line, reported with the line.
    /// </summary>
    public const int LineController = -100;

    /// <summary>The level judges the release of a stroke.</summary>
    public const int Level = 0;
}
