/*
 * Tests the stat skills on the skills screen: those raised with stat points and those trained with
 * gold or a material. Each purchase is checked on the client and, through AssertRecordsAgree, on
 * the server, which must refuse what exceeds money, cap or unlocks. Row finds the view of one
 * skill by its code, and Attack reads the panel's own calculation, so both need the screen open.
 */
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.SkillScreens;

namespace Cinderdeep.Tests;

public sealed class StatSkillTests
{
    /// <summary>
    /// The first five are codes of stat skills, the last two are codes of items.
    /// </summary>
    const int Strength = 1, Agility = 4, AttackTraining = 11, WeakPoints = 21, Prospecting = 22, FencingManual = 16020, Iron = 14201;

    [Fact]
    public void AStatPointRaisesTheHeroOnBothSidesAndADoubleClickSpendsOnlyWhatThereIs()
    {
        using var game = HeroOf(level: 3);
        game.OpenSkills("TabStatPoints");
        game.Look("stat-points");
        Assert.Equal("공격 속도: 0.0% >  1.0%  치명타 확률: 0.0% >  0.3%  ", Row(game, Agility).statDesc);

        var (raise, before) = (Row(game, Strength).Control(Text("RaiseStat")), Attack(game));
        game.Click(raise);
        game.UntilShown("Lv.1 힘");
        // A level 3 hero has two points and one is spent already. Of these two clicks, made
        // without a step between them, one is paid and the other refused.
        raise.Get<Button>().Click();
        raise.Get<Button>().Click();
        game.UntilShown(Text("NotEnoughStatPoint"));

        Assert.Equal((2, 0), (game.User.CurrentSkillSet.StatSkills[Strength], game.User.CurrentSkillSet.StatPoint));
        // Two levels give 4 attack, and the client's own calculation has to match the hero on the
        // server.
        Assert.Equal((before + 4, before + 4), (Attack(game), game.Account.Player!.Hero.Stats.Atk));
        Assert.DoesNotContain(game.All<UI_StatSkillContext>(), row => row.CanLvUp);
        game.AssertRecordsAgree();

        game.Press(Key.Escape);
        game.OpenMenu(Text("MenuSkills"));
        // With no points left to spend, the screen must open on the training tab.
        Assert.Equal(AttackTraining, game.All<UI_StatSkillContext>().First().skillCode);
        Assert.True(game.Find<UI_SkillPanel>().Control(Text("TabTraining")).Get<Toggle>().IsOn);
    }

    [Fact]
    public void AStatSkillMayHaveAnyNumberOfVisibleEffects()
    {
        using var game = HeroOf(level: 3);
        var tables = Service<GameData>();
        var props = tables.SkillProp.Single(row => row.code == tables.statSkillDic[Agility].propCode);
        // Picks twelve visible stats that the skill does not set yet. The space after the name
        // keeps a stat from matching another whose name merely begins the same way.
        var added = tables.VisiblePropName.Where(stat => props.f.All(formula => !formula.StartsWith(stat.name + " "))).Take(12).ToList();
        Assert.Equal(12, added.Count);
        props.f.AddRange(added.Select(stat => $"{stat.name} = Level + 1"));
        // The formulas were added to a row already loaded, so it has to be initialised again
        // before the screen reads it.
        props.Init();

        game.OpenSkills("TabStatPoints");
        // Each effect prints one arrow, so the pieces less one give their number: the twelve added
        // and the two the skill had.
        Assert.Equal(added.Count + 2, Row(game, Agility).statDesc.Split(" >  ").Length - 1);
    }

