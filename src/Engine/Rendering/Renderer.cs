using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// Base of the components that draw in the world under the camera (sprites, lines). Enabled
/// renderers of active objects draw each frame in order of <see cref="SortingOrder"/>, then from
/// far (high z) to near, then in the order they were enabled. The world's <see cref="RenderRegistry"/> keeps the enabled ones.
/// </summary>
public abstract class Renderer : Component
{
    private RenderRegistry? _registry;

    public int SortingOrder { get; set; }

    internal long Serial { get; private set; }

    /// <summary>Adds this renderer's quads to the frame; called in the render step.</summary>
    public abstract void Draw(DrawList list, in WorldView view);

    protected override void OnEnable()
    {
        _registry = GameObject.World.Rendering;
        Serial = _registry.NextSerial();
        _registry.RendererList.Add(this);
    }

    protected override void OnDisable() => _registry?.RendererList.Remove(this);
}
