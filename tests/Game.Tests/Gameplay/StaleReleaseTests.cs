using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>
/// The release that clicks a button posting <see cref="EventID.InitLevel"/> belongs to the button:
/// the level being replaced must not judge it, and the erase controller, reset for the next level,
/// must not count it as that level's win.
/// </summary>
[Collection("World")]
public sealed class StaleReleaseTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-stale-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReleaseThatClicksNextAfterASolvedStrokeWinsNothing(bool preloaded)
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        var first = game.WaitForLevel("Level_1");
        if (!preloaded)
        {
            // The loader preloads a second after placing; without it the next level loads by address.
            Assert.True(Tween.KillTweensOf(game.Loader) > 0);
        }

        game.Stroke(GameBoot.Definition("Level_1").Solution);
        Assert.Equal(1, game.Count(EventID.FinishLevel));
        var data = DataManager.Instance;
        var second = data.StagesAsset!.StageStatus(1)!;
        var third = data.StagesAsset.StageStatus(2)!;
        Assert.Same(second, data.CurrentStage);
        if (preloaded)
        {
            Assert.True(game.RunUntilReal(() => game.Loader.nextLevel.IsAlive()));
        }

        game.Host.RunFrames(3);
        Assert.Equal(preloaded, game.Loader.nextLevel.IsAlive());

        var next = NextButton();
        var at = new Vector2(540, 160);
        Assert.Same(next.GameObject, UISystem.HitTest(at)?.GameObject);
        game.Host.Pointer.Press(at).Wait(2).Release();
        game.Host.RunFrames(4);
        Assert.True(first.IsDestroyed);
        Assert.True(game.RunUntilReal(() => game.Placed?.Name == "Level_2"));
        game.Host.RunFrames(5);

        Assert.Equal(1, game.Count(EventID.FinishLevel));
        Assert.Equal(1, game.Count(EventID.OnCheckLevelPass));
        Assert.Same(second, data.CurrentStage);
        Assert.Equal(0, second.successCount);
        Assert.False(third.isUnlocked);
        Assert.False(game.Core.isWin);
        Assert.All(game.Placed!.listNeedDeleteCard, c => Assert.Equal(0f, c.ErasedFraction));
    }

    /// <summary>A real button near the bottom of the screen, as the next button sits, that asks for the next level.</summary>
    private static Button NextButton()
    {
        var canvas = UIBuilder.Canvas("Hud", sortingOrder: 10);
        var node = UIBuilder.Node("Next", canvas.RectTransform, anchor: new Vector2(0.5f, 0f), position: new Vector2(0, 160), size: new Vector2(400, 160), pivot: new Vector2(0.5f, 0.5f));
        UIBuilder.Image(node, null, Color.White);
        var button = node.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => EventDispatcher.Instance.PostEvent(EventID.InitLevel));
        return button;
    }
}
