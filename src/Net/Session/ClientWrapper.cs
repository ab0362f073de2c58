using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Owns the live <see cref="GameClient"/>, drives it once per frame and brings its failures to the main thread.</summary>
public sealed partial class ClientWrapper : IDisposable
{
    /// <summary>The server's key has arrived and the enter request is on its way.</summary>
    public sealed class ConnectionEvent;

    const float HeartBeatSec = 5;

    readonly NetSettings? settings;
    readonly Queue<Action> EventQueue = new();
    float leftHeartBeatTime = HeartBeatSec;

    public string ServerAddress = "";
    public int Port;

    public ClientWrapper(NetSettings? settings = null)
    {
        this.settings = settings;
        Log.Info("New ClientWrapper");
        SetClient(new GameClient(settings));
    }

    /// <summary>Replaced by <see cref="Reset"/>, so do not keep it.</summary>
    public GameClient client { get; private set; } = null!;

    /// <summary>The account id of the last connect, which every reconnect uses again.</summary>
    public string UserIdForConnect { get; set; } = "";

    public bool IsLogined => client.IsConnected && client.sid != 0;

    public int EvQueCnt => EventQueue.Count;

    public void SetClient(GameClient adopted)
    {
        client = adopted;
        adopted.ConnectCallback = () =>
        {
            EventQueue.Enqueue(() => EventBus.Publish(new ConnectionEvent()));
            adopted.SendEnter(UserIdForConnect);
        };
        adopted.gotException = error => StoreFailure(adopted, error);
    }

    public void Connect(string userId)
    {
        UserIdForConnect = userId;
        (client.ServerAddress, client.Port) = (ServerAddress, Port);
        client.EntityDic.Clear();
        client.Connect();
    }

    public void Tick()
    {
        Interlocked.Exchange(ref SockExceptionHandler, null)?.Invoke();
        if (client.socket is { Connected: false }) return;
        if (IsLogined && (leftHeartBeatTime -= Clock.UnscaledDeltaTime) < 0)
        {
            client.SendHeartbeat();
            leftHeartBeatTime = HeartBeatSec;
        }
        RunOneEvent();
        client.Update();
    }

    /// <summary>Starts afresh with a new client, which keeps only the address and what the root object gave the old one.</summary>
    public void Reset()
    {
        Log.Info("Reset ClientWrapper");
        var old = client;

        // Forced, because nothing would ever close a connect still in progress on a client that is thrown away.
        old.CloseSocket(true);
        SetClient(new GameClient(settings)
        {
            ServerAddress = ServerAddress,
            Port = Port,
            gameData = old.gameData,
            PlayData = old.PlayData,
            ToUserQuestDoneCallback = old.ToUserQuestDoneCallback,
            ToUserSendDoneAchievementCallback = old.ToUserSendDoneAchievementCallback,
        });
    }

    public void Dispose()
    {
        Log.Info("ClientWrapper Dispose");
        client.CloseSocket(false);
    }

    void RunOneEvent()
    {
        if (!EventQueue.TryDequeue(out var action)) return;
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Info($"DQ Ev{error}");
            EventBus.Publish(error);
        }
    }
}
