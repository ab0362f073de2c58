/*
 * Checks that the shipped tables add up to a game that can be progressed through: levels, stages,
 * shop prices, the first fight and the tutorial. Tests combine several tables and compute monsters
 * and the bare hero with the helpers of ShippedTables. The last test plays the tutorial through on
 * paper, keeping a purse and the last cleared stage from goal to goal, so the order of the goals
 * matters there.
 */
using Data;

namespace Cinderdeep.Tests;

public class ProgressTableTests : ShippedTables
{
    /// <summary>
    /// The bound is strict: if MaxStatLv were 100, the table would need at least 186 rows.
    /// </summary>
    [Fact]
    public void TheLevelTableReachesPastTheCapOfAHeroWithEveryFullSet() =>
        Assert.True(Tables.LvUpExp.Count > BareHero.Get("MaxStatLv") + 5 * 17);

    [Fact]
    public void EachChapterHasSixtyRewardedStagesOfEverStrongerMonsters()
    {
        var stages = Tables.MapInfo.Where(map => map.type == MapInfo.Type.Stage)
            .SelectMany(map => Enumerable.Range(1, 60), (map, stage) => (
                Spawn: Tables.MobSpawnInfo.Single(row => row.code == map.code && row.level == stage),
                Reward: Tables.StageRewards.Single(row => row.chapter == map.chapter && row.stage == stage)))
            .ToList();

        // The first argument goes up by one per stage and runs on across chapters, so stage 1 of
        // the second chapter has 61. The 120 fixes the number of chapters at two.
        Assert.Equal(Enumerable.Range(1, 120), stages.Select(stage => (int)stage.Spawn.args[0]));
        Assert.All(stages, stage => Assert.NotEmpty(stage.Reward.Rewards));
        // Treasure level L takes the life of its box from stage 30 L - 21.
        Assert.All([9, 39, 69, 99], number => Assert.True(stages[number - 1].Spawn.args[1] > 0));
    }

    [Fact]
    public void GoldAloneBuysNoVaultKeyThatTheRichestBoxWouldPayBack()
    {
        const int Key = 20002, Box = 5002, RichestLevel = 99;
        var boxGold = Monster(Box, RichestLevel).Get("RewardGoldMax");
        // An offer breaks the rule when it sells the key for gold alone and below what the box can
        // pay. A price equal to the box gold passes, as does a cheaper offer that also costs
        // items.
        Assert.DoesNotContain(Tables.NpcShop, row => row.itemCode == Key && row.costItemCount.Sum() == 0 && row.goldPrice < boxGold);
    }

    [Fact]
    public void ABareHeroFellsTheFirstMonsterInThreeHitsAndOutlastsSeveral()
    {
        var meadow = Map(101);
        var monster = Monster(meadow.mobCodes[0], meadow.levels[0]);
        var damage = Tables.SettingExpressionDic["Damage"];
        damage.SetParam("Power", BareHero.Get("Atk"));
        // Damage is cut to a whole number before dividing, and a started hit counts in full: 25
        // life against 10.9 damage is 25 / 10 = 2.5, so three hits.
        Assert.InRange(Math.Ceiling(monster.Get("MaxHP") / (int)damage.GetVal()), 2, 3);
        Assert.InRange(BareHero.Get("MaxHP") / monster.Get("Atk"), 10, 30);
        // The first level must be within reach of three kills on this map.
        Assert.InRange(Tables.LvUpExp[0].exp, 1, 3 * meadow.rewardExp);
    }

    [Fact]
    public void TheTutorialUsesEveryGoalAndOpensAsTheYardExpects()
    {
        var goals = Tables.Tutorials;
        Assert.Equal(Enum.GetValues<Tutorial.Kind>(), goals.Select(goal => goal.kind).Distinct().Order());
        // Goals of other kinds turn into 0 here, which is why the range below starts at 0 and why
        // the fourth of the opening goals reads 0.
        var custom = goals.Select(goal => goal.kind == Tutorial.Kind.custom ? goal.val : 0).ToList();
        Assert.Equal(Enumerable.Range(0, 15), custom.Distinct().Order());
        Assert.Equal([1, 2, 3, 0, 4, 5], custom[..6]);
    }

    [Fact]
    public void EarlierGoalsPayForEveryGoalOfTheTutorial()
    {
        var settings = Settings;
        var trained = new Dictionary<int, int>();
        // Gold and gems have no item code, so they take negative keys that cannot clash with the
        // positive item codes in the purse.
        const int Gold = -1, Gem = -2, Silver = 20101, Stones = 20201;
        var purse = new Dictionary<int, double>();
        int cleared = 0;

        foreach (var goal in Tables.Tutorials)
        {
            switch (goal.kind, goal.val)
            {
                case (Tutorial.Kind.useGotcha, _):
                    Gain(Gem, -50 * goal.val2);
                    break;
                case (Tutorial.Kind.useStat, var code):
                    // Pays for the levels not yet trained: going from 2 to 4 at a CostMultiple of
                    // 10 costs 30 + 40 = 70.
                    for (int level = trained.GetValueOrDefault(code) + 1; level <= goal.val2; level++)
                        Gain(Gold, -Tables.statSkillDic[code].CostMultiple * level);
                    trained[code] = goal.val2;
                    break;
                case (Tutorial.Kind.stage, var chapter):
                    var won = Tables.StageRewards.Where(row => row.chapter == chapter && row.stage > cleared && row.stage <= goal.val2);
                    // Gems from stages are left out of the purse, so the goals that spend gems
                    // must be covered by tutorial rewards.
                    foreach (var reward in won.SelectMany(row => row.Rewards).Where(reward => reward.rewardType != HasReward.RewardType.Gem))
                        Gain(reward.rewardType == HasReward.RewardType.Gold ? Gold : reward.rewardCode, reward.rewardVal);
                    cleared = goal.val2;
                    break;
                case (Tutorial.Kind.custom, 5 or 10):
                    // The map that this goal sends the player to must already be open at the stage
                    // cleared so far.
                    Assert.InRange(Map(goal.val == 5 ? 101 : 102).openChapterLevel, 0, cleared);
                    break;
                case (Tutorial.Kind.custom, 12):
                    Gain(Gold, -settings.Get("ItemCraftGoldCost"));
                    Gain(Silver, -settings.Get("ItemCraftMatCount"));
                    break;
                case (Tutorial.Kind.custom, 13):
                    Gain(Gold, -3 * 1000);
                    Gain(Stones, -3 * 20);
                    break;
            }
            // Checked before the goal's own reward is added, since a reward cannot pay for the
            // goal that earns it. Stage loot was added above and does count.
            Assert.All(purse, held => Assert.True(held.Value >= 0, $"Goal {goal.code} is short of {held.Key}"));
            Gain(Gem, goal.reward);
        }

        void Gain(int what, double amount) => purse[what] = purse.GetValueOrDefault(what) + amount;
    }
}
