using VxNet2;

namespace Cinderdeep;

public sealed class UI_RankingBoard : FixNumTableController<RankerInfo>
{
    public void SetData(List<RankerInfo> rows)
    {
        tableData = rows;
        UpdateContents();
    }

    /// <summary>Scrolls a row as near to the middle as it can get.</summary>
    public void CenterOn(int index)
    {
        Layout.Flush();
        var scroll = Get<ScrollView>();
        var middle = scroll.Content.Size.Y * (index + 0.5f) / Math.Max(tableData!.Count, 1);
        scroll.Offset = new(0, Math.Clamp(middle - scroll.Viewport.Size.Y / 2, 0, scroll.MaxOffset.Y));
    }
}
