namespace Cinderdeep.LocalServer;

/// <summary>The boss that is fought for damage. The daily counter of its map holds the entries left.</summary>
sealed class RankBoss : Feature
{
    enum Result : byte { Paid, NoRecord, NoEntries }

    protected internal override void Install()
    {
        // The client never reads these rows, so loading the tables leaves their lists empty.
        Rows.ProbabilityReward.ForEach(row => row.Init());
        Server.Rooms.Route(MapInfo.Type.Rank, trip => TrySpendEntry(trip.Player, trip.Map.code)
            ? Server.Rooms.Open(new RankRoom(Server, trip.Map))
            : Refusal.NotEnoughEntranceFee);
        On(RequestKind.UserRankQuickClear, QuickClear);
        Hear<DailyReset>(reset =>
        {
            foreach (var map in Rows.MapInfo.Where(map => map.type == MapInfo.Type.Rank))
                reset.Account.Record.DayResetResource[map.code] = (byte)Tables.Setting("RankDailyEntries");
        });
    }

    /// <summary>Keeps the score if it is the best, and pays one roll for each level of the boss that it amounts to.</summary>
    public void Pay(Player player, int mapCode, long score)
    {
        if (score > player.Record.BestRankScore.GetValueOrDefault(mapCode)) player.Record.BestRankScore[mapCode] = score;
        var rolls = Rows.BossLevelStats.Where(level => level.code == mapCode).BeatenBy(score)
            .Select(level => Dice.Pick(Rows.ProbabilityReward.Where(row => row.code == level.rewardCode), row => row.rate))
            .SelectMany(row => row?.Rewards ?? []);
        List<HasReward> rewards =
        [
            .. from roll in rolls
               group roll.rewardVal by (roll.rewardType, roll.rewardCode) into like
               orderby like.Key
               select new HasReward { rewardType = like.Key.rewardType, rewardCode = like.Key.rewardCode, rewardVal = like.Sum() },
        ];
        player.Account.Give(rewards);
        player.Send(Answer(Result.Paid, player, mapCode, score).RewardAmounts(player.Account, rewards));
    }

    static Reply Answer(Result result, Player player, int mapCode, long score = 0) =>
        new Reply(ReplyKind.ToUserRankRewards).U8((byte)result).I32(mapCode).I64(score).I64(player.Record.Gold).I32(player.Record.Gem);

    static bool TrySpendEntry(Player player, int mapCode)
    {
        if (player.Record.DayResetResource.GetValueOrDefault(mapCode) == 0) return false;
        player.Record.DayResetResource[mapCode]--;
        player.SyncDailyCounter(mapCode);
        return true;
    }

    void QuickClear(Player player, Request request)
    {
        var mapCode = request.I32();
        var isRankMap = Tables.Maps.GetValueOrDefault(mapCode)?.type == MapInfo.Type.Rank;
        if (!isRankMap || !player.Record.BestRankScore.TryGetValue(mapCode, out var best))
            player.Send(Answer(Result.NoRecord, player, mapCode));
        else if (TrySpendEntry(player, mapCode)) Pay(player, mapCode, best);
        else player.Send(Answer(Result.NoEntries, player, mapCode));
    }
}
