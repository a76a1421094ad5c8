/*
 * Checks the shipped sound files through one clip library shared by the tests, then the audio
 * objects built on them. The file tests load clips by path and measure their samples, without a
 * running world. The last test builds the audio in a headless world, links the switches, and only
 * then steps the host so that the managers start.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Game.Audio;
using Rubout.Game.UI;

namespace Rubout.Game.Tests.Audio;

/// <summary>The committed sounds themselves, and the game scene's audio built on them.</summary>
[Collection("World")]
public sealed class GameSoundsTests
{
    private static readonly ClipLibrary Content = new(Rubout.Engine.Content.ContentPaths.Default);

    public static TheoryData<string> Requested => new()
    {
        "Sounds/sfx_intro", "Sounds/sfx_click", "Sounds/Button", "Sounds/Btn_level", "Sounds/Hint",
        "Sounds/Correct_1", "Sounds/Correct_2", "Sounds/Correct_3", "Sounds/Battle_End", "Sounds/Erase_1", "Sounds/Erase_2",
        "Sounds/Level/lv0", "Sounds/Level/lv7", "Sounds/Level/Level_9_b", "Sounds/Level/Level_10_b", "Sounds/Level/Level_20_b", "Sounds/Level/Level_30_b", "tracks/Background",
    };

    [Theory]
    [MemberData(nameof(Requested))]
    public void EverySoundTheGameAsksForIsThereAndSoundsRight(string path)
    {
        var clip = Content.Load(path);
        Assert.NotNull(clip);
        Assert.Equal(22050, clip.SampleRate);
        var peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 0.95f);
        // A mean near zero rules out a constant offset, which would click whenever the clip starts
        // or stops.
        Assert.InRange(clip.Samples.Average(s => (double)s), -0.005, 0.005);
        // Effects end quietly; nothing is cut off mid-sound.
        if (!path.StartsWith("tracks/", StringComparison.Ordinal))
        {
            Assert.InRange(MathF.Abs(clip.Samples[^1]), 0f, 0.01f);
        }
    }

    [Fact]
    public void TheBackgroundLoopJoinsWithoutAClick()
    {
        var clip = Content.Load("tracks/Background")!;
        Assert.InRange(clip.Length, 30f, 60f);
        var s = clip.Samples;
        var step = MathF.Abs(s[0] - s[^1]);
        // Sorts the jumps between neighbouring samples and takes the one that 99 % of them do not
        // exceed. The jump from the last sample back to the first may be no larger, so the seam
        // hides among the track's own steps.
        var typical = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).OrderBy(d => d).ElementAt(s.Length * 99 / 100);
        Assert.True(step <= typical, $"seam step {step} above the 99th percentile step {typical}");
    }

    [Fact]
    public void ErasingSoundsAreShortEnoughForTheScratchRhythm()
    {
        // The erase controller plays a scratch at most every 270 ms; each should be about that long.
        Assert.InRange(Content.Load("Sounds/Erase_1")!.Length, 0.2f, 0.4f);
        Assert.InRange(Content.Load("Sounds/Erase_2")!.Length, 0.2f, 0.4f);
    }

    [Fact]
    public void TheSceneAudioPlaysTheIntroAndTheMusicOnceItsSwitchIsLinked()
    {
        using var host = new HeadlessHost();
        AudioSetup.Build(host.World);
        var music = Switches.Make<UIToggle>("Music", true);
        AudioSetup.LinkSwitches(Switches.Control("Sound", true), music, Switches.Make<UIVibrate>("Vibrate", true));
        host.Step();

        Assert.Contains(SoundManager.soundObjList, v => v.aSource.IsPlaying);
        Assert.True(SoundManager.allSounds!.ContainsKey("Correct_2"));
        // Passes no callback and a mark of 0, with a 0.5 s fade. The 1 s advance below outlasts
        // that fade, so the voice has reached its full volume.
        MusicManager.Play(null, 0, true, 0.5f);
        host.Advance(1);
        Assert.True(MusicManager.IsPlaying);
        Assert.Equal(AudioSetup.MusicVolume, MusicManager.MusicVoice!.Volume);
        Assert.Equal("Background", MusicManager.MusicVoice.Clip!.Name);
    }
}
