using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Cinderdeep.LocalServer;

/// <summary>Every account and the state that they share: held in memory, and written in one transaction at the end of a step.</summary>
public sealed class Store : IDisposable
{
    readonly GameServer server;
    readonly Database database;
    readonly Dictionary<int, Account> accounts = [];
    readonly Dictionary<string, int> names = new(StringComparer.OrdinalIgnoreCase), signIns = [];
    readonly HashSet<Account> unsaved = [];
    readonly List<string> unsavedSignIns = [];
    readonly StateBag shared;
    bool sharedUnsaved, failing;

    internal Store(GameServer server, string file)
    {
        (this.server, database) = (server, new(file));
        shared = new(database.Rows("SELECT state FROM world").Select(row => row.GetString(0)).FirstOrDefault("{}"));
        foreach (var row in database.Rows("SELECT digest, account FROM sign_ins")) signIns[row.GetString(0)] = row.GetInt32(1);
        foreach (var row in database.Rows("SELECT id, name, record, state FROM accounts"))
        {
            var id = names[row.GetString(1)] = row.GetInt32(0);
            try
            {
                var record = JsonSerializer.Deserialize<UserInfo>(row.GetString(2), StateBag.RecordFormat) ?? throw new JsonException();
                accounts[id] = new(server, record, new(row.GetString(3)));
            }
            catch (JsonException error)
            {
                Log.Error($"Server: account {id} is damaged and cannot sign in. {error.Message}");
            }
        }
    }

    public IReadOnlyCollection<Account> Accounts => accounts.Values;

    public Account? Find(int id) => accounts.GetValueOrDefault(id);

    public Account? Find(string name) => Find(names.GetValueOrDefault(name));

    /// <summary>State that belongs to no one account, such as the guilds, for reading.</summary>
    public T Shared<T>() where T : class, new() => shared.Get<T>();

    /// <summary>The same state, for changing: it is saved at the end of this step.</summary>
    public T Change<T>() where T : class, new()
    {
        sharedUnsaved = true;
        return Shared<T>();
    }

    public void Dispose() => database.Dispose();

    internal bool IsTaken(string name) => names.ContainsKey(name);

    internal int? AccountIdOf(string signInId) => signIns.TryGetValue(Digest(signInId), out var id) ? id : null;

    internal Account Create(string name)
    {
        var id = names[name] = names.Values.DefaultIfEmpty().Max() + 1;

        // Other players get to see UserId, so it is not the sign-in id.
        var account = accounts[id] = new(server, new() { UserIntCode = id, UserId = $"u{id}", Name = name }, new("{}"));
        Save(account);
        return account;
    }

    internal void Link(string signInId, Account account)
    {
        signIns[Digest(signInId)] = account.Id;
        unsavedSignIns.Add(Digest(signInId));
    }

    internal void Save(Account account) => unsaved.Add(account);

    /// <summary>False while the changes cannot be written, during which nothing may be answered.</summary>
    internal bool Commit()
    {
        if (unsaved.Count == 0 && unsavedSignIns.Count == 0 && !sharedUnsaved) return true;
        try
        {
            Write();
            unsaved.Clear();
            unsavedSignIns.Clear();
            sharedUnsaved = failing = false;
        }
        catch (Exception error)
        {
            if (!failing) Log.Error($"Server: cannot save, so nothing is answered until it can. {error}");
            failing = true;
        }
        return !failing;
    }

    void Write()
    {
        using var transaction = database.Begin();
        foreach (var account in unsaved)
        {
            var record = JsonSerializer.Serialize(account.Record, StateBag.RecordFormat);
            database.Run("REPLACE INTO accounts VALUES ($0, $1, $2, $3)", account.Id, account.Name, record, account.States.ToJson());
        }
        foreach (var digest in unsavedSignIns) database.Run("REPLACE INTO sign_ins VALUES ($0, $1)", digest, signIns[digest]);
        if (sharedUnsaved) database.Run("REPLACE INTO world VALUES (0, $0)", shared.ToJson());
        transaction.Commit();
    }

    // A sign-in id is all it takes to play as someone, so only its digest is kept.
    static string Digest(string signInId) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(signInId)));
}
