namespace Rubout.Engine.Raylib;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>The size was asked for on the command line: it wins over the remembered one.</summary>
    public bool ExplicitSize { get; init; }

    public bool Fullscreen { get; init; }

    public string Title { get; init; } = "Rubout";

    /// <summary>PNG files of the window's icon, one per size; missing files are skipped.</summary>
    public IReadOnlyList<string> IconFiles { get; init; } = Array.Empty<string>();

    /// <summary>Where the window's size and position are remembered; null remembers nothing.</summary>
    public string? ConfigFolder { get; init; }

    /// <summary>The game's width over height; the window shows it letterboxed at this shape.</summary>
    public float Aspect { get; init; } = 9f / 16f;

    /// <summary>Wait for the display's refresh (off for benchmarks).</summary>
    public bool VSync { get; init; } = true;

    /// <summary>
    /// Log frame times, allocations and memory (<see cref="Rubout.Engine.Hosting.FramePerfMonitor"/>)
    /// to the log and to standard output, with the time from process start to the first drawn frame.
    /// </summary>
    public bool Perf { get; init; }

    /// <summary>Frames per second to aim for; 0 runs as fast as possible.</summary>
    public int TargetFps { get; init; } = 60;
}
