/*
 * Builds the inventory window: ten filter tabs, then the hero, the list and the detail pane side
 * by side. Build creates the UI_Inventory first, the helpers fill its fields through out
 * parameters and inline assignments, and the component is attached to the finished window. Texts,
 * icons and visibility are bound by lambdas that read the views' current fields, so a change of
 * item needs no new layout. The three lists and three detail panes start hidden, and UI_Inventory
 * decides which of them to show.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class InventoryLayout
{
    public static SceneObject Build(GameScene scene)
    {
        var (screen, hints) = (new UI_Inventory(), scene.Tutorial);
        // Has to run before the next line, because Lists is what assigns creftedItems; until then
        // the field is null.
        var lists = Lists(screen);
        hints.invenCraftItemList = screen.creftedItems.cellParent;
        return Window("MenuInventory", Theme.Large,
                Tabs(
                    Filter("weapon", "FilterWeapon", screen.SetFilterWeapon),
                    Filter("armor", "FilterArmor", screen.SetFilterArmor),
                    Filter("helmet", "FilterHelmet", screen.SetFilterHelmet),
                    Filter("shield", "FilterShield", screen.SetFilterShield),
                    Filter("material", "FilterMaterial", screen.SetFilterMaterial),
                    Filter("book", "FilterBook", screen.SetFilterBook),
                    Filter("potion", "FilterPotion", screen.SetFilterPotion).Ref(out hints.potionBtn),
                    Filter("bracer", "FilterBracer", screen.SetFilterBracer).Ref(out hints.bracerBtn),
                    Filter("ring", "FilterRing", screen.SetFilterRing).Ref(out hints.ringBtn),
                    Filter("necklace", "FilterNecklace", screen.SetFilterNecklace).Ref(out hints.necklaceBtn))
                    .Chosen(() => screen.filter),
                Panes(
                    Hero(screen).Fill(),
                    lists.Width(448),
                    Stack(
                        Placeholder("InventoryPick", Icon("icons/inventory", 96)),
                        EquipmentLayout.Pane(scene, screen.equipableItemContext = new()).Hidden(),
                        AccessoryLayout.Pane(scene, screen.craftItemContext = new()).Hidden(),
                        StackPane(screen.selectedCountableItemContext = new()).Hidden()).Width(440)).Gap(12).Fill())
            .With(screen, new RecordWatcher { onReplaced = screen.RecordReplaced });
    }

    /// <summary>
    /// The key serves twice, as the label's text and as the name of the tab's object.
    /// </summary>
    static SceneObject Filter(string icon, string key, Action choose) =>
        Tab(Row(Icon($"icons/{icon}"), Label(key).Small()).Gap(4), choose).Named(key).Pad(4, 0);

    /// <summary>
    /// The HeroMirror on the figure dresses it again when the hero's look changes. The stats label
    /// reads propStatDesc, which UI_Inventory copies from the stat builder.
    /// </summary>
    static SceneObject Hero(UI_Inventory screen)
    {
        var figure = FigurePreview.Create(height: 3.4f, centre: 1.3f, out _).With(new HeroMirror());
        return Panel(
            Box(Glow(192, 168).Tinted(Theme.Ember with { A = 0.55f }), figure.Cover()).Height(168),
            Heading("HeroStats"),
            Scroll(Label(() => screen.propStatDesc).Small()).Fill(),
            Caption("InventoryAccessoryNote").ShownIf(() => screen.ListsAccessories)).Pad(12);
    }

    /// <summary>
    /// Each list has one view object, given both to the UI_InvenCell that feeds it and to the
    /// layout that draws it. Both must get the same instance, or the cell would load data that its
    /// picture does not show.
    /// </summary>
    static SceneObject Lists(UI_Inventory screen)
    {
        var (equipment, stack, accessory) = (new UI_EqupableItemContext(), new UI_CounteableItemContext(), new UI_CraftItemContext());
        return Well(
            Stack(
                Entries(screen, out screen.equipableList, new() { eqContext = equipment }, EquipmentLayout.Cell(equipment),
                    "InventoryNoEquipment"),
                Entries(screen, out screen.countableList, new() { context = stack }, StackCell(stack), "InventoryNoStacks"),
                Entries(screen, out screen.creftedItems, new() { ciContext = accessory }, AccessoryLayout.Cell(accessory),
                    "InventoryNoAccessories"))
            .Fill(),
            Button("UpgradeAll", screen.AllUpgrade).Positive().ShownIf(() => screen.ListsEquipment).EnabledIf(() => screen.CanUpgradeAny));
    }

    /// <summary>
    /// Gives the cell what it needs for its highlight: the screen, whose Selected it compares with
    /// its own entry, and the object that AsItemCell hands back. The caller receives the list
    /// through the out parameter.
    /// </summary>
    static SceneObject Entries(UI_Inventory screen, out UI_IntTable list, UI_InvenCell cell, SceneObject view, string emptyKey)
    {
        cell.inventory = screen;
        return Table(list = new(), view.AsItemCell(out cell.highlight).With(cell), emptyKey, columns: 4).Hidden();
    }

    /// <summary>
    /// The view's item is null until SetCode has run with a code other than 0, so a cell needs its
    /// content before these lambdas are read.
    /// </summary>
    static SceneObject StackCell(UI_CounteableItemContext view) =>
        Column(ItemSlot(() => view.icon, () => view.item.grade, 92).Badge(Label(() => view.countTxt)), ItemName(() => view.item.Name))
        .OnClick(view.Click).With(view);

    /// <summary>
    /// Uses the same view type as the cells, but also assigns ui_potionSetting. That makes the view
    /// pass its potion on to the controls; in a cell the field stays null and the step is skipped.
    /// </summary>
    static SceneObject StackPane(UI_CounteableItemContext view) =>
        Panel(
            Column(
                Box(Glow(260, 190).Tinted(Theme.Sky with { A = 0.35f }),
                    ItemSlot(() => view.icon, () => view.item.grade, 112).At(Anchor.Center)).Height(124),
                Row(Heading(() => view.item.Name), Label(() => view.countTxt).OneLine()).Justify(Align.Center),
                Label(() => view.item.Desc).Tinted(Theme.Muted).Centered()).Justify(Align.Center).Fill(),
            Potion(view, view.ui_potionSetting = new()).ShownIf(() => view.isPotion))
        .With(view);

    /// <summary>
    /// A healing potion gets a slider in whole percent, any other a caption in its place. Drinking
    /// needs stock, but the automatic setting can be applied without it. The toggle, label and
    /// slider are handed to the UI_PotionSetting, whose Show method writes to all three.
    /// </summary>
    static SceneObject Potion(UI_CounteableItemContext view, UI_PotionSetting potion) =>
        Column(
            Well(
                Row(Checkbox("PotionAuto", potion.AutoActiveToggleChange).Ref(out potion.autoActiveToggle), Spacer(),
                    Button("PotionApply", potion.Apply).Compact()),
                Column(
                    Label().Small().Ref(out potion.autoActiveConditionTxt),
                    Slider(_ => potion.SliderValueChanged(), 0, 100, whole: true).Ref(out potion.hpConditionSlider))
                .Gap(2).ShownIf(() => view.isHealPotion),
                Caption("PotionAutoBuff").ShownIf(() => !view.isHealPotion)).Gap(12),
            Button("PotionDrink", potion.NowUse).Primary().EnabledIf(() => view.InStock))
        .Gap(12).With(potion);
}
