using System.Numerics;
using Rubout.Engine.Hosting;

namespace Rubout.Engine.Input;

/// <summary>The world's input for the current frame, polled from one source in the input step.</summary>
public sealed class InputState
{
    private readonly HashSet<object> _holders = new(ReferenceEqualityComparer.Instance);

    public InputState(IInputSource source) => Source = source;

    /// <summary>Replaceable so a host can attach its window after the world exists.</summary>
    public IInputSource Source { get; set; }

    /// <summary>This frame's input.</summary>
    public InputFrame Frame { get; private set; }

    /// <summary>
    /// This frame's input as the source gave it, before the <see cref="KeyPointer"/> rewrote the
    /// pointer: what the mouse itself did (the keyboard focus hides its ring when the mouse moves).
    /// </summary>
    public InputFrame SourceFrame { get; private set; }

    public PointerSample Pointer => Frame.Pointer;

    /// <summary>
    /// The pointer as the game beneath the interface sees it (erasing, drawing, judging a release):
    /// this frame's pointer, or an idle one while something covering the whole screen holds it, as
    /// a full-screen ad does. The interface itself always reads <see cref="Pointer"/>.
    /// </summary>
    public PointerSample WorldPointer => _holders.Count == 0 ? Frame.Pointer : Frame.Pointer with { Down = false, Held = false, Up = false, TouchCount = 0 };

    public bool WorldPointerHeld => _holders.Count > 0;

    /// <summary>Takes the pointer away from the game until <see cref="ReleaseWorldPointer"/> with the same holder.</summary>
    public void HoldWorldPointer(object holder) => _holders.Add(holder);

    public void ReleaseWorldPointer(object holder) => _holders.Remove(holder);

    /// <summary>The keys' and gamepad's pointer, applied to every frame as it is polled.</summary>
    public KeyPointer KeyPointer { get; } = new();

    /// <summary>
    /// The window's focus and minimised state, sampled from every polled frame, which publishes
    /// its changes as the application's focus and pause notifications. A host with a real window
    /// turns on its <see cref="WindowActivity.LaunchResume"/>.
    /// </summary>
    public WindowActivity Window { get; } = new() { LaunchResume = false };

    internal void Poll(Scene.World world, float deltaSeconds, Vector2 screen)
    {
        SourceFrame = Source.Poll();
        Frame = KeyPointer.Apply(SourceFrame, deltaSeconds, screen);
        Window.Sample(world, Frame.Window);
    }
}

/// <summary>The current world's pointer, reached without a reference.</summary>
public static class Pointer
{
    private static PointerSample Now => Scene.World.Require().Input.WorldPointer;

    /// <summary>Everything the pointer did this frame, as the game sees it (<see cref="InputState.WorldPointer"/>).</summary>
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
