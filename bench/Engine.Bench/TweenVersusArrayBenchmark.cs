using BenchmarkDotNet.Attributes;
using Rubout.Engine.Hosting;
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Bench;

/// <summary>
/// One frame of 10,000 running float tweens (endless yoyo loops, the standard ease, seven
/// durations) against the floor: a plain loop over an array of structs doing the same lerp with
/// the same ease and loops into the same kind of float array (the baseline).
/// </summary>
[MemoryDiagnoser]
public class TweenVersusArrayBenchmark
{
    private const int Count = 10_000;
    private const float Dt = 1f / 60f;
    private HeadlessHost? _host;
    private float[] _values = Array.Empty<float>();
    private float[] _plainValues = Array.Empty<float>();
    private PlainTween[] _plain = Array.Empty<PlainTween>();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _values = new float[Count];
        _plainValues = new float[Count];
        _plain = new PlainTween[Count];
        for (var i = 0; i < Count; i++)
        {
            var index = i;
            var duration = 0.5f + (i % 7 * 0.1f);
            Tween.To(() => _values[index], v => _values[index] = v, 1f, duration).SetLoops(-1, LoopType.Yoyo);
            _plain[i] = new PlainTween { Start = 0f, Change = 1f, Duration = duration, Ease = Tween.StandardEase };
        }

        _host.RunFrames(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainStructArray()
    {
        var plain = _plain;
        var values = _plainValues;
        for (var i = 0; i < plain.Length; i++)
        {
            ref var p = ref plain[i];
            p.Time += Dt;
            if (p.Time >= p.Duration)
            {
                p.Time -= p.Duration;
                p.Loop++;
            }

            var t = p.Time / p.Duration;
            if ((p.Loop & 1) == 1)
            {
                t = 1f - t;
            }

            values[i] = p.Start + (p.Change * EaseCurves.Evaluate(p.Ease, t));
        }
    }

    [Benchmark]
    public void RunningTweens() => _host!.Step(Dt);

    private struct PlainTween
    {
        public float Start;
        public float Change;
        public float Duration;
        public float Time;
        public int Loop;
        public Ease Ease;
    }
}
