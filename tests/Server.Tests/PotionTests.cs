/*
 * Checks when the server drinks potions by itself: Mina sets one up with UsePotion, the world runs
 * for a measured time, and the bottles left in her record tell whether one was drunk.
 */
namespace Cinderdeep.Tests;

public sealed class PotionTests : HuntTest
{
    const int Healing = 17001, Might = 17004;

    [Fact]
    public void AHealingPotionIsDrunkAtItsThresholdAndNotAgainWhileItWorks()
    {
        mina.Arrange(account => account.GiveItem(Healing, 3));
        mina.Ask(client => client.UsePotion(Healing, useNow: false, 50));
        var attacker = Spawn(Scarecrow, new(5, 0));
        Hero.Hurt(attacker, 30);
        world.Run(1);
        Assert.Equal(3, mina.Record.CountableItems[Healing]);

        // The second blow brings the damage to 70 and past the threshold, which the 30 before it
        // did not reach.
        Hero.Hurt(attacker, 40);
        var wounded = Hero.Hp;
        world.Run(0.1);
        Assert.InRange(Hero.Hp - wounded, 30, 31);

        Hero.Hurt(attacker, 40);
        mina.Ask(client => client.UsePotion(Healing, useNow: true, 0));
        // Some 4.1 seconds after the first bottle the new request has still taken none; by 5.6
        // seconds the second is gone.
        world.Run(4);
        Assert.Equal(2, mina.Record.CountableItems[Healing]);
        world.Run(1.5);
        Assert.Equal(1, mina.Record.CountableItems[Healing]);
    }

    [Fact]
    public void AnAutomaticBuffIsKeptUpOutsideTheVillageUntilTheLastBottle()
    {
        mina.GoTo(0);
        mina.Arrange(account => account.GiveItem(Might, 2));
        mina.Ask(client => client.UsePotion(Might, useNow: false, 100));
        world.Run(1);
        Assert.Equal(0, Hero.Stats.DamagePct);

        mina.GoTo(101);
        world.Run(1);
        Assert.Equal((30, 1), (Hero.Stats.DamagePct, mina.Record.CountableItems[Might]));
        // The second bottle is drunk within these 300 seconds and wears off in the next 300, when
        // none is left to follow it.
        world.Run(300);
        Assert.Equal((30, 0), (Hero.Stats.DamagePct, mina.Record.CountableItems[Might]));
        world.Run(300);
        Assert.Equal(0, Hero.Stats.DamagePct);
    }
}
