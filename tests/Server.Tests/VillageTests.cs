/*
 * Plays the village services and the private mine through bots whose clients send requests to the
 * test server, then compares the reply codes and the stock left behind. A test usually arranges
 * the account on the server first, sends its requests with Ask, and collects the answers in a list
 * through a client callback, so missing, extra or reordered replies fail as well. Miner and
 * OpenAccount prepare the items and the token account that the requests depend on.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class VillageTests : ServerTest
{
    const int Iron = GameClient.IronItemCode, Permit = 18001, Pickaxe = 9001, Mine = 4001;

    /// <summary>
    /// Looked up on each use, because a restarted server has its own features and a stored
    /// reference would still read the old one.
    /// </summary>
    Ledger Ledger => world.Server.Feature<Ledger>();

    [Theory]
    [InlineData(101, 1, 1)]
    [InlineData(401, 34, 2)]
    [InlineData(401, int.MaxValue, 2)]
    [InlineData(301, 3, 3)]
    public void ARefusedPurchaseTakesNothing(int product, int times, byte expected)
    {
        // The purse is the same in all cases: 1000 gold and 14 iron. Ordering int.MaxValue pieces
        // must get the same answer as ordering 34, so a total price must not wrap round to
        // something affordable.
        var (mina, results) = (Miner(), new List<byte>());
        mina.Arrange(account => (account.Record.Gold, account.Record.CountableItems[Iron]) = (1000, 14));
        mina.Client.ToUserSendBuyNpcShopProductCallback = (result, _, _, _, _) => results.Add(result);
        mina.Ask(client => client.BuyNpcShopProduct(product, times));
        Assert.Equal([expected], results);
        Assert.Equal((1000, 14), (mina.Player.Record.Gold, mina.Player.Account.CountOf(Iron)));
    }

    [Theory]
    [InlineData(401, -1)]
    [InlineData(102, 2)]
    [InlineData(999, 1)]
    public void APurchaseThatNoScreenOffersCostsTheConnection(int product, int times)
    {
        world.SignIn("Mina").Ask(client => client.BuyNpcShopProduct(product, times));
        ExpectLostConnection();
    }

    [Fact]
    public void ThePrivateMineIsOnesOwnAndItsTimeComesBackTheNextDay()
    {
        // The stranger has not been given what Miner hands out, so this refusal shows that entry
        // depends on it.
        Assert.Equal((byte)Refusal.NotEnoughEntranceFee, world.SignIn("Stranger").GoTo(Mine, 0));
        var (mina, other) = (Miner(), Miner("Other"));
        Assert.Equal((0, 0), (mina.GoTo(Mine, 0), other.GoTo(Mine, 0)));
        world.Run(0.5);
        // Both players asked for channel 0 of the same mine. Seeing one player entity, her own,
        // shows that each got a separate room.
        Assert.Single(mina.Sees<PlayerEntity>());

        var rock = mina.Sees<WorkingObjEntity>().First();
        mina.WalkTo(new(rock.position.x, rock.position.y));
        mina.Ask(client => client.SendUsingJobObj(rock.id));
        world.RunUntil(() => mina.Player.Account.CountOf(Iron) > 0);

        // The value grows with the time spent, despite its name: from 598 the visit has to end
        // within three seconds, and the next entry is refused.
        mina.Arrange(account => account.Record.PrivateMapLeftTime[Mine] = 598);
        world.RunUntil(() => mina.Record.MapCode == 0, withinSeconds: 3);
        Assert.Equal((byte)Refusal.CannotUseMapChange, mina.GoTo(Mine, 0));

        mina.Disconnect();
        world.Time.Advance(TimeSpan.FromDays(1));
        // The clock jumps while she is offline, and the server needs to run for a moment before
        // she signs in again with the permit she already has.
        world.Run(0.1);
        Assert.Equal(0, world.SignIn("Mina").GoTo(Mine, 0));
    }

    [Theory]
    [InlineData(false, 3, 0, 20, new byte[] { 4 })]
    [InlineData(true, 0, 0, 20, new byte[] { 1 })]
    [InlineData(true, 3, 0, 60, new byte[] { 2 })]
    [InlineData(true, 3, 0, 30, new byte[] { 3 })]
    [InlineData(true, 3, 0, -20, new byte[] { 3 })]
    [InlineData(true, 3, Ledger.MaxBalance, 20, new byte[] { 100, 101 })]
    public void ARefusedExchangeLeavesIronAndKeys(bool hasAccount, int keys, int tokens, int iron, byte[] expected)
    {
        // Each case breaks one condition: no account, no key, 60 iron wanted out of 50, an amount
        // that is not accepted, or a full token balance. The full balance is answered twice, with
        // 100 and then 101, and must still cost nothing.
        var (mina, results) = (Miner(), new List<byte>());
        if (hasAccount) OpenAccount(mina, tokens);
        mina.Arrange(account => (account.Record.GoldenKey, account.Record.CountableItems[Iron]) = (keys, 50));
        mina.Client.ToUserExchangeIronResultCallback = results.Add;
        mina.Ask(client => client.ExchangeIronForBlueMarble(iron));
        Assert.Equal(expected, results);
        Assert.All([mina.Record, mina.Player.Record], record => Assert.Equal((keys, 50), (record.GoldenKey, record.CountableItems[Iron])));
    }

    [Fact]
    public void TokensNeedAnAccountAndWhatIsNotWithdrawnOutlastsARestart()
    {
        // Three callbacks share one list, so the expected codes follow the order of the seven
        // requests below. Of the 5 tokens booked only the last withdrawal takes 2, which leaves
        // the 3 looked for after the restart.
        var (mina, results) = (Miner(), new List<byte>());
        var wallet = mina.Client.solOperation;
        mina.Client.BuyIronCallback = wallet.TokenWithdrawCallback = wallet.CreateAccountCallback = results.Add;
        mina.Ask(client => client.BuyIron(1));
        mina.Ask(_ => wallet.SendTokenWithdraw("outside", 1));
        var key = OpenAccount(mina, tokens: 5);
        mina.Ask(_ => wallet.SendCreateSolAccount());
        mina.Ask(client => client.BuyIron(-1));
        mina.Ask(_ => wallet.SendTokenWithdraw("outside", uint.MaxValue));
        mina.Ask(_ => wallet.SendTokenWithdraw("outside", 2));
        Assert.Equal([2, 1, 0, 1, 3, 2, 0], results);

        mina.Disconnect();
        world.Stop();
        world.Start();
        Assert.Equal((key, 3), (world.SignIn("Mina").Record.SolAccount!.TokenAccountKey, Ledger.BalanceOf(key)));
    }

    Bot Miner(string name = "Mina")
    {
        var bot = world.SignIn(name);
        bot.Arrange(account =>
        {
            account.GiveItem(Permit, 1, firstLevel: 1);
            account.GiveItem(Pickaxe, 1, firstLevel: 1);
        });
        return bot;
    }

    /// <summary>
    /// Returns the key under which the ledger keeps the balance. Booking must succeed even for 0
    /// tokens and for the maximum balance.
    /// </summary>
    string OpenAccount(Bot bot, int tokens)
    {
        bot.Ask(client => client.solOperation.SendCreateSolAccount());
        var key = bot.Record.SolAccount!.TokenAccountKey;
        Assert.True(Ledger.TryBook(key, tokens));
        return key;
    }
}
