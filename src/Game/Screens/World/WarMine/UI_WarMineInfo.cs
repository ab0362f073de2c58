/*
 * Asks for the rank reward when the war mine window opens, shows the answer in a panel, and sends
 * the player to the mine if they own a mining weapon.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The way into the war mine. Opening it collects last week's rank reward.</summary>
public sealed class UI_WarMineInfo : ZenMonoBase
{
    const int WarMineMap = 20001;

    [Inject] ClientWrapper ClientWrapper = null!;
    [Inject] GameData GameData = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public UI_GotLastRankReward UI_GotLastRankReward = null!;

    public override void OnActive()
    {
        var client = ClientWrapper.client;
        UI_GotLastRankReward.Object.SetActive(false);
        // The request is skipped if the recorded day is this week's Monday or later, so a reward
        // recorded on Wednesday blocks it until the next Monday.
        if (client.UserInfo.RankRewardGotDay.GetValueOrDefault(RankCodes.WarMine) >= Clock.Now.MondayOfWeek().DayValue20()) return;
        // Set before the request, so that the answer finds its handler.
        client.GotRankRewardCallback = RankRewardCallback;
        client.CheckGetRankReward(RankCodes.WarMine);
    }

    public void RankRewardCallback(int rankCode, int rank, int score) => UI_GotLastRankReward.Show(rankCode, rank, score);

    public void EnterWarMine()
    {
        var client = ClientWrapper.client;
        if (client.UserInfo.HasLevelItems.Keys.Any(GameData.IsMineWeapon)) client.SendMapChange(WarMineMap, 0, 0);
        else errorToast.Refuse("NpcMineAttendanctNeedPicker", Color.White);
    }

    protected override void OnDisable() => Object.SetActive(false);
}
