namespace Cinderdeep.LocalServer;

/// <summary>The mine that everyone shares, where the iron is richer and can be lost.</summary>
sealed class WarMine : Feature
{
    protected internal override void Install() =>
        Server.Rooms.Route(MapInfo.Type.Resource, trip => Server.Rooms.Channel(trip, () => new WarMineRoom(Server, trip.Map)));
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
