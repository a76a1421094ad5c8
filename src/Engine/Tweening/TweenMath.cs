/*
 * Supplies the arithmetic that lets one generic tweener work on floats and vectors: each typed
 * Tween.To overload passes the matching instance on. The instances hold no state, so one of each
 * serves any number of tweens.
 */
using System.Numerics;

namespace Rubout.Engine.Tweening;

/// <summary>The built-in <see cref="ITweenMath{T}"/> instances; colours are <see cref="Vector4"/> (r, g, b, a).</summary>
public static class TweenMath
{
    public static readonly ITweenMath<float> Float = new FloatMath();
    public static readonly ITweenMath<Vector2> Vector2 = new Vector2Math();
    public static readonly ITweenMath<Vector3> Vector3 = new Vector3Math();
    public static readonly ITweenMath<Vector4> Vector4 = new Vector4Math();

    private sealed class FloatMath : ITweenMath<float>
    {
        public float Add(float a, float b) => a + b;

        /// <summary>
        /// Order matters: Subtract(5, 2) gives the change 3, and Add(2, 3) leads back to 5.
        /// </summary>
        public float Subtract(float a, float b) => a - b;

        /// <summary>
        /// The factor is not clamped, so 10 scaled by 1.2 gives 12.
        /// </summary>
        public float Scale(float value, float factor) => value * factor;
    }

    /// <summary>
    /// The full name means the struct, not the field of the same name above.
    /// </summary>
    private sealed class Vector2Math : ITweenMath<System.Numerics.Vector2>
    {
        public System.Numerics.Vector2 Add(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => a + b;

        public System.Numerics.Vector2 Subtract(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => a - b;

        public System.Numerics.Vector2 Scale(System.Numerics.Vector2 value, float factor) => value * factor;
    }

    private sealed class Vector3Math : ITweenMath<System.Numerics.Vector3>
    {
        public System.Numerics.Vector3 Add(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => a + b;

        /// <summary>
        /// Plain difference per axis with no wrapping of angles: 10 minus 350 is -340, not 20.
        /// </summary>
        public System.Numerics.Vector3 Subtract(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => a - b;

        public System.Numerics.Vector3 Scale(System.Numerics.Vector3 value, float factor) => value * factor;
    }

    private sealed class Vector4Math : ITweenMath<System.Numerics.Vector4>
    {
        public System.Numerics.Vector4 Add(System.Numerics.Vector4 a, System.Numerics.Vector4 b) => a + b;

        public System.Numerics.Vector4 Subtract(System.Numerics.Vector4 a, System.Numerics.Vector4 b) => a - b;

        /// <summary>
        /// Scales all four components, so a colour's alpha changes along with r, g and b.
        /// </summary>
        public System.Numerics.Vector4 Scale(System.Numerics.Vector4 value, float factor) => value * factor;
    }
}
