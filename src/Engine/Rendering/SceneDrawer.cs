using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// Turns a world into the frame's <see cref="DrawList"/>: the main camera's background, then the
/// world's renderers under each enabled camera (by depth), then the interface canvases over
/// everything. Backends and the recording renderer both draw what this produces.
/// </summary>
public static class SceneDrawer
{
    private static readonly List<Renderer> Sorted = new();

    public static void Build(World world, DrawList list)
    {
        list.Clear();
        Text.GlyphAtlas.TrimBeforeFrame();
        var cameras = Camera.AllCameras.Where(c => c.GameObject.ActiveInHierarchy).OrderBy(c => c.Depth).ToArray();
        list.ClearColor = cameras.Length > 0 ? cameras[0].BackgroundColor : Color.Black;
        foreach (var camera in cameras)
        {
            var view = WorldView.Of(camera);
            Sorted.Clear();
            Sorted.AddRange(Renderer.Active);
            Sorted.Sort(static (a, b) =>
            {
                var order = a.SortingOrder.CompareTo(b.SortingOrder);
                if (order != 0)
                {
                    return order;
                }

                var depth = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
                return depth != 0 ? depth : a.Serial.CompareTo(b.Serial);
            });
            foreach (var r in Sorted)
            {
                r.Draw(list, view);
            }
        }

        UI.UITreeWalker.Draw(list);
    }
}
