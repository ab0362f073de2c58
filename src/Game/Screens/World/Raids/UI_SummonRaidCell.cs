/*
 * Shows the name of one raid and passes a click on it to the list.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

public sealed class UI_SummonRaidCell : TableViewCell<MapInfo>
{
    public Label nameTxt = null!;
    public UI_SummonRaidList list = null!;

    MapInfo itemData = null!;

    public override void UpdateContent(MapInfo itemData) => (this.itemData, nameTxt.Text) = (itemData, itemData.Name.Text());

    public void Select() => list.Select(itemData);
}
