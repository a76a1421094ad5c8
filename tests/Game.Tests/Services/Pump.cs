using System.Diagnostics;
using Rubout.Engine.Hosting;

namespace Rubout.Game.Tests.Services;

/// <summary>Runs frames while work finishes on other threads (a fetch, a download).</summary>
internal static class Pump
{
    public static void Until(HeadlessHost host, Func<bool> condition, double seconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < seconds, "timed out waiting on another thread");
            host.Step();
            Thread.Sleep(1);
        }
    }
}
