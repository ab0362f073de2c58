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

    public void SetDataWithoutPosChange(IList<int> codes)
    {
        // Kept as the distance from the top, which still holds when the number of rows changes.
        var offset = CachedScrollRect.Offset;
        SetData(codes);
        CachedScrollRect.Offset = offset;
        OnScrollPosChanged(offset);
    }
}
