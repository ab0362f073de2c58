using Cinderdeep.LocalServer;
using VxNet2;

namespace Cinderdeep.Testing;

/// <summary>A player without a game: the real protocol client, driven by a test.</summary>
public sealed partial class Bot
{
    const double HeartbeatSeconds = 5;

    static readonly Lazy<GameData> LoadedTables = new(() => GameData.LoadFromFile()!);

    readonly TestServer server;
    DateTime nextHeartbeat;

    internal Bot(TestServer server, string signInId)
    {
        this.server = server;
        Client = new() { Port = server.Ports.GamePort, gameData = Tables, PlayData = new(Tables) };
        Client.ConnectCallback = () => Client.SendEnter(signInId);
        Client.GotNameWaitState = state => NameState = state;
        Client.AlreadyLoginCallback = () => ToldAlreadySignedIn = true;
        Client.mapChangeCallback = (result, _, _, _) => MapChangeResult = result;
    }

    public static HumanVisual DefaultLook =>
        new() { Hair = 2, Beard = -1, Eye = 4, Ears = 1, Eyebrows = 4, Mouth = 8, HairColor = Color.Rgb(0xb5651d), EyeColor = Color.Grey };

    /// <summary>The client's design tables, which its readers need.</summary>
    public static GameData Tables => LoadedTables.Value;

    public GameClient Client { get; }
    public GameClient.ToUserNameWaitState? NameState { get; private set; }
    public bool ToldAlreadySignedIn { get; private set; }
    public byte MapChangeResult { get; private set; }

    /// <summary>The client's copy of the record.</summary>
    public UserInfo Record => Client.UserInfo;

    /// <summary>The hero as the client sees it.</summary>
    public PlayerEntity Self => (PlayerEntity)Client.EntityDic[Record.EntityID];

    public Vector2 Position => new(Self.position.x, Self.position.y);

    /// <summary>The server's side of this player.</summary>
    public Player Player => server.AccountOf(Record.Name).Player!;

    public IEnumerable<T> Sees<T>() where T : Entity => Client.EntityDic.Values.OfType<T>();

    /// <summary>Connects, or reconnects, and sends the sign-in id.</summary>
    public void Connect()
    {
        Client.Connect();
        server.Step();
        server.Step();
    }

    public void Disconnect() => Ask(client => client.CloseSocket(true));

    /// <summary>Sends a request and handles its answer. No time passes.</summary>
    public void Ask(Action<GameClient> send)
    {
        send(Client);
        server.Step();
    }

    /// <summary>Changes the map and reports it loaded. Returns the result code.</summary>
    public byte GoTo(int mapCode, short channel = -1, int level = 0)
    {
        Ask(client => client.SendMapChange(mapCode, channel, level));
        if (MapChangeResult == 0) Ask(client => client.UserReady());
        return MapChangeResult;
    }

    /// <summary>Holds the stick in a direction, or lets it go with zero.</summary>
    public void Steer(Vector2 direction) => Ask(client => client.SendKeyState(direction.X, direction.Y, direction != Vector2.Zero));

    /// <summary>Steers round whatever is in the way until the hero stands there.</summary>
    public void WalkTo(Vector2 goal)
    {
        server.RunUntil(() =>
        {
            var hero = Player.Hero;
            Steer(hero.Room.Terrain.Waypoint(hero.Position, goal) - hero.Position);
            return Vector2.Distance(hero.Position, goal) < 0.3f;
        });
        Steer(Vector2.Zero);
        server.Run(0.2);
    }

    /// <summary>Changes the account on the server and brings the client's record up to date.</summary>
    public void Arrange(Action<Account> change)
    {
        server.Arrange(Record.Name, change);
        server.Step();
    }

    internal void Update()
    {
        if (Client.Receiving && Clock.UtcNow >= nextHeartbeat)
        {
            Client.SendHeartbeat();
            nextHeartbeat = Clock.UtcNow.AddSeconds(HeartbeatSeconds);
        }
        if (Client.Receiving) Client.Update();
    }
}
