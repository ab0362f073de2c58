/*
 * Turns counters and quest types into the gauge fill and icon of a row, so that repeat quests,
 * timed quests and achievements look alike.
 */
using Data;
using static Data.Achievement;

namespace Cinderdeep;

/// <summary>What the three kinds of row on the quest screen draw alike.</summary>
static class QuestLooks
{
    /// <summary>
    /// The first test also keeps a target of 0 from being divided by: 0 of 0 gives 1. Otherwise 3
    /// of 12 gives 0.25, and a negative count gives 0.
    /// </summary>
    public static float Progress(int count, int target) => count >= target ? 1 : MathF.Max(0, (float)count / target);

    public static Sprite IconOf(Enum type) => Art.Sprite("icons/" + type switch
    {
        RepeatQuestType.GetExp or AchievementType.SkillSetLevel => "exp",
        RepeatQuestType.AttackEnemy => "attack",
        RepeatQuestType.Gotcha => "draw",
        RepeatQuestType.EnforceItem => "hammer",
        RepeatQuestType.UpgradeItem => "weapon",
        QuestType.GoldStatLvUp or AchievementType.GoldStatLvUp or AchievementType.GoldSkillLvUpCnt => "gold",
        QuestType.ItemOptCnt => "dice",
        QuestType.BossStage => "boss",
        AchievementType.BossStageLv => "tower",
        AchievementType.CombinationComplete => "fire",
        AchievementType.SkPointSkillCnt => "skills",
        _ => "star",
    });
}
