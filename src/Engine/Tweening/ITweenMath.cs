namespace Rubout.Engine.Tweening;

/// <summary>
/// The arithmetic a <see cref="Tweener{T}"/> needs for a value type. Implement it (as a stateless
/// singleton) to tween a type the library does not know; see the README in this folder.
/// </summary>
public interface ITweenMath<T>
{
    T Add(T a, T b);

    T Subtract(T a, T b);

    T Scale(T value, float factor);
}
