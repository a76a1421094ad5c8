namespace Rubout.Game.Core;

/// <summary>The two numbers of a jump on one axis: pull of gravity and starting speed.</summary>
[Serializable]
public struct JumpData
{
    public float gravity;
    public float initialVelocity;

    public JumpData(float g, float u)
    {
        gravity = g;
        initialVelocity = u;
    }
}
