using System.Collections;

namespace Cinderdeep;

/// <summary>The way to the token ledger. Accounts and trades go through the game server; only balances are read here.</summary>
public sealed class SolWallet : Component
{
    WalletRpcClient rpcClient = null!;

    public void StartConnection() => rpcClient = new(GameApp.Settings.WalletRpcEndpoint);

    /// <summary>Answers on a later frame, with null if the request failed.</summary>
    public void GetTokenBalance(string tokenAccountKey, Action<TokenBalance?> callback) => StartRoutine(Ask(tokenAccountKey, callback));

    protected override void OnCreate() => StartConnection();

    IEnumerator Ask(string tokenAccountKey, Action<TokenBalance?> callback)
    {
        var request = Background.Await(rpcClient.GetTokenAccountBalance(tokenAccountKey));
        yield return request;
        if (request.Error is { } error) Log.Info($"No token balance: {error.Message}");
        callback(request.Result);
    }
}
