using System.Numerics;
using Raylib_cs;
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using RL = Raylib_cs.Raylib;

namespace Rubout.Engine.Raylib;

/// <summary>
/// The desktop window: opens it (at the remembered size and place unless told otherwise), drives
/// a world's frame loop on the real clock until the window closes, and draws each frame in the
/// world's render step, letterboxed at the game's aspect. Its input reports the window's focus and
/// minimised state with every frame, which the world publishes as the application's focus and
/// pause (<see cref="WindowActivity"/>, with the launch resume a phone sends). Before each frame it
/// re-fits the view to the window and tells the world its screen size; after it, it reads the
/// frame's input for the fullscreen keys (F11, Alt+Enter). Esc is left to the game.
/// </summary>
public sealed class RaylibHost : IFrameRenderer, IDisposable
{
    private static readonly Raylib_cs.Color Bars = new(38, 34, 32, 255);
    private readonly WindowOptions _options;
    private readonly DrawList _list = new();
    private readonly RaylibDrawListRenderer _gpu = new();
    private readonly DBusScreenSaverInhibitor _inhibitor = new();
    private int _appliedPolicy = -1;
    private WindowPlacement? _windowed;
    private string? _screenshotPath;
    private bool _open;
    private FramePerfMonitor? _perf;
    private bool _firstFrameReported;
    private volatile bool _closeRequested;

    public RaylibHost(WindowOptions options)
    {
        _options = options;
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        RL.SetConfigFlags(flags);
        var saved = !options.ExplicitSize && options.ConfigFolder is { } folder ? WindowPlacement.Load(folder) : null;
        var asked = saved ?? new WindowPlacement(0, 0, options.Width, options.Height);
        // The monitor is only known once a window exists: open at a modest size, then fit.
        RL.InitWindow(Math.Clamp(asked.Width, WindowPlacement.MinSide, 1920), Math.Clamp(asked.Height, WindowPlacement.MinSide, 1920), options.Title);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened.");
        }

        _open = true;
        SetIcon(options.IconFiles);
        RL.SetWindowMinSize(270, 480);
        var fitted = FitToMonitor(asked);
        if (fitted.Width != RL.GetScreenWidth() || fitted.Height != RL.GetScreenHeight())
        {
            RL.SetWindowSize(fitted.Width, fitted.Height);
        }

        if (fitted != asked)
        {
            Log.Warning($"[Window] {asked.Width}x{asked.Height} does not fit the monitor; opened at {fitted.Width}x{fitted.Height}");
        }

        if (saved is not null && OnSomeMonitor(saved))
        {
            RL.SetWindowPosition(fitted.X, fitted.Y);
        }

        // Esc belongs to the game (it closes the top popup), not to the window.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(options.TargetFps);
        if (options.Fullscreen)
        {
            ToggleFullscreen();
        }

