namespace Rubout.Engine.Scene;

/// <summary>
/// Registry of the resets of the game's own static state (single-instance managers and their
/// caches). The engine keeps its state in the world instead. A world's disposal runs
/// them all, so that one test's managers never leak into the next.
/// </summary>
public static class StaticState
{
    private static readonly object Gate = new();
    private static readonly List<Action> Resets = new();

    /// <summary>Registers a reset for the life of the process; types call this once, from a static constructor.</summary>
    public static void Register(Action reset)
    {
        lock (Gate)
        {
            Resets.Add(reset);
        }
    }

    internal static void ResetAll()
    {
        Action[] resets;
        lock (Gate)
        {
            resets = Resets.ToArray();
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
