using System.Diagnostics;
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Tests.Audio;

/// <summary>
/// The device asks for sound even while the game's loop is held (a minimised window waiting in
/// its buffer swap): the mixer ducks by itself once the loop stops beating, and comes back when it
/// beats again.
/// </summary>
[Collection("World")]
public sealed class StallDuckTests : IDisposable
{
    private const int Rate = 1000;
    private readonly HeadlessHost _host = new();
    private long _now = Stopwatch.Frequency;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStalledLoopFadesTheSoundToAFifthAndItsNextBeatBringsItBack()
    {
        var mixer = Playing(duck: true);
        _host.Step();
        Later(0.2);
        Assert.Equal(0.5f, Render(mixer, 10)[^1], 4);

        // Past the stall limit: down over 0.4 s, then held there.
        Later(0.4);
        var down = Render(mixer, 400);
        Assert.InRange(down[0], 0.49f, 0.5f);
        Assert.Equal(0.3f, down[(200 * 2) - 1], 2);
        Assert.Equal(0.5f * AudioMixer.StallGain, down[^1], 3);
        Assert.Equal(0.5f * AudioMixer.StallGain, Render(mixer, 100)[^1], 4);

        // The loop runs again: up over 0.8 s.
        _host.Step();
        var up = Render(mixer, 800);
        Assert.Equal(0.3f, up[(400 * 2) - 1], 2);
        Assert.Equal(0.5f, up[^1], 3);
        Render(mixer, 10);
        Assert.Equal(1f, mixer.MasterGain);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void NoDuckWithoutARealDeviceOrBeforeTheLoopHasBeaten(bool duck, bool beaten)
    {
        var mixer = Playing(duck);
        if (beaten)
        {
            _host.Step();
        }

        Later(5);
        Assert.Equal(0.5f, Render(mixer, 200)[^1], 4);
    }

    private AudioMixer Playing(bool duck)
    {
        var mixer = new AudioMixer(Rate, () => _now) { DuckWhenStalled = duck };
        AudioSystem.Install(_host.World, mixer);
        var voice = new GameObject("Music").AddComponent<AudioVoice>();
        voice.Clip = Tone.Flat("music", 1f, 0.5f);
        voice.Loop = true;
        voice.Play();
        return mixer;
    }

    private void Later(double seconds) => _now += (long)(seconds * Stopwatch.Frequency);

    private static float[] Render(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Render(buffer);
        return buffer;
    }
}
