namespace Rubout.Engine.Animation;

/// <summary>What one keyframed curve of an animation drives on a bone.</summary>
public enum BoneProperty
{
    /// <summary>Offset from the setup position along x, in world units.</summary>
    X,

    /// <summary>Offset from the setup position along y, in world units (y up).</summary>
    Y,

    /// <summary>Degrees added to the setup rotation, counter-clockwise positive.</summary>
    Rotation,

    /// <summary>Factor of the setup scale along x.</summary>
    ScaleX,

    /// <summary>Factor of the setup scale along y.</summary>
    ScaleY,

    /// <summary>Opacity of the bone's attachment, 0 to 1.</summary>
    Alpha,

    /// <summary>Whether the attachment is drawn: 1 or 0, always stepped.</summary>
    Visible,
}
