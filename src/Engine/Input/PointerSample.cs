using System.Numerics;

namespace Rubout.Engine.Input;

/// <summary>
/// The pointer as one frame sees it, in screen pixels with the origin at the bottom left and y up.
/// </summary>
/// <param name="Position">Where the mouse (or the first touch) is.</param>
/// <param name="Down">The primary button went down during this frame.</param>
/// <param name="Held">The primary button is down now.</param>
/// <param name="Up">The primary button went up during this frame.</param>
/// <param name="TouchCount">Fingers on the screen; 0 with a mouse.</param>
/// <param name="FirstTouch">Where the first finger is, when <paramref name="TouchCount"/> is above 0.</param>
public readonly record struct PointerSample(Vector2 Position, bool Down, bool Held, bool Up, int TouchCount, Vector2 FirstTouch);
