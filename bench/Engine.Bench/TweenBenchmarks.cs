using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Bench;

/// <summary>
/// One frame with 10,000 tweens running at once, in steady state (all created and started before
/// measuring). The goal is no allocation per frame; compare with the empty frame for the tweens' own cost.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Count = 10_000;
    private HeadlessHost? _host;
    private float[] _values = Array.Empty<float>();

    [Params("none", "float", "transform", "sequence")]
    public string Kind { get; set; } = "float";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _values = new float[Count];
        for (var i = 0; i < Count; i++)
        {
            var index = i;
            switch (Kind)
            {
                case "float":
                    Tween.To(() => _values[index], v => _values[index] = v, 1f, 0.5f + (i % 7 * 0.1f))
                        .SetLoops(-1, LoopType.Yoyo);
                    break;
                case "transform":
                    var t = new GameObject("moving " + i).Transform;
                    t.TweenLocalMove(new Vector3(i, 1, 0), 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                    break;
                case "sequence":
                    var s = new GameObject("pulsing " + i).Transform;
                    Tween.Sequence().SetTarget(s)
                        .Append(s.TweenScale(1.05f, 0.1f).SetEase(Ease.InCubic))
                        .Append(s.TweenScale(1f, 0.2f).SetEase(Ease.OutCubic))
                        .AppendInterval(0.1f)
                        .SetLoops(-1);
                    break;
            }
        }

        // Start everything and let the runner's list reach its steady size.
        _host.RunFrames(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Step(1.0 / 60.0);
}
