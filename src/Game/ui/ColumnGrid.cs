/*
 * Recomputes each child's anchors, pivot, size and position every frame, so showing or hiding a
 * child reflows the grid without a call.
 */
using System.Numerics;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>Lays out its active children in rows of <see cref="columns"/> cells, centred, from the top.</summary>
public class ColumnGrid : Component
{
    public int columns = 2;
    public Vector2 cellSize = new(400, 170);
    public Vector2 spacing = new(30, 24);

    public void Arrange()
    {
        // With the defaults a row is 2 * 400 + 30 = 830 wide, so its cells start at x = -415 and
        // 15.
        var width = (columns * cellSize.X) + ((columns - 1) * spacing.X);
        var i = 0;
        for (var c = 0; c < Transform.ChildCount; c++)
        {
            var child = Transform.GetChild(c);
            if (child is not RectTransform rect || !child.GameObject.ActiveSelf)
            {
                continue;
            }

            // Counts placed children only, so hidden ones leave no gap; columns must be at least
            // 1.
            int row = i / columns, column = i % columns;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.Pivot = new Vector2(0f, 1f);
            rect.SizeDelta = cellSize;
            rect.AnchoredPosition = new Vector2((-width / 2f) + (column * (cellSize.X + spacing.X)), -row * (cellSize.Y + spacing.Y));
            i++;
        }
    }

    protected override void LateUpdate() => Arrange();
}
