/*
 * Checks the timing of what a level shows around play: the closing routine, the tutorial, the
 * pulsing hint marks and the start of a battle. Most tests boot the game, choose a stage through
 * DataManager, post InitLevel and wait for that level; the hint test builds a bare Level on a
 * headless host instead. Times are bracketed on the game's own clock by stepping frames, so
 * nothing depends on how fast the machine runs.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;

namespace Rubout.Game.Tests.Gameplay;

[Collection("World")]
public sealed class LevelPresentationTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-show-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    [Theory]
    [InlineData(false, EventID.WinLevel, 2.0)]
    [InlineData(true, EventID.WinAllGame, 1.0)]
    public void TheClosingRoutineEndsWithTheRightMessageAfterItsWait(bool lastStage, EventID expected, double wait)
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        game.WaitForLevel("Level_1");
        var data = DataManager.Instance;
        // The closing message depends on the stage that is current, so the last stage is unlocked,
        // made current and placed before the pass is posted.
        if (lastStage)
        {
            var last = data.StagesAsset!.list[^1];
            last.isUnlocked = true;
            data.CurrentStage = last;
            EventDispatcher.Instance.PostEvent(EventID.InitLevel);
            game.WaitForLevel(last.name!);
        }

        var level = game.Placed!;
        // Read from the level itself, so the expected time follows the animation when it is
        // changed.
        var closing = level.skeletonAnimations[0].GetDuration("3");
        EventDispatcher.Instance.PostEvent(EventID.OnCheckLevelPass);
        var passedAt = Time.UnscaledElapsed;
        double? at = null;
        // Registering after the pass is early enough, because the message is due 1.5 s later at
        // the soonest. The ??= keeps the first arrival if there are more.
        EventDispatcher.Instance.RegisterListener(expected, _ => at ??= Time.UnscaledElapsed);

        Assert.True(game.Host.RunUntil(() => at is not null, maxFrames: 2000));

        // 1.5 s before the closing animation, the animation itself, then the wait.
        Assert.InRange(at!.Value - passedAt, 1.5 + closing + wait - 0.05, 1.5 + closing + wait + 0.05);
        // The two endings exclude each other.
        Assert.Equal(0, game.Count(expected == EventID.WinLevel ? EventID.WinAllGame : EventID.WinLevel));
    }

    [Fact]
    public void TheTutorialShowsOnLevelOneOnlyUntilItIsFirstPassed()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        game.WaitForLevel("Level_1");
        game.Host.Advance(0.5);
        Assert.Equal(new object?[] { 1 }, game.Posted.Where(p => p.Id == EventID.ShowTutorial).Select(p => p.Payload));

        EventDispatcher.Instance.PostEvent(EventID.OnCheckLevelPass);
        var data = DataManager.Instance;
        // InitLevel places the current stage, so the first one is chosen again to bring Level_1
        // back after its pass.
        data.CurrentStage = data.StagesAsset!.list[0];
        EventDispatcher.Instance.PostEvent(EventID.InitLevel);
        game.WaitForLevel("Level_1");
        game.Host.Advance(0.5);

        // The count covers both visits, so one means the second visit showed nothing.
        Assert.Equal(1, game.Count(EventID.ShowTutorial));
    }

    [Fact]
    public void HintMarksPulseWithDelaysStaggeredAcrossOneSecond()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Level_hints");
        // Kept inactive until the hints are listed, so the level wakes up with the complete list.
        root.SetActive(false);
        var level = root.AddComponent<Level>();
        for (var i = 0; i < 3; i++)
        {
            var mark = new GameObject("hint " + i).AddComponent<SpriteRenderer>();
            mark.Transform.SetParent(root.Transform);
            mark.Color = Color.Clear;
            level.hints.Add(mark);
        }

        root.SetActive(true);
        host.Step();
        EventDispatcher.Instance.PostEvent(EventID.ShowHint);

        var started = new double?[3];
        host.RunUntil(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                // A start is the first moment a mark is seen below full alpha. The marks begin
                // clear, so this works only because ShowHint makes them opaque before the pulse;
                // otherwise the three starts would coincide and the checks below would fail.
                started[i] ??= level.hints[i].Color.A < 0.999f ? Time.UnscaledElapsed : null;
            }

            return started.All(s => s is not null);
        }, maxFrames: 200);

        var first = started[0]!.Value;
        // With three marks the delays are 0, 1/3 and 2/3 of a second. The tolerance of 0.04 s is a
        // little over two frames at 60 a second.
        Assert.InRange(started[1]!.Value - first, 1 / 3.0 - 0.04, 1 / 3.0 + 0.04);
        Assert.InRange(started[2]!.Value - first, 2 / 3.0 - 0.04, 2 / 3.0 + 0.04);
        host.Advance(1.5);
        // The pulse dims a mark but does not take it below 0.4.
        Assert.InRange(level.hints[0].Color.A, 0.4f, 1f);
    }

    [Fact]
    public void ABattleLevelStartsItsBattleFromItsTimeLineThenPlaysNotesAndTrackTwoSecondsLater()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        game.WaitForLevel("Level_1");
        var data = DataManager.Instance;
        var battle = data.StagesAsset!.list.First(s => s.name!.EndsWith("_b", StringComparison.Ordinal));
        battle.isUnlocked = true;
        data.CurrentStage = battle;
        // This field is static and outlives a game, so a track left by an earlier test would
        // satisfy the check at the end.
        SoundManager.currentBattle = null;
        EventDispatcher.Instance.PostEvent(EventID.InitLevel);
        var level = game.WaitForLevel(battle.name!);

        Assert.Equal(1, game.Count(EventID.BattleStart));
        Assert.Contains(battle.level, data.battleAsset!.BattleLevel);
        // The two advances bracket the two-second wait: nothing runs at 1.0 s, and both the time
        // line and the notes run at 2.2 s.
        game.Host.Advance(1.0);
        Assert.False(level.Timeline!.IsPlaying);
        Assert.False(level.musicNoteManager!.isStart);

        game.Host.Advance(1.2);
        Assert.True(level.Timeline.IsPlaying);
        Assert.True(level.musicNoteManager.isStart);
        Assert.NotNull(SoundManager.currentBattle);

        // The score runs to its end and the time line ends the battle.
        Assert.True(game.Host.RunUntil(() => game.Count(EventID.BattleEnd) == 1, maxFrames: 60 * 60));
        // The battle may end only after the last note has been spawned.
        Assert.All(level.musicNoteManager.listNoteInfo, n => Assert.True(n.isSpawn));
    }

    [Fact]
    public void ALevelWithoutTimeLineStillPlaysItsBattleTrackAfterTwoSeconds()
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        var level = game.WaitForLevel("Level_1");
        // Renaming the placed Level_1 gives a level with a battle name but no time line, which
        // isolates the track from the notes.
        level.Name = "Level_9_b";
        SoundManager.currentBattle = null;

        EventDispatcher.Instance.PostEvent(EventID.BattleStart);
        game.Host.Advance(2.0);
        // Still silent at two seconds; the next tenth brings the track.
        Assert.Null(SoundManager.currentBattle);
        game.Host.Advance(0.1);
        Assert.NotNull(SoundManager.currentBattle);
    }
}
