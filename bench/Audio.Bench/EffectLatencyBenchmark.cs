using BenchmarkDotNet.Attributes;
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Raylib;
using Rubout.Engine.Scene;

namespace Rubout.Audio.Bench;

/// <summary>
/// From an effect's request on the main thread to the moment the device's thread takes it from
/// the mixer's queue and starts mixing it: each operation is that latency (goal: under one frame,
/// 16.7 ms at 60 frames a second). "raylib" is the real device (on ALSA's null device, which asks
/// for samples as fast as it can); "paced" asks for 512-frame buffers at 44.1 kHz, as a real card does.
/// </summary>
public class EffectLatencyBenchmark
{
    private RaylibAudio? _raylib;
    private PacedDevice? _paced;
    private HeadlessHost? _host;
    private AudioMixer? _mixer;
    private AudioVoice? _voice;
    private AudioClip? _clip;

    [Params("raylib", "paced")]
    public string Device { get; set; } = "paced";

    [GlobalSetup]
    public void Setup()
    {
        if (Device == "raylib")
        {
            _raylib = RaylibAudio.Start();
            _mixer = _raylib.Mixer ?? throw new InvalidOperationException("The audio device did not start; is ALSA_CONFIG_PATH set to a null device?");
        }
        else
        {
            _mixer = new AudioMixer();
            _paced = new PacedDevice(_mixer, RaylibAudio.BufferFrames);
        }

        _host = new HeadlessHost();
        AudioSystem.Install(_host.World, _mixer);
        _voice = new GameObject("Voice").AddComponent<AudioVoice>();
        _clip = new AudioClip("blip", new float[2205], 1, 22050);
    }

    [Benchmark]
    public void EffectReachesTheMix()
    {
        var mixer = _mixer!;
        var before = mixer.Stats.PlaysStarted;
        _voice!.PlayOneShot(_clip!);
        while (mixer.Stats.PlaysStarted == before)
        {
            Thread.SpinWait(20);
        }

        _voice.Stop();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// {Device}: longest request-to-mix latency {_mixer!.Stats.MaxStartLatencyMs:0.00} ms over {_mixer.Stats.PlaysStarted} effects");
        _host?.Dispose();
        _paced?.Dispose();
        _raylib?.Dispose();
    }
}
