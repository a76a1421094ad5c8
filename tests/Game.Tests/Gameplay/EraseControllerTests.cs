/*
 * Boots the whole game at level 1 and drives it with pointer input and bus events, then looks at
 * the pencil, the playing voices and the posted events. Sound is judged by BusyVoices, so tests
 * that depend on it call QuietDown first. Wins are made by stroking a level's own solution, which
 * takes the full path from the pointer through the cards to the controller.
 */
using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Storage;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>The erase controller in the booted game at level 1: the pencil, the scratching sound, wins and popups.</summary>
[Collection("World")]
public sealed class EraseControllerTests : IDisposable
{
    /// <summary>
    /// A folder of its own for each test, so every game starts without saved progress.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-erase-").FullName;
    private readonly GameBoot _game;

    public EraseControllerTests()
    {
        _game = new GameBoot(AppFolders.UnderRoot(_root));
        _game.WaitForLevel("Level_1");
    }

    public void Dispose()
    {
        // The game goes first, because its data lives under the folder deleted next.
        _game.Dispose();
        Support.TempRoot.Delete(_root);
    }

    private static EventDispatcher Bus => EventDispatcher.Instance;

    private GameCoreManager Core => _game.Core;

    private static int BusyVoices => SoundManager.soundObjList.Count(v => v.aSource.IsPlaying);

    [Fact]
    public void WhileTheButtonIsHeldThePencilShowsAndCatchesUpWithThePointerOnceACycle()
    {
        var pencil = Core.pencil!;
        Assert.False(pencil.ActiveSelf);
        pencil.Transform.Position = Vector3.Zero;
        // Puts the interpolation at the start of a cycle, so the step numbers below are known.
        Core.elapsedFrames = 0;
        var cycle = Core.interpolationFramesCount;
        var at = new Vector2(700, 600);
        var target = World(at);

        _game.Host.Pointer.Press(at);
        _game.Host.Step();
        // The first step of a cycle stands still; the pencil appears where it was.
        Assert.True(pencil.ActiveSelf);
        Assert.Equal(Vector3.Zero, pencil.Transform.Position);

        var start = Vector3.Distance(Vector3.Zero, target);
        var distances = new List<float>();
        // With a cycle of 4, the distance left would go to 3/4, 3/8, 3/32 and 0 of the start: the
        // last step closes everything that remains.
        for (var i = 1; i <= cycle; i++)
        {
            _game.Host.Step();
            distances.Add(Vector3.Distance(pencil.Transform.Position, target));
        }

        // Step k of the cycle closes k/n of what is left: smooth, never a jump, never away.
        Assert.Equal(start * (1f - (1f / cycle)), distances[0], 3);
        Assert.Equal(distances[0] * (1f - (2f / cycle)), distances[1], 3);
        Assert.True(distances.Zip(distances.Skip(1)).All(p => p.Second <= p.First), string.Join(", ", distances));
        Assert.Equal(0f, distances[^1], 4);

        // It follows the pointer on: in the next cycle it reaches the new place.
        var next = new Vector2(300, 1200);
        _game.Host.Pointer.MoveTo(next);
        // One frame more than the cycle, because each cycle opens with a step that stands still.
        _game.Host.RunFrames(cycle + 1);
        Assert.Equal(0f, Vector3.Distance(pencil.Transform.Position, World(next)), 3);
        Assert.True(pencil.ActiveSelf);

        _game.Host.Pointer.Release();
        _game.Host.Step();
        Assert.False(pencil.ActiveSelf);
    }

    [Fact]
    public void ScratchingAsksForTheErasingSound()
    {
        // A start sound that ended during the drag would lower the count and could hide the new
        // voice.
        QuietDown();
        var before = BusyVoices;
        Drag();
        Assert.True(BusyVoices > before, "no scratching sound was played");
        Assert.NotEqual(default, Core.lastTimePlayErase);
    }

