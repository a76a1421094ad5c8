using BenchmarkDotNet.Attributes;
using Rubout.Engine.Scratch;
using Rubout.Engine.Tests.Scratch;

namespace Rubout.Engine.Bench;

/// <summary>
/// The brush against the floor of what erasing can cost: writing the same 70 px disc once as row
/// spans (the baseline), with the first stamp-by-stamp brush beside it as the before. Three cases:
/// a stamp where the cover is already gone (the steady state of a long drag), a stamp on untouched
/// cover (each of 32 small covers made whole again and stamped once), and one frame's stroke of
/// 60 px, which the first brush stamped eight times over each pixel.
/// </summary>
[MemoryDiagnoser]
public class BrushBenchmark
{
    private const int W = 1080, H = 600, Radius = 70, Fresh = 32, FreshSize = 150;
    private readonly ScratchMask _mask = new(W, H, Solid(W * H));
    private readonly ReferenceBrush _old = new(W, H, Solid(W * H));
    private readonly byte[] _disc = new byte[W * H];
    private readonly ScratchMask[] _freshMasks = Enumerable.Range(0, Fresh).Select(_ => new ScratchMask(FreshSize, FreshSize, Solid(FreshSize * FreshSize))).ToArray();
    private readonly ReferenceBrush[] _freshOld = Enumerable.Range(0, Fresh).Select(_ => new ReferenceBrush(FreshSize, FreshSize, Solid(FreshSize * FreshSize))).ToArray();
    private readonly byte[][] _freshDiscs = Enumerable.Range(0, Fresh).Select(_ => new byte[FreshSize * FreshSize]).ToArray();
    private int _step;

    [Benchmark(Baseline = true)]
    public void DiscAsRowSpans() => WriteDisc(_disc, W, 200 + (_step++ % 600) + 0.37f, 300.61f);

    [Benchmark]
    public void OldStamp() => _old.Stamp(200 + (_step++ % 600) + 0.37f, 300.61f, Radius);

    [Benchmark]
    public void Stamp() => _mask.Stamp(200 + (_step++ % 600) + 0.37f, 300.61f, Radius);

    [Benchmark]
    public void FreshDiscAsRowSpans()
    {
        var disc = _freshDiscs[_step++ % Fresh];
        Array.Fill(disc, (byte)255);
        WriteDisc(disc, FreshSize, 75.37f, 74.61f);
    }

    [Benchmark]
    public void FreshOldStamp()
    {
        var old = _freshOld[_step++ % Fresh];
        old.Reset();
        old.Stamp(75.37f, 74.61f, Radius);
    }

    [Benchmark]
    public void FreshStamp()
    {
        var mask = _freshMasks[_step++ % Fresh];
        mask.Reset();
        mask.Stamp(75.37f, 74.61f, Radius);
    }

    [Benchmark]
    public void OldStroke()
    {
        var x = 100 + (_step++ % 800) + 0.37f;
        _old.StrokeTo(x, 250.2f, x + 60, 290.7f, Radius);
    }

    [Benchmark]
    public void Stroke()
    {
        var x = 100 + (_step++ % 800) + 0.37f;
        _mask.StrokeTo(x, 250.2f, x + 60, 290.7f, Radius);
    }

    // What a stamp cannot beat: each row of the disc written once, with no rim and no count.
    private static void WriteDisc(byte[] target, int width, float cx, float cy)
    {
        for (var y = (int)(cy - Radius); y <= (int)(cy + Radius); y++)
        {
            var dy = y + 0.5f - cy;
            var h = MathF.Sqrt(MathF.Max(0, (Radius * Radius) - (dy * dy)));
            var x0 = (int)(cx - h);
            var x1 = (int)(cx + h);
            target.AsSpan((y * width) + x0, x1 - x0).Clear();
        }
    }

    private static byte[] Solid(int n) => Enumerable.Repeat((byte)255, n).ToArray();
}
