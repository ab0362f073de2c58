using Data;

namespace Cinderdeep;

public sealed class UI_MapInfoCell : TableViewCell<MapInfo>
{
    public UI_MapCellContext mapContext = null!;

    public override void UpdateContent(MapInfo itemData) => mapContext.SetCode(itemData.code);
}
