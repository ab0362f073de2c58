/*
 * Checks that a map change ends with one map on screen, the right one, and with the player able to
 * go on. The cases are quick changes one after another, a sign-in elsewhere than the village, a
 * map with no template or no table row, and a reconnect. MapOutline objects show which maps are
 * loaded: one left over from an earlier load would make Assert.Single fail.
 */
using static Cinderdeep.Tests.Playthrough;
using Kind = VxNet2.GameClient.SerToCliPacketKind;

namespace Cinderdeep.Tests;

public class MapLoadingTests
{
    /// <summary>
    /// The gap in frames lets the second change meet the first at different moments of its loading;
    /// with 0 both are asked for without a frame between.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(15)]
    public void ChangesInQuickSuccessionEndOnTheLastMapWithTheCurtainLifted(int framesBetween)
    {
        using var game = InVillage();
        // Sent without waiting for the arrival, so that the first change is still open when the
        // second begins.
        game.Client.SendMapChange(101, -1, 0);
        game.Step(framesBetween);
        game.GoTo(1);
        Assert.Equal("Map1", Assert.Single(game.All<MapOutline>()).Object.Name);
    }

    [Fact]
    public void APlayerWhoSignsInElsewhereGetsToTheVillageOnTheSameChannel()
    {
        using var game = InVillage();
        game.GoTo(101, channel: 0);
        game.Relaunch();
        // The title ignores clicks in its first second.
        game.Play(1.1f);
        game.Click(Runtime.ScreenSize / 2);
        game.UntilPlaying();
        Assert.Equal(101, game.User.MapCode);

        game.GoTo(0, channel: 0);
        Assert.Equal("Map0", Assert.Single(game.All<MapOutline>()).Object.Name);
    }

    [Fact]
    public void AMapWithoutATemplateIsLoggedAndLiftsTheCurtain()
    {
        using var game = OnAMapWithoutATemplate();
        Assert.Contains("Map9998.prefab", Assert.Single(game.Logs.TakeErrors()));
    }

    [Fact]
    public void AMapChangeToAMapThatTheTablesLackIsRefusedAndThePlayerStays()
    {
        using var game = InVillage();
        var hero = game.User.EntityID;
        // Builds the server's frame by hand with a map code that no table has. The fields must be
        // written in the order in which the client reads them.
        game.Receive(frame =>
        {
            frame.writeUInt8((byte)Kind.ToUserMapChanged);
            frame.writeUInt8(0);
            frame.writeInt32(15_625_000);
            frame.writeInt16(0);
            frame.writeUInt32(hero + 1);
            frame.writeInt32(0);
        });
        game.Picture("map-refused");
        Assert.Equal("Map 15625000 has no row", Assert.Single(game.Logs.TakeErrors()));
        Assert.True(game.Shows(Text("CannotUseMapChange")));
        Assert.True(game.IsPlaying);
        // A refused change must leave the old map in place and the controls working, not only show
        // the message.
        AssertVillageAndHeroWalks(game);
    }

    [Fact]
    public void AfterAReconnectTheMapOfTheRecordIsLoadedWhereverTheScreenWas()
    {
        using var game = OnAMapWithoutATemplate();
        game.Logs.TakeErrors();
        Assert.Empty(game.All<MapOutline>());

        // A server need not say where the player is beyond the record, so the map has to follow from that.
        game.FramesArrived += () => game.Ignore(Kind.ToUserMapChanged);
        var record = game.User;
        game.Server.Cut(HeroName);
        // Signing in again replaces the user object, so a different one marks the new session;
        // without that the wait could end on the old state.
        game.Until(() => game.User != record && game.Client.GotToUserView);
        game.UntilPlaying();
        game.Picture("map-after-reconnect");
        game.ExpectConnectionErrors();
        AssertVillageAndHeroWalks(game);
    }

    static Playthrough OnAMapWithoutATemplate()
    {
        var game = InVillage();
        // The table row exists but its template does not. The template is named after mapNumber,
        // 9998, and not after the code, 998.
        Service<GameData>().MapInfo.Add(new() { code = 998, mapNumber = 9998, type = Data.MapInfo.Type.Hunting });
        // Only the client is told of the change. On the server the player stays in the village,
        // which is why the reconnect leads back to Map0.
        game.Client.mapChangeCallback!(0, 998, 0, 0);
        // One frame lets the change begin; otherwise UntilPlaying could return at once, still on
        // the old map.
        game.Step();
        game.UntilPlaying();
        return game;
    }

    static void AssertVillageAndHeroWalks(Playthrough game)
    {
        Assert.Equal("Map0", Assert.Single(game.All<MapOutline>()).Object.Name);
        var before = game.HeroPosition;
        game.Walk(Vector2.UnitX, 0.5f);
        Assert.NotEqual(before, game.HeroPosition);
    }
}
