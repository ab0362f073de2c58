/*
 * Builds the skill-set window and ties its scene objects to their controllers. Build puts the list
 * and the hidden detail view in one window and attaches the rename and delete dialogs. The Ref
 * calls hand the objects to UI_SkillSetList, which switches them, while texts are read through
 * lambdas from a UI_SkillSetContext or the UI_SkillSetListContext. Row buttons do not open
 * anything themselves: they publish a SkillSetEvent, on which the screen opens the detail and the
 * list context opens the delete question.
 */
using VxNet2;
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class SkillSetLayout
{
    /// <summary>
    /// Shared by the free places and the set rows, so that a row lines up with the place beneath
    /// it.
    /// </summary>
    const float RowHeight = 94;

    public static SceneObject Build()
    {
        var screen = new UI_SkillSetList();
        // The deletion question has a context of its own, so asking about one set does not change
        // the set shown in detail.
        var (sets, doomed) = (new UI_SkillSetListContext(), new UI_SkillSetContext());
        var window = Window("MenuSkillSets", Theme.Large,
                Sets(sets).Fill().Ref(out screen.skillListTf),
                Detail(screen).Fill().Hidden().Ref(out screen.detailTf))
            .OnClose(screen.Close)
            .With(screen, new RecordWatcher { onReplaced = sets.RecordReplaced })
            .With(NameDialog(screen).Ref(out screen.SetNamePopup), DeleteDialog(sets.deleteConfirmPopup = doomed));
        // UI_SkillSetList.OnEnable resets only the name dialog. Without this line a pending
        // deletion question would still be active when the window opens again.
        window.Deactivated += () => doomed.Object.SetActive(false);
        return window;
    }

    static SceneObject Sets(UI_SkillSetListContext sets)
    {
        var list = new UI_IntList();
        var places = Enumerable.Range(0, SkillSet.MaxCount)
            .Select(_ => Well(Caption("FreeSkillSetPlace").Centered()).Justify(Align.Center));
        // Rows reach the list by binding, not by a call: the context replaces SkillSetCodes as a
        // whole in OnActive and then calls UpdateVals. The list is stacked with MaxCount free
        // places, so with three sets the places from the fourth on stay uncovered.
        return Column(
                Stack(Column([.. places.Select(place => place.Height(RowHeight))]), Repeat(list, SetRow(), Flow.Column)).Fill(),
                Row(
                    Caption("SkillSetNote").Fill(),
                    Label(() => sets.skillSetCountState).OneLine(),
                    Button(Row(Icon("ui/plus", 24), Label("AddSkillSet")), sets.NewSkillSet).Primary()).Gap(Theme.Margin))
            .Bind(() => sets.SkillSetCodes, list, nameof(list.CodeList)).With(sets);
    }

    static SceneObject SetRow()
    {
        var skills = new UI_SkillList { skillListKind = UI_SkillList.SkillListKind.SkillsFromSkillSet };
        // The context holds the icon list because SetData passes the set's index on to it and
        // OnActive rebuilds it.
        var set = new UI_SkillSetContext { isForSimpleCell = true, UI_SkillList = skills };
        // A check mark takes the place of the delete button on the set in use, so this row offers
        // no way to delete that set. UI_SkillSetCell receives the row's index and loads the shared
        // context with it.
        return Card(
                Highlight().Cover().ShownIf(() => set.IsCurrent),
                Slot(Icon("icons/skill_sets")).Badge(Label(() => set.ss.Level, "Lv.{0}")),
                Column(
                    Heading(() => set.titleStr).Plain(),
                    Caption(() => set.skillLvListStr).TextSize(14).Lines(3).ShownIf(() => set.HasStatSkills),
                    Caption("NoStatSkillsYet").ShownIf(() => !set.HasStatSkills)).Gap(2).Fill(),
                Repeat(skills, SkillLayout.IconCell(), Flow.Grid).Gap(4).Justify(Align.End).Width(212),
                Button("Details", set.Detail),
                Stack(
                    Button("DeleteSkillSet", set.ShowDeleteConfirmPopup).Danger().ShownIf(() => !set.IsCurrent),
                    Icon("ui/check", 36).ShownIf(() => set.IsCurrent)).Width(104))
            .Pad(12, 4).Height(RowHeight).With(set, new UI_SkillSetCell { skillSetContext = set });
    }

    static SceneObject Detail(UI_SkillSetList screen)
    {
        var skills = new UI_SkillList { skillListKind = UI_SkillList.SkillListKind.SkillsFromSkillSet };
        // The attributes must be those of the shown set, so the context passes its own stat
        // builder to SetParams whenever it refreshes.
        var attrs = new UI_AttrList { notInjectParams = true };
        // The screen keeps this context because opening the detail, renaming and
        // CurrentSkillSetIdx go through it.
        var set = screen.detailSkillSetContext = new UI_SkillSetContext { isForDetail = true, UI_SkillList = skills, attrList = attrs };
        var levels = Scroll(Label(() => set.skillLvListStr));
        EmptyNote(levels, "NoStatSkillsYet")!.ShownIf(() => !set.HasStatSkills);
        // The select button and the cooldown text share one place, and OnFrame of the context
        // shows one or the other. The stack around them is hidden for the set in use, where
        // "Selected" stands instead.
        return Column(
            Card(
                IconButton("ui/left", screen.Close),
                Slot(Icon("icons/skill_sets")).Badge(Label(() => set.ss.Level, "Lv.{0}")),
                Column(Heading(() => set.ss.Name).Plain(), Caption(() => set.optSelectedNameStr)).Gap(4).Fill(),
                Button("RenameSkillSet", screen.ShowNameInputField),
                Stack(
                    Stack(
                        Button("UseSkillSet", set.SendSelectSkillSet).Primary().Ref<SceneObject>(out set.skillSetSelectBtn),
                        Label().Tinted(Theme.Muted).Centered().OneLine().Ref(out set.skillSetBtnState)).ShownIf(() => !set.IsCurrent),
                    Row(Icon("ui/check"), Label("Selected").Tinted(Theme.Gain)).Justify(Align.Center)
                        .ShownIf(() => set.IsCurrent)).Width(192)),
            Panes(
                Section("HeroStats", Scroll(Label(() => set.statBuilder.propStatDesc))),
                Section("StatSkillLevels", levels),
                Section("LearnedSkills", List(skills, SkillLayout.BriefCell(skills), "NoSkillsInSet")),
                Section("Attributes", AttrLayout.Rows(attrs, hasDetails: false))).Gap(12).Fill()).Gap(12).With(set);

        static SceneObject Section(string key, SceneObject content) => Well(Heading(key), content.Fill()).Fill();
    }

    /// <summary>
    /// Confirm only sends the name; the dialog stays open until the reply calls screen.Close.
    /// Closing it by hand goes through the same method, so the state steps back with it.
    /// </summary>
    static SceneObject NameDialog(UI_SkillSetList screen) => Window("RenameSkillSet", Theme.Dialog,
            Field("SkillSetNameHint", SkillSet.LongestName).Ref(out screen.nameInputField),
            Actions(ClosingButton("Cancel"), Button("Confirm", screen.SetSkillSetName).Primary()))
        .OnClose(screen.Close);

    /// <summary>
    /// This context has neither role flag, so a refresh loads just the record for name and level.
    /// The delete button sends the request, and the list context hides the dialog when the Delete
    /// event follows the reply.
    /// </summary>
    static SceneObject DeleteDialog(UI_SkillSetContext set) => Window("DeleteSkillSetTitle", Theme.Dialog,
            Well(Heading(() => set.ss.Name).Plain().Centered(), Label(() => set.ss.Level, "Lv.{0}").Centered()),
            Label("DeleteSkillSetQuestion").Centered(),
            Actions(ClosingButton("Cancel"), Button("DeleteSkillSet", set.Delete).Danger()))
        .With(set);
}
