/*
 * Shows the crafted accessory at one index of the user's list and sends the requests to wear or
 * sell it. Init reads the accessory again from the user's data, and is the way to refresh a view.
 * Views keep in step through the event bus: Select publishes the view, and others that show the
 * same index, or a worn accessory, run Init again. Enhancement results arrive as
 * CraftItemEnforceEvent and refresh the views whose index is listed.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One crafted accessory in the bag. It publishes itself when it is tapped, worn or taken off.</summary>
public sealed class UI_CraftItemContext : AccessoryView
{
    /// <summary>
    /// The sell result that is answered with a message about lack of space. Other failures end
    /// without one.
    /// </summary>
    const byte StandFull = 2;

    public bool ShowItemDetail;
    public UI_CraftItemEnforce UI_CraftItemEnforce = null!;
    public UI_CraftItemOptionContext UI_CraftItemOptionContext = null!;
    public Action? SellCallback;

    public short itemIndex;
    public string statDesc = "", equipBtnStr = "";

    readonly PropertiesData properties = new();
    readonly SubscribeObj subsc = new();

    public int OptionSlots => ci?.OptionCodes.Count ?? 0;

    /// <summary>
    /// Safe to repeat for the same index. When nothing is there, ci becomes null and the method
    /// stops, so the other fields and the bound labels keep their earlier values.
    /// </summary>
    public void Init(int index)
    {
        itemIndex = (short)index;
        CheckInjectAndInit();
        if ((ci = User.CraftedItems.ElementAtOrDefault(index)) is null) return;
        Describe(ci);
        if (ShowItemDetail) statDesc = DescribeStats(ci);
        // The item must be described first, since its part tells which worn accessory to compare
        // with.
        isEquiped = User.CurrentSkillSet.EquipInfo.Accessory(item.EquipPart) == itemIndex;
        equipBtnStr = EtcStr.FindStr(isEquiped ? "UnEquip" : "Equip");
        UpdateVals();
    }

    public void Select() => EventBus.Publish(this);

    public void EquipClick()
    {
        // The client holds the handler in a property, so it is set before the request that it
        // answers.
        cw.client.ToUserCraftedItemEquipResultCallback = (result, _) =>
        {
            if (result != 0) return;
            soundManager.PlayFx("Equip");
            // Publishing the view makes the one that was worn until now drop its mark.
            Select();
        };
        cw.client.CraftedItemEquip(itemIndex);
    }

    public void SellClick()
    {
        cw.client.ToUserCraftedItemSellResultCallback = (result, _) =>
        {
            if (result == StandFull) errorToast.Refuse("NotEnoughSalesSpace");
            if (result != 0) return;
            NoticeEvent.PublishEvent(EtcStr.FindStr("SalesProductRegistrationCompleted"), isQuest: false);
            SellCallback?.Invoke();
        };
        cw.client.CraftedItemSell(itemIndex);
    }

    public void Enforce()
    {
        // SetData is false when the accessory no longer exists, and the popup then stays closed.
        if (UI_CraftItemEnforce.SetData(itemIndex)) UI_CraftItemEnforce.Object.SetActive(true);
    }

    public void ShowOption()
    {
        UI_CraftItemOptionContext.SetData(itemIndex);
        UI_CraftItemOptionContext.Object.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Subscriptions last only while the view is enabled. A hidden view misses events and needs
        // Init when it is shown again.
        subsc.AddUnsub(EventBus.Subscribe<UI_CraftItemContext>(other =>
        {
            // A worn one looks again too, since the other may just have taken its place.
            if (other != this && (other.itemIndex == itemIndex || isEquiped)) Init(itemIndex);
        }));
        subsc.AddUnsub(EventBus.Subscribe<CraftItemEnforceEvent>(enforced =>
        {
            if (enforced.enforceList.Contains(itemIndex)) Init(itemIndex);
        }));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    string DescribeStats(CraftedItemInfo accessory)
    {
        // The same properties object serves each accessory, so the last one's values have to go
        // first. The level is set under source 1, the source that the item's own properties were
        // added with.
        properties.Clear();
        properties.ApplyProps(gameData, 1, item.propCode, gameData.EquipmentProp);
        properties.SetParam(1, "Level", accessory.Level);
        properties.ApplyOptions(gameData, accessory.OptionCodes);
        return gameData.DescribeStats(properties);
    }
}
