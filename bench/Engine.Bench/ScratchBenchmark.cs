using System.Numerics;
using BenchmarkDotNet.Attributes;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Bench;

/// <summary>
/// Erasing costs: one brush stamp (radius 70 px) on a 1080 x 600 cover; one headless frame with six
/// cards while the pointer drags across them; and, for comparison, recounting the six masks from
/// scratch, which is what reading the erased fraction would cost without the running count.
/// </summary>
[MemoryDiagnoser]
public class ScratchBenchmark
{
    private readonly ScratchMask _mask = new(1080, 600, Enumerable.Repeat((byte)255, 1080 * 600).ToArray());
    private readonly List<EraseCard> _cards = new();
    private readonly RegionStaging _staging = new();
    private HeadlessHost? _host;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>().OrthographicSize = 9.6f;
        for (var i = 0; i < 6; i++)
        {
            var go = new GameObject("card " + i);
            go.Transform.Position = new Vector3(((i % 3) - 1) * 3.6f, (i / 3 * 4f) - 2f, 0);
            go.AddComponent<SpriteRenderer>().Sprite = new Sprite(Texture.Solid(360, 400, new Rgba32(90, 90, 90, 255)));
            var card = go.AddComponent<EraseCard>();
            card.cover = Texture.Solid(360, 400, new Rgba32(90, 90, 90, 255));
            _cards.Add(card);
        }

        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void OneStamp() => _mask.Stamp(200 + (_step++ % 600), 300, 70);

    /// <summary>
    /// One frame as the window has it: the cards erase under the pointer, then each changed
    /// rectangle is laid out for its partial upload in the kept staging buffer (the upload call
    /// itself is the GPU's).
    /// </summary>
    [Benchmark]
    public int FrameWhileErasingSixCards()
    {
        Drag();
        var bytes = 0;
        foreach (var card in _cards)
        {
            if (card.Shown!.TakeChangedRegion() is { } r)
            {
                bytes += _staging.Pack(card.Shown, r).Length;
            }
        }

        return bytes;
    }

    /// <summary>The same frame with a new upload buffer per changed rectangle, as the window did before the staging buffer.</summary>
    [Benchmark]
    public int FrameWhileErasingSixCardsNewBuffers()
    {
        Drag();
        var bytes = 0;
        foreach (var card in _cards)
        {
            if (card.Shown!.TakeChangedRegion() is { } r)
            {
                var rowBytes = r.Width * 4;
                var buffer = new byte[rowBytes * r.Height];
                for (var y = 0; y < r.Height; y++)
                {
                    Buffer.BlockCopy(card.Shown.Pixels, (((r.Y + y) * card.Shown.Width) + r.X) * 4, buffer, y * rowBytes, rowBytes);
                }

                bytes += buffer.Length;
            }
        }

        return bytes;
    }

    private void Drag()
    {
        // A held pointer sweeping back and forth over the cards; reset now and then so there is always cover left.
        var x = 40 + ((_step++ * 37) % 1000);
        _host!.Pointer.MoveTo(new Vector2(x, 700 + ((_step * 13) % 600)));
        if (_step == 1)
        {
            _host.Pointer.Press(new Vector2(x, 700));
        }

        _host.Step();
        if (_step % 200 == 0)
        {
            foreach (var card in _cards)
            {
                card.ResetCover();
            }
        }
    }

    [Benchmark(Baseline = true)]
    public float RecountSixMasks()
    {
        var total = 0f;
        foreach (var card in _cards)
        {
            var shown = card.Shown!.Pixels;
            var erased = 0;
            for (var i = 3; i < shown.Length; i += 4)
            {
                erased += shown[i] < 128 ? 1 : 0;
            }

            total += erased / (float)(shown.Length / 4);
        }

        return total;
    }

    [Benchmark]
    public float ReadSixFractions()
    {
        var total = 0f;
        foreach (var card in _cards)
        {
            total += card.ErasedFraction;
        }

        return total;
    }
}
