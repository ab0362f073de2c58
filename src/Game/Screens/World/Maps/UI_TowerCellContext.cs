using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>A tower, which is entered at the highest floor cleared.</summary>
public sealed class UI_TowerCellContext : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;

    public MapInfo mapInfo = null!;
    public int enterLv;
    public string title = "";

    public void SetCode(int code)
    {
        CheckInjectAndInit();
        mapInfo = gameData.MapOf(code);
        enterLv = cw.client.UserInfo.TowerStage.GetValueOrDefault(code) is var reached and not 0 ? reached : 1;
        title = EtcStr.FindStr("TowerTitle", mapInfo.Name, enterLv);
        UpdateVals();
    }

    public void Enter() => cw.client.SendMapChange(mapInfo.code, -1, enterLv);
}
