/*
 * Builds each ranking from all accounts on request and keeps no copy of it. ScoreOf gives an
 * account's score for a rank code, and Of filters, sorts and numbers the results. SendPage sends a
 * slice of that list, while the weekly reset walks the whole list for the stage and troll rankings
 * and mails what RewardsFor finds.
 */
namespace Cinderdeep.LocalServer;

/// <summary>The rankings, worked out from the accounts when they are asked for, and their weekly rewards.</summary>
sealed class Rankings : Feature
{
    const int PageSize = 20;

    protected internal override void Install()
    {
        OnInput(RequestKind.UserGetRankList, SendPage);
        Hear<WeeklyReset>(_ =>
        {
            MailRewards(RankCodes.Stage, "StageRankMailTitle");
            MailRewards(RankCodes.Troll, "TrollRankMailTitle");
        });
    }

    /// <summary>Everyone who has a score, best first. Of equals the older account leads.</summary>
    public List<(Account Account, Standing Standing)> Of(int rankCode) =>
    [
        .. Server.Store.Accounts
            .Select(account => (Account: account, Score: ScoreOf(account, rankCode)))
            .Where(entry => entry.Score > 0)
            .OrderByDescending(entry => entry.Score).ThenBy(entry => entry.Account.Id)
            .Select((entry, index) => (entry.Account, new Standing(index + 1, entry.Score))),
    ];

    /// <summary>
    /// If the ranges of several rows cover the rank, the last row wins. A rank outside all of them
    /// gives an empty list, and MailRewards then sends nothing.
    /// </summary>
    public IReadOnlyList<HasReward> RewardsFor(int rankCode, int rank) =>
        Rows.RankRewards.FindLast(row => row.rankCode == rankCode && row.startRank <= rank && rank <= row.endRank)?.Rewards ?? [];

    /// <summary>
    /// A score of 0 keeps an account out of the ranking, so the arm for a character who has cleared
    /// nothing must stand before the general stage arm. Otherwise that character would score 100.
    /// Chapter 3 with clear level 7 scores 307, which ranks by chapter first as long as clear
    /// levels stay below 100.
    /// </summary>
    static long ScoreOf(Account account, int rankCode) => rankCode switch
    {
        RankCodes.Stage when account.Record is { Chapter: 1, ChapterClearLevel: 0 } => 0,
        RankCodes.Stage => 100 * account.Record.Chapter + account.Record.ChapterClearLevel,
        RankCodes.WarMine => account.State<WarMineWeeks>().Mined,
        _ => account.Record.BestRankScore.GetValueOrDefault(rankCode),
    };

    /// <summary>
    /// Null stands for the empty second place in a mail and becomes the default enclosure.
    /// </summary>
    static Enclosure Enclose(HasReward? reward) => reward?.rewardType switch
    {
        null => default,
        HasReward.RewardType.Gold => new(MailRewardKind.Gold, reward.rewardVal),
        HasReward.RewardType.Gem => new(MailRewardKind.Gem, reward.rewardVal),
        _ => new(MailRewardKind.CountableItem, reward.rewardVal, reward.rewardCode),
    };

    void SendPage(Player player, Request request)
    {
        // The rank code comes first in the request and then the number of entries to skip. The
        // tuple reads them from left to right, so its parts must keep this order.
        var (ranking, start) = (Of(request.I32()), request.I32());
        // Looked up in the whole ranking, so players see their own rank whichever page they ask
        // for.
        var own = ranking.Where(entry => entry.Account == player.Account).Select(entry => entry.Standing).FirstOrDefault(Standing.None);
        var page = ranking.Skip(start).Take(PageSize).ToList();
        var reply = new Reply(ReplyKind.toUserSendRankList).I32(own.Rank).F64(own.Score).U8(page.Count);
        foreach (var (account, (rank, score)) in page) reply.I32(account.Id).Bool(account.IsOnline).I32(rank).F64(score).Str(account.Name);
        player.Send(reply);
    }

    /// <summary>
    /// Rewards go out in pairs: three for one rank become two mails, the second with one enclosure.
    /// </summary>
    void MailRewards(int rankCode, string titleKey)
    {
        foreach (var (account, (rank, _)) in Of(rankCode))
        {
            var (title, text) = (Tables.Text(titleKey), Tables.Text("RankMailText", rank));

            // A mail holds two rewards.
            foreach (var pair in RewardsFor(rankCode, rank).Chunk(2))
                Server.Feature<Mail>().Deliver(account, title, text, Enclose(pair[0]), Enclose(pair.ElementAtOrDefault(1)));
        }
    }
}

readonly record struct Standing(int Rank, long Score)
{
    /// <summary>
    /// Sent for a player without a score. Real ranks start at 1, so -1 cannot be mistaken for one.
    /// </summary>
    public static readonly Standing None = new(-1, 0);
}
