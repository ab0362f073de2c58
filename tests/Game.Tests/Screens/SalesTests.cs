/*
 * Puts crafted accessories up for sale, waits for them to sell, cancels sales and collects the
 * gems. The Workshop helper With fills the bag and the stand, and Sale makes a stand entry that
 * ends a given number of seconds from now. Further tests cover a full stand and bag, entries
 * missing on the server and replies that never arrive, where the records must still agree in the
 * end.
 */
using VxNet2;
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.Workshop;

namespace Cinderdeep.Tests;

public sealed class SalesTests
{
    [Fact]
    public void ASaleCountsDownMovesOverAndPays()
    {
        // The items are numbered from 1. The level 2 ring is not offered for sale, nor is ring 4,
        // which is worn in skill set 1, so items 2 and 3 remain.
        using var game = With(0, 0, [(Ring, 2), (Ring, 3), (Bracer, 7), (Ring, 9)],
            account => account.Record.SkillSet[1] = new() { Level = 1, EquipInfo = new() { Ring = 4 } });
        var gems = game.User.Gem;
        game.OpenCrafting("SellTab");
        var page = game.Find<UI_CraftItemSell>();
        Assert.Equal([2, 3], page.ItemList.CodeList);
        game.Click(Text("FilterRing"));
        game.Tap(2);
        game.Click(Text("SellPutUp"));
        game.UntilShown(Text("SalesProductRegistrationCompleted"));
        // The bracer is still unsold but hidden by the ring filter, so the filtered list is empty
        // and the button is gone.
        Assert.Contains(Text("SellNothing"), game.Texts);
        Assert.DoesNotContain(Text("SellPutUp"), game.Texts);
        game.AssertRecordsAgree();

        game.Click(Text("StandTab"));
        game.UntilShown(Text("LeftTimeToSell", Text("LeftTimeMinutes", 2, 55)));
        // Called directly to ask for the money while the sale is still running, which has to be
        // refused.
        game.Find<UI_CraftItemSellInfoContext>().GetReward();
        game.UntilShown(Text("NotSellDone"));
        // Below a minute the remaining time is shown in seconds alone.
        game.Until(() => game.Shows(Text("LeftTimeToSell", Text("LeftTimeSeconds", 42))), 140);
        game.UntilShown(Text("StandSold"), 45);
        Assert.Contains(Text("StandNoSales"), game.Texts);
        game.Click(Text("Receive"));
        game.UntilShown(Text("GotSellRewardCompleted"));
        Assert.Equal(gems + 90, game.User.Gem);
        Assert.Contains(Text("StandNothingSold"), game.Texts);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AFullStandRefusesAndACancelNeedsRoom()
    {
        // Fills the bag with 100 items of mixed codes and levels 3 to 11. For i = 4 the code is
        // 21001 + 1000 + 1 = 22002 and the level 7.
        using var game = With(0, 0, Enumerable.Range(0, 100).Select(i => (21001 + i % 3 * 1000 + i / 3 % 3, 3 + i % 9)), account =>
        {
            account.Record.CraftedItems[9]!.OptionCodes = [107, 203, 0];
            // Sales that are over but not collected still occupy the stand, so five entries make
            // it full. The first has 7530 seconds, 125 minutes and 30 seconds, and the spare half
            // minute keeps "125" on screen during the steps before it is read.
            account.Record.CraftedItemSellInfo = [Sale(2 * 3600 + 330), Sale(-5), Sale(50), Sale(400), Sale(-900)];
        });
        game.OpenCrafting("SellTab");
        game.Picture("sell-list");
        game.Tap(9);
        game.Picture("sell-detail");
        game.Click(Text("SellPutUp"));
        game.UntilShown(Text("NotEnoughSalesSpace"));
        game.Play(3);

        game.Click(Text("StandTab"));
        game.Picture("stand-full");
        Assert.Contains(game.Texts, text => text.Contains("125분"));
        game.Click(Text("StandCancel"));
        game.UntilShown(Text("NotEnoughCraftItemSpace"));

        // A cancelled item needs a place in the bag. Emptying index 40 makes the one gap, and the
        // returned ring has to land there.
        game.Arrange(account => account.Record.CraftedItems[40] = null);
        game.Click(Text("StandCancel"));
        game.UntilShown(Text("SaleCancelCompleted"));
        Assert.Equal((EmberRing, 12), (game.User.CraftedItems[40]!.ItemCode, game.User.CraftedItems[40]!.Level));
        // The cancelled sale was entry 0, and entries 1 and 4 are over, so the unsold ones are 2
        // and 3.
        Assert.Equal([2, 3], game.Find<UI_SalesStand>().salesList.CodeList);
        game.AssertRecordsAgree();
    }

    [Theory]
    [InlineData(-5, "Receive", "NoItem2")]
    [InlineData(500, "StandCancel", "NoItem")]
    public void ASaleThatTheServerNoLongerHasIsRefused(int secondsLeft, string button, string key)
    {
        using var game = With(0, 0, [], account => account.Record.CraftedItemSellInfo[0] = Sale(secondsLeft));
        game.OpenCrafting("StandTab");
        // Removed from the server's record alone, so the client still shows the sale and its
        // button.
        game.Account.Record.CraftedItemSellInfo[0] = null;
        game.Click(Text(button));
        game.UntilShown(Text(key));
    }

    [Fact]
    public void LostRepliesNeitherLoseNorDoubleASale()
    {
        using var game = With(0, 0, [(Ring, 3)], account => account.Record.CraftedItemSellInfo[0] = Sale(-5));
        var gems = game.User.Gem;
        game.OpenCrafting("SellTab");
        game.Tap(1);
        // The request has its effect although the answer is lost, and the screen must catch up
        // without it. The same is then done for collecting and cancelling.
        game.ClickAndLoseTheReply(Text("SellPutUp"));
        Assert.Contains(Text("SellNothing"), game.Texts);

        game.Click(Text("StandTab"));
        game.ClickAndLoseTheReply(Text("Receive"));
        Assert.Contains(Text("StandNothingSold"), game.Texts);
        game.ClickAndLoseTheReply(Text("StandCancel"));
        Assert.Contains(Text("StandNoSales"), game.Texts);
        // The sale that was over is paid once, and the ring put up here comes back once.
        Assert.Equal(gems + 1440, game.User.Gem);
        Assert.Equal([3], game.Levels());
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// A negative number gives a sale that is already over. The current time is cut to whole
    /// seconds before adding, so the end time has no fraction.
    /// </summary>
    static CraftedItemSellInfo Sale(int secondsLeft) => new()
    {
        EndTime = Clock.Now.Date.AddSeconds((int)Clock.Now.TimeOfDay.TotalSeconds + secondsLeft),
        Product = new() { ItemCode = EmberRing, Level = 12, OptionCodes = [305, 0] },
    };
}
