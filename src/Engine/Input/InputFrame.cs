namespace Rubout.Engine.Input;

/// <summary>
/// Everything the player did in one frame: the pointer, the wheel, the keys and the gamepad, and
/// the window's focus and minimised state. Taken once per frame in the input step, so every reader
/// of a frame agrees on its presses.
/// </summary>
/// <param name="Pointer">The pointer, in screen pixels with the origin at the bottom left and y up.</param>
/// <param name="Wheel">Wheel movement during this frame; positive is away from the user.</param>
/// <param name="KeysHeld">Keys down now.</param>
/// <param name="KeysPressed">Keys that went down during this frame.</param>
/// <param name="Gamepad">The first gamepad.</param>
public readonly record struct InputFrame(PointerSample Pointer, float Wheel, InputKeys KeysHeld, InputKeys KeysPressed, GamepadState Gamepad)
{
    /// <summary>The window's focus and minimised state in this frame; a focused window on screen unless the source says otherwise.</summary>
    public WindowState Window { get; init; }

    /// <summary>Back was asked for: Esc, or the gamepad's east face button.</summary>
    public bool BackPressed => IsPressed(InputKeys.Back) || Gamepad.IsPressed(GamepadButtons.East);

    /// <summary>F11, or Enter while Alt is held.</summary>
    public bool FullscreenPressed => IsPressed(InputKeys.F11) || (IsHeld(InputKeys.Alt) && IsPressed(InputKeys.Enter));

    /// <summary>Enter (not as part of Alt+Enter), Space, or the gamepad's south face button.</summary>
    public bool ConfirmPressed =>
        (IsPressed(InputKeys.Enter) && !IsHeld(InputKeys.Alt)) || IsPressed(InputKeys.Space) || Gamepad.IsPressed(GamepadButtons.South);

    public bool IsHeld(InputKeys keys) => (KeysHeld & keys) != 0;

    public bool IsPressed(InputKeys keys) => (KeysPressed & keys) != 0;
}
