/*
 * Shows one item code of the recipe list and, on a click, loads that item into the workbench
 * shared by the list.
 */
namespace Cinderdeep;

/// <summary>One accessory that can be made.</summary>
public sealed class UI_CraftItemCell : TableViewCell<int>
{
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;

    public UI_CraftItem UI_CraftItem = null!;
    public Image icon = null!;
    public GradeFrame frame = null!;
    public Label itemName = null!, itemDesc = null!;
    public SceneObject highlight = null!;

    readonly InjectObj injectObj = new();
    int itemCode;

    UI_CraftItemCraftPart Panel => UI_CraftItem.CraftPart;

    public override void UpdateContent(int itemData)
    {
        itemCode = itemData;
        injectObj.CheckInject(this);
        var item = gameData.itemDic[itemCode];
        (icon.Sprite, frame.Grade) = (ads.GetSprite(item.TotalIconPath), item.grade);
        (itemName.Text, itemDesc.Text) = (item.Name.Text(), item.Desc.Text());
    }

    public void Click()
    {
        // Ends a running reveal, whose OnDisable makes the order form visible again.
        Panel.craftItemResult.Object.SetActive(false);
        Panel.Init(gameData.itemDic[itemCode]);
        Panel.Object.SetActive(true);
    }

    /// <summary>
    /// The active check comes first because the panel has no item before its first Init, which
    /// Click runs before activating it.
    /// </summary>
    protected override void OnLateFrame() => highlight.SetActive(Panel.Object.ActiveSelf && Panel.item.code == itemCode);
}
