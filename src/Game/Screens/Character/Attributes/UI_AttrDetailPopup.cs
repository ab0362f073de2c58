/*
 * Fills the attribute popup when an event names an attribute. The handler writes the texts for the
 * steps, opens the window, then hands the skills with that attribute to the table of the base
 * class.
 */
using Data;

namespace Cinderdeep;

/// <summary>Every step of one attribute, over the skills that carry it.</summary>
public sealed class UI_AttrDetailPopup : FixNumTableController<Skill>
{
    [Inject] GameData gameData = null!;
    [Inject] UserStatBuilder statBuilder = null!;

    public SceneObject window = null!;
    public Label attrDetailTxt = null!;
    public Image icon = null!;

    /// <summary>The view that a tap on one of the skills opens.</summary>
    public UI_SkillContext skContext = null!;

    readonly InjectObj injectObj = new();

    public void attrDetailEventHandler(UI_AttrDetailEvent e)
    {
        injectObj.CheckInject(this);
        // An unknown name leaves the popup as it was, open or closed.
        if (gameData.AttrInfo.Find(row => row.attr == e.attr) is not { } row) return;
        // Uses the hero's current points, which can differ from those in a list that shows another
        // set.
        var steps = new AttrSteps(gameData, row, statBuilder.HeroProps.Get(e.attr));
        var effects = row.step.Select((_, i) => steps.Effect(i, row.StepDesc1.Text(), row.StepDesc2.Text(), row.StepDesc3.Text()));
        attrDetailTxt.Text = string.Join('\n', effects.Prepend(steps.Heading()));
        icon.Sprite = AttrIcons.Of(e.attr);
        // Hides the skill picked for the previous attribute, so the prompt shows again.
        skContext.Object.SetActive(false);
        window.SetActive(true);

        tableData = gameData.Skills.FindAll(skill => skill.attrs.Contains(row));
        UpdateContents();
        Layout.Flush();
    }
}
