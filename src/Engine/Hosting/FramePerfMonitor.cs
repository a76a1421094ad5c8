using System.Diagnostics;

namespace Rubout.Engine.Hosting;

/// <summary>
/// The window's frame-time log (<c>--perf</c>): times every frame and counts what the main thread
/// allocates in it, and writes a line of percentiles, the longest frame, allocations, collections
/// and resident memory every <see cref="ReportSeconds"/> and one for the whole run at the end.
/// Recording allocates nothing; the lines are written between frames, outside what they measure.
/// </summary>
public sealed class FramePerfMonitor
{
    /// <summary>Seconds between two interval lines.</summary>
    public const double ReportSeconds = 5;

    /// <summary>How long after a <see cref="PerfMarks.Mark"/> its frames are gathered for its line.</summary>
    public const double WatchSeconds = 4;

    private readonly FrameTimeLog _interval = new(1024);
    private readonly FrameTimeLog _run = new(1 << 16);
    private readonly FrameTimeLog _watch = new(1024);
    private readonly Action<string> _write;
    private readonly long _runStart = Stopwatch.GetTimestamp();
    private long _intervalStart;
    private long _frameStart;
    private long _workEnd;
    private long _allocStart;
    private long _allocEnd;
    private long _frameNumber;
    private bool _inFrame;
    private (int Gen0, int Gen1, int Gen2) _gcAtInterval;
    private string? _watching;
    private long _watchStart;
    private (int Gen0, int Gen1, int Gen2) _gcAtWatch;
    private (double FrameMs, double WorkMs) _watchFirst;

    public FramePerfMonitor(Action<string> write)
    {
        _write = write;
        _intervalStart = _runStart;
        _gcAtInterval = Collections();
        PerfMarks.Listener = Watch;
    }

    /// <summary>Call at the top of each frame, before anything of it runs.</summary>
    public void BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        Close(now);
        if (_watching is not null && Stopwatch.GetElapsedTime(_watchStart, now).TotalSeconds >= WatchSeconds)
        {
            ReportWatch(now);
        }

        if (Stopwatch.GetElapsedTime(_intervalStart, now).TotalSeconds >= ReportSeconds)
        {
            Report("last", _interval, _intervalStart, now, ref _gcAtInterval);
            _interval.Reset();
            _intervalStart = Stopwatch.GetTimestamp();
        }

        _frameNumber++;
        _inFrame = true;
        _workEnd = 0;
        _frameStart = Stopwatch.GetTimestamp();
        _allocStart = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Call when the frame's drawing is complete, before it is handed over (and waited for).</summary>
    public void WorkDone() => _workEnd = Stopwatch.GetTimestamp();

    /// <summary>Call when the frame's own code has finished.</summary>
    public void EndFrame() => _allocEnd = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Records the last frame and writes the line for the whole run.</summary>
    public void Finish()
    {
        var now = Stopwatch.GetTimestamp();
        Close(now);
        if (_watching is not null)
        {
            ReportWatch(now);
        }

        var none = (0, 0, 0);
        Report("run", _run, _runStart, now, ref none);
        if (PerfMarks.Listener == Watch)
        {
            PerfMarks.Listener = null;
        }
    }

    /// <summary>
    /// Starts gathering the frames of a marked moment, the frame it was marked in first; a mark
    /// made while another is gathered closes that one's line early.
    /// </summary>
    private void Watch(string what)
    {
        var now = Stopwatch.GetTimestamp();
        if (_watching is not null)
        {
            ReportWatch(now);
        }

        _watch.Reset();
        _watching = $"{what} (from frame {_frameNumber})";
        _watchStart = _inFrame ? _frameStart : now;
        _gcAtWatch = Collections();
    }

    /// <summary>A marked moment's line names its own frame's figures first: the moment itself, not only its slowest frame.</summary>
    private void ReportWatch(long now)
    {
        var label = $"{_watching}, its frame {_watchFirst.FrameMs:F1} ms (work {_watchFirst.WorkMs:F1} ms),";
        Report(label, _watch, _watchStart, now, ref _gcAtWatch);
        _watching = null;
    }

    private void Close(long now)
    {
        if (!_inFrame)
        {
            return;
        }

        _inFrame = false;
        var frameMs = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
        var workMs = _workEnd > _frameStart ? Stopwatch.GetElapsedTime(_frameStart, _workEnd).TotalMilliseconds : frameMs;
        var allocated = Math.Max(0, _allocEnd - _allocStart);
        var at = Stopwatch.GetElapsedTime(_runStart, _frameStart).TotalSeconds;
        _interval.Record(_frameNumber, at, frameMs, workMs, allocated);
        _run.Record(_frameNumber, at, frameMs, workMs, allocated);
        if (_watching is not null)
        {
            if (_watch.Frames == 0)
            {
                _watchFirst = (frameMs, workMs);
            }

            _watch.Record(_frameNumber, at, frameMs, workMs, allocated);
        }
    }

    private void Report(string span, FrameTimeLog log, long from, long to, ref (int Gen0, int Gen1, int Gen2) gcBefore)
    {
        if (log.Frames == 0)
        {
            return;
        }

        var gc = Collections();
        var (resident, peak) = ProcessFacts.Memory();
        var seconds = Stopwatch.GetElapsedTime(from, to).TotalSeconds;
        _write($"[Perf] {span} {seconds:F1} s, {log.Summarize()}; " +
            $"collections {gc.Gen0 - gcBefore.Gen0}/{gc.Gen1 - gcBefore.Gen1}/{gc.Gen2 - gcBefore.Gen2}; " +
            $"resident {resident / (1024 * 1024)} MiB (peak {peak / (1024 * 1024)} MiB), managed {GC.GetTotalMemory(false) / (1024 * 1024)} MiB, " +
            $"{Rendering.Texture.LiveCount} textures holding {Rendering.Texture.LiveBytes / (1024 * 1024)} MiB of pixels");
        gcBefore = gc;
    }

    private static (int Gen0, int Gen1, int Gen2) Collections() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
}
