using System.Diagnostics;
using System.Runtime;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Hosting;

/// <summary>
/// One compacting collection once the launch is over. Loading draws every picture on the CPU
/// first; once uploaded those buffers are garbage spread through the large-object heap, which the
/// collector neither compacts nor gives back on its own (about 13 MiB of free space and dead
/// buffers on a 540 x 960 window). Collected once, that heap shrinks to what is live.
/// </summary>
public static class LaunchSettle
{
    /// <summary>Collects and compacts everything, the large-object heap included; returns how long the pause took.</summary>
    public static TimeSpan Collect()
    {
        var clock = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var pause = clock.Elapsed;
        var info = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Log.Info($"[Memory] Launch settled in {pause.TotalMilliseconds:F1} ms: heap {info.HeapSizeBytes / 1048576.0:F1} MiB, {info.TotalCommittedBytes / 1048576.0:F1} MiB committed");
        return pause;
    }
}
