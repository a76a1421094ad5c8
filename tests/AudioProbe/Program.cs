using System.Diagnostics;
using Rubout.Engine.Audio;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Raylib;

// Opens the real audio device, plays a short tone on a voice for half a second of real time and
// prints what the mixer did, so a test in another process can judge the device.
Log.Configure(console: true, filePath: null, verbose: true);
using var audio = RaylibAudio.Start();
using var host = new HeadlessHost();
var system = AudioSystem.Install(host.World, audio.Mixer);
var tone = new float[22050 / 4];
for (var i = 0; i < tone.Length; i++)
{
    tone[i] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / 22050f);
}

var voice = new Rubout.Engine.Scene.GameObject("Probe").AddComponent<AudioVoice>();
voice.PlayOneShot(new AudioClip("tone", tone, 1, 22050));
var watch = Stopwatch.StartNew();
var last = 0.0;
while (watch.Elapsed.TotalSeconds < 0.6)
{
    Thread.Sleep(16);
    var now = watch.Elapsed.TotalSeconds;
    host.Step(now - last);
    last = now;
}

var stats = system.Mixer?.Stats ?? default;
Console.WriteLine(
    $"PROBE started={audio.Started} playing={voice.IsPlaying} renders={stats.RenderCalls} frames={stats.FramesRendered} " +
    $"sounds={stats.PlaysStarted} peak={stats.Peak:0.000} latencyMs={stats.MaxStartLatencyMs:0.0}");
Log.Shutdown();
