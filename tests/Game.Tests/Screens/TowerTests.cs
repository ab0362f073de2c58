/*
 * Tests the tower, whose floors follow one another in one room until time runs out or the top is
 * reached. The tests cover the climb, joining another player's room and the refusals on the way.
 * Other players sign in to the same server without a screen and act through their accounts, while
 * the game under test shows what the hunter sees.
 */
using Cinderdeep.LocalServer;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class TowerTests
{
    const int Tower = 3001, HealthTraining = 12;

    /// <summary>
    /// The remaining time is shown once a floor is being fought, so this wait also covers the
    /// countdown before it.
    /// </summary>
    static void UntilFloor(Playthrough game) => game.UntilShown("남은 시간");

    [Fact]
    public void FloorsAreClimbedUntilTimeRunsOutAndOnlyAFirstClearPays()
    {
        // Floor 2 counts as cleared, so the climb starts on a floor that no longer pays. The high
        // health training helps the hero to last through the fights.
        using var game = AfterStage(1, 10, account =>
        {
            account.Record.TowerStage[Tower] = 2;
            account.Record.CurrentSkillSet.StatSkills[HealthTraining] = 200;
        });
        var gems = game.User.Gem;
        game.OpenMap("MapTower");
        game.Inspect("map-tower");
        Assert.True(game.Shows("시련의 탑 2층"));
        game.Click("도전");
        game.UntilIn(Tower);
        game.UntilShown("5초 뒤에 시작합니다");
        game.Inspect("tower-waiting");

        UntilFloor(game);
        game.Play(2);
        game.Inspect("tower-fight");
        game.Smite();
        game.UntilShown("뒤에 3층으로");
        // Floor 2 pays nothing the second time; floor 3, cleared for the first time, pays 240
        // gems.
        Assert.Equal(gems, game.User.Gem);
        UntilFloor(game);
        game.Smite();
        game.UntilShown("시련의 탑 3층 돌파!");
        game.Inspect("tower-cleared");
        Assert.Equal(gems + 240, game.User.Gem);

        UntilFloor(game);
        var room = game.Account.Player!.Room;
        var boss = room.LivingEnemies.Single();
        // A boss of the same code but without attack cannot kill the hero, so the climb has to end
        // by the clock.
        boss.Become(new Breed(room.Tables, boss.Breed.Row.code, 1, ("Atk", 0), ("AP", 0), ("AttackSpeed", 0)));
        game.UntilShown("도전 종료!", 65);
        game.UntilIn(0);
        Assert.False(game.Shows("도전 종료!"));
        // Three floors were fought, but they count as one entry.
        Assert.Equal(1, game.Account.Record.DailyQuestInfo.EnterBossCnt);
        game.OpenMenu("지도");
        Assert.True(game.Shows("시련의 탑 3층"));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AHunterJoinsAnotherPlayersRoomAndBothArePaid()
    {
        using var game = InVillage();
        var (host, latecomer) = (game.Server.SignIn("Host"), game.Server.SignIn("Late"));
        game.GoTo(101);
        game.Play(4);
        host.GoTo(Tower, level: 1);
        game.UntilShown("Lv. 1 시련의 탑");
        game.Inspect("tower-invitation");
        game.Click("합류");
        game.UntilIn(Tower);
        Assert.Equal(2, host.Player.Room.Players.Count);

        UntilFloor(game);
        // Once the first floor runs, the room takes nobody in, even on the host's channel.
        Assert.Equal((byte)Refusal.AlreadyStart, latecomer.GoTo(Tower, host.Record.channel));
        game.Smite();
        game.UntilShown("1층 돌파!");
        Assert.Equal((1, 1), (game.User.TowerStage[Tower], host.Record.TowerStage[Tower]));
        game.UntilShown("시련의 탑 1층 돌파 ");
        Assert.Equal(host.Player.Record.Gem, host.Record.Gem);
        game.Click("귀환");
        game.UntilIn(0);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ARoomAboveTheHuntersFloorIsRefusedAndLeavesTheListWhenItStarts()
    {
        using var game = AfterStage(2, 0);
        var host = game.Server.SignIn("Host");
        // The host may open floor 5, but the hunter has cleared none and is refused there.
        host.Arrange(account => account.Record.TowerStage[Tower] = 5);
        game.GoTo(101);
        host.GoTo(Tower, level: 5);
        game.Click("합류");
        game.UntilShown(Text("NotEnoughBossLv"));
        game.UntilShown("1초");
        // The invitation must vanish when the countdown ends, as the room can no longer be joined.
        game.Until(() => !game.Shows("합류"), 3);

        game.GoTo(201);
        host.GoTo(Tower, level: 5);
        game.Play(0.5f);
        Assert.False(game.Shows("합류"));
    }

    [Fact]
    public void TheTopFloorEndsTheClimb()
    {
        // 30 is the top floor, so clearing it ends the climb instead of counting down to a next
        // one.
        using var game = InVillage(account => account.Record.TowerStage[Tower] = 29);
        game.GoTo(Tower, level: 30);
        UntilFloor(game);
        game.Smite();
        game.UntilShown("도전 종료!");
        game.UntilIn(0);
        Assert.Equal(30, game.User.TowerStage[Tower]);
    }
}
