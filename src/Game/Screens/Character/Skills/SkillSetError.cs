namespace Cinderdeep;

/// <summary>A skill set could not be chosen or added.</summary>
public sealed class SkillSetError
{
    public enum Type { NotExistSkillSet, SelectgCoolTime, NoMoreNewSkillSet }

    public Type errorType;
}
