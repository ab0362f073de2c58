/*
 * Applies the server's answers about crafted items to UserInfo: making, enforcing, changing
 * options, wearing and selling. Each reader takes its fields in wire order, changes UserInfo as
 * the result allows, and then invokes its callback, on failure too, so listeners find the new
 * state already in place. Items are known by their index in CraftedItems, so one that goes leaves
 * an empty entry and the others keep their indexes. CraftedItemAt and PutAt guard access to those
 * entries.
 */
using Data;

namespace VxNet2;

public partial class GameClient
{
    // The server fills the list of crafted items from the front, so an index far beyond its end is a broken packet.
    const int MaxIndexGap = 256;

    /// <summary>
    /// Gold is taken over whatever the result, but the list of made items is read only on success;
    /// otherwise the callback gets null instead of indexes.
    /// </summary>
    void ToUserMakeItemResult(Buffer buffer)
    {
        var (result, gold) = (buffer.readUInt8(), buffer.readInt64());
        var (material, materialCount, itemCode) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt32());
        var made = result == Success ? buffer.ReadToEnd(entry => (Index: (int)entry.readInt16(), Options: entry.readUInt8())) : null;
        UserInfo.Gold = gold;
        if (made != null)
        {
            // The server sends what is left of the material, so the count is replaced, not
            // reduced.
            UserInfo.CountableItems[material] = materialCount;
            foreach (var (index, options) in made)
                PutAt(UserInfo.CraftedItems, index, new() { ItemCode = itemCode, OptionCodes = [.. new int[options]] });
        }
        ToUserMakeItemResultCallback?.Invoke(result, made?.ConvertAll(entry => entry.Index));
    }

    /// <summary>
    /// The tried items are updated whatever the result; only gold and the two material counts wait
    /// for success.
    /// </summary>
    void ToUserEnforceCraftedItemResult(Buffer buffer)
    {
        var (result, gold) = (buffer.readUInt8(), buffer.readInt64());
        var (materialCount, failItemCount, failItemsGot) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt16());
        var tried = buffer.ReadToEnd(entry => (Index: (int)entry.readInt16(), Level: entry.readUInt8()));
        foreach (var (index, level) in tried)
        {
            // Level 0 means that the item is gone. Its entry is emptied rather than removed, since
            // removal would shift the later indexes.
            if (level == 0) UserInfo.CraftedItems[index] = null;
            else CraftedItemAt(index).Level = level;
        }
        if (result == Success)
        {
            UserInfo.Gold = gold;
            UserInfo.CountableItems[EnforceCraftedMatItemCode] = materialCount;
            UserInfo.CountableItems[EnforceFailItemCode] = failItemCount;
        }
        // failItemsGot is only passed on to the callback; the stock stored above comes from
        // failItemCount, which is already a total.
        ToUserEnforceCraftedItemResultCallback?.Invoke(result, tried.ConvertAll(entry => entry.Index), failItemsGot);
    }

    void ToUserCraftedItemOptUpdateResult(Buffer buffer)
    {
        var (result, option, index, failItemCount) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt16(), buffer.readInt32());
        if (result == Success)
        {
            // The new option is only a candidate here, and OptionCodes stays as it was until an
            // apply result arrives.
            CraftedItemAt(index).CandidateOptCode = option;
            UserInfo.CountableItems[EnforceFailItemCode] = failItemCount;
        }
        CraftedItemOptUpdateCallback?.Invoke(result, index);
    }

    void ToUserCraftedItemOptApplyResult(Buffer buffer)
    {
        var (result, index, slot, option) = (buffer.readUInt8(), buffer.readInt16(), buffer.readUInt8(), buffer.readInt32());
        if (result == Success)
        {
            var item = CraftedItemAt(index);
            // A slot past the end grows the list: with two codes and slot 3, zeros are added at 2
            // and 3, then 3 is overwritten.
            PutAt(item.OptionCodes, slot, option);
            item.CandidateOptCode = 0;
        }
        CraftedItemOptApplyResultCallback?.Invoke(result, index, slot);
    }

    void ToUserCraftedItemEquipResult(Buffer buffer)
    {
        var (result, part, index) = (buffer.readUInt8(), (Item.EquipPartType)buffer.readUInt8(), buffer.readInt16());
        if (result == Success)
        {
            var worn = UserInfo.CurrentSkillSet.EquipInfo;
            // What is stored is the index in CraftedItems, not an item code. Another part changes
            // nothing, yet is still reported to the callback.
            switch (part)
            {
                case Item.EquipPartType.Necklace: worn.Necklace = index; break;
                case Item.EquipPartType.Ring: worn.Ring = index; break;
                case Item.EquipPartType.Bracer: worn.Bracer = index; break;
            }
        }
        ToUserCraftedItemEquipResultCallback?.Invoke(result, part);
    }

    void ToUserCraftedItemSellResult(Buffer buffer)
    {
        var (result, index, slot, endTime) = (buffer.readUInt8(), buffer.readInt16(), buffer.readInt8(), Message.ReadTime(buffer));
        if (result == Success)
        {
            // The item moves into the sale slot before its entry is emptied; the other way round,
            // the sale would hold null.
            UserInfo.CraftedItemSellInfo[slot] = new() { Product = UserInfo.CraftedItems[index], EndTime = endTime };
            UserInfo.CraftedItems[index] = null;
        }
        ToUserCraftedItemSellResultCallback?.Invoke(result, slot);
    }

    void ToUserGetCraftedItemSellRewardResult(Buffer buffer)
    {
        var (result, slot, gems) = (buffer.readUInt8(), buffer.readInt8(), buffer.readInt32());
        if (result == Success)
        {
            UserInfo.Gem = gems;
            UserInfo.CraftedItemSellInfo[slot] = null;
        }
        ToUserGetCraftedItemSellRewardResultCallback?.Invoke(result, slot);
    }

    void ToUserGetCraftedItemSellCancelResult(Buffer buffer)
    {
        var (result, index, slot) = (buffer.readUInt8(), buffer.readInt16(), buffer.readInt8());
        if (result == Success)
        {
            // Checked before anything changes, so a cancel for a free slot leaves the list alone.
            // The item returns to the index the server names, which need not be its old one.
            var sale = UserInfo.CraftedItemSellInfo[slot] ?? throw new InvalidDataException($"Sale slot {slot} is free");
            PutAt(UserInfo.CraftedItems, index, sale.Product);
            UserInfo.CraftedItemSellInfo[slot] = null;
        }
        ToUserGetCraftedItemSellCancelResultCallback?.Invoke(result, slot);
    }

    /// <summary>
    /// For entries that must hold an item. An emptied entry throws here, and an index outside the
    /// list throws in the list's own indexer.
    /// </summary>
    CraftedItemInfo CraftedItemAt(int index) =>
        UserInfo.CraftedItems[index] ?? throw new InvalidDataException($"No crafted item at {index}");

    /// <summary>Stores at an index, first growing the list with empty entries if it is too short.</summary>
    static void PutAt<T>(List<T?> list, int index, T? value)
    {
        // With 10 entries, index 266 is still accepted and grows the list to 267, while 267
        // throws. A negative index passes this check and the loop, and then throws at the
        // assignment.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, list.Count + MaxIndexGap);
        while (list.Count <= index) list.Add(default);
        list[index] = value;
    }
}
