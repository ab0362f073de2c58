namespace Cinderdeep.LocalServer;

using State = GameClient.BossMapState;

/// <summary>The player's highest floor has risen to this one.</summary>
public readonly record struct TowerFloorCleared(Player Player, int MapCode, int Floor);

/// <summary>Any channel opens a boss room at the floor asked for; a given channel joins one that is still waiting.</summary>
sealed class Tower : Feature
{
    protected internal override void Install() =>
        Server.Rooms.Route(MapInfo.Type.Tower, trip => trip.Channel == -1 ? Open(trip) : Join(trip));

    static bool HasReached(Trip trip, int floor) => floor <= trip.Player.Record.TowerStage.GetValueOrDefault(trip.Map.code) + 1;

    Admission Open(Trip trip) =>
        !Rows.MobSpawnInfo.Exists(row => row.code == trip.Map.code && row.level == trip.Level) ? Refusal.CannotUseMapChange
        : !HasReached(trip, trip.Level) ? Refusal.NotEnoughBossLv
        : Server.Rooms.Open(new TowerRoom(Server, trip.Map, trip.Level, trip.Player.Account.Name));

    Admission Join(Trip trip) =>
        Server.Rooms.Find(trip.Map.code, trip.Channel) is not TowerRoom room ? Refusal.CannotUseMapChange
        : !room.IsWaiting ? Refusal.AlreadyStart
        : !HasReached(trip, room.Level) ? Refusal.NotEnoughBossLv
        : room.Players.Count >= Server.Rooms.ChannelCapacity ? Refusal.FullRoom
        : room;
}

/// <summary>Climbs floor by floor until the time for one runs out, everyone has fallen or the top is reached.</summary>
sealed class TowerRoom(GameServer server, MapInfo map, int floor, string hostName) : Room(server, map, floor)
{
    State state = State.ReadyForStart;
    double since;

    public bool IsWaiting => state == State.ReadyForStart;

    protected override void OnEnter(Player player) => Server.Events.Publish(new BossEntered(player));

    protected override void OnStart()
    {
        since = Now;
        foreach (var hunter in Server.Players.Where(player => player.Room.Map.type == MapInfo.Type.Hunting)) hunter.Send(Info());
    }

    protected override void OnReady(Player player) => player.Send(Info());

    protected override void OnTick()
    {
        switch (state)
        {
            case State.ReadyForStart when HasPassed("BossRoomReadyForStartSec"):
            case State.WaitForNextLevel when HasPassed("BossRoomEndWaitSec"):
                SpawnLevel();
                Begin(State.Playing);
                break;
            case State.Playing when !LivingEnemies.Any():
                ClearFloor();
                break;
            case State.Playing when HasPassed("BossRoomPlayingSec"):
                foreach (var enemy in LivingEnemies) enemy.Remove();
                Begin(State.EndWait);
                break;
            case State.EndWait when HasPassed("BossRoomEndWaitSec"):
                SendAllHome();
                break;
        }
    }

    bool HasPassed(string setting) => Now >= since + Tables.Setting(setting);

    void Begin(State next)
    {
        (state, since) = (next, Now);
        Broadcast(Info());
    }

    void ClearFloor()
    {
        foreach (var player in Players.Where(player => player.Record.TowerStage.GetValueOrDefault(Map.code) < Level))
        {
            var gems = (int)Tables.Formula("TowerClearGem", ("Level", Level));
            player.Record.TowerStage[Map.code] = Level;
            player.Account.Give(gems: gems);
            player.Send(new Reply(ReplyKind.toUserSendNewBossLvClear).I32(Map.code).I32(Level).I32(gems).I32(player.Record.Gem));
            Server.Events.Publish(new TowerFloorCleared(player, Map.code, Level));
        }
        var isTop = !Tables.Rows.MobSpawnInfo.Exists(row => row.code == Map.code && row.level == Level + 1);
        if (!isTop) Level++;
        Begin(isTop ? State.EndWait : State.WaitForNextLevel);
    }

    Reply Info() => new Reply(ReplyKind.toUserSendRoomInfo).I32(Map.code).I16(Channel).U8((byte)GameClient.RoomKind.StageBoss)
        .U8((byte)state).Time(since).Str(hostName).I32(Level);
}
