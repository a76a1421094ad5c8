using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// The root of an interface tree drawn over the world, on a <see cref="RectTransform"/>. Each
/// frame, before layout and drawing, a root canvas covers the whole screen: its scale is the
/// <see cref="CanvasScaler"/>'s factor (1 without one) and its size the screen divided by that
/// factor, so that its children work in canvas units while its world space is screen pixels.
/// Canvases draw in order of <see cref="SortingOrder"/>, then in the order they were enabled.
/// </summary>
public sealed class Canvas : Component
{
    private RenderRegistry? _registry;

    public int SortingOrder { get; set; }

    /// <summary>Canvas units per screen pixel inverted: screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas '{Name}' needs a RectTransform.");

    /// <summary>The topmost canvas above (or at) this one.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null)
                {
                    root = c;
                }
            }

            return root;
        }
    }

    public bool IsRootCanvas => RootCanvas == this;

    /// <summary>Fits the canvas to the screen now; the frame does this before layout and drawing.</summary>
    public void FitToScreen()
    {
        if (!IsRootCanvas)
        {
            return;
        }

        var surface = ScreenSurface.Of(GameObject.World);
        var scaler = GetComponent<CanvasScaler>();
        ScaleFactor = scaler is { Enabled: true } ? scaler.ScaleFactorFor(surface.Width, surface.Height) : 1f;
        var rt = RectTransform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(surface.Width, surface.Height) / ScaleFactor;
        rt.LocalPosition = new Vector3(surface.Width / 2f, surface.Height / 2f, 0);
        rt.LocalScale = new Vector3(ScaleFactor, ScaleFactor, 1f);
        rt.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Fits every root canvas of the running world and runs layout now, as the frame does before drawing.</summary>
    public static void ForceUpdateCanvases() => ForceUpdateCanvases(World.Require());

    /// <summary>Fits every root canvas of a world and runs layout now.</summary>
    public static void ForceUpdateCanvases(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var roots = world.Rendering.RootCanvases;
        for (var i = 0; i < roots.Count; i++)
        {
            var canvas = roots[i];
            canvas.FitToScreen();
            LayoutRebuilder.Rebuild(canvas.RectTransform);
        }
    }

    protected override void Awake() => UISystem.EnsureInstalled(GameObject.World);

    protected override void OnEnable()
    {
        _registry = GameObject.World.Rendering;
        _registry.CanvasList.Add(this);
        if (IsRootCanvas)
        {
            FitToScreen();
        }
    }

    protected override void OnDisable() => _registry?.CanvasList.Remove(this);
}
