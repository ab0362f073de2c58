namespace Cinderdeep.LocalServer;

public readonly record struct EnteredRoom(Player Player, Room Room);

public sealed partial class Player
{
    // How long the game waits for a client that never says that its map is loaded.
    const double LoadingSeconds = 10;

    double readyBy;
    bool loadingMap;

    public Room Room => Hero.Room;

    /// <summary>The client shows the room. Until then the hero can neither act nor be hurt.</summary>
    public bool IsReady { get; private set; }

    public void MoveTo(Room room)
    {
        // The client loads nothing, and so will not report ready, for the room that it is already in.
        if (room != Room)
        {
            Room.Leave(this);
            Enter(room);
            loadingMap = true;
        }
        AnnounceRoom();
    }

    /// <summary>Takes the player to the village without having been asked to.</summary>
    public void SendHome()
    {
        View.SendMapLeft();
        MoveTo(Server.Rooms.Village(this));
    }

    internal void BecomeReady()
    {
        (IsReady, loadingMap) = (true, false);
        Room.Welcome(this);
    }

    /// <summary>A client that has reconnected by itself does not report ready again, but its input shows that it is.</summary>
    internal void NoteInput()
    {
        if (!IsReady && !loadingMap) BecomeReady();
    }

    void Enter(Room room)
    {
        (Record.MapCode, Record.channel, Record.EntityID) = (room.Map.code, room.Channel, Hero.Id);
        (IsReady, readyBy) = (false, Server.Now + LoadingSeconds);
        room.Enter(this);
        Server.Events.Publish(new EnteredRoom(this, room));
    }

    void AnnounceRoom()
    {
        Send(new Reply(ReplyKind.ToUserMapChanged).U8(0).I32(Room.Map.code).I16(Room.Channel).U32(Hero.Id).I32(Room.Level));
        View.SendIfNewRoom();
    }
}
