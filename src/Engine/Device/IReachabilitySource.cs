namespace Rubout.Engine.Device;

/// <summary>Reports network reachability. Reading it must be cheap: the game asks from the frame loop.</summary>
public interface IReachabilitySource
{
    NetworkReachability Reachability { get; }
}
