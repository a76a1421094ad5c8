using System.Net.NetworkInformation;
using System.Net.Sockets;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Device;

/// <summary>
/// Reachability from the machine's network interfaces: some interface is up, is not a loopback or
/// tunnel, and has an address beyond link-local. Only the local state is read; no server is contacted.
/// The interfaces are always read on a worker thread: once when the source is made, again when the
/// system reports an address change, and when a read finds the answer older than
/// <see cref="RefreshInterval"/>. Reads return the cached answer; only a read that comes before the
/// very first answer waits for it (the first look at the interfaces takes tens of milliseconds, so
/// make the source at start-up, not in the middle of play).
/// </summary>
public sealed class SystemReachability : IReachabilitySource, IDisposable
{
    private static readonly TimeSpan FirstAnswerTimeout = TimeSpan.FromSeconds(1);
    private readonly Func<NetworkReachability> _probe;
    private readonly ManualResetEventSlim _firstAnswer = new(false);
    private int _value;
    private long _checkedAt;
    private int _refreshing;
    private bool _disposed;

    /// <summary>Starts reading the interfaces and follows their changes.</summary>
    public SystemReachability()
        : this(Probe)
    {
        NetworkChange.NetworkAddressChanged += OnNetworkChanged;
        NetworkChange.NetworkAvailabilityChanged += OnNetworkChanged;
    }

    internal SystemReachability(Func<NetworkReachability> probe)
    {
        _probe = probe;
        RefreshInBackground();
    }

    public TimeSpan RefreshInterval { get; set; } = TimeSpan.FromSeconds(2);

    public NetworkReachability Reachability
    {
        get
        {
            if (!_firstAnswer.IsSet)
            {
                // Before the first answer there is nothing better to give than the answer itself.
                _firstAnswer.Wait(FirstAnswerTimeout);
                return (NetworkReachability)Volatile.Read(ref _value);
            }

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

    /// <summary>The current state of the interfaces, read now; takes a moment, so keep it off the frame loop.</summary>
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
                self._firstAnswer.Set();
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
