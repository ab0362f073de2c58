using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The hunting maps of one chapter, and what drops there.</summary>
public sealed class UI_StageMapList : FixNumTableController<MapInfo>
{
    const int FirstOptionMaterial = 14001, LastOptionMaterial = 14004;

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;

    public Label chapterNameTxt = null!, itemGotRateTxt = null!, optMatGotRateTxt = null!;
    public SceneObject leftChapterBtn = null!, rightChpaterBtn = null!;

    /// <summary>Covers the last chapter's maps, which stay in the list, while the title names a chapter that has none.</summary>
    public SceneObject unexploredObj = null!;

    readonly InjectObj injectObj = new();
    int currentChapterNumber;

    public void NextChapter() => ShowChapter(currentChapterNumber + 1);

    public void PreChapter() => ShowChapter(currentChapterNumber - 1);

    protected override void OnEnable()
    {
        injectObj.CheckInject(this);
        var last = gameData.MapInfo.Find(map => map.code == cw.client.UserInfo.LastStageMapCode);
        // A record with no last map names the village, which is in no chapter.
        ShowChapter(Math.Max(last?.chapter ?? 1, 1));
    }

    void ShowChapter(int chapter)
    {
        currentChapterNumber = chapter;
        leftChapterBtn.SetActive(chapter > 1);
        chapterNameTxt.Text = EtcStr.FindStr("ChapterName", chapter);
        var maps = gameData.MapInfo.FindAll(map => map.type == MapInfo.Type.Hunting && map.chapter == chapter);
        rightChpaterBtn.SetActive(maps.Count > 0);
        unexploredObj.SetActive(maps.Count == 0);
        if (maps.Count == 0) return;
        ShowRates(gameData.MobOf(maps[0].mobCodes[0]).dropCode);
        tableData = maps;
        UpdateContents();
    }

    void ShowRates(int dropCode)
    {
        var (total, equipment, materials, grade) = (0f, 0f, 0f, 0);
        foreach (var drop in gameData.ItemDropRate.Where(row => row.code == dropCode))
        {
            total += drop.rate;
            if (drop.itemCode == 0) continue;
            var item = gameData.itemDic[(short)drop.itemCode];
            if (item.itemType == Item.ItemType.Equipment) (grade, equipment) = (item.grade, equipment + drop.rate);
            if (item.code is >= FirstOptionMaterial and <= LastOptionMaterial) materials += drop.rate;
        }
        itemGotRateTxt.Text = EtcStr.FindStr("itemGotRate", grade, Percent(equipment));
        optMatGotRateTxt.Text = EtcStr.FindStr("optMatGotRate", Percent(materials));

        float Percent(float rate) => total == 0 ? 0 : rate / total * 100;
    }
}