        UpdateView();
        Log.Info($"[Window] Opened {RL.GetScreenWidth()}x{RL.GetScreenHeight()}");
    }

    public RaylibInput Input { get; } = new();

    /// <summary>Textures with a copy on the GPU now.</summary>
    public int GpuTextures => _gpu.UploadedTextures;

    /// <summary>Asks the loop to end after the current frame, as closing the window does; safe from any thread.</summary>
    public void RequestClose() => _closeRequested = true;

    /// <summary>The game's view inside the window, in window pixels.</summary>
    public Letterbox View { get; private set; }

    public bool IsFullscreen { get; private set; }

    /// <summary>
    /// Runs frames until the window is closed, or for <paramref name="maxFrames"/> frames when given;
    /// with <paramref name="screenshotPath"/> the last frame is also written there as PNG.
    /// </summary>
    public int Run(World world, int? maxFrames = null, string? screenshotPath = null)
    {
        world.Renderer = this;
        DisplayPolicy.Of(world).Inhibitor ??= _inhibitor;
        GraphicsDevice.Describe(DeviceInfo.Of(world));
        world.Input.Source = Input;
        world.Input.Window.LaunchResume = true;
        var frames = 0;
        _perf = _options.Perf ? new FramePerfMonitor(PerfLine) : null;
        // Allocation on the main thread after start-up, reported at the end: steady play should not feed the collector.
        const int Settled = 120;
        long settledBytes = 0;
        while (!RL.WindowShouldClose() && !_closeRequested)
        {
            if (frames == Settled)
            {
                settledBytes = GC.GetAllocatedBytesForCurrentThread();
            }

            if (maxFrames is { } max && frames == max - 1)
            {
                _screenshotPath = screenshotPath;
            }

            _perf?.BeginFrame();
            DescribeScreen(world);
            ApplyDisplayPolicy(world);
            world.Frame();
            // The keys of the frame just run: the window changes before the next one is fitted.
            if (world.Input.Frame.FullscreenPressed)
            {
                ToggleFullscreen();
            }

            _perf?.EndFrame();
            if (frames == 0)
            {
                ReportFirstFrame(FirstGameFrameLine);
            }

            frames++;
            if (maxFrames is { } limit && frames >= limit)
            {
                break;
            }
        }

        _perf?.Finish();
        if (frames > Settled)
        {
            var perFrame = (GC.GetAllocatedBytesForCurrentThread() - settledBytes) / (frames - Settled);
            Log.Info($"[Window] {perFrame} bytes allocated per frame after start-up");
        }

        Log.Info($"[Window] {Texture.LiveCount} textures live, {GpuTextures} on the GPU, resident {Environment.WorkingSet / (1024 * 1024)} MiB");

        return frames;
    }

    public void Render(World world)
    {
        SceneDrawer.Build(world, _list);
        RL.BeginDrawing();
        RL.ClearBackground(Bars);
        _gpu.Draw(_list, View);
        _gpu.UploadAhead(UploadAhead.Of(world));
        if (_screenshotPath is not null)
        {
            Capture(_screenshotPath);
            _screenshotPath = null;
        }

        _perf?.WorkDone();
        RL.EndDrawing();
    }

    /// <summary>
    /// Fits the view to the window and tells the world its screen: done before every frame, and
    /// once before the scene is built so what it draws at start is drawn for this screen.
    /// </summary>
    public void DescribeScreen(World world)
    {
        UpdateView();
        var surface = ScreenSurface.Of(world);
        surface.SetSize(View.Width, View.Height);
        surface.Dpi = MonitorDpi();
        surface.MonitorHeight = MonitorHeight();
        surface.WindowWidth = RL.GetScreenWidth();
        surface.WindowHeight = RL.GetScreenHeight();
    }

    /// <summary>The line a launch benchmark waits for: process start to the first frame on screen.</summary>
    public const string FirstFrameLine = "[Perf] First frame drawn";

    /// <summary>The line for the first frame the world drew (the same as the first frame without a launch frame).</summary>
    public const string FirstGameFrameLine = "[Perf] First game frame drawn";

    /// <summary>
    /// Draws one frame at once, before the world has anything to show: the window's bars and the
    /// view filled with <paramref name="view"/>. The game calls it with its splash's own background
    /// (the splash's picture starts invisible), so the window shows the start of the splash while the
    /// scene is built, instead of nothing.
    /// </summary>
    public void DrawLaunchFrame(Rendering.Color view)
    {
        UpdateView();
        RL.BeginDrawing();
        RL.ClearBackground(Bars);
        RL.DrawRectangle(View.X, View.Y, View.Width, View.Height, new Raylib_cs.Color(Channel(view.R), Channel(view.G), Channel(view.B), (byte)255));
        RL.EndDrawing();
        ReportFirstFrame(FirstFrameLine);
    }

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0, 255);

    private void ReportFirstFrame(string line)
    {
        var since = ProcessFacts.SinceStart();
        if (!_firstFrameReported)
        {
            _firstFrameReported = true;
            if (line != FirstFrameLine)
            {
                // No launch frame was drawn: the world's first frame is the first on screen too.
                Report(FirstFrameLine);
            }
        }

        Report(line);

        void Report(string what)
        {
            var text = since is { } t ? $"{what} {t.TotalSeconds:F2} s after process start" : what;
            if (_options.Perf)
            {
                PerfLine(text);
            }
            else
            {
                Log.Info(text);
            }
        }
    }

    /// <summary>Perf lines go to the log and to standard output, where a benchmark or a developer reads them.</summary>
    private static void PerfLine(string text)
    {
        Log.Info(text);
        Console.Out.WriteLine(text);
        Console.Out.Flush();
    }

    /// <summary>Gives the window every icon size found, so the window manager can pick its own.</summary>
    private static unsafe void SetIcon(IReadOnlyList<string> files)
    {
        var images = files.Where(File.Exists).Select(f => RL.LoadImage(f)).Where(i => i.Width > 0).ToArray();
        if (images.Length == 0)
        {
            if (files.Count > 0)
            {
                Log.Warning("[Window] No icon found: " + string.Join(", ", files));
            }

            return;
        }

        for (var i = 0; i < images.Length; i++)
        {
            // The window system takes 32-bit RGBA; a palette or grey PNG would show as noise.
            RL.ImageFormat(ref images[i], PixelFormat.UncompressedR8G8B8A8);
        }

        fixed (Image* first = images)
        {
            RL.SetWindowIcons(first, images.Length);
        }

        foreach (var image in images)
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>
    /// After a crash: a short message in the window until it is closed, a key or button is pressed,
    /// or a minute passes, instead of the window vanishing under the player. Drawn with raylib's own
    /// font and nothing of the game's, which may be what failed.
    /// </summary>
    public void ShowCrash(string reportPath)
    {
        if (!_open)
        {
            return;
        }

        string[] lines =
        [
            "Rubout ran into a problem and has to close.",
            "Your progress was saved.",
            "",
            "A report was written to:",
            reportPath,
            "",
            "Press any key to close.",
        ];
        try
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            while (!RL.WindowShouldClose() && !_closeRequested && watch.Elapsed < TimeSpan.FromMinutes(1))
            {
                RL.BeginDrawing();
                RL.ClearBackground(Bars);
                var width = RL.GetScreenWidth();
                var size = Math.Max(12, width / 36);
                var y = RL.GetScreenHeight() / 3;
                foreach (var line in lines)
                {
                    var shown = line;
                    while (shown.Length > 4 && RL.MeasureText(shown, size) > width - 24)
                    {
                        shown = "..." + shown[4..];
                    }

                    RL.DrawText(shown, (width - RL.MeasureText(shown, size)) / 2, y, size, new Raylib_cs.Color(244, 236, 220, 255));
                    y += size * 3 / 2;
                }

                RL.EndDrawing();
                if (watch.Elapsed > TimeSpan.FromSeconds(0.5) && (RL.GetKeyPressed() != 0 || RL.IsMouseButtonPressed(MouseButton.Left) || RL.IsGamepadButtonPressed(0, GamepadButton.RightFaceDown)))
                {
                    break;
                }
            }
        }
        catch (Exception e)
        {
            // The window itself may be what failed; the console line and the report already said it.
            Log.Exception(e, "[Window] Cannot show the crash message");
        }
    }

    /// <summary>Switches between the window and borderless full screen, remembering the window's placement.</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            _windowed = CurrentPlacement();
        }

        RL.ToggleBorderlessWindowed();
        IsFullscreen = !IsFullscreen;
        Log.Info($"[Window] {(IsFullscreen ? "Full screen" : "Windowed")}");
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        if (_options.ConfigFolder is { } folder)
        {
            (IsFullscreen ? _windowed : CurrentPlacement())?.Save(folder);
        }

        _gpu.Dispose();
        _inhibitor.Dispose();
        RL.CloseWindow();
        Log.Info("[Window] Closed");
    }

    private static WindowPlacement CurrentPlacement()
    {
        var p = RL.GetWindowPosition();
        return FitToMonitor(new WindowPlacement((int)p.X, (int)p.Y, RL.GetScreenWidth(), RL.GetScreenHeight()));
    }

    /// <summary>The placement fitted to the monitor the window is on (the first one when it is on none).</summary>
    private static WindowPlacement FitToMonitor(WindowPlacement p)
    {
        if (RL.GetMonitorCount() == 0)
        {
            return p.FitTo(0, 0, 0, 0);
        }

        var m = Math.Clamp(RL.GetCurrentMonitor(), 0, RL.GetMonitorCount() - 1);
        var at = RL.GetMonitorPosition(m);
        return p.FitTo((int)at.X, (int)at.Y, RL.GetMonitorWidth(m), RL.GetMonitorHeight(m));
    }

    private static bool OnSomeMonitor(WindowPlacement p)
    {
        for (var m = 0; m < RL.GetMonitorCount(); m++)
        {
            var at = RL.GetMonitorPosition(m);
            var area = new Rect(at.X, at.Y, RL.GetMonitorWidth(m), RL.GetMonitorHeight(m));
            if (area.Contains(new Vector2(p.X + (p.Width / 2f), p.Y + 20)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The height of the window's monitor in pixels; 0 without one.</summary>
    private static int MonitorHeight() =>
        RL.GetMonitorCount() == 0 ? 0 : RL.GetMonitorHeight(Math.Clamp(RL.GetCurrentMonitor(), 0, RL.GetMonitorCount() - 1));

    /// <summary>Pixels per inch of the window's monitor; 96 when the monitor does not report its size.</summary>
    private static float MonitorDpi()
    {
        var monitor = RL.GetCurrentMonitor();
        var millimetres = RL.GetMonitorPhysicalWidth(monitor);
        return millimetres > 0 ? RL.GetMonitorWidth(monitor) / (millimetres / 25.4f) : 96f;
    }

    /// <summary>The game's frame-rate wish, applied once each time it changes; -1 keeps the window's own.</summary>
    private void ApplyDisplayPolicy(World world)
    {
        var policy = DisplayPolicy.Of(world);
        if (policy.Version != _appliedPolicy)
        {
            _appliedPolicy = policy.Version;
            RL.SetTargetFPS(policy.TargetFrameRate > 0 ? policy.TargetFrameRate : _options.TargetFps);
        }
    }

    private void UpdateView()
    {
        View = Letterbox.Fit(RL.GetScreenWidth(), RL.GetScreenHeight(), _options.Aspect);
        Input.View = View;
    }

    private static void Capture(string path)
    {
        // Flush the batch so the capture holds everything drawn so far in this frame.
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Log.Error($"[Window] Screenshot not written: {path}: {e.Message}");
                return;
            }

            if (!RL.ExportImage(image, path))
            {
                Log.Error($"[Window] Screenshot not written: {path}");
                return;
            }

            Log.Info($"[Window] Screenshot {path}");
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
