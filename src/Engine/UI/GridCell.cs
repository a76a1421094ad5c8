namespace Rubout.Engine.UI;

/// <summary>
/// One cell of a <see cref="GridView"/>, put on the root of a cell template. The grid sets
/// <see cref="ItemIndex"/> when it shows the cell for an item and keeps the cell for reuse when
/// the item scrolls out of view; <see cref="IsInitialized"/> lets the cell provider do one-time
/// set-up only on cells that are new.
/// </summary>
public class GridCell : Scene.Component
{
    /// <summary>The name of the template this cell was built from.</summary>
    public string TemplateName { get; internal set; } = string.Empty;

    public int ItemIndex { get; internal set; } = -1;

    public bool IsInitialized { get; private set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Marks the cell's one-time set-up as done; it stays so across reuse.</summary>
    public void SetInitialized() => IsInitialized = true;
}
