namespace Cinderdeep;

/// <summary>A cell of one of the inventory's lists; it has the view of that list's kind of item.</summary>
public sealed class UI_InvenCell : TableViewCell<int>
{
    public UI_CounteableItemContext? context;
    public UI_EqupableItemContext? eqContext;
    public UI_CraftItemContext? ciContext;
    public UI_Inventory inventory = null!;
    public SceneObject highlight = null!;

    int entry;

    public override void UpdateContent(int itemData)
    {
        entry = itemData;
        eqContext?.SetIdx(itemData);
        context?.SetCode(itemData);
        ciContext?.Init(itemData);
    }

    protected override void OnLateFrame() => highlight.SetActive(inventory.Selected == entry);
}
