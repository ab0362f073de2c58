using Cinderdeep.LocalServer;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

/// <summary>What the tests of the accessory screens share.</summary>
static class Workshop
{
    public const int Bracer = 21001, Ring = 22001, EmberRing = 22003, Necklace = 23001;
    public const int Silver = 20101, Stone = 20201, Dust = 20202;

    /// <summary>A player with this much gold and stones, and these accessories from index 1 on.</summary>
    public static Playthrough With(long gold, int stones, IEnumerable<(int Code, int Level)> accessories,
        Action<Account>? arrange = null) =>
        InVillage(account =>
        {
            account.Record.Gold = gold;
            account.GiveItem(Stone, stones);
            account.Record.CraftedItems =
                [null, .. accessories.Select(each => new CraftedItemInfo { ItemCode = each.Code, Level = each.Level })];
            arrange?.Invoke(account);
        });

    public static void OpenCrafting(this Playthrough game, string? tabKey = null)
    {
        game.OpenMenu(Text("MenuCraft"));
        if (tabKey is not null) game.Click(Text(tabKey));
    }

    /// <summary>Clicks the accessory with this index, in a list or a batch's slot.</summary>
    public static void Tap(this Playthrough game, int index) =>
        game.Click(game.All<UI_CraftItemContext>().Single(view => view.itemIndex == index && view.Object.Find<Button>() is not null));

    public static List<int> Levels(this Playthrough game) => [.. game.User.CraftedItems.Skip(1).Select(each => each?.Level ?? -1)];

    /// <summary>Clicks, and loses the connection after the server has acted but before the client has handled its reply.</summary>
    public static void ClickAndLoseTheReply(this Playthrough game, string text)
    {
        var record = game.User;
        (long, int, int) Holdings() => (record.Gold, record.Gem, record.CraftedItemSellInfo.Count(sale => sale is null));
        var before = Holdings();
        game.Click(text);
        game.Server.Step(game.Client);
        game.Client.CloseSocket(true);
        game.Until(() => game.User != record && !game.Shows(Text("Reconnecting")));
        Assert.Equal(before, Holdings());
    }
}
