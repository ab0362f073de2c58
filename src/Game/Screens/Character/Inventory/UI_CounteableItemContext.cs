/*
 * Turns the code of a countable item into the icon, count text and potion flags that the layout
 * reads. SetCode stores the code and loads everything through OnActive; from then on OnFrame
 * compares the held count with the cached one and refreshes only what depends on it. A click
 * publishes an event, which the inventory screen answers by opening the detail pane.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>A material or potion, as a cell of the inventory or as its detail pane.</summary>
public sealed class UI_CounteableItemContext : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore adStroe = null!;

    public UI_PotionSetting? ui_potionSetting;

    public Item item = null!;
    public Sprite? icon;
    public string countTxt = "";
    public bool isPotion, isHealPotion;

    short itemCode;
    int cachedCnt;

    public bool InStock => cachedCnt > 0;

    /// <summary>
    /// An item with no entry counts as 0.
    /// </summary>
    int Held => cw.client.UserInfo.CountableItems.GetValueOrDefault(itemCode);

    public void SetCode(int code)
    {
        itemCode = (short)code;
        // The pane's code is set while the pane may still be hidden, so the injected fields are
        // made ready before OnActive reads them.
        CheckInjectAndInit();
        OnActive();
    }

    public void Click() => EventBus.Publish(new UI_InvenItemEvent { code = itemCode, itemType = UI_InvenItemEvent.ItemType.CountableItem });

    public override void OnActive()
    {
        if (itemCode == 0) return;
        cw.client.PostionSettingDoneCallback = static () => NoticeEvent.PublishEvent(EtcStr.FindStr("Applied"), isQuest: false);
        item = gameData.itemDic[itemCode];
        icon = adStroe.GetSprite(item.TotalIconPath);
        Count();
        (isPotion, isHealPotion) = (item.itemType == Item.ItemType.Potion, gameData.Heals(item));
        if (isPotion) ui_potionSetting?.Potionitem = item;
        UpdateVals();
    }

    protected override void OnFrame()
    {
        if (Held == cachedCnt) return;
        Count();
        UpdateVal(nameof(countTxt));
        UpdateVal(nameof(InStock));
    }

    void Count() => countTxt = $"x{cachedCnt = Held}";
}
