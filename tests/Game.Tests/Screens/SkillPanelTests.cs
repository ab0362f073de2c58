/*
 * Tests the skill tab: its lock, the offer from which skills are learned, the attribute rows with
 * their popup, and the skill descriptions. Heroes are arranged on the server's account, the screen
 * is worked by clicks, and the client's state is compared with the server's through
 * AssertRecordsAgree. Some requests are also sent directly, past the buttons, to check that they
 * are refused.
 */
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.SkillScreens;

namespace Cinderdeep.Tests;

public sealed class SkillPanelTests
{
    [Fact]
    public void TheScreenIsLockedUntilFiveItemsAreOwnedAndAFullSetRaisesTheCap()
    {
        using var game = InVillage();
        game.OpenMenu(Text("MenuSkills"));
        game.Look("skills-locked");
        Assert.True(game.Shows(Text("SkillsLockedTitle")));
        Assert.Empty(game.All<UI_StatSkillContext>());

        // The first pass mixes 10001 with three items of another set and keeps the cap at 60. The
        // second adds 13004, which completes the set and raises the cap by 5.
        foreach (var (item, cap) in ((int, string)[])[(10001, "1/60"), (13004, "1/65")])
        {
            game.Press(Key.Escape);
            game.Arrange(account => Array.ForEach([10004, 11004, 12004, item], code => account.GiveItem(code, 1)));
            // Taken out of the client's copy before each opening, so if 115 is there afterwards it
            // was put back by what follows. Just the pass with the full set expects that.
            game.User.HasSkills.Remove(115);
            game.OpenSkills("TabSkills");
            game.UntilShown(cap);
            Assert.Equal(item == 13004, game.User.HasSkills.ContainsKey(115));
        }
        game.UntilShown(Text("SkillPointGetLv", 3));
        game.Look("skills-empty");

        // The hunt goes on behind the window.
        game.Account.Player!.GainExp(45);
        // 45 experience lifts the skill level from 1 to 3 while the window stays open, so the
        // panel has to refresh without being opened again.
        game.UntilShown("3/65");
        game.UntilShown(Text("LearnNewSkill"));
    }

    [Fact]
    public void ASkillIsLearnedFromAnOfferThatStandsUntilThenAndIsRefreshedForExperience()
    {
        // One point of experience pays for exactly one refresh, so the second one below must fail.
        using var game = HeroOf(level: 6, arrange: account => account.Record.CurrentSkillSet.Exp = 1);
        var set = game.User.CurrentSkillSet;
        game.OpenSkills("TabSkills");
        game.Click(Text("LearnNewSkill"));
        game.UntilShown(Text("SkillOfferTitle"));
        game.Look("skills-offer");
        // The offer holds each owned skill once and one 0. Both sides are sorted because the order
        // of the cards does not matter.
        Assert.Equal(game.User.HasSkills.Keys.Append(0).Order(), set.CanGetSkills.Order());

        game.Click(Text("ReflashTxt", 1));
        game.Until(() => set.Exp == 0);
        // Copied, because the same offer must still stand after a refused refresh, after closing
        // the window and after asking the server again.
        var offer = set.CanGetSkills.ToList();
        game.Click(Text("ReflashTxt", 1));
        game.UntilShown(Text("NotEnoughExpToReflash"));
        game.Press(Key.Escape);
        game.Until(() => game.Shows(Text("LearnNewSkill")) && !game.Shows(Text("SkillOfferTitle")));
        game.Press(Key.Escape);
        game.Client.SendRequestCanGetSkillList();
        game.AssertRecordsAgree();
        Assert.Equal(offer, set.CanGetSkills);

        game.OpenSkills("TabSkills");
        // Both passes need 101 among the cards. Each level learned adds one to the attribute total
        // in the row, so it reads 1 and then 2.
        foreach (var level in (int[])[1, 2])
        {
            game.Click(Text("LearnNewSkill"));
            game.UntilShown(Text("SkillOfferTitle"));
            game.Step(2);
            var card = game.All<UI_SkillContext>().Single(view => view.skill?.code == 101);
            Assert.Equal($"Lv.{level} 회전 베기", card.lvAndName);
            game.Click(card.Control(Text("LearnSkill")));
            game.UntilShown($"폭풍 {level} [2/6/12]");
            game.Look($"skills-learned-{level}");
        }
        // Two levels use up the points of a level 6 hero, so the button for learning must be gone.
        Assert.Equal((false, 2), (game.Shows(Text("LearnNewSkill")), set.Skills[101].Lv));
        game.Until(() => game.User.CasterInfos[0]?.skillCode == 101);

        var auto = game.Find<UI_SkillContext>().isAutoTxt!;
        game.Click(auto);
        game.Until(() => auto.Text == Text("AutoOff"));
        // With the button gone, the request is made by calling the handler itself, and below by
        // sending a choice of 0. Neither may change the two points spent.
        game.Find<UI_SkillContext>().NewSkillRequest();
        game.UntilShown(Text("NotEnoughSkillPoint"));
        game.Client.SendelectToGetSkill(0);
        game.AssertRecordsAgree();
        Assert.Equal((2, false), (set.SpentSkillPoints(), set.Skills[101].IsAutoOn));
    }

