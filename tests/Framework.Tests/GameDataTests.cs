/*
 * Feeds small hand-made tables to GameData and checks what Init derives from them: indexes, skill
 * attributes, option texts, map rewards and base-set order. Most tests build a GameData literal,
 * pass it through Initialised, and then read the dictionaries and the row fields that were filled
 * in. Str and EtcStr are static, so the test that needs display names loads them before the
 * tables. Two tests capture the log, because bad rows are reported there instead of being thrown.
 */
using Data;
using Vx.Data;
using Vx.Graph;

namespace Cinderdeep.Tests;

public sealed class GameDataTests
{
    [Fact]
    public void InitIndexesRowsAndMarksRewardSkills()
    {
        var data = Initialised(new()
        {
            FxVisual = [new() { code = 5, path = "first" }, new() { code = 5, path = "last" }],
            Skills = [new() { code = 9 }],
            Item = [new() { code = 1, rewardSkillCode = 9 }, new() { code = 2, rewardSkillCode = 9, jobType = JobType.Mine }],
            StageRewards = [new() { rType = [HasReward.RewardType.Gem, HasReward.RewardType.Item], rCode = [0, 2], rAmount = [10, 3] }],
            SettingExpression = [new() { code = "Cost", expression = "Level * 2" }],
        });
        // Initialised has already run Init once, so this is a second pass over the same tables.
        // The expectations below must survive it; a pass that appended to Rewards would list four
        // of them instead of two.
        data.Init();
        data.SettingExpressionDic["Cost"].SetParam("Level", 4);

        // Where codes collide the later row wins: path "last" for effect 5, and item 2 as the way
        // to get skill 9, which item 1 rewards too. The expression gives 4 * 2 = 8.
        Assert.Equal(("last", 2, 8), (data.FxVisualDic[5].path, data.Skills[0].howToGetCode, data.SettingExpression[0].GetVal()));
        // Item 3 does not exist, and asking about it must give false rather than throw.
        Assert.Equal([false, true, false], [data.IsMineWeapon(1), data.IsMineWeapon(2), data.IsMineWeapon(3)]);
        // rType, rCode and rAmount are parallel lists joined by index, so the second entries make
        // one reward of code 2 and amount 3.
        Assert.Equal([(0, 10), (2, 3)], data.StageRewards[0].Rewards.Select(reward => (reward.rewardCode, reward.rewardVal)));
        // Item codes must be unique: a duplicate throws, unlike the duplicate FxVisual code above,
        // where the last row replaces the first.
        Assert.Throws<ArgumentException>(() => Initialised(new() { Item = [new() { code = 1 }, new() { code = 1 }] }));
    }

    [Fact]
    public void ASkillListsTheAttributesThatItsHostSetNames()
    {
        var data = Initialised(new()
        {
            AttrInfo = [new() { attr = "FireAttr" }, new() { attr = "IceAttr" }, new() { attr = "WindAttr" }],
            SkillProp = [Row(1, "IceAttr = Level + Host.IceAttr + Host.WindAttr", "FireAttr = 1", "UnknownAttr = 1")],
            Skills = [new() { code = 1, hostPropCode = 1 }, new() { code = 2 }],
        });
        // The order is that of the formulas, not of AttrInfo, where FireAttr stands first.
        // WindAttr is left out because it is merely read on the right-hand side, and UnknownAttr
        // because AttrInfo has no row for it.
        Assert.Equal(["IceAttr", "FireAttr"], data.Skills[0].attrs.Select(attr => attr.attr));
        Assert.Empty(data.Skills[1].attrs);
    }

    [Fact]
    public void AnOptionDescribesItsVisibleValues()
    {
        EtcStr.SetEtcStrs([new() { code = "Atk", kor = "공격력" }]);
        Str.SetStrs([new() { code = 1, kindCode = 5, kor = "불꽃" }]);
        var data = Initialised(new()
        {
            AttrInfo = [new() { code = 1, attr = "FireAttr" }],
            VisiblePropName =
            [
                new() { name = "FireAttr", type = VisiblePropName.PropType.Percent }, new() { name = "Atk" }, new() { name = "Def" },
                new() { name = "Cost", type = VisiblePropName.PropType.ExpCost },
            ],
            EquipmentProp = [Row(1, "Atk = 10.9", "Def = 0", "Cost = 3", "Hidden = 1", "FireAttr = 0.125")],
            EqOption = [new() { code = 4, propCode = 1, grade = 7 }, new() { code = 5 }],
        });
        // Lines follow the formula order of the property row. 10.9 is cut to 10 and 0.125 becomes
        // 12.5%, while Def drops out for being zero, Cost for its ExpCost type and Hidden for
        // having no VisiblePropName row. FireAttr has no EtcStr entry; its name comes from Str
        // through the AttrInfo code.
        Assert.Equal("<color=yellow>공격력: 10\n불꽃: 12.5%\n</color>", data.GetEqOpt(4).optDesc);
        Assert.Equal("<color=white></color>", data.GetEqOpt(5).optDesc);
    }

