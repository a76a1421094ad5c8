using Rubout.Engine.UI;

namespace Rubout.Engine.Rendering;

/// <summary>
/// What one world draws: its live renderers, cameras and canvases, in the order they were enabled,
/// and the drawer's reusable lists. Each world has its own (<see cref="Scene.World.Rendering"/>), so
/// two worlds never see each other's objects and nothing needs resetting between them.
/// </summary>
public sealed class RenderRegistry
{
    private readonly List<Canvas> _rootCanvases = new();
    private long _nextSerial;

    /// <summary>Enabled renderers of the world, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => RendererList;

    /// <summary>Enabled cameras, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in CameraList)
            {
                if (c.CompareTag("MainCamera"))
                {
                    return c;
                }
            }

            return CameraList.Count > 0 ? CameraList[0] : null;
        }
    }

    /// <summary>Enabled root canvases in drawing order: by sorting order, then in the order they were enabled.</summary>
    /// <remarks>The list is reused from call to call; read it before the next call.</remarks>
    public IReadOnlyList<Canvas> RootCanvases
    {
        get
        {
            _rootCanvases.Clear();
            foreach (var c in CanvasList)
            {
                if (c.IsRootCanvas)
                {
                    _rootCanvases.Add(c);
                }
            }

            // Stable by sorting order, as the draw order of equal canvases must not flicker.
            for (var i = 1; i < _rootCanvases.Count; i++)
            {
                var c = _rootCanvases[i];
                var j = i - 1;
                while (j >= 0 && _rootCanvases[j].SortingOrder > c.SortingOrder)
                {
                    _rootCanvases[j + 1] = _rootCanvases[j];
                    j--;
                }

                _rootCanvases[j + 1] = c;
            }

            return _rootCanvases;
        }
    }

    internal List<Renderer> RendererList { get; } = new();

    internal List<Camera> CameraList { get; } = new();

    internal List<Canvas> CanvasList { get; } = new();

    // The drawer's lists, reused every frame so drawing allocates nothing.
    internal List<Renderer> SortScratch { get; } = new();

    internal List<Camera> CameraScratch { get; } = new();

    internal UITreeWalker Walker { get; } = new();

    internal long NextSerial() => ++_nextSerial;
}
