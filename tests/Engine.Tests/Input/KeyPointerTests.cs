/*
 * Feeds hand-made input frames to KeyPointer, which moves a pointer by keys or gamepad and turns a
 * held button into a press, drag and release. KeyPointer keeps its position, speed and button
 * state between Apply calls, so the order of frames in a test matters. Apply returns the frame
 * with the pointer filled in, and the tests read positions and button edges from that. Positions
 * are in pixels, with y growing upwards.
 */
using System.Numerics;
using Rubout.Engine.Input;

namespace Rubout.Engine.Tests.Input;

public sealed class KeyPointerTests
{
    private const float Dt = 1f / 60f;
    /// <summary>
    /// The pointer starts in the middle of this screen, which is where the 270 and 480 expected
    /// below come from.
    /// </summary>
    private static readonly Vector2 Screen = new(540, 960);

    /// <summary>
    /// Unless a test moves it, the mouse rests at (5, 5) in all frames. A changed mouse position
    /// would take the pointer over from the keys.
    /// </summary>
    private static InputFrame Keys(InputKeys held, Vector2? mouse = null) =>
        new(new PointerSample(mouse ?? new Vector2(5, 5), false, false, false, 0, default), 0, held, InputKeys.None, default);

    private static InputFrame Pad(GamepadButtons held, Vector2 stick) =>
        new(new PointerSample(new Vector2(5, 5), false, false, false, 0, default), 0, InputKeys.None, InputKeys.None, new GamepadState(true, held, GamepadButtons.None, stick));

    [Fact]
    public void HoldingADirectionStartsSlowAndSpeedsUpToTheTopSpeed()
    {
        var keys = new KeyPointer { Enabled = true };
        var steps = new List<float>();
        // A frame without keys comes first, so that Position is set before the first step is
        // measured.
        keys.Apply(Keys(InputKeys.None), Dt, Screen);
        var last = keys.Position;
        for (var i = 0; i < 120; i++)
        {
            var now = keys.Apply(Keys(InputKeys.Up), Dt, Screen).Pointer.Position;
            steps.Add(now.Y - last.Y);
            last = now;
            Assert.Equal(270f, now.X);
        }

        // StartSpeed is a share of the screen height per second, so the first step is that share
        // of 960 pixels divided by 60.
        Assert.Equal(KeyPointer.StartSpeed * Screen.Y * Dt, steps[0], 0.5f);
        // Until it meets the edge, each frame moves further than the one before.
        var free = steps.Take(50).ToList();
        // Pairs each step with the one after it. Only the first 50 of the 120 frames are used,
        // because later steps shrink to zero at the edge.
        Assert.True(free.Zip(free.Skip(1)).All(p => p.Second > p.First), "the pencil did not speed up while held");
        Assert.True(free[^1] > 2.5f * free[0], $"the pencil only went from {free[0]} to {free[^1]} pixels a frame");
        // It stops at the top edge rather than leaving the screen.
        Assert.Equal(Screen.Y - 1, last.Y);

        // Letting go starts the next move slow again.
        keys.Apply(Keys(InputKeys.None), Dt, Screen);
        var before = keys.Position;
        var after = keys.Apply(Keys(InputKeys.Down), Dt, Screen).Pointer.Position;
        Assert.Equal(KeyPointer.StartSpeed * Screen.Y * Dt, before.Y - after.Y, 0.5f);
    }

    /// <summary>
    /// Each row builds a frame with the button held or not. The direction to the right is on in
    /// both cases, so the pointer moves before, during and after the press.
    /// </summary>
    public static TheoryData<string, Func<bool, InputFrame>> Buttons => new()
    {
        { "space", held => Keys(held ? InputKeys.Space | InputKeys.Right : InputKeys.Right) },
        { "pad south with the stick", held => Pad(held ? GamepadButtons.South : GamepadButtons.None, new Vector2(0.5f, 0)) },
        { "pad south with the d-pad", held => Pad(held ? GamepadButtons.South | GamepadButtons.DPadRight : GamepadButtons.DPadRight, Vector2.Zero) },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void TheButtonHeldIsAPressDragAndReleaseAtThePencil(string name, Func<bool, InputFrame> frame)
    {
        var keys = new KeyPointer { Enabled = true };
        var samples = new List<PointerSample>();
        foreach (var held in new[] { false, true, true, true, false, false })
        {
            samples.Add(keys.Apply(frame(held), Dt, Screen).Pointer);
        }

        // The button goes down in the second frame and up in the fifth. Down and Up are each true
        // for one frame, and Held is already false in the frame of Up.
        Assert.Equal(new[] { false, true, false, false, false, false }, samples.Select(s => s.Down));
        Assert.Equal(new[] { false, true, true, true, false, false }, samples.Select(s => s.Held));
        Assert.Equal(new[] { false, false, false, false, true, false }, samples.Select(s => s.Up));
        Assert.True(samples.Zip(samples.Skip(1)).All(p => p.Second.Position.X > p.First.Position.X), name + ": the pencil did not move right");
        Assert.All(samples, s => Assert.Equal(480f, s.Position.Y));
    }

    [Fact]
    public void TheMouseTakesOverFromWhereItIsAndTheKeysContinueFromThere()
    {
        var keys = new KeyPointer { Enabled = true };
        keys.Apply(Keys(InputKeys.Left), Dt, Screen);
        Assert.True(keys.Active);

        // The mouse jumps from (5, 5) to (100, 200) with no key held, which hands the pointer to
        // the mouse.
        var moved = keys.Apply(Keys(InputKeys.None, mouse: new Vector2(100, 200)), Dt, Screen);

        Assert.False(keys.Active);
        Assert.Equal(new Vector2(100, 200), moved.Pointer.Position);
        // The mouse is reported at the same place as before, so it has not moved and the key takes
        // over again from there.
        var next = keys.Apply(Keys(InputKeys.Right, mouse: new Vector2(100, 200)), Dt, Screen);
        Assert.True(keys.Active);
        Assert.Equal(200f, next.Pointer.Position.Y);
        Assert.True(next.Pointer.Position.X > 100);
    }

    [Fact]
    public void DisabledItLeavesTheFrameAloneButStillReleasesAStrokeItStarted()
    {
        var keys = new KeyPointer();
        var raw = Keys(InputKeys.Space | InputKeys.Up);
        // A new KeyPointer is disabled and must hand back an equal frame, although keys are held.
        Assert.Equal(raw, keys.Apply(raw, Dt, Screen));

        keys.Enabled = true;
        Assert.True(keys.Apply(raw, Dt, Screen).Pointer.Down);
        keys.Enabled = false;
        // Switched off in the middle of a stroke, with Space still held in the raw frame. One
        // frame with Up is still owed, or the stroke would never end; the call after it passes the
        // frame through unchanged.
        var released = keys.Apply(raw, Dt, Screen).Pointer;

        Assert.True(released.Up);
        Assert.False(released.Held);
        Assert.Equal(raw, keys.Apply(raw, Dt, Screen));
    }
}
