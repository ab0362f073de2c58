/*
 * Plays the page where accessories are made: choosing a ring, setting the count with the slider,
 * paying and watching the results appear. AtTheAnvil gives the gold and silver, opens the window
 * and chooses the silver ring, which costs 500 gold and 10 silver apiece. Revealed then reads how
 * many option marks each result cell shows. Some tests change the server's record behind the
 * client's back to provoke refusals that the client would otherwise prevent.
 */
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.Workshop;

namespace Cinderdeep.Tests;

public sealed class CraftingTests
{
    [Fact]
    public void ANewPlayersPagesSayWhyTheyAreEmptyAndTheWindowReopensOnRings()
    {
        using var game = InVillage();
        game.OpenCrafting();
        game.Picture("craft-start");
        game.Click("잿불 반지");
        game.Click(Text("CraftMake"));
        Assert.Contains(Text("NotEnoughMat"), game.Texts);
        game.Picture("craft-poor");
        game.Click(Text("FilterNecklace"));
        Assert.Contains("행운의 엽전", game.Texts);
        game.Play(3);
        (string, string)[] pages = [("BatchTab", "BatchNoCandidates"), ("SellTab", "SellNothing"), ("StandTab", "StandNoSales")];
        foreach (var (tab, note) in pages)
        {
            game.Click(Text(tab));
            game.Look($"empty-{tab}");
            Assert.Contains(Text(note), game.Texts);
        }

        game.Press(Key.Escape);
        game.OpenCrafting();
        // The window was closed on another tab and after the necklace filter, so the ring codes
        // show that reopening resets both.
        Assert.Equal([22001, 22002, 22003], game.Find<UI_CraftItem>().CradftItemList.CodeList);
        Assert.Contains(Text("CraftPick"), game.Texts);
        // Only toggles inside the crafting window count, as other screens may have toggles
        // switched on too.
        Assert.Equal(["CraftTab", "FilterRing"],
            game.All<Toggle>().Where(tab => tab.IsOn && tab.Object.FindInParents<UI_Craft>() is not null).Select(tab => tab.Object.Name));
    }

    /// <summary>
    /// The lowest of three limits wins: gold / 500, silver / 10 and 40 at a time. 95 silver allows
    /// 9, 1,499 gold allows 2, and the third row runs into the 40 with an amount of gold beyond the
    /// range of int. With 499 gold the slider stays at 0.
    /// </summary>
    [Theory]
    [InlineData(50_000, 95, 1, 9)]
    [InlineData(1_499, 95, 1, 2)]
    [InlineData(5_000_000_000_000, 3_000, 1, 40)]
    [InlineData(499, 95, 0, 0)]
    public void TheSliderRunsOverWhatCanBePaidFor(long gold, int silver, int min, int max)
    {
        using var game = AtTheAnvil(gold, silver);
        var slider = game.Find<UI_CraftItemCraftPart>().countSlider;
        Assert.Equal((min, max, min), (slider.MinValue, slider.MaxValue, slider.Value));
        game.Click(Text("CraftMax"));
        Assert.Contains($"{10 * max}/{silver}", game.Texts);
        Assert.Contains($"{500 * max}/{gold}", game.Texts);
    }

    [Fact]
    public void NewAccessoriesAreRevealedOneByOneWithTheMostOptionSlotsLast()
    {
        using var game = AtTheAnvil(30_000, 455);
        game.Picture("craft-chosen");
        game.Click(Text("CraftMax"));
        game.Click(Text("CraftMake"));
        // Stops in the middle of the reveal, when the button to make more must still be hidden.
        game.Until(() => Revealed(game).Count == 14);
        Assert.DoesNotContain(Text("CraftMake"), game.Texts);
        game.Picture("craft-revealing");
        game.UntilShown(Text("CraftMake"));
        game.Play(1);
        game.Picture("craft-forty");

        Assert.Null(game.User.CraftedItems[0]);
        // Slot 0 stays empty. The cells must match the server's results sorted by number of
        // options, lowest first, and not the order in which they were made.
        Assert.Equal(game.User.CraftedItems.Skip(1).Select(made => made!.OptionCodes.Count).Order(), Revealed(game));
        Assert.Equal([0, 1, 2], Revealed(game).Distinct());
        Assert.Equal(40, Revealed(game).Count);
        // Forty took 400 of 455 silver and 20,000 of 30,000 gold. The prices shown are for a
        // single ring again.
        Assert.Contains("10/55", game.Texts);
        Assert.Contains("500/10000", game.Texts);

        game.Click(Text("CraftMake"));
        game.Play(1.5f);
        game.Picture("craft-one");
        // The forty earlier cells must be gone before the new result shows.
        Assert.Single(Revealed(game));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void LeavingDuringARevealLeavesThePanelUsable()
    {
        using var game = AtTheAnvil(30_000, 500);
        game.Click(Text("CraftMax"));
        game.Click(Text("CraftMake"));
        game.Until(() => Revealed(game).Count > 0);
        game.Click(Text("StandTab"));
        game.Click(Text("CraftTab"));
        game.Click("매눈 반지");
        // The reveal was cut off by the change of tab. Its cells must not linger, and the button
        // it had hidden must be back.
        Assert.Empty(Revealed(game));
        Assert.Contains(Text("CraftMake"), game.Texts);
    }

    [Theory]
    [InlineData("NotEnoughCraftItemSpace")]
    [InlineData("NotEnoughMat")]
    [InlineData("NotEnoughGold")]
    public void TheServersRefusalIsShownAndCostsNothing(string key)
    {
        using var game = AtTheAnvil(1_000, 20);

        // The client is not told, or it would not ask.
        var record = game.Account.Record;
        // Each value is just too low for one ring, or the hundred accessories leave no room, while
        // the client still believes it can pay for two.
        if (key == "NotEnoughGold") record.Gold = 499;
        else if (key == "NotEnoughMat") record.CountableItems[Silver] = 9;
        else record.CraftedItems = [null, .. Enumerable.Range(0, 100).Select(_ => new VxNet2.CraftedItemInfo { ItemCode = Ring })];
        var before = (record.Gold, record.CountableItems[Silver], record.CraftedItems.Count);
        game.Click(Text("CraftMake"));
        game.UntilShown(Text(key));
        Assert.Equal(before, (record.Gold, record.CountableItems[Silver], record.CraftedItems.Count));
        // In the gold case the client still held 1,000, so it must have taken over the server's
        // 499 with the refusal.
        Assert.Equal(record.Gold, game.User.Gold);
    }

    [Fact]
    public void WhatComesInWhileThePanelIsOpenCanBeUsedAtOnce()
    {
        using var game = AtTheAnvil(400, 50);
        game.User.Gold = 1_600;
        game.UntilShown("500/1600");
        // 1,600 gold pays for 3 and the silver for 5. The slider has to follow the record without
        // another click.
        Assert.Equal(3, game.Find<UI_CraftItemCraftPart>().countSlider.MaxValue);
    }

    /// <summary>
    /// With takes stones as its second argument, so the silver is given to the account separately,
    /// before the window opens.
    /// </summary>
    static Playthrough AtTheAnvil(long gold, int silver)
    {
        var game = With(gold, 0, [], account => account.GiveItem(Silver, silver));
        game.OpenCrafting();
        game.Click("은 반지");
        return game;
    }

    /// <summary>The option marks of each cell that is showing.</summary>
    static List<int> Revealed(Playthrough game) =>
        [.. game.All<UI_CraftItemResultCell>().Select(cell => cell.slot.Children.ToArray().Count(mark => mark.Object.ActiveSelf))];
}
