using Vx.Data;
using VxNet2;
using static Cinderdeep.Tests.ScriptedServer;

namespace Cinderdeep.Tests;

/// <summary>A connection wrapper, ticked as the root object ticks it, facing a scripted server over loopback.</summary>
public abstract class SessionFixture : IDisposable
{
    protected const string AccountId = "guest-5f3a9c";

    private protected readonly ScriptedServer server = new();
    protected readonly LogCapture log = new();
    protected readonly ClientWrapper cw;
    readonly SubscribeObj subscriptions = new();

    protected SessionFixture() => cw = new() { ServerAddress = "127.0.0.1", Port = server.Port };

    public void Dispose()
    {
        subscriptions.UnsubAndClear();
        Runtime.Shutdown();
        cw.client.CloseSocket(true);
        server.Dispose();
        log.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void On<T>(Action<T> handler) => subscriptions.AddUnsub(EventBus.Subscribe(handler));

    protected List<T> Collect<T>()
    {
        List<T> events = [];
        On<T>(events.Add);
        return events;
    }

    /// <summary>Runs frames of a quarter second each.</summary>
    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WaitUntil(() => !cw.client.ConnectPending);
            cw.Tick();
            Runtime.Step(0.25f);
        }
    }

    /// <summary>Lets the client handle all that the peer has sent.</summary>
    private protected void Deliver(Peer peer)
    {
        WaitUntil(() => cw.client.BytesReceived == peer.BytesSent);
        Step();
    }

    /// <summary>Takes the connection in progress up to the enter request, which the <paramref name="earlier"/> ones precede.</summary>
    private protected Peer Handshake(uint seed, params byte[][] earlier)
    {
        var peer = server.Accept();
        peer.SendJoin(seed, sid: 7);
        peer.SendKey();
        Deliver(peer);
        Assert.Equal(1, cw.EvQueCnt);
        Step();
        Assert.All(earlier, request => Assert.Equal(request, peer.ReadRequest()));
        var enter = peer.ReadRequest();
        var plain = TEA.decodeBytes(enter[3..], CipherKey);
        Assert.Equal((1, AccountId), (enter[0], new Buffer(plain, plain.Length).readStr()));
        return peer;
    }
}
