/*
 * Plays the village's characters through a running game: approaching them, talking, buying from
 * their shops and entering the private mine. Each test opens its own village with InVillage, which
 * can first adjust the player's record, then drives the screen by its visible texts and checks
 * both labels and records. Product finds a shop row by item code, and BuyFromKeeper makes a whole
 * purchase while leaving the dialogue open for the next step. The last test leaves the shops aside
 * and pauses the game to check the connection.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class NpcTests
{
    const int Permit = UI_MinerAttendant.MineLicenseCode, Mine = UI_MinerAttendant.PrivateMap, Pickaxe = 9001, Iron = 14201;

    [Fact]
    public void EachVillagerOffersATalkFromNearbyAndSpeaksUnderItsOwnName()
    {
        using var game = InVillage();
        var (keeper, dialog) = (game.Npc(Villagers.MineAttendant), game.Find<UI_NpcDialog>());
        // The far position comes first, so the button has to be hidden at 5.2 and then appear on
        // the approach to 4.8; the limit lies between the two.
        foreach (var (distance, offered) in ((float, bool)[])[(5.2f, false), (4.8f, true)])
        {
            game.StandAt(keeper.Transform.Position.XY() - new Vector2(0, distance));
            Assert.Equal(offered, keeper.Object.FindInChildren<Button>()!.IsRunning);
        }
        game.Picture("npcs");

        for (var code = 1; code <= 5; code++)
        {
            game.TalkTo(code);
            game.Look($"npc-{code}");
            Assert.Contains(game.Labels, label => label.Text == Text($"NpcName{code}"));
            Assert.Equal(code == Villagers.Shopkeeper, dialog.shopObj.ActiveSelf);
            game.Press(Key.Escape);
            Assert.False(dialog.IsRunning);
        }
    }

    [Fact]
    public void TheKeeperSellsWhatTheMineTakesAndLetsThePlayerInUntilTheTimeIsUp()
    {
        // The steps are in the order of the keeper's refusals: without the permit the mine is
        // explained but closed, with the permit the pickaxe is asked for, and with both the player
        // gets in.
        using var game = InVillage(account => account.Record.Gold = 3000);
        game.TalkTo(Villagers.MineAttendant);
        game.Click(Text("AboutPrivateMine"));
        Assert.True(game.Shows("채굴 허가증이 있어야"));
        BuyFromKeeper(game, Permit);
        game.Click(Text("ToPrivateMine"));
        Assert.True(game.Shows(Text("NpcMineAttendanctNeedPicker")));
        BuyFromKeeper(game, Pickaxe);
        game.AssertRecordsAgree();

        game.Click(Text("ToPrivateMine"));
        game.Until(() => game.User.MapCode == Mine && game.IsPlaying);
        Assert.False(game.Find<UI_NpcDialog>().IsRunning);
        // Despite its name this value rises while the player is in the mine.
        game.Until(() => game.User.PrivateMapLeftTime[Mine] >= 2);

        // Moving the counter to 599 saves playing the whole stay. Soon afterwards the player is
        // back on map 0, and asking to enter again is refused because the time is used up.
        game.Arrange(account => account.Record.PrivateMapLeftTime[Mine] = 599);
        game.Until(() => game.User.MapCode == 0 && game.IsPlaying);
        game.TalkTo(Villagers.MineAttendant);
        game.Click(Text("ToPrivateMine"));
        Assert.True(game.Shows(Text("NpcMineAttendanctTimeout")));
    }

    [Fact]
    public void SeveralAreBoughtAtOnceAsFarAsGoldAndMaterialsGo()
    {
        const int Whetstone = 14101;
        using var game = InVillage(account =>
        {
            account.Record.Gold = 700;
            account.GiveItem(Iron, 12);
        });
        game.TalkTo(Villagers.WarMineAttendant);
        game.Click(Text("NpcWares"));
        var product = Product(game, Whetstone);
        // One purchase costs 200 gold and 5 iron, so 700 gold would allow 3 but 12 iron allow 2,
        // and the smaller number counts.
        Assert.Equal(2, product.canBuyMaxCnt);

        game.Click(product.Object.Tree().Single(part => part.Name == "ui/plus"));
        game.Picture("npc-shop");
        Assert.Equal(("700/400", "12/10"), (product.goldCost.Text, product.matCosts[0].Text));
        game.Click(product.buyBtnObj);
        game.AssertRecordsAgree();
        // Two purchases took 400 gold and 10 iron and gave 60 whetstones, 30 for each.
        Assert.Equal((300, 2, 60), (game.User.Gold, game.User.CountableItems[Iron], game.User.CountableItems[Whetstone]));
        // The row is back to a single purchase after buying: the 300 gold left would pay for it,
        // but 2 iron against 5 turns the label red and the next click is refused.
        Assert.Equal(("2/5", Color.Red), (product.matCosts[0].Text, product.matCosts[0].Color));

        game.Click(product.buyBtnObj);
        Assert.True(game.Shows(Text("NotEnoughPrice")));
    }

    /// <summary>
    /// With 350 gold and 12 iron, a price of 100 gold allows 3, and 2 iron each allows 6. Needing
    /// 13 iron gives 0 although the gold would do, and a product without any cost is limited to 1
    /// instead of being unlimited.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 3, true)]
    [InlineData(0, 2, 6, true)]
    [InlineData(100, 13, 0, false)]
    [InlineData(0, 0, 1, false)]
    public void OnlyWhatAProductCostsLimitsIt(int gold, int iron, int most, bool many)
    {
        using var game = InVillage(account =>
        {
            account.Record.Gold = 350;
            account.GiveItem(Iron, 12);
        });
        game.TalkTo(Villagers.Shopkeeper);
        var product = game.Find<UI_NpcShopContext>();
        product.SetData(new() { itemCode = 17001, amount = 1, goldPrice = gold, costItemCodes = [Iron], costItemCount = [iron] });
        Assert.Equal((most, many, gold != 0), (product.canBuyMaxCnt, product.canBuyMany, product.goldCost.IsRunning));
    }

    [Fact]
    public void ABookIsSoldOnceAndTheServerHasTheLastWordOnGold()
    {
        const int Book = 16020;
        using var game = InVillage(account => account.Record.Gold = 20_000);
        game.TalkTo(Villagers.Shopkeeper);
        game.Click(Product(game, Book).buyBtnObj);
        game.AssertRecordsAgree();
        Assert.True(Product(game, Book).alreadyBought);
        game.Picture("npc-shop-bought");
        Assert.True(game.Shows("검술 교본 +1"), "The gain shows over the shop");

        game.Press(Key.Escape);
        game.TalkTo(Villagers.Shopkeeper);
        // On reopening, the bought book has moved to the end of the list.
        Assert.Equal(Book, game.All<UI_NpcShopContext>().Last().item.code);
        // The gold is taken from the server's record alone, without Arrange, so the client still
        // lets the click through and the refusal has to come from the server.
        game.Account.Record.Gold = 0;
        game.Click(game.Find<UI_NpcShopContext>().buyBtnObj);
        game.UntilShown(Text("NotEnougGold"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MinimisingDropsTheConnectionUnlessTheGameRunsInTheBackground(bool inBackground)
    {
        using var game = InVillage();
        Runtime.RunInBackground = inBackground;
        Runtime.SetPaused(true);
        // Connection and known entities go together: both are kept when running in the background,
        // and both are gone otherwise. Resuming must lead back to play in either case.
        Assert.Equal((inBackground, inBackground), (game.Client.IsConnected, game.Client.EntityDic.Count > 0));
        Runtime.SetPaused(false);
        game.UntilPlaying();
    }

    /// <summary>
    /// Single throws when no row or more than one row shows the code, so the shop has to be open
    /// before this is called.
    /// </summary>
    static UI_NpcShopContext Product(Playthrough game, int itemCode) =>
        game.All<UI_NpcShopContext>().Single(product => product.item.code == itemCode);

    /// <summary>
    /// Needs the keeper's dialogue to be open. It waits for alreadyBought, so it suits products
    /// that are marked as bought after one purchase; the row is looked up anew on each poll.
    /// Closing just the shop leaves the dialogue's other choices ready to click.
    /// </summary>
    static void BuyFromKeeper(Playthrough game, int itemCode)
    {
        game.Click(Text("NpcWares"));
        game.Click(Product(game, itemCode).buyBtnObj);
        game.Until(() => Product(game, itemCode).alreadyBought);
        game.Click(game.Find<UI_NpcDialog>().shopObj.Transform.Find("Frame/Header/Close")!.Object);
    }
}
