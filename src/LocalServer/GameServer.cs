namespace Cinderdeep.LocalServer;

/// <summary>
/// The stand-in for the game server. Whoever owns it calls <see cref="Step"/> from one thread: a <see cref="ServerThread"/> or a test.
/// What it does for players comes from its <see cref="Feature"/>s.
/// </summary>
public sealed class GameServer : IDisposable
{
    public const int TicksPerSecond = 30;
    public const float TickSeconds = 1f / TicksPerSecond;

    readonly Lock gate = new();
    readonly Random random;
    readonly List<Feature> features = [];
    readonly List<Player> players = [];

    public GameServer(ServerOptions options, Listeners listeners)
    {
        (Options, Listeners, random) = (options, listeners, new(options.Seed));
        Tick = ClockTick;
        Store = new(this, Path.Combine(options.DataDir, "server.db"));
        (Rooms, Sessions, Http) = (new(this), new(this), new(gate));
        var types = typeof(Feature).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract);
        foreach (var type in types.OrderBy(type => type.Name)) Install((Feature)Activator.CreateInstance(type)!);
        Http.Serve(listeners.Http);
    }

    public ServerOptions Options { get; }
    public Listeners Listeners { get; }
    public Tables Tables { get; } = new();
    public Events Events { get; } = new();
    public Store Store { get; }
    public RoomList Rooms { get; }
    public SessionList Sessions { get; }
    public HttpHost Http { get; }

    /// <summary>Everyone in the world, including those who lost their connection a moment ago.</summary>
    public IReadOnlyList<Player> Players => players;

    /// <summary>The number of the current tick, counted from 1970.</summary>
    public long Tick { get; private set; }

    /// <summary>Seconds since 1970. Every time in the server is of this kind.</summary>
    public double Now => (double)Tick / TicksPerSecond;

    long ClockTick => (Options.Time.GetUtcNow() - DateTimeOffset.UnixEpoch).Ticks * TicksPerSecond / TimeSpan.TicksPerSecond;

    public void Install(Feature feature)
    {
        feature.Server = this;
        features.Add(feature);
        feature.Install();
    }

    public T Feature<T>() where T : Feature => features.OfType<T>().Single();

    /// <summary>Handles the requests that have arrived, runs the ticks that are due, saves, and only then sends.</summary>
    public void Step()
    {
        lock (gate)
        {
            var callers = Rand.Exchange(random);
            try
            {
                // After a sleep or a change of the clock, the time in between is skipped rather than played.
                var due = ClockTick;
                if (Math.Abs(due - Tick) > TicksPerSecond) Tick = due - 1;
                Sessions.Receive();
                while (Tick < due) RunTick();
                foreach (var player in players) player.View.SendIfHurried();
                if (Store.Commit()) Sessions.Flush();
            }
            finally
            {
                Rand.Exchange(callers);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Listeners.Dispose();
            Sessions.CloseAll();
            Store.Commit();
            Store.Dispose();
        }
    }

    internal void Add(Player player) => players.Add(player);

    void RunTick()
    {
        Tick++;
        Events.Publish(new Ticked());
        Rooms.Tick();
        for (var i = players.Count - 1; i >= 0; i--)
        {
            if (!players[i].Tick()) players.RemoveAt(i);
        }
    }
}
