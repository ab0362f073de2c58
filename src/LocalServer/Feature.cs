namespace Cinderdeep.LocalServer;

/// <summary>One topic of the game: its requests, its rooms and what it listens for. The server makes one of every subclass.</summary>
public abstract class Feature
{
    protected internal GameServer Server { get; internal set; } = null!;

    protected Tables Tables => Server.Tables;

    protected GameData Rows => Server.Tables.Rows;

    protected internal abstract void Install();

    /// <summary>
    /// Handles a request of a signed-in player. The handler must read every field, even to refuse.
    /// Afterwards the hero is rebuilt from the record, and the account is saved before any reply leaves.
    /// </summary>
    protected void On(RequestKind kind, Action<Player, Request> handle) => OnInput(kind, (player, request) =>
    {
        player.View.SendGains();
        player.Account.Save();
        handle(player, request);
        player.Hero.Refresh();
        Publish(new RequestHandled(player, kind));
    });

    /// <summary>Handles a frequent request that changes neither the record nor the hero's build.</summary>
    protected void OnInput(RequestKind kind, Action<Player, Request> handle) => Server.Sessions.Handlers.Add(kind, handle);

    protected void Hear<T>(Action<T> listener) => Server.Events.Subscribe(listener);

    protected void Publish<T>(T happening) => Server.Events.Publish(happening);
}
