/*
 * Checks the two static steps of PointerFollow on their own, without a booted game: moving the
 * pencil towards a target over a counted cycle, and choosing which pointer source sets the
 * position. Both change a ref argument that the caller owns, so the tests read that argument back
 * after the call.
 */
using System.Numerics;
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Input;
using Rubout.Engine.Scene;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Tests.Gameplay;

[Collection("World")]
public sealed class PointerFollowTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ThePencilStandsStillOnTheFirstStepOfACycleAndJumpsOnTheLastThenStartsOver()
    {
        var pencil = new GameObject("Pencil");
        pencil.SetActive(false);
        var target = new Vector3(10, 0, 0);
        var elapsed = 0;
        var xs = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            // The counter lives in the caller and carries the cycle between calls. The fourth call
            // reaches 3/3 and the fifth starts again at 0/3, which leaves elapsed at 1.
            PointerFollow.MovePencil(pencil, target, ref elapsed, 3);
            xs.Add(pencil.Transform.Position.X);
        }

        // Factors 0/3, 1/3, 2/3, 3/3, then 0/3 again.
        Assert.Equal(0f, xs[0], 3);
        Assert.Equal(10f / 3, xs[1], 3);
        // Each step starts from where the pencil now stands, not from the origin: 3.333 + 6.667 *
        // 2/3 = 7.778.
        Assert.Equal(10f / 3 + ((10f - (10f / 3)) * 2 / 3), xs[2], 3);
        Assert.Equal(10f, xs[3], 3);
        Assert.Equal(10f, xs[4], 3);
        Assert.Equal(1, elapsed);
        Assert.True(pencil.ActiveSelf);
    }

    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, false, 1, 5f)]
    [InlineData(RuntimePlatform.LinuxPlayer, true, 0, 9f)]
    [InlineData(RuntimePlatform.Android, true, 0, 5f)]
    [InlineData(RuntimePlatform.IPhonePlayer, false, 1, 7f)]
    public void PhonesReadTheFirstTouchAndDesktopsTheHeldMouse(RuntimePlatform platform, bool held, int touches, float expectedX)
    {
        // The three sources have different X values, so the result names the one used: 5 is the
        // untouched start, 9 the mouse, 7 the touch.
        var position = new Vector3(5, 5, 0);
        var sample = new PointerSample(new Vector2(9, 9), false, held, false, touches, new Vector2(7, 7));
        PointerFollow.ReadPointer(platform, sample, ref position);
        Assert.Equal(expectedX, position.X);
    }
}
