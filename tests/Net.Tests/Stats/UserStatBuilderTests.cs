/*
 * Checks how a hero's stats are summed from base formulas, worn and owned equipment, item options,
 * stat skills, skills and attribute steps. MakeTables builds small game tables whose formulas give
 * each source a recognisable amount, and the shared user holds two skill sets, 0 and 2, with
 * different equipment. The tests run UpdateStatTxt for one set, or single Apply steps after it,
 * and read the totals through Values.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep.Tests;

public class UserStatBuilderTests
{
    const int Sword = 10001, Mail = 11001, Strength = 1, Ember = 2;

    readonly UserStatBuilder builder = new() { gameData = MakeTables() };

    readonly UserInfo user = new()
    {
        HasLevelItems = { [Sword] = new() { Level = 3, OptionCodes = [0, 1] }, [Mail] = new() { Level = 2 } },
        SkillSet =
        {
            [0] = new() { EquipInfo = { Weapon = Sword }, StatSkills = { [Strength] = 4 } },
            [2] = new() { EquipInfo = { Armor = Mail }, Skills = { [Ember] = new() { Lv = 5 } } },
        },
    };

    [Fact]
    public void BaseEquipmentOwnershipAndStatSkillsAddUp()
    {
        builder.UpdateStatTxt(user, 0);
        // The second run must give the same totals, so an update replaces the earlier shares
        // instead of adding to them.
        builder.UpdateStatTxt(user, 0);

        // 5 base, 2 for each of 4 strength, 30 for the sword worn, 3 for owning it. Only the owned share of Secret counts.
        Assert.Equal([46, 0.125, 7, 0], Values("Atk", "Crit", "Secret", "Def"));
        // Secret is missing from the text because VisiblePropName does not list it, and Def
        // because it is zero. The percent type turns 0.125 into 12.5%.
        Assert.Equal($"{EtcStr.FindStr("Atk")}: 46\n{EtcStr.FindStr("Crit")}: 12.5%\n", builder.propStatDesc);
    }

    [Fact]
    public void AnotherSetBringsItsOwnEquipmentAndSkills()
    {
        builder.UpdateStatTxt(user, 2);

        // Without strength, Atk is 5 base plus 3 for owning the sword. Its options give no Crit as
        // it is not worn here. Mail at level 2 gives 20 Def, and Ember at level 5 gives 25
        // FireAttr.
        Assert.Equal([8, 0, 20, 25], Values("Atk", "Crit", "Def", "FireAttr"));
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, 0.125)]
    [InlineData(new[] { 2, 0 }, 0.03)]
    [InlineData(new[] { 2, 1, 2 }, 0.155)]
    public void OptionsReadTheItemsLevelAndARepeatedOneCountsOnce(int[] options, double crit)
    {
        // Option 1 gives a fixed 1/8 and option 2 gives the sword's level 3 / 100; code 0 adds
        // nothing. Thus 2, 1, 2 yields 0.03 + 0.125 = 0.155.
        user.HasLevelItems[Sword].OptionCodes = [.. options];
        builder.UpdateStatTxt(user, 0);

        Assert.Equal(crit, builder.HeroProps.Get("Crit"), 1e-9);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 100, 0)]
    [InlineData(5, 200, 1)]
    [InlineData(9, 300, 1)]
    public void AttributeStepsFollowThePointsAndFeedLaterAttributes(byte skillLevel, double burn, double frost)
    {
        // FireAttr is five times the level, against steps at 10, 20 and 30. Level 5 gives 25
        // points, so two steps: Burn is 200 and IceAttr 2, which reaches the ice step and sets
        // Frost to 1.
        user.SkillSet[2].Skills[Ember].Lv = skillLevel;
        builder.UpdateStatTxt(user, 2);

        Assert.Equal([burn, frost], Values("Burn", "Frost"));
    }

    [Fact]
    public void ASingleStepReplacesItsOwnShareAndLeavesTheText()
    {
        builder.UpdateStatTxt(user, 0);
        var text = builder.propStatDesc;

        // Item 0 empties the weapon layer, which removes the sword's 30 Atk and its 0.125 Crit.
        // The next steps replace the strength share of 8 with 20 and the owned share of 3 with 4.
        builder.ApplyEquipProp(user, 0, HeroStats.WeaponLayer);
        builder.ApplyStatSkill(user, Strength, 10);
        user.HasLevelItems[Sword].Level = 4;
        builder.ApplyHasEquipFx(user, Sword);

        Assert.Equal([5 + 20 + 4, 0], Values("Atk", "Crit"));
        Assert.Equal(text, builder.propStatDesc);
    }

    [Fact]
    public void AbsentRecordsCountAsEmptyAndUnknownSkillsAreLoggedAndSkipped()
    {
        using var log = new LogCapture();
        var position = 0;
        var sparse = UserInfo_Parser.ReadFromJson(
            """{"SkillSet":{"0":{"EquipInfo":null, "StatSkills":{"99":1, "1":1}, "Skills":{"2":null, "98":{"Lv":1}}}}}""", ref position)!;

        builder.UpdateStatTxt(sparse, 0);

        Assert.Equal([7, 0], Values("Atk", "Glow"));
        // One error is for stat skill 99 and one for skill 98; the null equipment and the null
        // skill log nothing.
        Assert.Equal(2, log.TakeErrors().Length);
    }

    double[] Values(params string[] names) => [.. names.Select(builder.HeroProps.Get)];

    static GameData MakeTables()
    {
        static Props Set(int code, params string[] formulas) => new() { code = code, f = [.. formulas] };

        // The second records with an already used code, and the setting with code 1, carry 1000 so
        // that picking the wrong one shows up in the totals.
        var tables = new GameData
        {
            SettingProp = [Set(10, "Atk = 5 + Str * 2"), Set(1, "Atk = 1000")],
            Item = [new() { code = Sword, propCode = 1, hasPropCode = 2 }, new() { code = Mail, propCode = 3 }],
            EqOption = [new() { code = 1, propCode = 4 }, new() { code = 2, propCode = 5 }],
            EquipmentProp =
            [
                Set(1, "Atk = Level * 10", "Secret = 100"), Set(2, "Atk = Level", "Secret = 7"),
                Set(3, "Def = Level * 10"), Set(4, "Crit = 1 / 8"), Set(5, "Crit = Level / 100"),
            ],
            StatSkill = [new() { code = Strength, propCode = 1 }],
            Skills = [new() { code = Ember, hostPropCode = 2 }],
            AttrInfo = [new() { code = 1, attr = "FireAttr", step = [10, 20, 30] }, new() { code = 2, attr = "IceAttr", step = [2] }],
            SkillProp =
            [
                Set(1, "Str = Level"), Set(1, "Str = 1000"), Set(2, "FireAttr = Level * 5", "Glow = 1"),
                Set(5001, "Burn = Level * 100", "IceAttr = Level"), Set(5002, "Frost = Level"),
            ],
            VisiblePropName =
                [new() { name = "Atk" }, new() { name = "Def" }, new() { name = "Crit", type = VisiblePropName.PropType.Percent }],
        };
        tables.Init();
        return tables;
    }
}
