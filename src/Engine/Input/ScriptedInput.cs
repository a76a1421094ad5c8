using System.Numerics;

namespace Rubout.Engine.Input;

/// <summary>
/// Input driven by a script: each queued step is what one frame sees, pointer, keys, wheel,
/// gamepad and the window's state together. A step keeps whatever the step before it held (a key stays down through a
/// drag until released); the wheel moves for its own step only. With nothing queued the input
/// stays as it is, with no presses or releases.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<Step> _steps = new();
    private Step _now;
    private Step _last;

    /// <summary>Set to report presses as a finger (touch count 1) rather than a mouse.</summary>
    public bool AsTouch { get; set; }

    public bool IsIdle => _steps.Count == 0;

    private Step Last => (_steps.Count > 0 ? _last : _now) with { Wheel = 0 };

    public ScriptedInput Press(Vector2 at) => Enqueue(Last with { Position = at, Held = true, Touch = AsTouch });

    public ScriptedInput MoveTo(Vector2 to) => Enqueue(Last with { Position = to, Touch = AsTouch });

    public ScriptedInput Release() => Enqueue(Last with { Held = false, Touch = AsTouch });

    /// <summary>Press at the first point, move through every point one frame each, release at the last.</summary>
    public ScriptedInput Stroke(IEnumerable<Vector2> points)
    {
        var any = false;
        foreach (var p in points)
        {
            Press(p);
            any = true;
        }

        return any ? Release() : this;
    }

    /// <summary>A straight press-drag-release from one point to another over a number of frames.</summary>
    public ScriptedInput Drag(Vector2 from, Vector2 to, int frames)
    {
        frames = Math.Max(1, frames);
        return Stroke(Enumerable.Range(0, frames + 1).Select(i => Vector2.Lerp(from, to, i / (float)frames)));
    }

    /// <summary>Keeps the current state for some frames.</summary>
    public ScriptedInput Wait(int frames)
    {
        var last = _steps.Count > 0 ? _last with { Wheel = 0 } : _now with { Wheel = 0, Touch = AsTouch };
        for (var i = 0; i < frames; i++)
        {
            Enqueue(last);
        }

        return this;
    }

    /// <summary>Keys go down in the next step and stay down.</summary>
    public ScriptedInput KeyDown(InputKeys keys) => Enqueue(Last with { Keys = Last.Keys | keys });

    public ScriptedInput KeyUp(InputKeys keys) => Enqueue(Last with { Keys = Last.Keys & ~keys });

    /// <summary>Keys down for one frame, up the next: one press.</summary>
    public ScriptedInput Tap(InputKeys keys) => KeyDown(keys).KeyUp(keys);

    /// <summary>One frame of wheel movement; positive is away from the user.</summary>
    public ScriptedInput Scroll(float delta) => Enqueue(Last with { Wheel = delta });

    /// <summary>Plugs a gamepad in or out from the next step.</summary>
    public ScriptedInput ConnectGamepad(bool connected = true) =>
        Enqueue(connected ? Last with { Pad = true } : Last with { Pad = false, Buttons = GamepadButtons.None, Stick = Vector2.Zero });

    /// <summary>Gamepad buttons go down in the next step and stay down; a gamepad is connected if none was.</summary>
    public ScriptedInput ButtonDown(GamepadButtons buttons) => Enqueue(Last with { Pad = true, Buttons = Last.Buttons | buttons });

    public ScriptedInput ButtonUp(GamepadButtons buttons) => Enqueue(Last with { Buttons = Last.Buttons & ~buttons });

    /// <summary>Gamepad buttons down for one frame, up the next.</summary>
    public ScriptedInput TapButton(GamepadButtons buttons) => ButtonDown(buttons).ButtonUp(buttons);

    /// <summary>The left stick from the next step on (y up); a gamepad is connected if none was.</summary>
    public ScriptedInput Stick(Vector2 stick) => Enqueue(Last with { Pad = true, Stick = stick });

    /// <summary>The window's state from the next step on: <see cref="WindowState.Unfocused"/> as another window takes the focus, <see cref="WindowState.Minimised"/> too when minimised.</summary>
    public ScriptedInput SetWindow(WindowState state) => Enqueue(Last with { Window = state });

    public InputFrame Poll()
    {
        var was = _now;
        _now = _steps.Count > 0 ? _steps.Dequeue() : _now with { Wheel = 0 };
        var touches = _now.Held && _now.Touch ? 1 : 0;
        var pointer = new PointerSample(_now.Position, _now.Held && !was.Held, _now.Held, !_now.Held && was.Held, touches, touches > 0 ? _now.Position : Vector2.Zero);
        var pad = _now.Pad
            ? new GamepadState(true, _now.Buttons, _now.Buttons & ~(was.Pad ? was.Buttons : GamepadButtons.None), _now.Stick)
            : default;
        return new InputFrame(pointer, _now.Wheel, _now.Keys, _now.Keys & ~was.Keys, pad) { Window = _now.Window };
    }

    private ScriptedInput Enqueue(Step step)
    {
        _steps.Enqueue(step);
        _last = step;
        return this;
    }

    private readonly record struct Step(Vector2 Position, bool Held, bool Touch, InputKeys Keys, float Wheel, bool Pad, GamepadButtons Buttons, Vector2 Stick, WindowState Window = WindowState.Normal);
}
