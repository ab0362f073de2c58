/*
 * Lets a player who holds the permit and a mine weapon work a mine room of their own until the
 * day's allowance is used up. Admit checks the trip and opens the room; the room's tick then adds
 * to the seconds kept in the player's record, which the time request reads and the daily reset
 * clears.
 */
namespace Cinderdeep.LocalServer;

/// <summary>A mine of one's own, for as many seconds a day as the permit allows.</summary>
sealed class PrivateMine : Feature
{
    public const int Permit = 18001;

    protected internal override void Install()
    {
        Server.Rooms.Route(MapInfo.Type.Private, Admit);
        OnInput(RequestKind.UserGetPrivateMapLeftTime, (player, request) =>
        {
            var mapCode = request.I32();
            // The value counts up from 0: it is time used, not time left.
            var spent = player.Record.PrivateMapLeftTime.GetValueOrDefault(mapCode);
            player.Send(new Reply(ReplyKind.ToUserPrivateMapLeftTime).I32(mapCode).F32(spent));
        });
        Hear<DailyReset>(reset => reset.Account.Record.PrivateMapLeftTime.Clear());
    }

    Admission Admit(Trip trip)
    {
        var (player, owned) = (trip.Player, trip.Player.Record.HasLevelItems);
        if (player.Room.Map == trip.Map) return player.Room;
        if (!owned.ContainsKey(Permit) || !owned.Keys.Any(Rows.IsMineWeapon)) return Refusal.NotEnoughEntranceFee;
        var room = new PrivateMineRoom(Server, trip.Map);
        // The room is built first because it knows the map's allowance stat; on refusal it is
        // never opened.
        return room.IsTimeUp(player) ? Refusal.CannotUseMapChange : Server.Rooms.Open(room);
    }
}

sealed class PrivateMineRoom : Room
{
    readonly string allowanceStat;

    public PrivateMineRoom(GameServer server, MapInfo map) : base(server, map)
    {
        allowanceStat = $"PrivateTimeMap{map.code}";
        AddRocks();
    }

    public bool IsTimeUp(Player player) => Spent(player) >= player.Hero.Props.Get(allowanceStat);

    protected override void WriteViewHeader(Player player, Reply view) =>
        view.U8((byte)GameClient.ViewHeader.PrivateMapTime).I16(ushort.CreateSaturating(Spent(player)));

    protected override void OnTick()
    {
        // The clock stands still while the miner is offline; otherwise 30 ticks add one second.
        if (Players is not [{ IsOnline: true } miner]) return;
        miner.Record.PrivateMapLeftTime[Map.code] = Spent(miner) + GameServer.TickSeconds;
        if (IsTimeUp(miner)) miner.SendHome();
    }

    float Spent(Player player) => player.Record.PrivateMapLeftTime.GetValueOrDefault(Map.code);
}
