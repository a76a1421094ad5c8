using System.Numerics;

namespace Rubout.Engine.Physics;

/// <summary>What a ray cast met first; <see cref="Collider"/> is null when it met nothing.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool Hit => Collider is not null;
}

/// <summary>Components on a collider's object that hear of other colliders entering and leaving a trigger.</summary>
public interface ITriggerListener2D
{
    void OnTriggerEnter2D(Collider2D other);

    void OnTriggerExit2D(Collider2D other);
}
