/*
 * Builds the windows of the two option screens from one shared layout. Equipment and Crafted
 * differ in the screen object, the cell type and the reroll method they pass to Build. Build binds
 * labels and icons to the screen's fields through lambdas, and hands the slot column, the
 * confirmation and the reveal player back to the screen through Ref, where OptionScreen uses them.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class OptionsLayout
{
    /// <summary>
    /// The part names must match those given with Named in Candidate.
    /// </summary>
    static readonly Clip Reveal = Clip.Once("Reveal", 0.4f)
        .Part("Flash").Alpha(0.9f, 0).Scale(0.6f, (1, 1.3f, Ease.Out))
        .Part("Text").Scale(1.35f, (0.5f, 1, Ease.Out));

    public static SceneObject Equipment()
    {
        var screen = new UI_EqOptionSetContext();
        return Build<UI_EqOptionCell>(screen, screen.Enforce);
    }

    public static SceneObject Crafted()
    {
        var screen = new UI_CraftItemOptionContext();
        // The cell type matters: this screen casts its cells to UI_CraftedItemOptCell when it
        // shows the slots.
        return Build<UI_CraftedItemOptCell>(screen, screen.UpdateOpt);
    }

    static SceneObject Build<TCell>(OptionScreen screen, Action reroll) where TCell : UI_EqOptionCell, new()
    {
        // The query is lazy and creates new cells whenever it is enumerated, so it must be spread
        // into the column only once. The number is just the label, from 1 to 5; the cell's own
        // index starts at 0 and is set when the slot is shown.
        var slots = Enumerable.Range(1, OptionScreen.SlotCount)
            .Select(number => SlotRow(new TCell { eqOptionSetContext = screen }, number));
        var price = Row(Label("OptionRoll"), Cost(Icon(() => screen.matIcon), Number(() => screen.eqOptUpdateCost)));
        // The main button goes through the reroll method, which may open the confirmation; the
        // confirmation calls ForceEnforce, which doesn't ask again. Apply is enabled only with an
        // open slot, as a crafted item can have all of its slots locked.
        return Window("OptionTitle", new(840, 540), Panes(
                Column(
                    Row(ItemSlot(() => screen.icon, () => screen.item.grade),
                        Column(Heading(() => screen.item.Name), Caption("OptionPickSlot")).Gap(2).Fill()).Gap(12),
                    Column([.. slots]).Ref(out screen.cellParentTf)).Gap(14).Fill(),
                Panel(
                    Heading("OptionCandidate"),
                    Candidate(screen).Fill(),
                    Caption("OptionRollNote").Centered(),
                    Button(price, reroll).Primary(),
                    Button("OptionApply", screen.Apply).Positive().EnabledIf(() => screen.HasOpenSlot)).Gap(10).Width(360)).Fill())
            .Header(Cost(Icon(() => screen.matIcon), Number(() => screen.matItemCnt)))
            .With(screen, new RecordWatcher { onReplaced = screen.RecordReplaced })
            .With(Confirmation("OptionDiscardTitle", Label("OptionDiscardQuestion"), screen.ForceEnforce, "OptionDiscard")
                .Ref(out screen.confirmPopup));
    }

    /// <summary>
    /// The dice and caption fill the box while there is no candidate, when the text is empty.
    /// </summary>
    static SceneObject Candidate(OptionScreen screen) =>
        Box(
            Picture("ui/glow").Named("Flash").Cover(),
            Label(() => screen.candidateOptTxt).Named("Text").TextSize(Theme.TitleText).Centered().Outlined().Cover(12),
            Column(Icon("icons/dice", 64), Caption("OptionNoCandidate").Centered()).Justify(Align.Center).Cover(12)
                .ShownIf(() => !screen.HasCandidate))
        .On("ui/well").With(new ClipPlayer { Clip = Reveal }).Ref(out screen.candidateReveal);

    /// <summary>
    /// A click goes to the cell's Select, which tells the screen, and the screen then unselects the
    /// other rows. A locked row shows the lock and can't be clicked.
    /// </summary>
    static SceneObject SlotRow(UI_EqOptionCell cell, int number) =>
        Card(
            Tag(Literal($"{number}"), Theme.Muted),
            Label(() => cell.desc).OneLine().Fill(),
            Icon("ui/lock").ShownIf(() => !cell.isOpen),
            Highlight().ShownIf(() => cell.isSelected))
        .On("ui/well").Height(65).OnClick(cell.Select).EnabledIf(() => cell.isOpen).With(cell);
}
