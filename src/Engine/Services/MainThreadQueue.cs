using System.Collections.Concurrent;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Services;

/// <summary>Actions posted from any thread, run on the main thread at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public int Pending => _queue.Count;

    /// <summary>Safe from any thread.</summary>
    public void Enqueue(Action action) => _queue.Enqueue(action ?? throw new ArgumentNullException(nameof(action)));

    internal void Drain(World world)
    {
        // Only what was queued before this frame; actions queued by these run next frame.
        var count = _queue.Count;
        for (var i = 0; i < count && _queue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e) when (!world.RethrowExceptions)
            {
                Log.Exception(e, "[Engine] Main-thread action failed");
            }
        }
    }
}

/// <summary>Posts work to the running world's main thread; from any thread.</summary>
public static class MainThreadDispatcher
{
    /// <summary>Queues an action for the next frame. Without a running world it is dropped with a warning.</summary>
    public static void Enqueue(Action action)
    {
        var world = World.Current;
        if (world is null)
        {
            Log.Warning("[Engine] No world running; main-thread action dropped.");
            return;
        }

        world.MainThread.Enqueue(action);
    }
}
