/*
 * Shows the rewards waiting for one raid at one level and claims them. The row's number packs map
 * and level together, and RaidRules splits it for the name and the rewards. After a successful
 * claim the list is rebuilt, so the row shows the new count or drops out.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The waiting rewards of one raid level, which are claimed one by one.</summary>
public sealed class UI_RaidRewardCell : TableViewCell<int>
{
    [Inject] GameData GameData = null!;
    [Inject] ClientWrapper ClientWrapper = null!;
    readonly InjectObj injectObj = new();

    public Label title = null!;
    public Transform rewardParentTf = null!;
    public UI_RaidRewardList list = null!;

    int rewardCode;

    public override void UpdateContent(int itemData)
    {
        injectObj.CheckInject(this);
        // Stores the code while splitting it, as the claim sends the packed form.
        var (mapCode, level) = RaidRules.SplitRewardCode(rewardCode = itemData);
        GameData.ShowRaidRewards(rewardParentTf, mapCode, level);
        var waiting = ClientWrapper.client.UserInfo.RaidRewardInfo.GetValueOrDefault(rewardCode);
        title.Text = $"Lv.{level} {GameData.RaidName(mapCode)}<color=#f4ead5>x{waiting}</color>";
    }

    public void GetRewards()
    {
        ClientWrapper.client.GetRaidReward(rewardCode);
        ClientWrapper.client.RaidRewardCallback = Claimed;
    }

    void Claimed(byte result, int code, int left)
    {
        // A refused claim leaves the list unchanged and gives no notice.
        if (result != 0) return;
        NoticeEvent.PublishEvent(EtcStr.FindStr("GotReward"), isQuest: false);
        list.UpdateList();
    }
}
