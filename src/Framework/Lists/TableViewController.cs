namespace Cinderdeep;

/// <summary>A scrolling list or grid that keeps cells only for the rows in view.</summary>
public class TableViewController<T> : ViewController, IGuided
{
    public Edges padding, visibleRectPadding;
    public Vector2 spacing;

    /// <summary>
    /// Rows of <see cref="column"/> cells grow downwards; when that is 0, columns of <see cref="row"/> cells grow rightwards.
    /// </summary>
    public int column = 1, row = 1;

    /// <summary>Holds the template, as its first child, and the cells. It lies at the content's top-left corner.</summary>
    public RectTransform cellParent = null!;

    public ScrollView? cachedScrollRect;

    /// <summary>Shown while there are no rows.</summary>
    public SceneObject? emptyNote;

    readonly List<TableViewCell<T>> cells = [];
    IList<T>? _TableData;
    SceneObject? _cellBase;

    // In content coordinates: from the top-left corner, y down.
    Rect[]? itemRect;
    Rect visibleRect;

    public IList<T> TableData
    {
        get => _TableData!;
        set
        {
            _TableData = value;
            ResetCellNowUsing();
        }
    }

    public List<TableViewCell<T>> Cells => cells;

    public SceneObject CellBase => _cellBase ??= cellParent[0].Object;

    public ScrollView CachedScrollRect => cachedScrollRect ??= Object.FindInChildren<ScrollView>()!;

    RectTransform Content => CachedScrollRect.Content;

    Vector2 ViewportSize => CachedScrollRect.Viewport.Size;

    int Count => _TableData?.Count ?? 0;

    public static Vector2 yInverse(Vector2 point) => point with { Y = -point.Y };

    public IList<T> GetTable() => TableData;

    /// <summary>Lays the rows out, scrolls to the start and shows them.</summary>
    public void UpdateContents()
    {
        UpdateContentSize();
        UpdateVisibleRect();
        FillVisibleRectWithCells();
    }

    public void UpdateContentSize()
    {
        // A screen fills its list as it opens, before the frame's layout has sized the viewport.
        Layout.Flush();
        if (itemRect?.Length != Count) itemRect = new Rect[Count];
        var used = Vector2.Zero;
        if (column != 0) used = PlaceInRows(itemRect);
        else if (row != 0) used = PlaceInColumns(itemRect);
        else Log.Error("Column Row is zero");

        Content.SizeDelta = Vector2.Max(used + padding.Total, ViewportSize);
        Content.AnchoredPosition = new(0, -Content.SizeDelta.Y);
        emptyNote?.SetActive(Count == 0);
    }

    public void UpdateVisibleRect()
    {
        var corner = new Vector2(-Content.AnchoredPosition.X, Content.AnchoredPosition.Y + Content.Size.Y);
        visibleRect = new(corner - new Vector2(visibleRectPadding.Left, visibleRectPadding.Top), ViewportSize + visibleRectPadding.Total);
    }

