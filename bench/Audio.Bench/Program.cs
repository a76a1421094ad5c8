using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;

// The raylib device needs a sound card; ALSA's null device stands in for one. ALSA reads its
// configuration when a process first opens audio, so the benchmark processes get it from their
// environment.
var alsa = Path.Combine(Path.GetTempPath(), "rubout-bench-asound.conf");
File.WriteAllText(alsa, "pcm.!default { type null }\n");
var job = Job.Default.WithWarmupCount(3).WithIterationCount(10)
    .WithEnvironmentVariables(
        new EnvironmentVariable("ALSA_CONFIG_PATH", alsa),
        new EnvironmentVariable("PULSE_SERVER", "unix:/nonexistent"));
var config = DefaultConfig.Instance.AddJob(job.AsDefault());
BenchmarkSwitcher.FromAssembly(typeof(Rubout.Audio.Bench.EffectLatencyBenchmark).Assembly).Run(args, config);
