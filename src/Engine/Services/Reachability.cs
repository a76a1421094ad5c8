using System.Net.NetworkInformation;

namespace Rubout.Engine.Services;

/// <summary>
/// The device's network reachability, read from the operating system's interfaces on each call.
/// Tests and the development command line set <see cref="Override"/> to pretend to be offline.
/// </summary>
public static class Reachability
{
    static Reachability() => Scene.StaticState.Register(static () => Override = null);

    /// <summary>When set, returned instead of the real state.</summary>
    public static NetworkReachability? Override { get; set; }

    public static NetworkReachability Current => Override ?? Probe();

    private static NetworkReachability Probe()
    {
        try
        {
            var best = NetworkReachability.NotReachable;
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up || nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
                {
                    continue;
                }

                if (nic.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp)
                {
                    best = best == NetworkReachability.NotReachable ? NetworkReachability.ReachableViaCarrierDataNetwork : best;
                }
                else
                {
                    best = NetworkReachability.ReachableViaLocalAreaNetwork;
                }
            }

            return best;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.NotReachable;
        }
    }
}
