using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Desktop.Gallery;

/// <summary>One level tile of the gallery's grid: its number, and a lock or a star for its state.</summary>
internal sealed class GalleryCell : GridCell
{
    public Image? Background;
    public Label? Number;
    public Image? Lock;
    public Image? Star;

    public void Fill(int index)
    {
        var locked = index >= 23;
        var passed = index < 22;
        Number!.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Number.Color = locked ? GalleryPalette.Muted : passed ? GalleryPalette.Ink : Color.White;
        Background!.Color = locked ? GalleryPalette.Track : passed ? GalleryPalette.Tile : GalleryPalette.Coral;
        Lock!.Enabled = locked;
        Star!.Enabled = passed;
        Number.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0, locked ? 26 : passed ? 14 : 0);
    }
}
