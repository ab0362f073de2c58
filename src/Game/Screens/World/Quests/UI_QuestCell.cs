/*
 * Paints one daily or three-day quest and claims its gems. The counters and the done and claimed
 * flags come from the QuestInfo of the list that owns the row, so SetData must have given the list
 * its data. A successful claim paints the row again.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

public sealed class UI_QuestCell : TableViewCell<Quest>
{
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] SoundManager soundManager = null!;

    public UI_QuestList questList = null!;
    public Label questName = null!, gemTxt = null!, progressTxt = null!;
    public Button gotRewardBtn = null!;
    public Image progressImg = null!, icon = null!;

    readonly InjectObj injectObj = new();
    Quest quest = null!;

    public override void UpdateContent(Quest itemData)
    {
        injectObj.CheckInject(this, "SceneContext");
        quest = itemData;
        // Done and GotReward hold one flag per quest in a bit mask, and the quest's code picks the
        // bit to test in both.
        var (line, bit) = (questList.questInfo, QuestInfo.Bit(quest.code));
        var (count, done, taken) = (line.CountOf(quest.questType), (line.Done & bit) != 0, (line.GotReward & bit) != 0);

        questName.Text = taken ? quest.Name + EtcStr.FindStr("GotReward") : quest.Name;
        // A claimed quest stays done, so both flags are needed to stop a second claim.
        gotRewardBtn.Interactable = done && !taken;
        (gemTxt.Text, progressTxt.Text) = ($"{quest.rewardVal}", $"{count}/{quest.targetVal}");
        (progressImg.FillAmount, icon.Sprite) = (QuestLooks.Progress(count, quest.targetVal), QuestLooks.IconOf(quest.questType));
    }

    public void GetReward()
    {
        clientWrapper.client.ToUserGetQuestRewardCallback = (result, _, _, _, _) =>
        {
            if (result != 0) return;
            soundManager.PlayFx("GetCoin");
            UpdateContent(quest);
        };
        // The code goes out with the list's kind, which tells the server which line of quests is
        // meant.
        clientWrapper.client.GetQuesReward(questList.questKind, (byte)quest.code);
    }
}
