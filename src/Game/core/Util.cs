using Rubout.Engine.Device;

namespace Rubout.Game.Core;

/// <summary>Small stateless helpers shared by the game.</summary>
public static partial class Util
{
    /// <summary>
    /// Whether the device reports any network (mobile data or local network). Only the device's own
    /// state is read; no server is contacted. Writes its answer to the warning log on every call.
    /// </summary>
    public static bool InternetConnection()
    {
        if (Reachability.Current == NetworkReachability.NotReachable)
        {
            Log.Warning("No internet connection");
            return false;
        }

        Log.Warning("Have internet connection");
        return true;
    }
}
