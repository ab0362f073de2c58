/*
 * Follows a gain from its record to the published event. A drop first lies on the map, then flies
 * to the hero, and the event comes at the end of the flight or when a map change cuts it short.
 */
using Vx.Data;
using static VxNet2.GotRecord.RecordType;

namespace Cinderdeep.Tests;

public sealed class LootTests : ViewTest
{
    [Fact]
    public void AGainIsPublishedWhenItReachesTheHero()
    {
        var (gains, item) = (Listen<ItemGotEvent>(), Tables.Item[0]);
        Gain(Gold, 35);
        Gain(Exp, 7);
        Gain(EquipmentItem, 2, item.code);
        Game.Play(0.8f);
        Game.Picture("loot");
        Assert.Empty(gains);
        Assert.True(Game.Shows(item.Name.Text()));

        Game.Play(2);
        // Experience publishes no event, so two of the three gains remain. Their kinds differ, so
        // sorting never has to compare the items.
        Assert.Equal([(ItemGotEvent.Kind.Gold, null, 35), (ItemGotEvent.Kind.Item, item, 2)],
            gains.Select(gain => (gain.kind, gain.item, gain.count)).Order());
        Assert.Empty(Game.All<DropItem>());
    }

    [Fact]
    public void AMapChangeFinishesEachDropOnceWhateverItsPhase()
    {
        var gains = Listen<ItemGotEvent>();
        Gain(Gold, 1);
        // The first drop is already flying and the second has just appeared, which covers both
        // phases.
        Game.Until(() => Game.All<TraceObj>().Any());
        Gain(Gold, 2);
        Game.Step();
        // A map change that did not succeed must leave the drops alone.
        EventBus.Publish((MapChangeCode)13);
        Assert.Empty(gains);
        EventBus.Publish(MapChangeCode.Success);
        Assert.Equal([1, 2], gains.Select(gain => gain.count).Order());

        // This one reuses the drop that was stopped on its way in.
        Gain(Gold, 3);
        Game.Play(1.4f);
        // A reused drop has to run its full course again, so nothing has arrived after 1.4 s.
        Assert.Equal(2, gains.Count);
        Game.Play(2);
        Assert.Equal([1, 2, 3], gains.Select(gain => gain.count).Order());
    }

    [Fact]
    public void GainsBeforeTheMapIsReadyAreDropped()
    {
        Playthrough.Service<PlayData>().DropItemOn = false;
        Gain(Gold, 1);
        Game.Step();
        Assert.Empty(Game.Client.gotRecords);
        Assert.Empty(Game.All<DropItem>());
    }
}
