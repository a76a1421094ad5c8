namespace Rubout.Engine.Content;

/// <summary>
/// The few pixel buffers the SVG rasteriser draws into, kept between pictures: a level draws a
/// full-size canvas per group, and a fresh buffer each time (natively, then copied out) left the
/// large-object heap and the allocator's arenas holding several times what the pictures need.
/// The drawing library writes into them directly while the drawer holds them pinned; they are not
/// made on the pinned heap, which is never compacted and kept the holes of every buffer let go
/// (4 MiB of 10 at launch). The largest ones are kept,
/// and all are let go once nothing was drawn for <see cref="IdleMilliseconds"/>, as drawing comes
/// in bursts (a level, a run of thumbnails) and a game at play draws nothing.
/// </summary>
internal static class RasterBuffers
{
    /// <summary>Buffers kept at most: as many as pictures are drawn at once (see <see cref="SvgArt.RasterThreads"/>).</summary>
    public const int Kept = SvgArt.RasterThreads;

    /// <summary>Larger buffers (runaway sizes) are made for the one picture and dropped.</summary>
    public const int LargestKept = 16 * 1024 * 1024;

    /// <summary>How long kept buffers outlive the last picture drawn.</summary>
    public const int IdleMilliseconds = 3000;

    private const int Step = 1024 * 1024;
    private static readonly List<byte[]> Free = [];
    private static readonly Timer Idle = new(_ => Trim(), null, Timeout.Infinite, Timeout.Infinite);

    /// <summary>Buffers kept now.</summary>
    public static int KeptCount
    {
        get
        {
            lock (Free)
            {
                return Free.Count;
            }
        }
    }

    /// <summary>Lets every kept buffer go.</summary>
    public static void Trim()
    {
        lock (Free)
        {
            Free.Clear();
        }
    }

    /// <summary>A buffer of at least <paramref name="bytes"/> bytes, with any contents; pin it while native code writes to it.</summary>
    public static byte[] Rent(int bytes)
    {
        lock (Free)
        {
            var best = -1;
            for (var i = 0; i < Free.Count; i++)
            {
                if (Free[i].Length >= bytes && (best < 0 || Free[i].Length < Free[best].Length))
                {
                    best = i;
                }
            }

            if (best >= 0)
            {
                var found = Free[best];
                Free.RemoveAt(best);
                return found;
            }
        }

        var size = bytes > LargestKept ? bytes : (int)Math.Min(LargestKept, ((long)bytes + Step - 1) / Step * Step);
        return GC.AllocateUninitializedArray<byte>(size);
    }

    /// <summary>Gives a buffer back; when enough are kept, the smallest of them makes room for a larger one.</summary>
    public static void Return(byte[] buffer)
    {
        if (buffer.Length > LargestKept)
        {
            return;
        }

        Idle.Change(IdleMilliseconds, Timeout.Infinite);
        lock (Free)
        {
            if (Free.Count < Kept)
            {
                Free.Add(buffer);
                return;
            }

            var smallest = 0;
            for (var i = 1; i < Free.Count; i++)
            {
                if (Free[i].Length < Free[smallest].Length)
                {
                    smallest = i;
                }
            }

            if (Free[smallest].Length < buffer.Length)
            {
                Free[smallest] = buffer;
            }
        }
    }
}
