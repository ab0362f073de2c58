/*
 * Checks the client's socket layer against a scripted loopback server: framing, send order,
 * failure reports and the replacement of a connection. Receiving runs in the background, so the
 * tests wait on counters and flags before they assert. Packets that have arrived take effect when
 * Update or RunAndClearQueue handles the queue. Failures are collected through the gotException
 * callback, and ReportedType demands exactly one.
 */
using CsCheck;
using VxNet2;
using static Cinderdeep.Tests.Frames;
using static Cinderdeep.Tests.ScriptedServer;

namespace Cinderdeep.Tests;

public sealed class SockClientTests : IDisposable
{
    readonly LogCapture log = new();
    readonly ScriptedServer server = new();
    readonly GameClient client;
    readonly List<Exception?> failures = [];

    public SockClientTests() => client = new() { Port = server.Port, gotException = failures.Add };

    public void Dispose()
    {
        client.CloseSocket(true);
        server.Dispose();
        log.Dispose();
    }

    [Fact]
    public void PayloadsSurviveEverySplitOfTheStream()
    {
        // Short payloads include empty ones, and the long ones need both length bytes and go
        // beyond 8192. Chunks of 1 to 7 bytes also cut through the length prefix.
        var payloads = Gen.Frequency((6, Gen.Byte.Array[0, 3]), (1, Gen.Byte.Array[250, 9000])).Array[0, 8];
        Gen.Select(payloads, Gen.OneOf(Gen.Int[1, 7], Gen.Const(2048))).Sample((sent, chunkSize) =>
        {
            List<byte[]> received = [];
            var assembler = new FrameAssembler(frame => received.Add(frame.getFitBuffer()));
            var stream = sent.SelectMany(payload => payload.Prepend((byte)payload.Length).Prepend((byte)(payload.Length >> 8)));
            foreach (var chunk in stream.Chunk(chunkSize)) assembler.ReadPacket(chunk);
            Assert.Equal(sent, received);
        });
    }

    [Fact]
    public void RequestsWaitForTheJoinPacketAndThenLeaveWholeAndInOrder()
    {
        byte[] large = [.. Enumerable.Range(0, 3000).Select(i => (byte)i)];
        // These are queued before any connection exists and must stay queued until the join packet
        // has been handled.
        client.sendPacket(large);
        client.sendPing();
        client.UserReady();
        var peer = Connect();
        client.Update();
        Assert.True(peer.IsSilent);

        Join(peer);
        client.Update();
        Assert.Equal(large, peer.ReadRequest());
        // A ping travels as a single raw byte, without length or hash, so ReadRequest cannot read
        // it.
        Assert.Equal([1], peer.ReadRaw(1));
        Assert.Equal([39], peer.ReadRequest());
        WaitUntil(() => !client.nowSending);
        // The two requests carry 6 header bytes each: 3000 + 6, then 1 for the ping, then 1 + 6.
        Assert.Equal((3006L + 1 + 7, true), (client.BytesSent, client.socket!.NoDelay));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACloseByTheServerIsReportedOnce(bool abortive)
    {
        var peer = Connect();
        if (abortive) peer.Abort();
        else peer.Dispose();
        WaitUntil(() => !client.Receiving);
        Assert.Equal(SockException.Type.ConnectClosedWhenReceive, ReportedType);
        Assert.Equal(["Connect Lose!"], log.TakeErrors());
    }

    [Fact]
    public void ARefusedConnectIsReported()
    {
        server.RefuseConnections();
        client.Connect();
        WaitUntil(() => !client.ConnectPending);
        Assert.Equal(SockException.Type.CannotAccessServer, ReportedType);
    }

    [Fact]
    public void ASendWithoutAConnectionIsReportedAndBlocksTheNextUntilAClose()
    {
        for (var tick = 0; tick < 2; tick++)
        {
            // The first tick's failed send leaves nowSending set, which keeps the second tick from
            // sending and reporting again. CloseSocket then clears both that flag and the
            // callback.
            client.UserReady();
            client.Update();
        }
        Assert.Equal(SockException.Type.LoseConnection, ReportedType);
        client.CloseSocket(false);
        Assert.Equal((false, null), (client.nowSending, client.gotException));
    }

    [Fact]
    public void AReplacedSocketIsClosedAndNothingOfItReachesTheNewConnection()
    {
        var old = Connect();
        old.SendJoin(1, sid: 11);
        // The old join packet has arrived but is not yet handled, so the replacement has to
        // discard it from the queue. Otherwise sid would become 11.
        WaitUntil(() => client.BytesReceived == old.BytesSent);

        var fresh = Connect();
        Assert.True(old.IsClosedByClient);
        old.Send("03 00");
        old.Abort();
        client.Update();
        Assert.Equal((0, true), (client.sid, client.NowConnecting));

        Join(fresh);
        Assert.Equal((22, false), (client.sid, client.GotToUserView));
        Assert.Empty(failures);
        Assert.Empty(log.TakeErrors());
    }

    [Fact]
    public void AFloodOfTinyFramesDoesNotCostAPooledArrayEach()
    {
        const int frames = 50_000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Each pair of zero bytes is an empty frame; the last frame proves that the ones before it
        // did not stall the queue. The bound of 200 bytes per frame is far below a pooled array of
        // 8192.
        new FrameAssembler(client.PacketHandle).ReadPacket([.. new byte[frames * 2], .. Hex("0002 0300")]);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, frames * 200);
        client.Update();
        Assert.True(client.GotToUserView);
    }

    SockException.Type ReportedType => Assert.IsType<SockException>(Assert.Single(failures)).type;

    Peer Connect()
    {
        // The wait comes first because Connect returns before the attempt has finished.
        client.Connect();
        WaitUntil(() => !client.ConnectPending);
        return server.Accept();
    }

    void Join(Peer peer)
    {
        peer.SendJoin(0xfeedf00d, sid: 22);
        WaitUntil(() => client.BytesReceived == peer.BytesSent);
        // Handles the join packet without Update, so that the caller decides when queued requests
        // leave.
        client.RunAndClearQueue();
    }
}
