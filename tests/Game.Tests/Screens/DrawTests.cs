/*
 * Plays the draw screen, where gems or a watched ad buy random equipment in lines such as weapons
 * and shields. Each test prepares the account, opens the screen from the menu, presses a draw
 * button and compares the cells with gems, owned items and progress on the server. Revealed waits
 * for the result cells and returns their codes. One draw costs 50 gems, five 250, ten 500 and
 * forty 1500.
 */
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

using Line = GameClient.EquipGotchaType;

public sealed class DrawTests
{
    [Fact]
    public void GemsBuyExactlyOneDrawAtATimeUntilTheyRunOut()
    {
        // Enough for a draw of one, then a draw of ten, with 49 left over, one gem short of
        // another.
        using var game = InVillage(account => account.Record.Gem = 50 + 500 + 49);
        game.OpenMenu(Text("MenuDraw"));
        game.Picture("draw-idle");

        game.Click(Text("DrawPieces", 1));
        // Asks for a second draw directly, while the first is under way. The single cell and the
        // 549 gems show that it was ignored.
        game.Find<UI_EquipGotcha>().GotchaIdx((int)GameClient.EquipGotcaKind.One);
        Assert.Single(Revealed(game, "draw-1"));
        Assert.Equal(549, game.User.Gem);

        game.Click(Text("FilterShield"));
        game.Click(Text("DrawPieces", 10));
        Assert.All(Revealed(game, "draw-10"), code => Assert.InRange(code, 13001, 13017));
        Assert.Contains("10/20", game.Texts);

        game.Click(Text("DrawPieces", 1));
        game.UntilShown(Text("NotEnoughGem"));
        Assert.Equal(49, game.User.Gem);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ADrawOfFortyShowsEveryPieceAndOnlyTheFinestSparkle()
    {
        // A weapon line at level 9 can give the high grades that the check on the sparkle needs.
        using var game = InVillage(account => (account.Record.Gem, account.Record.GotchaInfo[(byte)Line.Weapon].Level) = (1500, 9));
        game.OpenMenu(Text("MenuDraw"));
        game.Click(Text("DrawPieces", 40));

        var codes = Revealed(game, "draw-40");
        Assert.Equal(40, codes.Count);
        // For each code, the number of cells must equal the number the server has for the account.
        Assert.All(codes.CountBy(code => code), drawn => Assert.Equal(drawn.Value, game.Account.CountOf(drawn.Key)));
        // Both codes must occur, or the next check would not see both sides of its limit: 10013
        // must not sparkle and 10014 must.
        Assert.Superset(new HashSet<int> { 10013, 10014 }, codes.ToHashSet());
        Assert.All(game.All<UI_EquipmentGotchaResultCell>(), cell => Assert.Equal(cell.code > 10013, cell.particleObj.ActiveSelf));
        Assert.Empty(game.Clipped());
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ClosingTheScreenInTheMiddleOfADrawLosesNoSkillAndLeavesItUsable()
    {
        using var game = InVillage(account => account.Record.Gem = 1750);
        game.OpenMenu(Text("MenuDraw"));
        game.Click(Text("DrawPieces", 40));
        // Closes the screen right after the click, before the result has been shown. The draw is
        // paid for, so its pieces and the skill must still arrive.
        game.Press(Key.Escape);
        game.AssertRecordsAgree();
        Assert.True(game.User.HasSkills[101]);

        game.OpenMenu(Text("MenuDraw"));
        Assert.Contains(Text("Weapon_GotchaLv", 2), game.Texts);
        // Forty draws went to the weapon line. The first 20 filled level 1, and the other 20 count
        // towards the 80 of level 2.
        Assert.Contains("20/80", game.Texts);
        game.Click(Text("DrawPieces", 5));
        Assert.Equal(5, Revealed(game, "draw-5").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawThatCompletesASetRunsItsShowToTheEndWhateverRecordsCome(bool oneMoreInFlight)
    {
        // The other three pieces of every grade are owned, so whichever weapon comes completes a set.
        using var game = InVillage(account =>
        {
            account.Record.Gem = 100;
            foreach (var part in (int[])[11000, 12000, 13000])
                for (var grade = 1; grade <= 17; grade++) account.GiveItem(part + grade, 1);
        });
        game.OpenMenu(Text("MenuDraw"));
        var (screen, record, clips) = (game.Find<UI_EquipGotcha>(), game.User, new List<string>());
        // The place is kept because the label disappears while the draw runs, yet the taps must go
        // on hitting the same spot.
        var drawButton = Stage.ScreenPoint(game.Labels.Single(label => label.Text == Text("DrawPieces", 1)).Object);
        game.Down(drawButton);
        // Falls between press and release, so a record from the server is already on its way when
        // the draw is asked for.
        if (oneMoreInFlight) game.Server.Arrange(HeroName, _ => { });
        game.Up();

        // Tapping where the button was, every other frame, until the pieces show.
        var presenting = false;
        for (var frame = 0; !game.All<UI_EquipmentGotchaResultCell>().Any(); frame++)
        {
            Assert.True(frame < 60, "the pieces never show");
            Assert.False(screen.gotchaBtns.ActiveSelf, $"the draw buttons are back in frame {frame}");
            // Latches once the close button has gone. From then on it may not come back before the
            // pieces show.
            presenting |= !screen.closeBtn.ActiveSelf;
            if (presenting)
            {
                Assert.False(screen.closeBtn.ActiveSelf, $"the close button is back in frame {frame}");
                Note(screen.resultAnimator.CurrentClip.Name);
            }
            if (frame % 2 == 0) game.Down(drawButton);
            else game.Up();
        }
        Note(screen.resultAnimator.CurrentClip.Name);
        game.Picture(oneMoreInFlight ? "draw-set-2" : "draw-set");

        // The client's record was replaced during the show, so the show did survive a new record.
        Assert.NotSame(record, game.User);
        // Note adds a clip only when it differs from the last one, so a show that fell back from
        // Reveal to Open would give a third entry.
        Assert.Equal(["Open", "Reveal"], clips);
        Assert.True(screen.gotchaBtns.ActiveSelf && screen.closeBtn.ActiveSelf);
        // All that tapping bought nothing more: 50 of 100 gems are left and the line has gained a
        // single point.
        Assert.Equal((50, 1), (game.Account.Record.Gem, game.Account.Record.GotchaInfo[(byte)Line.Weapon].Exp));
        Assert.Single(game.All<UI_EquipmentGotchaResultCell>());
        game.AssertRecordsAgree();

        void Note(string clip)
        {
            if (clips is [] || clips[^1] != clip) clips.Add(clip);
        }
    }

    [Fact]
    public void AnAdPaysOnlyWhenItIsWatchedToItsEnd()
    {
        using var game = InVillage();
        game.OpenMenu(Text("MenuDraw"));
        game.Click(Text("AdGotchaTitle", 10));
        // Closes the ad before its end, which must give no pieces and use up none of the three
        // views.
        game.Click(game.All<WindowFrame>().Single(window => window.Object.Name == "AdTitle").Transform.Find("Frame/Header/Close")!.Object);
        game.UntilShown(Text("AdFailToShow"));
        Assert.Contains(Text("AdGotchaLeftCnt", 3, 3), game.Texts);

        game.Click(Text("AdGotchaTitle", 10));
        Assert.Equal(10, Revealed(game, "draw-ad").Count);
        // One full view raises the next reward from 10 pieces to 11 and leaves 2 of 3 views.
        Assert.Contains(Text("AdGotchaTitle", 11), game.Texts);
        Assert.Contains(Text("AdGotchaLeftCnt", 2, 3), game.Texts);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void TheServersRefusalsAreShownAndGiveTheButtonsBack()
    {
        using var game = InVillage(account =>
        {
            account.Give(gems: 50);
            account.GiveItem(18101, 1, firstLevel: 1);
            account.Record.AdGotchaInfo[(int)Line.Weapon] = new() { WatchCnt = 35, LeftCnt = 1 };
        });
        // The screen opens while the client can still pay. The server's record is emptied only
        // afterwards, so the refusals come from the server and not from a check in the client.
        game.OpenMenu(Text("MenuDraw"));
        (game.Account.Record.Gem, game.Account.Record.AdGotchaInfo[(int)Line.Weapon].LeftCnt) = (0, 0);

        game.Click(Text("DrawPieces", 1));
        game.UntilShown(Text("NotEnoughGem"));
        game.Click(Text("AdGotchaTitle", 40));
        game.UntilShown(Text("NoAdWatchCount"));
        Assert.Contains(Text("AdGotchaLeftCnt", 1, 3), game.Texts);
        Assert.Empty(game.All<UI_EquipmentGotchaResultCell>());
    }

    [Fact]
    public void TheOddsStartAtTheLinesLevelAndWrapAround()
    {
        using var game = InVillage();
        game.OpenMenu(Text("MenuDraw"));
        game.Click(Text("DrawRates"));
        game.UntilShown($"{Text("GotchaLv", 1)}\n{Text("GotchaGradeRate", 1, 60)}");
        game.Look("draw-odds");

        var arrows = game.Find<UI_GotchaLvPopup>().Transform.Find("Frame/Body/Row")!;
        game.Click(arrows[0].Object);
        // Going back from level 1 leads to 11, the highest, and going forward from there returns
        // to 1.
        Assert.True(game.Shows(Text("GotchaLv", 11)) && game.Shows(Text("GotchaGradeRate", 17, 0.5)));
        game.Click(arrows[2].Object);
        // The line break pins down the end of the heading, so the text of a higher level that
        // begins the same way does not match.
        Assert.True(game.Shows($"{Text("GotchaLv", 1)}\n"));
    }

    static List<int> Revealed(Playthrough game, string picture)
    {
        game.Until(() => game.All<UI_EquipmentGotchaResultCell>().Any());
        // The wait above ends with the first cell. The extra half second lets the others appear
        // before they are pictured and read.
        game.Play(0.5f);
        game.Picture(picture);
        return [.. game.All<UI_EquipmentGotchaResultCell>().Select(cell => cell.code)];
    }
}
