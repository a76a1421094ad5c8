using BenchmarkDotNet.Running;

// Window benchmarks need a display: run under xvfb-run (see README).
BenchmarkSwitcher.FromAssembly(typeof(Rubout.Render.Bench.GalleryFrameBenchmark).Assembly).Run(args);
