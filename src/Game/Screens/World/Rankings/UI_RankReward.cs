/*
 * Writes a range of ranks and its rewards into one row; without a rankRange label it fills just
 * the rewards.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>A range of ranks with its rewards.</summary>
public sealed class UI_RankReward : TableViewCell<RankRewards>
{
    public Label? rankRange;
    public UI_RewardCell[] rewardCells = [];

    public override void UpdateContent(RankRewards itemData)
    {
        var (first, last) = (itemData.startRank, itemData.endRank);
        // From 3 to 3 reads as a single rank, from 4 to 10 as a range.
        rankRange?.Text = first == last ? EtcStr.FindStr("Rank", first) : EtcStr.FindStr("RangeRank", first, last);
        UI_RewardCell.Fill(rewardCells, itemData.Rewards);
    }
}
