/*
 * Plays level one through a fully booted game with scripted strokes and checks the events, stage
 * data and save file that result. Each test boots the game over a temporary root, waits for the
 * level, strokes it, then reads the posted events and the shared DataManager singleton. The
 * winning test boots a second time over the same folder, so progress has to survive from one
 * session to the next.
 */
using Rubout.Engine.Storage;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because
/// DataManager.Instance is shared by the whole process.
/// </summary>
[Collection("World")]
public sealed class PlayThroughTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's saved progress.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-play-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void ErasingTheRequiredCardWinsSavesAndTheNextLaunchContinuesAtLevelTwo()
    {
        var folders = AppFolders.UnderRoot(_root);
        using (var game = new GameBoot(folders))
        {
            var level = game.WaitForLevel("Level_1");
            Assert.Equal(1, game.Count(EventID.InitLevelInfo));

            game.Stroke(GameBoot.Definition("Level_1").Solution);

            Assert.Equal(1, game.Count(EventID.FinishLevel));
            Assert.Same(level, game.Posted.Single(p => p.Id == EventID.FinishLevel).Payload);
            Assert.All(level.listNeedDeleteCard, c => Assert.Equal(1f, c.ErasedFraction));
            var stages = DataManager.Instance.StagesAsset!;
            // Stage names count from one but StageStatus counts from zero: index 1 is Level_2,
            // index 0 the level just won.
            Assert.Equal("Level_2", DataManager.Instance.CurrentStage!.name);
            Assert.True(stages.StageStatus(1)!.isUnlocked);
            Assert.Equal(1, stages.StageStatus(0)!.successCount);

            // The closing animation plays out and hands over to the next level.
            Assert.True(game.Host.RunUntil(() => game.Count(EventID.WinLevel) == 1, maxFrames: 1200));
            // The first session must end before the save file is checked and a second game opens
            // the same folder.
            game.Host.World.Quit();
        }

        Assert.True(File.Exists(Path.Combine(folders.Data, "GameData.gd")));
        using var again = new GameBoot(folders);
        again.WaitForLevel("Level_2");
        Assert.True(DataManager.Instance.StagesAsset!.StageStatus(1)!.isUnlocked);
    }

    [Fact]
    public void AWrongStrokeRestoresEveryCardAndWinsNothing()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        var level = game.WaitForLevel("Level_1");

        game.Stroke(GameBoot.Definition("Level_1").Wrong);

        Assert.Equal(0, game.Count(EventID.FinishLevel));
        Assert.Equal(0, game.Count(EventID.OnCheckLevelPass));
        Assert.All(level.listNeedDeleteCard.Concat(level.listOtherCards), c => Assert.Equal(0f, c.ErasedFraction));
        Assert.Equal("Level_1", DataManager.Instance.CurrentStage!.name);
    }
}
