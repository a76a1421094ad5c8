namespace Rubout.Engine.Device;

/// <summary>What kind of network the device can reach, as the operating system reports it.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
