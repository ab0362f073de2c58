using VxNet2;

namespace Cinderdeep;

/// <summary>Finds guilds by name, a page at a time.</summary>
public sealed class UI_GuildSearch : ZenMonoBase
{
    public const int OffsetUnitNum = 10;

    [Inject] ClientWrapper cw = null!;

    public InputField searchField = null!;
    public SceneObject leftOffsetBtn = null!, rightOffsetBtn = null!, emptyNote = null!;
    public Button searchBtn = null!;

    /// <summary>Its first child is the first row and the template of the others.</summary>
    public Transform cellParentTf = null!;

    string lastSearchValue = "";
    uint offset;
    List<GuildSearchRow> lastResult = [];

    GuildOperations GuildOperations => cw.client.guildOperations;

    // It searches anew, or the rows and page buttons would belong to a filter and a page that it has just forgotten.
    public override void OnActive()
    {
        (offset, lastSearchValue) = (0, "");
        searchField.Text = "";
        UpdatePageButtons();
        Search();
    }

    public void Search()
    {
        (searchBtn.Interactable, lastSearchValue) = (false, searchField.Text);
        GuildOperations.SearchGuildCallback = ResultArrived;
        GuildOperations.SearchGuild(lastSearchValue, offset);
    }

    public void NextOffset()
    {
        offset += OffsetUnitNum;
        Search();
    }

    public void LeftOffset()
    {
        // The button stays until the reply, so it can be clicked once too often.
        offset -= Math.Min(offset, OffsetUnitNum);
        Search();
    }

    public void SearchValueInputChanged(string text) => UpdatePageButtons(hidden: text != lastSearchValue);

    /// <summary>Draws the last page again, for a row that has been applied to meanwhile.</summary>
    public void ShowRows()
    {
        while (cellParentTf.ChildCount < lastResult.Count) cellParentTf[0].Object.Copy(cellParentTf);
        for (var i = 0; i < cellParentTf.ChildCount; i++)
        {
            var cell = cellParentTf[i].Object;
            if (i < lastResult.Count) cell.Get<UI_GuildSearchCell>().SetData(lastResult[i]);
            cell.SetActive(i < lastResult.Count);
        }
    }

    void UpdatePageButtons(bool hidden = false)
    {
        leftOffsetBtn.SetActive(!hidden && offset != 0);
        rightOffsetBtn.SetActive(!hidden && lastResult.Count == OffsetUnitNum);
    }

    void ResultArrived(uint resultOffset, List<GuildSearchRow> rows)
    {
        (offset, lastResult, searchBtn.Interactable) = (resultOffset, rows, true);
        UpdatePageButtons();
        emptyNote.SetActive(rows.Count == 0);
        ShowRows();
    }
}
