using Vx.Data;

namespace Data;

/// <summary>Read by position: level L is at index L - 1.</summary>
public sealed class LvUpExp
{
    public int level;
    public long exp;
}

/// <summary>Read by position: the user's current step is the index.</summary>
public sealed class Tutorial
{
    public enum Kind
    {
        level, useStat, useGotcha, useSkillPoint, useEquip, useMap, makeSkillSet, stage, getAcReward, custom, maxHP,
        normalAtkCount, killMobCount, gotExpCount,
    }

    public int code;
    [MultiLanguage] public string desc = "";
    public Kind kind;
    public int val, val2, reward;

    public Str? Desc => field ??= RowText.Tutorial_desc.Of(code);
}
