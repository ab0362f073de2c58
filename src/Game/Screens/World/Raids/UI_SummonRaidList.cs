/*
 * Offers the raids up to the player's chapter and sends the chosen one to the summon page.
 */
using Data;

namespace Cinderdeep;

/// <summary>The raids that the player's chapter allows.</summary>
public sealed class UI_SummonRaidList : FixNumTableController<MapInfo>
{
    [Inject] GameData GameData = null!;
    [Inject] ClientWrapper ClientWrapper = null!;
    readonly InjectObj injectObj = new();

    public UI_RaidSummonPage summonPage = null!;

    /// <summary>
    /// Starts at -1, which no real chapter matches, so the first enabling builds the list. After
    /// that it is rebuilt when the chapter has changed.
    /// </summary>
    int lastOpenChapter = -1;

    public void Select(MapInfo map) => summonPage.SetRaid(map, 1);

    protected override void OnEnable()
    {
        injectObj.CheckInject(this);
        var chapter = ClientWrapper.client.UserInfo.Chapter;
        if (chapter != lastOpenChapter)
        {
            lastOpenChapter = chapter;
            tableData = GameData.MapInfo.FindAll(map => map.type == MapInfo.Type.Raid && map.chapter <= chapter);
            UpdateContents();
        }
        // With no raid to offer the summon page is hidden; otherwise the first raid is chosen at
        // each enabling, which also refreshes its horn count.
        summonPage.Object.SetActive(tableData is [_, ..]);
        if (tableData is [var first, ..]) Select(first);
    }
}
