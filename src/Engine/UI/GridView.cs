using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.UI;

/// <summary>
/// A vertically scrolling grid with a fixed number of columns that only keeps cells for the items
/// in view. Cells come from the cell provider given to <see cref="Init"/>, which takes them with
/// <see cref="NewCell"/> (recycled from cells that scrolled out of view, or built from the named
/// template). The grid lays out and recycles cells late in each frame, after drags, the wheel and
/// inertia have moved the content; the scroll position is clamped to the content.
/// Put it on an object with a <see cref="RectMask"/> and an <see cref="Image"/> (so drags on gaps
/// between cells reach it).
/// </summary>
public sealed partial class GridView : Component, IDragHandler, IScrollHandler, IFocusContainer
{
    [CopySkip]
    private readonly Dictionary<string, GridCell> _templates = new();
    [CopySkip]
    private readonly Dictionary<string, Stack<GridCell>> _pool = new();
    [CopySkip]
    private readonly Dictionary<int, GridCell> _visible = new();
    [CopySkip]
    private readonly List<int> _leaving = new();
    private Func<GridView, int, int, int, GridCell>? _provider;
    private RectTransform? _content;
    private bool _dragging;
    private float _velocity;
    private float _scroll;

    public int ColumnCount { get; private set; } = 3;

    public Vector2 CellSize { get; set; } = new(300, 300);

    public Vector2 Spacing { get; set; } = new(30, 30);

    public Padding Padding { get; set; } = Padding.All(30);

    /// <summary>Fraction of the fling speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 160f;

    public int ItemCount { get; private set; }

    public bool IsInitialized => _provider is not null;

    /// <summary>How far the content is scrolled down from its top, in canvas units.</summary>
    public float ScrollPosition
    {
        get => _scroll;
        set => _scroll = Math.Clamp(value, 0f, MaxScroll);
    }

    public float Velocity => _velocity;

