/*
 * Requests one page of ranks and shows the answer. OnActive registers GotRanks with the client
 * before any request goes out; RequestUpdateRank shows the waiting note and sends rankCode and
 * startIdx, and GotRanks hides the note and fills the board and the player's own row.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>One page of a ranking, with the player's own row under it.</summary>
public sealed class UI_RankingPage : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;

    public UI_RankerCell HostRankCell = null!;
    public UI_RankingBoard RankingBoard = null!;
    public SceneObject waitObj = null!;
    public readonly RankerInfo hostRankInfo = new();
    public List<RankerInfo>? RankInfoList;
    public int rankCode, startIdx;
    public bool requestRanksWhenActive = true, scrollsToOwnRow;

    public override void OnActive()
    {
        hostRankInfo.userName = cw.client.UserInfo.Name;
        cw.client.RankListCallback = GotRanks;
        if (requestRanksWhenActive) RequestUpdateRank();
    }

    public void RequestUpdateRank()
    {
        waitObj.SetActive(true);
        cw.client.GetRanking(rankCode, startIdx);
    }

    void GotRanks(List<RankerInfo> rows, int ownRank, double ownScore)
    {
        RankInfoList = rows;
        waitObj.SetActive(false);
        RankingBoard.SetData(rows);
        // FindIndex gives -1 if the player's rank is not among the rows; CenterOn then clamps the
        // offset to the top.
        RankingBoard.CenterOn(scrollsToOwnRow ? rows.FindIndex(row => row.rank == ownRank) : 0);
        (hostRankInfo.rank, hostRankInfo.score) = (ownRank, ownScore);
        HostRankCell.UpdateContent(hostRankInfo);
    }
}
