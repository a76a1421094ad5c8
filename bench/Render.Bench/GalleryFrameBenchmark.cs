using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Rubout.Desktop.Gallery;
using Rubout.Engine.Hosting;
using Rubout.Engine.Raylib;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using RL = Raylib_cs.Raylib;

namespace Rubout.Render.Bench;

/// <summary>
/// One frame of the widget gallery in the real window (scene, layout, draw list, raylib) against
/// raylib drawing the same images and texts itself in the same run; the ratio of the two is our
/// overhead. The goal is at most 1.3 times the direct frame, and a steady gallery frame allocates
/// nothing (text is laid out once and kept).
/// </summary>
[InProcess]
[MemoryDiagnoser]
public class GalleryFrameBenchmark
{
    private const int FramesPerCall = 60;
    private RaylibHost? _host;
    private HeadlessHost? _headless;
    private World? _world;
    private DirectGalleryDrawing? _direct;

    [GlobalSetup(Target = nameof(GalleryScene))]
    public void SetupScene()
    {
        _host = new RaylibHost(new WindowOptions { Width = 540, Height = 960, ExplicitSize = true, VSync = false, TargetFps = 0 });
        _world = new World(new WorldOptions { Clock = new Engine.Timing.RealClock(), Input = _host.Input });
        WidgetGallery.Build(_world);
        _host.Run(_world, maxFrames: 3);
    }

    [GlobalSetup(Target = nameof(RaylibDirect))]
    public void SetupDirect()
    {
        // Record the gallery headless once, then let raylib draw the same items directly.
        _headless = new HeadlessHost();
        Screen.SetSize(540, 960);
        var recorder = new RecordingRenderer();
        _headless.World.Renderer = recorder;
        WidgetGallery.Build(_headless.World);
        _headless.RunFrames(3);
        var items = recorder.Items.ToArray();
        _headless.Dispose();
        _headless = null;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(540, 960, "direct");
        RL.SetTargetFPS(0);
        _direct = new DirectGalleryDrawing(items);
    }

    [Benchmark(Baseline = true)]
    public void RaylibDirect() => _direct!.DrawFrame();

    /// <summary>A second of frames per call, so the host's once-per-run start and end lines weigh nothing per frame.</summary>
    [Benchmark(OperationsPerInvoke = FramesPerCall)]
    public void GalleryScene() => _host!.Run(_world!, maxFrames: FramesPerCall);

    [GlobalCleanup]
    public void Cleanup()
    {
        _world?.Dispose();
        _host?.Dispose();
        if (_direct is not null)
        {
            _direct.Dispose();
            RL.CloseWindow();
        }
    }
}
