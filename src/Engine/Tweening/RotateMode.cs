namespace Rubout.Engine.Tweening;

/// <summary>How a rotation tween travels between Euler angles (degrees).</summary>
public enum RotateMode
{
    /// <summary>Each angle turns by at most 180 degrees: from 350 to 10 passes through 0.</summary>
    Shortest,

    /// <summary>The whole angle is travelled as given: from 0 to -360 makes one full turn.</summary>
    FullTurn,
}
