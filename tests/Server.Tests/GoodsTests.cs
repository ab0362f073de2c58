/*
 * Checks how an account pays and receives gold, gems and items, and that the client ends up with
 * the same totals as the server. Give changes the account alone, so the client learns of it from
 * the replies and syncs that the test sends afterwards. The last test covers what owning a full
 * set adds.
 */
using Data;

namespace Cinderdeep.Tests;

using Kind = GameClient.SerToCliPacketKind;

public sealed class GoodsTests : ServerTest
{
    const int Whetstone = 14101, Sword = 10001;

    /// <summary>
    /// Mina has 100 gold and ten whetstones. 6 + 4 just fits, while 6 + 5 fails although each line
    /// would fit alone, so lines for the same item must be added up. 11 and -1 also sum to ten, but
    /// a negative amount is refused.
    /// </summary>
    [Theory]
    [InlineData(100, 6, 4, true)]
    [InlineData(101, 1, 1, false)]
    [InlineData(-1, 1, 1, false)]
    [InlineData(1, 6, 5, false)]
    [InlineData(1, 11, -1, false)]
    public void APaymentTakesAllOrNothing(long gold, int some, int more, bool paid)
    {
        var account = world.SignIn("Mina").Player.Account;
        account.GiveItem(Whetstone, 10);
        Assert.Equal(paid, account.TryPay(gold, items: [(Whetstone, some), (Whetstone, more)]));
        Assert.Equal(paid ? (0, 0) : (100, 10), (account.Record.Gold, account.CountOf(Whetstone)));
    }

    [Fact]
    public void LootAndRewardListsLeaveTheClientWithTheServersTotals()
    {
        var mina = world.SignIn("Mina");
        var (player, account) = (mina.Player, mina.Player.Account);
        HasReward[] rewards =
        [
            new() { rewardVal = 5 },
            new() { rewardType = HasReward.RewardType.Gem, rewardVal = 7 },
            new() { rewardType = HasReward.RewardType.Item, rewardCode = Whetstone, rewardVal = 2 },
            new() { rewardType = HasReward.RewardType.Item, rewardCode = Sword, rewardVal = 1 },
        ];
        player.Loot(Whetstone, 3, default);
        account.Give(rewards);
        player.Send(new Reply(Kind.ToUserStageWin).I32(1).I32(1).RewardTotals(account, rewards));
        world.Run(0.2);
        // The five whetstones are three looted and two rewarded, and the gold is the starting 100
        // plus 5.
        Assert.Equal((105, 7, 5), (mina.Record.Gold, mina.Record.Gem, mina.Record.CountableItems[Whetstone]));

        // The same rewards are now announced as amounts, followed by the gold and gem syncs.
        // Nothing may count twice: 105 + 5 gold, 7 + 7 gems and 1 + 1 swords.
        account.Give(rewards);
        player.Send(new Reply(Kind.ToUserActionResult).U8(0).U8(0).I32(1).U8(1).RewardAmounts(account, rewards));
        player.SyncGold();
        player.SyncGems();
        world.Step();
        Assert.Equal((110, 14, 2), (mina.Record.Gold, mina.Record.Gem, mina.Record.HasLevelItems[Sword].Count));
    }

    [Fact]
    public void AFullSetUnlocksItsSkillAndRaisesTheLevelCap()
    {
        var player = world.SignIn("Mina").Player;
        foreach (var piece in (int[])[10005, 11005, 12005]) player.Account.GiveItem(piece, 1);
        // Three pieces of the set change nothing yet. The fourth brings the skill and raises the
        // cap from 60 to 65.
        Assert.Equal((60, false), (player.LevelCap, player.Record.HasSkills.ContainsKey(110)));
        player.Account.GiveItem(13005, 1);
        Assert.Equal((65, true), (player.LevelCap, player.Record.HasSkills.ContainsKey(110)));
    }
}
