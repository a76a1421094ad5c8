/*
 * Covers the sound manager's pool of effect voices, its temporary voices, battle tracks and clip
 * table. The fixture supplies the world and clips of known length, and the Manager helper adds a
 * manager and steps once so that it starts. Tests then make static calls, advance time past or
 * just short of a clip's length, and count playing pool voices with Busy and temporary objects
 * with Temps.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;
using Rubout.Game.Audio;

namespace Rubout.Game.Tests.Audio;

[Collection("World")]
public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// Made before the log capture and disposed after it, so the capture lies within the world's
    /// lifetime.
    /// </summary>
    private readonly SoundFixture _fx = new();
    private readonly LogCapture _log = Log.Capture();

    public void Dispose()
    {
        _log.Dispose();
        _fx.Dispose();
    }

    /// <summary>
    /// Temporary voices are found by object name, since they are not in the pool list.
    /// </summary>
    private static IEnumerable<GameObject> Temps(string clip) =>
        World.Require().AllObjects(false).Where(g => g.Name == "TempAudio - " + clip);

    private SoundManager Manager(Toggle? toggle = null, bool loadAll = false)
    {
        var m = new GameObject("SoundManager").AddComponent<SoundManager>();
        m.soundToggle = toggle;
        m.loadAllSoundsAtStart = loadAll;
        // Without an intro no pool voice is playing when a test begins, so Busy starts at 0.
        m.soundIntro = string.Empty;
        _fx.Host.Step();
        return m;
    }

    /// <summary>
    /// Counts the pool only; a battle track or an effect on a temporary voice does not show here.
    /// </summary>
    private static int Busy => SoundManager.soundObjList.Count(v => v.aSource.IsPlaying);

    [Fact]
    public void StartMakesTheNamedPoolWarnsWithoutASwitchAndPlaysTheIntro()
    {
        var m = new GameObject("SoundManager").AddComponent<SoundManager>();
        _fx.Host.Step();

        Assert.Equal(10, SoundManager.soundObjList.Count);
        Assert.All(SoundManager.soundObjList, v => Assert.Equal("SoundObj", v.voiceObject.Name));
        Assert.All(SoundManager.soundObjList, v => Assert.Same(m.Transform, v.voiceObject.Transform.Parent));
        Assert.Contains("[SoundManager]  soundToggle NULL", _log.TextsAt(LogLevel.Warning));
        Assert.Equal(1, Busy);
        // The order is that of loading: the Sounds folder first, capitals before small letters,
        // then Level. The second Twin adds no key.
        Assert.Equal(new[] { "Hint", "Twin", "sfx_click", "sfx_intro", "lv3" }, SoundManager.allSounds!.Keys);
    }

    [Fact]
    public void EmptyNamesAndMissingClipsPlayNothingAndOnlyMissingOnesWarn()
    {
        Manager();
        // Drops the warning about the missing switch that starting the manager has just logged.
        _log.Clear();
        SoundManager.Play(string.Empty);
        Assert.Empty(_log.Lines);

        SoundManager.Play("Nope");
        SoundManager.PlayBattle("Nope");
        var warning = "[SoundManager]  There is no sound file with the name [Nope] in any of the Resources folders.\n Check that the spelling of the fileName (without the extension) is correct or if the file exists in under a Resources folder";
        Assert.Equal(new[] { warning, warning }, _log.TextsAt(LogLevel.Warning));
        Assert.Equal(0, Busy);

        SoundManager.LoadAllSounds("Nowhere");
        Assert.Contains("[LoadAllSounds] Nowhere is not correct!?", _log.TextsAt(LogLevel.Error));
    }

    [Fact]
    public void WithTheSwitchOffOnlyPreloadingWorks()
    {
        var m = Manager(Switches.Control("Sound", false));
        SoundManager.Play("Hint");
        m.UIPlay("Hint");
        SoundManager.PlayBattle("lv3");
        SoundManager.PreloadLevel("lv3");

        Assert.Equal(0, Busy);
        Assert.Empty(Temps("lv3"));
        // Only the preload filled the table; the refused plays did not even load their clips.
        Assert.Equal(new[] { "lv3" }, SoundManager.allSounds!.Keys);
    }

    /// <summary>
    /// Twin is 0.2 s long in Sounds and 0.6 s in Sounds/Level. Bulk loading and Play find the
    /// first, battle and preload the second.
    /// </summary>
    [Theory]
    [InlineData("bulk", 0.2f)]
    [InlineData("play", 0.2f)]
    [InlineData("battle", 0.6f)]
    [InlineData("preload", 0.6f)]
    public void TheFirstLoadOfANameDecidesItsClipForGood(string first, float length)
    {
        Manager();
        switch (first)
        {
            case "bulk": SoundManager.LoadAllSounds(string.Empty); break;
            case "play": SoundManager.Play("Twin"); break;
            case "battle": SoundManager.PlayBattle("Twin"); break;
            default: SoundManager.PreloadLevel("Twin"); break;
        }

        // Later loads by the other routes must leave the stored clip alone, whichever came first.
        SoundManager.LoadAllSounds(string.Empty);
        SoundManager.PreloadLevel("Twin");
        Assert.Equal(length, SoundManager.allSounds!["Twin"].Length, 3);
        SoundManager.PlayBattle("Twin");
        Assert.Equal(length, SoundManager.currentBattle!.Clip!.Length, 3);
    }

    [Fact]
    public void AnEleventhEffectSpillsOntoATemporaryVoiceThatLivesForItsClip()
    {
        Manager();
        // Ten plays fill the pool and the eleventh needs a voice of its own.
        for (var i = 0; i < 11; i++)
        {
            SoundManager.Play("Hint");
        }

        Assert.Equal(10, Busy);
        var temp = Assert.Single(Temps("Hint"));
        Assert.True(temp.GetComponent<AudioVoice>()!.IsPlaying);

        // The clip lasts 0.5 s: at 0.45 s the temporary object is still there, at 0.55 s it is
        // gone and the pool is idle.
        _fx.Host.Advance(0.45);
        Assert.True(temp.IsAlive());
        _fx.Host.Advance(0.1);
        Assert.False(temp.IsAlive());
        Assert.Equal(0, Busy);
    }

    [Fact]
    public void ABattleTrackNeedsAnIdlePooledVoiceButDoesNotUseIt()
    {
        Manager();
        SoundManager.PlayBattle("lv3");
        var battle = SoundManager.currentBattle!;
        Assert.Equal("TempAudio - lv3", battle.GameObject.Name);
        Assert.True(battle.IsPlaying);
        Assert.Equal(0, Busy);

        // With the ten voices taken, the second PlayBattle is refused: the same battle voice stays
        // current and no second object appears.
        for (var i = 0; i < 10; i++)
        {
            SoundManager.Play("Hint");
        }

        SoundManager.PlayBattle("lv3");
        Assert.Same(battle, SoundManager.currentBattle);
        Assert.Single(Temps("lv3"));
    }

    [Fact]
    public void TurningTheSwitchOffStopsTheBattleButNotEffectsAndOnClicks()
    {
        var toggle = Switches.Control("Sound", true);
        Manager(toggle);
        SoundManager.PlayBattle("lv3");
        SoundManager.Play("Hint");
        toggle.IsOn = false;
        Assert.False(SoundManager.currentBattle!.IsPlaying);
        Assert.Equal(1, Busy);

        // Lets the 0.5 s Hint run out, so the one busy voice after switching on is the click.
        _fx.Host.Advance(0.6);
        toggle.IsOn = true;
        Assert.Equal(1, Busy);
        Assert.True(SoundManager.allSounds!.ContainsKey("sfx_click"));
    }

    [Fact]
    public void StopBattleAfterTheTrackDestroyedItselfDoesNothing()
    {
        Manager();
        SoundManager.PlayBattle("lv3");
        // The track is 2 s long, so its object has destroyed itself by now. currentBattle still
        // refers to it, and StopBattle has to cope with that.
        _fx.Host.Advance(2.1);
        Assert.False(SoundManager.currentBattle.IsAlive());
        SoundManager.StopBattle();
        Assert.Empty(Temps("lv3"));
    }

    [Fact]
    public void WithoutAManagerEverythingIsSilent()
    {
        // No manager is added in this test, so these calls must neither throw nor load a clip.
        SoundManager.Play("Hint");
        SoundManager.PlayBattle("lv3");
        SoundManager.PreloadLevel("lv3");
        SoundManager.StopBattle();
        Assert.Empty(SoundManager.allSounds!);
        Assert.Equal(string.Empty, SoundManager.TAG);
    }
}