    public float ContentHeight
    {
        get
        {
            var rows = (ItemCount + ColumnCount - 1) / ColumnCount;
            return Padding.Top + Padding.Bottom + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    public float MaxScroll => Math.Max(0f, ContentHeight - ViewRect.Size.Y);

    /// <summary>Items that have a cell now, with their cells.</summary>
    public IReadOnlyDictionary<int, GridCell> VisibleCells => _visible;

    /// <summary>Cells kept for reuse, not in view.</summary>
    public int PooledCellCount => _pool.Values.Sum(p => p.Count);

    public RectTransform Content => _content ??= CreateContent();

    private RectTransform ViewRect => (RectTransform)Transform;

    /// <summary>Registers a template (an inactive object with a <see cref="GridCell"/>) under its object's name.</summary>
    public void AddTemplate(GridCell template)
    {
        template.GameObject.IsTemplate = true;
        template.GameObject.SetActive(false);
        _templates[template.GameObject.Name] = template;
    }

    public void SetFixedColumnCount(int columns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        ColumnCount = columns;
        if (IsInitialized)
        {
            RecycleAll();
        }
    }

    /// <summary>Starts the grid with an item count and the provider that makes the cell for (grid, item, row, column).</summary>
    public void Init(int itemCount, Func<GridView, int, int, int, GridCell> provider)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(itemCount);
        _provider = provider ?? throw new ArgumentNullException(nameof(provider));
        RecycleAll();
        ItemCount = itemCount;
        _scroll = Math.Clamp(_scroll, 0f, MaxScroll);
        UpdateCells();
    }

    /// <summary>A cell of the named template: one kept for reuse if there is one, else a new copy.</summary>
    public GridCell NewCell(string templateName)
    {
        if (_pool.TryGetValue(templateName, out var pool) && pool.Count > 0)
        {
            var reused = pool.Pop();
            reused.GameObject.SetActive(true);
            return reused;
        }

        if (!_templates.TryGetValue(templateName, out var template))
        {
            throw new KeyNotFoundException($"Grid '{Name}' has no cell template named '{templateName}'.");
        }

        var cell = Instantiate(template, Content);
        cell.TemplateName = templateName;
        cell.GameObject.Name = templateName;
        return cell;
    }

    /// <summary>Builds the item's cell again through the provider, if it is in view.</summary>
    public void RefreshItem(int index)
    {
        if (_visible.Remove(index, out var cell))
        {
            Recycle(cell);
            Show(index);
        }
    }

    /// <summary>Scrolls so that the item's row is at the top of the view, moved by the offsets; stops any fling.</summary>
    public void MoveToItem(int index, float offsetX, float offsetY)
    {
        var row = Math.Clamp(index, 0, Math.Max(0, ItemCount - 1)) / ColumnCount;
        _velocity = 0f;
        ScrollPosition = (row * (CellSize.Y + Spacing.Y)) + offsetY;
        Content.AnchoredPosition = new Vector2(offsetX, Content.AnchoredPosition.Y);
        UpdateCells();
    }

    private RectTransform CreateContent()
    {
        var go = new GameObject("Content", new RectTransform());
        go.Transform.SetParent(Transform, worldPositionStays: false);
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(1, 1);
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    private void UpdateCells()
    {
        if (_provider is null)
        {
            return;
        }

        _scroll = Math.Clamp(_scroll, 0f, MaxScroll);
        var content = Content;
        content.SizeDelta = new Vector2(0, ContentHeight);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, _scroll);
        var rowHeight = CellSize.Y + Spacing.Y;
        var viewHeight = ViewRect.Size.Y;
        var firstRow = Math.Max(0, (int)MathF.Floor((_scroll - Padding.Top) / rowHeight));
        var lastRow = (int)MathF.Floor((_scroll + viewHeight - Padding.Top) / rowHeight);
        var first = firstRow * ColumnCount;
        var last = Math.Min(ItemCount - 1, ((lastRow + 1) * ColumnCount) - 1);
        // A reused list rather than a query: this runs every frame and a steady grid allocates nothing.
        _leaving.Clear();
        foreach (var index in _visible.Keys)
        {
            if (index < first || index > last)
            {
                _leaving.Add(index);
            }
        }

        foreach (var index in _leaving)
        {
            Recycle(_visible[index]);
            _visible.Remove(index);
        }

        for (var i = first; i <= last; i++)
        {
            if (!_visible.ContainsKey(i))
            {
                Show(i);
            }
        }
    }

    private void Show(int index)
    {
        int row = index / ColumnCount, column = index % ColumnCount;
        var cell = _provider!(this, index, row, column);
        cell.ItemIndex = index;
        _visible[index] = cell;
        var rt = cell.RectTransform;
        if (rt.Parent != Content)
        {
            rt.SetParent(Content, worldPositionStays: false);
        }

        var width = ViewRect.Size.X;
        var total = (ColumnCount * CellSize.X) + ((ColumnCount - 1) * Spacing.X);
        var left = Math.Max(Padding.Left, (width - total) / 2f);
        rt.AnchorMin = new Vector2(0, 1);
        rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = CellSize;
        rt.AnchoredPosition = new Vector2(
            left + (column * (CellSize.X + Spacing.X)) + (CellSize.X / 2f),
            -(Padding.Top + (row * (CellSize.Y + Spacing.Y)) + (CellSize.Y / 2f)));
    }

    private void Recycle(GridCell cell)
    {
        cell.ItemIndex = -1;
        cell.GameObject.SetActive(false);
        if (!_pool.TryGetValue(cell.TemplateName, out var pool))
        {
            pool = new Stack<GridCell>();
            _pool[cell.TemplateName] = pool;
        }

        pool.Push(cell);
    }

    private void RecycleAll()
    {
        foreach (var cell in _visible.Values)
        {
            Recycle(cell);
        }

        _visible.Clear();
    }
}
