/*
 * Checks the server's rules for crafted accessories: making, enhancing, wearing and selling them.
 * Smith signs in a bot with gold, materials and accessories of given levels, and the tests send
 * requests through its client. They then compare the result codes and the records, and one test
 * restarts the world in the middle of a sale.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public sealed class AccessoryRuleTests : ServerTest
{
    const int Ring = 22001, Silver = 20101, Stone = 20201;

    [Fact]
    public void RequestsThatNoScreenOffersAreRefusedAndChangeNothing()
    {
        // Index 0 of the bag stays null, so these levels sit at indexes 1, 2 and 3. The next line
        // puts on accessory 3.
        var mina = Smith(2, 15, 5);
        mina.Arrange(account => account.Record.SkillSet[1] = new() { Level = 1, EquipInfo = new() { Ring = 3 } });
        var (results, client) = (new List<int>(), mina.Client);
        client.ToUserMakeItemResultCallback = (result, _) => results.Add(result);
        client.ToUserEnforceCraftedItemResultCallback = (result, _, _) => results.Add(result);
        client.ToUserCraftedItemEquipResultCallback = (result, _) => results.Add(result);
        client.ToUserCraftedItemSellResultCallback = client.ToUserGetCraftedItemSellRewardResultCallback =
            client.ToUserGetCraftedItemSellCancelResultCallback = (result, _) => results.Add(result);
        (Action<GameClient> Send, int Result)[] cases =
        [
            (c => c.MakeItem(10001, 1), 1), (c => c.MakeItem(-7, 1), 1),
            (c => c.EnforceCraftedItem([1, 0]), 1), (c => c.EnforceCraftedItem([-1]), 1),
            (c => c.EnforceCraftedItem([1, 2]), 4), (c => c.EnforceCraftedItem([1, 3]), 5),
            (c => c.CraftedItemEquip(0), 1), (c => c.CraftedItemEquip(999), 1),
            (c => c.CraftedItemSell(-1), 1), (c => c.CraftedItemSell(1), 3), (c => c.CraftedItemSell(3), 3),
            (c => c.GetCraftedItemSellReward(200), 1), (c => c.GetCraftedItemSellReward(0), 2), (c => c.GetCraftedItemSellCancel(200), 1),
        ];
        // A batch fails as a whole: accessory 1 is listed beside one at level 15, giving 4, and
        // beside the worn one, giving 5. Selling gives 3 both for accessory 1 at level 2 and for
        // the worn accessory 3.
        foreach (var (send, _) in cases) mina.Ask(send);

        Assert.Equal(cases.Select(each => each.Result), results);
        Assert.Equal([null, 2, 15, 5], mina.Player.Record.CraftedItems.Select(accessory => accessory?.Level));
        Assert.Equal(1_000_000, mina.Player.Record.Gold);
    }

    [Fact]
    public void OneAccessoryCannotBeListedTwiceInABatch()
    {
        var mina = Smith(0);
        // A repeated index brings no result code but costs the connection, so the level is read
        // from the world's account afterwards.
        mina.Ask(client => client.EnforceCraftedItem([1, 1]));
        ExpectLostConnection();
        Assert.Equal(0, world.AccountOf("Mina").Record.CraftedItems[1]!.Level);
    }

    [Fact]
    public void FreedIndexesAreUsedAgainAndAFullBagStillFitsTheRecordsFrame()
    {
        var mina = Smith(3, 3);
        mina.Ask(client => client.CraftedItemSell(1));
        // The sale leaves one accessory. Two batches of 40 make 81, 20 more would pass the limit
        // of 100 and is refused, 19 fills the bag, and the last 1 is refused. A list length of 101
        // with the null at index 0 shows that the freed index was filled.
        foreach (var count in (byte[])[40, 40, 20, 19, 1]) mina.Ask(client => client.MakeItem(Ring, count));
        Assert.Equal((101, 100), (mina.Record.CraftedItems.Count, mina.Record.CraftedItems.Count(accessory => accessory is not null)));
        Assert.Null(mina.Record.CraftedItems[0]);

        // A full bag with all these fields set makes a long record, and the bot has to find all
        // 100 accessories in it.
        var largest = new CraftedItemInfo { ItemCode = Ring, Level = 15, CandidateOptCode = 507, OptionCodes = [507, 507, 507, 507] };
        mina.Arrange(account => account.Record.CraftedItems = [null, .. Enumerable.Repeat(largest, 100)]);
        Assert.Equal(100, mina.Record.CraftedItems.Count(accessory => accessory?.Level == 15));
    }

    [Fact]
    public void ASaleOutlastsARestart()
    {
        var mina = Smith(4);
        mina.Ask(client => client.CraftedItemSell(1));
        var (end, gems) = (mina.Record.CraftedItemSellInfo[0]!.EndTime, mina.Record.Gem);
        mina.Disconnect();
        world.Stop();
        // The time passes while the world is stopped, so the sale can only be finished if its end
        // time was stored.
        world.Time.Advance(TimeSpan.FromMinutes(4));
        world.Start();

        mina = world.SignIn("Mina");
        Assert.Equal(end, mina.Record.CraftedItemSellInfo[0]!.EndTime);
        mina.Ask(client => client.GetCraftedItemSellReward(0));
        // The repeated request must pay nothing: the gems rise by 160 once.
        mina.Ask(client => client.GetCraftedItemSellReward(0));
        Assert.Equal(gems + 160, mina.Player.Record.Gem);
    }

    Bot Smith(params int[] levels)
    {
        var bot = world.SignIn("Mina");
        bot.Arrange(account =>
        {
            account.Record.Gold = 1_000_000;
            account.GiveItem(Silver, 9_000);
            account.GiveItem(Stone, 9_000);
            // The null keeps index 0 empty, so the first level given belongs to accessory 1.
            account.Record.CraftedItems = [null, .. levels.Select(level => new CraftedItemInfo { ItemCode = Ring, Level = level })];
        });
        return bot;
    }
}
