using Rubout.Game.Audio;
using Rubout.Game.Core;

namespace Rubout.Game.Scene;

/// <summary>
/// Puts the game together: creates every object of the game scene, sets its fields and wires its
/// references. The one place to read to see how the game is assembled.
/// </summary>
public static class GameScene
{
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        // The bus exists before anything subscribes, so the first subscriber does not create it mid-frame.
        _ = EventDispatcher.Instance;
        AudioSetup.Build(world);
        Log.Info("[Game] Scene built");
    }
}
