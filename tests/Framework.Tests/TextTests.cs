/*
 * Checks how texts are found and put together. EtcStr looks messages up by key, Str finds table
 * texts by code and kindCode, achievements build their names from both, and MultiLanguage numbers
 * the text fields and generates accessors for them. Str and EtcStr are static, so tests that read
 * them load their own rows first.
 */
using Data;
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class TextTests
{
    [Fact]
    public void TheFirstMessageOfAKeyIsFormattedAndAMissingOneShowsItsKey()
    {
        // In the format, doubled braces stand for literal ones, so {{{0}}} with 3 gives {3}. Of
        // two rows with the same key the first one counts.
        EtcStr.SetEtcStrs([new() { code = "Got", kor = "{{{0}}}개", eng = "{0} pieces" }, new() { code = "Got", kor = "later" }]);
        Assert.Equal(["{3}개", "[got]", "[]"], [EtcStr.FindStr("Got", 3), EtcStr.FindStr("got"), EtcStr.FindStr(null)]);
    }

    [Fact]
    public void ARowKeepsItsTextOnceFound()
    {
        var item = new Item { code = 7 };
        Str.SetStrs([new() { code = 7, kindCode = 21, kor = "설명" }]);
        // A failed lookup is not remembered: the same row finds its name as soon as the table has
        // one.
        Assert.Null(item.Name);
        Str.SetStrs([new() { code = 7, kindCode = 20, kor = "검" }, new() { code = 7, kindCode = 20, kor = "later" }]);
        Assert.Equal("검", item.Name.Text());
        Str.SetStrs([]);
        // Name was found earlier and outlives the emptied table. Desc was not read while its row
        // existed, so it is looked up now and comes out empty.
        Assert.Equal(("검", ""), (item.Name.Text(), item.Desc.Text()));
    }

    [Theory]
    [InlineData(Achievement.AchievementType.GoldStatLvUp, "<힘 Lv.5>")]
    [InlineData(Achievement.AchievementType.BossStageLv, "동굴 5층")]
    [InlineData(Achievement.AchievementType.CombinationComplete, "(불꽃 5)")]
    [InlineData(Achievement.AchievementType.SkPointSkillCnt, "5개")]
    public void AchievementsNameTheirTarget(Achievement.AchievementType type, string expected)
    {
        // Both rows share code 2 and differ in kindCode, so an achievement that looked under the
        // wrong kind would show the wrong name.
        Str.SetStrs([new() { code = 2, kindCode = 11, kor = "힘" }, new() { code = 2, kindCode = 18, kor = "동굴" }]);
        EtcStr.SetEtcStrs(
        [
            new() { code = "AcGoldStatLvUp", kor = "<{0}>" }, new() { code = "AcClearBossStage", kor = "{0} {1}층" },
            new() { code = "AcCombinationComplete", kor = "({0})" }, new() { code = "AcSkPointSkillCnt", kor = "{0}개" },
            new() { code = "FireAttr", kor = "불꽃" },
        ]);
        GameData data = new() { StatSkill = [new() { code = 2 }], MapInfo = [new() { code = 2 }] };
        // The combination case goes the long way: code 2 leads to the attribute name FireAttr,
        // which is then the key of the displayed word in EtcStr.
        data.AttrInfo.Add(new() { code = 2, attr = "FireAttr" });
        Assert.Equal(expected, new Achievement { targetType = type, targetCode = 2, val1 = 5 }.GetName(data));
    }

    [Fact]
    public void TheToolsNumberExtractAndGenerateAccessors()
    {
        // Numbers are handed out in the order of the types, so Item's name and desc get 2 and 3
        // because Mob comes first.
        MultiLanguage.FillMultiLangDic([typeof(Mob), typeof(Item)]);
        var strs = MultiLanguage.ExtractStrs(new Item { code = 7, name = "검", desc = "설명" });
        Assert.Equal([(7, 2, "검"), (7, 3, "설명")], strs.Select(str => (str.code, str.kindCode, str.kor)));
        Assert.Equal("Item_desc", MultiLanguage.GetTableAndField(3));
        Assert.Matches(@"(?s)^namespace Data.*class Item.*Desc => _Desc .*FindStr\(code, 3\)", MultiLanguage.GenerateParticalClassCode());

        using var log = new LogCapture();
        // Tutorial was not among the numbered types, so its text yields no row and one logged
        // error.
        Assert.Empty(MultiLanguage.ExtractStrs(new Tutorial { desc = "걷기" }));
        Assert.StartsWith("Data.Tutorial kindCode 걷기 e ", Assert.Single(log.TakeErrors()));
    }
}
