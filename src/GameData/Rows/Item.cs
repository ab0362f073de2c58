using Vx.Data;

namespace Data;

public sealed class Item
{
    public enum EquipPartType { None, Weapon, Armor, Helmet, Shield, Bracer, Ring, Necklace }

    public enum ItemType { Equipment, Skill, UsableItem, Material, Book, Potion, CraftItem }

    public enum WeaponType { None, Melee1H, Melee2H, Bow, Crossbow, Firearm, Shield, Supplies }

    public enum RewardSkillType { Skill, StatSkill }

    public short code;
    public int grade;
    [MultiLanguage] public string name = "", desc = "";
    public EquipPartType EquipPart;

    /// <summary>The set in EquipmentProp that applies while the item is worn.</summary>
    public int propCode;

    /// <summary>The set in EquipmentProp that applies for owning the item.</summary>
    public int hasPropCode;

    public int enforceItemCode, matItemCode;
    public ItemType itemType;
    public WeaponType weaponType;
    public JobType jobType;
    public RewardSkillType rewardSkillType;

    /// <summary>The index of the item's sprite among the looks of its part.</summary>
    public int collectionIdx;

    public int rewardSkillCode;
    public string iconPath = "", iconAtlasPath = "";

    public Str? Name => field ??= RowText.Item_name.Of(code);
    public Str? Desc => field ??= RowText.Item_desc.Of(code);
    public string TotalIconPath => field ??= $"{iconAtlasPath}/{iconPath}";
    public bool Stackable => itemType is ItemType.Skill or ItemType.UsableItem or ItemType.Material or ItemType.Potion;

    /// <summary>The hero's property that caps this item's enhancement level.</summary>
    public string? EnforceMaxLvPropName => itemType == ItemType.Book ? "MaxEnforceBookLv" : EquipPart switch
    {
        EquipPartType.Weapon => "MaxEnforceWeaponLv",
        EquipPartType.Armor => "MaxEnforceArmorLv",
        EquipPartType.Helmet => "MaxEnforceHelmetLv",
        EquipPartType.Shield => "MaxEnforceShieldLv",
        _ => null,
    };
}
