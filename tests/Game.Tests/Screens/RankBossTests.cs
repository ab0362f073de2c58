/*
 * Plays the ranked boss fight, whose score becomes the record that quick clears are paid from, and
 * the limit on entries per day. The first test runs one continuous day, so its steps depend on the
 * entries spent before them, and then moves the clock to the next day. The second leaves a fight
 * early with a better record already stored.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class RankBossTests
{
    const int Den = 2001;

    [Fact]
    public void AFightSetsTheRecordThatQuickClearsPayForUntilTheDaysEntriesAreSpent()
    {
        using var game = AfterStage(1, 15);
        game.OpenMap("MapRank");
        // A quick clear without a record is refused and costs nothing: three entries are still
        // left afterwards.
        game.Click("소탕");
        game.UntilShown(Text("NotHaveRecord"));
        Assert.True(game.Shows("남은 도전 3회") && !game.Find<UI_DamRankMap>().bestScoreTxt.IsRunning);
        game.Click("도전");
        game.UntilIn(Den);

        game.Play(3.5f);
        for (var falls = 0; falls < 6; falls++) game.Smite();
        game.Inspect("rank-fight");
        // Six smites bring down the first six boss levels, so their hit points add up to the
        // score. The cast makes Sum add in long.
        var score = Service<GameData>().BossLevelStats.Take(6).Sum(level => (long)level.hp);
        var counter = game.Find<UI_RankMapObj>();
        Assert.Equal(($"{score:N0}", "6"), (counter.rankDamageText.Text, counter.rewardCntTxt.Text));

        game.UntilShown("도전 결과", 65);
        // The result is announced in the den, but the rewards are shown once the player is back on
        // map 0.
        Assert.Empty(game.All<UI_RewardCell>());
        game.UntilIn(0);
        game.Inspect("rank-result");
        Assert.True(game.Shows($"{score:N0}"));
        Assert.NotEmpty(game.All<UI_RewardCell>());
        game.Click("확인");

        game.OpenMenu("지도");
        game.Inspect("map-rank");
        Assert.True(game.Shows($"최고 기록 {score:N0}"));
        // The fight used the first of three entries, so the two quick clears leave 1 and then 0.
        foreach (var left in (int[])[1, 0])
        {
            game.Click("소탕");
            game.Click("확인");
            Assert.True(game.Shows($"남은 도전 {left}회"));
        }
        // With no entries left, the quick clear and the challenge each give their own message, and
        // neither opens a result.
        game.Click("소탕");
        game.UntilShown(Text("NotEnoughEnterCnt"));
        game.Click("도전");
        game.UntilShown(Text("NotEnoughEntranceFee"));
        Assert.Empty(game.All<UI_DamRankResult>());
        game.AssertRecordsAgree();

        game.Time.Advance(TimeSpan.FromDays(1));
        game.UntilShown("남은 도전 3회");
    }

    [Fact]
    public void LeavingEarlyPaysOnceAndAWorseFightKeepsTheRecord()
    {
        using var game = InVillage(account => account.Record.BestRankScore[Den] = 1_234_567);
        game.GoTo(Den);
        game.Smite();
        // Read after the smite and before leaving, so the difference is what leaving pays.
        var before = Wealth();
        game.GoTo(0);
        Assert.Single(game.All<UI_DamRankResult>());
        game.Play(2);
        Assert.Single(game.All<UI_RewardCell>());
        Assert.NotEqual(before, Wealth());
        Assert.Equal(1_234_567, game.Account.Record.BestRankScore[Den]);
        game.AssertRecordsAgree();

        // Adds up gold, gems and item counts, so a reward shows whichever of them it comes in.
        long Wealth() => game.User.Gold + game.User.Gem + game.User.CountableItems.Values.Sum();
    }
}
