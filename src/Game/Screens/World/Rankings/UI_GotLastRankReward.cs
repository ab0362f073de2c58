namespace Cinderdeep;

/// <summary>Where the player stood when the last period ended, and what that has earned.</summary>
public sealed class UI_GotLastRankReward : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;

    public UI_RankerCell rankCell = null!;
    public UI_RankReward rankReward = null!;
    public SceneObject noRewardNote = null!;

    public void Show(int rankCode, int rank, int score)
    {
        CheckInjectAndInit();
        Object.SetActive(true);
        rankCell.UpdateContent(new() { rank = rank, score = score, userName = cw.client.UserInfo.Name });
        var earned = gameData.RankRewards.FindLast(row => row.rankCode == rankCode && row.startRank <= rank && rank <= row.endRank);
        if (earned is not null) rankReward.UpdateContent(earned);

        // What an earlier week left in the view must not pass for this week's reward.
        rankReward.Object.SetActive(earned is not null);
        noRewardNote.SetActive(earned is null);
    }
}
