using Vx.Data;

namespace Data;

/// <summary>The kind numbers of row texts, named by row type and field. "strs.asset" stores them, so they never change.</summary>
public enum RowText
{
    Tutorial_desc = 1,
    AttrInfo_name = 5, AttrInfo_stepDesc1, AttrInfo_stepDesc2, AttrInfo_stepDesc3,
    Skill_name = 9, Skill_desc,
    StatSkill_name = 11, StatSkill_desc,
    SkillOption_name = 13, SkillOption_desc,
    Bless_name = 15,
    Mob_name = 16,
    RepeatQuest_name = 17,
    MapInfo_name = 18, MapInfo_desc,
    Item_name = 20, Item_desc,
}

static class RowTextExt
{
    public static Str? Of(this RowText kind, int code) => Str.FindStr(code, (int)kind);
}
