/*
 * Runs a series of reconnect attempts as coroutines. TryToConnect, called directly or through a
 * ReconnectEvent, opens the series. Connect starts one attempt, and CheckConnect waits for its
 * outcome, then ends the series or calls Connect again.
 */
using System.Collections;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Brings a lost connection back while the player is in the game, with up to four attempts a series.</summary>
public sealed class ReconnectTryer : ZenMonoContext
{
    const int MaxAttempts = 4;
    const float AttemptSec = 4, PauseSec = 0.5f;

    [Inject] PlayData playData = null!;
    [Inject] ClientWrapper cw = null!;
    readonly SubscribeObj subsc = new();

    public bool nowTryToConnect;

    /// <summary>The last series ended without success; the watchdog then starts no other.</summary>
    public bool connectionFailed;

    /// <summary>Failed attempts of the current or the last series.</summary>
    public int RetryCnt { get; set; }

    public void TryToConnect()
    {
        Log.Info($"TryToConnect {nowTryToConnect}");
        // A request during a running series is dropped, so the count is not reset and no second
        // routine starts.
        if (nowTryToConnect) return;
        (nowTryToConnect, connectionFailed, RetryCnt) = (true, false, 0);
        UpdateVals();
        cw.client.CloseSocket(false);
        Connect();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<ReconnectEvent>(_ => TryToConnect()));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    static void alreadyLoginHandler() => Log.Info("alreadyLoginHandler");

    static void loadFailHandler() => Log.Info("loadFailHandler");

    void Connect()
    {
        if (playData.ReconnectBlock) return;
        cw.client.AlreadyLoginCallback = alreadyLoginHandler;
        cw.client.ToUserLoadFailCallback = loadFailHandler;
        // Cleared so that CheckConnect cannot take the view gained on the earlier connection for a
        // success.
        cw.client.GotToUserView = false;
        cw.Connect(cw.UserIdForConnect);
        Log.Info($"Connect client.NowConnecting {cw.client.NowConnecting}");
        StartRoutine(CheckConnect());
    }

    IEnumerator CheckConnect()
    {
        Log.Info($"BeforeCw.client.NowConnecting {cw.client.NowConnecting}");
        var waited = 0f;
        // Ends on time-out, on success, or early once the client has stopped connecting and its
        // socket is unconnected. A null socket does not match, so the wait goes on.
        while (waited < AttemptSec && cw.client is not ({ GotToUserView: true } or { NowConnecting: false, socket.Connected: false }))
        {
            waited += Clock.DeltaTime;
            yield return null;
        }
        Log.Info($"GotToUserView {cw.client.GotToUserView}");
        Log.Info($"RetryCnt {RetryCnt}");

        if (cw.client.GotToUserView)
        {
            (nowTryToConnect, RetryCnt) = (false, 0);
            // The flag is already down, so a subscriber can open a new series from here.
            EventBus.Publish(new GameClientReplaced());
            cw.client.UserReady();
        }
        else if (++RetryCnt < MaxAttempts)
        {
            // Failures 1 to 3 come here and the fourth gives up, so a series waits about 4 × 4 + 3
            // × 0.5 = 17.5 seconds at the longest.
            yield return Wait.Seconds(PauseSec);
            Connect();
        }
        else
        {
            (nowTryToConnect, connectionFailed) = (false, true);
        }
        UpdateVals();
    }
}
