namespace Tarsel.UI;

/// <summary>
/// Lays a list out as a grid in a scroll view, with views only for the rows in sight. A row is a line of cells across the
/// direction of scrolling.
/// </summary>
public sealed class RecyclerLayout : Component, ILateFrameHook
{
    private const float SMOOTHNESS_ACCURACY = 5;
    private const float SMOOTH_SHARE_PER_FRAME = 0.18f;
    private const float REFERENCE_FRAME_RATE = 60;

    // The first one shows the first visible position; those beyond the last are inactive.
    private readonly List<RecyclerItem> _views = [];
    private (int first, int last) _drawn = (0, -1);
    private (int count, float width) _laidOut = (-1, 0);
    private Vector2 _cell;
    private float? _scrollTarget;
    private float _lastScroll;
    private bool _childrenDirty;

    /// <summary>The direction in which rows follow one another.</summary>
    public enum Orientation { Vertical, Horizontal }

    public event Action? onLayout;

    public event Action? onChildrenLayout;

    public required ScrollView scrollRect { get; init; }

    /// <summary>Used when the cell has no size across the rows.</summary>
    public int columnCount { get; private set; } = 1;

    /// <summary>A size of 0 across the rows shares the room among <see cref="columnCount"/> cells.</summary>
    public Vector2 cellSize { get; init; } = new(0, 40);

    public float rowSpacing { get; init; }
    public float columnSpacing { get; init; }

    /// <summary>Kept free at both ends of each axis.</summary>
    public Vector2 padding { get; init; }

    public RecyclerAdapter? adapter { get; private set; }
    public int columns { get; private set; } = 1;
    public Widget content => scrollRect.content;
    public Orientation orientation => scrollRect.axis == Axis.Y ? Orientation.Vertical : Orientation.Horizontal;
    public Widget viewport => scrollRect.viewport;

    private int along => (int)scrollRect.axis;
    private int across => 1 - along;
    private Vector2 viewportSize => viewport.size;
    private float rowStep => _cell[along] + rowSpacing;
    private float length => 2 * padding[along] + Math.Max(0, rowStep * GetRowCount() - rowSpacing);

    private float scroll { get => scrollRect.offset; set => scrollRect.offset = value; }

    public void SetAdapter(RecyclerAdapter newAdapter)
    {
        adapter?.onDataSetChanged -= MarkChildrenDirty;
        RemoveAllChildren();
        adapter = newAdapter;
        adapter.onDataSetChanged += MarkChildrenDirty;
        _laidOut = (-1, 0);
    }

    public void RemoveAllChildren()
    {
        _views.ForEach(view => view.sceneObject.Destroy());
        _views.Clear();
        _drawn = (0, -1);
    }

    public void SetColumnCount(int count) => (columnCount, _laidOut) = (Math.Max(1, count), (-1, 0));

    public int GetDataCount() => adapter?.GetCount() ?? 0;

    public int GetRowCount() => (GetDataCount() + columns - 1) / columns;

    public int GetRow(int index) => index / columns;

    public int GetColumn(int index) => index % columns;

    public int GetFirstVisiblePosition() => RowAt(scroll) * columns;

    public int GetLastVisiblePosition() => Math.Min(GetDataCount(), (RowAt(scroll + viewportSize[along]) + 1) * columns) - 1;

    /// <summary>Whether the position had a view at the last drawing.</summary>
    public bool IsVisible(int position) => position >= _drawn.first && position <= _drawn.last;

    /// <summary>The view of a position, while it has one.</summary>
    public RecyclerItem? GetItemAt(int position) => IsVisible(position) ? _views[position - _drawn.first] : null;

    public SceneObject? GetElementAt(int position) => GetItemAt(position)?.sceneObject;

    /// <summary>The first view in sight that matches.</summary>
    public RecyclerItem? GetElement(Predicate<RecyclerItem> match) => _views.Find(view => view.sceneObject.active && match(view));

    /// <summary>Brings the position's row as near to the middle as the list allows.</summary>
    public void ScrollToPosition(int position, bool smooth)
    {
        var centred = padding[along] + rowStep * GetRow(position) + (_cell[along] - viewportSize[along]) / 2;
        var target = Math.Clamp(centred, 0, Math.Max(0, length - viewportSize[along]));
        _scrollTarget = smooth ? target : null;
        scroll = smooth ? scroll : target;
        _lastScroll = scroll;
    }

