using System.Net.NetworkInformation;
using System.Net.Sockets;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Device;

/// <summary>
/// Reachability from the machine's network interfaces: some interface is up, is not a loopback or
/// tunnel, and has an address beyond link-local. Only the local state is read; no server is contacted.
/// The answer is cached: reads never block, and the interfaces are read again on a worker thread when
/// the system reports an address change, or when a read finds the cache older than
/// <see cref="RefreshInterval"/>.
/// </summary>
public sealed class SystemReachability : IReachabilitySource, IDisposable
{
    private readonly Func<NetworkReachability> _probe;
    private int _value;
    private long _checkedAt;
    private int _refreshing;
    private bool _disposed;

    /// <summary>Reads the interfaces once now (at start-up, not in a frame) and then follows changes.</summary>
    public SystemReachability()
        : this(Probe)
    {
        NetworkChange.NetworkAddressChanged += OnNetworkChanged;
        NetworkChange.NetworkAvailabilityChanged += OnNetworkChanged;
    }

    internal SystemReachability(Func<NetworkReachability> probe)
    {
        _probe = probe;
        Store(SafeProbe());
    }

    public TimeSpan RefreshInterval { get; set; } = TimeSpan.FromSeconds(2);

    public NetworkReachability Reachability
    {
        get
        {
            if (Environment.TickCount64 - Interlocked.Read(ref _checkedAt) > (long)RefreshInterval.TotalMilliseconds)
            {
                RefreshInBackground();
            }

            return (NetworkReachability)Volatile.Read(ref _value);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        NetworkChange.NetworkAddressChanged -= OnNetworkChanged;
        NetworkChange.NetworkAvailabilityChanged -= OnNetworkChanged;
    }

    /// <summary>The current state of the interfaces; takes a moment, so call it off the frame loop.</summary>
    public static NetworkReachability Probe()
    {
        var best = NetworkReachability.NotReachable;
        foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
        {
            if (nic.OperationalStatus != OperationalStatus.Up
                || nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel
                || !HasRoutableAddress(nic))
            {
                continue;
            }

            if (nic.NetworkInterfaceType is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 or NetworkInterfaceType.Ppp)
            {
                best = best == NetworkReachability.NotReachable ? NetworkReachability.ReachableViaCarrierDataNetwork : best;
            }
            else
            {
                return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
        }

        return best;
    }

    internal void RefreshInBackground()
    {
        if (_disposed || Interlocked.Exchange(ref _refreshing, 1) == 1)
        {
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(static self =>
        {
            try
            {
                self.Store(self.SafeProbe());
            }
            finally
            {
                Volatile.Write(ref self._refreshing, 0);
            }
        }, this, preferLocal: false);
    }

    private static bool HasRoutableAddress(NetworkInterface nic)
    {
        foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
        {
            var address = unicast.Address;
            if (System.Net.IPAddress.IsLoopback(address))
            {
                continue;
            }

            if (address.AddressFamily == AddressFamily.InterNetwork)
            {
                var b = address.GetAddressBytes();
                if (!(b[0] == 169 && b[1] == 254))
                {
                    return true;
                }
            }
            else if (address.AddressFamily == AddressFamily.InterNetworkV6 && !address.IsIPv6LinkLocal)
            {
                return true;
            }
        }

        return false;
    }

    private void OnNetworkChanged(object? sender, EventArgs e) => RefreshInBackground();

    private NetworkReachability SafeProbe()
    {
        try
        {
            return _probe();
        }
        catch (Exception e)
        {
            // Runs on a worker thread too, where an escaping exception would end the program.
            Log.Warning("[Device] Network interfaces could not be read: " + e.Message);
            return NetworkReachability.NotReachable;
        }
    }

    private void Store(NetworkReachability value)
    {
        Volatile.Write(ref _value, (int)value);
        Interlocked.Exchange(ref _checkedAt, Environment.TickCount64);
    }
}
