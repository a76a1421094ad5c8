/*
 * Checks how a stage name is matched to a thumbnail, and that the static win effect call reaches
 * only the newest EffectManager.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Tests.Data;

[Collection("World")]
public sealed class ThumbnailAndEffectTests
{
    [Theory]
    [InlineData("Level_4_b", "level_4")]
    [InlineData("Level_2", "level_2")]
    [InlineData("Level_99", "level_1")]
    public void AStageNameFindsItsThumbnailOrTheFirstOne(string stage, string expected)
    {
        var thumbnails = new ThumbnailManager();
        // An empty list gives null, so this must run before the list is filled.
        Assert.Null(thumbnails.getSpriteByLevel(stage));
        // Number 3 is left out, so level_4 sits at index 2 and a lookup by position would miss it.
        foreach (var n in new[] { 1, 2, 4 })
        {
            thumbnails.thumbnailsLevel.Add(new Sprite(Texture.WhitePixel, name: "level_" + n));
        }

        Assert.Equal(expected, thumbnails.getSpriteByLevel(stage)!.Name);
    }

    [Fact]
    public void TheWinEffectIsSwitchedOnByTheLatestManager()
    {
        using var host = new HeadlessHost();
        // No manager exists in this host yet; the call must simply not throw.
        EffectManager.SpawnEfxWin();
        var first = new GameObject("fx1").AddComponent<EffectManager>();
        first.efxWin = new GameObject("win1");
        first.efxWin.SetActive(false);
        var second = new GameObject("fx2").AddComponent<EffectManager>();
        second.efxWin = new GameObject("win2");
        second.efxWin.SetActive(false);

        EffectManager.SpawnEfxWin();
        Assert.Same(second, EffectManager.instance);
        Assert.True(second.efxWin.ActiveSelf);
        Assert.False(first.efxWin.ActiveSelf);
    }
}
