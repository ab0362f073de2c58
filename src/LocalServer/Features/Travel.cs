/*
 * Moves players between rooms and reports how full the channels are. ChangeMap leaves the decision
 * to Server.Rooms.Admit, which yields a room to move to or a refusal to send back. Rest maps are
 * routed here to shared channel rooms.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Map changes, channels and the ready handshake, and the way into the village.</summary>
sealed class Travel : Feature
{
    protected internal override void Install()
    {
        On(RequestKind.UserMapChange, ChangeMap);
        OnInput(RequestKind.UserSendRequestMapChanelState, SendChannels);
        OnInput(RequestKind.UserReady, (player, _) => player.BecomeReady());
        Server.Rooms.Route(MapInfo.Type.Rest, trip => Server.Rooms.Channel(trip, () => new Room(Server, trip.Map)), resumable: true);
    }

    void ChangeMap(Player player, Request request)
    {
        // These reads must keep the order of the request: map, channel, level. A refusal sends all
        // three back.
        var (mapCode, channel, level) = (request.I32(), request.I16(), request.I32());
        var (room, refusal) = Server.Rooms.Admit(player, mapCode, channel, level);
        if (room is not null) player.MoveTo(room);
        else player.Send(new Reply(ReplyKind.ToUserMapChanged).U8((byte)refusal).I32(mapCode).I16(channel).U32(player.Hero.Id).I32(level));
    }

    void SendChannels(Player player, Request request)
    {
        var (mapCode, rooms) = (request.I32(), Server.Rooms);
        var reply = new Reply(ReplyKind.toUserMapChanelSendState).U8(rooms.ChannelCapacity).I32(mapCode).I16(rooms.ChannelCount);
        // Sends one count per channel in channel order. A channel without a room counts as 0
        // players, and looking it up here opens none.
        for (var channel = 0; channel < rooms.ChannelCount; channel++) reply.I16(rooms.Find(mapCode, channel)?.Players.Count ?? 0);
        player.Send(reply);
    }
}
