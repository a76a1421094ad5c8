using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The interface canvas (reference 1080 x 1920, following the width) with the screen manager on
/// its root, its three layers and the toast. Panels of the game are laid out each in their own file
/// and put in a layer by the scene.
/// </summary>
public static class UISetup
{
    /// <summary>Above the world; canvases of the window's own overlays (ads) sort higher.</summary>
    public const int SortingOrder = 10;

    /// <summary>Shown in the version labels.</summary>
    public const int BundleVersion = 1000000;

    public static UIRoot Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = UIBuilder.Canvas("UI Canvas", match: 0f, sortingOrder: SortingOrder);
        var manager = canvas.GameObject.AddComponent<UIManager>();
        manager.bundleVersion = BundleVersion;
        manager.ApplyLinks(AppLinks.Load(Path.Combine(world.ContentRoot, "data", "links.json")));

        var art = UIArt.Load();
        var screens = UIKit.Layer(canvas.Transform, "Screens");
        var popups = UIKit.Layer(canvas.Transform, "Popups");
        var overlay = UIKit.Layer(canvas.Transform, "Overlay");
        var toast = ToastLayout.Build(overlay, art);
        FocusRingLayout.Build(art);
        return new UIRoot(canvas, manager, art, screens, popups, overlay, toast);
    }
}
