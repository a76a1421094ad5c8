namespace Rubout.Game.Audio;

internal static class SwitchStateExtensions
{
    /// <summary>A switch that lives in the scene and has been destroyed no longer counts as set.</summary>
    public static bool IsDestroyed(this ISwitchState state) => state is EngineObject o && !o.IsAlive();
}
