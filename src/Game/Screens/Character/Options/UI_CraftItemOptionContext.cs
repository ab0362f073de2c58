/*
 * Shows and rerolls the options of the crafted item at one index of the user's list. Slots with an
 * option come first, then those still locked with the level that opens them, and the rest are
 * hidden. The reply handlers write nothing to the record; the base class redraws from it.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The options of a crafted accessory, with the slots that enhancing it has yet to open.</summary>
public sealed class UI_CraftItemOptionContext : OptionScreen
{
    const byte NotEnoughMat = 2;

    int itemIdx;

    protected override int Candidate => ci.CandidateOptCode;

    protected override List<int> Options => ci.OptionCodes;

    /// <summary>
    /// Looked up at each use, so a replaced record is picked up; the index must hold an item.
    /// </summary>
    CraftedItemInfo ci => User.CraftedItems[itemIdx]!;

    public void SetData(int itemIdx)
    {
        this.itemIdx = itemIdx;
        CheckInjectAndInit();
        Open(ci.ItemCode, GameClient.EnforceFailItemCode, cost: 1);
    }

    public void UpdateOpt() => RerollOrAsk();

    protected override void ShowSlots()
    {
        // If slots opened at levels 3, 6 and 9, an item of level 4 with one option would show it
        // in slot 0, block slots 1 and 2 until 6 and 9, and hide the others.
        var locks = new Queue<int>(AccessoryRules.OptionSlotLevels.Where(level => ci.Level < level));
        foreach (var (slot, cell) in eqOptionCells.Cast<UI_CraftedItemOptCell>().Index())
        {
            cell.Object.SetActive(slot < Options.Count || locks.Count > 0);
            if (slot < Options.Count) ShowSlot(slot, Options[slot]);
            else if (locks.TryDequeue(out var level)) cell.SetBlock((byte)slot, EtcStr.FindStr("CraftedItemOptOpenWhen", level));
        }
    }

    protected override void SendReroll()
    {
        cw.client.CraftedItemOptUpdateCallback = (result, index) =>
        {
            if (result == NotEnoughMat) Refuse(EqOptionError.ErrorType.NeedMat);
            // A reply for another item ends the wait but plays no reveal here.
            Rerolled(result == 0 && index == itemIdx);
        };
        cw.client.CraftedItemOptUpdate((short)itemIdx);
    }

    protected override void SendApply()
    {
        cw.client.CraftedItemOptApplyResultCallback = (result, _, _) => Applied(result == 0);
        cw.client.CraftedItemOptApply((short)itemIdx, SelectedOptionIdx);
    }
}
