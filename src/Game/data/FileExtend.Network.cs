using Rubout.Engine.Device;

namespace Rubout.Game.Data;

public partial class FileExtend
{
    /// <summary>Reads the device's reachability into <see cref="network"/>; true on carrier data or a local network.</summary>
    public static bool IsConnected
    {
        get
        {
            network = (int)Reachability.Current;
            isConnected = network is 1 or 2;
            return isConnected;
        }
    }

    public static string NetworkType
    {
        get
        {
            network = (int)Reachability.Current;
            return network switch
            {
                1 => "Mobile",
                2 => "Wifi",
                _ => "Unknow",
            };
        }
    }
}
