/*
 * Shows either the token account or the form to create one, depending on whether the player's
 * record holds an account. OnActive switches between the two and has BalanceLookup fill in the
 * balance; the refresh button runs it as well. CreateAccount sends the request, and CreateResult
 * reports a failure or calls OnActive to look at the record again.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The player's token account with its balance, or the offer to create one.</summary>
public sealed class UI_SolAccount : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast errorToast = null!;

    public BalanceLookup balance = new();
    public Label tokenAccountTxt = null!, balanceTxt = null!;
    public SceneObject AccountInfoObj = null!, CreateAccountObj = null!;
    public Button createAccountBtn = null!;
    public string AccountState = "";

    public override void OnActive()
    {
        var account = cw.client.UserInfo.SolAccount;
        AccountInfoObj.SetActive(account is not null);
        CreateAccountObj.SetActive(account is null);
        if (account is null) return;
        tokenAccountTxt.Text = account.PublicKey;
        // The callback runs more than once per refresh: first with the loading text, then with the
        // balance or a dash.
        balance.Refresh(account, (state, _) => balanceTxt.Text = AccountState = state);
    }

    public void CopyAccountToClipboard()
    {
        // The label holds the account's PublicKey, not its TokenAccountKey, so that is what gets
        // copied.
        Device.Current.Clipboard = tokenAccountTxt.Text;
        errorToast.Show(EtcStr.FindStr("WalletCopied"));
    }

    public void CreateAccount()
    {
        if (cw.client.UserInfo.SolAccount is not null) return;
        createAccountBtn.Interactable = false;
        cw.client.solOperation.CreateAccountCallback = CreateResult;
        cw.client.solOperation.SendCreateSolAccount();
    }

    public void RecordReplaced()
    {
        createAccountBtn.Interactable = true;
        OnActive();
    }

    void CreateResult(byte result)
    {
        // Every result frees the button, so a failed attempt can be repeated.
        createAccountBtn.Interactable = true;
        switch (result)
        {
            case 0: OnActive(); break;
            case 1: errorToast.Refuse("AlreadyAccountExists", Color.White); break;
            case 2: errorToast.Refuse("ErrorWhileCreateAccount", Color.White); break;
            case 3: errorToast.Refuse("NeedMinerLicense", Color.White); break;
            default: errorToast.Refuse("Fail"); break;
        }
    }
}
