using Raylib_cs;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using RL = Raylib_cs.Raylib;

namespace Rubout.Engine.Raylib;

/// <summary>
/// The desktop window: opens it, drives a world's frame loop on the real clock until the window
/// closes, and draws each frame in the world's render step.
/// </summary>
public sealed class RaylibHost : IFrameRenderer, IDisposable
{
    private static readonly Color Paper = new(247, 241, 227, 255);
    private string? _screenshotPath;
    private bool _open;
    private volatile bool _closeRequested;

    public RaylibHost(WindowOptions options)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(options.Width, options.Height, options.Title);
        if (!RL.IsWindowReady())
        {
            throw new InvalidOperationException("The window could not be opened.");
        }

        _open = true;
        RL.SetWindowMinSize(270, 480);
        // Esc belongs to the game (it closes the top popup), not to the window.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(60);
        if (options.Fullscreen)
        {
            RL.ToggleFullscreen();
        }

        Log.Info($"[Window] Opened {RL.GetScreenWidth()}x{RL.GetScreenHeight()}");
    }

    public RaylibPointer Pointer { get; } = new();

    /// <summary>Asks the loop to end after the current frame, as closing the window does; safe from any thread.</summary>
    public void RequestClose() => _closeRequested = true;

    /// <summary>
    /// Runs frames until the window is closed, or for <paramref name="maxFrames"/> frames when given;
    /// with <paramref name="screenshotPath"/> the last frame is also written there as PNG.
    /// </summary>
    public int Run(World world, int? maxFrames = null, string? screenshotPath = null)
    {
        world.Renderer = this;
        world.Input.Source = Pointer;
        var frames = 0;
        while (!RL.WindowShouldClose() && !_closeRequested)
        {
            if (maxFrames is { } max && frames == max - 1)
            {
                _screenshotPath = screenshotPath;
            }

            world.Frame();
            frames++;
            if (maxFrames is { } limit && frames >= limit)
            {
                break;
            }
        }

        return frames;
    }

    public void Render(World world)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Paper);
        if (_screenshotPath is not null)
        {
            Capture(_screenshotPath);
            _screenshotPath = null;
        }

        RL.EndDrawing();
    }

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            RL.CloseWindow();
            Log.Info("[Window] Closed");
        }
    }

    private static void Capture(string path)
    {
        // Flush the batch so the capture holds everything drawn so far in this frame.
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
