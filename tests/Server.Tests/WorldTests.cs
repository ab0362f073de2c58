/*
 * Checks movement, the rhythm of views, collisions and channels, mostly by signing in bots and
 * stepping the server by small amounts of time. Positions are compared on both sides, since a
 * client moves its own hero while others learn of it through views. The wall test needs no server
 * and drives Terrain directly.
 */
namespace Cinderdeep.Tests;

public sealed class WorldTests : ServerTest
{
    [Fact]
    public void TwoPlayersSeeEachOtherWalk()
    {
        var (mina, other) = (world.SignIn("Mina"), world.SignIn("Other"));
        var start = mina.Position;
        mina.Steer(Vector2.UnitX * 100);
        // One tick is enough for her own client to show the run, before the other player is asked
        // about it.
        world.Run(GameServer.TickSeconds);
        Assert.Equal((byte)Motion.Run, mina.Self.actionState.action);

        world.Run(0.3);
        mina.Steer(Vector2.Zero);
        // After the stop, the extra time lets the last view reach the other client, which must
        // then show the same resting place and a direction of length 1, although the stick was
        // pushed by 100.
        world.Run(0.4);
        var seen = (PlayerEntity)other.Client.EntityDic[mina.Self.id];
        Assert.Equal((start + Vector2.UnitX * 2, 1f, (byte)0), (mina.Position, seen.direction.x, seen.actionState.action));
        Assert.Equal(mina.Position, new(seen.position.x, seen.position.y));
    }

    [Fact]
    public void ViewsComeSixTimesASecondEvenWhenNothingChanges()
    {
        var (mina, views) = (world.SignIn("Mina"), 0);
        for (var tick = 0; tick < 5 * GameServer.TicksPerSecond; tick++)
        {
            // The flag is cleared before each tick, so a tick counts once if a view arrived in it.
            // Five seconds at six views a second make 30.
            mina.Client.GotToUserView = false;
            world.Run(GameServer.TickSeconds);
            if (mina.Client.GotToUserView) views++;
        }
        Assert.Equal(30, views);
    }

    [Fact]
    public void NoDirectionLeadsIntoABlockedCellAndTheClientKeepsUp()
    {
        // The fixed seed repeats the same 40 legs of 150 ticks each. The client may run up to 1.2
        // units apart from the server's hero, but must never stand in a blocked cell itself.
        var (mina, random) = (world.SignIn("Mina"), new Random(3));
        var hero = mina.Player.Hero;
        for (var leg = 0; leg < 40; leg++)
        {
            mina.Steer(new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            for (var tick = 0; tick < 150; tick++)
            {
                world.Run(GameServer.TickSeconds);
                Assert.True(hero.Room.Terrain.IsFree(mina.Position));
                Assert.InRange(Vector2.Distance(hero.Position, mina.Position), 0, 1.2);
            }
        }
    }

    [Theory]
    [InlineData(0.5f, -3.5f, 1, 0, 1.7f, -3.5f)] // head-on: stops
    [InlineData(1.5f, -4.5f, 1, 1, 1.7f, -1.7f)] // at a slant: slides
    [InlineData(0.5f, 0.1f, 1, 0, 4.3f, 0.3f)] // grazing its end: slips past
    public void AWallStopsOrTurnsAWalker(float x, float y, float dx, float dy, float endX, float endY)
    {
        // The expected ends fit a grid centred on the origin: the wall starts at x = 2 and ends at
        // y = 0, and a walker keeps 0.3 away. Twenty steps of 0.2 make 4 units, of which a slanted
        // walk keeps about 2.8 along the wall, from -4.5 to about -1.7.
        var grid = new BlockMap(12, 12);
        for (var row = 0; row < 6; row++) grid.SetBlock(8, row, true);
        var (terrain, at) = (new Terrain(new() { blockMap = grid, mapObj = [new()] }), new Vector2(x, y));
        for (var i = 0; i < 20; i++) at = terrain.Slide(at, new Vector2(dx, dy).Normalized() * 0.2f);
        Assert.InRange(Vector2.Distance(at, new(endX, endY)), 0, 0.25);
    }

    [Fact]
    public void ChannelsFillInOrderAndKeepTheirPlayersApart()
    {
        // A channel takes 20 players, so the 21st lands alone in the second of three.
        List<Bot> bots = [.. Enumerable.Range(0, 21).Select(i => world.SignIn($"Bot{i}"))];
        var last = bots[^1];
        last.Ask(client => client.SendRequestMapChanelState(0));
        Assert.Equal([20, 1, 0], last.Client.mapChanelState.userCnt);
        Assert.Single(last.Sees<PlayerEntity>());

        Assert.Equal((byte)Refusal.FullRoom, last.GoTo(0, channel: 0));
        Assert.Equal((byte)Refusal.CannotUseMapChange, last.GoTo(0, channel: 3));
        Assert.Equal((byte)Refusal.CannotUseMapChange, last.GoTo(999));
        Assert.Equal(0, bots[0].GoTo(0, channel: 1));
        // The refusals left the last bot in channel 1. At six views a second, 0.2 seconds brings
        // at least one new view after the move.
        world.Run(0.2);
        Assert.Equal((1, 2, 19), (last.Record.channel, last.Sees<PlayerEntity>().Count(), bots[1].Sees<PlayerEntity>().Count()));
    }
}
