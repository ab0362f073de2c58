using Data;

namespace Cinderdeep;

/// <summary>A row of a skill list. Without a skill it shows <see cref="addObj"/>.</summary>
public sealed class UI_SkillCell : TableViewCell<Skill?>
{
    public UI_SkillContext skillContext = null!;
    public SceneObject? addObj;
    public SceneObject contentObj = null!;
    public Skill? skill;

    public override void UpdateContent(Skill? itemData)
    {
        skill = itemData;
        var hasSkill = skill is { code: not 0 };
        addObj?.SetActive(!hasSkill);
        contentObj.SetActive(hasSkill);
        skillContext.SetData(skill);
    }
}
