using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// A renderer for headless worlds: each frame it builds the same draw list a window would draw
/// and keeps it, with a record of every drawn element, for tests to inspect.
/// </summary>
public sealed class RecordingRenderer : IFrameRenderer
{
    public DrawList LastFrame { get; } = new() { RecordItems = true };

    public int FramesRendered { get; private set; }

    public IReadOnlyList<DrawItem> Items => LastFrame.Items;

    public void Render(World world)
    {
        SceneDrawer.Build(world, LastFrame);
        FramesRendered++;
    }

    /// <summary>The drawn elements of objects with this name, in drawing order.</summary>
    public IEnumerable<DrawItem> ItemsNamed(string name) => LastFrame.Items.Where(i => i.Name == name);
}
