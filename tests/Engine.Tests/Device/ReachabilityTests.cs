/*
 * Checks where the network state comes from: a scripted source set for one world, or the system
 * source with its cached answer. The system source takes its probe as a function, so the tests can
 * feed it chosen answers or an exception. Only the last test looks at the machine's real
 * interfaces.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;

namespace Rubout.Engine.Tests.Device;

[Collection("World")]
public class ReachabilityTests
{
    [Fact]
    public void AScriptedSourceReplacesTheSystemOneForTheWorld()
    {
        // The block disposes the first host before the next one is created, so the last assertion
        // shows that the scripted source does not outlive its world.
        using (var host = new HeadlessHost())
        {
            var scripted = new ScriptedReachability(NetworkReachability.NotReachable);
            Reachability.Use(scripted);
            Assert.Equal(NetworkReachability.NotReachable, Reachability.Current);
            // Changing the scripted value shows at once in Current, without calling Use again.
            scripted.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
            Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, Reachability.Current);
        }

        using var next = new HeadlessHost();
        Assert.IsType<SystemReachability>(Reachability.Source);
    }

    [Fact]
    public void TheSystemSourceAnswersFromItsCacheAndRefreshesOffTheCaller()
    {
        var answers = new Queue<NetworkReachability>(new[] { NetworkReachability.ReachableViaLocalAreaNetwork, NetworkReachability.NotReachable });
        var probeThreads = new List<int>();
        // The probe gives the local network first and then no network for good, since the last
        // answer is only peeked at. The lock is needed because probes run on other threads. A zero
        // refresh interval keeps the cached answer from counting as fresh for long.
        var source = new SystemReachability(() =>
        {
            lock (probeThreads)
            {
                probeThreads.Add(Environment.CurrentManagedThreadId);
                return answers.Count > 1 ? answers.Dequeue() : answers.Peek();
            }
        })
        { RefreshInterval = TimeSpan.Zero };

        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, source.Reachability);
        var deadline = DateTime.UtcNow.AddSeconds(5);
        // A refresh runs in the background, so the new answer turns up some reads later. The
        // deadline ends the loop after five seconds if it never does.
        while (source.Reachability != NetworkReachability.NotReachable && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
        }

        Assert.Equal(NetworkReachability.NotReachable, source.Reachability);
        lock (probeThreads)
        {
            Assert.True(probeThreads.Count >= 2);
            // No probe, not even the first, may run on the thread that reads the property.
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, probeThreads);
        }
    }

    [Fact]
    public void AnUnreadableSystemCountsAsNoNetworkAndIsLogged()
    {
        using var log = Rubout.Engine.Logging.Log.Capture();
        var source = new SystemReachability(() => throw new System.Net.NetworkInformation.NetworkInformationException());
        Assert.Equal(NetworkReachability.NotReachable, source.Reachability);
        Assert.Contains(log.TextsAt(Rubout.Engine.Logging.LogLevel.Warning), t => t.StartsWith("[Device] Network interfaces could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void ProbingTheRealInterfacesGivesAnAnswer()
    {
        var probed = SystemReachability.Probe();
        // The result depends on the machine, so only its being a named enum value can be checked.
        Assert.True(Enum.IsDefined(probed));
    }
}
