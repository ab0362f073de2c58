/*
 * Carries one skill-set action and the set's index from publishers to EventBus subscribers.
 */
namespace Cinderdeep;

public sealed class SkillSetEvent
{
    public enum EventType
    {
        Delete, ShowDeletePopup, ClickToDetail, ShowSkillSetName, HideSkillSetName, ShowSkillSetOptSelectBtn, DoneSkillSetOptSelect,
    }

    public EventType eventType;
    public byte skillSetIdx;
}
