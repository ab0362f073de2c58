/*
 * Builds the list of a hero's attributes and the popup with the details of one. Each builder makes
 * a cell component and uses Ref to put the labels and icons into its fields, which the component
 * later fills from data. The row's button publishes an event with the attribute's name, so the
 * list and the popup hold no reference to each other.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class AttrLayout
{
    /// <summary>With <paramref name="hasDetails"/> each row has a button that asks for the popup.</summary>
    public static SceneObject Rows(UI_AttrList list, bool hasDetails)
    {
        var cell = new UI_AttrCell();
        var row = Card(Icon(size: 36).Ref(out cell.icon), Label().Small().Fill().Ref(out cell.attrDesc))
            .Pad(8, 4).Gap(8).Height(80).With(cell);
        if (hasDetails) row.With(IconButton("ui/info", cell.ShowAttr, Theme.SmallControlHeight).Named("info"));
        return List(list, row, "NoAttributesYet");
    }

    public static SceneObject Popup(UI_AttrDetailPopup popup, UI_TutorialNotice hints)
    {
        // The popup and the skill cell share this one view: a tapped cell fills and shows it, and
        // the popup hides it when another attribute is opened. Until then the prompt stacked with
        // it is what the player sees.
        var view = popup.skContext = new UI_SkillContext();
        var cell = new UI_AttrSkillCell { skContext = view, notHaveSkillColor = Color.Rgb(0x555a6e) };
        return Window("AttrDetailTitle", Theme.WideDialog,
                Well(Row(Icon(size: 88).Ref(out popup.icon), Label().Fill().Ref(out popup.attrDetailTxt)).Gap(Theme.Margin))
                    .Pad(Theme.Margin).Ref(out hints.attrDetailContent),
                Row(Heading("AttrSkills").Fill(), Caption("AttrSkillsNote")),
                Repeat(popup, Icon(size: Theme.SlotSize).Ref(out cell.skillIcon).OnClick(cell.ShowSkillContext).With(cell))
                    .Ref(out hints.attrSkillList).Ref(out hints.attrSkillListParent),
                Stack(Well(Caption("AttrPickSkill").Centered()).Justify(Align.Center), SkillLayout.Summary(view).Hidden()).Height(120))
            .Ref(out popup.window);
    }
}
