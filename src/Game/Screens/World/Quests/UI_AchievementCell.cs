/*
 * Paints one achievement row and claims its reward. UpdateContent joins the achievement's record
 * with the player's own data: whether it is done, whether its reward was taken, and how far the
 * counter has come. GetReward asks the server, and a successful reply runs UpdateContent again on
 * the same row.
 */
using Data;
using Vx.Data;
using VxNet2;
using static Data.Achievement;

namespace Cinderdeep;

public sealed class UI_AchievementCell : TableViewCell<Achievement>
{
    [Inject] GameData gamedata = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] AddressableStore AddressableStore = null!;
    [Inject] SoundManager soundManager = null!;

    public Label achievementName = null!, rewardAmountTxt = null!, progressTxt = null!;
    public Button gotRewardBtn = null!;
    public Image progressImg = null!, rewardImg = null!, icon = null!;

    readonly InjectObj InjectObj = new();
    Achievement achievement = null!;

    public override void UpdateContent(Achievement itemData)
    {
        // Must come first, since the lines below already use the injected client and game data.
        InjectObj.CheckInject(this, "SceneContext");
        achievement = itemData;
        var (user, name) = (cw.client.UserInfo, achievement.GetName(gamedata));
        var (done, taken) = (user.DoneAchievement.Contains(achievement.code), user.GotAchievementReward.Contains(achievement.code));
        var count = Count(user, done);

        achievementName.Text = taken ? name + EtcStr.FindStr("GotReward") : name;
        // A claimed row hides the button, while one still in progress keeps it in view but
        // disabled.
        gotRewardBtn.Object.SetActive(!taken);
        gotRewardBtn.Interactable = done;
        // Done counts for more than the counter: a finished achievement with 5 of 20 in the
        // current skill set has a full bar, though its text reads 5/20.
        progressImg.FillAmount = done ? 1 : QuestLooks.Progress(count, achievement.val1);
        (progressTxt.Text, rewardAmountTxt.Text) = ($"{count}/{achievement.val1}", $"{achievement.rewardVal}");
        icon.Sprite = QuestLooks.IconOf(achievement.targetType);
        rewardImg.Sprite = achievement.rewardType switch
        {
            HasReward.RewardType.Item => AddressableStore.GetSprite(gamedata.itemDic[(short)achievement.rewardCode].TotalIconPath),
            HasReward.RewardType.Gem => GlobalSetting.Instance.GemSprite,
            _ => GlobalSetting.Instance.GoldSprite,
        };
    }

    public void GetReward()
    {
        // Set before the request goes out, so that the reply finds it. The achievement field is
        // read when the reply comes, so a row that was given another record meanwhile repaints
        // that one.
        cw.client.ToUserGetRewardAchievementCallback = (result, _, _, _) =>
        {
            // Any result but 0 leaves the row as it was, without a sound.
            if (result != 0) return;
            soundManager.PlayFx("GetCoin");
            UpdateContent(achievement);
        };
        cw.client.GetAchievementReward((byte)achievement.code);
    }

    /// <summary>
    /// Finds the counter that belongs to the achievement's type. For SkillSetLevel with a target of
    /// 10, a current level of 4 gives 10 once it is done and 4 before. Types without a counter here
    /// give 0.
    /// </summary>
    int Count(UserInfo user, bool done) => achievement.targetType switch
    {
        // It may have been reached with another skill set.
        AchievementType.SkillSetLevel => Math.Max(user.CurrentSkillSet.Level, done ? achievement.val1 : 0),
        AchievementType.GoldStatLvUp => user.CurrentSkillSet.StatSkills.GetValueOrDefault(achievement.targetCode),
        AchievementType.BossStageLv => user.TotalQuestInfo.EnterBossCnt,
        AchievementType.GoldSkillLvUpCnt => user.TotalQuestInfo.GoldStatLvUpTotalCnt,
        AchievementType.StatSkillLvUpCnt => user.TotalQuestInfo.StatLvUpTotalCnt,
        _ => 0,
    };
}
