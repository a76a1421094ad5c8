using Rubout.Engine.Logging;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Game.Core;
using Rubout.Game.Gameplay;

namespace Rubout.Desktop;

/// <summary>
/// For measuring a long session (development): places the level in play again and again, half a
/// second apart, logging resident memory and live textures after each placement, then closes.
/// </summary>
internal sealed class LevelReplay : Component
{
    private const int FramesBetween = 30;

    public int times;

    public Func<int>? gpuTextures;

    public Action? finished;

    [NonSerialized]
    private Level? _seen;
    [NonSerialized]
    private int _placed;
    [NonSerialized]
    private int _wait;

    protected override void Update()
    {
        var level = World.Require().FindObjectOfType<LevelManager>()?.levelInstance;
        if (level is null || !level.IsAlive())
        {
            return;
        }

        if (level != _seen)
        {
            _seen = level;
            _placed++;
            _wait = FramesBetween;
            return;
        }

        if (--_wait > 0)
        {
            return;
        }

        var resident = Environment.WorkingSet / (1024.0 * 1024.0);
        Log.Info($"[Replay] {level.Name} placement {_placed}: resident {resident:F1} MiB, {Texture.LiveCount} textures live, {gpuTextures?.Invoke() ?? 0} on the GPU, managed {GC.GetTotalMemory(false) / (1024.0 * 1024.0):F1} MiB");
        if (_placed >= times)
        {
            finished?.Invoke();
            Enabled = false;
            return;
        }

        _wait = int.MaxValue;
        this.PostEvent(EventID.InitLevel);
    }
}
