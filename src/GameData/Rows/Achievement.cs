namespace Data;

public sealed class Achievement : HasReward
{
    public enum AchievementType
    {
        SkillSetLevel, GoldStatLvUp, BossStageLv, GoldSkillLvUpCnt, StatSkillLvUpCnt, CombinationComplete, SkPointSkillCnt,
    }

    public int code;
    public AchievementType targetType;

    /// <summary>The stat skill, map or attribute that the type speaks of.</summary>
    public int targetCode;

    /// <summary>The level or count to reach.</summary>
    public int val1;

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
}
