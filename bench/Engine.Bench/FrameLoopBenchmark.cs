using BenchmarkDotNet.Attributes;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Bench;

/// <summary>
/// One headless frame with 1,000 active components that each do trivial work per frame, against
/// the same work called straight from a loop. The difference divided by 1,000 is the engine's cost
/// per component per frame (goal: under 50 ns, and no allocation per frame).
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    private const int Components = 1000;
    private readonly Ticker[] _direct = new Ticker[Components];
    private HeadlessHost? _host;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        for (var i = 0; i < Components; i++)
        {
            var parent = new GameObject("group " + (i / 10));
            new GameObject("ticker " + i).Transform.SetParent(parent.Transform);
            parent.Transform.GetChild(0).GameObject.AddComponent<Ticker>();
            _direct[i] = new Ticker();
        }

        // Warm up past start-up so only steady-state frames are measured.
        _host.RunFrames(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = 1)]
    public void DirectCalls()
    {
        foreach (var t in _direct)
        {
            t.Tick();
        }
    }

    [Benchmark]
    public void EngineFrame() => _host!.Step();

    public sealed class Ticker : Component
    {
        private int _count;

        public void Tick() => _count++;

        protected override void Update() => _count++;
    }
}
