/*
 * Follows a player through the two mines, the private one with its time limit and the war mine,
 * where a death costs iron. Each test equips the account, enters the mine and uses StandByRock to
 * get the dig button. Both end back in the village with the client's and server's records
 * compared.
 */
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class MineStripTests
{
    const int PrivateMine = 4001, WarMine = 20001, Pickaxe = 9001, Permit = 18001, Iron = GameClient.IronItemCode;

    /// <summary>
    /// Moves the server's hero one unit to the left of the room's first working object, then waits
    /// for the client to show the dig button. The hero must already be in a mine, since First
    /// throws when the room has no such object.
    /// </summary>
    static void StandByRock(Playthrough game)
    {
        var hero = game.Account.Player!.Hero;
        hero.Position = hero.Room.Terrain.File.Objects(MapObjData.MapObjType.WorkingObj).First().Pos - Vector2.UnitX;
        game.UntilShown("채굴");
    }

    [Fact]
    public void ThePrivateMineCountsDownFromThePermitsTimeAndThePickWorks()
    {
        using var game = InVillage();
        game.Arrange(account => Array.ForEach([Pickaxe, Permit], code => account.GiveItem(code, 1, firstLevel: 1)));
        var allowance = TimeSpan.FromSeconds(game.Account.Player!.Hero.Props.Get("PrivateTimeMap4001"));
        game.GoTo(PrivateMine);
        // The clock must reach the allowance less 4 seconds, with up to 6 seconds to get there,
        // which proves that it runs down.
        game.UntilShown($"남은 시간 {allowance - TimeSpan.FromSeconds(4)}", 6);
        Assert.False(game.Shows("채굴"));

        StandByRock(game);
        game.Click("채굴");
        game.Inspect("private-mine");
        game.Until(() => game.User.CountableItems.Values.Sum() > 0);
        game.Click("귀환");
        game.UntilIn(0);
        Assert.False(game.Shows("남은 시간") || game.Shows("채굴"));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void TheWarMineOffersTheWayHomeAwayFromRocksAndTellsWhatADeathCost()
    {
        using var game = InVillage(account => Array.ForEach([Pickaxe, Iron], code => account.GiveItem(code, code == Iron ? 100 : 1)));
        game.GoTo(WarMine, channel: 0);
        game.Click("마을로");
        game.UntilIn(0);

        game.GoTo(WarMine, channel: 0);
        StandByRock(game);
        Assert.False(game.Shows("마을로"));
        var hero = game.Account.Player!.Hero;
        // The damage is far beyond a hero's health, so this one blow kills; the notice then shows
        // 20 of the 100 iron as lost.
        hero.Hurt(hero, 1e6);
        game.UntilShown("-20");
        game.UntilIn(0);
        game.AssertRecordsAgree();
    }
}
