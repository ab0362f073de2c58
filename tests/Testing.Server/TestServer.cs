using Cinderdeep.LocalServer;
using Microsoft.Extensions.Time.Testing;
using VxNet2;

namespace Cinderdeep.Testing;

/// <summary>The real server over loopback, in a folder of its own, on a clock that only the test moves.</summary>
public sealed partial class TestServer : IDisposable
{
    /// <summary>A Wednesday morning, far from any reset.</summary>
    public static readonly DateTimeOffset Epoch = new(2030, 1, 2, 9, 0, 0, TimeSpan.Zero);

    readonly TimeProvider clockBefore = Clock.Source;
    readonly List<Bot> bots = [];
    GameServer? running;

    /// <summary>Without a clock it makes one. Either way the engine's <see cref="Clock"/> follows it until this is disposed.</summary>
    public TestServer(FakeTimeProvider? time = null, int seed = 1, int version = 1)
    {
        Clock.Source = Time = time ?? new(Epoch);
        Options = new(Directory.CreateTempSubdirectory("cinderdeep-").FullName) { Time = Time, Seed = seed, Version = version };
        running = new(Options, Ports);
    }

    public FakeTimeProvider Time { get; }
    public ServerOptions Options { get; }

    /// <summary>The addresses for a client's settings. They stay the same over a restart.</summary>
    public Listeners Ports { get; } = new();

    public GameServer Server => running ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>The server's side of a character.</summary>
    public Account AccountOf(string name) => Server.Store.Find(name) ?? throw new KeyNotFoundException($"Nobody is called {name}.");

    /// <summary>Changes an account behind the rules' back. Its client, if there is one, gets the new record with the next step.</summary>
    public void Arrange(string name, Action<Account> change)
    {
        var account = AccountOf(name);
        change(account);
        account.Save();
        account.Player?.Hero.Refresh();
        account.Player?.SendRecord();
    }

    /// <summary>Closes a player's connection from the server's side. The client logs the error "Connect Lose!".</summary>
    public void Cut(string name) => AccountOf(name).Player!.Session!.Close();

    /// <summary>Takes the server away: connections are closed and new ones refused.</summary>
    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    /// <summary>Brings it back on the same ports, with what it had saved.</summary>
    public void Start() => running = new(Options, new(Ports.GamePort, Ports.HttpPort));

    /// <summary>A client that has only connected, with this sign-in id.</summary>
    public Bot Connect(string signInId)
    {
        var bot = new Bot(this, signInId);
        bots.Add(bot);
        bot.Connect();
        return bot;
    }

    /// <summary>A player who is in the world and ready. A character that is new is made, and starts in the village.</summary>
    public Bot SignIn(string name)
    {
        Server.Events.Subscribe<CharacterCreated>(made =>
        {
            if (made.Account.Name == name) made.Account.Record.MapCode = 0;
        });
        return SignInToYard(name);
    }

    /// <summary>The same, but a new character starts where a real one does.</summary>
    public Bot SignInToYard(string name)
    {
        var bot = Connect($"guest-{name}");
        if (bot.NameState is not null) bot.Ask(client => client.SendFirstUserNameAndVisual(name, Bot.DefaultLook));
        bot.Ask(client => client.UserReady());
        return bot;
    }

    /// <summary>Lets server and bots catch up with the clock, which stands still. Call it once a frame with the game's client.</summary>
    public void Step(GameClient? game = null)
    {
        foreach (var bot in bots) bot.Update();
        Settle(game);
        foreach (var bot in bots) bot.Client.RunAndClearQueue();
    }

    /// <summary>Plays on with the bots alone.</summary>
    public void Run(double seconds)
    {
        for (var ticks = Math.Round(seconds * GameServer.TicksPerSecond); ticks > 0; ticks--) RunTick();
    }

    public void RunUntil(Func<bool> done, double withinSeconds = 60)
    {
        for (var ticks = withinSeconds * GameServer.TicksPerSecond; !done(); ticks--)
        {
            if (ticks <= 0) throw new TimeoutException($"It did not happen within {withinSeconds} seconds of play.");
            RunTick();
        }
    }

    public void Dispose()
    {
        foreach (var bot in bots) bot.Client.CloseSocket(true);
        Stop();
        Clock.Source = clockBefore;
        Directory.Delete(Options.DataDir, recursive: true);
    }

    void RunTick()
    {
        Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / GameServer.TicksPerSecond + 1));
        Step();
    }
}
