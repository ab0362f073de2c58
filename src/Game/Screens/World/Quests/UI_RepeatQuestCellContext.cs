/*
 * Holds what one repeat quest row shows and claims its reward. The cell calls SetCode, which
 * stores the code and has OnActive work out the values from the game table and the player's
 * counter. After a claim, Rewarded stores the count that the server left, recalculates the row and
 * shows the gems on the quest screen.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>A counter that pays as often as its target fits into it.</summary>
public sealed class UI_RepeatQuestCellContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] SoundManager soundManager = null!;

    public UI_QuestContext questContext = null!;
    public Label rewardTxt = null!;
    public float rate;
    public string stateStr = "", destStr = "";
    public bool canGet;
    public Sprite? icon;

    byte code;

    public void SetCode(byte questCode)
    {
        // The code and the injected objects must be in place before OnActive, which looks up the
        // row with both.
        code = questCode;
        CheckInjectAndInit();
        OnActive();
    }

    public override void OnActive()
    {
        // With a target of 10, a count of 7 gives 7/10, a rate of 0.7 and no claim; 25 gives
        // 25/10, a full bar and a claim. The quest's name serves as a format string, whose {0}
        // becomes the target.
        var ach = Row(code);
        var val = cw.client.UserInfo.RepeatQuestData.CountOf(ach.type);
        (stateStr, canGet, rate) = ($"{val}/{ach.targetVal}", val >= ach.targetVal, QuestLooks.Progress(val, ach.targetVal));
        (destStr, icon) = (string.Format($"{ach.Name}", ach.targetVal), QuestLooks.IconOf(ach.type));
        rewardTxt.Text = $"{ach.reward} x{ach.Completions(val)}";
        UpdateVals();
    }

    public void GetReward()
    {
        cw.client.RepeatQuestRewardResultCallback = Rewarded;
        cw.client.SendGetRepeatQuestReward(code);
    }

    /// <summary>
    /// First throws if the table has no row with this code.
    /// </summary>
    RepeatQuest Row(byte questCode) => gameData.RepeatQuest.First(row => row.code == questCode);

    void Rewarded(byte result, byte questCode, int left, int gems)
    {
        if (result != 0) return;
        // The leftover must be stored before OnActive, which reads the counter again. The type is
        // found from the code in the reply, so the counter that was paid is the one that changes.
        cw.client.UserInfo.RepeatQuestData.SetCount(Row(questCode).type, left);
        OnActive();
        soundManager.PlayFx("GetCoin");
        questContext.ShowGotGemReward(gems);
    }
}
