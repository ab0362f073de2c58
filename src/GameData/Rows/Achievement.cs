/*
 * Describes one goal and builds its title. GetName takes the text key that NameKey picks for the
 * type and fills it through EtcStr.FindStr, with arguments chosen by the same type. The reward
 * fields come from the base class.
 */
using Cinderdeep;
using Vx.Data;

namespace Data;

public sealed class Achievement : HasReward
{
    public enum AchievementType
    {
        SkillSetLevel, GoldStatLvUp, BossStageLv, GoldSkillLvUpCnt, StatSkillLvUpCnt, CombinationComplete, SkPointSkillCnt,
    }

    public int code;
    /// <summary>
    /// Decides where GetName looks up targetCode: StatSkill, MapInfo or AttrInfo. The other four
    /// types ignore targetCode and pass val1 alone.
    /// </summary>
    public AchievementType targetType;

    /// <summary>The stat skill, map or attribute that the type speaks of.</summary>
    public int targetCode;

    /// <summary>The level or count to reach.</summary>
    public int val1;

    /// <summary>
    /// A type without a case here gets an empty key, so a new type needs one.
    /// </summary>
    public string NameKey => targetType switch
    {
        AchievementType.SkillSetLevel => "AcSkillSetLevel",
        AchievementType.GoldStatLvUp => "AcGoldStatLvUp",
        AchievementType.BossStageLv => "AcClearBossStage",
        AchievementType.GoldSkillLvUpCnt => "AcGoldSkillLvUpCnt",
        AchievementType.StatSkillLvUpCnt => "AcStatLvUpTotalCnt",
        AchievementType.CombinationComplete => "AcCombinationComplete",
        AchievementType.SkPointSkillCnt => "AcSkPointSkillCnt",
        _ => "",
    };

    /// <summary>The title. A target without a row is left unnamed.</summary>
    public string GetName(GameData gameData) => EtcStr.FindStr(NameKey, targetType switch
    {
        AchievementType.GoldStatLvUp => [$"{gameData.StatSkill.Find(row => row.code == targetCode)?.Name} Lv.{val1}"],
        AchievementType.BossStageLv => [gameData.MapInfo.Find(row => row.code == targetCode)?.Name, val1],
        AchievementType.CombinationComplete => [$"{EtcStr.FindStr(gameData.AttrInfo.Find(row => row.code == targetCode)?.attr)} {val1}"],
        _ => [val1],
    });
}
