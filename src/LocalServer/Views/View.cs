namespace Cinderdeep.LocalServer;

using Op = GameClient.ViewOp;

/// <summary>One player's stream of world views: what is near, as changes to what the client was last told.</summary>
sealed class View(Player player)
{
    const int TicksPerView = GameServer.TicksPerSecond / 6;

    // Leaves room for one more record of any size.
    const int FullFrame = Reply.MaxLength - 2048;

    // Half of what the camera shows, and how far beyond that things are sent. Those already known are kept for a little further.
    static readonly Vector2 HalfScreen = new(16, 9), Margin = new(8, 6), Stickiness = new(2);

    readonly Dictionary<uint, Sighting> sightings = [];
    readonly Stack<Sighting> spare = [];
    readonly Reply view = new(), record = new();
    Room? shown;
    int pass;
    bool hurried;

    public Tail Tail { get; } = new(player);

    /// <summary>Asks for an extra view at the end of this step, so that the player's own doings show without delay.</summary>
    public void Hurry() => hurried = true;

    public void Tick()
    {
        // Staggered, so that a crowd's views do not all fall on one tick.
        if ((player.Server.Tick + player.Account.Id) % TicksPerView == 0) Send(regular: true);
    }

    public void SendIfHurried()
    {
        if (hurried) Send(regular: false);
    }

    public void SendIfNewRoom()
    {
        if (shown != player.Room) Send(regular: true);
    }

    public void SendGains()
    {
        if (Tail.HasGains) Send(regular: false);
    }

    public void SendMapLeft()
    {
        Begin().U8((byte)GameClient.ViewHeader.None).U8((byte)Op.FullTail).I16(1).U8((byte)GameClient.TailItem.MapLeft);
        player.Session?.Send(view);
    }

    public void NoteRecordSent() => Tail.Reset();

    public void Forget() => shown = null;

    void Send(bool regular)
    {
        hurried = false;
        if (player.Session is not { } session) return;
        try
        {
            Send(session, regular);
        }
        catch (Exception error)
        {
            // What the client knows is now uncertain, and a reconnect starts it afresh.
            Log.Error($"Server: a view failed. {error}");
            session.Close();
        }
    }

    void Send(Session session, bool regular)
    {
        var room = player.Room;
        room.BeginView(player, Begin());
        if (shown != room)
        {
            shown = room;
            sightings.Clear();
            view.U8((byte)Op.MapChange).I32(room.Map.code).I16(room.Channel);
        }

        // The camera stops at the map's edges, so it is not always on the hero.
        var area = room.Terrain.Area;
        var camera = Vector2.Min(Vector2.Max(player.Hero.Position, area.Min + HalfScreen), area.Max - HalfScreen);
        pass++;
        foreach (var actor in room.Actors)
        {
            if (!actor.IsGone && actor.IsVisible) Show(actor, Vector2.Abs(actor.Position - camera) - HalfScreen - Margin, regular);
            SplitIfOver(FullFrame, session);
        }
        foreach (var (id, sighting) in sightings)
        {
            if (sighting.LastPass == pass) continue;
            view.U8((byte)Op.Remove).U32(id);
            sightings.Remove(id);
            spare.Push(sighting);
            SplitIfOver(FullFrame, session);
        }

        record.Length = 0;
        Tail.Write(record);
        SplitIfOver(FullFrame - record.Length, session);
        if (record.Length > 0) view.U8((byte)Op.FullTail).I16(record.Length).Raw(record.Bytes);
        session.Send(view);
    }

    void Show(Actor actor, Vector2 beyond, bool regular)
    {
        if (!Vector2.LessThanAll(beyond, Stickiness)) return;
        if (sightings.TryGetValue(actor.Id, out var sighting)) Update(actor, sighting, regular);
        else if (Vector2.LessThanAll(beyond, Vector2.Zero) && (actor.Carrier is not { } carrier || IsOnScreen(carrier)))
        {
            sighting = sightings[actor.Id] = spare.TryPop(out var used) ? used : new();
            sighting.Begin(actor.WriteFirst(view.U8((byte)Op.Add).U32(actor.Id).U8((byte)actor.Kind)), pass);
        }
    }

    bool IsOnScreen(Actor actor) => sightings.TryGetValue(actor.Id, out var sighting) && sighting.FirstPass < pass;

    void Update(Actor actor, Sighting sighting, bool regular)
    {
        sighting.LastPass = pass;
        var now = actor.Capture();
        ref var known = ref sighting.Known;

        // Figures glide for a sixth of a second to each position, so a walker's position between two regular views would make it stutter.
        if (!regular && known.Doing.Motion is Motion.Walk or Motion.Run && now.Doing.Motion == known.Doing.Motion)
            now = now with { Pose = known.Pose with { Angle = now.Pose.Angle } };
        if (now == known) return;

        record.Length = 0;
        now.WriteChanges(record, actor.Kind, known);
        sighting.WriteUpdate(view.U8((byte)Op.Update).U32(actor.Id), record.Bytes);
        known = now;
    }

    Reply Begin()
    {
        view.Length = 0;
        return view.U8((byte)ReplyKind.ToUserView);
    }

    void SplitIfOver(int length, Session session)
    {
        if (view.Length <= length) return;
        session.Send(view);
        Begin().U8((byte)GameClient.ViewHeader.None);
    }
}
