/*
 * Counts progress by repeat quest type and lets it change in two ways: SetCount writes one
 * counter, while ReadFromChangeState takes from a packet just the counters its flag byte names. Of
 * the two, only the packet route raises changed.
 */
using Data;
using JsonCodeGenParser;

namespace VxNet2;

/// <summary>The progress of each type of repeat quest.</summary>
[JsonRecord]
public sealed class RepeatQuestData
{
    public int GotExpCount, AtkMobCount;
    public ushort SkillLevelUp, GotchaCount, ItemEnforce, ItemUpgrade;
    public bool changed;

    /// <summary>0 for a type that has no counter.</summary>
    public int CountOf(RepeatQuestType type) => type switch
    {
        RepeatQuestType.GetExp => GotExpCount,
        RepeatQuestType.AttackEnemy => AtkMobCount,
        RepeatQuestType.StatSkillLevelUp => SkillLevelUp,
        RepeatQuestType.Gotcha => GotchaCount,
        RepeatQuestType.EnforceItem => ItemEnforce,
        RepeatQuestType.UpgradeItem => ItemUpgrade,
        _ => 0,
    };

    public void SetCount(RepeatQuestType type, int count)
    {
        switch (type)
        {
            case RepeatQuestType.GetExp: GotExpCount = count; break;
            case RepeatQuestType.AttackEnemy: AtkMobCount = count; break;
            // The counters from here on are 16 bits wide, so a count must lie within 0 to 65535 to
            // be kept as given.
            case RepeatQuestType.StatSkillLevelUp: SkillLevelUp = (ushort)count; break;
            case RepeatQuestType.Gotcha: GotchaCount = (ushort)count; break;
            case RepeatQuestType.EnforceItem: ItemEnforce = (ushort)count; break;
            case RepeatQuestType.UpgradeItem: ItemUpgrade = (ushort)count; break;
        }
    }

    public void ReadFromChangeState(Buffer buffer)
    {
        var flags = buffer.readUInt8();
        if (flags == 0) return;
        changed = true;
        // A flag byte of 9 is 1 + 8: four bytes for GotExpCount follow, then two for GotchaCount,
        // and the other counters keep their values. Testing the bits in another order would
        // misread the packet.
        if ((flags & 1) != 0) GotExpCount = buffer.readInt32();
        if ((flags & 2) != 0) AtkMobCount = buffer.readInt32();
        if ((flags & 4) != 0) SkillLevelUp = buffer.readUInt16();
        if ((flags & 8) != 0) GotchaCount = buffer.readUInt16();
        if ((flags & 16) != 0) ItemEnforce = buffer.readUInt16();
        if ((flags & 32) != 0) ItemUpgrade = buffer.readUInt16();
    }
}
