/*
 * Boots the whole game without a window and checks what the player sees over the picture: progress
 * bar, riddle plate, buttons, pointing hand and the answer to a missed stroke. Each test waits for
 * a level by name, then drives it with pointer input, posted events or simulated time before it
 * reads the UIIngame found in the world. Progress, events and sounds live in shared objects such
 * as DataManager.Instance and SoundManager.allSounds, which the tests change directly once the
 * game is up. Sound checks come in pairs: Mark before the action, MarkedPlayed after it, and the
 * latter moves time on.
 */
using System.Numerics;
using Rubout.Engine.Audio;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Gameplay;
using Rubout.Game.Gameplay.Content;
using Rubout.Game.Scene;
using Rubout.Game.Tests.Gameplay;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.UI;

/// <summary>The in-game display in the whole game scene, booted headless from the shipped content.</summary>
[Collection("World")]
public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts from an empty save folder and
    /// no progress carries over.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-hud-").FullName;

    /// <summary>
    /// Runs after the test method has returned, so the game declared with using is already closed
    /// when its folder is deleted.
    /// </summary>
    public void Dispose() => Support.TempRoot.Delete(_root);

    private GameBoot Boot() => new(AppFolders.UnderRoot(_root));

    private static UIIngame Hud(GameBoot game) => game.Host.World.FindObjectOfType<UIIngame>()!;

    /// <summary>
    /// Works for UI elements only, because the cast throws on a plain scene Transform. The result
    /// is used as a pointer position.
    /// </summary>
    private static Vector2 ScreenOf(Transform element) => ((RectTransform)element).WorldBounds().Center;

    /// <summary>
    /// Swaps an effect for a silent clip a minute long, so that a voice still busy long after
    /// everything else has ended can only be playing that effect.
    /// </summary>
    private static void Mark(string sound) => SoundManager.allSounds![sound] = new AudioClip(sound, new float[44100 * 60], 1, 44100);

    /// <summary>Whether a marked effect was played: some voice is still busy after three more seconds.</summary>
    private static bool MarkedPlayed(GameBoot game)
    {
        // Moves the whole game on, so whatever is asserted afterwards sees the state three seconds
        // later. The marked clip has 44100 * 60 samples at 44100 a second, which is 60 seconds,
        // and outlasts the wait.
        game.Host.Advance(3);
        return SoundManager.soundObjList.Any(v => v.aSource.IsPlaying);
    }

    /// <summary>
    /// The columns are the battle list, the zero-based current index, the expected x of the cells
    /// and how many of them are ticked. In the second row two cells, 10 and 11, come before the
    /// current 12, and the divisor is 5 because six cells leave five gaps.
    /// </summary>
    public static TheoryData<int[], int, float[], int> Ranges => new()
    {
        // Ten cells for 0..9 at -W/2, -W/2 + W/9, ..., +W/2; three passed.
        { new[] { 10 }, 3, Enumerable.Range(0, 10).Select(i => (-0.5f + (i / 9f)) * HudLayout.BarWidth).ToArray(), 3 },
        // The run after the first battle: levels 11 to 15.
        { new[] { 10, 16 }, 12, Enumerable.Range(0, 6).Select(i => (-0.5f + (i / 5f)) * HudLayout.BarWidth).ToArray(), 2 },
        // A range of one level has no spacing: its cell sits in the middle.
        { new[] { 1 }, 0, new[] { 0f }, 0 },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void TheProgressBarSpreadsItsCellsFromEdgeToEdgeAndMarksPassedCurrentAndBattle(int[] battles, int current, float[] xs, int passed)
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        // The battle list and the stage are replaced only after the level is up, so the bar is
        // worked out from this row alone while the picture stays that of level 1.
        var data = DataManager.Instance;
        data.battleAsset = new BattleAsset { BattleLevel = battles.ToList() };
        data.CurrentStage = new StageData { index = current, level = current + 1, name = "Level_1" };
        var hud = Hud(game);

        // The second call must leave the same cells as the first. If a rebuild added to the old
        // cells, the count below would double.
        hud.SetupProgressBar();
        hud.SetupProgressBar();

        var cells = hud.progressBar!.GetChilds().Select(t => t.GameObject.GetComponent<ProgressItem>()!).ToList();
        Assert.Equal(xs.Length, cells.Count);
        for (var i = 0; i < xs.Length; i++)
        {
            Assert.Equal(xs[i], cells[i].Transform.LocalPosition.X, 3);
        }

        // Whole lists are compared, so a tick or battle mark on a wrong cell fails just as a
        // missing one does. Ticks cover the first cells, and the battle mark sits on the last.
        Assert.Equal(Enumerable.Range(0, xs.Length).Select(i => i < passed).ToList(), cells.Select(c => c.tick!.ActiveSelf).ToList());
        Assert.Equal(Enumerable.Range(0, xs.Length).Select(i => i == xs.Length - 1).ToList(), cells.Select(c => c.cellBattle!.ActiveSelf).ToList());
        Assert.Single(cells, c => c.current!.ActiveSelf);
        Assert.Equal(current, cells.Single(c => c.current!.ActiveSelf).index);
    }

    [Fact]
    public void TheRiddlePlateIsTheTextsSizePlusItsMarginAndFollowsALanguageChange()
    {
        // 300 + 150 by 60 + 40 gives 450 by 100. The later checks apply the same margin to the
        // label's live layout.
        Assert.Equal(new Vector2(450, 100), UIIngame.PlateFor(new Vector2(300, 60)));

        using var game = Boot();
        game.WaitForLevel("Level_1");
        var hud = Hud(game);
        var label = hud.txtQuestion!;
        // A function rather than a stored value, because the layout has to be measured again after
        // the language changes.
        Vector2 Text() => new(label.CurrentLayout.Width, label.CurrentLayout.Height);

        Assert.Equal("Grumpy cloud! Bring back the sunshine!", label.Text);
        Assert.Equal("LEVEL 1", hud.txtCurrentLevel!.Text);
        Assert.Equal(Text() + new Vector2(150, 40), hud.bgText!.Size);
        // Kept for the last check: it shows that the plate was really resized and did not merely
        // satisfy the formula by standing still.
        var english = hud.bgText.Size;

        LocalizationSetup.ChangeLanguage("German");

        Assert.Equal(Engine.Localization.LocalizationTable.Current.Get("Hint_Level_1"), label.Text);
        Assert.Equal("LEVEL 1", hud.txtCurrentLevel.Text);
        Assert.Equal(Text() + new Vector2(150, 40), hud.bgText.Size);
        Assert.NotEqual(english, hud.bgText.Size);
    }

    [Theory]
    [InlineData("last level", true, false)]
    [InlineData("battle running", false, true)]
    [InlineData("plain level", false, false)]
    public void WinLevelShowsTheNextButtonOnlyOutsideBattlesAndBeforeTheLastLevel(string what, bool isEnd, bool isBattle)
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        var hud = Hud(game);
        // Both flags must be in place before the event is posted. No frame runs between the post
        // and the check, so the button has to change within the PostEvent call.
        hud.isEnd = isEnd;
        hud.isBattle = isBattle;

        EventDispatcher.Instance.PostEvent(EventID.WinLevel);

        Assert.True(hud.btnNext!.GameObject.ActiveSelf == !(isEnd || isBattle), what);
    }

    [Fact]
    public void APassShowsTheTickForASecondAndAHalfThenTheNextButtonWhoseReleasePassesNothing()
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        var hud = Hud(game);
        game.Host.Advance(0.5);
        Assert.True(hud.hand!.ActiveSelf);

        game.Stroke(GameBoot.Definition("Level_1").Solution);
        Assert.True(hud.tick!.ActiveSelf);
        Assert.False(hud.btnHint!.GameObject.ActiveSelf);
        Assert.False(hud.hand.ActiveSelf);
        // The two waits bracket the second and a half: the tick is still up after 1.4 seconds and
        // gone after 1.6.
        game.Host.Advance(1.4);
        Assert.True(hud.tick.ActiveSelf);
        game.Host.Advance(0.2);
        Assert.False(hud.tick.ActiveSelf);

        Assert.True(game.RunUntilReal(() => game.Count(EventID.WinLevel) == 1));
        Assert.True(hud.btnNext!.GameObject.ActiveSelf);
        var data = DataManager.Instance;
        // Once the win is announced, the current stage is already the next one. This is level 2's
        // record, and the press on the button must leave it untouched.
        var second = data.CurrentStage!;
        var at = ScreenOf(hud.btnNext.Transform);
        // Makes sure the point hits the button; otherwise the press below would try something else
        // and prove nothing about it.
        Assert.Same(hud.btnNext.GameObject, UISystem.HitTest(at)?.GameObject);

        // A press that wanders over the picture before it lets go, as a hurried click does.
        game.Host.Pointer.Press(at).Wait(2).MoveTo(at + new Vector2(0, 60)).MoveTo(at).Release();
        // Marked before level 2 arrives, so that a release wrongly judged as a stroke on the new
        // picture would be heard by the last check.
        Mark(Level.NotQuiteSound);
        var level2 = game.WaitForLevel("Level_2");
        game.Host.RunFrames(5);

        // Both counts stay at the one from level 1's own pass. A release counted as a stroke would
        // raise them, add a success to level 2 or unlock index 2, which is level 3.
        Assert.Equal(1, game.Count(EventID.FinishLevel));
        Assert.Equal(1, game.Count(EventID.OnCheckLevelPass));
        Assert.Same(second, data.CurrentStage);
        Assert.Equal(0, second.successCount);
        Assert.False(data.StagesAsset!.StageStatus(2)!.isUnlocked);
        Assert.All(level2.listNeedDeleteCard.Concat(level2.listOtherCards), c => Assert.Equal(0f, c.ErasedFraction));
        Assert.False(hud.btnNext.GameObject.ActiveSelf);
        Assert.True(hud.btnHint.GameObject.ActiveSelf);
        Assert.Equal("LEVEL 2", hud.txtCurrentLevel!.Text);
        Assert.False(MarkedPlayed(game));
    }

    [Fact]
    public void TheEraseDemonstrationTracesLevelOnesCardWithTheFingertip()
    {
        using var game = Boot();
        var level = game.WaitForLevel("Level_1");
        var hud = Hud(game);
        Assert.True(game.Host.RunUntil(() => hud.hand!.ActiveSelf, maxFrames: 60));
        var pointer = hud.hand!.GetComponent<WorldPointer>()!;
        // The hand is placed a little away from the spot it points at, so this offset, scaled to
        // world units, is taken off its position to get the fingertip.
        var tipOffset = UIIngame.HintHandOffset * hud.worldScale;
        var card = level.listNeedDeleteCard[0].GetComponent<SpriteRenderer>()!.Bounds;

        var tips = new List<Vector2>();
        // Takes a sample every 0.8 seconds, starting when the hand appears. The four samples are
        // compared in order with tutorialPath, so they also fix its length at four points and its
        // pace.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(hud.hand.ActiveSelf);
            tips.Add(pointer.worldPosition - tipOffset);
            game.Host.Advance(0.8);
        }

        Assert.All(tips, t => Assert.True(card.Contains(t), $"fingertip {t} is off the card {card}"));
        Assert.Equal(hud.tutorialPath.Select(p => p - tipOffset), tips, new Near(0.05f));
    }

    [Fact]
    public void LevelTwosFirstPlayPointsAtTheHintButtonAndItsHintIsFree()
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        game.Stroke(GameBoot.Definition("Level_1").Solution);
        EventDispatcher.Instance.PostEvent(EventID.InitLevel);
        game.WaitForLevel("Level_2");
        var hud = Hud(game);
        Assert.True(game.Host.RunUntil(() => hud.hand!.ActiveSelf, maxFrames: 60));

        var pointer = hud.hand!.GetComponent<WorldPointer>()!;
        var button = WorldPointer.WorldOf(hud.btnHint!.Transform);
        Assert.True(hud.hand.ActiveSelf);
        Assert.Equal(button + (UIIngame.ButtonHandOffset * hud.worldScale), pointer.worldPosition, new Near(0.05f));
        // After 0.7 seconds the hand stands at the far end of its nudge towards or away from the
        // button, which shows that it moves and is not just parked there.
        game.Host.Advance(0.7);
        Assert.Equal(button + ((UIIngame.ButtonHandOffset + UIIngame.ButtonHandNudge) * hud.worldScale), pointer.worldPosition, new Near(0.05f));

        // Counted before the press, so that only the increase matters and not how many hints were
        // posted earlier.
        var hints = game.Count(EventID.ShowHint);
        Mark("Hint");
        var at = ScreenOf(hud.btnHint.Transform);
        game.Host.Pointer.Press(at).Wait(2).Release();
        game.Host.RunFrames(4);

        Assert.Equal(hints + 1, game.Count(EventID.ShowHint));
        // The free hint is told by its event carrying no payload.
        Assert.Null(game.Posted.Last(p => p.Id == EventID.ShowHint).Payload);
        Assert.False(hud.btnHint.GameObject.ActiveSelf);
        Assert.False(hud.hand.ActiveSelf);
        Assert.True(MarkedPlayed(game));
    }

    [Fact]
    public void TheHandPointingAtTheHintButtonStaysWithLevelTwoWhenThePlayerPicksAnotherLevel()
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        game.Stroke(GameBoot.Definition("Level_1").Solution);
        EventDispatcher.Instance.PostEvent(EventID.InitLevel);
        game.WaitForLevel("Level_2");
        var hud = Hud(game);
        Assert.True(game.Host.RunUntil(() => hud.hand!.ActiveSelf, maxFrames: 60));

        // Back to level 1 from the list, as a level-list cell does.
        DataManager.Instance.CurrentStage = DataManager.Instance.StagesAsset!.StageStatus(0);
        EventDispatcher.Instance.PostEvent(EventID.InitLevel);
        game.WaitForLevel("Level_1");
        // Long enough for a leftover movement of level 2's hand to show itself on level 1.
        game.Host.Advance(2);

        Assert.False(hud.hand!.ActiveSelf);
        // A hidden hand is not enough: a tween still tied to the HUD could bring it back later.
        Assert.False(Tween.IsTweening(hud));
    }

    /// <summary>
    /// The first two rows bracket the ten seconds. The third waits as long as the second, so only
    /// the rubbing can explain why the hand stays away.
    /// </summary>
    [Theory]
    [InlineData(false, 9.5, false)]
    [InlineData(false, 10.5, true)]
    [InlineData(true, 10.5, false)]
    public void OnAFirstPlayOfLevelOneTheHandComesBackAfterTenSecondsWithoutAStroke(bool erasing, double seconds, bool back)
    {
        using var game = Boot();
        game.WaitForLevel("Level_1");
        var hud = Hud(game);
        game.Host.Advance(0.3);
        // A hint hides the hand, as the game's hint flow does.
        EventDispatcher.Instance.PostEvent(EventID.ShowHint);
        Assert.False(hud.hand!.ActiveSelf);

        if (erasing)
        {
            // Rubbing somewhere off the card, on and off, keeps the hand away.
            var camera = Camera.Main!;
            var grass = camera.WorldToScreenPoint(new Vector3(LevelSpace.ToWorld(120, 1300), 0));
            // For 10.5 seconds this makes four rounds, at t = 0, 3, 6 and 9. At least 12 seconds
            // pass in all, yet no quiet stretch comes near ten, so each press has to restart the
            // wait.
            for (var t = 0.0; t < seconds; t += 3)
            {
                game.Host.Pointer.Press(new Vector2(grass.X, grass.Y)).Wait(30).Release();
                game.Host.Advance(3);
            }
        }
        else
        {
            game.Host.Advance(seconds);
        }

        Assert.Equal(back, hud.hand.ActiveSelf);
    }

    /// <summary>
    /// The number says how many points of the solution are drawn; 0 stands for a click on the grass
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("a click on the grass, which erases nothing", 0, false)]
    [InlineData("a start on the cloud that stops well short of half of it", 4, true)]
    public void AMissedStrokeShakesThePictureWithASoftSoundAndAStrayClickDoesNot(string what, int points, bool told)
    {
        using var game = Boot();
        var level = game.WaitForLevel("Level_1");
        // Taken before any input, as the place the picture has to leave during the shake and
        // return to afterwards.
        var rest = level.Transform.Position;
        game.Host.Advance(3);
        Mark(Level.NotQuiteSound);

        if (points == 0)
        {
            var grass = Camera.Main!.WorldToScreenPoint(new Vector3(LevelSpace.ToWorld(120, 1300), 0));
            game.Host.Pointer.Press(new Vector2(grass.X, grass.Y)).Wait(1).Release();
            game.Host.RunFrames(3);
        }
        else
        {
            game.Stroke(GameBoot.Definition("Level_1").Solution.Take(points));
        }

        Assert.Equal(0, game.Count(EventID.OnCheckLevelPass));
        Assert.All(level.listNeedDeleteCard, c => Assert.Equal(0f, c.ErasedFraction));
        // The order of these checks matters. The position is read while the shake is still under
        // way, then MarkedPlayed lets three seconds pass, and only after that can the picture be
        // expected back at rest.
        Assert.True(told == (level.Transform.Position != rest), what);
        Assert.True(told == MarkedPlayed(game), what);
        Assert.Equal(rest, level.Transform.Position);
    }

    /// <summary>
    /// Lets xUnit compare positions that differ by up to the tolerance, measured as a straight
    /// distance and not for each axis.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Positions within tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
