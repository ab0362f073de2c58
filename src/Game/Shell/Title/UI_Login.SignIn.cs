/*
 * Carries a player from the choice of a login way to a named account. GuestLogin and GoogleLogin
 * obtain an account id and pass it to Login, which waits for the version record before connecting,
 * because that record supplies the address. The server may then ask for a name: GotNameWaitState
 * opens the name window or reports a refusal, and SendNameClick submits the name. A failed step
 * goes through OfferWays, which restores the buttons.
 */
using Vx.Data;
using NameState = VxNet2.GameClient.ToUserNameWaitState;

namespace Cinderdeep;

public sealed partial class UI_Login
{
    public enum LoginWay { None, Guest, Google }

    /// <summary>
    /// True from sending a name until the server answers, so repeated clicks do not send it again.
    /// </summary>
    bool blockSendName;

    public static LoginWay LastLoginWay
    {
        // Stored text that matches no name, including an unset preference, yields None, the enum's
        // zero value.
        get => Enum.GetValues<LoginWay>().FirstOrDefault(way => $"{way}" == Preferences.GetString("LastLoginWay"));
        set => Preferences.Set("LastLoginWay", $"{value}");
    }

    static string GuestID
    {
        get
        {
            // The id is created on first use and saved, so later logins on the same device reach
            // the same guest account.
            if (Preferences.GetString("GuestID") == "") Preferences.Set("GuestID", $"{Clock.Now.Ticks}{Guid.NewGuid()}");
            return Preferences.GetString("GuestID");
        }
    }

    public void GuestLogin()
    {
        LoginBtns.SetActive(false);
        Login(GuestID);
        LastLoginWay = LoginWay.Guest;
    }

    public void GoogleLogin()
    {
        LoginBtns.SetActive(false);
        ShowState("TryGoogleAuth");
        gpgsManager.GPGSLogin(signedIn =>
        {
            // A declined Google sign-in never reaches Login, so the hidden buttons must be
            // restored here.
            if (!signedIn)
            {
                OfferWays();
                return;
            }
            Login(gpgsManager.AccountId);
            LastLoginWay = LoginWay.Google;
        });
    }

    public void SendNameClick()
    {
        // Without a connection the click only reconnects, with the id used before. The name is not
        // sent by this click, and clearing the block lets a later one send it.
        if (!clientWrapper.client.IsConnected)
        {
            Connect(clientWrapper.UserIdForConnect);
            blockSendName = false;
        }
        else if (blockSendName) Log.Info("blockSendName");
        else
        {
            blockSendName = true;
            Log.Info("SendName");
            clientWrapper.client.SendFirstUserNameAndVisual(userNameField.Text, unitVisual.humanVisual);
        }
    }

    void Login(string accountId)
    {
        // Both callbacks are set before the connection starts, so an early answer finds its
        // handler.
        clientWrapper.client.GotNameWaitState = GotNameWaitState;
        clientWrapper.client.AlreadyLoginCallback = () => Refused("AlreadyLogin");
        ShowState("ConnctToServerStep1");
        loginBtn.Interactable = false;

        // A quick player is ready before the version record, which names the server.
        StartRoutine(ConnectWhenChecked());

        System.Collections.IEnumerator ConnectWhenChecked()
        {
            // Runs the check again only if the earlier one failed and none is under way; a running
            // one is waited for instead.
            if (serverData is null && !checkingVersion) yield return CheckVersion();
            while (checkingVersion) yield return null;
            // Still no record means no address to connect to. CheckVersion has already shown the
            // error, so only the buttons return.
            if (serverData is null) OfferWays();
            else if (Enabled) Connect(accountId);
        }
    }

    // A client that has failed once reports no further failure until it is adopted again, and the title has no watchdog.
    void Connect(string accountId)
    {
        clientWrapper.SetClient(clientWrapper.client);
        clientWrapper.Connect(accountId);
    }

    /// <summary>
    /// Clearing tryToAutoLogin lifts the block on tap to start, but its label is hidden, so the
    /// player now chooses with the buttons.
    /// </summary>
    void OfferWays()
    {
        ClickToStart.SetActive(false);
        LoginBtns.SetActive(true);
        (tryToAutoLogin, loginBtn.Interactable, loginStateTxt.Text) = (false, true, "");
    }

    void GotNameWaitState(NameState state)
    {
        Log.Info($"GotNameWaitState {state}");
        blockSendName = false;
        if (state == NameState.New) animator.SetInteger("NewUserState", 1);
        // Other states, New among them, keep the text that is already shown.
        nameSetWarnningTxt.Text = state switch
        {
            NameState.InvalidName => EtcStr.FindStr("NameIsNotUsable"),
            NameState.AlreadyHave => "Error",
            NameState.NameAlreadyExist => EtcStr.FindStr("NameAlreadyExsit"),
            NameState.DbError => "DB Error",
            _ => nameSetWarnningTxt.Text,
        };
    }
}
