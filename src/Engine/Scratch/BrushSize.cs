using Rubout.Engine.Scene;

namespace Rubout.Engine.Scratch;

/// <summary>
/// The reader's brush size in a world: every card erases with its own radius times
/// <see cref="Scale"/>, so a larger brush is one number for players with less precise hands and
/// the cards' authored radii stay as they are.
/// </summary>
public sealed class BrushSize
{
    /// <summary>The largest brush a player can ask for, as a multiple of the authored radius.</summary>
    public const float MaxScale = 3f;

    private float _scale = 1f;

    /// <summary>1 for the authored radius; kept between 1 and <see cref="MaxScale"/>.</summary>
    public float Scale
    {
        get => _scale;
        set => _scale = float.IsFinite(value) ? Math.Clamp(value, 1f, MaxScale) : 1f;
    }

    /// <summary>The world's brush size, made on first use.</summary>
    public static BrushSize Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var size = world.GetService<BrushSize>();
        if (size is null)
        {
            size = new BrushSize();
            world.SetService(size);
        }

        return size;
    }
}
