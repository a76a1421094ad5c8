using System.Numerics;

namespace Rubout.Engine.Input;

/// <summary>The first gamepad as one frame sees it; all empty when none is connected.</summary>
/// <param name="Connected">A gamepad is there.</param>
/// <param name="Held">Buttons down now.</param>
/// <param name="Pressed">Buttons that went down during this frame.</param>
/// <param name="LeftStick">The left stick, each axis -1..1 with y up, zero inside its dead zone.</param>
public readonly record struct GamepadState(bool Connected, GamepadButtons Held, GamepadButtons Pressed, Vector2 LeftStick)
{
    public bool IsHeld(GamepadButtons buttons) => (Held & buttons) != 0;

    public bool IsPressed(GamepadButtons buttons) => (Pressed & buttons) != 0;
}