    [Fact]
    public void EveryTapBuysItsBatchAndHoldingGrowsItUntilTheGoldIsGone()
    {
        using var game = HeroOf(level: 1, arrange: account => account.Record.Gold = 20_000);
        game.OpenMenu(Text("MenuSkills"));
        game.Look("training");
        var row = Row(game, AttackTraining);
        // A level costs ten times its number. One costs 10, ten cost 10 × 55 = 550 and a hundred
        // 10 × 5050 = 50500, so 20,000 gold covers the first two.
        Assert.Equal((10, 550, 50500, true, false), (row.cost, row.cost10, row.cost100, row.canBuyOver10, row.canBuyOver100));

        foreach (var batch in (string[])["+1", "+1", "+10"])
        {
            game.Click(row.Control(batch));
            game.Play(0.2f);
        }
        // Twelve levels cost 10 × (1 + … + 12) = 780.
        Assert.Equal((12, 20_000 - 780), (Level(), game.User.Gold));

        // Too dear, but the server is the one to say so.
        game.Click(row.Control("+100"));
        game.UntilShown(Text("NotEnoughGold"));
        Assert.Equal((12, 20_000 - 780), (Level(), game.User.Gold));
        // The same message is awaited again below, so this one has to fade first.
        game.Until(() => !game.Shows(Text("NotEnoughGold")));

        game.Down(Stage.ScreenPoint(row.Control("+1")));
        game.Play(2.3f);
        var before = Level();
        // Waits for the next purchase and not for a fixed time. By now, after more than two
        // seconds of holding, each one must buy three levels.
        game.Until(() => Level() != before);
        Assert.Equal(before + 3, Level());
        game.UntilShown(Text("NotEnoughGold"));
        game.Up();
        // 5 × n × (n + 1) is the sum of all costs up to level n, so it proves that every level was
        // paid once at its own price.
        Assert.Equal(20_000 - 5 * Level() * (Level() + 1), game.User.Gold);
        game.AssertRecordsAgree();

        int Level() => game.User.CurrentSkillSet.StatSkills[AttackTraining];
    }

    [Fact]
    public void ABatchStopsAtTheCapAndNothingIsSentAboveIt()
    {
        // The cap is 200. One skill starts a single level below it, the next one already above it
        // at 230.
        using var game = HeroOf(level: 1, arrange: account =>
        {
            (account.Record.Gold, account.Record.CurrentSkillSet.StatSkills[AttackTraining]) = (1_000_000, 199);
            account.Record.CurrentSkillSet.StatSkills[AttackTraining + 1] = 230;
        });
        game.OpenMenu(Text("MenuSkills"));
        game.Click(Row(game, AttackTraining).Control("+10"));
        game.Until(() => Row(game, AttackTraining).levelTitle == "Max Level");
        // The batch of ten is cut to the one level left, and level 200 costs 2,000.
        Assert.Equal(998_000, game.User.Gold);
        game.Look("training-capped");

        Row(game, AttackTraining + 1).PressLv(1);
        // LvSend has to stay false, which shows that the client stopped the purchase before
        // sending it.
        Assert.False(UI_StatSkillContext.LvSend);
        game.UntilShown(Text("SkillLevelSumMax"));

        // The server holds the cap too, whatever a client sends.
        foreach (var (code, levels) in ((int, int)[])[(AttackTraining, 1), (AttackTraining + 1, -30), (AttackTraining + 2, 201)])
            game.Client.SendGoldSkillLvUp(code, levels);
        // None of the three requests may count: a level above the cap, a negative number, and 201
        // levels at once.
        game.AssertRecordsAgree();
        Assert.Equal(998_000, game.User.Gold);
    }

    [Fact]
    public void ABookUnlocksTrainingThatIsPaidWithItsMaterial()
    {
        using var game = HeroOf(level: 1, arrange: account =>
        {
            account.GiveItem(FencingManual, 1, firstLevel: 1);
            account.GiveItem(Iron, 140);
            account.GiveItem(20101, 50);
        });
        game.OpenMenu(Text("MenuSkills"));
        // The book adds one row, WeakPoints, to the five that are trained with gold.
        Assert.Equal([11, 12, 13, 14, 15, WeakPoints], game.All<UI_StatSkillContext>().Select(row => row.skillCode));
        game.Click(Row(game, WeakPoints).Control("+10"));
        game.Until(() => Row(game, WeakPoints).costItemCnt == 30);
        game.Look("training-material");

        // The next level costs 30 iron. Taking 29 away leaves the stock short of that.
        game.Account.TryPayItem(Iron, 29);
        game.Click(Row(game, WeakPoints).Control("+1"));
        game.UntilShown(Text("NotEnoughMat"));
        game.Client.SendGoldSkillLvUp(Prospecting, 1);
        game.AssertRecordsAgree();
        // Prospecting was requested without its book, so it must not appear in the record at all.
        Assert.Equal(new() { [WeakPoints] = 10 }, game.Account.Record.CurrentSkillSet.StatSkills);
    }

    static UI_StatSkillContext Row(Playthrough game, int code) => game.All<UI_StatSkillContext>().Single(row => row.skillCode == code);

    static double Attack(Playthrough game) => game.Find<UI_SkillPanel>().statBuilder.HeroProps.Get("Atk");
}
