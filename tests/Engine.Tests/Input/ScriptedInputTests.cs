/*
 * Queues input scripts on a headless host and steps it frame by frame to see what the world
 * reports. Calls on the script only line up frames; a state changes when Step plays the next one.
 * Held buttons, keys and stick positions last until a later entry changes them, while presses,
 * releases and wheel turns last one frame. The chord test needs no script and builds its frames
 * directly.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Input;

namespace Rubout.Engine.Tests.Input;

[Collection("World")]
public sealed class ScriptedInputTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachScriptedStepIsOneFrameWithDownAndUpOnTheirOwnFrames()
    {
        // The drag takes five frames: the press at 0, three moves of 10 units each, and a release
        // at 30. The sixth frame shows that an empty script keeps the position and repeats no
        // release.
        _host.Pointer.Drag(new Vector2(0, 0), new Vector2(30, 0), frames: 3);
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            _host.Step();
            seen.Add($"{Pointer.MousePosition.X}:{(Pointer.ButtonDown ? "D" : "")}{(Pointer.ButtonHeld ? "H" : "")}{(Pointer.ButtonUp ? "U" : "")}");
        }

        Assert.Equal(new[] { "0:DH", "10:H", "20:H", "30:H", "30:U", "30:" }, seen);
        Assert.Equal(0, Pointer.TouchCount);
    }

    [Fact]
    public void TouchModeReportsOneFingerWhileHeld()
    {
        _host.Pointer.AsTouch = true;
        // Press and release are separate frames, so the finger is there in the first step and gone
        // in the second.
        _host.Pointer.Press(new Vector2(5, 6)).Release();
        _host.Step();
        Assert.Equal(1, Pointer.TouchCount);
        Assert.Equal(new Vector2(5, 6), Pointer.FirstTouchPosition);
        _host.Step();
        Assert.Equal(0, Pointer.TouchCount);
    }

    [Fact]
    public void KeysStayHeldAcrossPointerStepsAndArePressedOnlyOnTheirFirstFrame()
    {
        // Five calls fill six frames, because Tap needs one frame for the key going down and
        // another for it coming up. Shift counts as pressed only in the first frame but stays held
        // through the pointer entries and the tap until KeyUp.
        _host.Input.KeyDown(InputKeys.Shift).Press(new Vector2(1, 1)).Tap(InputKeys.Tab).Release().KeyUp(InputKeys.Shift);
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            _host.Step();
            var f = _host.World.Input.Frame;
            seen.Add($"{f.KeysHeld}/{f.KeysPressed}/{(f.Pointer.Held ? "H" : "-")}");
        }

        Assert.Equal(
            new[] { "Shift/Shift/-", "Shift/None/H", "Tab, Shift/Tab/H", "Shift/None/H", "Shift/None/-", "None/None/-" },
            seen);
    }

    /// <summary>
    /// Back, fullscreen and confirm depend on what was pressed in this frame, not on what is held.
    /// With Alt held, a press of Enter means fullscreen and not confirm; pressing Alt while Enter
    /// is already down means neither.
    /// </summary>
    public static TheoryData<string, InputKeys, InputKeys, GamepadButtons, bool, bool, bool> Chords => new()
    {
        // name, held, pressed, pad pressed -> back, fullscreen, confirm
        { "Esc", InputKeys.Back, InputKeys.Back, GamepadButtons.None, true, false, false },
        { "pad east", InputKeys.None, InputKeys.None, GamepadButtons.East, true, false, false },
        { "F11", InputKeys.F11, InputKeys.F11, GamepadButtons.None, false, true, false },
        { "Alt+Enter", InputKeys.Alt | InputKeys.Enter, InputKeys.Enter, GamepadButtons.None, false, true, false },
        { "Enter then Alt", InputKeys.Alt | InputKeys.Enter, InputKeys.Alt, GamepadButtons.None, false, false, false },
        { "Enter", InputKeys.Enter, InputKeys.Enter, GamepadButtons.None, false, false, true },
        { "Space", InputKeys.Space, InputKeys.Space, GamepadButtons.None, false, false, true },
        { "pad south", InputKeys.None, InputKeys.None, GamepadButtons.South, false, false, true },
        { "held Enter", InputKeys.Enter, InputKeys.None, GamepadButtons.None, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Chords))]
    public void TheFrameNamesBackFullscreenAndConfirm(string name, InputKeys held, InputKeys pressed, GamepadButtons pad, bool back, bool fullscreen, bool confirm)
    {
        // The pad button counts as held and as pressed at once, and the pad is connected only in
        // rows that use one.
        var frame = new InputFrame(default, 0, held, pressed, new GamepadState(pad != GamepadButtons.None, pad, pad, Vector2.Zero));
        Assert.True((back, fullscreen, confirm) == (frame.BackPressed, frame.FullscreenPressed, frame.ConfirmPressed), name);
    }

    [Fact]
    public void AScriptedGamepadReportsButtonsStickWheelAndUnplugging()
    {
        // One frame for each call: button down, stick, wheel, button up, unplugged. The sixth step
        // runs past the end of the script.
        _host.Input.ButtonDown(GamepadButtons.DPadLeft).Stick(new Vector2(0.5f, -1)).Scroll(2).ButtonUp(GamepadButtons.DPadLeft).ConnectGamepad(false);
        var frames = new List<InputFrame>();
        for (var i = 0; i < 6; i++)
        {
            _host.Step();
            frames.Add(_host.World.Input.Frame);
        }

        Assert.Equal(default, new InputFrame().Gamepad);
        // ButtonDown alone is enough to connect the pad; the script never calls
        // ConnectGamepad(true).
        Assert.True(frames[0].Gamepad.Connected);
        Assert.True(frames[0].Gamepad.IsPressed(GamepadButtons.DPadLeft));
        Assert.True(frames[1].Gamepad.IsHeld(GamepadButtons.DPadLeft));
        Assert.False(frames[1].Gamepad.IsPressed(GamepadButtons.DPadLeft));
        Assert.Equal(new Vector2(0.5f, -1), frames[1].Gamepad.LeftStick);
        Assert.Equal(2f, frames[2].Wheel);
        // The wheel turn belongs to its own frame and is back to zero in the next.
        Assert.Equal(0f, frames[3].Wheel);
        Assert.False(frames[3].Gamepad.IsHeld(GamepadButtons.DPadLeft));
        // Letting go of the button leaves the stick where it was.
        Assert.Equal(new Vector2(0.5f, -1), frames[3].Gamepad.LeftStick);
        // Unplugging resets the whole pad state, the stick included, and it stays that way when
        // the script has run out.
        Assert.Equal(default, frames[4].Gamepad);
        Assert.Equal(default, frames[5].Gamepad);
    }
}
