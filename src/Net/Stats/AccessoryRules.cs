using Data;

namespace VxNet2;

/// <summary>What the client and the server both know about crafted accessories.</summary>
public static class AccessoryRules
{
    public const int MaxPerCraft = 40, MaxPerBatch = 20;
    public const int EnforceGold = 1000, EnforceStones = 20;
    public const int FirstRiskyLevel = 3, MaxLevel = 15, MinSaleLevel = 3;

    /// <summary>The levels at which an accessory gains an option slot.</summary>
    public static readonly int[] OptionSlotLevels = [8, 11];

    /// <summary>Where the index of a part's worn accessory is kept.</summary>
    public static ref short Accessory(this EquipInfo worn, Item.EquipPartType part)
    {
        switch (part)
        {
            case Item.EquipPartType.Bracer: return ref worn.Bracer;
            case Item.EquipPartType.Ring: return ref worn.Ring;
            case Item.EquipPartType.Necklace: return ref worn.Necklace;
            default: throw new ArgumentOutOfRangeException(nameof(part), part, "Not an accessory's part.");
        }
    }

    /// <summary>In any skill set, not only the current one.</summary>
    public static bool Wears(this UserInfo user, int index) =>
        user.SkillSet.Values.Any(set => set.EquipInfo.Bracer == index || set.EquipInfo.Ring == index || set.EquipInfo.Necklace == index);

    /// <summary>The indexes of the accessories that no skill set wears: those of one part, or with None of every part.</summary>
    public static IEnumerable<int> SpareAccessories(this UserInfo user, Cinderdeep.GameData gameData, Item.EquipPartType part) =>
        Enumerable.Range(0, user.CraftedItems.Count).Where(index => user.CraftedItems[index] is { } accessory && !user.Wears(index)
            && (part == Item.EquipPartType.None || gameData.itemDic[accessory.ItemCode].EquipPart == part));
}
