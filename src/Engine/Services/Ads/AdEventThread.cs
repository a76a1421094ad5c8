using System.Collections.Concurrent;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Services.Ads;

/// <summary>
/// The one thread on which the local ad network delivers its events, in the order they were
/// posted, as a real SDK does from its own thread. Never the main thread.
/// </summary>
internal sealed class AdEventThread : IDisposable
{
    private readonly BlockingCollection<Action> _work = new();
    private readonly Thread _thread;

    public AdEventThread()
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "Ad network events" };
        _thread.Start();
    }

    public int ManagedThreadId => _thread.ManagedThreadId;

    public void Post(Action action)
    {
        try
        {
            _work.Add(action);
        }
        catch (InvalidOperationException)
        {
            // Disposed: the network is gone, its events with it.
        }
    }

    public void Dispose() => _work.CompleteAdding();

    private void Run()
    {
        foreach (var action in _work.GetConsumingEnumerable())
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "[Ads] An ad event listener failed");
            }
        }
    }
}
