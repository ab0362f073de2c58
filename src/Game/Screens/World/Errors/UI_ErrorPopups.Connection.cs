using System.Collections;
using Vx.Data;

namespace Cinderdeep;

// The watchdog that starts the reconnect driver, and the pop-up for when that has given up.
public sealed partial class UI_ErrorPopups
{
    /// <summary>How long the button's attempt waits for a server that says nothing.</summary>
    const double ManualAttemptSec = 10;

    public SceneObject NetworkErrorPopup = null!;
    public Label networkErrorTxt = null!;
    public Button reConnectBtn = null!;
    public ReconnectTryer ReconnectTryer = null!;

    bool gotUserInfo;
    Routine? nowRuningCorutine;

    /// <summary>Bound to the driver's flag.</summary>
    public bool DriverGaveUp
    {
        set
        {
            if (value) ShowErrorPopup("NetworkError");
        }
    }

    double SilentSeconds => (Clock.Now - clientWrapper.client.LastPacketGotTime).TotalSeconds;

    public void ShowErrorPopup(string key)
    {
        reConnectBtn.Interactable = true;
        NetworkErrorPopup.SetActive(true);
        networkErrorTxt.Text = EtcStr.FindStr(key);
    }

    public void ClickReconnect()
    {
        ReConnnect();
        networkErrorTxt.Text = EtcStr.FindStr("Reconnecting");
        nowRuningCorutine = StartRoutine(ToNextScene());
    }

    public void ReConnnect()
    {
        var record = clientWrapper.client.UserInfo;
        clientWrapper.Reset();
        reConnectBtn.Interactable = false;

        // The scene runs on behind the pop-up, so it keeps the old record until the server sends the new one.
        var client = clientWrapper.client;
        client.UserInfo = record;
        client.EntityDic.Clear();
        client.GotUserInfo = _ => gotUserInfo = true;
        client.GotToUserView = false;
        clientWrapper.Connect(clientWrapper.UserIdForConnect);
        client.TotalServerGapCallback = ServerGapInfoHandler;
    }

    public IEnumerator ToNextScene()
    {
        while (!clientWrapper.client.GotToUserView || !gotUserInfo) yield return null;
        playData.LoadScene("InGame", "FadeInout");
    }

    protected override void OnFrame()
    {
        var silent = SilentSeconds;
        if (silent > ManualAttemptSec) EndManualAttempt();
        if (clientWrapper.client.socket is not null && silent <= playData.ConnectionCheckSec) return;
        if (ReconnectTryer.nowTryToConnect || ReconnectTryer.connectionFailed) return;
        Log.Info($"NoPacketTime {silent}");
        ReconnectTryer.TryToConnect();
    }

    void ConnectionErrorHandler(ClientWrapper.ConnectionErrorEvent error) => EndManualAttempt();

    void EndManualAttempt()
    {
        if (nowRuningCorutine is null) return;
        nowRuningCorutine.Stop();
        nowRuningCorutine = null;
        ShowErrorPopup("ReconnectFailed");
    }
}
