/*
 * Checks the path of tables, texts and graphs from JSON source to the classes the game loads. A
 * test writes source files under a temporary content folder, runs the build steps, and then either
 * reads the errors or loads the assets back through Assets. The constructor lays down a small set
 * of sources that builds without error, so a test adds only what it is about. Assets.Root is
 * static: it points at the temporary output during a test and has to be put back afterwards.
 */
using Cinderdeep.ContentBuilder;
using Data;
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class DesignStepTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor's body, so this still catches the root
    /// that was set before the test.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName, shippedAssets = Assets.Root;

    public DesignStepTests()
    {
        Assets.Root = Path.Combine(folder, "assets");
        Source("texts/common", """{"Atk": ["공격력 {0}", "Attack {0}"]}""");
        // Dps stands before the Atk it uses, so formulas need not be written in order of
        // dependence. The cycle test below builds on this row.
        Source("tables/SettingProp", """[{"code": 10, "f": ["Dps = Atk * 2", "Atk = 1"]}]""");
        Source("tables/StatSkill", """[{"code": 1, "name": ["힘", "Might"], "propCode": 1}]""");
        // A table is either one file, such as FxVisual.json, or a folder of files, as here.
        Source("tables/SkillProp/a", """[{"code": 1, "f": ["Atk = Level"]}]""");
    }

    public void Dispose()
    {
        Assets.Root = shippedAssets;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void RowsRangesAndTextsArriveInTheGame()
    {
        Source("tables/Item/b", """[{"code": -7, "name": ["물약", "Potion"], "itemType": "Potion"}]""");
        // Written after b, yet its rows come first in the result: the files of a folder are taken
        // by name.
        Source("tables/Item/a", """
            [
              // Two lines of two.
              {"for": {"line": [1, 2], "i": [1, 2]}, "code": "=line*100+i", "grade": "=i*1.25",
               "name": ["검 {i*0.1} {0}", "Sword {i} {Atk%}"]},
            ]
            """);
        // This is 2 to the power 53 plus 1, which a double cannot hold; it arrives intact only if
        // it is never read as one.
        Source("tables/LvUpExp", """[{"level": 1, "exp": 9007199254740993}]""");
        // Both ends of a range count, so [4, 4] runs once, with i = 4 and a second rate of 1/4.
        Source("tables/ItemGotchaRates", """[{"for": {"i": [4, 4]}, "code": 101, "type": "Shield", "rate": [0.5, "=1/i"]}]""");
        Assert.Empty(Build());

        var data = GameData.Load()!;
        // The first loop variable is the outer one. Grades round to the nearest whole number with
        // halves going up: 1.25 gives 1 and 2.5 gives 3, where rounding to even would give 2.
        Assert.Equal([(101, 1), (102, 3), (201, 1), (202, 3), (-7, 0)], data.Item.Select(item => ((int)item.code, item.grade)));
        var sword = data.itemDic[202];
        // Only braces that use a loop variable are worked out, so {i*0.1} becomes 0.2 while {0}
        // and {Atk%} stay for the game to fill. A missing description arrives as an empty text,
        // not as null.
        Assert.Equal(("검 0.2 {0}", "검 0.2 {0}", "Sword 2 {Atk%}", ""), (sword.name, sword.Name!.kor, sword.Name.eng, sword.Desc!.kor));
        Assert.Equal((Item.ItemType.Potion, 9007199254740993), (data.itemDic[-7].itemType, data.LvUpExp[0].exp));
        Assert.Equal([0.5f, 0.25f], data.ItemGotchaRates[0].rate);
        Assert.Equal("공격력 3", EtcStr.FindStr("Atk", 3));
    }

    [Fact]
    public void AGraphArrivesConnected()
    {
        Source("ai/a", """
            {"code": 4, "nodes": {
              "rest": {"links": [{"to": "rest"}, {"to": "fight", "condition": "2 > 1"}]},
              "fight": {"actionType": "Attack", "coolTime": 1.5}}}
            """);
        Assert.Empty(Build());

        var graph = Assert.Single(Assets.Load<AI_GraphList>(AI_GraphList.Address)!.list);
        var links = graph.firstNode.outLinks;
        // Nodes are numbered from 1 in the order of the file, and one without an actionType is
        // Idle. The first node is where the graph starts, and its links keep their order.
        Assert.Equal([(0, "1.Idle"), (1, "2.Attack")], links.Select(link => (link.data.order, $"{link.to}")));
        // A condition that holds calculates to 1.
        Assert.Equal((4, 1.5f, 1), (graph.code, links[1].to.data.coolTime, links[1].data.ConditionExpression.Calculate([], [])));
    }

    /// <summary>
    /// Each line must lead to exactly one error. The loop that gives code 1 three times is thus
    /// reported once, and two rows stand on one line where a cycle needs both. The duplicate text
    /// clashes with the one the constructor writes.
    /// </summary>
    [Theory]
    [InlineData("tables/FxVisual", """{"code": 1 "path": ""}""", "is invalid")]
    [InlineData("tables/FxVisual", """{"cod": 1}""", "no field \"cod\"")]
    [InlineData("tables/FxVisual", """{"code": 1.5}""", "not a whole number")]
    [InlineData("tables/FxVisual", """{"for": {"i": [1, 3]}, "code": 1}""", "key 1 is already used in FxVisual.json(2)")]
    [InlineData("tables/FxVisual", """{"for": {"i": [1, 3]}, "code": "=j"}""", "no loop variable")]
    [InlineData("tables/FxVisual", """{"for": {"i": [3, 1]}}""", "[first, last]")]
    [InlineData("tables/Item", """{"code": 40000}""", "range of Int16")]
    [InlineData("tables/Item", """{"itemType": "Hat"}""", "not one of Equipment")]
    [InlineData("tables/Item", """{"name": "검"}""", "English")]
    [InlineData("tables/Item", """{"code": 1}""", "no text")]
    [InlineData("tables/Item", """{"name": ["검", "Sword"], "propCode": 3}""", "3 is not in EquipmentProp")]
    [InlineData("tables/StageRewards", """{"rType": ["Gem", "Item"], "rCode": [0, 5], "rAmount": [1, 1]}""", "5 is not in Item")]
    [InlineData("tables/StageRewards", """{"rType": ["Gem"], "rCode": [0]}""", "differ in length")]
    [InlineData("tables/LvUpExp", """{"level": 2}""", "read by position")]
    [InlineData("tables/VisiblePropName", """{"name": "Def"}""", "\"Def\" is not in content/texts")]
    [InlineData("tables/SettingExpression", """{"code": "Cost", "expression": "2*-3"}""", "operand is missing")]
    [InlineData("tables/MobProp", """{"f": ["A = Abs(1)"]}""", "no function Abs")]
    [InlineData("tables/MobProp", """{"f": ["A = 2 3"]}""", "exactly one value")]
    [InlineData("tables/MobProp", """{"f": ["A = Host.Akt"]}""", "no formula sets Akt")]
    [InlineData("tables/MobProp", """{"code": 1, "baseProp": [2]}""", "2 is not in MobProp")]
    [InlineData("tables/MobProp", """{"code": 1, "baseProp": [2]}, {"code": 2, "baseProp": [1]}""", "cycle: 1 -> 2 -> 1")]
    [InlineData("tables/MobProp", """{"code": 1, "f": ["A = B"]}, {"code": 2, "baseProp": [1], "f": ["B = A"]}""", "cycle: A -> B -> A")]
    [InlineData("texts/more", """ "Atk": ["힘", "Might"] """, "already defined in common.json(1)")]
    [InlineData("texts/more", """ "Got": ["{0}개", "{count}"] """, "no valid format")]
    [InlineData("ai/a", """ "nodes": {"rest": {"links": [{"to": "sleep"}]}} """, "no node is named \"sleep\"")]
    [InlineData("ai/a", """ "nodes": {"rest": {"links": [{"to": "rest", "condition": "X = 1"}]}} """, "Wrong Expression")]
    public void AFaultIsReportedAtItsLine(string file, string line, string message)
    {
        Source(file, file.StartsWith("tables") ? $"[\n{line}\n]" : $"{{\n{line}\n}}");
        var error = Assert.Single(Build());
        Assert.Contains($"{Path.GetFileName(file)}.json(2): error", error);
        Assert.Contains(message, error);
    }

    [Theory]
    [InlineData("Item", """{"iconAtlasPath": "items", "iconPath": "oar"}""", "the icon \"items/oar\" is not in content/art")]
    [InlineData("Skills", """{"iconAtlasPath": "items"}""", "the icon \"items/\" is not in content/art")]
    public void AnIconThatDoesNotResolveIsReportedAtItsRow(string table, string row, string message)
    {
        const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><circle r="4"/></svg>""";
        Source("art/pages", """{"ui": ["items"]}""");
        Source("art/items/ore", Dot, ".svg");
        // This row's icon exists, so the single error below also shows that a good row passes.
        Source("tables/Item/good", """[{"iconAtlasPath": "items", "iconPath": "ore"}]""");
        Source($"tables/{table}/bad", $"[\n{row}\n]");
        // DesignStep is left out, so nothing but the art and the icons is judged. A row with an
        // atlas but no icon path is looked up as "items/".
        Assert.EndsWith($"bad.json(2): error CONTENT: {message}", Assert.Single(Build(new ArtStep(), new IconStep())));
    }

    [Fact]
    public void ACycleBetweenSetsThatMeetInTheHerosBagIsFound()
    {
        // Neither set has a cycle alone: the settings take Dps from Atk, and this row takes Atk
        // from Dps. Only joined do they close the loop.
        Source("tables/SkillProp/b", """[{"code": 1, "f": ["Atk = Dps"]}]""");
        Assert.Contains("cycle: Dps -> Atk -> Dps", Assert.Single(Build()));
    }

    [Fact]
    public void AMissingOrDamagedAssetIsAFailedLoad()
    {
        Assert.Empty(Build());
        var file = Path.Combine(Assets.Root, "data.asset");
        var good = File.ReadAllBytes(file);
        // Proves that the undamaged file loads, so a null further down is due to the damage.
        Assert.NotNull(Assets.Load<GameData>("data.asset"));
        Assert.Null(Assets.Load<GameData>("strs.asset"));
        Assert.Null(Assets.Load<GameData>("none.asset"));
        // Empty, one byte short, and one bit flipped in the eleventh byte. The last keeps its
        // length, so a check of the length alone would let it through.
        foreach (var bad in (byte[][])[[], good[..^1], [.. good[..10], (byte)(good[10] ^ 1), .. good[11..]]])
        {
            File.WriteAllBytes(file, bad);
            Assert.Null(Assets.Load<GameData>("data.asset"));
        }
    }

    void Source(string name, string text, string extension = ".json")
    {
        var path = Path.Combine(folder, "content", name + extension);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// A call without arguments binds to this overload and not to an empty list of steps.
    /// </summary>
    IReadOnlyList<string> Build() => Build(new DesignStep());

    /// <summary>
    /// The result of Run is dropped, because tests of faults and of successes both judge by the
    /// errors.
    /// </summary>
    IReadOnlyList<string> Build(params IContentStep[] steps)
    {
        var build = new ContentBuild(Path.Combine(folder, "content"), Assets.Root);
        build.Run(steps);
        return build.Errors;
    }
}
