/*
 * Tests the frame time statistics and the monitor that prints them. FrameTimeLog.Record takes the
 * frame number, its time, the whole and the working milliseconds and the bytes allocated;
 * Summarize turns them into percentiles and totals. Percentiles come from a limited window of
 * recent frames, whereas totals and the longest frame cover everything since the last Reset.
 * FramePerfMonitor is driven frame by frame and writes lines for PerfMarks and for the run.
 */
using Rubout.Engine.Hosting;

namespace Rubout.Engine.Tests.Timing;

public sealed class FrameTimeLogTests
{
    /// <summary>
    /// Nearest rank takes the value at the rounded-up rank: for 20 frames, 0.95 * 20 is rank 19 and
    /// 0.99 * 20 = 19.8 becomes rank 20.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(20, 10, 19, 20)]
    [InlineData(100, 50, 95, 99)]
    [InlineData(1000, 500, 950, 990)]
    public void PercentilesAreNearestRankWhateverTheOrder(int count, float p50, float p95, float p99)
    {
        var log = new FrameTimeLog(1024);
        var random = new Random(count);
        // Shuffled with a fixed seed, so the result cannot depend on the frames arriving sorted.
        foreach (var ms in Enumerable.Range(1, count).OrderBy(_ => random.Next()))
        {
            log.Record(ms, ms / 60.0, ms, ms / 2.0, 0);
        }

        var summary = log.Summarize();
        Assert.Equal(new Percentile(p50, p95, p99, count), summary.Frame);
        Assert.Equal(new Percentile(p50 / 2, p95 / 2, p99 / 2, count / 2f), summary.Work);
        Assert.Equal(count, summary.LongestMs);
        Assert.Equal(count, summary.LongestFrame);
    }

    [Fact]
    public void TheLongestFrameOutlivesTheFramesThePercentilesStillHold()
    {
        // Room for 10 frames while 25 are recorded, so the 300 ms frame leaves the window early
        // on.
        var log = new FrameTimeLog(10);
        log.Record(1, 0.5, 300, 290, 4096);
        for (var f = 2; f <= 25; f++)
        {
            log.Record(f, f / 60.0, f, 1, f % 2 == 0 ? 100 : 0);
        }

        var summary = log.Summarize();
        Assert.Equal(25, summary.Frames);
        Assert.Equal((300f, 1L, 0.5), (summary.LongestMs, summary.LongestFrame, summary.LongestAt));
        // Only frames 16 to 25 are still held for the percentiles.
        Assert.Equal(new Percentile(20, 25, 25, 25), summary.Frame);
        // Frame 1 allocated 4096 bytes and the 12 even frames from 2 to 24 allocated 100 each:
        // 5296 bytes over 25 frames, in 13 allocating frames.
        Assert.Equal((4096 + (12 * 100)) / 25.0, summary.AllocatedPerFrame, 6);
        Assert.Equal((13L, 4096L), (summary.AllocatingFrames, summary.MostAllocated));

        log.Reset();
        Assert.Equal(default, log.Summarize());
        log.Record(26, 1, 5, 4, 0);
        Assert.Equal((1L, 5f, 26L), (log.Summarize().Frames, log.Summarize().LongestMs, log.Summarize().LongestFrame));
        Assert.Equal(new Percentile(5, 5, 5, 5), log.Summarize().Frame);
    }

    [Fact]
    public void RecordingAndSummarisingAllocateNothing()
    {
        var log = new FrameTimeLog(256);
        // A first round runs before measuring, so that one-time costs of the first calls are not
        // counted. The 2000 frames then overrun the 256 places several times.
        log.Record(0, 0, 1, 1, 0);
        _ = log.Summarize();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 1; f <= 2000; f++)
        {
            log.Record(f, f, f % 17, f % 5, f);
        }

        _ = log.Summarize();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
    [Fact]
    public void AMarkGetsALineOfItsOwnFramesFromTheFrameItWasMadeIn()
    {
        var lines = new List<string>();
        var monitor = new FramePerfMonitor(lines.Add);
        // Keeps the call order of a real frame; a mark made by the action falls between BeginFrame
        // and WorkDone.
        void Frame(Action? during = null)
        {
            monitor.BeginFrame();
            during?.Invoke();
            monitor.WorkDone();
            monitor.EndFrame();
        }

        Frame();
        Frame();
        Frame(() => PerfMarks.Mark("first win"));
        Frame();
        Frame(() => PerfMarks.Mark("second win"));
        Frame();
        Frame();
        monitor.Finish();

        // A second mark closes the first one's line; the end of the run closes the last.
        Assert.Collection(
            lines,
            l => Assert.StartsWith("[Perf] first win (from frame 3), its frame ", l, StringComparison.Ordinal),
            l => Assert.StartsWith("[Perf] second win (from frame 5), its frame ", l, StringComparison.Ordinal),
            l => Assert.StartsWith("[Perf] run ", l, StringComparison.Ordinal));
        // The first mark covers frames 3 and 4, the second frames 5 to 7, and the run all 7.
        Assert.Contains(" 2 frames:", lines[0], StringComparison.Ordinal);
        Assert.Contains(" 3 frames:", lines[1], StringComparison.Ordinal);
        Assert.Contains(" 7 frames:", lines[2], StringComparison.Ordinal);
        Assert.False(PerfMarks.Listening);
        PerfMarks.Mark("after the run");
        Assert.Equal(3, lines.Count);
    }
}
