/*
 * Tests the list of skill sets: adding, deleting, switching, renaming and stepping back through
 * the screens. A set is known by its code, which starts at 0 and may leave gaps after a deletion.
 * Refusals are checked by calling the screen's methods or the client directly where the button is
 * hidden or would not allow the request.
 */
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.SkillScreens;

namespace Cinderdeep.Tests;

public sealed class SkillSetTests
{
    [Fact]
    public void SetsAreAddedUpToFiveAndAnyButTheOneInUseCanBeDeleted()
    {
        using var game = InVillage();
        game.OpenMenu(Text("MenuSkillSets"));
        game.Look("sets-one");
        var list = game.Find<UI_SkillSetListContext>();
        // Two calls with no step between them act as a double click, and must add one set, not
        // two.
        list.NewSkillSet();
        list.NewSkillSet();
        game.AssertRecordsAgree();
        Assert.Equal(2, game.User.SkillSet.Count);

        for (var count = 3; count <= 5; count++)
        {
            game.Click(Text("AddSkillSet"));
            game.UntilShown(Text("SkillSetCountStat", count, 5));
        }
        // The count stands at 5 of 5, so this click must bring the refusal.
        game.Click(Text("AddSkillSet"));
        game.UntilShown(Text("NoMoreNewSkillSet"));

        game.Click(Row(game, 2).Control(Text("DeleteSkillSet")));
        game.Look("sets-delete");
        game.Click(list.deleteConfirmPopup.Control(Text("DeleteSkillSet")));
        game.UntilShown(Text("SkillSetCountStat", 4, 5));
        // Set 0 is in use and stays, although the request is sent without any button. Set 2,
        // deleted above, is the one code missing from the list.
        game.Client.SendDeleteSkillSet(0);
        game.AssertRecordsAgree();
        Assert.Equal([0, 1, 3, 4], list.SkillSetCodes);
        Assert.False(game.Shows(Text("DeleteSkillSetTitle")));

        game.Click(Text("AddSkillSet"));
        // With code 2 free again, the new name carries 3 although five sets exist: the number
        // follows the gap, not the count.
        game.UntilShown(Text("NewSkillSetName", 3));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ChangingSetsChangesTheHeroAndHasToCoolDown()
    {
        using var game = HeroOf(level: 60, grades: 12, account =>
        {
            account.Learn((101, 7), (102, 2), (103, 1), (106, 3), (108, 1), (112, 1), (113, 2), (114, 1), (118, 1));
            // Each stat skill gets a level of its own, 10 plus its code, so a mixed-up row would
            // be noticed. Code 1 stands at 11, which the detail view has to show later.
            foreach (var code in (int[])[1, 2, 3, 4, 11, 12, 13, 14, 15, 21, 22, 23])
                account.Record.CurrentSkillSet.StatSkills[code] = 10 + code;
            account.Record.SkillSet[1] = VxNet2.SkillSet.Added("견습생");
        });
        game.OpenMenu(Text("MenuSkillSets"));
        game.Look("sets-full");
        Assert.Equal(("기본 세트 (사용 중)", "견습생"), (Row(game, 0).titleStr, Row(game, 1).titleStr));

        game.Click(Row(game, 1).Control(Text("Details")));
        game.Look("set-empty");
        game.Click(Text("UseSkillSet"));
        // The pattern accepts an absent slot as well as one with skill code 0; both count as
        // empty.
        game.Until(() => game.User.SkillSetIdx == 1 && game.User.CasterInfos.All(slot => slot is not { skillCode: not 0 }));

        // The set that is not in use shows its own levels and points, not the hero's.
        game.Press(Key.Escape);
        game.Click(Row(game, 0).Control(Text("Details")));
        game.Look("set-cooling");
        // The attribute total of 9 is 7 from skill 101 and 1 each from 108 and 114. The set in use
        // has none of these, so the values can come from the viewed set alone.
        Assert.All((string[])["Lv.7 회전 베기", "폭풍 9 [", "Lv.11 힘", "교체까지 0:09"], text => Assert.True(game.Shows(text), text));
        // Sent while the set still cools down, when its button is hidden, so the refusal itself is
        // tested.
        game.Find<UI_SkillSetList>().detailSkillSetContext.SendSelectSkillSet();
        game.UntilShown(Text("SkillSetCoolTimeLeft"));
        Assert.False(game.Shows(Text("UseSkillSet")));

        game.UntilShown(Text("UseSkillSet"), 10);
        game.Click(Text("UseSkillSet"));
        game.Until(() => game.User.SkillSetIdx == 0 && game.User.CasterInfos[0]?.skillCode == 101);

        // Just sets 0 and 1 exist here, so choosing 4 has to be answered with a message.
        game.Find<UI_SkillSetList>().detailSkillSetContext.SetData(4);
        game.Find<UI_SkillSetList>().detailSkillSetContext.SendSelectSkillSet();
        game.UntilShown(Text("NotExistSkillSet"));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ANameIsShownAsTypedAndTheBackKeyGoesOneStepAtATime()
    {
        using var game = InVillage();
        game.OpenMenu(Text("MenuSkillSets"));
        var screen = game.Find<UI_SkillSetList>();
        game.Click(Text("Details"));
        // Three spaces are no name, so the old one is kept. Braces and a tag must come through as
        // plain characters, neither filled in as a format nor read as markup.
        foreach (var (typed, kept) in ((string, string)[])[("   ", "기본 세트"), ("{0} 보스용 <b>", "{0} 보스용 <b>")])
        {
            game.Click(Text("RenameSkillSet"));
            screen.nameInputField.Text = "";
            game.Type(typed);
            game.Look("set-rename");
            game.Click(Text("Confirm"));
            game.Until(() => screen.state == UI_SkillSetList.State.SkillSetDetail);
            Assert.Contains(kept, game.Texts);
        }
        game.AssertRecordsAgree();

        // Cancel returns to the details, and the close button then leads to the list, where the
        // name carries the mark of the set in use.
        game.Click(Text("RenameSkillSet"));
        game.Click(Text("Cancel"));
        game.Click(screen.Transform.Find("Frame/Header/Close")!.Object);
        game.UntilShown("{0} 보스용 <b> (사용 중)");

        game.Click(Text("Details"));
        game.Press(Key.Escape);
        Assert.True(game.Shows(Text("AddSkillSet")));
    }

    /// <summary>
    /// Single makes the test fail at once if the row is missing or listed twice.
    /// </summary>
    static UI_SkillSetContext Row(Playthrough game, int index) =>
        game.All<UI_SkillSetCell>().Single(cell => cell.idx == index).skillSetContext;
}
