namespace Rubout.Engine.Device;

/// <summary>Reachability set by hand, for tests and for simulating airplane mode.</summary>
public sealed class ScriptedReachability(NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork)
    : IReachabilitySource
{
    public NetworkReachability Reachability { get; set; } = reachability;
}
