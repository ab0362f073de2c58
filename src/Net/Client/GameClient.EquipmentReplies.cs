/*
 * Reads the server's answers about equipment that is counted and levelled by item code. Upgrade,
 * enforce and equip results update UserInfo on success and then invoke a callback with the result;
 * the two option readers store nothing and only pass their values on.
 */
using Data;

namespace VxNet2;

public partial class GameClient
{
    void TouserEquipmentUpgrade(Buffer buffer)
    {
        var result = buffer.readUInt8();
        var isNewGrade = false;
        if (result == Success)
        {
            var (itemCode, count, nextCount) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt32());
            // The upgraded item is expected to be there already, while the next grade may be new
            // and is added if needed.
            UserInfo.HasLevelItems[itemCode].Count = count;

            // Item rows have 16-bit codes, and the next grade has the next one.
            var nextCode = (short)(itemCode + 1);
            // Must be asked before GetOrAddLevelItem adds the entry, or no grade would ever count
            // as new. Upgrading 105 looks for 106.
            isNewGrade = !UserInfo.HasLevelItems.ContainsKey(nextCode);
            UserInfo.GetOrAddLevelItem(nextCode).Count = nextCount;
        }
        equipmentUpgradeCallback?.Invoke(result, isNewGrade);
    }

    void ToUserSendAllEquipmentUpgrade(Buffer buffer)
    {
        // The counts are new totals, and the pairs run to the end of the frame.
        foreach (var (itemCode, count) in buffer.ReadToEnd(pair => (pair.readInt32(), pair.readInt32())))
            UserInfo.GetOrAddLevelItem(itemCode).Count = count;
        AllEquipmentUpgradeCallback?.Invoke();
    }

    void TouserEquipmentEnforce(Buffer buffer)
    {
        var result = buffer.readUInt8();
        if (result == Success)
        {
            var (itemCode, material) = (buffer.readInt32(), buffer.readInt32());
            var (materialCount, level) = (buffer.readInt32(), buffer.readInt32());
            UserInfo.CountableItems[material] = materialCount;
            UserInfo.HasLevelItems[itemCode].Level = level;
        }
        equipmentEnforceCallback?.Invoke(result);
    }

    void TouserEquipResult(Buffer buffer)
    {
        var result = buffer.readUInt8();
        // On failure nothing more is read, and the callback gets item code 0 and part None.
        var (itemCode, part) = (0, Item.EquipPartType.None);
        if (result == Success)
        {
            (itemCode, part) = (buffer.readInt32(), (Item.EquipPartType)buffer.readUInt8());
            var worn = UserInfo.CurrentSkillSet.EquipInfo;
            // Only these four parts are stored as item codes; any other leaves what is worn
            // unchanged.
            switch (part)
            {
                case Item.EquipPartType.Weapon: worn.Weapon = itemCode; break;
                case Item.EquipPartType.Armor: worn.Armor = itemCode; break;
                case Item.EquipPartType.Helmet: worn.Helmet = itemCode; break;
                case Item.EquipPartType.Shield: worn.Shield = itemCode; break;
            }
        }
        equipItemResultCallback?.Invoke(result, itemCode, part);
    }

    void ToUserEqOptApplyResult(Buffer buffer)
    {
        // There is no result byte here, so the item code comes first.
        var (itemCode, slot, option) = (buffer.readInt32(), buffer.readUInt8(), buffer.readInt32());
        ToUserEqOptApplyResultCallback?.Invoke(itemCode, slot, option);
    }

    void ToUserSendEqOptUpdateResult(Buffer buffer)
    {
        var (result, itemCode, materialCount, option) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt32(), buffer.readInt32());
        // The callback takes the material count before the item code, the reverse of the wire
        // order. Both are ints, so a mix-up would still compile.
        ToUserSendEqOptUpdateResultCallback?.Invoke(result, materialCount, itemCode, option);
    }
}
