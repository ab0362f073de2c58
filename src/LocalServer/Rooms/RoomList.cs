namespace Cinderdeep.LocalServer;

/// <summary>Why a map change is refused.</summary>
public enum Refusal : byte
{
    NotEnoughBossLv = 1, NotExsitEmptyRoom = 2, AlreadyStart = 12, FullRoom = 13, NotEnoughEntranceFee = 14, CannotUseMapChange = 15,
}

/// <summary>Where a player asks to go. Channel -1 is any.</summary>
public readonly record struct Trip(Player Player, MapInfo Map, short Channel, int Level);

/// <summary>The answer to a <see cref="Trip"/>: return a room or a refusal.</summary>
public readonly record struct Admission(Room? Room, Refusal Refusal)
{
    public static implicit operator Admission(Room room) => new(room, default);

    public static implicit operator Admission(Refusal refusal) => new(null, refusal);
}

/// <summary>The open rooms, and the way into each kind of map.</summary>
public sealed class RoomList(GameServer server)
{
    const int VillageCode = 0;

    readonly List<Room> rooms = [];
    readonly Dictionary<MapInfo.Type, (Func<Trip, Admission> Admit, bool Resumable)> routes = [];
    uint lastActorId;

    public IReadOnlyList<Room> All => rooms;
    public int ChannelCount => (int)server.Tables.Setting("ChannelCount");
    public int ChannelCapacity => (int)server.Tables.Setting("ChannelCapacity");

    /// <summary>Decides who enters a kind of map. Those who left the game in a <paramref name="resumable"/> one come back to it.</summary>
    public void Route(MapInfo.Type type, Func<Trip, Admission> admit, bool resumable = false) => routes[type] = (admit, resumable);

    public Room? Find(int mapCode, int channel) => rooms.Find(room => room.Map.code == mapCode && room.Channel == channel);

    /// <summary>Opens a room on the lowest free channel of its map. It closes once it is empty.</summary>
    public T Open<T>(T room) where T : Room
    {
        short channel = 0;
        while (Find(room.Map.code, channel) is not null) channel++;
        return Open(room, channel);
    }

    /// <summary>For a map that everyone shares: the channel asked for, or else the first with a place left.</summary>
    public Admission Channel(Trip trip, Func<Room> create)
    {
        if (trip.Channel < -1 || trip.Channel >= ChannelCount) return Refusal.CannotUseMapChange;
        for (short channel = 0; channel < ChannelCount; channel++)
        {
            if (trip.Channel != -1 && trip.Channel != channel) continue;
            var room = Find(trip.Map.code, channel) ?? Open(create(), channel);
            if (room.Players.Count < ChannelCapacity || room == trip.Player.Room) return room;
        }
        return Refusal.FullRoom;
    }

    internal uint NewActorId() => ++lastActorId;

    internal Admission Admit(Player player, int mapCode, short channel, int level) =>
        server.Tables.Maps.TryGetValue(mapCode, out var map) && routes.TryGetValue(map.type, out var route)
            ? route.Admit(new(player, map, channel, level))
            : Refusal.CannotUseMapChange;

    /// <summary>Never refused: when every channel is full, the first takes one more.</summary>
    internal Room Village(Player player) => Admit(player, VillageCode, -1, 0).Room ?? Find(VillageCode, 0)!;

    internal Room Resume(Player player)
    {
        var (mapCode, channel) = (player.Record.MapCode, player.Record.channel);
        var resumable = server.Tables.Maps.TryGetValue(mapCode, out var map) && routes.GetValueOrDefault(map.type).Resumable;
        return (resumable ? Admit(player, mapCode, channel, 0).Room ?? Admit(player, mapCode, -1, 0).Room : null) ?? Village(player);
    }

    internal void Tick()
    {
        for (var i = rooms.Count - 1; i >= 0; i--)
        {
            var room = rooms[i];
            try
            {
                room.Tick();
                if (room.Players.Count == 0 && !room.StaysOpen) rooms.RemoveAt(i);
            }
            catch (Exception error)
            {
                Log.Error($"Server: closed map {room.Map.code}, channel {room.Channel}, which failed. {error}");
                rooms.RemoveAt(i);
                room.SendAllHome();
            }
        }
    }

    T Open<T>(T room, short channel) where T : Room
    {
        room.Channel = channel;
        rooms.Add(room);
        return room;
    }
}
