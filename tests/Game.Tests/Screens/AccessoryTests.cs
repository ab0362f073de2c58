/*
 * Plays the inventory's accessory page and its enhancement popup against a server inside the test.
 * With sets up gold, stones and a list of accessories with their levels; Choose and OpenPopup then
 * walk the menus to the first of them. A strike costs 1000 gold and 20 stones, and most expected
 * numbers follow from that. AssertRecordsAgree closes many of the tests, to show that client and
 * server ended with the same state.
 */
using static Cinderdeep.Tests.Playthrough;
using static Cinderdeep.Tests.Workshop;

namespace Cinderdeep.Tests;

public sealed class AccessoryTests
{
    [Fact]
    public void WearingOneTakesTheOthersPlaceAndCountsForTheHero()
    {
        // Accessories are numbered from 1, so CraftedItems[2] is the EmberRing, which alone gets
        // the two 103 options.
        using var game = With(0, 0, [(Ring, 2), (EmberRing, 0)], account => account.Record.CraftedItems[2]!.OptionCodes = [103, 103, 0]);
        double Damage() => game.Account.Player!.Hero.Props.Get("DamagePct");
        // One accessory may be shown by several views, hence Distinct.
        IEnumerable<int> Worn() =>
            game.All<UI_CraftItemContext>().Where(view => view.isEquiped).Select(view => (int)view.itemIndex).Distinct();
        var bare = Damage();
        Choose(game, 1);
        game.Click(Text("Equip"));
        game.UntilShown(Text("UnEquip"));
        Assert.Equal(bare + 14, Damage());

        game.Tap(2);
        game.Click(Text("Equip"));
        game.UntilShown(Text("UnEquip"));
        game.Picture("accessory-worn");
        Assert.Equal([2], Worn());
        // The text must give the bonus that the hero really gained, so it is computed from the two
        // damage values and not written out.
        Assert.True(game.Shows($"{Text("DamagePct")}: {Damage() - bare}"));
        game.AssertRecordsAgree();

        game.Click(Text("UnEquip"));
        game.AssertRecordsAgree();
        Assert.Empty(Worn());
        Assert.Equal(bare, Damage());
    }

