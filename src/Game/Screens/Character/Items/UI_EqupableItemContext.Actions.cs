/*
 * Sends equip, enforce and upgrade requests for the shown item and turns the server's replies into
 * UI_EquipableItemEvent. Enforce and upgrade first compare the held materials with the price, and
 * publish NotEnoughMat without a request when they fall short. Otherwise the handler sets the
 * client's callback before it sends, and the reply ends in Answered, which refreshes this context,
 * plays a sound on success and publishes the outcome.
 */
using Vx.Data;

namespace Cinderdeep;

using ActionType = UI_EquipableItemEvent.ActionType;
using Detail = UI_EquipableItemEvent.Detail;

// Each action keeps the code that it was sent for: the pane may show another item by the time of the reply.
public sealed partial class UI_EqupableItemContext
{
    public void Click() => EventBus.Publish(new UI_InvenItemEvent { code = itemCode, itemType = UI_InvenItemEvent.ItemType.EquipableItem });

    public void ClickEquip()
    {
        var code = itemCode;
        cw.client.equipItemResultCallback = (result, _, _) => Answered(ActionType.Equip, code, result == 0 ? Detail.Success : Detail.Fail);
        cw.client.SendEquipItem(code);
    }

    /// <summary>
    /// Relies on enforceItem, which FillDetail fills, so it belongs to the detail pane. Holding 4
    /// of a needed 5 stops here; a material that is not held counts as 0.
    /// </summary>
    public void ClickEnforce()
    {
        var code = itemCode;
        if (User.CountableItems.GetValueOrDefault(enforceItem.itemCode) < enforceItem.needCnt)
        {
            EventBus.Publish(new UI_EquipableItemEvent { actionType = ActionType.Enforce, itemCode = code, detail = Detail.NotEnoughMat });
            return;
        }
        cw.client.equipmentEnforceCallback = result => Answered(ActionType.Enforce, code, result switch
        {
            0 => Detail.Success,
            1 or 2 => Detail.NotEnoughMat,
            3 => Detail.AlreadyMaxLevel,
            _ => Detail.Fail,
        });
        cw.client.SendEquipmentEnforce(code);
    }

    public void ClickUpgrade()
    {
        var code = itemCode;
        // A missing entry gives null, which fails the pattern just as too few copies do.
        if (User.HasLevelItems.GetValueOrDefault(upgradeItem.itemCode) is not { Count: >= ItemRules.CopiesPerUpgrade })
        {
            EventBus.Publish(new UI_EquipableItemEvent { actionType = ActionType.Upgrade, detail = Detail.NotEnoughMat });
            return;
        }
        cw.client.equipmentUpgradeCallback = (result, isNew) =>
            Answered(ActionType.Upgrade, code, result == 0 ? Detail.Success : Detail.NotEnoughMat, isNew);
        cw.client.SendEquipmentUpgrade(code);
    }

    public void OpenUI_EqEnforceContext()
    {
        UI_EqEnforceContext.SetData(itemCode);
        UI_EqEnforceContext.Object.SetActive(true);
    }

    public void OpenEqOptionSet()
    {
        eqOptionContext.Object.SetActive(true);
        eqOptionContext.SetData(itemCode);
    }

    void Answered(ActionType action, int code, Detail detail, bool isNew = false)
    {
        // The refresh comes before the event, so its subscribers find this context's fields up to
        // date.
        OnActive();
        if (detail == Detail.Success)
            soundManager.PlayFx(action switch { ActionType.Equip => "Equip", ActionType.Enforce => "EnforceSuccess", _ => "Craft" });
        EventBus.Publish(new UI_EquipableItemEvent { actionType = action, itemCode = code, detail = detail, newCodeItemGot = isNew });
    }
}
