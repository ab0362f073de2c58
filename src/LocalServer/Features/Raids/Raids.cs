/*
 * Handles what happens to a raid outside its room. Summon takes the material and opens a RaidRoom,
 * SendList shows the rooms that are not over, Admit charges gems for entry, and Claim pays out.
 * Wins reach Claim through RaidRewardInfo in the record, which RaidRoom counts up by reward code.
 * TrySummon and Admit take payment only after their other checks have passed, so a refusal costs
 * nothing.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Summoning raids, listing and entering them, and claiming what they have earned.</summary>
sealed class Raids : Feature
{
    const int PageSize = 10;

    enum SummonResult { Summoned, NotEnoughMaterial, NoSuchRaid }

    protected internal override void Install()
    {
        On(RequestKind.UserMakeRaidRoom, Summon);
        OnInput(RequestKind.UserGetRaidRoomList, SendList);
        On(RequestKind.GetRaidReward, Claim);
        Server.Rooms.Route(MapInfo.Type.Raid, Admit);
    }

    void Summon(Player player, Request request)
    {
        var (mapCode, level, material) = (request.I32(), request.U8(), (int)Tables.Setting("RaidMaterialCode"));
        var result = TrySummon(player.Account, mapCode, level, material);
        player.Send(new Reply(ReplyKind.ToUserMakeRaidRoomResult).U8((byte)result).I32(player.Account.CountOf(material)));
    }

    SummonResult TrySummon(Account host, int mapCode, int level, int material)
    {
        if (Tables.Maps.GetValueOrDefault(mapCode) is not { type: MapInfo.Type.Raid } map) return SummonResult.NoSuchRaid;
        // A map beyond the host's chapter, or a level with no spawn row, gets the same answer as
        // an unknown map.
        if (map.chapter > host.Record.Chapter || Rows.RaidSpawn(mapCode, level) is null) return SummonResult.NoSuchRaid;
        var cost = (int)Tables.Formula("SummonRaidCost", ("Level", level));
        if (!host.TryPayItem(material, cost)) return SummonResult.NotEnoughMaterial;
        // The cost is handed over with the room, so that exactly what was paid can be refunded if
        // the server stops before the raid is over.
        Server.Feature<RaidRefunds>().Hold(Server.Rooms.Open(new RaidRoom(Server, map, level, host.Name)), host, cost);
        return SummonResult.Summoned;
    }

    // The newest come first, so that a summoner finds the new raid at the top.
    void SendList(Player player, Request request)
    {
        var reply = new Reply(ReplyKind.ToUserRaidRoomList);
        // The request says how many raids to skip, not a page number: 10 gives the eleventh newest
        // to the twentieth.
        foreach (var raid in Server.Rooms.All.OfType<RaidRoom>().Where(raid => !raid.IsOver).Reverse().Skip(request.I16()).Take(PageSize))
            reply.I32(raid.Map.code).I16(raid.Channel).I32(raid.Level).I32(raid.Boss.Hp).Str(raid.HostName).Time(raid.EndsAt);
        player.Send(reply);
    }

    Admission Admit(Trip trip)
    {
        var player = trip.Player;
        if (Server.Rooms.Find(trip.Map.code, trip.Channel) is not RaidRoom { IsOver: false } raid) return Refusal.CannotUseMapChange;
        // Comes before the time, capacity and fee checks, so someone already inside is neither
        // refused nor charged again.
        if (raid == player.Room) return raid;
        if (raid.EndsAt - Server.Now < RaidRules.ClosedSeconds) return Refusal.AlreadyStart;
        if (raid.Players.Count >= Server.Rooms.ChannelCapacity) return Refusal.FullRoom;

        // The number of entries already made today sets the price of this one. A missing counter
        // counts as 0.
        var made = player.Record.DayResetResource.GetValueOrDefault(RaidRules.EntryCounter);
        if (!player.Account.TryPay(gems: RaidRules.EntryGems(made))) return Refusal.NotEnoughEntranceFee;
        // The counter is a byte. At 255 it stays there, where a plain cast of 256 would wrap to 0
        // and price the next entry as the first.
        player.Record.DayResetResource[RaidRules.EntryCounter] = byte.CreateSaturating(made + 1);
        player.SyncDailyCounter(RaidRules.EntryCounter);
        player.SyncGems();
        Publish(new BossEntered(player));
        return raid;
    }

    void Claim(Player player, Request request)
    {
        var (code, waiting) = (request.I32(), player.Record.RaidRewardInfo);
        // With no entry this is 0 - 1 = -1 and the claim is refused. One waiting reward gives 0,
        // which removes the entry, and three give 2, which is stored.
        var left = waiting.GetValueOrDefault(code) - 1;
        if (left < 0)
        {
            player.Send(new Reply(ReplyKind.ToUserRaidReward).U8(1));
            return;
        }

        if (left > 0) waiting[code] = left;
        else waiting.Remove(code);
        // The code alone says which map and level were beaten, so a reward can be claimed long
        // after its room is gone.
        var (mapCode, level) = RaidRules.SplitRewardCode(code);
        var rewards = Rows.RaidRewards(mapCode, level);
        player.Account.Give(rewards);
        player.Send(new Reply(ReplyKind.ToUserRaidReward).U8(0).I32(code).I32(left).RewardTotals(player.Account, rewards));
    }
}
