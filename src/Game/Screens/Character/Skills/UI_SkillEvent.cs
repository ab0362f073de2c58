/*
 * Announces a skill taken, or asks to show the offer.
 */
namespace Cinderdeep;

public sealed class UI_SkillEvent
{
    public enum Type { SelectToGet, ShowNewSkillList }

    public int code;
    public Type type;
}
