/*
 * Builds three faces of a levelled item: the cell of a list, the detail pane and the enhancement
 * popup. Each is bound by lambdas to a context that holds the data and takes the clicks, so no
 * item data is kept here. Pane also creates the popup and the options window, adds them to the
 * scene and stores their contexts in its view, whose buttons work with them.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>A levelled item as a cell, as the detail pane and in the enhancement popup.</summary>
public static class EquipmentLayout
{
    /// <summary>
    /// Played on the popup's anvil after a successful enhancement. It addresses its parts by name,
    /// so Glow and Slot have to keep matching the objects built in EnforcePopup.
    /// </summary>
    static readonly Clip Strike = Clip.Once("Strike", 0.45f)
        .Part("Glow").Scale(1.7f, (1, 1, Ease.Out)).Alpha(1, 0.45f)
        .Part("Slot").Scale(1.2f, (0.6f, 1, Ease.Out));

    /// <summary>
    /// The caller supplies the view, because the inventory's cell component needs the same instance
    /// to load an item into it. The worn tag and the dot follow flags of that view, so they change
    /// without a rebuild.
    /// </summary>
    public static SceneObject Cell(UI_EqupableItemContext view) =>
        Column(
            Slot(Icon(() => view.icon), 92).Tinted(() => view.gradeColor)
                .Badge(Label(() => view.gradeStr), Anchor.TopLeft)
                .Badge(Label(() => view.EquipableItemInfo.Level, "Lv.{0}"))
                .With(Tag(Label(() => view.EquipMarkStr), Theme.Gain).Pad(8, 0).At(Anchor.BottomLeft, 3, 3).ShownIf(() => view.isEquiped))
                .With(Label(() => view.optSummary).TextSize(14).OneLine().Outlined().At(Anchor.TopLeft, 6, 22))
                .With(Dot().ShownIf(() => view.UpgradeReady)),
            Gauge(Color.Rgb(0x3f86c4), () => view.UpgradeProgress).Width(92)
                .With(Label(() => view.CopiesTxt).TextSize(14).Outlined().Centered().Cover()))
        .OnClick(view.Click).With(view);

    /// <summary>
    /// Meant to run once per view: each call adds two more windows to the scene and replaces the
    /// references to the earlier ones.
    /// </summary>
    public static SceneObject Pane(GameScene scene, UI_EqupableItemContext view)
    {
        // Marks the view as belonging to the pane; Cell leaves this flag alone.
        view.isForDetail = true;
        scene.AddWindow(EnforcePopup()).Ref(out view.UI_EqEnforceContext);
        scene.AddWindow(OptionsLayout.Equipment()).Ref(out view.eqOptionContext);
        // At the highest level a caption takes the place of the enhancement price. The upgrade box
        // depends on existUpgradeItem, and the option effects and the bottom row of buttons on
        // canEquip, so an item that cannot be worn shows only its owned effect.
        return Panel(
                Summary(view).Fill(),
                Panes(
                    Effects("ItemOwnedEffect", Label(() => view.haveFxDesc).Tinted(Theme.Gain)).Ref(out scene.Tutorial.eqInfoHasFxObj),
                    Effects("ItemOptionEffect",
                        Label(() => view.eqFxDesc).Tinted(Theme.Sky).Small().ShownIf(() => view.HasOptions),
                        Caption("ItemNoOptions").ShownIf(() => !view.HasOptions)).ShownIf(() => view.canEquip)).Gap(Theme.Gap).Fill(1.2f),
                RewardSkill(view.rewardSkillContext = new()),
                Row(
                    Well(Price(MaterialLine(() => view.enforceItem)).ShownIf(() => !view.isMaxLv),
                        Caption("AlreadyMaxLv").OneLine().Centered().Height(Theme.IconSize).ShownIf(() => view.isMaxLv),
                        Row(Button("Enforce", view.ClickEnforce).Compact().Positive().EnabledIf(() => view.CanEnforce).Fill(),
                            Button("Details", view.OpenUI_EqEnforceContext).Compact()).Gap(6)).Gap(4).Pad(8).Fill(),
                    Well(Price(MaterialLine(() => view.upgradeItem)), Button("ItemUpgrade", view.ClickUpgrade).Compact().Positive())
                        .Gap(4).Pad(8).Fill().ShownIf(() => view.existUpgradeItem)),
                Row(Button("ItemOptions", view.OpenEqOptionSet).Fill().Ref(out scene.Tutorial.itemOptionBtn),
                    Button(Label(() => view.equipBtnStr), view.ClickEquip).Primary().Fill())
                    .ShownIf(() => view.canEquip))
            .With(view);
    }

    /// <summary>
    /// Glow, slot and grade tag read the same gradeColor, so they change together when another item
    /// is loaded.
    /// </summary>
    static SceneObject Summary(UI_EqupableItemContext view) =>
        Row(
            Box(Glow(168).Tinted(() => view.gradeColor), Slot(Icon(() => view.icon), 112).Tinted(() => view.gradeColor).Cover()).Size(112),
            Column(
                Heading(() => view.item.Name),
                Row(GradeTag(() => view.gradeStr, () => view.gradeColor),
                    Label(() => view.lvStateStr).OneLine().Fill(),
                    Tag(Label("ItemWorn"), Theme.Gain).ShownIf(() => view.isEquiped)),
                Caption(() => view.item.Desc).Lines(2)).Gap(6).Fill()).Gap(Theme.Margin);

    /// <summary>
    /// The title stays outside the scroll area, so it remains in view while the lines move. Its key
    /// also names the object.
    /// </summary>
    static SceneObject Effects(string titleKey, params ReadOnlySpan<SceneObject> lines) =>
        Well(Caption(titleKey), Scroll(lines).Fill()).Named(titleKey).Gap(4).Pad(12, 8).Fill();

    static SceneObject Price(SceneObject material) => material.Justify(Align.Center);

    /// <summary>
    /// The name is read straight from skill.skill; the exclamation mark checks nothing at run time,
    /// so a skill has to be set by the time the label is read.
    /// </summary>
    static SceneObject RewardSkill(UI_SkillContext skill) =>
        Row(Icon(() => skill.icon, 40), Label(() => skill.skill!.Name).OneLine().Fill(), Caption("ItemRewardSkill"))
            .On("ui/well").Pad(10, 6).Gap(10).With(skill);

    /// <summary>
    /// The context made here is attached to the window, and Pane takes it back from there. Its
    /// itemData is null until SetData has run, so an item has to be loaded before the lambdas read
    /// its name or grade.
    /// </summary>
    static SceneObject EnforcePopup()
    {
        var popup = new UI_EqEnforceContext();
        // The clip player sits on the box around glow and slot, and Ref hands it to popup.strike,
        // which the context plays.
        var anvil = Box(
                Glow(260, 190).Tinted(Theme.Ember),
                ItemSlot(() => popup.icon, () => popup.itemData.grade, 112).Place(new(0.5f), new(0.5f), new(112)))
            .Height(132).With(new ClipPlayer { Clip = Strike }).Ref(out popup.strike);
        // The cost row goes away at the highest level but the button stays; a click is then still
        // sent, and result 3 is answered with a toast.
        return Window("Enforce", Theme.Dialog,
                anvil,
                Row(Heading(() => popup.itemData.Name), Label(() => popup.lvStateStr).OneLine()).Justify(Align.Center),
                Well(Caption("ItemOwnedEffect").Centered(), Scroll(Label(() => popup.propDesc).Tinted(Theme.Gain).Centered()).Height(52)),
                Stat("EnforceCost", Cost(Icon(() => popup.matIcon), Number(() => popup.costMatCount).Tinted(() => popup.CostColor)))
                    .ShownIf(() => !popup.isMaxLv),
                Button("EnforceOnce", popup.ClickEnforce).Primary())
            .Header(Cost(Icon(() => popup.matIcon), Number(() => popup.hasMatCount)))
            .With(popup);
    }
}
