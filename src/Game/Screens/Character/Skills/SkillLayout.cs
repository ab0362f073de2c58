/*
 * Builds the forms in which a skill appears: a summary, a learned row, an offer card, a brief line
 * and a bare icon. Each cell form creates its own UI_SkillContext and reads its texts through
 * lambdas. Cell attaches a UI_SkillCell, which passes the row's skill to that context and switches
 * between content and empty form. Summary differs in that its caller supplies the context and has
 * to load it.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The forms in which a skill is shown.</summary>
public static class SkillLayout
{
    /// <summary>A skill to read about, with where it comes from.</summary>
    public static SceneObject Summary(UI_SkillContext view) => Card(
            Icon(() => view.icon, 64),
            Column(Row(Name(view).Fill(), Timing(view)), Label(() => view.desc).Small(), Caption(() => view.howToGet)).Gap(4).Fill())
        .With(view);

    /// <summary>A row of the learned skills. Its empty form leads to the offer.</summary>
    public static SceneObject LearnedCell()
    {
        var view = new UI_SkillContext();
        var tick = Box(Icon("ui/check").Cover(1).ShownIf(() => view.IsAutoOn)).On("ui/field").Size(28);
        // The label is handed to the context, which writes the on or off text into it when it
        // refreshes. A passive skill has nothing to switch, so the row below hides this control.
        var auto = Row(tick, Label().Small().OneLine().Ref<Label>(out view.isAutoTxt)).Width(92).OnClick(view.SkillAutoClick);
        var content = Card(
            Icon(() => view.icon, 64),
            Column(
                Row(Name(view).Fill(), Timing(view)),
                Row(Label(() => view.desc).Small().Lines(2).Fill()).Fill(),
                Row(Attrs(view).Fill(), auto.ShownIf(() => !view.IsPassive))).Gap(0).Self(Align.Stretch).Fill());
        // Appears when the row has no skill or code 0. UI_SkillList puts such a row first while a
        // skill point is waiting.
        var add = Well(
            Caption("SkillPointWaiting").Centered(),
            Button(Row(Icon("ui/plus", 24), Label("LearnNewSkill")), view.NewSkillRequest).Primary().Self(Align.Center))
            .Justify(Align.Center);
        return Cell(view, content, add).Height(120);
    }

    public static SceneObject OfferedCell()
    {
        // The card shows the level after learning: a skill known at level 2 reads Lv.3, an unknown
        // one Lv.1.
        var view = new UI_SkillContext { isForBuy = true };
        var content = Panel(
            Box(Glow(160).Tinted(Theme.Ember with { A = 0.5f }), Icon(() => view.icon).Cover()).Size(104),
            Name(view).Centered(),
            Row(Tag(Label("NewSkillTag"), Theme.Ember).ShownIf(() => !view.IsLearned), Timing(view)).Justify(Align.Center).Height(26),
            Well(Label(() => view.desc).Small().Centered()).Pad(8).Justify(Align.Center).Fill(),
            Attrs(view).Justify(Align.Center),
            Button("LearnSkill", view.GetSkill).Primary()).Pad(new Edges(12, 12, 24, 12)).Gap(12);
        // Stands in for a place in the offer that holds no skill.
        var none = Well(Icon("ui/lock", 56), Caption("NoSkillToOffer").Centered()).Justify(Align.Center);
        return Cell(view, content, none).Size(216, 496);
    }

    /// <summary>A line of <paramref name="list"/>, at the level that its set has.</summary>
    public static SceneObject BriefCell(UI_SkillList list)
    {
        // The list is needed for its ShownSet; without it the level would come from the set in
        // use, even when another set is on view.
        var view = new UI_SkillContext { list = list };
        return Cell(view, Card(Icon(() => view.icon, 44), Column(Name(view), Timing(view)).Gap(0).Fill()).Pad(8, 4)).Height(60);
    }

    public static SceneObject IconCell()
    {
        // No list is passed, since the icon does not depend on the level.
        var view = new UI_SkillContext();
        return Cell(view, Icon(() => view.icon, 32)).Size(32);
    }

    /// <summary>
    /// The view and the cell must share one context, or the labels would not follow the row.
    /// Without an empty form, a row without a skill just hides its content.
    /// </summary>
    static SceneObject Cell(UI_SkillContext view, SceneObject content, SceneObject? empty = null) =>
        (empty is null ? Stack(content) : Stack(content, empty))
        .With(view, new UI_SkillCell { skillContext = view, contentObj = content, addObj = empty });

    static SceneObject Name(UI_SkillContext view) => Label(() => view.lvAndName).Tinted(Theme.Gold).OneLine();

    /// <summary>
    /// Exactly one of the two is shown, as a passive skill has no cooldown.
    /// </summary>
    static SceneObject Timing(UI_SkillContext view) => Row(
        Cost(Icon("icons/time", 18), Caption(() => view.cooltimeDesc)).ShownIf(() => !view.IsPassive),
        Caption("PassiveSkill").OneLine().ShownIf(() => view.IsPassive));

    /// <summary>
    /// A chip is hidden while its attribute name is empty, so a skill with one attribute shows only
    /// the first.
    /// </summary>
    static SceneObject Attrs(UI_SkillContext view) => Row(
        Chip(Icon(() => view.AttrIcon1, 22), Label(() => view.attrName1), view.ShowAttr1).ShownIf(() => view.HasAttr1),
        Chip(Icon(() => view.AttrIcon2, 22), Label(() => view.attrName2), view.ShowAttr2).ShownIf(() => view.HasAttr2));

    static SceneObject Chip(SceneObject icon, SceneObject name, Action onClick) =>
        Cost(icon, name.Small()).Gap(4).On("ui/well").Pad(8, 0).Height(30).OnClick(onClick);
}
