using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// Base of the components that draw in the world under the camera (sprites, lines). Enabled
/// renderers of active objects draw each frame in order of <see cref="SortingOrder"/>, then from
/// far (high z) to near, then in the order they were enabled.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Live = new();
    private static long _nextSerial;

    static Renderer() => StaticState.Register(() =>
    {
        Live.Clear();
        _nextSerial = 0;
    });

    public int SortingOrder { get; set; }

    /// <summary>Renderers drawing this frame, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Active => Live;

    internal long Serial { get; private set; }

    /// <summary>Adds this renderer's quads to the frame; called in the render step.</summary>
    public abstract void Draw(DrawList list, in WorldView view);

    protected override void OnEnable()
    {
        Serial = ++_nextSerial;
        Live.Add(this);
    }

    protected override void OnDisable() => Live.Remove(this);
}
