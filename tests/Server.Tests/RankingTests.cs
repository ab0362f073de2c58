/*
 * Checks the ranking pages, the weekly reward mails and the praise that players give each other.
 * Ranked sets up four players with known scores, and both ranking tests compare their results with
 * that order. The praise test needs no scores: it sends one request after another and reads the
 * answer codes, the friend's notices and the day's counter.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public class RankingTests : ServerTest
{
    const int Praises = GameClient.UserActionCounterBase;

    /// <summary>
    /// The start counts places to skip, so 2 leaves only Tie; a negative start acts as 0 and one
    /// past the end gives an empty page. Mina's own rank counts from 1 and does not depend on the
    /// page. It is -1 where she has no score.
    /// </summary>
    [Theory]
    [InlineData(RankCodes.Stage, 0, 2, "Far Mina Tie")]
    [InlineData(RankCodes.Stage, 2, 2, "Tie")]
    [InlineData(RankCodes.Stage, -9, 2, "Far Mina Tie")]
    [InlineData(RankCodes.Stage, int.MaxValue, 2, "")]
    [InlineData(RankCodes.Troll, 0, -1, "Tie")]
    [InlineData(77, 0, -1, "")]
    public void APageListsThoseWithAScoreBestFirst(int rankCode, int start, int ownRank, string names)
    {
        var mina = Ranked();
        (int, string)? page = null;
        mina.Client.RankListCallback = (rows, rank, _) => page = (rank, string.Join(' ', rows.Select(row => row.userName)));
        mina.Ask(client => client.GetRanking(rankCode, start));
        Assert.Equal((ownRank, names), page);
    }

    [Fact]
    public void TheWeeksRewardsAreMailedOnceEvenIfTheServerWasOffOnMonday()
    {
        Ranked();
        // Six days and one make exactly a week, so a single weekly turn falls into one of the two
        // stops, whatever day the clock begins on. A second payment would show up as extra mails.
        foreach (var days in (int[])[6, 1])
        {
            world.Stop();
            world.Time.Advance(TimeSpan.FromDays(days));
            world.Start();
            world.Run(0.1);
        }
        // Tie has 2000 from the stage ranking and 3000 for leading the other one. New has no score
        // and gets nothing.
        Assert.Equal([[3000], [2000], [2000, 3000], []], ((string[])["Far", "Mina", "Tie", "New"]).Select(GemsMailedTo));
        // The clients are still connected when the server stops, so their lost-connection lines
        // are expected and taken here.
        Assert.All(log.TakeErrors(), line => Assert.Matches("^(Connect Lose!|ReceiveException)", line));

        int[] GemsMailedTo(string name) =>
            [.. world.AccountOf(name).Record.Mails.Values.Where(mail => mail.Title.Contains("랭킹")).Select(mail => mail.r_amount1)];
    }

    [Fact]
    public void PraiseNeedsAnotherPlayerWhoIsHereAndRunsOut()
    {
        var (mina, friend, away) = (world.SignIn("Mina"), world.SignIn("Friend"), world.SignIn("Away"));
        var (results, heard) = (new List<byte>(), new List<string>());
        away.Disconnect();
        mina.Client.ToUserActionResultCallback = (result, _, _, _) => results.Add(result);
        friend.Client.ToUserActionReceiveCallback = (_, _, name) => heard.Add(name);
        // Mina herself, a player who has left and an unknown id are refused with 1 and use up
        // nothing. Five of the six praises for the friend then succeed, and the sixth gets 2.
        int[] targets = [mina.Record.UserIntCode, away.Record.UserIntCode, 999, .. Enumerable.Repeat(friend.Record.UserIntCode, 6)];
        foreach (var id in targets) mina.Ask(client => client.SendUserToUserAction(GameClient.UserToUserAction.Praise, id));
        Assert.Equal([1, 1, 1, 0, 0, 0, 0, 0, 2], results);
        Assert.Equal(Enumerable.Repeat("Mina", 5), heard);
        Assert.Equal((100, 0), (mina.Record.Gem, mina.Record.DayResetResource[Praises]));

        mina.Disconnect();
        friend.Disconnect();
        world.Run(0.1);
        world.Time.Advance(TimeSpan.FromDays(1));
        // The counter holds the praises still left, not those given.
        Assert.Equal(5, world.SignIn("Mina").Record.DayResetResource[Praises]);
    }

    Bot Ranked()
    {
        var mina = world.SignIn("Mina");
        mina.Arrange(account => account.Record.ChapterClearLevel = 60);
        world.SignIn("Tie").Arrange(account => (account.Record.ChapterClearLevel, account.Record.BestRankScore[RankCodes.Troll]) = (60, 5));
        // Far has cleared one stage, but in chapter 2, which outranks the 60 stages of Mina and
        // Tie. Those two are level, and Mina is listed first.
        world.SignIn("Far").Arrange(account => (account.Record.Chapter, account.Record.ChapterClearLevel) = (2, 1));
        world.SignIn("New");
        world.Run(0.1);
        return mina;
    }
}