    public void OnLateFrame()
    {
        if (_laidOut != (GetDataCount(), viewportSize[across]))
        {
            Layout();
        }

        ScrollSmoothly();
        DrawItems();
    }

    public void Layout()
    {
        _laidOut = (GetDataCount(), viewportSize[across]);
        var room = Math.Max(0, viewportSize[across] - 2 * padding[across]) + columnSpacing;
        _cell = cellSize;
        if (cellSize[across] > 0)
        {
            columns = Math.Max(1, (int)(room / (cellSize[across] + columnSpacing)));
        }
        else
        {
            columns = columnCount;
            _cell[across] = Math.Max(0, room / columns - columnSpacing);
        }

        content.width = orientation == Orientation.Horizontal ? length : null;
        content.height = orientation == Orientation.Vertical ? length : null;
        MarkChildrenDirty();
        onLayout?.Invoke();
    }

    public void DrawItems()
    {
        var visible = (first: GetFirstVisiblePosition(), last: GetLastVisiblePosition());
        if (adapter == null || viewportSize[across] <= 0 || (!_childrenDirty && visible == _drawn))
        {
            return;
        }

        RotateViews(visible.first - _drawn.first);
        (_drawn, _childrenDirty) = (visible, false);
        while (_views.Count > GetDataCount())
        {
            adapter.RemoveItem(_views[^1]);
            _views.RemoveAt(_views.Count - 1);
        }

        for (var offset = 0; offset < _views.Count || visible.first + offset <= visible.last; offset++)
        {
            if (offset == _views.Count)
            {
                _views.Add(Place(adapter.GetItem(visible.first + offset, null)));
            }
            else if (visible.first + offset <= visible.last)
            {
                Place(adapter.GetItem(visible.first + offset, _views[offset]));
            }
            else
            {
                _views[offset].sceneObject.active = false;
            }
        }

        onChildrenLayout?.Invoke();
    }

    private void MarkChildrenDirty() => _childrenDirty = true;

    private void ScrollSmoothly()
    {
        // A list that the player has moved meanwhile stays where they put it.
        if (_scrollTarget is not { } target || Math.Abs(scroll - _lastScroll) > 1)
        {
            _scrollTarget = null;
            return;
        }

        var hasArrived = Math.Abs(target - scroll) < SMOOTHNESS_ACCURACY;
        var share = 1 - MathF.Pow(1 - SMOOTH_SHARE_PER_FRAME, Clock.frameTime * REFERENCE_FRAME_RATE);
        scroll = hasArrived ? target : float.Lerp(scroll, target, share);
        _lastScroll = scroll;
        _scrollTarget = hasArrived ? null : target;
    }

    private int RowAt(float distance) => Math.Clamp((int)((distance - padding[along]) / rowStep), 0, Math.Max(0, GetRowCount() - 1));

    /// <summary>Keeps every view that stays in sight on its position, and hands the others round to the far end.</summary>
    private void RotateViews(int by)
    {
        for (var turns = Math.Min(Math.Abs(by), _views.Count); turns > 0; turns--)
        {
            var moved = _views[by > 0 ? 0 : ^1];
            _views.Remove(moved);
            _views.Insert(by > 0 ? _views.Count : 0, moved);
            moved.sceneObject.active = false;
        }
    }

    /// <summary>Where a column begins, when the columns are spread over the whole room.</summary>
    private float CalculateRowOffset(float room, float cell, int column) => columns > 1 ? column * (cell + (room - columns * cell) / (columns - 1)) : 0;

    private RecyclerItem Place(RecyclerItem item)
    {
        var corner = padding;
        corner[along] += rowStep * GetRow(item.index);
        corner[across] += CalculateRowOffset(viewportSize[across] - 2 * padding[across], _cell[across], GetColumn(item.index));

        var view = item.widget;
        view.anchorMin = view.anchorMax = Vector2.UnitY;
        (view.width, view.height) = (_cell.X, _cell.Y);
        view.anchoredPosition = new Vector2(corner.X, -corner.Y - _cell.Y) + _cell * view.pivot;
        return item;
    }
}
