namespace Cinderdeep.LocalServer;

/// <summary>One running copy of a map. As it stands it is a place to walk about in; each other kind of map overrides its hooks.</summary>
public partial class Room(GameServer server, MapInfo map, int level = 0)
{
    readonly List<Player> players = [];
    readonly List<Actor> acting = [];
    bool started;
    Exception? failure;

    public GameServer Server => server;
    public Tables Tables => server.Tables;
    public double Now => server.Now;
    public MapInfo Map => map;
    public Terrain Terrain { get; } = server.Tables.TerrainOf(map);
    public short Channel { get; internal set; }

    /// <summary>The stage, floor or raid level that entering clients are told.</summary>
    public int Level { get; protected set; } = level;

    public IReadOnlyList<Player> Players => players;

    /// <summary>Keeps the room running while nobody is in it.</summary>
    public virtual bool StaysOpen => false;

    internal List<Actor> Actors { get; } = [];

    public T Add<T>(T actor, Vector2 at) where T : Actor
    {
        if (actor.Id == 0) actor.Id = server.Rooms.NewActorId();
        (actor.Room, actor.Position) = (this, at);
        Actors.Add(actor);
        return actor;
    }

    public void Broadcast(Reply reply) => players.ForEach(player => player.Send(reply));

    public void SendAllHome()
    {
        foreach (var player in players.ToArray()) player.SendHome();
    }

    /// <summary>The player is in the room, but the client has yet to load it.</summary>
    protected virtual void OnEnter(Player player) { }

    /// <summary>The first player is ready: the moment to start a timer.</summary>
    protected virtual void OnStart() { }

    /// <summary>A client shows the room: the moment to tell it the room's state. It comes again after a reconnect.</summary>
    protected virtual void OnReady(Player player) { }

    protected virtual void OnLeave(Player player) { }

    /// <summary>Runs after the actors have moved, from the start on.</summary>
    protected virtual void OnTick() { }

    /// <summary>Opens each of a player's views with a <see cref="GameClient.ViewHeader"/> and its value.</summary>
    protected virtual void WriteViewHeader(Player player, Reply view) => view.U8((byte)GameClient.ViewHeader.None);

    internal void Enter(Player player)
    {
        players.Add(player);
        Heroes.Add(player.Hero);

        // Scattered a little, so that those who arrive together do not hide each other.
        Add(player.Hero, players.Count == 1 ? Terrain.Start : Terrain.FreeSpot(Terrain.Start, new(3))).Restore();
        Guarded(() => OnEnter(player));
    }

    internal void Welcome(Player player) => Guarded(() =>
    {
        if (!started)
        {
            started = true;
            OnStart();
        }
        OnReady(player);
    });

    internal void Leave(Player player)
    {
        players.Remove(player);
        Heroes.Remove(player.Hero);
        Actors.Remove(player.Hero);
        Guarded(() => OnLeave(player));
    }

    internal void BeginView(Player player, Reply view)
    {
        var start = view.Length;
        try
        {
            WriteViewHeader(player, view);
        }
        catch (Exception error)
        {
            (failure, view.Length) = (error, start);
            view.U8((byte)GameClient.ViewHeader.None);
        }
    }

    internal void Tick()
    {
        if (failure is not null) throw new InvalidOperationException("A hook has failed.", failure);

        // Over a copy, since actors come and go as they act.
        acting.Clear();
        acting.AddRange(Actors);
        foreach (var actor in acting)
        {
            if (actor.Room == this && !actor.IsGone) actor.Tick();
        }
        Actors.RemoveAll(actor => actor.IsGone);
        EnemyList.RemoveAll(enemy => enemy.IsGone);
        foreach (var area in spawnAreas) area.Tick();
        if (started) OnTick();
    }

    // For hooks that run in the middle of a player's coming or going, which has to finish. The room closes on its next tick.
    void Guarded(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception error)
        {
            failure = error;
        }
    }
}
