using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.UI;

namespace Rubout.Game.Scene;

/// <summary>
/// The keyboard focus ring, on a canvas of its own above every other (the ad cards included), so
/// it is drawn over whichever panel holds the focus:
/// <code>
/// Focus Canvas   reference 1080 x 1920 like the interface, so the ring's units are the panels' units
/// └─ Ring        FocusRing with the art kit's blue ring (sliced, lets the pointer through)
/// </code>
/// </summary>
public static class FocusRingLayout
{
    /// <summary>Above the ad cards' canvases.</summary>
    public const int SortingOrder = 32100;

    public static FocusRing Build(UIArt art)
    {
        ArgumentNullException.ThrowIfNull(art);
        var canvas = UIBuilder.Canvas("Focus Canvas", match: 0f, sortingOrder: SortingOrder);
        var node = UIBuilder.Node("Ring", canvas.Transform);
        var image = UIBuilder.Image(node, art.FocusRing, Color.White, ImageType.Sliced);
        image.FillCenter = false;
        image.RaycastTarget = false;
        image.Enabled = false;
        return node.GameObject.AddComponent<FocusRing>();
    }
}
