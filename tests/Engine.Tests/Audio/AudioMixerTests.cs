/*
 * Checks the samples a mixer produces for voices in a headless world. The constructor installs the
 * mixer and makes a voice; a test then gives the voice orders and calls Render, which pulls
 * interleaved stereo frames by hand. Clips have a constant level, so each expected sample is
 * simply level times gains, summed over what is playing.
 */
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Audio;

/// <summary>What reaches the speakers: the mixer rendered by hand, the way the device thread does.</summary>
[Collection("World")]
public sealed class AudioMixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// At 1000 frames per second one frame is one millisecond, so a 0.1 s clip ends at frame 100.
    /// </summary>
    private readonly AudioMixer _mixer = new(1000);
    private readonly AudioVoice _voice;

    public AudioMixerTests()
    {
        AudioSystem.Install(_host.World, _mixer);
        _voice = new GameObject("Voice").AddComponent<AudioVoice>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AOneShotSoundsForItsLengthAtTheVoiceVolumeTimesItsScale()
    {
        _voice.Volume = 0.5f;
        _voice.PlayOneShot(Tone.Flat("fx", 0.1f, 0.8f), 0.5f);
        var out1 = Render(120);
        // 0.8 level x 0.5 voice volume x 0.5 shot scale = 0.2.
        Assert.Equal(0.2f, out1[0], 4);
        // The right sample of frame 90, still inside the 100 frames of the clip; frame 110 is past
        // them.
        Assert.Equal(0.2f, out1[(90 * 2) + 1], 4);
        Assert.Equal(0f, out1[110 * 2]);
        Assert.Equal(1, _mixer.Stats.PlaysStarted);
    }

    [Fact]
    public void ChangesReachThePlayingClipInOrder()
    {
        _voice.Clip = Tone.Flat("music", 1f, 0.5f);
        _voice.Loop = true;
        _voice.Play();
        Assert.Equal(0.5f, Render(10)[0], 4);
        _voice.Volume = 0.5f;
        Assert.Equal(0.25f, Render(10)[0], 4);
        _voice.Pause();
        Assert.Equal(0f, Render(10)[0]);
        _voice.UnPause();
        _voice.Stop();
        Assert.Equal(0f, Render(10)[0]);
    }

    [Fact]
    public void ALoopKeepsSoundingAndPitchShortensAClip()
    {
        _voice.Clip = Tone.Flat("loop", 0.05f);
        _voice.Loop = true;
        _voice.Play();
        // The clip has 50 frames, so the last sample of 500 frames sounds only if it has looped.
        Assert.NotEqual(0f, Render(500)[999]);

        var other = new GameObject("Other").AddComponent<AudioVoice>();
        other.Pitch = 2;
        other.PlayOneShot(Tone.Flat("fx", 0.1f, 0.25f));
        // Silences the loop so that the other voice is heard alone. At pitch 2 its 100 frames last
        // 50: frame 45 sounds, frame 55 does not.
        _voice.Stop();
        var out2 = Render(100);
        Assert.Equal(0.25f, out2[2 * 45], 4);
        Assert.Equal(0f, out2[2 * 55]);
    }

    [Fact]
    public void PlayingAgainReplacesTheMainClipButNotOneShots()
    {
        _voice.Clip = Tone.Flat("music", 1f, 0.25f);
        _voice.PlayOneShot(Tone.Flat("fx", 1f, 0.25f));
        _voice.Play();
        _voice.Play();
        // One shot and one main clip give 0.25 + 0.25; a second main clip would make it 0.75.
        Assert.Equal(0.5f, Render(10)[0], 4);
    }

    [Fact]
    public void MixesAreClippedAndRequestsBeyondTheLimitAreDropped()
    {
        for (var i = 0; i < AudioMixer.MaxPlays + 5; i++)
        {
            _voice.PlayOneShot(Tone.Flat("fx", 1f, 0.5f));
        }

        // The sum of the 0.5 levels is cut to 1. The five extra requests are neither started nor
        // left pending.
        Assert.Equal(1f, Render(10)[0]);
        Assert.Equal(AudioMixer.MaxPlays, _mixer.Stats.PlaysStarted);
        Assert.Equal(0, _mixer.Pending);
    }

    private float[] Render(int frames)
    {
        var buffer = new float[frames * 2];
        _mixer.Render(buffer);
        return buffer;
    }
}
