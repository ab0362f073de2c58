/*
 * Builds the two stat skill pages: Training, paid with gold or materials in batches that can be
 * held, and Points, raised one level a click. Each makes a list context that picks the codes and a
 * row context that describes one skill, and Page joins them with the controls it is given. The
 * lambdas read the row context's fields, so what a row shows is what that context's OnActive last
 * worked out.
 */
using System.Linq.Expressions;
using Data;
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class StatSkillLayout
{
    /// <summary>The stat skills that are paid with gold, and below them the unlocked ones that take materials.</summary>
    public static SceneObject Training()
    {
        var page = new UI_StatSkillListContext
        {
            skillType = StatSkill.SkillType.GoldStat,
            useSecondType = true,
            skillType2 = StatSkill.SkillType.MatStat,
        };
        var view = new UI_StatSkillContext { skPanel = page };
        // Every batch stays usable: the server tells when the gold or material is short.
        return Page(page, view, "TrainingNote", 88, Row(
            Batch(view, 100, () => view.cost100, () => view.Cost100Color),
            Batch(view, 10, () => view.cost10, () => view.Cost10Color),
            Batch(view, 1, () => view.cost, () => view.CostColor).Primary()).ShownIf(() => !view.isMaxLv));
    }

    /// <summary>
    /// Leaves useSecondType unset, so the page lists LvStat skills alone.
    /// </summary>
    public static SceneObject Points()
    {
        var page = new UI_StatSkillListContext { skillType = StatSkill.SkillType.LvStat };
        var view = new UI_StatSkillContext { skPanel = page };
        var raise = Button(Row(Label("RaiseStat"), Icon("icons/star", 24), Literal("1")).Gap(6), view.ClickLvUp);
        return Page(page, view, "StatPointNote", 112, raise.Primary().Size(152, 56).EnabledIf(() => view.CanLvUp));
    }

    static SceneObject Page(UI_StatSkillListContext page, UI_StatSkillContext view, string noteKey, float rowHeight, SceneObject controls)
    {
        var row = Card(
            Slot(Icon(() => view.icon), 64),
            Column(
                Row(
                    Heading(() => view.skill.Name).ShownIf(() => view.isMaxLv),
                    Heading(() => view.levelTitle),
                    Cost(Icon(() => view.costIcon, 22), Number(() => view.costItemCnt).Small()).ShownIf(() => view.isMatStatSkill)).Gap(12),
                Label(() => view.statDesc).OneLine().ShownIf(() => !view.isMaxLv),
                Caption("StatSkillMastered").ShownIf(() => view.isMaxLv)).Gap(4).Fill(),
            controls);
        // The cell passes the code to view, the same context that the lambdas above read; with
        // another one the row would get no data.
        row.Height(rowHeight).With(view, new UI_StatSkillCell { skillContext = view });
        // page.list has to be set, since the page's OnActive fills it.
        return Column(List(page.list = new UI_IntList(), row).Fill(), Caption(noteKey).Centered())
            .With(page, new RecordWatcher { onReplaced = page.RecordReplaced });
    }

    /// <summary>
    /// cost and tint are expression trees because they are handed on to Number and Tinted as such;
    /// a delegate held in a variable would not convert.
    /// </summary>
    static SceneObject Batch(UI_StatSkillContext view, int levels, Expression<Func<int>> cost, Expression<Func<Color>> tint)
    {
        var face = Column(Literal($"+{levels}"), Cost(Icon(() => view.costIcon, 18), Number(cost).Small().Tinted(tint)).Gap(3))
            .Items(Align.Center).Gap(0);
        var button = HoldButton(face).Named($"+{levels}").Size(116, 64).Pad(new Edges(4, 4, 0, 4)).Ref(out PressButton press);
        // The button's own levels stay fixed, and PressLv multiplies them with the time held.
        press.beginPressed += view.PressLvStart;
        press.whilePress += () => view.PressLv(levels);
        press.endPress += view.PressLvUpEnd;
        return button;
    }
}
