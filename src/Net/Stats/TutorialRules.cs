using Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>When a goal of the tutorial is met: the client lights its button by this, and the server pays by it.</summary>
public static class TutorialRules
{
    public const int YardMapCode = 1;

    /// <summary>How far the server's training yard has come.</summary>
    public enum Lesson : byte { Walk, Attack, ScarecrowDown, AutoOn, AutoOff }

    /// <summary>Null once the tutorial is finished.</summary>
    public static Tutorial? GoalOf(this GameData data, UserInfo user) => data.Tutorials.ElementAtOrDefault(user.NowTutorialStep);

    /// <summary>A custom goal is never met by the record: the client's hints decide that.</summary>
    public static bool IsMetBy(this Tutorial goal, UserInfo user, double maxHp)
    {
        var set = user.CurrentSkillSet;
        return goal.kind switch
        {
            Tutorial.Kind.level => set.Level >= goal.val,
            Tutorial.Kind.useStat => set.StatSkills.TryGetValue(goal.val, out var points) && points >= goal.val2,
            // Level 0 is the first: a line that has left it keeps its goal met, though leaving took its experience.
            Tutorial.Kind.useGotcha =>
                user.GotchaInfo.TryGetValue((byte)goal.val, out var line) && (line.Level >= 1 || line.Exp >= goal.val2),
            Tutorial.Kind.useSkillPoint => set.Skills.Count > 0,
            Tutorial.Kind.useEquip => set.EquipInfo is not { Armor: 0, Weapon: 0, Shield: 0, Helmet: 0 },
            Tutorial.Kind.useMap => user.MapCode != YardMapCode,
            Tutorial.Kind.makeSkillSet => user.SkillSet.Count > 1,
            Tutorial.Kind.stage => user.Chapter > goal.val || (user.Chapter == goal.val && user.ChapterClearLevel >= goal.val2),
            Tutorial.Kind.getAcReward => user.GotAchievementReward.Contains(goal.val),
            Tutorial.Kind.maxHP => maxHp > goal.val,
            Tutorial.Kind.normalAtkCount or Tutorial.Kind.killMobCount or Tutorial.Kind.gotExpCount => user.TutorialCountingVal >= goal.val,
            _ => false,
        };
    }
}
