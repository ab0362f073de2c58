using Data;

namespace Cinderdeep;

/// <summary>One material of a price: how many are held against how many are needed.</summary>
public sealed class UI_MatItemContext : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore adStore = null!;

    public Item itemData = null!;
    public int itemCount;
    public Sprite? Icon;
    public string itemStateTxt = "";

    NeedItemPair? _needItemPair;

    public NeedItemPair? NeedItemPair
    {
        get => _needItemPair;
        set
        {
            _needItemPair = value;
            if (IsInitialized) OnActive();
        }
    }

    public override void OnActive()
    {
        if (_needItemPair is not { itemCode: not 0 } need) return;
        var user = cw.client.UserInfo;
        itemData = gameData.itemDic[need.itemCode];
        itemCount = itemData.itemType == Item.ItemType.Material
            ? user.CountableItems.GetValueOrDefault(need.itemCode)
            : user.HasLevelItems.GetValueOrDefault(need.itemCode)?.Count ?? 0;
        Icon = adStore.GetSprite(itemData.TotalIconPath);
        itemStateTxt = $"<color={(itemCount < need.needCnt ? "#ff0000" : "#00ff00")}> {itemCount}/{need.needCnt}</color>";
        UpdateVals();
    }
}
