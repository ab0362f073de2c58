/*
 * Plays the crafting window's batch page, which strikes a group of accessories pass after pass
 * until each reaches the target level or breaks. Open leads to the page and Target finds the
 * toggle of a level; the tests then fill the batch by taps or by auto-fill and start it.
 * Accessories are numbered from 1, and each strike costs 1000 gold and 20 stones, from which the
 * expected balances are worked out. The rest covers the ways a run can end: success, breakage,
 * lack of means, a lost reply and leaving the page.
 */
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.Workshop;

namespace Cinderdeep.Tests;

public sealed class BatchEnforceTests
{
    [Fact]
    public void CandidatesAreTheSpareOnesBelowTheTargetAndTheChoiceFollowsIt()
    {
        // Numbers 1 to 6 follow this order. Number 5 is worn in the second skill set, not the
        // current one, and must be left out of the candidates as well.
        using var game = With(0, 0, [(Ring, 0), (Ring, 3), (Bracer, 1), (Necklace, 5), (Ring, 0), (Ring, 6)],
            account => account.Record.SkillSet[1] = new() { Level = 1, EquipInfo = new() { Ring = 5 } });
        var page = Open(game);
        Assert.Equal([1, 2, 3], page.codesForList);
        game.Click(Target(page, 6));
        Assert.Equal([1, 2, 3, 4], page.codesForList);
        // A tap on a chosen accessory takes it out again, so the second tap on 1 leaves 4, 3 and
        // 2, in the order they were chosen.
        foreach (var index in (int[])[4, 3, 2, 1, 1]) game.Tap(index);
        game.Click(Text("FilterNecklace"));
        Assert.Equal([4, 3, 2], page.enforceSlots);
        // The only necklace below the target is already in the batch, so the filtered list is
        // empty. The filter does not touch the batch.
        Assert.Empty(page.codesForList);

        game.Click(Target(page, 3));
        // Lowering the target to 3 drops number 4 at +5 and also number 2, which is at +3 exactly:
        // only those below the target may stay.
        Assert.Equal([3], page.enforceSlots);
        game.Click(Text("StandTab"));
        game.Click(Text("BatchTab"));
        // Coming back to the tab sets the target to 4 again, which makes number 2 a candidate once
        // more.
        Assert.Contains(Text("CraftItemEnforceTargetNum", 4), game.Texts);
        Assert.True(Target(page, 4).IsOn);
        Assert.Equal([1, 2], page.codesForList);
    }

    [Fact]
    public void ATapThatTakesARowAwayKeepsTheBottomOfTheListInPlace()
    {
        using var game = With(0, 0, Enumerable.Range(0, 33).Select(i => (((int[])[Ring, Bracer, Necklace])[i % 3], 0)));
        var page = Open(game);
        var list = page.creftedItems;
        var view = list.CachedScrollRect;
        game.Wheel(Stage.ScreenPoint(view.Viewport.Object), -2);
        game.Play(0.5f);
        var row = list.CellHeightAtIndex(0) + list.spacing.Y;
        var (start, bottom) = (view.Offset.Y, view.Content.WorldRect.Y);
        // The view must be at least a row from the top and short of the end. Otherwise the offset
        // would be clamped when a row goes, and the sums below would not hold.
        Assert.InRange(start, row, view.MaxOffset.Y - 1);

        // 33 candidates fill nine rows of four, the last with one: the first tap takes that row away and the second does not.
        // Dropping both from the batch brings the row back.
        List<int> tapped = [];
        foreach (var offset in (float[])[start - row, start - row])
        {
            // The number is noted before the tap, because the tap takes the accessory out of the
            // list.
            tapped.Add(Shown(1));
            game.Tap(tapped[^1]);
            Assert.Equal((offset, bottom), (view.Offset.Y, view.Content.WorldRect.Y));
        }
        game.Picture("batch-after-tap");
        Assert.Equal(tapped, page.enforceSlots);
        foreach (var offset in (float[])[start - row, start])
        {
            // A second tap on a chosen accessory drops it. Removing it from the notes makes the
            // next one the first.
            game.Tap(tapped[0]);
            tapped.RemoveAt(0);
            Assert.Equal((offset, bottom), (view.Offset.Y, view.Content.WorldRect.Y));
        }
        Assert.Equal(33, page.codesForList.Count);

        // The k-th of the candidates that can be clicked, in list order.
        int Shown(int k) => list.Cells.Where(cell => cell.nowUsing && Stage.IsReachable(cell.Object)).OrderBy(cell => cell.DataIndex)
            .Select(cell => list.TableData[cell.DataIndex]).ElementAt(k);
    }

    [Fact]
    public void ThoseAtTheTargetSitOutTheLaterPasses()
    {
        using var game = With(10_000, 200, [(Ring, 2), (Bracer, 0), (Necklace, 1)]);
        var page = Open(game);
        game.Click(Target(page, 3));
        game.Click(Text("BatchAutoFill"));
        var start = Clock.Time;
        game.Click(Text("BatchStart"));
        game.Play(0.2f);
        // Asks for another run while one is going. The exact balance below shows that it struck
        // nothing extra.
        page.CallBatchEnforce();
        game.UntilShown(Text("CraftItemResultSuccess", 3, 3));
        // The bracer starts at +0 and needs three passes, which sets the length of the run.
        Assert.InRange(Clock.Time - start, 1.5, 2);
        Assert.Equal([3, 3, 3], game.Levels());
        // The strikes are 1 for the ring, 3 for the bracer and 2 for the necklace. Six cost 6000
        // gold and 120 stones, which leaves 4000 and 80.
        Assert.Equal((4_000, "80"), (game.User.Gold, page.enforceItemCntTxt.Text));

        game.Click(Text("BatchStart"));
        game.UntilShown(Text("EnforceItemLevelIsHigherThenTargetLevel", 3));
        game.AssertRecordsAgree();
        Assert.Equal(4_000, game.User.Gold);
    }

