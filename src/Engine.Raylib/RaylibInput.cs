using System.Numerics;
using Raylib_cs;
using Rubout.Engine.Input;
using Rubout.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Rubout.Engine.Raylib;

/// <summary>
/// The window's input: mouse, touch and wheel mapped through the letterbox into game pixels
/// (origin at the bottom-left of the view, y up), the keys the game reads, and the first gamepad.
/// A finger counts as the primary button; Esc is the back key. The window's focus and minimised
/// state come with every frame.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    /// <summary>Stick travel, as a fraction of full, that reads as rest: worn sticks never centre exactly.</summary>
    public const float StickDeadZone = 0.2f;
    private const int Pad = 0;

    private static readonly (KeyboardKey Key, InputKeys As)[] Keys =
    {
        (KeyboardKey.Escape, InputKeys.Back),
        (KeyboardKey.F11, InputKeys.F11),
        (KeyboardKey.LeftAlt, InputKeys.Alt),
        (KeyboardKey.RightAlt, InputKeys.Alt),
        (KeyboardKey.Enter, InputKeys.Enter),
        (KeyboardKey.KpEnter, InputKeys.Enter),
        (KeyboardKey.Space, InputKeys.Space),
        (KeyboardKey.Tab, InputKeys.Tab),
        (KeyboardKey.LeftShift, InputKeys.Shift),
        (KeyboardKey.RightShift, InputKeys.Shift),
        (KeyboardKey.Up, InputKeys.Up),
        (KeyboardKey.Down, InputKeys.Down),
        (KeyboardKey.Left, InputKeys.Left),
        (KeyboardKey.Right, InputKeys.Right),
    };

    private static readonly (GamepadButton Button, GamepadButtons As)[] Buttons =
    {
        (GamepadButton.RightFaceDown, GamepadButtons.South),
        (GamepadButton.RightFaceRight, GamepadButtons.East),
        (GamepadButton.RightFaceLeft, GamepadButtons.West),
        (GamepadButton.RightFaceUp, GamepadButtons.North),
        (GamepadButton.LeftFaceUp, GamepadButtons.DPadUp),
        (GamepadButton.LeftFaceDown, GamepadButtons.DPadDown),
        (GamepadButton.LeftFaceLeft, GamepadButtons.DPadLeft),
        (GamepadButton.LeftFaceRight, GamepadButtons.DPadRight),
        (GamepadButton.MiddleRight, GamepadButtons.Start),
        (GamepadButton.MiddleLeft, GamepadButtons.Select),
        (GamepadButton.LeftTrigger1, GamepadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, GamepadButtons.RightShoulder),
    };

    private bool _touchHeld;
    private InputKeys _keysHeld;
    private GamepadButtons _buttonsHeld;

    /// <summary>The view the pointer is mapped into; the host sets it each frame.</summary>
    public Letterbox View { get; set; } = new(0, 0, 1, 1);

    public InputFrame Poll()
    {
        var keys = InputKeys.None;
        foreach (var (key, name) in Keys)
        {
            if (RL.IsKeyDown(key))
            {
                keys |= name;
            }
        }

        // Pressed is what went down since the last poll, so a press shorter than a frame still counts once.
        var pressedKeys = InputKeys.None;
        foreach (var (key, name) in Keys)
        {
            if (RL.IsKeyPressed(key))
            {
                pressedKeys |= name;
            }
        }

        pressedKeys |= keys & ~_keysHeld;
        // A key pressed and let go between two polls (a quick tap in a slow frame, a keyboard that
        // sends both at once) never shows in the key states; raylib's queue of presses keeps it.
        for (var code = RL.GetKeyPressed(); code != 0; code = RL.GetKeyPressed())
        {
            foreach (var (key, name) in Keys)
            {
                if ((int)key == code)
                {
                    pressedKeys |= name;
                }
            }
        }

        _keysHeld = keys;
        return new InputFrame(PollPointer(), RL.GetMouseWheelMove(), keys, pressedKeys, PollGamepad()) { Window = PollWindow() };
    }

    private static WindowState PollWindow() =>
        (RL.IsWindowFocused() ? WindowState.Normal : WindowState.Unfocused)
        | (RL.IsWindowMinimized() || RL.IsWindowHidden() ? WindowState.Minimised : WindowState.Normal);

    private PointerSample PollPointer()
    {
        var touches = RL.GetTouchPointCount();
        var mouse = View.WindowToGame(RL.GetMousePosition());
        var first = touches > 0 ? View.WindowToGame(RL.GetTouchPosition(0)) : Vector2.Zero;
        var wasTouch = _touchHeld;
        _touchHeld = touches > 0;
        var down = RL.IsMouseButtonPressed(MouseButton.Left) || (_touchHeld && !wasTouch);
        var held = RL.IsMouseButtonDown(MouseButton.Left) || _touchHeld;
        var up = RL.IsMouseButtonReleased(MouseButton.Left) || (!_touchHeld && wasTouch);
        return new PointerSample(touches > 0 ? first : mouse, down, held, up && !held, touches, first);
    }

    private GamepadState PollGamepad()
    {
        if (!RL.IsGamepadAvailable(Pad))
        {
            _buttonsHeld = GamepadButtons.None;
            return default;
        }

        var held = GamepadButtons.None;
        foreach (var (button, name) in Buttons)
        {
            if (RL.IsGamepadButtonDown(Pad, button))
            {
                held |= name;
            }
        }

        var pressed = held & ~_buttonsHeld;
        _buttonsHeld = held;
        // raylib's y axis points down; the game's points up.
        var stick = new Vector2(RL.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), -RL.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        if (stick.Length() < StickDeadZone)
        {
            stick = Vector2.Zero;
        }

        return new GamepadState(true, held, pressed, stick);
    }
}
