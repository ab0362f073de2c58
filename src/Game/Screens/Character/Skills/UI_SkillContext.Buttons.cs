/*
 * Sends the requests behind the buttons of a skill view and reports their outcome through
 * EventBus. Each request sets its callback on the client before sending, so that the reply finds
 * it.
 */
using Vx.Data;

namespace Cinderdeep;

public sealed partial class UI_SkillContext
{
    /// <summary>
    /// Needs a loaded skill. The reply refreshes the view whatever its result, which renews the on
    /// or off text.
    /// </summary>
    public void SkillAutoClick()
    {
        Client.SendSkillAutoOnOffResultCallback = (_, _) => OnActive();
        Client.SendSkillAutoOnOff(skill!.code);
    }

    /// <summary>Shows the standing offer, or asks for one.</summary>
    public void NewSkillRequest()
    {
        // A code other than 0 in the first place means that an offer already stands, so none is
        // requested.
        if (Client.UserInfo.CurrentSkillSet.CanGetSkills[0] != 0)
        {
            ShowOffer();
            return;
        }
        Client.RequestCanGetSkillListCallback = result =>
        {
            if (result == 0) ShowOffer();
            else if (result == 1) EventBus.Publish(new UI_SkillErrorEvent { type = UI_SkillErrorEvent.Type.NotEnoughSkillPoint });
        };
        Client.SendRequestCanGetSkillList();
    }

    public void GetSkill()
    {
        // The request carries the position, not the code: in an offer of 12, 7 and 30, skill 7 is
        // sent as 1. A skill no longer on offer sends nothing.
        var position = Client.UserInfo.CurrentSkillSet.CanGetSkills.IndexOf(skill!.code);
        if (position < 0) return;
        Client.ResultOfSelectingSkillCallback = static (result, code) =>
        {
            if (result == 0) EventBus.Publish(new UI_SkillEvent { code = code, type = UI_SkillEvent.Type.SelectToGet });
            else if (result == 2) EventBus.Publish(new UI_SkillErrorEvent { skCode = code, type = UI_SkillErrorEvent.Type.NotEnoughGold });
        };
        Client.SendelectToGetSkill((byte)position);
    }

    public void ShowAttr1() => EventBus.Publish(new UI_AttrDetailEvent { attr = attr1 });

    public void ShowAttr2() => EventBus.Publish(new UI_AttrDetailEvent { attr = attr2 });

    static void ShowOffer() => EventBus.Publish(new UI_SkillEvent { type = UI_SkillEvent.Type.ShowNewSkillList });
}
