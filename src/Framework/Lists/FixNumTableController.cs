/*
 * Shows each row of a list in a cell of its own, copied from a template. A subclass sets tableData
 * and calls UpdateContents, which has to run again before changed rows show. Cells are added when
 * rows outnumber them and hidden when the list shrinks, so a cell's index in the list of cells is
 * also its row's index.
 */
namespace Cinderdeep;

public static class FixNumTableController
{
    public enum LayoutType { Horizontal, Vertical, Grid }
}

/// <summary>A short list with one cell per row, which a layout group places.</summary>
public class FixNumTableController<T> : Component
{
    /// <summary>The rectangle whose size follows the row count; <see cref="cellParent"/> unless set.</summary>
    public RectTransform? LayoutTf;

    public RectTransform cellParent = null!;
    public SceneObject cellBase = null!;
    public List<TableViewCell<T>> cells = [];
    public FixNumTableController.LayoutType layoutType;

    /// <summary>Shown while there are no rows.</summary>
    public SceneObject? emptyNote;

    protected IList<T>? tableData;

    public void UpdateContents()
    {
        // Null data counts as an empty list: all cells are hidden and the note appears.
        var count = tableData?.Count ?? 0;
        LayoutTf ??= cellParent;
        cellBase.SetActive(false);
        while (cells.Count < count) cells.Add(cellBase.Copy(cellParent).Get<TableViewCell<T>>());
        for (var i = 0; i < cells.Count; i++)
        {
            if (i < count) cells[i].UpdateContent(tableData![i]);
            cells[i].Object.SetActive(i < count);
        }
        emptyNote?.SetActive(count == 0);

        var (size, group) = (cellBase.RectTransform.SizeDelta, LayoutTf.Object.Find<LayoutGroup>());
        var (spacing, padding) = (group?.Spacing ?? 0, group?.Padding.Total ?? default);
        // Every cell counts one spacing, the last one too: 3 cells of 100 with spacing 10 and
        // padding 20 give 350. A Grid keeps its size.
        if (layoutType == FixNumTableController.LayoutType.Horizontal)
            LayoutTf.SizeDelta = size with { X = (size.X + spacing) * count + padding.X };
        if (layoutType == FixNumTableController.LayoutType.Vertical)
            LayoutTf.SizeDelta = size with { Y = (size.Y + spacing) * count + padding.Y };
    }
}
