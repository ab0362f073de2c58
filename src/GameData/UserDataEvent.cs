/*
 * Carries one event type and its value; each Set overwrites the pair before it.
 */
namespace Cinderdeep;

public sealed class UserDataEvent
{
    public enum EventType { EquipChange, SkillEquipChange }

    public static readonly UserDataEvent Event = new();

    public EventType Type;
    public int val;

    public void Set(EventType type, int val) => (Type, this.val) = (type, val);
}
