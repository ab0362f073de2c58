/*
 * Checks the client version and turns failures into popups. CheckVersion fetches the version
 * record, stores the game server's address in the client wrapper and, if the client is too old,
 * leaves only the store button. Login in the sign-in half waits for this result through serverData
 * and checkingVersion. Connection errors and refusals show a message and then bring the login
 * buttons back.
 */
using System.Collections;
using Vx.Data;
using ErrorKind = Cinderdeep.ClientWrapper.ConnectionErrorEvent.Kind;

namespace Cinderdeep;

public sealed partial class UI_Login
{
    /// <summary>
    /// Null until a record has been parsed, and null again after a failed check, which tells a
    /// later Login to run the check once more.
    /// </summary>
    ServerData? serverData;
    bool checkingVersion, pressedOnError;

    IEnumerator CheckVersion()
    {
        checkingVersion = true;
        var answer = Background.Await(Web.Get($"{GameApp.Settings.VersionEndpoint}/Prod/version?kind=0"));
        yield return answer;
        // Waiting logins cannot run before the next yield, so they see serverData already settled
        // although the flag falls first.
        checkingVersion = false;
        if (answer.Result is not null) Log.Info($"json {answer.Result}");
        serverData = answer.Result is null ? null : ServerData.Parse(answer.Result);
        if (serverData is null)
        {
            ShowErrorPopup("ErrorWhenGetVersion");
            yield break;
        }

        var ownVersion = int.Parse(Assets.LoadResource<TextAsset>("andVersion")!.Text);
        versionTxt.Text = $"v.{ownVersion}";
        (clientWrapper.ServerAddress, clientWrapper.Port) = (serverData.servers[0].IP, serverData.servers[0].Port);
        // Equal or newer passes: own version 12 against a record of 12 continues, against 13 it
        // needs the update.
        if (ownVersion >= serverData.version) yield break;

        ShowErrorPopup("NeedUpdate");
        loginBtn.Interactable = false;
        LoginBtns.SetActive(false);
        ClickToStart.SetActive(false);
        toMarketBtn.SetActive(true);
        // Stops the tap handling in OnFrame and makes a login that is still waiting skip its
        // Connect.
        Enabled = false;
    }

    void ShowConnectionError(ClientWrapper.ConnectionErrorEvent error)
    {
        // An unreachable server with a maintenance message shows that message itself; it is not a
        // text key, so it goes in as verbatim too.
        if (error.kind == ErrorKind.CannotAccessServer && serverData is { MM: not "" and var maintenance })
            ShowErrorPopup(maintenance, maintenance);
        else ShowErrorPopup(error.kind switch
        {
            ErrorKind.CannotAccessServer => "CannotAccessServer",
            ErrorKind.ConnectClosedWhenReceive => "UnknownError1",
            ErrorKind.SockException => "UnknownError2",
            ErrorKind.LoseConnection => "LoseConnection",
            _ => "UnknownError3",
        });
        OfferWays();
    }

    // The buttons come back, or the only way on would be to start the game again.
    void Refused(string key)
    {
        ShowErrorPopup(key);
        OfferWays();
    }

    void ShowErrorPopup(string key, string? verbatim = null)
    {
        Log.Info($"etcCode{key}");
        ErrorPopup.SetActive(true);
        errorPopupTxt.Text = verbatim ?? EtcStr.FindStr(key);
    }
}
