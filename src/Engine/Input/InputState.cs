using System.Numerics;

namespace Rubout.Engine.Input;

/// <summary>The world's input for the current frame, polled from one source in the input step.</summary>
public sealed class InputState
{
    public InputState(IInputSource source) => Source = source;

    /// <summary>Replaceable so a host can attach its window after the world exists.</summary>
    public IInputSource Source { get; set; }

    /// <summary>This frame's input.</summary>
    public InputFrame Frame { get; private set; }

    public PointerSample Pointer => Frame.Pointer;

    internal void Poll() => Frame = Source.Poll();
}

/// <summary>The current world's pointer, reached without a reference.</summary>
public static class Pointer
{
    private static PointerSample Now => Scene.World.Require().Input.Frame.Pointer;

    /// <summary>Everything the pointer did this frame.</summary>
    public static PointerSample Sample => Now;

    public static Vector2 MousePosition => Now.Position;

    public static int TouchCount => Now.TouchCount;

    public static Vector2 FirstTouchPosition => Now.FirstTouch;

    /// <summary>The primary button (or first finger) went down during this frame.</summary>
    public static bool ButtonDown => Now.Down;

    public static bool ButtonHeld => Now.Held;

    /// <summary>The primary button (or first finger) went up during this frame.</summary>
    public static bool ButtonUp => Now.Up;
}
