/*
 * Checks how many connection attempts a reconnect series makes, how long they last and what ends
 * the series. The fixture's Step drives the client wrapper and the game clock together in
 * quarter-second frames, so time limits are counted in frames. State joins the tryer's flags and
 * retry count with the number of Connect lines in the log, and the tests compare that tuple around
 * the frame where it should change.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class ReconnectTryerTests : SessionFixture
{
    readonly PlayData play = new(new());
    readonly ReconnectTryer tryer = new();

    public ReconnectTryerTests()
    {
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.RegistToGloal(play);
        SimpleInjectContainer.RegistToGloal(cw);
        new SceneObject("Errors").With(tryer).SurviveSceneChanges();
        cw.UserIdForConnect = AccountId;
    }

    (bool Trying, bool Failed, int Retries, int Attempts) State =>
        (tryer.nowTryToConnect, tryer.connectionFailed, tryer.RetryCnt, log.Lines.Count(line => line == "Connect"));

    [Fact]
    public void TheWorldViewEndsTheSeriesAndTheClientReportsReady()
    {
        var replaced = Collect<GameClientReplaced>();
        cw.client.GotToUserView = true;
        // The event and the direct call must share one series. Its first attempt takes 16 frames
        // and the pause 2, so 20 frames reach the second attempt.
        EventBus.Publish(new ReconnectEvent());
        tryer.TryToConnect();
        var silent = server.Accept();
        Step(20);
        Assert.Equal((true, false, 1, 2), State);
        Assert.True(silent.IsClosedByClient);

        var peer = Handshake(seed: 5);
        peer.Send("03 00");
        Deliver(peer);
        Step();
        Assert.Equal([39], peer.ReadRequest());
        Assert.Equal((false, false, 0, 2), State);
        Assert.Single(replaced);
        Assert.Empty(log.TakeErrors());
    }

    [Fact]
    public void ASilentServerGetsFourAttemptsOfFourSecondsOfGameTime()
    {
        Clock.TimeScale = 0;
        tryer.TryToConnect();
        Step(100);
        Assert.Equal((true, false, 0, 1), State);

        Clock.TimeScale = 1;
        // Four attempts of 16 frames and three pauses of 2 make 70 frames, after which the fourth
        // attempt still waits; one more frame gives up.
        Step(4 * 16 + 3 * 2);
        Assert.Equal((true, false, 3, 4), State);
        Step();
        Assert.Equal((false, true, 4, 4), State);
    }

    [Fact]
    public void RefusedAttemptsEndAtOnceAndALaterSeriesGetsAsMany()
    {
        server.RefuseConnections();
        tryer.TryToConnect();
        // A refused attempt costs one frame instead of 16, while the pauses keep their 2.
        Step(4 + 3 * 2);
        Assert.Equal((false, true, 4, 4), State);

        tryer.TryToConnect();
        Step(1);
        Assert.Equal((true, false, 1, 5), State);
        Step(3 + 3 * 2);
        Assert.Equal((false, true, 4, 8), State);
    }

    [Fact]
    public void NothingConnectsWhileDisabledOrAfterSigningOut()
    {
        tryer.Enabled = false;
        EventBus.Publish(new ReconnectEvent());
        Assert.Equal((false, false, 0, 0), State);

        play.ReconnectBlock = true;
        tryer.TryToConnect();
        Assert.Equal((true, false, 0, 0), State);
    }
}
