/*
 * Checks rules that the shipped item, option, shop and skill tables must keep so that code relying
 * on them works. The tables, the settings and Evaluate, which computes a property set at a given
 * level, come from ShippedTables, which also fails a test when an error is logged. A failure here
 * usually means that table data was edited, not that code broke.
 */
using Data;

namespace Cinderdeep.Tests;

public class ItemTableTests : ShippedTables
{
    [Fact]
    public void TheChancesOfEveryRollAddUpToOne()
    {
        var draws = Tables.ItemGotchaRates;
        Assert.Equal(Enumerable.Range(10001, 17), draws.Select(row => row.code));
        // The rows must have equally many rates, or indexing by level below would run past the end
        // of a shorter one.
        int levels = Assert.Single(draws.Select(row => row.rate.Count).Distinct());
        // The tables are laid out differently. ItemGotchaRates has one draw per column, so it is
        // summed across rows for each level; ItemDropRate and ProbabilityReward have one draw per
        // code; the whole of EqOption is a single draw.
        IEnumerable<float>[] rolls =
        [
            .. Enumerable.Range(0, levels).Select(level => draws.Select(row => row.rate[level])),
            .. Tables.ItemDropRate.GroupBy(row => row.code, row => row.rate),
            .. Tables.ProbabilityReward.GroupBy(row => row.code, row => row.rate),
            Tables.EqOption.Select(row => row.rate),
        ];
        Assert.All(rolls, rates => Assert.Equal(1, rates.Sum(), 1e-5));
    }

    [Fact]
    public void TheItemsThatScreensNameByCodeAreOfTheKindTheyExpect()
    {
        // These codes must exist as well as match, since a missing one throws at the dictionary
        // lookup.
        int[] materials = [14001, 14002, 14003, 14004, 14201, 20002, 20101, 20201, 20202, (int)Settings.Get("RaidMaterialCode")];
        Assert.All(materials, code => Assert.Equal(Item.ItemType.Material, Tables.itemDic[code].itemType));
        Assert.All([18001, 18101], code => Assert.Equal(Item.ItemType.Book, Tables.itemDic[code].itemType));
        Assert.Equal(Item.ItemType.CraftItem, Tables.itemDic[21001].itemType);
        Assert.Contains(Tables.NpcShop, product => Tables.IsMineWeapon(product.itemCode));
    }

    [Fact]
    public void TheCodeAfterALevelledItemIsItsNextGradeOrNothing()
    {
        foreach (var item in Tables.Item.Where(item => item.itemType is Item.ItemType.Equipment or Item.ItemType.Book))
        {
            var next = Tables.itemDic.GetValueOrDefault(item.code + 1);
            // The code after an item may be taken exactly when it lies between 10000 and 14000 and
            // its grade is below 17. Grade 16 must thus be followed by the same part at grade 17,
            // while the code after grade 17 has to stay free, even of unrelated items.
            Assert.Equal(item.code is > 10000 and < 14000 && item.grade < 17, next != null);
            if (next != null) Assert.Equal((item.EquipPart, item.grade + 1), (next.EquipPart, next.grade));
        }
    }

    [Fact]
    public void EveryStatOfWornEquipmentIsVisibleSinceOnlyThoseReachTheHero()
    {
        // Collects the sets that equipment and its options refer to; other rows of EquipmentProp
        // may hold stats that are not visible.
        var sets = Tables.Item.Where(item => item.itemType == Item.ItemType.Equipment).Select(item => item.propCode)
            .Concat(Tables.EqOption.Select(option => option.propCode)).ToHashSet();
        var stats = Tables.EquipmentProp.Where(row => sets.Contains(row.code)).SelectMany(row => row.Symboms);
        Assert.All(stats, stat => Assert.True(Tables.IsShowAndVisibleStat(stat), stat));
    }

    [Fact]
    public void EveryHeroSkillHasAnItemAndAnAttributeAndADescriptionThatShowsItsTrueNumbers()
    {
        foreach (var skill in Tables.Skills.Where(skill => skill.hostPropCode != 0))
        {
            Assert.Contains(skill.howToGetCode, Tables.itemDic);
            Assert.NotEmpty(skill.attrs);
            // A skill is passive exactly when its cooldown is 0, and a set that lacks CoolTime
            // reads as 0 too.
            Assert.Equal(skill.isPassive, Evaluate(Tables.SkillProp, skill.skPropCode).Get("CoolTime") == 0);
            Assert.InRange(skill.DescParams.Count, 1, 3);
            // Counting opening braces ties the text to the parameter list: a description with two
            // placeholders needs two entries in DescParams.
            Assert.Equal(skill.DescParams.Count, skill.Desc.Text().Count('{'));
            for (int level = 1; level <= Settings.Get("MaxSkillLv"); level++)
            {
                // A passive skill describes what it gives its host, an active one its own set, so
                // the numbers come from different codes.
                var bag = Evaluate(Tables.SkillProp, skill.isPassive ? skill.hostPropCode : skill.skPropCode, level);
                foreach (string name in skill.DescParams)
                {
                    // The skill view rounds a rate down in single precision, so 0.53 would read as 52.
                    float value = (float)bag.Get(name) * (name.Contains("Rate") ? 100 : 1);
                    // Rounding down must agree with rounding to nearest: 52.99 fails with 52
                    // against 53, whereas 12.3 passes because both give 12.
                    Assert.True(value > 0 && MathF.Floor(value) == MathF.Round(value), $"{name} of {skill.code} at {level}: {value}");
                }
            }
        }
    }
}
