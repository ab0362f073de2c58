/*
 * Follows the weekly iron ranking of the war mine from the first visit to the reward in the next
 * week. A rival on the same server mines alongside the player, whose iron becomes the score on the
 * ranking page. ComeBackAfter then moves the clock by days, lets the client reconnect and opens
 * the page again, so each later check depends on the weekday reached by the calls before it.
 */
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class WarMineTests
{
    const int WarMine = 20001, Pickaxe = 9001, Iron = GameClient.IronItemCode;

    [Fact]
    public void IronMinedHereRanksTheWeekAndItsRewardIsCollectedOnceInTheNext()
    {
        using var game = InVillage();
        Open(game);
        game.Look("war-mine-empty");
        Assert.Empty(game.All<UI_GotLastRankReward>());
        game.Click(Text("WarMineEnter"));
        game.UntilShown(Text("NpcMineAttendanctNeedPicker"));

        var rival = game.Server.SignIn("Rival");
        rival.Arrange(account => account.GiveItem(Pickaxe, 1));
        rival.GoTo(WarMine);
        // Sorted by distance from the rival, who takes the second rock and leaves the nearest to
        // the player, so the two do not work on the same one.
        var rocks = rival.Sees<WorkingObjEntity>().Select(rock => (rock.id, At: rock.position.Vector))
            .OrderBy(rock => Vector2.Distance(rock.At, rival.Position)).ToList();
        // Puts the rival straight onto the rock, without a walk, before the request to work on it.
        rival.Player.Hero.Position = rocks[1].At;
        rival.Ask(client => client.SendUsingJobObj(rocks[1].id));

        game.Arrange(account => account.GiveItem(Pickaxe, 1));
        game.Click(Text("WarMineEnter"));
        game.Until(() => game.User.MapCode == WarMine && game.IsPlaying);
        game.StandAt(rocks[0].At + new Vector2(1.5f, 0));
        game.Click(Text("RoomMine"));
        game.Until(() => game.User.CountableItems.GetValueOrDefault(Iron) > 0);
        game.Picture("war-mine-play");
        game.Walk(Vector2.UnitX, 0.1f);
        game.Until(() => rival.Record.CountableItems.GetValueOrDefault(Iron) > 5);
        game.StandAt(game.Account.Player!.Room.Terrain.Start);
        game.Click(Text("ToVillage"));
        game.Until(() => game.User.MapCode == 0 && game.IsPlaying);

        // Read back in the village, when no more iron can come in, so it has to equal the score
        // shown.
        var mined = $"{game.User.CountableItems[Iron]}";
        Open(game);
        game.Look("war-mine-ranked");
        Assert.Equal(mined, game.Find<UI_RankingPage>().HostRankCell.scoreTxt.Text);
        rival.Disconnect();

        // From Wednesday to Sunday, to Monday, and to the Monday after an idle week.
        var gems = game.User.Gem;
        // Sunday still belongs to the same week, so no reward panel may appear yet.
        ComeBackAfter(game, days: 4);
        Assert.Empty(game.All<UI_GotLastRankReward>());
        ComeBackAfter(game, days: 1);
        game.Look("war-mine-reward");
        var panel = game.All<UI_GotLastRankReward>().Single();
        // The panel shows last week's score, and the 2000 gems are already paid before the panel
        // is confirmed.
        Assert.Equal((mined, gems + 2000), (panel.rankCell.scoreTxt.Text, game.User.Gem));
        Assert.Contains(Text("NoRankers"), game.Texts);
        game.Click(Text("Confirm"));
        // Asks for the reward again, past the screen. The gems are compared at the end and must
        // still be up by 2000 only.
        game.Client.CheckGetRankReward(WarMine);
        ComeBackAfter(game, days: 0);
        Assert.Empty(game.All<UI_GotLastRankReward>());
        // A week without mining brings the panel back, this time to say that there is no reward.
        ComeBackAfter(game, days: 7);
        game.Look("war-mine-no-reward");
        Assert.Contains(Text("LastRankNoReward"), game.Texts);
        Assert.Equal(gems + 2000, game.User.Gem);
        game.AssertRecordsAgree();
    }

    static void Open(Playthrough game)
    {
        game.TalkTo(Villagers.WarMineAttendant);
        game.Click(Text("NpcOpenWarMine"));
        game.Play(0.3f);
    }

    /// <summary>
    /// A jump of days makes the connection fail, so the errors from that are expected here and the
    /// player has to be in the game again before talking to the attendant. With 0 days it only
    /// closes and reopens the page.
    /// </summary>
    static void ComeBackAfter(Playthrough game, int days)
    {
        game.CloseWindows();
        game.Time.Advance(TimeSpan.FromDays(days));
        game.Play(3);
        game.UntilPlaying();
        game.ExpectConnectionErrors();
        Open(game);
    }
}
