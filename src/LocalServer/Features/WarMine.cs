namespace Cinderdeep.LocalServer;

/// <summary>The mine that everyone shares, where the iron is richer and can be lost. Each week's miners are ranked.</summary>
sealed class WarMine : Feature
{
    Rankings Rankings => Server.Feature<Rankings>();

    /// <summary>This week's Monday, as the client compares it.</summary>
    short ThisWeek => DateTime.UnixEpoch.AddDays(Server.Feature<Calendar>().Today).MondayOfWeek().DayValue20();

    protected internal override void Install()
    {
        Server.Rooms.Route(MapInfo.Type.Resource, Admit);
        On(RequestKind.UserGetRankReward, Claim);
        Hear<RockWorked>(Score);
        Hear<WeeklyReset>(_ => CloseWeek());

        // A newcomer has no last week to ask about.
        Hear<CharacterCreated>(created => created.Account.Record.RankRewardGotDay[RankCodes.WarMine] = ThisWeek);
    }

    static void Score(RockWorked work)
    {
        if (work is { ItemCode: GameClient.IronItemCode, Player.Room: WarMineRoom })
            work.Player.Account.State<WarMineWeeks>().Mined += work.Count;
    }

    Admission Admit(Trip trip) => trip.Player.Record.HasLevelItems.Keys.Any(Rows.IsMineWeapon)
        ? Server.Rooms.Channel(trip, () => new WarMineRoom(Server, trip.Map))
        : Refusal.NotEnoughEntranceFee;

    void CloseWeek()
    {
        var standings = Rankings.Of(RankCodes.WarMine).ToDictionary();
        foreach (var account in Server.Store.Accounts)
        {
            var weeks = account.State<WarMineWeeks>();
            (weeks.Last, weeks.Mined) = (standings.GetValueOrDefault(account, Standing.None), 0);
            account.Save();
        }
    }

    void Claim(Player player, Request request)
    {
        // The reply has no way to refuse, so a second claim gets none.
        var (rankCode, claimed) = (request.I32(), player.Record.RankRewardGotDay);
        if (rankCode != RankCodes.WarMine || claimed.GetValueOrDefault(rankCode) == ThisWeek) return;

        var (rank, score) = player.Account.State<WarMineWeeks>().Last;
        var rewards = Rankings.RewardsFor(rankCode, rank);
        claimed[rankCode] = ThisWeek;
        player.Account.Give(rewards);
        player.Send(new Reply(ReplyKind.ToUserGotRankReward).I32(rankCode).I32(rank).I32(int.CreateSaturating(score)).I16(ThisWeek)
            .RewardTotals(player.Account, rewards));
    }
}

sealed class WarMineWeeks
{
    /// <summary>The iron mined this week.</summary>
    public long Mined { get; set; }

    public Standing Last { get; set; } = Standing.None;
}

sealed class WarMineRoom : Room
{
    double lastDropGoneAt;

    public WarMineRoom(GameServer server, MapInfo map) : base(server, map)
    {
        AddSpawnAreas();
        AddRocks();
    }

    /// <summary>So that the last to die here can come back for the iron.</summary>
    public override bool StaysOpen => Now < lastDropGoneAt;

    protected internal override void OnHeroDied(Player player)
    {
        const int Iron = GameClient.IronItemCode;
        var lost = (int)(player.Account.CountOf(Iron) * Tables.Setting("WarMineDeathLossRate"));
        if (lost == 0) return;

        player.Account.TryPayItem(Iron, lost);
        player.Send(new Reply(ReplyKind.ToUserDropItem).I32(Iron).I32(player.Account.CountOf(Iron)).I32(lost));
        Add(new GroundItem(Iron, lost, lastDropGoneAt = Now + Tables.Setting("GroundItemSec")), player.Hero.Position);
    }
}