    [Fact]
    public void AFullBarOrAMasteredSkillIsLeftOutOfTheOffer()
    {
        // Six learned codes from 101 to 112 fill the bar. 113 and 118 evidently take no slot,
        // since 114 to 117 are still offered below though they are not learned.
        using var game = HeroOf(level: 145, grades: 17, account =>
            account.Learn((101, 10), (102, 10), (105, 4), (108, 3), (111, 2), (112, 6), (113, 10), (118, 1)));
        game.OpenSkills("TabSkills");
        game.Look("skills-full");
        game.Click(Text("LearnNewSkill"));
        game.UntilShown(Text("SkillOfferTitle"));
        game.Look("skills-offer-full");

        // Enough experience for all twelve refreshes, which would otherwise stop at the first one
        // that cannot be paid.
        game.Arrange(account => account.Record.CurrentSkillSet.Exp = 100_000_000);
        HashSet<int> seen = [];
        for (var i = 0; i < 12; i++)
        {
            game.Click(game.Find<UI_SkillPanel>().reflashTxt);
            game.Step(2);
            seen.UnionWith(game.User.CurrentSkillSet.CanGetSkills);
        }
        // 101, 102 and 113 are missing because they stand at level 10; 103, 104, 106, 107, 109 and
        // 110 because the bar has no room for them. The match is exact, so 0 may not turn up in
        // any of the twelve offers either.
        Assert.Equal([105, 108, 111, 112, 114, 115, 116, 117, 118], seen.Order());
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AnAttributeShowsItsStepsAndTheSkillsThatCarryIt()
    {
        using var game = HeroOf(level: 21, arrange: account => account.Learn((101, 7)));
        game.OpenSkills("TabSkills");
        var row = game.Find<UI_AttrCell>();
        // A total of 7 has passed the steps 2 and 6 but not 12. The highest step reached is white
        // and the others grey, and its effect alone is listed in the row.
        Assert.Equal(
            "폭풍 7 [<color='grey'>2/</color><color='white'>6/</color><color='grey'>12</color>]\n돌풍: 공격 속도 +20.0%", row.attrDesc.Text);

        game.Click(row.Transform.Find("info")!.Object);
        var popup = game.Find<UI_AttrDetailPopup>();
        Assert.EndsWith(
            "]\n<color='grey'>산들바람: 공격 속도 +5.0%</color>\n돌풍: 공격 속도 +20.0%\n<color='grey'>태풍: 공격 속도 +45.0%</color>",
            popup.attrDetailTxt.Text);
        var cells = game.All<UI_AttrSkillCell>().ToList();
        // All skills with the attribute are listed, but just the learned one, 101, has its icon in
        // full white.
        Assert.Equal([(101, true), (108, false), (111, false), (114, false)],
            cells.Select(cell => (cell.skill.code, cell.skillIcon.Color == Color.White)));
        game.Look("attribute");
        // This cell is 108, which is not learned; its description must open all the same.
        game.Click(cells[1]);
        game.UntilShown("주문력의 350%만큼 피해를 주고 2초 동안");
        game.Look("attribute-skill");

        // One Escape closes the popup alone and leaves the panel below it running.
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows(Text("AttrDetailTitle")), game.Find<UI_SkillPanel>().IsRunning));
    }

    [Fact]
    public void EverySkillIsDescribedWholeAndAReusedViewKeepsNothingOfTheLast()
    {
        using var game = HeroOf(level: 3, arrange: account => account.Learn((101, 1)));
        game.OpenSkills("TabSkills");
        var (view, skills) = (game.Find<UI_SkillContext>(), Service<GameData>().Skills);
        // One view is given each skill in turn, so text or a second attribute left from the skill
        // before would show up in these checks.
        foreach (var skill in skills.Where(skill => skill.hostPropCode != 0))
        {
            view.SetData(skill);
            game.Step();
            Assert.Empty(game.Clipped());
            // Matches a brace or bracket left by an unfilled placeholder, and a value of plain 0
            // inside a colour tag.
            Assert.DoesNotMatch(@"[{\[]|> 0<", view.desc + view.howToGet);
            Assert.Equal((skill.isPassive, skill.attrs.Count == 2), (view.cooltimeDesc == "", view.HasAttr2));
        }

        // Without colours in the table, the parameter must fall back to white instead of failing.
        skills[0].DescParamsColor.Clear();
        view.SetData(skills[0]);
        Assert.Contains("<color='#ffffff'> 175</color>", view.desc);
        Assert.EndsWith(Text("UsingAtk"), view.desc);
    }
}
