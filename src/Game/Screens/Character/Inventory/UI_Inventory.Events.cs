/*
 * Connects the inventory screen to the events it listens for and decides how much each one
 * refreshes. A chosen entry is loaded into the context of its kind, then ShowPane records it in
 * Selected and leaves only that pane visible. Events that may change which entries exist fill the
 * list again through OnActive, while the others update the stats or the open views.
 */
using Vx.Data;

namespace Cinderdeep;

public sealed partial class UI_Inventory
{
    /// <summary>The item code, or an accessory's index, that the open pane shows.</summary>
    public int? Selected { get; private set; }

    /// <summary>Fills the list again, and keeps the chosen entry open if it is still there.</summary>
    public void RecordReplaced()
    {
        // Both are read before OnActive, which closes an open accessory pane and may select
        // another piece, overwriting Selected.
        var (chosen, wasAccessory) = (Selected, craftItemContext.IsRunning);
        OnActive();
        if (chosen is not { } entry) return;
        if (wasAccessory)
        {
            // The index may now lie past the end or point at an empty slot; in both cases nothing
            // is opened again.
            if (User.CraftedItems.ElementAtOrDefault(entry) is not null) ShowAccessory(entry);
        }
        else if (User.HasLevelItems.ContainsKey(entry))
            EventBus.Publish(new UI_InvenItemEvent { code = entry, itemType = UI_InvenItemEvent.ItemType.EquipableItem });
    }

    void Subscribe()
    {
        subsc.AddUnsub(EventBus.Subscribe<UI_InvenItemEvent>(OnItemChosen));
        subsc.AddUnsub(EventBus.Subscribe<UI_EquipableItemEvent>(OnEquipmentOutcome));
        subsc.AddUnsub(EventBus.Subscribe<PotionItemEvent>(OnPotionUsed));
        subsc.AddUnsub(EventBus.Subscribe<UI_CraftItemContext>(OnAccessoryChosen));
        subsc.AddUnsub(EventBus.Subscribe<CraftItemEnforceEvent>(OnAccessoriesEnhanced));
        subsc.AddUnsub(EventBus.Subscribe<OptionAppliedEvent>(OnOptionApplied));
    }

    void OnItemChosen(UI_InvenItemEvent chosen)
    {
        if (chosen.itemType == UI_InvenItemEvent.ItemType.EquipableItem)
        {
            equipableItemContext.SetIdx(chosen.code);
            ShowPane(equipableItemContext, chosen.code);
        }
        else
        {
            selectedCountableItemContext.SetCode(chosen.code);
            ShowPane(selectedCountableItemContext, chosen.code);
        }
    }

    void OnAccessoryChosen(UI_CraftItemContext view) => ShowAccessory(view.itemIndex);

    void ShowAccessory(int index)
    {
        craftItemContext.Init(index);
        ShowPane(craftItemContext, index);
    }

    void OnAccessoriesEnhanced(CraftItemEnforceEvent enhanced)
    {
        // A slot that is now null may still be in the list, so the list is filled again. If each
        // slot still holds its accessory, nothing is done here.
        if (enhanced.enforceList.Exists(index => User.CraftedItems[index] is null)) OnActive();
    }

    // Not only for what is worn: merely owning a piece, and its level, count towards the stats.
    void OnEquipmentOutcome(UI_EquipableItemEvent outcome)
    {
        if (outcome.detail == UI_EquipableItemEvent.Detail.NotEnoughMat) return;
        if (outcome is { actionType: UI_EquipableItemEvent.ActionType.Upgrade, newCodeItemGot: true }) OnActive();
        else UpdateStats();
    }

    void OnPotionUsed(PotionItemEvent used)
    {
        // Matters only when the stack runs out under the potion filter. OnActive lists keys
        // whatever their count, so the entry has to be removed first; while some are left, the
        // cell's own OnFrame corrects the number.
        if (filter != Filter.Potion || User.CountableItems.GetValueOrDefault(used.code) > 0) return;
        User.CountableItems.Remove(used.code);
        OnActive();
    }

    void OnOptionApplied(OptionAppliedEvent _)
    {
        UpdateStats();
        // Sets the codes of the last OnActive again, without filtering anew.
        ShownList.SetDataWithoutPosChange(codesForList);
        if (equipableItemContext.IsRunning) equipableItemContext.OnActive();
        if (craftItemContext.IsRunning) craftItemContext.Init(craftItemContext.itemIndex);
    }

    /// <summary>
    /// Null for both arguments hides all three panes and clears the selection. Callers load the
    /// context before they show it.
    /// </summary>
    void ShowPane(Component? pane, int? entry)
    {
        Selected = entry;
        foreach (var each in (Component[])[equipableItemContext, selectedCountableItemContext, craftItemContext])
            each.Object.SetActive(each == pane);
    }
}
