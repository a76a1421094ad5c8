/*
 * Runs the complete game in a headless host, takes the window away and gives it back, and compares
 * the state before, during and after. The music must duck and recover while the tutorial's looping
 * animation carries on untouched.
 */
using Rubout.Engine.Input;
using Rubout.Engine.Storage;
using Rubout.Engine.Tweening;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The whole game while the player leaves the window and comes back.</summary>
[Collection("World")]
public sealed class WindowAwayTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each row, so each run has its own save folder, and Dispose
    /// removes it.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-away-").FullName;

    public void Dispose() => Support.TempRoot.Delete(_root);

    public static TheoryData<int, WindowState> Tutorials => new()
    {
        // The hand rubbing level 1's card; on level 2 it nudges towards the hint button.
        { 1, WindowState.Unfocused },
        { 2, WindowState.Unfocused | WindowState.Minimised },
    };

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void TheTutorialHandKeepsItsLoopWhileTheMusicDucksAndReturns(int level, WindowState away)
    {
        using var game = new GameBoot(AppFolders.UnderRoot(_root));
        game.WaitForLevel("Level_1");
        if (level == 2)
        {
            // The index is zero-based, so 1 is Level_2. The stage has to be set before InitLevel
            // is posted, because the event loads the current one.
            DataManager.Instance.CurrentStage = DataManager.Instance.StagesAsset!.StageStatus(1);
            EventDispatcher.Instance.PostEvent(EventID.InitLevel);
            game.WaitForLevel("Level_2");
        }

        game.Host.Advance(1);
        var hud = game.Host.World.FindObjectOfType<UIIngame>()!;
        // Kept to compare by reference later. It may be null, as the hand can be moved by a tween
        // that is not stored here.
        var loop = hud.finishMove;
        Assert.True(hud.hand!.ActiveSelf && Tween.IsTweening(hud), "the tutorial hand is not moving before the player leaves");
        var tutorials = game.Count(EventID.ShowTutorial);

        game.Host.Input.SetWindow(away);
        // Long enough for the fade to finish, so the gain can be compared exactly.
        game.Host.Advance(3);
        Assert.True(MusicManager.IsDucked);
        Assert.Equal(MusicManager.DuckedGain, MusicManager.MusicVoice!.Gain);

        game.Host.Input.SetWindow(WindowState.Normal);
        game.Host.Advance(2);
        Assert.False(MusicManager.IsDucked);
        Assert.Equal(1f, MusicManager.MusicVoice.Gain);
        // The same loop goes on: not stopped, not started again.
        Assert.True(hud.hand.ActiveSelf && Tween.IsTweening(hud), "the tutorial hand stopped");
        Assert.Same(loop, hud.finishMove);
        Assert.True(loop is null || loop.IsPlaying);
        // An unchanged count shows that the tutorial was not announced again on return.
        Assert.Equal(tutorials, game.Count(EventID.ShowTutorial));
    }
}
