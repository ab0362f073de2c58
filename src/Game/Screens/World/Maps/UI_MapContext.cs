using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The map screen. It only offers places: the map loader carries a move out.</summary>
public sealed class UI_MapContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public bool loaded;
    public UI_TreasureMap treasureMap = null!;
    public UI_StageMapList stageList = null!;
    public UI_IntList towerList = null!;
    public UI_DamRankMap UI_DamRankMap = null!;
    public string currentMapName = "";

    public override void Init() =>
        towerList.SetData([.. gameData.MapInfo.Where(map => map.type == MapInfo.Type.Tower).Select(map => map.code)]);

    public void ShowDamRankMap() => ShowTab(UI_DamRankMap);

    public void ShowTreasureMap() => ShowTab(treasureMap);

    public void ShowStageList() => ShowTab(stageList);

    public void ShowTowerList() => ShowTab(towerList);

    public void ToVillage()
    {
        // The room strip's button gets here without the screen ever having been open.
        CheckInjectAndInit();
        cw.client.SendMapChange(0, 0, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        loaded = true;
        var user = cw.client.UserInfo;
        Log.Info($"MapCode {user.MapCode}");
        var map = gameData.MapOf(user.MapCode);
        // One stage map serves a whole chapter, so its row need not name a stage.
        currentMapName = map.type == MapInfo.Type.Stage
            ? EtcStr.FindStr("CurrentStageMapName", map.Name, map.chapter, map.stage != 0 ? map.stage : playData.currentLevel)
            : EtcStr.FindStr("CurrentMapName", map.Name, user.channel);
        // The floors reached may have changed since the list was filled.
        towerList.UpdateContents();
        UpdateVals();
    }

    void ShowTab(Component tab)
    {
        tab.ActiveOnlyInSibling();
        OnActive();
    }
}
