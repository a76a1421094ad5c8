namespace Rubout.Engine.Hosting;

/// <summary>
/// Frame times, work times and main-thread allocations of the latest frames, kept in arrays made
/// once so recording a frame allocates nothing and does not change what it measures. A frame's
/// time runs from its start to the next one's (what the player sees, waits included); its work
/// runs from its start until the drawing is handed to the display. Percentiles are taken over the
/// last <see cref="Capacity"/> frames; the longest frame, the frame count and the allocation total
/// cover everything since the last <see cref="Reset"/>.
/// </summary>
public sealed class FrameTimeLog
{
    private readonly float[] _frameMs;
    private readonly float[] _workMs;
    private readonly float[] _sorted;
    private int _next;
    private int _held;
    private long _frames;
    private long _allocated;
    private long _mostAllocated;
    private long _allocatingFrames;
    private float _longestMs;
    private long _longestFrame;
    private double _longestAt;

    public FrameTimeLog(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _frameMs = new float[capacity];
        _workMs = new float[capacity];
        _sorted = new float[capacity];
    }

    public int Capacity => _frameMs.Length;

    /// <summary>Frames recorded since the last reset.</summary>
    public long Frames => _frames;

    /// <summary>
    /// Records one frame; <paramref name="frameNumber"/> and <paramref name="atSeconds"/> (when it
    /// began) name it in the longest-frame report.
    /// </summary>
    public void Record(long frameNumber, double atSeconds, double frameMs, double workMs, long allocatedBytes)
    {
        _frameMs[_next] = (float)frameMs;
        _workMs[_next] = (float)workMs;
        _next = (_next + 1) % _frameMs.Length;
        _held = Math.Min(_held + 1, _frameMs.Length);
        _frames++;
        _allocated += allocatedBytes;
        if (allocatedBytes > 0)
        {
            _allocatingFrames++;
            _mostAllocated = Math.Max(_mostAllocated, allocatedBytes);
        }

        if (frameMs > _longestMs || _frames == 1)
        {
            _longestMs = (float)frameMs;
            _longestFrame = frameNumber;
            _longestAt = atSeconds;
        }
    }

    public void Reset()
    {
        _next = 0;
        _held = 0;
        _frames = 0;
        _allocated = 0;
        _mostAllocated = 0;
        _allocatingFrames = 0;
        _longestMs = 0;
        _longestFrame = 0;
        _longestAt = 0;
    }

    /// <summary>The figures of what was recorded; sorting happens in a buffer made with the log.</summary>
    public FrameTimeSummary Summarize()
    {
        if (_frames == 0)
        {
            return default;
        }

        var frame = Percentiles(_frameMs);
        var work = Percentiles(_workMs);
        return new FrameTimeSummary(_frames, frame, work, _longestMs, _longestFrame, _longestAt,
            (double)_allocated / _frames, _allocatingFrames, _mostAllocated);
    }

    private Percentile Percentiles(float[] values)
    {
        var sorted = _sorted.AsSpan(0, _held);
        values.AsSpan(0, _held).CopyTo(sorted);
        sorted.Sort();
        return new Percentile(Rank(sorted, 0.50), Rank(sorted, 0.95), Rank(sorted, 0.99), sorted[^1]);
    }

    /// <summary>The nearest-rank percentile: the smallest value with at least <paramref name="q"/> of them at or below it.</summary>
    private static float Rank(Span<float> sorted, double q) =>
        sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
}

/// <summary>Three percentiles and the largest of a set of times, in milliseconds.</summary>
public readonly record struct Percentile(float P50, float P95, float P99, float Max);

/// <summary>What a <see cref="FrameTimeLog"/> held when it was summarised.</summary>
public readonly record struct FrameTimeSummary(
    long Frames, Percentile Frame, Percentile Work, float LongestMs, long LongestFrame, double LongestAt,
    double AllocatedPerFrame, long AllocatingFrames, long MostAllocated)
{
    /// <summary>One line of the figures, without the time span or memory the caller adds.</summary>
    public override string ToString() =>
        $"{Frames} frames: frame p50 {Frame.P50:F1} ms, p95 {Frame.P95:F1}, p99 {Frame.P99:F1}, longest {LongestMs:F1} (frame {LongestFrame}, at {LongestAt:F1} s); " +
        $"work p50 {Work.P50:F1} ms, p95 {Work.P95:F1}, p99 {Work.P99:F1}, longest {Work.Max:F1}; " +
        $"allocated {AllocatedPerFrame:F0} B/frame ({AllocatingFrames} frames allocated, most {MostAllocated} B)";
}
