/*
 * Checks the state a voice reports when no mixer is installed: whether it plays, and where in its
 * clip it is. Each test gives orders to one voice, moves the headless host's clock and reads
 * IsPlaying and Time back. No samples are rendered, so the results rest on elapsed time, pitch and
 * clip length alone.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Audio;

/// <summary>Silent voices: play state and position follow the world clock exactly as a sounding one would.</summary>
[Collection("World")]
public sealed class AudioVoiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioVoice _voice;

    public AudioVoiceTests() => _voice = new GameObject("Voice").AddComponent<AudioVoice>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AClipPlaysForItsLengthThenStopsAndRewinds()
    {
        _voice.Clip = Tone.Flat("one", 1f);
        _voice.Play();
        Assert.True(_voice.IsPlaying);
        _host.Advance(0.5);
        Assert.Equal(0.5f, _voice.Time, 3);
        // 0.99 s in all is still inside the 1 s clip; the next 0.02 s carries it past the end.
        _host.Advance(0.49);
        Assert.True(_voice.IsPlaying);
        _host.Advance(0.02);
        Assert.False(_voice.IsPlaying);
        Assert.Equal(0f, _voice.Time);
    }

    [Fact]
    public void ALoopWrapsAndPitchScalesTheSpeed()
    {
        _voice.Clip = Tone.Flat("one", 1f);
        _voice.Loop = true;
        _voice.Pitch = 2f;
        _voice.Play();
        _host.Advance(0.75);
        Assert.True(_voice.IsPlaying);
        // 0.75 s at pitch 2 covers 1.5 s of clip, which wraps at 1 s to 0.5.
        Assert.Equal(0.5f, _voice.Time, 3);
    }

    [Fact]
    public void OneShotsKeepTheVoiceBusyUntilTheLastEndsWithoutTouchingTheClip()
    {
        _voice.PlayOneShot(Tone.Flat("short", 0.2f));
        _voice.PlayOneShot(Tone.Flat("long", 0.5f));
        Assert.Null(_voice.Clip);
        // The short shot ended at 0.2 s but the long one runs to 0.5 s, so the voice is busy at
        // 0.3 and free at 0.55.
        _host.Advance(0.3);
        Assert.True(_voice.IsPlaying);
        _host.Advance(0.25);
        Assert.False(_voice.IsPlaying);
    }

    [Fact]
    public void MusicTimeIgnoresTheGameTimeScale()
    {
        // A scale of zero stops scaled game time, yet the voice must still move on by the full
        // second.
        _host.World.Time.TimeScale = 0;
        _voice.Clip = Tone.Flat("one", 2f);
        _voice.Play();
        _host.Advance(1);
        Assert.Equal(1f, _voice.Time, 3);
    }

    [Fact]
    public void PauseHoldsThePositionAndStopClearsEverything()
    {
        _voice.Clip = Tone.Flat("one", 2f);
        _voice.Play();
        _voice.PlayOneShot(Tone.Flat("fx", 2f));
        _host.Advance(0.5);
        _voice.Pause();
        Assert.False(_voice.IsPlaying);
        // The second spent paused must not count, so the position stays at 0.5.
        _host.Advance(1);
        Assert.Equal(0.5f, _voice.Time, 3);
        _voice.UnPause();
        Assert.True(_voice.IsPlaying);
        // The one-shot has 1.5 s left here, so IsPlaying turns false only if Stop ends it along
        // with the main clip.
        _voice.Stop();
        Assert.False(_voice.IsPlaying);
        Assert.Equal(0f, _voice.Time);
    }

    [Fact]
    public void PlayStartsFromASetPositionAndDisablingStops()
    {
        _voice.Clip = Tone.Flat("one", 2f);
        _voice.Time = 1.5f;
        _voice.Play();
        // 1.5 + 0.6 = 2.1 s, just past the end of the 2 s clip.
        _host.Advance(0.6);
        Assert.False(_voice.IsPlaying);

        // Started again so that disabling the voice has something to stop.
        _voice.Play();
        _voice.Enabled = false;
        Assert.False(_voice.IsPlaying);
    }

    [Fact]
    public void VolumeAndPitchStayInRange()
    {
        _voice.Volume = 3;
        _voice.Pitch = -1;
        Assert.Equal(1f, _voice.Volume);
        Assert.Equal(0f, _voice.Pitch);
        // NaN needs a case of its own: comparisons with it are false, so an ordinary clamp would
        // let it through.
        _voice.Volume = float.NaN;
        Assert.Equal(0f, _voice.Volume);
    }
}
