/*
 * Shows one material of a price, coloured by whether enough of it is held. Setting NeedItemPair or
 * a change in the held count leads to OnActive, which looks the item up and rebuilds the text.
 */
using Data;

namespace Cinderdeep;

/// <summary>One material of a price: how many are held against how many are needed.</summary>
public sealed class UI_MatItemContext : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore adStore = null!;

    public Item? itemData;
    public int itemCount;
    public Sprite? Icon;
    public string itemStateTxt = "";

    NeedItemPair? _needItemPair;

    /// <summary>
    /// Changing the fields of a pair already set does not redraw by itself; assign the pair again
    /// for that.
    /// </summary>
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
        // Without a pair or an item code the earlier contents stay.
        if (_needItemPair is not { itemCode: not 0 } need) return;
        itemData = gameData.itemDic[need.itemCode];
        itemCount = cw.client.UserInfo.CountOf(itemData);
        Icon = adStore.GetSprite(itemData.TotalIconPath);
        // Holding 3 of 5 is red, 5 of 5 green.
        itemStateTxt = $"<color={(itemCount < need.needCnt ? "#ff0000" : "#00ff00")}> {itemCount}/{need.needCnt}</color>";
        UpdateVals();
    }

    // The hunt goes on behind the window.
    protected override void OnFrame()
    {
        if (itemData is not null && cw.client.UserInfo is { } user && user.CountOf(itemData) != itemCount) OnActive();
    }
}
