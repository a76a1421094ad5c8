namespace Rubout.Engine.Services;

/// <summary>Whether and how the device reaches a network. Values follow the usual order: none, carrier data, local network.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}
