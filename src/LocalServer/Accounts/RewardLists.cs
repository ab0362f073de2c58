namespace Cinderdeep.LocalServer;

/// <summary>The two lists of rewards that end replies. Give the rewards first: both carry the new totals.</summary>
public static class RewardLists
{
    /// <summary>As after a stage, a raid or a ranking: the totals alone.</summary>
    public static Reply RewardTotals(this Reply reply, Account account, IEnumerable<HasReward> rewards)
    {
        foreach (var reward in rewards)
        {
            reply.U8((byte)reward.rewardType);
            if (reward.rewardType == HasReward.RewardType.Gold) reply.I64(account.Record.Gold);
            else if (reward.rewardType == HasReward.RewardType.Gem) reply.I32(account.Record.Gem);
            else reply.I32(reward.rewardCode).I32(account.CountOf(reward.rewardCode));
        }
        return reply;
    }

    /// <summary>As after the rank boss or a praise: the amounts, and the totals of items only.</summary>
    public static Reply RewardAmounts(this Reply reply, Account account, IEnumerable<HasReward> rewards)
    {
        foreach (var reward in rewards)
        {
            reply.U8((byte)reward.rewardType).I32(reward.rewardCode).I32(reward.rewardVal);
            if (reward.rewardType == HasReward.RewardType.Item) reply.I32(account.CountOf(reward.rewardCode));
        }
        return reply;
    }
}
