namespace Rubout.Engine.UI;

/// <summary>
/// The grid's part in the keyboard focus: steps go by item (Tab to the next item, the arrows to the
/// neighbours in the row or column), so the focus reaches items whose cells are not made yet, and
/// the focused item is scrolled wholly into view.
/// </summary>
public sealed partial class GridView
{
    public Selectable? Step(Selectable from, FocusMove move)
    {
        ArgumentNullException.ThrowIfNull(from);
        if (CellOf(from) is not { ItemIndex: >= 0 } cell)
        {
            return null;
        }

        var index = cell.ItemIndex;
        var column = index % ColumnCount;
        var target = move switch
        {
            FocusMove.Next => index + 1,
            FocusMove.Previous => index - 1,
            FocusMove.Up => index - ColumnCount,
            FocusMove.Down => index + ColumnCount,
            FocusMove.Left => column > 0 ? index - 1 : -1,
            _ => column < ColumnCount - 1 ? index + 1 : -1,
        };
        if (target < 0 || target >= ItemCount)
        {
            return null;
        }

        RevealItem(target);
        return _visible.TryGetValue(target, out var shown) ? shown.GetComponentInChildren<Selectable>() : null;
    }

    public void Reveal(Selectable control)
    {
        ArgumentNullException.ThrowIfNull(control);
        if (CellOf(control) is { ItemIndex: >= 0 } cell)
        {
            RevealItem(cell.ItemIndex);
        }
    }

    /// <summary>Scrolls the least that shows the item's whole row, with a margin for the focus ring; stops any fling.</summary>
    public void RevealItem(int index)
    {
        if (index < 0 || index >= ItemCount)
        {
            return;
        }

        var top = Padding.Top + (index / ColumnCount * (CellSize.Y + Spacing.Y));
        var bottom = top + CellSize.Y;
        var margin = Math.Min(Padding.Top, Spacing.Y);
        var view = ViewRect.Size.Y;
        if (top - margin < _scroll)
        {
            ScrollPosition = top - margin;
        }
        else if (bottom + margin > _scroll + view)
        {
            ScrollPosition = bottom + margin - view;
        }

        _velocity = 0f;
        UpdateCells();
    }

    /// <summary>The cell of this grid that holds the control, if any.</summary>
    private GridCell? CellOf(Selectable control)
    {
        if (_content is null)
        {
            return null;
        }

        for (var t = control.Transform; t is not null; t = t.Parent)
        {
            if (t.Parent == _content)
            {
                var cell = t.GameObject.GetComponent<GridCell>();
                return cell is not null && _visible.TryGetValue(cell.ItemIndex, out var shown) && ReferenceEquals(shown, cell) ? cell : null;
            }
        }

        return null;
    }
}
