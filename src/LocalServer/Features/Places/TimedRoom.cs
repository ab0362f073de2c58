namespace Cinderdeep.LocalServer;

/// <summary>One player's own room, with a fight against the clock.</summary>
abstract class TimedRoom(GameServer server, MapInfo map, int level, string secondsSetting) : Room(server, map, level)
{
    /// <summary>Long enough to see the end of the fight, and the loot arrive.</summary>
    protected const double FarewellSeconds = 3;

    double endsAt, homeAt = double.PositiveInfinity;

    protected bool IsOver { get; private set; }

    /// <summary>What the client's life gauge starts from; null for a room that shows its time alone.</summary>
    protected virtual int? TotalLife => null;

    /// <summary>Stops the clock. Whatever monsters are left vanish, and the player goes home after so many seconds.</summary>
    protected void End(double homeAfter = FarewellSeconds)
    {
        (IsOver, homeAt) = (true, Now + homeAfter);
        foreach (var enemy in LivingEnemies) enemy.Remove();
    }

    protected virtual void OnTimeUp(Player player) => End();

    protected override void OnStart() => endsAt = Now + Tables.Setting(secondsSetting);

    protected override void OnReady(Player player)
    {
        if (IsOver) return;
        var reply = new Reply(ReplyKind.ToUserSendRoomEvent);
        if (TotalLife is { } life) reply.U8((byte)GameClient.RoomEvent.StartWithLifeAndTime).I32(life);
        else reply.U8((byte)GameClient.RoomEvent.StartWithEndTime);
        player.Send(reply.Time(endsAt));
    }

    protected override void OnTick()
    {
        if (!IsOver && Now >= endsAt && Players is [var player]) OnTimeUp(player);
        if (Now >= homeAt) SendAllHome();
    }
}
