using Data;

namespace Cinderdeep;

/// <summary>The maps that have a ranking of their own, each under the code of its map.</summary>
public sealed class UI_RankMapList : FixNumTableController<MapInfo>
{
    static readonly int[] RankedMaps = [RankCodes.Troll, RankCodes.WarMine];

    [Inject] GameData gameData = null!;
    readonly InjectObj injectObj = new();

    protected override void OnFirstFrame()
    {
        injectObj.CheckInject(this);
        tableData = gameData.MapInfo.FindAll(map => RankedMaps.Contains(map.code));
        UpdateContents();
    }
}
