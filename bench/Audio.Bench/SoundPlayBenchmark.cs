using BenchmarkDotNet.Attributes;
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Game.Audio;

namespace Rubout.Audio.Bench;

/// <summary>
/// <see cref="SoundManager.Play"/> of a cached effect on an idle pooled voice, silent and with a
/// mixer that the device drains (goal: no allocation).
/// </summary>
[MemoryDiagnoser]
public class SoundPlayBenchmark
{
    private readonly float[] _buffer = new float[64];
    private HeadlessHost? _host;
    private AudioMixer? _mixer;

    [Params(false, true)]
    public bool WithMixer { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _mixer = WithMixer ? new AudioMixer() : null;
        AudioSystem.Install(_host.World, _mixer);
        var manager = new GameObject("SoundManager").AddComponent<SoundManager>();
        manager.soundIntro = string.Empty;
        _host.Step();
        SoundManager.Play("Hint");
        SoundManager.soundObjList[0].aSource.Stop();
    }

    [Benchmark]
    public void PlayCachedEffect()
    {
        SoundManager.Play("Hint");
        SoundManager.soundObjList[0].aSource.Stop();
        _mixer?.Render(_buffer);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();
}
