using Rubout.Engine.Storage;
using Rubout.Game.Core;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.Tests.Support;

namespace Rubout.Game.Tests.UI;

/// <summary>
/// Text is laid out once and kept: a frame in which no text changes lays out and draws every
/// label without allocating, on the screens a player sits on.
/// </summary>
[Collection("World")]
public sealed class TextLayoutAllocationTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-textalloc-").FullName;

    public void Dispose() => TempRoot.Delete(_root);

    public static TheoryData<string, EventID?> Screens => new()
    {
        // Level 1 on a first play: the riddle plate, the level label and the tutorial hand looping.
        { "in play", null },
        { "the level list", EventID.ShowListLevel },
        { "the settings popup", EventID.ShowSetting },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ASteadyFrameLaysOutAndDrawsItsTextWithoutAllocating(string screen, EventID? open)
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        var probe = LayoutDrawAllocations.Attach(game.Host.World);
        game.WaitForLevel("Level_1");
        if (open is { } id)
        {
            EventDispatcher.Instance.PostEvent(id);
        }

        // Past the panels' slides and the first glyphs' rasterising.
        game.Host.Advance(3);
        probe.Reset();
        game.Host.RunFrames(120);

        Assert.True(probe.Bytes == 0, $"{screen}: {probe.Bytes} bytes in {probe.Frames} frames of layout and drawing");
    }
}
