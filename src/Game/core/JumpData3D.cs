using System.Numerics;

namespace Rubout.Game.Core;

/// <summary>A jump in space: gravity and starting velocity as vectors.</summary>
[Serializable]
public struct JumpData3D
{
    public Vector3 gravity;
    public Vector3 initialVelocity;

    public JumpData3D(Vector3 g, Vector3 u)
    {
        gravity = g;
        initialVelocity = u;
    }
}
