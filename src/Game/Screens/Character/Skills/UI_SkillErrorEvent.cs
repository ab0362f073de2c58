namespace Cinderdeep;

/// <summary>The outcome of raising a skill or a stat skill, also when it worked.</summary>
public sealed class UI_SkillErrorEvent
{
    public enum Type { Success, NotHaveSkill, AlreadyMaxLv, NotEnoughGold, NotEnoughSkillPoint }

    public int skCode;
    public Type type;
}
