namespace Cinderdeep;

/// <summary>A recycling list of codes.</summary>
public sealed class UI_IntTable : TableViewController<int>
{
    public List<int> CodeList
    {
        get => TableData as List<int> ?? TableData.ToList();
        set => SetData(value);
    }

    public void SetData(IList<int> codes)
    {
        TableData = codes;
        UpdateContents();
    }

    /// <summary>
    /// Keeps the content's anchored position, which is its bottom edge: when rows come or go, what lies below them stays in place
    /// and what lies above moves.
    /// </summary>
    public void SetDataWithoutPosChange(IList<int> codes)
    {
        var content = CachedScrollRect.Content;
        var kept = content.AnchoredPosition;
        SetData(codes);
        content.AnchoredPosition = kept;

        // The scroll view would close a gap at the top only in its next turn, which may come after this frame is drawn.
        CachedScrollRect.Offset = CachedScrollRect.Offset;
        UpdateVisibleRect();
        FillVisibleRectWithCells();
    }
}
