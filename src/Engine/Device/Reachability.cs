using Rubout.Engine.Scene;

namespace Rubout.Engine.Device;

/// <summary>
/// The running world's reachability source: the system's unless one was set with <see cref="Use"/>
/// (tests set a <see cref="ScriptedReachability"/>). Made on first use and disposed with the world.
/// </summary>
public static class Reachability
{
    public static NetworkReachability Current => Source.Reachability;

    public static IReachabilitySource Source
    {
        get
        {
            var world = World.Require();
            var source = world.GetService<IReachabilitySource>();
            if (source is null)
            {
                source = new SystemReachability();
                world.SetService(source);
            }

            return source;
        }
    }

    /// <summary>Replaces the world's source; a replaced disposable source is disposed.</summary>
    public static void Use(IReachabilitySource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var world = World.Require();
        var old = world.GetService<IReachabilitySource>();
        world.SetService(source);
        if (!ReferenceEquals(old, source) && old is IDisposable disposable)
        {
            disposable.Dispose();
        }
    }
}
