using System.Text.Json;

namespace Cinderdeep.LocalServer;

/// <summary>Play money in place of a token network: balances by token account, which the wallet reads over JSON-RPC.</summary>
public sealed class Ledger : Feature
{
    /// <summary>The most that one account holds. The wallet's sliders count exactly up to here.</summary>
    public const int MaxBalance = 10_000_000;

    const int Decimals = 6, UnitsPerToken = 1_000_000, UnknownMethod = -32601, BadParameters = -32602;

    sealed class TokenBalances : Dictionary<string, int>;

    sealed record Call(JsonElement? id, string? method, JsonElement[]? @params);

    public int BalanceOf(string tokenAccount) => Server.Store.Shared<TokenBalances>().GetValueOrDefault(tokenAccount);

    /// <summary>False if the key is taken.</summary>
    public bool TryOpen(string tokenAccount) => Server.Store.Change<TokenBalances>().TryAdd(tokenAccount, 0);

    /// <summary>Adds or takes tokens. False, and nothing changes, if the balance would leave its range.</summary>
    public bool TryBook(string tokenAccount, long tokens)
    {
        var balance = BalanceOf(tokenAccount) + tokens;
        if (balance is < 0 or > MaxBalance) return false;
        Server.Store.Change<TokenBalances>()[tokenAccount] = (int)balance;
        return true;
    }

    protected internal override void Install() =>
        Server.Http.Route(Listeners.WalletPath, body => Answer(JsonSerializer.Deserialize<Call>(body) ?? throw new JsonException()));

    object Answer(Call call)
    {
        if (call.method != "getTokenAccountBalance") return Error(UnknownMethod, "Method not found");
        if (call.@params is not [{ ValueKind: JsonValueKind.String } key, ..]
            || !Server.Store.Shared<TokenBalances>().TryGetValue(key.GetString()!, out var tokens))
            return Error(BadParameters, "No such token account");
        var value = new { amount = $"{(long)tokens * UnitsPerToken}", decimals = Decimals };
        return new { jsonrpc = "2.0", call.id, result = new { value } };

        object Error(int code, string message) => new { jsonrpc = "2.0", call.id, error = new { code, message } };
    }
}
