/*
 * Keeps the state of the inventory screen: the filter, the entries that pass it and the stats
 * text. Enabling the screen goes back to the weapon filter and subscribes to the events. OnActive
 * picks one of three lists, fills it and, for equipment, publishes a choice that comes back
 * through OnItemChosen and opens the pane. Equipment and stacks are listed by item code,
 * accessories by their index in CraftedItems.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>What the player owns, under ten filters, with the hero's stats and a detail pane for the selected entry.</summary>
public sealed partial class UI_Inventory : ZenMonoContext
{
    /// <summary>
    /// Weapon to Shield have to stay in front, because ListsEquipment tests for Shield or lower.
    /// </summary>
    public enum Filter { Weapon, Armor, Helmet, Shield, Material, Book, Potion, Bracer, Ring, Necklace }

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] UserStatBuilder userStatBuilder = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;
    [Inject] SoundManager soundManager = null!;

    public UI_IntTable countableList = null!, equipableList = null!, creftedItems = null!;
    public UI_CounteableItemContext selectedCountableItemContext = null!;
    public UI_EqupableItemContext equipableItemContext = null!;
    public UI_CraftItemContext craftItemContext = null!;

    public Filter filter;
    public string propStatDesc = "";

    readonly List<int> codesForList = [];
    readonly SubscribeObj subsc = new();

    public bool ListsEquipment => filter <= Filter.Shield;

    public bool ListsAccessories => ShownList == creftedItems;

    /// <summary>
    /// Looks at all levelled items the player owns, not just those under the current filter.
    /// </summary>
    public bool CanUpgradeAny => User.HasLevelItems.Keys.Any(code => User.CanUpgrade(gameData, code));

    UserInfo User => cw.client.UserInfo;

    /// <summary>
    /// Book falls to the default and shares the equipment list, though ListsEquipment is false for
    /// it.
    /// </summary>
    UI_IntTable ShownList => filter switch
    {
        Filter.Material or Filter.Potion => countableList,
        Filter.Bracer or Filter.Ring or Filter.Necklace => creftedItems,
        _ => equipableList,
    };

    public void SetFilterWeapon() => SetFilter((int)Filter.Weapon);
    public void SetFilterArmor() => SetFilter((int)Filter.Armor);
    public void SetFilterHelmet() => SetFilter((int)Filter.Helmet);
    public void SetFilterShield() => SetFilter((int)Filter.Shield);
    public void SetFilterMaterial() => SetFilter((int)Filter.Material);
    public void SetFilterBook() => SetFilter((int)Filter.Book);
    public void SetFilterPotion() => SetFilter((int)Filter.Potion);
    public void SetFilterBracer() => SetFilter((int)Filter.Bracer);
    public void SetFilterRing() => SetFilter((int)Filter.Ring);
    public void SetFilterNecklace() => SetFilter((int)Filter.Necklace);

    public void SetFilter(int filter)
    {
        this.filter = (Filter)filter;
        if (IsInitialized) OnActive();
    }

    public void AllUpgrade()
    {
        // The callback is set before the request goes out, so that it is in place when the answer
        // comes.
        cw.client.AllEquipmentUpgradeCallback = () =>
        {
            soundManager.PlayFx("Craft");
            OnActive();
        };
        cw.client.SendAllUpgrade();
    }

    public override void OnActive()
    {
        CheckInjectAndInit();
        UpdateStats();
        // Selected holds an index while an accessory is open. Left in place, it would be compared
        // with item codes once another list is shown.
        if (craftItemContext.Object.ActiveSelf) ShowPane(null, null);
        var list = ShownList;
        foreach (var other in new[] { countableList, equipableList, creftedItems }.Where(other => other != list))
            other.Object.SetActive(false);

        codesForList.Clear();
        // Equipment is sorted by falling code, so the highest comes first. Empty accessory slots
        // are skipped but still counted: if slots 0 and 2 hold rings and slot 1 is null, the ring
        // filter lists 0 and 2.
        codesForList.AddRange(
            list == countableList ? User.CountableItems.Keys.Where(Passes)
            : list == equipableList ? User.HasLevelItems.Keys.Where(Passes).OrderDescending()
            : User.CraftedItems.Index().Where(entry => entry.Item is { } held && Passes(held.ItemCode)).Select(entry => entry.Index));
        list.Object.SetActive(true);
        list.SetData(codesForList);
        // Codes 101, 205 and 203 are listed as 205, 203, 101, and 205 is opened. An empty list
        // publishes nothing.
        if (list == equipableList && codesForList is [var highest, ..])
            EventBus.Publish(new UI_InvenItemEvent { code = highest, itemType = UI_InvenItemEvent.ItemType.EquipableItem });
    }

    protected override void OnEnable()
    {
        filter = Filter.Weapon;
        // Has to come before OnActive runs, or the choice that it publishes would find no handler
        // here.
        Subscribe();
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
    }

    /// <summary>
    /// Without this, each new opening would add a second set of handlers.
    /// </summary>
    protected override void OnDisable() => subsc.UnsubAndClear();

    /// <summary>
    /// Worn kinds are told apart by equipment part; materials, books and potions by item type. The
    /// last arm stands for Necklace, so a new filter needs an arm of its own above it.
    /// </summary>
    bool Passes(int itemCode)
    {
        var item = gameData.itemDic[itemCode];
        return filter switch
        {
            Filter.Weapon => item.EquipPart == Item.EquipPartType.Weapon,
            Filter.Armor => item.EquipPart == Item.EquipPartType.Armor,
            Filter.Helmet => item.EquipPart == Item.EquipPartType.Helmet,
            Filter.Shield => item.EquipPart == Item.EquipPartType.Shield,
            Filter.Material => item.itemType == Item.ItemType.Material,
            Filter.Book => item.itemType == Item.ItemType.Book,
            Filter.Potion => item.itemType == Item.ItemType.Potion,
            Filter.Bracer => item.EquipPart == Item.EquipPartType.Bracer,
            Filter.Ring => item.EquipPart == Item.EquipPartType.Ring,
            _ => item.EquipPart == Item.EquipPartType.Necklace,
        };
    }

    void UpdateStats()
    {
        // The builder is updated before its text is copied, so that the label does not get the
        // previous one.
        userStatBuilder.UpdateStatTxt();
        propStatDesc = userStatBuilder.propStatDesc;
        UpdateVals();
    }
}
