using VxNet2;

namespace Cinderdeep;

/// <summary>Asks for the player's token balance on behalf of the screen beside it. Only the latest request is answered.</summary>
public sealed class BalanceLookup : ZenMonoBase
{
    const string Loading = "Loading";
    public const string Unknown = "-";

    [Inject] SolWallet solWallet = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    int latest;

    /// <summary><paramref name="show"/> gets a text at once and again with the outcome, then with the balance if there is one.</summary>
    public void Refresh(SolAccount account, Action<string, double?> show)
    {
        CheckInjectAndInit();
        var request = ++latest;
        show(Loading, null);
        solWallet.StartConnection();
        Log.Info($"Token balance of {account.PublicKey} in {account.TokenAccountKey}");
        solWallet.GetTokenBalance(account.TokenAccountKey, balance =>
        {
            if (request != latest || IsDestroyed) return;
            if (balance is null) errorToast.Refuse("Fail");
            show(balance?.Tokens.ToString() ?? Unknown, balance?.Tokens);
        });
    }
}
