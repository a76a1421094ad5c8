namespace Rubout.Engine.UI;

/// <summary>Sizes its own rectangle to its preferred size (of its label or layout group) on the chosen axes, in the layout step.</summary>
public sealed class ContentSizeFitter : Scene.Component
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; }

    public void SetLayoutHorizontal()
    {
        if (HorizontalFit == FitMode.PreferredSize && Transform is RectTransform rt)
        {
            rt.SetSizeWithCurrentAnchors(0, LayoutUtility.GetPreferredWidth(rt));
        }
    }

    /// <summary>Fits the height now; a label's preferred height depends on the width, so fit the width first.</summary>
    public void SetLayoutVertical()
    {
        if (VerticalFit == FitMode.PreferredSize && Transform is RectTransform rt)
        {
            rt.SetSizeWithCurrentAnchors(1, LayoutUtility.GetPreferredHeight(rt));
        }
    }
}
