/*
 * Provokes errors from both sides of the server to pin down what each one costs. A malformed
 * request must end its sender's connection, and AssertDropped signs in a second player to show
 * that others are still served. An exception thrown by a route or a room must be logged once and
 * leave the player playing, which FailingRoom provokes from one of three hooks.
 */
using Data;
using RequestKind = VxNet2.GameClient.CliToSerPacketKind;

namespace Cinderdeep.Tests;

public sealed class BadInputTests : ServerTest
{
    [Theory]
    [InlineData(new byte[] { 200 })]
    [InlineData(new byte[] { 11, 0, 0 })]
    [InlineData(new byte[] { 39, 1 })]
    [InlineData(new byte[] { 2, 1, 0x7f, 0xc0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 47, 0, 3, 1, 2, 3 })]
    [InlineData(new byte[0])]
    public void AMalformedRequestCostsItsSenderTheConnection(byte[] payload) => AssertDropped(client => client.sendPacket(payload));

    [Fact]
    public void ABadHashDoesToo() => AssertDropped(client =>
    {
        // Moving the seed by one puts the client's hash out of step before an otherwise ordinary
        // request.
        client.sessionHashSeed++;
        client.UserReady();
    });

    // A kind without a handler would be ignored instead, spare bytes and all.
    [Fact]
    public void EveryKindOfRequestHasAHandlerThatNoticesSpareBytes() => Assert.All(
        Enum.GetValues<RequestKind>().Except([RequestKind.UserEnterCode, RequestKind.UserSendFirstUserName]), kind =>
        {
            // Each kind needs a rogue of its own, since the request costs the sender its
            // connection.
            var rogue = world.SignIn($"Rogue{(int)kind}");
            rogue.Ask(client => client.sendPacket([(byte)kind, .. new byte[100]]));
            Assert.False(rogue.Player.IsOnline, $"{kind} has no handler");
            ExpectLostConnection();
        });

    [Theory]
    [InlineData("enter")]
    [InlineData("tick")]
    [InlineData("view")]
    public void AnErrorInARequestOrARoomCostsOnlyThat(string hook)
    {
        var mina = world.SignIn("Mina");
        world.Server.Rooms.Route(MapInfo.Type.Tower, _ => throw new InvalidOperationException("in a request"));
        world.Server.Rooms.Route(MapInfo.Type.Stage, trip => world.Server.Rooms.Open(new FailingRoom(world.Server, trip.Map, hook)));
        mina.GoTo(3001);
        // Taking the errors also empties the log, so the later Single counts only what the room
        // adds.
        Assert.Contains("in a request", Assert.Single(log.TakeErrors()));

        mina.GoTo(1001);
        Assert.Equal(1001, mina.Record.MapCode);
        // A second spans several ticks, so a single error also shows that the failed room is not
        // run again.
        world.Run(1);
        Assert.Contains("in a room", Assert.Single(log.TakeErrors()));
        Assert.Equal((0, true), (mina.Record.MapCode, mina.Self.isHostEntity));
    }

    void AssertDropped(Action<GameClient> misbehave)
    {
        var (rogue, mina) = (world.SignIn("Rogue"), world.SignIn("Mina"));
        rogue.Ask(misbehave);
        ExpectLostConnection();
        Assert.False(rogue.Player.IsOnline);
        // Mina can still change channel, so the rogue's error did not reach her.
        Assert.Equal((0, 1), (mina.GoTo(0, channel: 1), mina.Record.channel));
    }

    sealed class FailingRoom(GameServer server, MapInfo map, string hook) : Room(server, map)
    {
        protected override void OnEnter(Player player) => FailIn("enter");

        protected override void OnTick() => FailIn("tick");

        protected override void WriteViewHeader(Player player, Reply view)
        {
            // The base header goes first, so the failure strikes while the reply is partly
            // written.
            base.WriteViewHeader(player, view);
            FailIn("view");
        }

        void FailIn(string name)
        {
            if (name == hook) throw new InvalidOperationException("in a room");
        }
    }
}
