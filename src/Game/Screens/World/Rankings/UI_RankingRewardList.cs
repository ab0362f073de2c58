/*
 * Lists the reward ranges whose code equals rankCode. They are picked once, on the first frame, so
 * rankCode must be set before then.
 */
using Data;

namespace Cinderdeep;

/// <summary>What each rank of one ranking earns.</summary>
public sealed class UI_RankingRewardList : FixNumTableController<RankRewards>
{
    [Inject] GameData gameData = null!;
    readonly InjectObj injectObj = new();

    public int rankCode;

    protected override void OnFirstFrame()
    {
        injectObj.CheckInject(this);
        tableData = gameData.RankRewards.FindAll(row => row.rankCode == rankCode);
        UpdateContents();
    }
}
