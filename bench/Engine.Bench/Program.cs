/*
 * Hands the command-line arguments to BenchmarkDotNet, which selects from this assembly's
 * benchmarks.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Rubout.Engine.Bench.FrameLoopBenchmark).Assembly).Run(args);
