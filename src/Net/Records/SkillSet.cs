using JsonCodeGenParser;

namespace VxNet2;

/// <summary>One build of the player, with its own level, skills and equipment.</summary>
[JsonRecord]
public sealed class SkillSet
{
    public const int MaxCount = 5, LongestName = 12, OfferedSkillCount = 5;

    public string Name = "";
    public long DateTicks;

    /// <summary>Points by stat-skill code.</summary>
    public Dictionary<int, int> StatSkills = [];

    public long Exp;
    public int Level, StatPoint;

    /// <summary>Set when the level rises; whoever shows the effect clears it.</summary>
    public bool isLevelUp;

    public EquipInfo EquipInfo = new();

    /// <summary>The skill codes on offer; 0 is none.</summary>
    public List<int> CanGetSkills = [.. new int[OfferedSkillCount]];

    public Dictionary<int, SkillInfo> Skills = [];

    /// <summary>A set as it is when the player adds it. Its offer has a sixth entry, which is never used.</summary>
    public static SkillSet Added(string name) => new() { Name = name, Level = 1, CanGetSkills = [0, 0, 0, 0, 0, 0] };

    public int SpentSkillPoints()
    {
        var spent = 0;
        foreach (var skill in Skills.Values) spent += skill.Lv;
        return spent;
    }

    public bool IsMaxLv(int maxLv) => Level > maxLv;

    /// <summary>The skill points not yet spent; it can be negative.</summary>
    public int GetSkillPoint(int levelsPerPoint) => (levelsPerPoint == 0 ? 0 : Level / levelsPerPoint) - SpentSkillPoints();
}

[JsonRecord]
public sealed class SkillInfo
{
    public byte Lv;
    public bool IsAutoOn;
}

[JsonRecord]
public sealed class EquipInfo
{
    /// <summary>An item code; 0 is none.</summary>
    public int Helmet, Shield, Weapon, Armor, Mask;

    /// <summary>An index into <see cref="UserInfo.CraftedItems"/>.</summary>
    public short Ring, Bracer, Necklace;
}