    [Fact]
    public void TwentyGoInAndTheSummaryCountsThoseThatSurvive()
    {
        // The codes run through three kinds and three variants: i = 0, 1, 2 gives 21001, 22001,
        // 23001 and i = 3 gives 21002. The levels repeat from 0 to 3.
        using var game = With(900_000, 9_000, Enumerable.Range(0, 40).Select(i => (21001 + i % 3 * 1000 + i / 3 % 3, i % 4)));
        var page = Open(game);
        game.Click(Target(page, 8));
        game.Click(Text("BatchAutoFill"));
        // The batch is full at twenty, so this tap must change nothing.
        game.Tap(21);
        Assert.Equal(Enumerable.Range(1, 20), page.enforceSlots);
        game.Picture("batch-full");
        game.Click(Text("BatchStart"));
        game.Play(2);
        game.Picture("batch-running");
        game.Until(() => !page.Running);
        game.Play(0.3f);
        game.Picture("batch-done");

        // Number 0 is unused, so 1..21 covers the twenty in the batch. A broken one leaves null,
        // which OfType skips.
        var survivors = game.User.CraftedItems[1..21].OfType<VxNet2.CraftedItemInfo>().ToList();
        Assert.InRange(survivors.Count, 1, 19);
        Assert.All(survivors, survivor => Assert.Equal((8, 1), (survivor.Level, survivor.OptionCodes.Count)));
        Assert.Contains(Text("CraftItemResultSuccess", 8, survivors.Count), game.Texts);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void WhenAllBreakTheSummaryCountsTheDustOfEveryPass()
    {
        using var game = With(900_000, 9_000, [(Ring, 3), (Ring, 4), (Ring, 8)]);
        var odds = game.Server.Server.Tables.Rows.SettingExpressionDic["CraftedEnforceRate"];
        // Replaces the odds with a fixed rule, so the outcome is known: strikes succeed below +5
        // and break from there on.
        odds.expression = "Level < 5";
        odds.Init();
        var page = Open(game);
        game.Click(Target(page, 10));
        game.Click(Text("BatchAutoFill"));
        game.Click(Text("BatchStart"));
        game.Until(() => !page.Running);
        Assert.Equal([-1, -1, -1], game.Levels());
        // Breaking at level L gives L - 1 dust. The rings from +3 and +4 break at +5 for 4 each,
        // the one from +8 at once for 7. They break in different passes, so a count of the last
        // pass alone would be wrong.
        game.UntilShown(Text("CraftItemResultAllFail", 4 + 4 + 7));
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// A pass over two rings costs 2000 gold and 40 stones. After the first, 1999 gold or 39 stones
    /// remain, one short of the second, and that pass must not strike even one ring.
    /// </summary>
    [Theory]
    [InlineData(3_999, 200, "NotEnoughGold")]
    [InlineData(9_000, 79, "NotEnoughMat")]
    public void RunningOutEndsTheBatchAndKeepsWhatWasGained(int gold, int stones, string key)
    {
        using var game = With(gold, stones, [(Ring, 0), (Ring, 0)]);
        var page = Open(game);
        game.Click(Text("BatchAutoFill"));
        game.Click(Text("BatchStart"));
        game.UntilShown(Text(key));
        Assert.Equal([1, 1], game.Levels());
        Assert.True(page.startBtn.Interactable);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AfterALostReplyThePageShowsTheServersLevelsAndCanGoOn()
    {
        using var game = With(10_000, 200, [(Ring, 0), (Ring, 0)]);
        var page = Open(game);
        game.Click(Text("BatchAutoFill"));
        game.ClickAndLoseTheReply(Text("BatchStart"));
        game.Play(1);
        Assert.Equal(["+1", "+1"], game.All<UI_CraftItemContext>().Select(view => view.enforceLevelStr));
        // The pass with the lost reply did happen on the server: 200 stones less 2 * 20.
        Assert.Equal("160", page.enforceItemCntTxt.Text);

        game.Click(Target(page, 3));
        game.Click(Text("BatchStart"));
        game.UntilShown(Text("CraftItemResultSuccess", 3, 2));
        // Both rings are still in the batch without a new auto-fill. Two more passes take 4000 of
        // the 8000 gold that the lost pass left.
        Assert.Equal(4_000, game.User.Gold);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void LeavingThePageStopsTheBatch()
    {
        using var game = With(10_000, 200, [(Ring, 0)]);
        var page = Open(game);
        game.Click(Text("BatchAutoFill"));
        game.Click(Text("BatchStart"));
        game.Find<UI_Craft>().SelectSaleStand();
        game.Play(2);
        // Two seconds would be enough for more passes, so +1 means that only the strike already
        // sent counted.
        Assert.Equal([1], game.Levels());
        Assert.True(page.startBtn.Interactable);
    }

    static UI_BatchEnforce Open(Playthrough game)
    {
        game.OpenCrafting("BatchTab");
        return game.Find<UI_BatchEnforce>();
    }

    /// <summary>
    /// The toggles start with level 1 at index 0, so a level below 1 throws.
    /// </summary>
    static Toggle Target(UI_BatchEnforce page, int level) => page.enforceBtnTf[level - 1].Object.Get<Toggle>();
}
