/*
 * Shows one open raid and lets the player enter it. UpdateContent fills in the fixed facts, and
 * OnFrame then refreshes the countdown about once a second. The time left is worked out from the
 * raid's end time at each refresh, so the countdown does not drift. Enter checks the time again
 * before it asks for the map change.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One open raid, with its countdown.</summary>
public sealed class UI_RaidCell : TableViewCell<RaidInfo>
{
    [Inject] GameData GameData = null!;
    [Inject] ClientWrapper ClientWrapper = null!;
    readonly InjectObj injectObj = new();

    public Label raidName = null!, hostName = null!, leftTime = null!, leftHP = null!;
    public SceneObject enterBtn = null!;
    public Transform rewardParentTf = null!;

    RaidInfo raidInfo = null!;
    float leftUpdateInterval = 1;

    TimeSpan Remaining => raidInfo.endTime - Clock.Now;

    public override void UpdateContent(RaidInfo itemData)
    {
        injectObj.CheckInject(this);
        raidInfo = itemData;
        leftHP.Text = EtcStr.FindStr("LeftHP", itemData.hp);
        raidName.Text = EtcStr.FindStr("RaidName", itemData.level, GameData.RaidName(itemData.mapCode));
        hostName.Text = EtcStr.FindStr("Summonner", itemData.hostName);
        GameData.ShowRaidRewards(rewardParentTf, itemData.mapCode, itemData.level);
        UpdateTime();
    }

    public void Enter()
    {
        // The button is refreshed just once a second, so it can still be in view for a moment
        // after the raid has closed.
        if (Remaining.TotalSeconds > RaidRules.ClosedSeconds)
            ClientWrapper.client.SendMapChange(raidInfo.mapCode, (short)raidInfo.channel, 0);
    }

    protected override void OnFrame()
    {
        if ((leftUpdateInterval -= Clock.DeltaTime) > 0) return;
        // Starts a new full second and drops the small overshoot, which affects when the text
        // changes but not the time it shows.
        leftUpdateInterval = 1;
        UpdateTime();
    }

    void UpdateTime()
    {
        var left = Remaining;
        // Minutes are the whole time left, hours included, while left.Seconds is the remainder
        // from 0 to 59. So 1 h 30 min 5 s gives 90 and 5, and 45 s gives 0 minutes and takes the
        // text with seconds alone.
        var (isOpen, minutes) = (left.TotalSeconds >= RaidRules.ClosedSeconds, (int)left.TotalMinutes);
        enterBtn.SetActive(isOpen);
        leftTime.Text = !isOpen ? EtcStr.FindStr("Closed")
            : minutes > 0 ? EtcStr.FindStr("LeftTimeMinutes", minutes, left.Seconds)
            : EtcStr.FindStr("LeftTimeSeconds", left.Seconds);
    }
}
