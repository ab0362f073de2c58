/*
 * Fills a ranking tab with its map's name, keeps the map for the tab's handler, and publishes its
 * code when Selected is called.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The entry of a map that has a ranking.</summary>
public sealed class UI_RankCell : TableViewCell<MapInfo>
{
    public Label rankName = null!;

    public MapInfo mapInfo { get; private set; } = null!;

    public override void UpdateContent(MapInfo itemData) => (mapInfo, rankName.Text) = (itemData, itemData.Name.Text());

    public void Selected() => EventBus.Publish(new RankEvent { type = RankEvent.Tyep.Select, rankCode = mapInfo.code });
}