    public void FillVisibleRectWithCells()
    {
        if (itemRect is null) return;
        var count = Math.Min(Count, itemRect.Length);
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            var stays = i < count && (uint)cell.DataIndex < count && itemRect[cell.DataIndex].Overlaps(visibleRect);
            if (stays || (i < count && !cell.nowUsing)) continue;
            cell.nowUsing = false;
            cell.Object.SetActive(false);
        }
        for (var i = 0; i < count; i++)
        {
            if (!itemRect[i].Overlaps(visibleRect)) continue;
            var cell = getCell(i);
            if (!cell.nowUsing) UpdateCellForIndex(cell, i);
            cell.nowUsing = true;
            cell.LeftTop = yInverse(itemRect[i].Min);
        }
        foreach (var cell in cells) cell.Object.SetActive(cell.nowUsing);
    }

    /// <summary>The cell that shows the row, else a free one, else a new one.</summary>
    public TableViewCell<T> getCell(int index)
    {
        TableViewCell<T>? free = null;
        foreach (var cell in cells)
        {
            if (!cell.nowUsing) free ??= cell;
            else if (cell.DataIndex == index) return cell;
        }
        if (free is not null) return free;

        // It stays hidden until it has its row: a cell that is activated first would show a row that does not exist.
        var made = CellBase.Copy(cellParent, active: false).Get<TableViewCell<T>>();
        cells.Add(made);
        return made;
    }

    public void UpdateCellForIndex(TableViewCell<T> cell, int index)
    {
        cell.DataIndex = index;
        var exists = index >= 0 && index < Count;
        if (exists) cell.UpdateContent(TableData[index]);
        cell.Object.SetActive(exists);
        if (!exists) return;
        cell.Height = CellHeightAtIndex(index);
        if (cell.CachedRectTransform.AnchorMax.X != 1) cell.Width = CellWidthAtIndex(index);
    }

    public void ResetCellNowUsing() => cells.ForEach(cell => cell.nowUsing = false);

    public void OnScrollPosChanged(Vector2 scrollPos)
    {
        UpdateVisibleRect();
        FillVisibleRectWithCells();
    }

    public virtual float CellHeightAtIndex(int index) => CellBase.RectTransform.SizeDelta.Y is var own and not 0 ? own : ViewportSize.Y;

    public virtual float CellWidthAtIndex(int index) => CellBase.RectTransform.SizeDelta.X is var own and not 0 ? own : ViewportSize.X;

    public void DrawGuides(GuidePen pen)
    {
        var topLeft = new Vector2(Content.WorldRect.X, Content.WorldRect.Max.Y);
        foreach (var (i, rect) in (itemRect ?? []).Index())
            Outline(rect, new Color(0, i % 2 == 0 ? 0.4f : 0.7f, 1, float.Lerp(0.1f, 1, (float)i / itemRect!.Length)));
        Outline(visibleRect, Color.Green with { A = 0.5f });
        Outline(new Rect(visibleRect.Min, new(100)), Color.Red);

        void Outline(Rect rect, Color color) => pen.Rectangle(topLeft + yInverse(rect.Center), rect.Size, color);
    }

    protected override void OnFirstFrame()
    {
        CellBase.SetActive(false);
        CachedScrollRect.Scrolled += OnScrollPosChanged;
        Content.AnchorMin = Content.AnchorMax = Vector2.UnitY;
        Content.Pivot = Vector2.Zero;
    }

    // A list that was filled while hidden gets its size only when it is shown.
    protected override void OnResize()
    {
        if (itemRect is null) return;
        var offset = CachedScrollRect.Offset;
        UpdateContentSize();
        CachedScrollRect.Offset = offset;
        OnScrollPosChanged(offset);
    }

    Vector2 PlaceInRows(Rect[] rects)
    {
        var used = new Vector2(0, padding.Top);
        for (var first = 0; first < rects.Length; first += column)
        {
            float x = padding.Left, rowHeight = 0;
            for (var i = first; i < Math.Min(first + column, rects.Length); i++)
            {
                rects[i] = new(x, used.Y, CellWidthAtIndex(i), CellHeightAtIndex(i));
                x += rects[i].Width + spacing.X;
                rowHeight = MathF.Max(rowHeight, rects[i].Height);
            }
            used = new(MathF.Max(used.X, x), used.Y + rowHeight + spacing.Y);
        }
        return used;
    }

    Vector2 PlaceInColumns(Rect[] rects)
    {
        var used = new Vector2(padding.Left, 0);
        for (var first = 0; first < rects.Length; first += row)
        {
            float y = padding.Top, width = CellWidthAtIndex(first);
            for (var i = first; i < Math.Min(first + row, rects.Length); i++)
            {
                rects[i] = new(used.X, y, width, CellHeightAtIndex(i));
                y += rects[i].Height + spacing.Y;
            }
            used = new(used.X + width + spacing.X, MathF.Max(used.Y, y));
        }
        return used;
    }
}
