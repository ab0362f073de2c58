/*
 * Plays whole sessions between the client wrapper and a scripted server: signing in, losing the
 * connection, heartbeats, failures and resets. Connect starts an attempt, Handshake plays the
 * server's side of it, and Step advances the frames in which the wrapper handles what has arrived
 * and publishes events. A failure noticed by the socket therefore stays pending until a later
 * Step, and several tests act in that gap. Reset replaces cw.client, so a test that needs the old
 * client must keep its own reference.
 */
using System.Net.Sockets;
using VxNet2;
using static Cinderdeep.ClientWrapper;
using static Cinderdeep.Tests.ScriptedServer;
using Kind = Cinderdeep.ClientWrapper.ConnectionErrorEvent.Kind;

namespace Cinderdeep.Tests;

public sealed class ClientWrapperTests : SessionFixture
{
    [Fact]
    public void SignsInLosesTheConnectionAndSignsInAgain()
    {
        var (connections, errors) = (Collect<ConnectionEvent>(), Collect<ConnectionErrorEvent>());
        // Reconnects from within the error event itself, so the wrapper must be ready for a new
        // Connect while it is still publishing.
        On<ConnectionErrorEvent>(_ => cw.Connect(cw.UserIdForConnect));
        cw.Connect(AccountId);
        Assert.False(cw.IsLogined);
        var first = Handshake(seed: 0x11111111);
        // Puts one entity into the client, so that the clearing after the loss can be observed.
        first.Send("03 00  00 00000009 03 00000001 00000001");
        Deliver(first);
        Assert.Equal((true, 1, 1), (cw.IsLogined, connections.Count, cw.client.EntityDic.Count));

        first.Dispose();
        WaitUntil(() => !cw.client.Receiving);
        // Used after receiving has ended but before the Step that reports it. The loss must still
        // come out once, under its receive kind.
        cw.client.UserReady();
        Step();
        Assert.Equal(Kind.ConnectClosedWhenReceive, Assert.Single(errors).kind);
        Assert.Empty(cw.client.EntityDic);

        Handshake(seed: 0x22222222, earlier: [[39]]);
        Assert.Equal((true, 2), (cw.IsLogined, connections.Count));
        Assert.Equal(["Connect Lose!"], log.TakeErrors());
        // Neither the account id nor this number of the key may appear in the log.
        Assert.DoesNotContain(log.Lines, line => line.Contains(AccountId) || line.Contains($"{CipherKey[2]}"));
    }

    [Fact]
    public void AJoinWithoutAConnectionIdFailsTheConnectionAndTheNextOneSignsIn()
    {
        var errors = Collect<ConnectionErrorEvent>();
        On<ConnectionErrorEvent>(_ => cw.Connect(cw.UserIdForConnect));
        cw.Connect(AccountId);
        var refused = server.Accept();
        // A join with connection id 0 is refused, and the key that follows must not complete the
        // sign-in.
        refused.SendJoin(1, sid: 0);
        refused.SendKey();
        Deliver(refused);
        // The event queue must be empty too, or leftovers of the refused attempt would reach the
        // next connection.
        Assert.Equal((false, false, 0), (cw.client.NowConnecting, cw.client.IsConnected, cw.EvQueCnt));
        Assert.True(refused.IsClosedByClient);

        Step();
        Assert.Equal(Kind.CannotAccessServer, Assert.Single(errors).kind);
        Handshake(seed: 2);
        Assert.True(cw.IsLogined);
    }

    [Fact]
    public void TheHeartbeatStartsWithTheJoinAndKeepsToUnscaledTime()
    {
        // With scaled time at a standstill, beats can come only from unscaled time.
        Clock.TimeScale = 0;
        cw.Connect(AccountId);
        // These steps pass before the join and must not count towards the first beat.
        Step(40);
        var peer = Handshake(seed: 1);
        // The first beat falls on the 20th step after the handshake; the next one must not come
        // within 20 further steps.
        Step(19);
        Assert.True(peer.IsSilent);
        for (var beat = 0; beat < 2; beat++)
        {
            Step();
            Assert.Equal(0, peer.ReadRequest()[0]);
            Step(20);
            Assert.True(peer.IsSilent);
        }
    }

    [Fact]
    public void TheLastFailureOfAFrameIsPublishedAsItsKind()
    {
        // A null expectation means that nothing is published, as for an unknown SockException type
        // or a socket error of Success. A missing exception still counts as EtcException.
        var errors = Collect<ConnectionErrorEvent>();
        (Exception? Error, Kind? Expected)[] cases =
        [
            (new SockException(SockException.Type.CannotAccessServer), Kind.CannotAccessServer),
            (new SockException(SockException.Type.LoseConnection), Kind.LoseConnection),
            (new SockException((SockException.Type)9), null),
            (new SocketException((int)SocketError.TimedOut), Kind.SockException),
            (new SocketException((int)SocketError.Success), null),
            (new IOException(), Kind.EtcException),
            (null, Kind.EtcException),
        ];
        Assert.All(cases, failure =>
        {
            errors.Clear();
            // Gives the case a new client whose gotException is set, since handling a failure
            // leaves it null.
            cw.Reset();
            // Overwritten by the next failure before a Step runs, so it must not be published,
            // even where the later one is ignored.
            cw.client.gotException!(new InvalidOperationException());
            cw.client.gotException!(failure.Error);
            // The second step would expose a failure that is published twice.
            Step(2);
            Assert.Equal(failure.Expected is { } kind ? [new(kind, failure.Error)] : [], errors);
            Assert.Null(cw.client.gotException);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailurePendingForAReplacedSocketOrClientIsDropped(bool reset)
    {
        var errors = Collect<ConnectionErrorEvent>();
        cw.Connect(AccountId);
        Handshake(seed: 1).Dispose();
        // The loss is now noticed but not yet published, as no Step has run since. Replacing the
        // socket, or the whole client, must discard it.
        WaitUntil(() => !cw.client.Receiving);

        if (reset) cw.Reset();
        cw.Connect(AccountId);
        Handshake(seed: 2);
        Assert.Empty(errors);
    }

    [Fact]
    public void ResetKeepsWhatTheRootHandedOverAndNothingElse()
    {
        var old = cw.client;
        (old.gameData, old.PlayData, old.UserInfo) = (new(), new(new()), new());
        (old.ToUserQuestDoneCallback, old.ToUserSendDoneAchievementCallback, old.GotUserInfo) = ((_, _) => { }, _ => { }, _ => { });
        cw.Connect(AccountId);
        var peer = Handshake(seed: 1);
        cw.Reset();

        var fresh = cw.client;
        Assert.True(peer.IsClosedByClient);
        Assert.Equal((old.gameData, old.PlayData), (fresh.gameData, fresh.PlayData));
        Assert.Equal((server.Port, AccountId), (fresh.Port, cw.UserIdForConnect));
        Assert.Same(old.ToUserQuestDoneCallback, fresh.ToUserQuestDoneCallback);
        Assert.Same(old.ToUserSendDoneAchievementCallback, fresh.ToUserSendDoneAchievementCallback);
        Assert.All(new object?[] { fresh.socket, fresh.UserInfo, fresh.GotUserInfo }, Assert.Null);
    }

    [Fact]
    public void AFailingSubscriberDoesNotStopTheTick()
    {
        var published = Collect<Exception>();
        // The exception must not escape from the handshake's steps; it is published as an event of
        // its own, which is what gets collected.
        On<ConnectionEvent>(_ => throw new InvalidOperationException());
        cw.Connect(AccountId);
        Handshake(seed: 1);
        Assert.IsType<InvalidOperationException>(Assert.Single(published));
    }
}
