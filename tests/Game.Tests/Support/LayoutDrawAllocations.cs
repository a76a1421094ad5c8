using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Game.Tests.Support;

/// <summary>
/// Counts the bytes the main thread allocates in a world's interface layout step and in building
/// its draw list (where labels lay out and place their text), frame by frame. Attach it before
/// the frames to measure; it becomes the world's renderer.
/// </summary>
public sealed class LayoutDrawAllocations : IFrameRenderer
{
    private readonly DrawList _list = new();
    private long _layoutStart;

    private LayoutDrawAllocations()
    {
    }

    /// <summary>Bytes allocated in layout and drawing since the last <see cref="Reset"/>.</summary>
    public long Bytes { get; private set; }

    public int Frames { get; private set; }

    public static LayoutDrawAllocations Attach(World world)
    {
        var probe = new LayoutDrawAllocations();
        world.Renderer = probe;
        // Just before and just after the interface layout of the same slot.
        world.AddSystem(SystemSlot.AfterLateUpdate, SystemOrder.InterfaceLayout - 1, new Step(w => probe._layoutStart = GC.GetAllocatedBytesForCurrentThread()));
        world.AddSystem(SystemSlot.AfterLateUpdate, SystemOrder.InterfaceLayout + 1, new Step(w => probe.Bytes += GC.GetAllocatedBytesForCurrentThread() - probe._layoutStart));
        return probe;
    }

    public void Reset() => (Bytes, Frames) = (0, 0);

    public void Render(World world)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        SceneDrawer.Build(world, _list);
        Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        Frames++;
    }

    private sealed class Step(Action<World> run) : IFrameSystem
    {
        public void Tick(World world) => run(world);
    }
}
