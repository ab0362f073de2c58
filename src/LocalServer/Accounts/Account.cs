namespace Cinderdeep.LocalServer;

/// <summary>A character as it is stored, whether or not its player is here.</summary>
public sealed partial class Account
{
    readonly GameServer server;

    internal Account(GameServer server, UserInfo record, StateBag states) => (this.server, Record, States) = (server, record, states);

    /// <summary>What the client gets a copy of.</summary>
    public UserInfo Record { get; }

    public int Id => Record.UserIntCode;

    public string Name => Record.Name;

    /// <summary>Null while the character is not in the world.</summary>
    public Player? Player { get; internal set; }

    public bool IsOnline => Player is { IsOnline: true };

    internal StateBag States { get; }

    /// <summary>A feature's own facts about this account, saved with it and never sent to the client.</summary>
    public T State<T>() where T : class, new() => States.Get<T>();

    /// <summary>Has the account written at the end of this step. Paying, giving and sending to its player all do so already.</summary>
    public void Save() => server.Store.Save(this);
}
