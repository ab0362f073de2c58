/*
 * Drives the bag window: filters, wearing, enhancing, upgrading, potions and accessories.
 * WithBagOpen prepares an account before the game starts and opens the bag; a test then clicks
 * through it and checks labels, counts and, after most server actions, that both records agree.
 * Listed, Pane and Select are the shared way to read the list and choose an entry. An entry is an
 * item code for most filters but an index into CraftedItems for accessories. Expected amounts
 * follow from the items handed out at the start, so changing those changes the sums.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class InventoryTests
{
    const int Sword = 10001, Whetstone = 14101, Ink = 14102, Notebook = 16010, SmallPotion = 17001, MightPotion = 17004;

    /// <summary>A player with these items who has opened the bag.</summary>
    public static Playthrough WithBagOpen(Action<LocalServer.Account>? arrange, params (int Code, int Count)[] items)
    {
        var game = InVillage(account =>
        {
            // Items come before arrange, so arrange can alter or overwrite what was given.
            foreach (var (code, count) in items) account.GiveItem(code, count);
            arrange?.Invoke(account);
        });
        game.OpenMenu(Text("MenuInventory"));
        return game;
    }

    [Fact]
    public void ANewPlayersBagSaysWhyItsListsAreEmpty()
    {
        using var game = WithBagOpen(null);
        game.Picture("bag-empty");
        Assert.Contains(Text("InventoryNoEquipment"), game.Texts);
        game.Click(Text("FilterPotion"));
        Assert.Contains(Text("InventoryNoStacks"), game.Texts);
        game.Click(Text("FilterRing"));
        Assert.Contains(Text("InventoryNoAccessories"), game.Texts);
    }

    [Fact]
    public void EachFilterListsItsOwnKindAndReopeningSelectsTheBestWeapon()
    {
        using var game = WithBagOpen(account =>
        {
            foreach (var item in Service<GameData>().Item.Where(item => item.itemType != Data.Item.ItemType.CraftItem))
                account.GiveItem(item.code, item.Stackable ? item.code % 7 * 137 : item.code * 3 % 8);
            // Written after the loop so that it replaces the plain entry. It is the one piece with
            // options, which the checks below rely on.
            account.Record.HasLevelItems[10017] = new() { Level = 12, Count = 1, OptionCodes = [107, 203, 0, 305, 402] };
            account.Record.CurrentSkillSet.EquipInfo = new() { Weapon = 10017, Armor = 11012, Helmet = 12008, Shield = 13010 };
        });
        game.Picture("bag-weapons");
        // Weapons run from the highest code down, with 9001 last. 10008 is listed although it was
        // given zero copies, since 30024 divides by 8.
        Assert.Equal([.. Enumerable.Range(Sword, 17).Reverse(), 9001], Listed(game));
        Assert.All(game.All<UI_EqupableItemContext>(), view => Assert.Equal(view.item.code == 10017, view.HasOptions));

        (string, int, int)[] ranges =
        [
            ("Armor", 11001, 11017), ("Helmet", 12001, 12017), ("Shield", 13001, 13017),
            ("Book", 16010, 18101), ("Material", 14001, 20301), ("Potion", 17001, 17006),
        ];
        foreach (var (filter, first, last) in ranges)
        {
            game.Click(Text($"Filter{filter}"));
            game.Click(game.All<UI_InvenCell>().First(cell => cell.DataIndex == 2));
            game.Look($"bag-{filter}");
            // Only the ends of the list are checked. The material range spans codes of other
            // kinds, so something listed wrongly in the middle would not be noticed here.
            Assert.Equal((first, last), (Listed(game).Min(), Listed(game).Max()));
            Assert.DoesNotContain(game.All<UI_EqupableItemContext>(), view => view.HasOptions);
        }

        game.Press(Key.Escape);
        game.OpenMenu(Text("MenuInventory"));
        // The potion filter was open last, yet the reopened bag is back at the weapons with the
        // best one selected.
        Assert.Equal(10017, Pane(game).item.code);
    }

    [Fact]
    public void WhatIsWornShowsOnTheHeroAndCountsOnBothSides()
    {
        using var game = WithBagOpen(null, (Sword, 1), (10005, 1));
        // The bare attack is read with both swords already in the bag, so the 39 come from wearing
        // one alone.
        var (hero, bare) = (game.Account.Player!.Hero, game.Account.Player.Hero.Stats.Atk);
        // Nothing is selected by hand: the bag opens on the better weapon, 10005.
        game.Click(Text("Equip"));
        game.Until(() => game.Client.HostEntity!.humanVisual.Weapon == 10005);
        Assert.Equal(bare + 39, hero.Stats.Atk);
        Assert.True(game.Shows($"{Text("Atk")}: {hero.Stats.Atk}\n"));

        Select(game, Sword);
        game.Click(Text("Equip"));
        game.UntilShown(Text("UnEquip"));
        game.Picture("bag-worn");
        // Two views mark the worn sword, and the other weapon has lost its mark.
        Assert.Equal([Sword, Sword], game.All<UI_EqupableItemContext>().Where(view => view.isEquiped).Select(view => (int)view.item.code));

        game.Click(Text("UnEquip"));
        // -1 stands for no weapon on the hero.
        game.Until(() => game.Client.HostEntity!.humanVisual.Weapon == -1);
        Assert.Equal(bare, hero.Stats.Atk);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ThePaneAndThePopupEnhanceForTheSamePriceUntilTheMaterialRunsOut()
    {
        // The first step costs 5 and the second 8. The 10 left over do not pay for the third, so
        // both places must refuse it.
        using var game = WithBagOpen(null, (Sword, 1), (Whetstone, 5 + 8 + 10));
        game.Click(Text("Enforce"));
        game.UntilShown(" 18/8");
        Assert.True(game.Shows($"{Text("Atk")}: {game.Account.Player!.Hero.Stats.Atk}\n"), "An unworn piece counts too");

        game.Click(Text("Details"));
        game.UntilShown($"{Text("Atk")}: 3.0 -> 4.0");
        Assert.Equal(8, game.Find<UI_EqEnforceContext>().costMatCount);
        game.Click(Text("EnforceOnce"));
        game.UntilShown($"{Text("Atk")}: 4.0 -> 5.0");
        game.Picture("bag-enhance");
        game.Click(Text("EnforceOnce"));
        game.UntilShown(Text("NotEnoughMat"));

        game.Press(Key.Escape);
        // The old message has to go first, or the next wait would be met by the popup's refusal
        // instead of the pane's.
        game.Until(() => !game.Shows(Text("NotEnoughMat")));
        game.Click(Text("Enforce"));
        game.UntilShown(Text("NotEnoughMat"));
        // Two steps were paid from 23 whetstones: 23 - 5 - 8 = 10.
        Assert.Equal((2, 10), (game.User.HasLevelItems[Sword].Level, game.User.CountableItems[Whetstone]));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void WhatTheHuntBringsInMeanwhileCountsInThePaneAndThePopup()
    {
        using var game = WithBagOpen(null, (Sword, 1), (Whetstone, 2));
        game.Click(Text("Details"));
        // Changes the client's record directly, with both views open. Each must pick up the new
        // amount without being reopened.
        game.User.CountableItems[Whetstone] = 7;
        game.Step(2);
        Assert.True(game.Shows(" 7/5"));
        Assert.Equal(7, game.Find<UI_EqEnforceContext>().hasMatCount);
    }

    [Fact]
    public void ABookHasItsOwnCapAndNeitherOptionsNorAPlaceOnTheHero()
    {
        // Only ink is given; the notebook is already in a new player's record and is merely raised
        // to one level below its cap.
        using var game = WithBagOpen(account => account.Record.HasLevelItems[Notebook].Level = 9, (Ink, 99));
        game.Click(Text("FilterBook"));
        Assert.Empty(game.Texts.Intersect([Text("Equip"), Text("ItemOptions"), Text("ItemUpgrade")]));
        game.Click(Text("Enforce"));
        game.UntilShown("Max Lv (10)");

        game.Click(Text("Details"));
        game.Click(Text("EnforceOnce"));
        game.UntilShown(Text("AlreadyMaxLv"));
        game.Picture("bag-book-max");
        Assert.Contains("Lv. Max(10)", game.Texts);
        // The single step to level 10 took 20 of the 99 inks. The try at the cap took none.
        Assert.Equal(79, game.User.CountableItems[Ink]);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AnItemMayHaveAnyNumberOfVisibleEffects()
    {
        using var game = WithBagOpen(null, (Sword, 1));
        var tables = Service<GameData>();
        var many = new Data.Props { code = tables.itemDic[Sword].hasPropCode };
        // Thirteen effects, one line each in the popup. Init comes after the formulas are filled
        // in, and the entry takes the sword's own code so that the popup finds it.
        many.f.AddRange(tables.VisiblePropName.Take(13).Select(stat => $"{stat.name} = Level + 1"));
        many.Init();
        tables.EquipmentProp.Add(many);

        game.Click(Text("Details"));
        Assert.Equal(13, game.Find<UI_EqEnforceContext>().propDesc.Count('\n'));
        game.Click(Text("EnforceOnce"));
        game.UntilShown(Text("NotEnoughMat"));
    }

    [Theory]
    [InlineData(1, "NotEnoughMat")]
    [InlineData(3, "AlreadyMaxLevel")]
    [InlineData(100, "Fail")]
    [InlineData(42, "Fail")]
    public void EveryEnhancementResultButZeroIsAFailure(byte result, string message)
    {
        using var game = WithBagOpen(null, (Sword, 1), (Whetstone, 5));
        // The reply is handed over right after the click, before a frame lets the server answer.
        // 42 is a code without a text of its own and falls back to the general failure.
        Pane(game).ClickEnforce();
        game.Client.equipmentEnforceCallback!(result);
        Assert.Equal(Text(message), game.Find<UI_ErrorToast>().msgTxt.Text);
    }

    [Fact]
    public void FiveCopiesMakeTheNextGradeAndUpgradingAllClimbsAsFarAsItCan()
    {
        using var game = WithBagOpen(null, (Sword, 9), (11001, 26), (13017, 5));
        game.Click(Text("ItemUpgrade"));
        // Five of the nine swords became one of the next grade. The four left are too few for
        // another, as the next click shows.
        game.Until(() => Listed(game) is [10002, Sword]);

        Select(game, Sword);
        game.Click(Text("ItemUpgrade"));
        game.UntilShown(Text("NotEnoughMat"));

        game.Click(Text("FilterArmor"));
        game.Click(Text("UpgradeAll"));
        game.Until(() => Listed(game) is [11003, 11002, 11001]);
        Assert.False(game.Find<UI_Inventory>().CanUpgradeAny);
        // Of 26 armours, 25 make five of the second grade, and those five make one of the third,
        // which leaves 1, 0 and 1. The five shields stay, since 13017 is the last of its kind.
        Assert.Equal([4, 1, 1, 0, 1, 5], new[] { Sword, 10002, 11001, 11002, 11003, 13017 }.Select(game.Account.CountOf));
        game.AssertRecordsAgree();
        Assert.True(game.User.HasSkills[107]);
    }

    [Fact]
    public void APotionIsDrunkOnceWhileItWorksAndLeavesTheListWithTheLastBottle()
    {
        using var game = WithBagOpen(null, (SmallPotion, 2));
        game.Click(Text("FilterPotion"));
        game.Click(game.Find<UI_InvenCell>());
        game.Click(Text("PotionDrink"));
        // Waits for the bottle count and the effect together, because the second click has to come
        // while the potion works.
        game.Until(() => game.Shows("x1") && game.User.BuffStates.ContainsKey(SmallPotion));
        game.Click(Text("PotionDrink"));
        game.UntilShown(Text("AlreadyPotionActivated"));

        game.Until(() => !game.User.BuffStates.ContainsKey(SmallPotion));
        game.Click(Text("PotionDrink"));
        // The list empties with the last bottle, while the pane still shows the potion with x0.
        game.UntilShown(Text("InventoryNoStacks"));
        game.UntilShown("x0");
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AutomaticUseIsStoredPerPotionAndZeroShowsAsOff()
    {
        using var game = WithBagOpen(account => account.Record.PotionSetting[SmallPotion] = 0, (SmallPotion, 2), (MightPotion, 1));
        var settings = game.Find<UI_PotionSetting>();
        game.Click(Text("FilterPotion"));
        Select(game, SmallPotion);
        // A stored 0 means off, so the toggle must not be on although an entry exists.
        Assert.False(settings.autoActiveToggle.IsOn);
        game.Click(Text("PotionAuto"));
        // A click on the slider lands in its middle, which gives the 50 read back further down.
        game.Click(settings.hpConditionSlider);
        game.Click(Text("PotionApply"));
        game.UntilShown(Text("Applied"));
        game.Picture("bag-potion");

        // The second potion is applied without touching the slider and gets 100. Going back to the
        // first must show its own 50.
        Select(game, MightPotion);
        game.Click(Text("PotionAuto"));
        game.Click(Text("PotionApply"));
        Select(game, SmallPotion);
        Assert.Contains(Text("AutoActiveCondition", 50), game.Texts);
        game.Click(Text("PotionAuto"));
        game.Click(Text("PotionApply"));
        game.AssertRecordsAgree();
        // Switching off stores 0 and keeps the entry; the other potion's setting is not touched.
        Assert.Equal((0, 100), (game.User.PotionSetting[SmallPotion], game.User.PotionSetting[MightPotion]));
    }

    [Fact]
    public void AccessoriesAreListedByIndexAndABrokenOneLeavesWithItsPane()
    {
        // Gaps in the list are empty places. Index 2 holds an accessory that is no ring, so the
        // ring filter lists 1 and 4.
        using var game = WithBagOpen(account => account.Record.CraftedItems =
            [null, new() { ItemCode = 22003, OptionCodes = [104, 0] }, new() { ItemCode = 21001 }, null, new() { ItemCode = 22001 }]);
        game.Click(Text("FilterRing"));
        Assert.Equal([1, 4], Listed(game));
        Select(game, 1);
        Assert.Equal(22003, game.Find<UI_Inventory>().craftItemContext.item.code);
        game.Picture("bag-rings");

        Select(game, 4);
        // The place is emptied before the event, which only names the index; the list and the pane
        // then read the record again.
        game.User.CraftedItems[4] = null;
        Vx.Data.EventBus.Publish(new CraftItemEnforceEvent { enforceList = [4] });
        Assert.Equal([1], Listed(game));
        Assert.False(game.Find<UI_Inventory>().craftItemContext.IsRunning);
    }

    /// <summary>
    /// Needs exactly one table to be showing, or Single throws.
    /// </summary>
    static List<int> Listed(Playthrough game) => game.All<UI_IntTable>().Single().CodeList;

    static UI_EqupableItemContext Pane(Playthrough game) => game.Find<UI_Inventory>().equipableItemContext;

    /// <summary>
    /// A cell knows its place in the list, which leads to the entry. The entry must have a cell at
    /// the moment, as nothing is scrolled here.
    /// </summary>
    static void Select(Playthrough game, int entry) =>
        game.Click(game.All<UI_InvenCell>().Single(cell => Listed(game)[cell.DataIndex] == entry));
}
