/*
 * Checks that pointer input scripted on a headless host plays back one queued step per Step call,
 * as read from the static Pointer after each step. Each test gets its own host, built with the
 * instance and disposed after it. The shared collection keeps these tests from running in parallel
 * with others that use the same static state.
 */
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Input;

namespace Rubout.Engine.Tests.Input;

[Collection("World")]
public sealed class ScriptedPointerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachScriptedStepIsOneFrameWithDownAndUpOnTheirOwnFrames()
    {
        _host.Pointer.Drag(new Vector2(0, 0), new Vector2(30, 0), frames: 3);
        var seen = new List<string>();
        // Three frames of travel give four positions 30 / 3 = 10 apart; the release takes the
        // fifth step, and the sixth shows that the up flag lasts one frame.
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
        _host.Pointer.Press(new Vector2(5, 6)).Release();
        _host.Step();
        Assert.Equal(1, Pointer.TouchCount);
        Assert.Equal(new Vector2(5, 6), Pointer.FirstTouchPosition);
        _host.Step();
        Assert.Equal(0, Pointer.TouchCount);
    }
}
