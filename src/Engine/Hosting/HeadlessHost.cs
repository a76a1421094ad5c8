using Rubout.Engine.Input;
using Rubout.Engine.Scene;
using Rubout.Engine.Storage;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Hosting;

/// <summary>
/// A world without a window, on a manual clock and scripted input, in a temporary folder
/// unless given one, reading content from the given content root (else the default one). Tests
/// and tools step it frame by frame.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>The frame length used when time is advanced in bulk: 60 frames a second.</summary>
    public const double DefaultStep = 1.0 / 60.0;
    private readonly string? _tempRoot;

    public HeadlessHost(AppFolders? folders = null, DateTime? wallClock = null, bool rethrow = true, string? contentRoot = null)
    {
        if (folders is null)
        {
            _tempRoot = Path.Combine(Path.GetTempPath(), "rubout-test-" + Guid.NewGuid().ToString("N"));
            folders = AppFolders.UnderRoot(_tempRoot);
        }

        Folders = folders.Ensure();
        WallClock = new ManualWallClock(wallClock ?? new DateTime(2026, 6, 1, 12, 0, 0));
        World = new World(new WorldOptions
        {
            Clock = Clock,
            Input = Pointer,
            WallClock = WallClock,
            Folders = Folders,
            ContentRoot = contentRoot,
            RethrowExceptions = rethrow,
        });
    }

    public World World { get; }

    public ManualClock Clock { get; } = new();

    /// <summary>The scripted input of the world: pointer, keys, wheel and gamepad.</summary>
    public ScriptedInput Pointer { get; } = new();

    /// <summary>The same script as <see cref="Pointer"/>, under the name that reads better for keys and gamepads.</summary>
    public ScriptedInput Input => Pointer;

    public ManualWallClock WallClock { get; }

    public AppFolders Folders { get; }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds = DefaultStep)
    {
        Clock.Advance(seconds);
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        World.Frame();
    }

    /// <summary>Runs frames of <paramref name="step"/> seconds until <paramref name="seconds"/> have passed; the last frame may be shorter.</summary>
    public void Advance(double seconds, double step = DefaultStep)
    {
        var left = seconds;
        while (left > 1e-9)
        {
            var dt = Math.Min(step, left);
            Step(dt);
            left -= dt;
        }
    }

    public void RunFrames(int frames, double step = DefaultStep)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(step);
        }
    }

    /// <summary>Runs frames until the condition holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000, double step = DefaultStep)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step(step);
        }

        return condition();
    }

    public void Dispose()
    {
        World.Dispose();
        if (_tempRoot is not null)
        {
            try
            {
                Directory.Delete(_tempRoot, recursive: true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }
    }
}
