/*
 * Holds the rows of two kinds of quest, which use their target differently: Quest puts targetVal
 * into its title, while RepeatQuest divides a running count by it.
 */
using Vx.Data;

namespace Data;

public enum QuestType { GoldStatLvUp, SkillLvUp, ItemOptCnt, BossStage }

public enum RepeatQuestType { GetExp, AttackEnemy, StatSkillLevelUp, Gotcha, EnforceItem, UpgradeItem, GoldStatLvUp }

/// <summary>A daily or three-day quest. Its code is also its index.</summary>
public sealed class Quest : HasReward
{
    public int code;
    public QuestType questType;
    public int targetVal;

    public string Name => EtcStr.FindStr(NameKey, targetVal);

    public string NameKey => questType switch
    {
        QuestType.GoldStatLvUp => "QtGoldStatLvUp",
        QuestType.SkillLvUp => "QtSkillLvUp",
        QuestType.ItemOptCnt => "QtItemOptCnt",
        QuestType.BossStage => "QtBossStage",
        _ => "",
    };
}

public sealed class RepeatQuest
{
    public int code;
    [MultiLanguage] public string name = "";
    public int targetVal, reward;
    public RepeatQuestType type;

    /// <summary>A format whose argument is the target.</summary>
    public Str? Name => field ??= RowText.RepeatQuest_name.Of(code);

    /// <summary>
    /// Whole targets in the count, the rest dropped: 25 with a target of 10 gives 2. The zero case
    /// avoids a division by zero.
    /// </summary>
    public int Completions(int count) => targetVal == 0 ? 0 : count / targetVal;
}
