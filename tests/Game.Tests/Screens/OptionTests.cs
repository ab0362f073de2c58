/*
 * Checks how options are rolled, applied and discarded on a sword and on rings, from the bag's
 * option screen. A roll spends material and leaves a candidate on the item, and applying moves
 * that candidate into the selected slot. The tests start from a bag prepared with WithBagOpen,
 * which WithRingOptions extends by opening a ring's options. They compare the screen with the
 * option codes and material counts in the records.
 */
using static Cinderdeep.Tests.InventoryTests;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class OptionTests
{
    const int Sword = 10004, WeaponRune = 14001, JewelDust = 20202;

    [Fact]
    public void ARolledOptionGoesIntoTheOneSelectedSlot()
    {
        // One roll costs five runes, so this bag pays for exactly one.
        using var game = WithBagOpen(null, (Sword, 1), (WeaponRune, 5));
        game.Click(Text("ItemOptions"));
        game.Picture("options-empty");
        game.Click(Text("OptionApply"));
        game.UntilShown(Text("NeedToClickEnforce"));

        var screen = game.Find<UI_EqOptionSetContext>();
        game.Click(Text("OptionRoll"));
        game.Until(() => screen.HasCandidate);
        var rolled = game.User.HasLevelItems[Sword].CandidateOptCode;
        // An item that is used up loses its key in CountableItems instead of staying there with a
        // count of 0.
        Assert.DoesNotContain(WeaponRune, game.User.CountableItems.Keys);

        game.Click(game.All<UI_EqOptionCell>().ElementAt(3));
        Assert.Equal(3, Assert.Single(game.All<UI_EqOptionCell>(), cell => cell.isSelected).idx);
        game.Click(Text("OptionApply"));
        game.Until(() => !screen.HasCandidate);
        // Rolling again is possible without a question now that the candidate is applied, so the
        // missing runes are what stops it.
        game.Click(Text("OptionRoll"));
        game.UntilShown(Text("NotEnoughMat"));
        Assert.Equal([0, 0, 0, rolled, 0], game.User.HasLevelItems[Sword].OptionCodes);
        game.AssertRecordsAgree();

        game.Press(Key.Escape);
        Assert.All(game.All<UI_EqupableItemContext>(), view => Assert.True(view.HasOptions));
        game.Click(Text("ItemOptions"));
        // The selection of slot 3 is not remembered: the reopened screen starts at slot 0 again.
        Assert.Equal(0, Assert.Single(game.All<UI_EqOptionCell>(), cell => cell.isSelected).idx);
    }

    /// <summary>
    /// Candidate 102 is discarded silently even with an empty slot to fill. Candidate 103 asks when
    /// a slot is empty or holds 202, but not when the weakest slot holds 203, so being good and
    /// being an improvement are both needed.
    /// </summary>
    [Theory]
    [InlineData(102, 0, false)]
    [InlineData(103, 0, true)]
    [InlineData(103, 202, true)]
    [InlineData(103, 203, false)]
    public void OnlyAGoodCandidateThatWouldImproveASlotAsksBeforeItIsDiscarded(int candidate, int weakestSlot, bool asks)
    {
        using var game = WithBagOpen(
            account => account.Record.HasLevelItems[Sword] =
                new() { CandidateOptCode = candidate, OptionCodes = [107, 304, weakestSlot, 405, 506] },
            (WeaponRune, 20));
        game.Click(Text("ItemOptions"));
        game.Picture("options-full");
        game.Click(Text("OptionRoll"));
        game.Picture($"options-asks-{asks}");
        // While the question is open nothing has been paid, so 20 runes remain. Without a question
        // the roll has already taken its 5, and both ways end at 15 once the question is
        // confirmed.
        Assert.Equal((asks, asks ? 20 : 15), (game.Shows(Text("OptionDiscardQuestion")), game.Account.CountOf(WeaponRune)));

        if (asks) game.Click(Text("OptionDiscard"));
        game.AssertRecordsAgree();
        Assert.Equal(15, game.User.CountableItems[WeaponRune]);
    }

    [Fact]
    public void ADoubleClickRollsOnceAndARepeatedOptionCountsOnce()
    {
        using var game = WithBagOpen(account => account.Record.HasLevelItems[Sword] = new() { OptionCodes = [103, 103] }, (WeaponRune, 20));
        game.Click(Text("Equip"));
        // The line break after the 6 tells this text from the "6.0" that is checked next; the
        // hero's stat on the server has to be 6 as well, with 103 in two slots.
        game.UntilShown($"{Text("DamagePct")}: 6\n");
        game.Picture("option-repeated");
        Assert.True(game.Shows($"{Text("DamagePct")}: 6.0"));
        Assert.Equal(6, game.Account.Player!.Hero.Stats.DamagePct);

        game.Click(Text("ItemOptions"));
        // Calling Enforce directly, with no game time between the calls, puts the second one
        // before any answer to the first. Ending at 15 runes instead of 10 shows that one roll was
        // made.
        game.Find<UI_EqOptionSetContext>().Enforce();
        game.Find<UI_EqOptionSetContext>().Enforce();
        game.AssertRecordsAgree();
        Assert.Equal(15, game.User.CountableItems[WeaponRune]);
    }

    /// <summary>
    /// At level 7 there are no slots and two locks, at level 8 one slot and the lock for 11, and at
    /// level 11 four slots and no lock.
    /// </summary>
    [Theory]
    [InlineData(7, 0, new[] { 8, 11 })]
    [InlineData(8, 1, new[] { 11 })]
    [InlineData(11, 4, new int[0])]
    public void AnAccessoryShowsTheSlotsThatItHasYetToEarnButNoneCanBeSelected(int level, int slots, int[] locks)
    {
        using var game = WithRingOptions(new() { Level = level, OptionCodes = [.. new int[slots]] });
        game.Picture($"options-ring-{level}");
        var cells = game.All<UI_CraftedItemOptCell>().ToList();
        string[] expected = [.. Enumerable.Repeat(Text("Empty"), slots), .. locks.Select(at => Text("CraftedItemOptOpenWhen", at))];
        Assert.Equal(expected, cells.Select(cell => cell.desc));

        // The last cell is a lock at levels 7 and 8, so clicking it leaves nothing or the initial
        // slot 0 selected. At level 11 it is slot 3 and becomes selected, so slots - 1 fits both
        // outcomes.
        game.Click(cells[^1]);
        Assert.Equal(slots > 0 ? [slots - 1] : [], cells.Where(cell => cell.isSelected).Select(cell => (int)cell.idx));
    }

    [Fact]
    public void AnAccessorysConfirmationRerollsAndTheNewOptionShowsInItsPane()
    {
        // Starting with a candidate makes the roll ask first. The bag's single jewel dust pays for
        // the confirmed roll, which is why the later roll fails for lack of material.
        using var game = WithRingOptions(new() { CandidateOptCode = 107, OptionCodes = [0, 0] });
        game.Click(Text("OptionRoll"));
        game.Click(Text("OptionDiscard"));
        game.AssertRecordsAgree();
        var rolled = game.User.CraftedItems[1]!.CandidateOptCode;
        Assert.NotEqual(107, rolled);

        game.Click(game.All<UI_CraftedItemOptCell>().ElementAt(1));
        game.Click(Text("OptionApply"));
        game.UntilShown(Text("OptionNoCandidate"));
        game.Click(Text("OptionRoll"));
        game.UntilShown(Text("NotEnoughMat"));
        game.AssertRecordsAgree();
        Assert.Equal([0, rolled], game.User.CraftedItems[1]!.OptionCodes);
        Assert.All(game.All<UI_CraftItemContext>(), view => Assert.NotEmpty(view.optSummary));
    }

    /// <summary>
    /// Opens the option screen of the given ring, whose ItemCode is overwritten here. The ring sits
    /// at index 1 behind a null entry, which is where the tests read it back. The caller disposes
    /// the returned game.
    /// </summary>
    static Playthrough WithRingOptions(VxNet2.CraftedItemInfo ring)
    {
        ring.ItemCode = 22001;
        var game = WithBagOpen(account => account.Record.CraftedItems = [null, ring], (JewelDust, 1));
        game.Click(Text("FilterRing"));
        game.Click(game.Find<UI_InvenCell>());
        game.Click(Text("ItemOptions"));
        return game;
    }
}
