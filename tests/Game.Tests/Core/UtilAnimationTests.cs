/*
 * Covers the Util helpers that play a skeleton clip and report its length, using a small skeleton
 * built in code. xUnit creates the class anew for each test, so every test gets its own host and
 * animator, and Dispose ends that host.
 */
using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public sealed class UtilAnimationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SkeletonAnimator _anim;

    /// <summary>
    /// The host's field initializer has already run here, so the GameObject is created in a live
    /// world. The clips need no curves, since only name, length and track state are read; "odd" has
    /// a negative length on purpose.
    /// </summary>
    public UtilAnimationTests()
    {
        var data = new SkeletonData("splash", new[] { new BoneData("logo", -1, Vector2.Zero, 0, Vector2.One, null) },
            new[] { new SkeletonClip("action", 1.5f, Array.Empty<BoneCurve>()), new SkeletonClip("odd", -2f, Array.Empty<BoneCurve>()) });
        _anim = SkeletonBuilder.Build(data, new GameObject("splash"), (_, _, _) => null);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void DisplaySinewAnimPlaysOnTrackZeroWithTheGivenLoopAndScale()
    {
        Util.DisplaySinewAnim("action", _anim, isLoop: false, timeScale: 2f);
        var entry = _anim.GetCurrent(0)!;
        Assert.Equal("action", entry.Clip.Name);
        Assert.False(entry.Loop);
        Assert.Equal(2f, entry.TimeScale);
    }

    [Fact]
    public void AMissingNameOrPlayerWritesOneInformationLineAndChangesNothing()
    {
        // Played before the capture starts, so the two lines counted below come from the two
        // failing calls alone.
        Util.DisplaySinewAnim("action", _anim);
        using var capture = Log.Capture();
        Util.DisplaySinewAnim("dance", _anim);
        Util.DisplaySinewAnim("action", null);

        Assert.Equal(2, capture.TextsAt(LogLevel.Info).Count);
        Assert.Equal("action", _anim.GetCurrent(0)!.Clip.Name);
    }

    /// <summary>
    /// The length of -2 is raised to 0, the same answer an unknown clip gives.
    /// </summary>
    [Theory]
    [InlineData("action", 1.5f)]
    [InlineData("odd", 0f)]
    [InlineData("missing", 0f)]
    public void DurationsAreNeverNegativeAndFailuresGiveZero(string name, float expected) =>
        Assert.Equal(expected, Util.GetSinewAnimDuration(name, _anim));
}