    [Theory]
    [InlineData("popup")]
    [InlineData("won")]
    public void UnderAPopupAndAfterAWinThePointerMovesNeitherPencilNorSound(string state)
    {
        Bus.PostEvent(state == "popup" ? EventID.ShowSetting : EventID.OnCheckLevelPass);
        // Comes after the event, so sounds started by the popup or the win are over before the
        // drag.
        QuietDown();
        var pencil = Core.pencil!;
        // Hidden by hand, so only the drag could bring it back.
        pencil.SetActive(false);
        var where = pencil.Transform.Position;

        Drag();

        Assert.False(pencil.ActiveSelf);
        Assert.Equal(where, pencil.Transform.Position);
        Assert.Equal(0, BusyVoices);
        Assert.Equal(default, Core.lastTimePlayErase);
    }

    [Fact]
    public void AWinSwitchesTheWinEffectOn()
    {
        var effect = EffectManager.instance!.efxWin!;
        Assert.False(effect.ActiveSelf);

        _game.Stroke(GameBoot.Definition("Level_1").Solution);

        Assert.Equal(1, _game.Count(EventID.FinishLevel));
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void AfterAWinAndTheNextLevelTheNextWinCountsToo()
    {
        _game.Stroke(GameBoot.Definition("Level_1").Solution);
        Assert.Equal(1, _game.Count(EventID.FinishLevel));

        // The win has already moved CurrentStage on; this event asks the loader to place that
        // stage.
        Bus.PostEvent(EventID.InitLevel);
        _game.WaitForLevel("Level_2");
        Assert.False(Core.isWin);
        _game.Stroke(GameBoot.Definition("Level_2").Solution);

        Assert.Equal(2, _game.Count(EventID.FinishLevel));
        Assert.Equal("Level_3", DataManager.Instance.CurrentStage!.name);
        // Stage indexes start at 0, so 1 is Level_2.
        Assert.Equal(1, DataManager.Instance.StagesAsset!.StageStatus(1)!.successCount);
    }

    [Fact]
    public void OpeningAPopupStopsErasingAtOnce()
    {
        // Taken before the popup opens, so the same cards are checked before and after the stroke.
        var cards = _game.Placed!.listNeedDeleteCard;
        Bus.PostEvent(EventID.ShowSetting);

        Assert.False(Core.canDraw);
        Assert.All(cards, c => Assert.False(c.InputEnabled));
        _game.Stroke(GameBoot.Definition("Level_1").Solution);
        Assert.All(cards, c => Assert.Equal(0f, c.ErasedFraction));
        Assert.Equal(0, _game.Count(EventID.FinishLevel));
    }

    [Fact]
    public void ADisabledControllerDoesNotTakeAWin()
    {
        Core.Enabled = false;

        _game.Stroke(GameBoot.Definition("Level_1").Solution);

        // Proves that the stroke did solve the level, so the missing FinishLevel comes from the
        // disabled controller.
        Assert.True(_game.Count(EventID.OnCheckLevelPass) > 0);
        Assert.Equal(0, _game.Count(EventID.FinishLevel));
        Assert.Equal("Level_1", DataManager.Instance.CurrentStage!.name);
        Assert.False(Core.isWin);
    }

    /// <summary>
    /// Uses the controller's own depth, so the result can be compared directly with the pencil's
    /// position.
    /// </summary>
    private Vector3 World(Vector2 screen) => Camera.Main!.ScreenToWorldPoint(new Vector3(screen, Core.DefaultZ));

    /// <summary>Lets every sound of the start end, so a new one shows as a busy voice.</summary>
    private void QuietDown()
    {
        Assert.True(_game.Host.RunUntil(() => BusyVoices == 0, maxFrames: 600), "the start sounds never ended");
    }

    /// <summary>A press and a long drag across the lower middle of the screen.</summary>
    private void Drag()
    {
        _game.Host.Pointer.Drag(new Vector2(300, 500), new Vector2(800, 700), 20);
        // The drag is queued input; the frames play out its 20 steps, with two to spare.
        _game.Host.RunFrames(22);
    }
}
