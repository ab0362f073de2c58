namespace Cinderdeep;

/// <summary>A cell of a list of map codes, with one of the two contexts.</summary>
public sealed class UI_MapCell : TableViewCell<int>
{
    public UI_MapCellContext? mapContext;
    public UI_TowerCellContext? towerCellContext;

    public override void UpdateContent(int itemData)
    {
        mapContext?.SetCode(itemData);
        towerCellContext?.SetCode(itemData);
    }
}
