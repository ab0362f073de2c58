namespace Cinderdeep.Tests;

/// <summary>Sits in front of the server's handlers, where it sees the hero's requests and can cut the connection under one.</summary>
sealed class Saboteur
{
    public enum Loss { Request, Reply }

    static readonly RequestKind[] Steering = [RequestKind.UserSendMoveState, RequestKind.UserSendActionInput, RequestKind.UserReady];

    readonly Playthrough game;

    public Saboteur(Playthrough game)
    {
        this.game = game;
        WrapHandlers();
    }

    /// <summary>Asked about each request until it has answered with a loss.</summary>
    public Func<RequestKind, Loss?>? Trap { get; set; }

    public List<RequestKind> Seen { get; } = [];

    /// <summary>Takes the server away for a while. It comes back with only what it had saved.</summary>
    public void StopServer(float seconds)
    {
        game.Server.Stop();
        game.Play(seconds);
        game.Server.Start();
        WrapHandlers();
    }

    void WrapHandlers()
    {
        var handlers = game.Server.Server.Sessions.Handlers;
        foreach (var (kind, handle) in handlers.ExceptBy(Steering, entry => entry.Key).ToList())
        {
            handlers[kind] = (player, request) =>
            {
                var loss = player.Account.Name == HeroName ? Notice(kind) : null;
                if (loss != Loss.Request) handle(player, request);
                if (loss is not null) player.Session?.Close();
            };
        }
    }

    Loss? Notice(RequestKind kind)
    {
        Seen.Add(kind);
        var loss = Trap?.Invoke(kind);
        if (loss is not null) Trap = null;
        return loss;
    }
}
