using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// Turns a world into the frame's <see cref="DrawList"/>: the main camera's background, then the
/// world's renderers under each enabled camera (by depth), then the interface canvases over
/// everything. Backends and the recording renderer both draw what this produces.
/// </summary>
public static class SceneDrawer
{
    public static void Build(World world, DrawList list)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(list);
        list.Clear();
        world.Glyphs.TrimBeforeFrame();
        var registry = world.Rendering;
        var cameras = registry.CameraScratch;
        var sorted = registry.SortScratch;
        cameras.Clear();
        var all = registry.Cameras;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].GameObject.ActiveInHierarchy)
            {
                cameras.Add(all[i]);
            }
        }

        // A stable sort by depth: cameras of equal depth keep the order they were enabled in.
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }

            cameras[j + 1] = c;
        }

        list.ClearColor = cameras.Count > 0 ? cameras[0].BackgroundColor : Color.Black;
        foreach (var camera in cameras)
        {
            var view = WorldView.Of(camera);
            sorted.Clear();
            sorted.AddRange(registry.Renderers);
            sorted.Sort(static (a, b) =>
            {
                var order = a.SortingOrder.CompareTo(b.SortingOrder);
                if (order != 0)
                {
                    return order;
                }

                var depth = b.Transform.Position.Z.CompareTo(a.Transform.Position.Z);
                return depth != 0 ? depth : a.Serial.CompareTo(b.Serial);
            });
            foreach (var r in sorted)
            {
                r.Draw(list, view);
            }
        }

        UI.UITreeWalker.Draw(world, list);
    }
}
