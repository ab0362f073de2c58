using VxNet2;

namespace Cinderdeep;

/// <summary>Decides once a second, from the user record alone, which of the menu's marks show.</summary>
public sealed class NewMarkManager : ZenMonoBase
{
    public enum NewMarkKind { Equipment, Skill, NewMap, QuestTotal, NewMail, Rank, RepeatQuest, Achievement, DailyQuest, Day3Quest }

    [Inject] ClientWrapper cw = null!;
    [Inject] PlayData playData = null!;
    [Inject] GameData gameData = null!;

    /// <summary>At most one of each kind.</summary>
    public List<UI_NewMark> newMarkList = [];

    readonly Dictionary<NewMarkKind, UI_NewMark> dic = [];
    int preSec;

    protected override void OnEnable()
    {
        base.OnEnable();
        dic.Clear();
        foreach (var mark in newMarkList)
        {
            dic.Add(mark.newMarkKind, mark);
            mark.Object.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        var second = (int)Clock.Time;
        if (second == preSec) return;
        preSec = second;
        if (cw.client.UserInfo is not { } user) return;

        var set = user.CurrentSkillSet;
        var achievement = HasAchievementReward(user);
        var (daily, day3) = (user.DailyQuestInfo.CanGetAnyReward, user.Day3QuestInfo.CanGetAnyReward);
        Show(NewMarkKind.Skill, set.StatPoint > 0 || set.GetSkillPoint((int)playData.props.Get("NeedPointLv")) > 0);
        Show(NewMarkKind.RepeatQuest, HasRepeatReward(user.RepeatQuestData));
        Show(NewMarkKind.Achievement, achievement);
        Show(NewMarkKind.DailyQuest, daily);
        Show(NewMarkKind.Day3Quest, day3);
        Show(NewMarkKind.QuestTotal, achievement || daily || day3);
    }

    void Show(NewMarkKind kind, bool shown) => dic.GetValueOrDefault(kind)?.Object.SetActive(shown);

    static bool HasAchievementReward(UserInfo user) => !user.DoneAchievement.IsSubsetOf(user.GotAchievementReward);

    bool HasRepeatReward(RepeatQuestData progress)
    {
        foreach (var quest in gameData.RepeatQuest)
            if (progress.CountOf(quest.type) >= quest.targetVal) return true;
        return false;
    }
}
