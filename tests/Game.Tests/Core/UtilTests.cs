/*
 * Replaces the device's reachability with a scripted state and checks both the answer of
 * Util.InternetConnection and the line it logs.
 */
using Rubout.Engine.Device;
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Game.Core;

namespace Rubout.Game.Tests.Core;

[Collection("World")]
public class UtilTests
{
    [Theory]
    [InlineData(NetworkReachability.NotReachable, false, "No internet connection")]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true, "Have internet connection")]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true, "Have internet connection")]
    public void InternetConnectionFollowsTheDeviceAndSaysSoEveryTime(NetworkReachability state, bool expected, string line)
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        Reachability.Use(new ScriptedReachability(state));

        // Asking twice shows that the line is written on every call, not only when the state
        // changes, and at warning level even when connected.
        Assert.Equal(expected, Util.InternetConnection());
        Assert.Equal(expected, Util.InternetConnection());

        Assert.Equal(new[] { line, line }, log.TextsAt(LogLevel.Warning));
    }
}
