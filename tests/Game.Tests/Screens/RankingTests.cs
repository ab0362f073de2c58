/*
 * Checks the ranking screen's pages, lists and reward panels against a server filled with rivals,
 * and the praise that players send each other. In the first test the local function Turn makes
 * each move and checks the first index and row count that result, so each call depends on the page
 * the previous one left. The second test signs in three friends, lets them praise the player and
 * then praises back.
 */
using Vx.Data;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class RankingTests
{
    [Fact]
    public void TheRankingsArePagedThrough()
    {
        using var game = InVillage();
        game.OpenMenu(Text("MenuRanking"));
        game.Look("ranking-empty");
        var page = game.Find<UI_RankingPage>();
        Assert.Equal((Text("NotRanked"), ""), (page.HostRankCell.rankTxt.Text, page.HostRankCell.scoreTxt.Text));
        Turn(Text("RankAroundSelf"), 0, 0);

        for (var i = 1; i <= 44; i++)
        {
            var rival = game.Server.SignIn($"광부{i}");
            rival.Arrange(account => (account.Record.ChapterClearLevel, account.Record.BestRankScore[RankCodes.Troll]) = (i, 1207 * i));
            // Two thirds of the rivals go offline, among them the one with level 44, who still has
            // to lead the list.
            if (i % 3 != 1) rival.Disconnect();
        }
        game.Arrange(account => account.Record.ChapterClearLevel = 11);
        Turn(Text("RankTop"), 0, 20);
        game.Look("ranking-top");
        Assert.Equal(["1-44", "1-43"], Rows().Take(2).Select(row => row.scoreTxt.Text));
        Assert.Equal([true, true, false], Rows().Take(3).Select(row => row.rankIcon.IsRunning));
        // Turning back from the first page stays there. Likewise the 45 ranked players end at
        // index 40 with 5 rows, and turning on from there changes nothing.
        Turn("ui/left", 0, 20);
        Turn("ui/right", 20, 20);
        Assert.Equal(("21위", false), (Rows()[0].rankTxt.Text, Rows()[0].rankIcon.IsRunning));
        Turn("ui/right", 40, 5);
        Turn("ui/right", 40, 5);
        // Rivals 12 to 44 are 33 players ahead, which makes the player 34th even though rival 11
        // has the same level. The page starts at index 24, so that the player's row is near its
        // middle.
        Turn(Text("RankAroundSelf"), 24, 20);
        game.Look("ranking-around");
        // The rank appears once in the player's row and once in the separate cell for the own
        // rank.
        Assert.Equal(2, game.Texts.Count(text => text == "34위"));
        // Nobody can praise themselves, so the player's own row has no praise button.
        Assert.All(game.All<UI_RankerCell>().Where(row => row.userNameTxt.Text == HeroName), row => Assert.False(row.praiseBtn.ActiveSelf));
        Turn("ui/left", 4, 20);
        // A full step back from index 4 would be negative, so it stops at 0.
        Turn("ui/left", 0, 20);

        // The maps' own rankings are the entries of a list of maps, which say which map was chosen.
        var chosen = new List<(RankEvent.Tyep, int)>();
        var stopListening = EventBus.Subscribe<RankEvent>(choice => chosen.Add((choice.type, choice.rankCode)));
        Turn("ui/right", 20, 20);
        // Choosing another list starts at its first page, although the previous one was at index
        // 20.
        Turn(MapName(RankCodes.Troll), 0, 20);
        game.Look("ranking-troll");
        Assert.Equal($"{1207 * 44}", Rows()[0].scoreTxt.Text);
        Turn(MapName(RankCodes.WarMine), 0, 0);
        Assert.Equal(RankCodes.WarMine, game.All<UI_RankingRewardList>().Single().rankCode);
        Turn(Text("RankTabStage"), 0, 20);
        // Listening goes on until the stage tab has been opened, so the check below also proves
        // that this tab publishes no choice of a map.
        stopListening();
        Assert.Equal([(RankEvent.Tyep.Select, RankCodes.Troll), (RankEvent.Tyep.Select, RankCodes.WarMine)], chosen);
        Assert.Equal(("1-44", RankCodes.Stage), (Rows()[0].scoreTxt.Text, game.All<UI_RankingRewardList>().Single().rankCode));

        static string MapName(int code) => Service<GameData>().MapInfo.Find(map => map.code == code)!.Name.Text();

        // Leaves out the cell for the own rank, which is of the same type as the rows and would
        // raise the counts by one.
        List<UI_RankerCell> Rows() => [.. game.All<UI_RankerCell>().Where(row => row != page.HostRankCell)];

        // Looks for a part with the given name in the ranking window first, which finds the
        // arrows, and otherwise clicks the visible text. Waiting for waitObj to go away matters
        // because the rows are read right after it.
        void Turn(string control, int start, int rows)
        {
            if (game.Find<UI_Ranking>().Object.Tree().FirstOrDefault(part => part.Name == control) is { } arrow) game.Click(arrow);
            else game.Click(control);
            game.Until(() => !page.waitObj.ActiveSelf);
            Assert.Equal((start, rows), (page.startIdx, Rows().Count));
        }
    }

    [Fact]
    public void PraisePaysItsSenderAndArrivesOneBannerAtATime()
    {
        using var game = InVillage();
        var friends = ((string[])["가람", "나래", "다온"]).Select(game.Server.SignIn).ToList();
        friends.ForEach(friend => friend.Arrange(account => account.Record.ChapterClearLevel = 3));
        var heard = new List<string>();
        friends[0].Client.ToUserActionReceiveCallback = (_, _, name) => heard.Add(name);

        // The praises are sent together, before any banner is awaited, so they have to queue up.
        // Each banner must still be readable after one more unit of play.
        foreach (var friend in friends)
            friend.Ask(client => client.SendUserToUserAction(GameClient.UserToUserAction.Praise, game.User.UserIntCode));
        foreach (var friend in friends)
        {
            game.UntilShown(Text("PraiseTxt", friend.Record.Name), 3);
            game.Play(1);
            game.Picture("praised");
            Assert.Contains(Text("PraiseTxt", friend.Record.Name), game.Texts);
        }

        game.OpenMenu(Text("MenuRanking"));
        var (gems, rows) = (game.User.Gem, game.All<UI_RankerCell>().ToList());
        game.Click(rows[0].praiseBtn);
        game.UntilShown(Text("GotPraiseReward"));
        game.Picture("praise-sent");
        Assert.Contains($"+20 (보유 {gems + 20})", game.Texts);
        Assert.Contains(Text("PraiseCntState", 4, 5), game.Texts);
        Assert.Equal((gems + 20, HeroName), (game.User.Gem, Assert.Single(heard)));

        // The friend goes offline while the row stays on screen, so the refusal comes from sending
        // the praise.
        friends[1].Disconnect();
        game.Click(rows[1].praiseBtn);
        game.UntilShown(Text("TargetUserIsNotConnected"));
        // The failed praise did not use up an attempt: of these five clicks four are paid and the
        // fifth is refused. With the first praise that makes 5 × 20 = 100 gems.
        for (var i = 0; i < 5; i++) game.Click(rows[0].praiseBtn);
        game.UntilShown(Text("ActionCountIsNotEnough"));
        Assert.Equal(gems + 100, game.User.Gem);
        game.AssertRecordsAgree();
    }
}
