using System.Numerics;

namespace Rubout.Engine.Input;

/// <summary>
/// The pointer for players without a fine one: the arrow keys, the gamepad's left stick or d-pad
/// move it, faster the longer they are held, and Space or the pad's south button held is the
/// button. It rewrites the frame's pointer in the input step, so everything after sees the same
/// samples a mouse would give. The mouse takes over again as soon as it moves or clicks, from where
/// it is. Only while <see cref="Enabled"/> (the game turns it on in play: elsewhere the arrows and
/// Space belong to the interface).
/// </summary>
public sealed class KeyPointer
{
    /// <summary>Speed when a direction is first held, in screen heights per second.</summary>
    public const float StartSpeed = 0.25f;

    /// <summary>Speed after <see cref="RampSeconds"/> of holding, in screen heights per second.</summary>
    public const float TopSpeed = 1.0f;

    public const float RampSeconds = 1.2f;

    private const GamepadButtons PadButton = GamepadButtons.South;
    private Vector2 _lastMouse;
    private bool _placed;
    private bool _pressed;
    private float _movingFor;

    /// <summary>The keys and the pad may drive the pointer now.</summary>
    public bool Enabled { get; set; }

    /// <summary>The keys or the pad drove the pointer last (not the mouse).</summary>
    public bool Active { get; private set; }

    /// <summary>Where the keys' pointer is, in screen pixels (origin bottom left, y up).</summary>
    public Vector2 Position { get; private set; }

    /// <summary>This frame's input with the pointer the keys made, or the frame as it came when the mouse has it.</summary>
    public InputFrame Apply(InputFrame frame, float deltaSeconds, Vector2 screen)
    {
        var mouse = frame.Pointer;
        if (!_placed)
        {
            _placed = true;
            _lastMouse = mouse.Position;
            Position = screen / 2;
        }

        var mouseActed = mouse.Position != _lastMouse || mouse.Down || mouse.Held || mouse.TouchCount > 0;
        _lastMouse = mouse.Position;
        var button = Enabled && (frame.IsHeld(InputKeys.Space) || frame.Gamepad.IsHeld(PadButton));
        if (!Enabled || (mouseActed && !_pressed))
        {
            if (mouseActed && !_pressed)
            {
                Position = mouse.Position;
            }

            Active = false;
            _movingFor = 0;
            if (_pressed)
            {
                // A release is always delivered, even when play ended under the held button.
                _pressed = false;
                return With(frame, down: false, held: false, up: true);
            }

            return frame;
        }

        var direction = Direction(frame);
        if (direction != Vector2.Zero || button)
        {
            Active = true;
        }

        if (!Active)
        {
            return frame;
        }

        if (direction == Vector2.Zero)
        {
            _movingFor = 0;
        }
        else
        {
            _movingFor += deltaSeconds;
            var speed = StartSpeed + ((TopSpeed - StartSpeed) * Math.Min(1f, _movingFor / RampSeconds));
            Position = Vector2.Clamp(Position + (direction * speed * screen.Y * deltaSeconds), Vector2.Zero, Vector2.Max(Vector2.Zero, screen - Vector2.One));
        }

        var down = button && !_pressed;
        var up = !button && _pressed;
        _pressed = button;
        return With(frame, down, button, up);
    }

    /// <summary>Arrows and d-pad as a unit direction, the stick as it leans (gentle lean, slow pencil).</summary>
    private static Vector2 Direction(in InputFrame frame)
    {
        var pad = frame.Gamepad;
        var digital = new Vector2(
            (frame.IsHeld(InputKeys.Right) || pad.IsHeld(GamepadButtons.DPadRight) ? 1 : 0) - (frame.IsHeld(InputKeys.Left) || pad.IsHeld(GamepadButtons.DPadLeft) ? 1 : 0),
            (frame.IsHeld(InputKeys.Up) || pad.IsHeld(GamepadButtons.DPadUp) ? 1 : 0) - (frame.IsHeld(InputKeys.Down) || pad.IsHeld(GamepadButtons.DPadDown) ? 1 : 0));
        if (digital != Vector2.Zero)
        {
            return Vector2.Normalize(digital);
        }

        var stick = pad.LeftStick;
        return stick.LengthSquared() > 1 ? Vector2.Normalize(stick) : stick;
    }

    private InputFrame With(in InputFrame frame, bool down, bool held, bool up) =>
        frame with { Pointer = new PointerSample(Position, down, held, up, 0, Position) };
}
