/*
 * Builds the scene objects that show a crafted accessory, from the framed icon up to the
 * inventory's pane. Most labels, icons and tints are given as functions that read a view's public
 * fields, so the view's Init changes what is shown without building anything again. Framed is the
 * common core: Cell and Details wrap it, Shelf makes a table of Cell, and Pane passes its buttons
 * to Details.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>A crafted accessory as a slot, a list's cell and a detail pane.</summary>
public static class AccessoryLayout
{
    /// <summary>
    /// The number of marks built. MarkSlots goes through the marks, not the options, so an option
    /// beyond the fifth would have none.
    /// </summary>
    const int MostOptionSlots = 5;

    /// <summary>The icon in its grade's frame, with its level and option slots.</summary>
    public static SceneObject Framed(AccessoryView view, float size) =>
        Slot(Icon(() => view.iconSprite), size).Tinted(() => view.gradeColor)
            .With(Label(() => view.enforceLevelStr).Tinted(Theme.Gold).OneLine().Outlined().At(Anchor.TopRight, 6, 3))
            .With(OptionMarks().Ref<Transform>(out view.SlotTf));

    /// <summary>
    /// Framed stores this row's Transform in the view's SlotTf, where MarkSlots finds each mark by
    /// its child index. Another child in the row would count as a slot.
    /// </summary>
    public static SceneObject OptionMarks() =>
        Row([.. Enumerable.Range(0, MostOptionSlots).Select(_ => Picture("ui/knob").Size(13))]).Gap(0).At(Anchor.BottomLeft, 6, 6);

    public static SceneObject Cell(UI_CraftItemContext view) =>
        Column(
            Framed(view, 92).With(Tag(Literal("E"), Theme.Gain).Pad(8, 0).At(Anchor.TopLeft, 3, 3).ShownIf(() => view.isEquiped)),
            ItemName(() => view.item.Name))
        .OnClick(view.Select).With(view);

    /// <summary>A grid of accessories by index.</summary>
    public static SceneObject Shelf(UI_IntTable list, int columns, UI_CraftItemContext? detail = null, string? emptyKey = null)
    {
        // The cell has a context of its own, so filling it by index leaves the detail view on the
        // accessory that was picked.
        var cell = new UI_AccessoryCell { context = new(), detail = detail };
        return Table(list, Cell(cell.context).AsItemCell(out cell.highlight).With(cell), emptyKey, columns);
    }

    /// <summary>
    /// The four actions have the same type, so a swapped pair compiles and filters by the wrong
    /// part.
    /// </summary>
    public static SceneObject PartTabs(Action all, Action bracers, Action rings, Action necklaces) =>
        Tabs(Tab("AccessoryAll", all).Compact(), Tab("FilterBracer", bracers).Compact(), Tab("FilterRing", rings).Compact(),
            Tab("FilterNecklace", necklaces).Compact()).OpensOn(0);

    /// <summary>The inventory's pane. It adds the windows that its buttons open to the scene.</summary>
    public static SceneObject Pane(GameScene scene, UI_CraftItemContext view)
    {
        // Both windows must be in the view before its buttons are tapped, because Enforce and
        // ShowOption use them without a check.
        scene.AddWindow(AccessoryEnforceLayout.Build(scene)).Ref(out view.UI_CraftItemEnforce);
        scene.AddWindow(OptionsLayout.Crafted()).Ref(out view.UI_CraftItemOptionContext);
        return Details(view,
            Row(Button("ItemOptions", view.ShowOption).Fill(),
                Button("Enforce", view.Enforce).Positive().Fill().Ref(out scene.Tutorial.craftEnforceBtn)),
            Button(Label(() => view.equipBtnStr), view.EquipClick).Primary());
    }

    /// <summary>Name, stats and option slots, over whatever can be done with the accessory here.</summary>
    public static SceneObject Details(UI_CraftItemContext view, params ReadOnlySpan<SceneObject> actions)
    {
        // Makes the view's Init write the stats text, which the cells of a shelf never show and so
        // skip.
        view.ShowItemDetail = true;
        return Panel(
                Box(Glow(240, 148).Tinted(() => view.gradeColor), Framed(view, 104).At(Anchor.Center)).Height(112),
                Row(GradeTag(() => view.gradeStr, () => view.gradeColor), Heading(() => view.nameAndLevel),
                    Tag(Label("ItemWorn"), Theme.Gain).ShownIf(() => view.isEquiped)).Justify(Align.Center),
                Caption(() => view.item.Desc).Centered(),
                Well(
                    Row(Caption("AccessoryEffect").Fill(), Label(() => view.optSummary).Small().OneLine(),
                        Label("AccessoryOptionSlots", () => view.OptionSlots).Small().OneLine()),
                    Scroll(Label(() => view.statDesc).Tinted(Theme.Gain).TopAligned()).Fill()).Fill())
            .With(actions).With(view);
    }
}