    [Fact]
    public void StrikesAreSafeAtFirstAndLaterBreakItIntoDust()
    {
        using var game = With(90_000, 900, [(EmberRing, 2)]);
        var popup = OpenPopup(game);
        game.Picture("enhance-safe");
        Assert.Contains(Text("AccessoryEnforceSafe"), game.Texts);
        Assert.Contains("7.0% - > 8.0%", popup.propDesc);
        Assert.Equal(2, popup.propDesc.Count(letter => letter == '\n'));

        game.Click(Text("EnforceOnce"));
        game.UntilShown(Text("CraftItemEnforceResultSuccess"));
        Assert.True(popup.UI_CraftItemEnforceSlot.whitePanel.ActiveInHierarchy);
        Assert.All(game.All<UI_CraftItemContext>(), view => Assert.Equal("+3", view.enforceLevelStr));
        Assert.Contains(Text("AccessoryEnforceRisky"), game.Texts);
        // The price stands before what is left: 90,000 less the first strike of 1000.
        Assert.Contains("1000/89000", game.Texts);

        // The ring is at +3 now. Each round strikes once and waits for the level to change; the
        // popup closes only when the ring breaks, so level ends as the level at which it broke.
        var level = 3;
        for (; ; level++)
        {
            game.Click(Text("EnforceOnce"));
            game.Until(() => game.Levels()[0] != level);
            if (!popup.IsRunning) break;
        }
        game.Picture("enhance-broken");
        Assert.Contains(Text("CraftItemEnforceResultFail", level - 1), game.Texts);
        Assert.Contains(Text("InventoryNoAccessories"), game.Texts);
        // From +2, breaking at level L takes L - 1 strikes in all. If it breaks at +5, the strikes
        // are 2 to 3, 3 to 4, 4 to 5 and the last, so 4000 gold is gone and 4 dust came in.
        Assert.Equal((90_000 - 1000 * (level - 1), level - 1), (game.User.Gold, game.User.CountableItems[Dust]));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void EachStrikeLeavesAtOnceAndClosingThePopupCallsNoneOff()
    {
        using var game = With(90_000, 900, [(Ring, 0)]);
        var popup = OpenPopup(game);
        // No wait between the clicks: each must send its own strike without the reply to the one
        // before.
        for (var i = 0; i < 3; i++) game.Click(Text("EnforceOnce"));
        game.Play(0.5f);
        game.Picture("enhance-burst");
        Assert.Equal([3], game.Levels());
        Assert.Equal(3, game.All<UI_MessageContext>().Count(line => line.messageText.Text == Text("CraftItemEnforceResultSuccess")));

        // At +3 a strike can break it, and it goes out all the same.
        game.Click(Text("EnforceOnce"));
        game.Press(Key.Escape);
        Assert.False(popup.IsRunning);
        game.Play(1);
        // The fourth strike leaves the ring at +4 or breaks it. Either way the level is no longer
        // 3 and four strikes are paid for.
        Assert.NotEqual([3], game.Levels());
        Assert.Equal(90_000 - 4 * 1000, game.User.Gold);
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// The rows are one gold short, one stone short, and enough of both with the ring worn. Only
    /// the amount that falls short is red.
    /// </summary>
    [Theory]
    [InlineData(999, 20, false, "NotEnoughGold", "<color=red>1000/999</color>", "20/20")]
    [InlineData(1000, 19, false, "NotEnoughMat", "1000/1000", "<color=red>20/19</color>")]
    [InlineData(1000, 20, true, "CannotEnfoceEquippedItem", "1000/1000", "20/20")]
    public void ARefusedStrikeChangesNothing(int gold, int stones, bool worn, string key, string goldState, string matState)
    {
        // Ring holds the number of the worn accessory, with 0 for none.
        using var game = With(gold, stones, [(Ring, 5)], account => account.Record.CurrentSkillSet.EquipInfo.Ring = (short)(worn ? 1 : 0));
        var popup = OpenPopup(game);
        game.Click(Text("EnforceOnce"));
        game.UntilShown(Text(key));
        game.Picture($"enhance-{key}");
        Assert.Equal((goldState, matState), (popup.goldState, popup.matState));
        Assert.Equal([5], game.Levels());
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AtTheHighestLevelThereIsNothingToStrike()
    {
        using var game = With(90_000, 900, [(EmberRing, 15)]);
        var popup = OpenPopup(game);
        game.Picture("enhance-max");
        Assert.Equal("Lv. Max(15)", popup.lvStateStr);
        // There is no next level to compare with, so the arrow between two values must be missing.
        Assert.DoesNotContain(">", popup.propDesc);
        Assert.DoesNotContain(Text("EnforceOnce"), game.Texts);
        game.Press(Key.Escape);
        Assert.False(popup.IsRunning);
    }

    [Fact]
    public void AfterALostReplyThePopupShowsTheServersLevel()
    {
        using var game = With(5_000, 100, [(Ring, 0)]);
        var popup = OpenPopup(game);
        game.ClickAndLoseTheReply(Text("EnforceOnce"));
        // The server carried out the strike although its reply was lost: one level gained and 5000
        // - 1000 gold left.
        Assert.Equal(("Lv.1", "1000/4000"), (popup.lvStateStr, popup.goldState));
        Assert.All(game.All<UI_CraftItemContext>(), view => Assert.Equal("+1", view.enforceLevelStr));
    }

    static void Choose(Playthrough game, int index)
    {
        game.OpenMenu(Text("MenuInventory"));
        game.Click(Text("FilterRing"));
        game.Tap(index);
    }

    /// <summary>
    /// Chooses accessory 1, so a test must list the one to strike first, and it must be a ring to
    /// pass the filter.
    /// </summary>
    static UI_CraftItemEnforce OpenPopup(Playthrough game)
    {
        Choose(game, 1);
        game.Click(Text("Enforce"));
        game.Play(0.2f);
        return game.Find<UI_CraftItemEnforce>();
    }
}
