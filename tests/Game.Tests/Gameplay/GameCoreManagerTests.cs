/*
 * Boots the game at level 1 and checks the rules around winning, popups, scratch sounds and level
 * loading. Most tests post bus events directly: OnCheckLevelPass records a win and moves
 * CurrentStage on, and InitLevel makes the loader place whatever CurrentStage is then, so a stage
 * must be chosen before that event. Levels load on worker threads, so tests wait with WaitForLevel
 * or RunUntilReal, and asset reference counts show whether unused levels were released.
 */
using System.Numerics;
using Rubout.Engine.Content;
using Rubout.Engine.Device;
using Rubout.Engine.Services;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;
using Rubout.Game.Services;
using Rubout.Game.Tests.Services;

namespace Rubout.Game.Tests.Gameplay;

/// <summary>
/// Shares the collection with the other world tests, which keeps them from running at the same time
/// on the static dispatcher and data manager.
/// </summary>
[Collection("World")]
public sealed class GameCoreManagerTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-core-").FullName;
    private readonly GameBoot _game;

    public GameCoreManagerTests()
    {
        _game = new GameBoot(AppFolders.UnderRoot(_root));
        _game.WaitForLevel("Level_1");
    }

    public void Dispose()
    {
        _game.Dispose();
        Support.TempRoot.Delete(_root);
    }

    private static EventDispatcher Bus => EventDispatcher.Instance;

    [Fact]
    public void ASecondPassInOneLevelOnlyHidesThePencil()
    {
        Bus.PostEvent(EventID.OnCheckLevelPass);
        // Read after the first win, so it is already the next stage; a second pass must not move
        // it again.
        var stage = DataManager.Instance.CurrentStage;
        // Shown by hand, so that hiding it is a visible effect of the second pass.
        _game.Core.pencil!.SetActive(true);

        Bus.PostEvent(EventID.OnCheckLevelPass);

        Assert.Equal(1, _game.Count(EventID.FinishLevel));
        Assert.Same(stage, DataManager.Instance.CurrentStage);
        Assert.False(_game.Core.pencil.ActiveSelf);
    }

    [Fact]
    public void NoWinWhileAPopupIsOpenAndTwoShowsNeedTwoHides()
    {
        Bus.PostEvent(EventID.ShowSetting);
        Bus.PostEvent(EventID.ShowListLevel);
        // Open popups are counted: two shows and one hide leave one open, so the pass below is
        // ignored.
        Bus.PostEvent(EventID.HideSetting);
        Bus.PostEvent(EventID.OnCheckLevelPass);
        Assert.Equal(0, _game.Count(EventID.FinishLevel));
        Assert.False(_game.Core.canDraw);
        Assert.All(_game.Placed!.listNeedDeleteCard, c => Assert.False(c.InputEnabled));

        Bus.PostEvent(EventID.HideListLevel);
        Bus.PostEvent(EventID.OnCheckLevelPass);
        Assert.Equal(1, _game.Count(EventID.FinishLevel));
        // The last hide has given the cards their input back, and the win does not take it away.
        Assert.All(_game.Placed!.listNeedDeleteCard, c => Assert.True(c.InputEnabled));
    }

    [Fact]
    public void WinningTheLastLevelKeepsItCurrentAndStillCountsAndSaves()
    {
        var data = DataManager.Instance;
        var last = data.StagesAsset!.list[^1];
        last.isUnlocked = true;
        data.CurrentStage = last;
        // For a missing file this returns a fixed date in 1601 and does not throw, so the
        // comparison below works whether or not a save exists yet.
        var saved = File.GetLastWriteTimeUtc(Path.Combine(_game.Host.Folders.Data, "GameData.gd"));

        Bus.PostEvent(EventID.OnCheckLevelPass);
        // The win's save is written in the background.
        FileExtend.WaitForSaves();

        // There is no stage after the last one, so the win leaves the current stage alone but
        // still counts.
        Assert.Same(last, data.CurrentStage);
        Assert.Equal(1, last.successCount);
        Assert.True(File.Exists(Path.Combine(_game.Host.Folders.Data, "GameData.gd")));
        Assert.NotEqual(saved, File.GetLastWriteTimeUtc(Path.Combine(_game.Host.Folders.Data, "GameData.gd")));
    }

    [Fact]
    public void AWinsPassEventAndPulseComeOnceInTheFrameAfterTheWin()
    {
        var analytics = new RecordingAnalytics();
        var haptics = new DesktopHaptics();
        // Swapped in after the boot, so the win has to look its services up when it reports.
        _game.Host.World.SetService<IAnalyticsService>(analytics);
        _game.Host.World.SetService<IHaptics>(haptics);
        LanternManager.Instance!.lanternIsReady = true;
        // A value that can be recognised in the event, and that belongs to the stage being won.
        DataManager.Instance.CurrentStage!.failCount = 2;
        // A local function, so each call counts the events afresh.
        int Passes() => analytics.Events.Count(e => e.Name == "level_pass");

        Bus.PostEvent(EventID.OnCheckLevelPass);

        // The win's own frame records, saves and shows; reporting it waits for the next frame.
        Assert.Equal(2, DataManager.Instance.CurrentStage!.level);
        Assert.Equal((0, 0), (Passes(), haptics.PulseCount));
        _game.Host.RunFrames(1);
        var pass = Assert.Single(analytics.Events, e => e.Name == "level_pass");
        // CurrentStage is level 2 by now, yet the event names level 1 and its two fails: the
        // values must be taken from the stage that was won.
        Assert.Contains(new KeyValuePair<string, string>("Level", "1"), pass.Parameters);
        Assert.Contains(new KeyValuePair<string, string>("FailCount", "2"), pass.Parameters);
        Assert.Equal(1, haptics.PulseCount);

        // More frames must not repeat the report.
        _game.Host.RunFrames(3);
        Assert.Equal((1, 1), (Passes(), haptics.PulseCount));
    }

    /// <summary>
    /// Only the millisecond component of the gap counts, not its total: 1500 ms is 1 s and 500 ms
    /// and plays, while 1100 ms is 1 s and 100 ms and stays silent, just as 200 ms does.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(1500, true)]
    [InlineData(1100, false)]
    [InlineData(200, false)]
    public void AScratchSoundNeedsTheMillisecondPartOfTheGapAbove270(int gapMs, bool plays)
    {
        var core = _game.Core;
        _game.Host.Pointer.Press(new Vector2(540, 100));
        _game.Host.Step();
        // The step below adds one frame to this gap; the cases keep far enough from the limit for
        // that not to matter.
        var last = Time.Now - TimeSpan.FromMilliseconds(gapMs);
        core.lastTimePlayErase = last;
        // Already well past the one unit a scratch needs, so only the time decides.
        core.distanceMove = 5;

        _game.Host.Pointer.MoveTo(new Vector2(541, 100));
        _game.Host.Step();

        Assert.Equal(plays, core.lastTimePlayErase != last);
        // Playing resets the distance. Otherwise it stays at about 5, and the one-decimal
        // precision absorbs the tiny move.
        Assert.Equal(plays ? 0f : 5f, core.distanceMove, 1);
    }

    [Fact]
    public void AFingerThatMovesLessThanOneUnitPlaysNoScratch()
    {
        var core = _game.Core;
        _game.Host.Pointer.Press(new Vector2(540, 100));
        // Swings between x 540 and 541. The first move changes nothing, so 39 one-pixel moves must
        // together keep distanceMove below 1.
        for (var i = 0; i < 40; i++)
        {
            _game.Host.Pointer.MoveTo(new Vector2(540 + (i % 2), 100));
        }

        // Queued input is taken one entry a frame: the press and 40 moves need 41 frames.
        _game.Host.RunFrames(41);
        Assert.Equal(default, core.lastTimePlayErase);
        Assert.True(core.distanceMove < 1f);
    }

    [Fact]
    public void TheNextLevelComesFromThePreloadWhenItIsReady()
    {
        // The preload begins only after some game time, and the level is then drawn in real time,
        // so both kinds of waiting are needed.
        _game.Host.Advance(1.5);
        Assert.True(_game.RunUntilReal(() => _game.Loader.nextLevel is not null));
        Assert.Equal("Level_2", _game.Loader.nextLevel?.Name);
        Bus.PostEvent(EventID.OnCheckLevelPass);

        Bus.PostEvent(EventID.InitLevel);

        // Placed at once, from the preload, without waiting for a load.
        Assert.Equal("Level_2", _game.Loader.levelInstance?.Name);
        // The loader has handed the preloaded level over and no longer keeps it as the next one.
        Assert.Null(_game.Loader.nextLevel);
    }

    [Fact]
    public void ANextPressBeforeThePreloadLoadsTheLevelAgain()
    {
        Bus.PostEvent(EventID.OnCheckLevelPass);
        Bus.PostEvent(EventID.InitLevel);
        // Nothing was preloaded yet, so nothing new is placed at once.
        Assert.Null(_game.Loader.nextLevel);
        // The finished level stays in place until its successor has loaded.
        Assert.Equal("Level_1", _game.Loader.levelInstance?.Name);

        _game.WaitForLevel("Level_2");
        // Exactly one reference: an early press must not leave a second hold on the same level.
        Assert.Equal(1, AssetLoader.Of(_game.Host.World).References("Level/Level_2"));
    }

    [Fact]
    public void PickingAnotherStageReleasesThePreloadedOne()
    {
        _game.Host.Advance(1.5);
        Assert.True(_game.RunUntilReal(() => _game.Loader.nextLevel is not null));
        var data = DataManager.Instance;
        // Index 4 is Level_5, not the Level_2 that was preloaded.
        var fifth = data.StagesAsset!.StageStatus(4)!;
        fifth.isUnlocked = true;
        data.CurrentStage = fifth;

        Bus.PostEvent(EventID.InitLevel);
        _game.WaitForLevel("Level_5");

        // The unused preload must give its reference back, or the level would stay in memory.
        Assert.Equal(0, AssetLoader.Of(_game.Host.World).References("Level/Level_2"));
    }

    [Fact]
    public void WhenTwoLevelsAreAskedForBeforeEitherLoadsOnlyTheLatestIsPlaced()
    {
        var data = DataManager.Instance;
        var third = data.StagesAsset!.StageStatus(2)!;
        var fourth = data.StagesAsset.StageStatus(3)!;
        third.isUnlocked = fourth.isUnlocked = true;
        data.CurrentStage = third;
        Bus.PostEvent(EventID.InitLevel);
        data.CurrentStage = fourth;
        // No frame runs between the two requests, so neither level can have been placed yet.
        Bus.PostEvent(EventID.InitLevel);

        _game.WaitForLevel("Level_4");
        // Gives a late Level_3 the chance to appear before the count.
        _game.Host.RunFrames(5);

        Assert.Single(_game.Loader.Transform.GameObject.Walk(), g => g.GetComponent<Level>() is not null && g.ActiveInHierarchy);
        Assert.Equal(0, AssetLoader.Of(_game.Host.World).References("Level/Level_3"));
        // Level_1 at start, then only Level_4.
        Assert.Equal(2, _game.Count(EventID.InitLevelInfo));
    }

    [Fact]
    public void OnTheKiteLevelATapWinsNothingAndOnlyTheDrawnStringWins()
    {
        var data = DataManager.Instance;
        var line = data.StagesAsset!.StageStatus(5)!;
        line.isUnlocked = true;
        data.CurrentStage = line;
        Bus.PostEvent(EventID.InitLevel);
        _game.WaitForLevel("Level_6");
        // Records what is drawn in order, so a later item lies above an earlier one.
        var recorder = new Engine.Rendering.RecordingRenderer();
        _game.Host.World.Renderer = recorder;
        var definition = GameBoot.Definition("Level_6");

        // Anywhere, and on the kite alone: the string must run from the hand to the kite.
        _game.Host.Pointer.Press(new Vector2(300, 900)).Release();
        _game.Host.RunFrames(3);
        // A stroke of a single point, the last of the solution, which is a tap on the kite.
        _game.Stroke(new[] { definition.Solution[^1] });
        Assert.Equal(0, _game.Count(EventID.OnCheckLevelPass));
        Assert.Equal(0, _game.Count(EventID.FinishLevel));

        var screen = StageGeometry.Of(_game.Host.World).StrokeOnScreen(definition.Solution);
        // Sent by hand and not through Stroke, which would release the pointer before the
        // unfinished line could be examined.
        _game.Host.Pointer.Press(screen[0]);
        foreach (var p in screen.Skip(1))
        {
            _game.Host.Pointer.MoveTo(p);
        }

        // One press and Count - 1 moves take Count frames, and the button is still down
        // afterwards.
        _game.Host.RunFrames(screen.Count);
        // While drawing, the line lies over the whole picture and under the pencil.
        var names = recorder.Items.Select(i => i.Name).ToList();
        var lineAt = names.IndexOf("Line");
        Assert.True(lineAt >= 0, string.Join(", ", names));
        Assert.True(names.IndexOf("Pencil") > lineAt);
        Assert.All(definition.Parts.Select(p => names.IndexOf(p.Name)), i => Assert.True(i < lineAt));

        _game.Host.Pointer.Release();
        _game.Host.RunFrames(2);
        // The payload tells how the line ran: it has to touch the hint and no wall, and one
        // drawing may post only one check.
        var check = Assert.IsType<CheckData>(Assert.Single(_game.Posted, p => p.Id == EventID.OnCheckLevelPass).Payload);
        Assert.True(check.touchHint && !check.touchWall);
        Assert.Equal(1, _game.Count(EventID.FinishLevel));
    }
}
