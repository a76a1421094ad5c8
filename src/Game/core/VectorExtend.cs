/*
 * Multiplies vectors component by component, each call returning a new vector and leaving its
 * inputs unchanged: (1, 2, 3) by (2, 2, 0) gives (2, 4, 0).
 */
using System.Numerics;

namespace Rubout.Game.Core;

/// <summary>Component-wise products.</summary>
public static class VectorExtend
{
    public static Vector3 Multi(this Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Multi(this Vector3 a, float x, float y, float z) => new(a.X * x, a.Y * y, a.Z * z);

    public static Vector2 Multi(this Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);
}
