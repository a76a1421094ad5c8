/*
 * Forwards static ray casts to the PhysicsWorld2D of the world that World.Require() returns.
 */
using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Physics;

/// <summary>Ray casts in the current world's 2-D physics.</summary>
public static class Physics2D
{
    /// <summary>
    /// A zero direction gives a hit with no collider, even from inside one, whereas RaycastAll
    /// still lists the colliders containing the origin.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, bool hitTriggers = true) =>
        PhysicsWorld2D.Of(World.Require()).Raycast(origin, direction, distance, hitTriggers);

    /// <inheritdoc cref="PhysicsWorld2D.RaycastAll"/>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit2D> results, bool hitTriggers = true) =>
        PhysicsWorld2D.Of(World.Require()).RaycastAll(origin, direction, distance, results, hitTriggers);
}
