using Rubout.Engine.Rendering;
using Rubout.Engine.Storage;
using Rubout.Engine.UI;
using Rubout.Game.Gameplay;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>What a win shows all at once is made and asked onto the GPU while the level waits, not in the win's frame.</summary>
[Collection("World")]
public sealed class WinPreparationTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-winprep-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void TheTickTheConfettiAndTheLevelsPartsAreAskedForAheadAndThePiecesAreMade()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        var level = game.WaitForLevel("Level_1");
        var asked = new HashSet<Texture>();
        while (UploadAhead.Of(game.Host.World).TryTake(out var texture))
        {
            asked.Add(texture);
        }

        var hud = game.Host.World.FindObjectOfType<UIIngame>()!;
        var tick = hud.tick!.GetComponentsInChildren<Image>(includeInactive: true).Select(i => i.Sprite!.Texture).ToList();
        var burst = EffectManager.instance!.efxWin!.GetComponent<WinBurst>()!;
        // Its closing's pieces are among them, hidden until the closing plays.
        var parts = level.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.Sprite is not null).Select(r => r.Sprite!.Texture).ToList();

        Assert.False(hud.tick.ActiveSelf);
        Assert.NotEmpty(tick);
        Assert.NotEmpty(parts);
        Assert.Subset(asked, tick.Concat(burst.pieces.Select(p => p.Texture)).Concat(parts).ToHashSet());
        Assert.Equal(burst.count, burst.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Length);
        Assert.False(burst.GameObject.ActiveSelf);
    }
}