    [Fact]
    public void HuntingMapsTakeTheirRewardsFromTheFirstMonsterAndBadRowsAreSkipped()
    {
        // The capture must start before Init runs, since that is when the broken formula and the
        // incomplete map are logged.
        using var log = new LogCapture();
        var data = Initialised(new()
        {
            MobProp = [Row(3, "no formula", "RewardExp = Level * 1.5", "RewardGoldMax = RewardExp * 2")],
            Mob = [new() { code = 8, propCode = 3 }],
            MapInfo =
            [
                new() { code = 1, type = MapInfo.Type.Hunting, rewardExp = 1 },
                new() { code = 2, type = MapInfo.Type.Hunting, mobCodes = [8, 9], levels = [5, 6] },
                new() { code = 3, type = MapInfo.Type.Tower, mobCodes = [8], levels = [5], rewardExp = 2 },
            ],
        });
        // Map 2 takes monster 8 at level 5: 5 * 1.5 = 7.5 is stored as 7, yet the gold is 15
        // because it is worked out from the unrounded 7.5. Map 1 loses its preset 1 for want of a
        // monster, and the Tower map keeps its own 2. Monster 9 has no row, which goes unreported.
        Assert.Equal([(1, 0), (7, 15), (2, 0)], data.MapInfo.Select(map => (map.rewardExp, map.rewardGoldMax)));
        Assert.Equal(["Prop Error 3 no formula", "Hunting map 1 has no first monster and level"], log.TakeErrors());
    }

    [Fact]
    public void BaseSetsApplyFirstAndACycleAmongThemIsCut()
    {
        var data = Initialised(new() { SkillProp = [Row(3, "C = 1"), Row(1, "A = 1"), Row(2, "B = 1"), Row(3, "D = 1")] });
        data.SkillProp[0].baseProp = [2, 1];
        data.SkillProp[2].baseProp = [1, 99];
        using var log = new LogCapture();
        var bag = new PropertiesData();
        bag.ApplyProps(data, 1, 3, data.SkillProp);
        // Set 3 pulls in 2, which pulls in 1 first, giving A, B and then both rows of 3. Set 1 is
        // reached twice but applied once, and the unknown base 99 is passed over without an error.
        Assert.Equal(["A", "B", "C", "D"], bag.GetKeys());
        Assert.Empty(log.TakeErrors());

        // This closes the ring 3, 2, 1, 3. The second run uses the same source number 1, so the
        // values stay at 1 instead of doubling.
        data.SkillProp[1].baseProp = [3];
        bag.ApplyProps(data, 1, 3, data.SkillProp);
        Assert.Contains("Base set cycle through 3", log.TakeErrors());
        Assert.Equal([1, 1, 1, 1], bag.properties.Values);
    }

    [Theory]
    [InlineData("Crit_rate", 0.5, "50.00%")]
    [InlineData("Speed_float", 1234.5, "1,234.50")]
    [InlineData("Atk", 1234.4, "1,234")]
    [InlineData("Atk", 0, "0")]
    public void ValuesAreWrittenByTheirNamesSuffix(string name, double value, string expected) =>
        Assert.Equal(expected, GameData.PropValToStr(name, value));

    [Fact]
    public void ASerialisedGraphNamesItsNodesByNumber()
    {
        var nodes = Enumerable.Range(0, 3).Select(_ => new Node<NodeData, LinkData> { id = 9, data = new AI_NodeData() }).ToList();
        var graph = new SerializedData<AI_NodeData, AI_LinkData>(nodes,
            [new() { from = nodes[2], to = nodes[0], data = new AI_LinkData() }]);
        // The ids are positions counted from 1 and replace the 9 that the nodes were given. Links
        // follow the node objects, so the third and the first node become 3 and 1.
        Assert.Equal([1, 2, 3], graph.nodes.Select(node => node.id));
        Assert.Equal((3, 1), (graph.links[0].from, graph.links[0].to));
    }

    static Props Row(int code, params string[] formulas) => new() { code = code, f = [.. formulas] };

    static GameData Initialised(GameData data)
    {
        data.Init();
        return data;
    }
}
