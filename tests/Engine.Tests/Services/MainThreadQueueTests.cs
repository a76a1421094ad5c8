/*
 * Checks that work queued from any thread runs on the frame thread when the headless host steps a
 * frame. The test thread calls Step itself, so it is the frame thread, and nothing queued may run
 * between steps.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Services;

namespace Rubout.Engine.Tests.Services;

[Collection("World")]
public sealed class MainThreadQueueTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ActionsFromOtherThreadsRunOnTheFrameThreadAtTheNextFrame()
    {
        var frameThread = Environment.CurrentManagedThreadId;
        var ran = new List<int>();
        var threads = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // The list has no lock, which works only because the actions all run on the frame
                // thread; 8 threads with 100 actions each give the 800 expected below.
                MainThreadDispatcher.Enqueue(() => ran.Add(Environment.CurrentManagedThreadId));
            }
        })).ToArray();
        foreach (var t in threads)
        {
            t.Start();
        }

        foreach (var t in threads)
        {
            t.Join();
        }

        // After the joins everything is queued, so an empty list proves that enqueuing ran
        // nothing.
        Assert.Empty(ran);
        _host.Step();
        Assert.Equal(800, ran.Count);
        Assert.All(ran, id => Assert.Equal(frameThread, id));
    }

    [Fact]
    public void AnActionQueuedByAnActionWaitsForTheFollowingFrame()
    {
        var order = new List<string>();
        MainThreadDispatcher.Enqueue(() =>
        {
            order.Add("first");
            MainThreadDispatcher.Enqueue(() => order.Add("second"));
        });
        // A frame runs only what was queued before it began, otherwise an action that queues
        // itself again could keep the frame from ending.
        _host.Step();
        Assert.Equal(new[] { "first" }, order);
        _host.Step();
        Assert.Equal(new[] { "first", "second" }, order);
    }
}
