/*
 * Shows one skill's icon in the attribute popup, and on a tap fills the shared skill view with
 * that skill.
 */
using Data;

namespace Cinderdeep;

/// <summary>A skill that carries an attribute, dimmed while the player does not own it.</summary>
public sealed class UI_AttrSkillCell : TableViewCell<Skill>
{
    [Inject] AddressableStore aStore = null!;
    [Inject] ClientWrapper cw = null!;

    public Image skillIcon = null!;
    public Color notHaveSkillColor;
    public UI_SkillContext skContext = null!;
    public Skill skill = null!;

    readonly InjectObj injectObj = new();

    public override void UpdateContent(Skill itemData)
    {
        skill = itemData;
        // Must come before the icon is set, since both the sprite store and the client are
        // injected.
        injectObj.CheckInject(this);
        skillIcon.Sprite = aStore.GetSprite(skill.TotalIconPath);
        // White leaves the sprite in its own colours. Both cases set the colour, so a reused cell
        // does not stay dimmed.
        skillIcon.Color = cw.client.UserInfo.HasSkills.ContainsKey(skill.code) ? Color.White : notHaveSkillColor;
    }

    public void ShowSkillContext()
    {
        skContext.SetData(skill);
        skContext.Object.SetActive(true);
    }
}
