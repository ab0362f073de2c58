/*
 * Keeps the indexes of the player's sets and the count text, and handles adding a set and the
 * deletion question. OnActive rebuilds both from UserInfo after a reply, a replaced record or a
 * Delete event. Rows ask for the deletion dialog through EventBus, so they need no reference to
 * it.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The player's sets, with adding and deleting.</summary>
public sealed class UI_SkillSetListContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;

    public UI_SkillSetContext deleteConfirmPopup = null!;
    public List<int> SkillSetCodes = [];
    public string skillSetCountState = "";

    readonly SubscribeObj subscribeObj = new();
    /// <summary>
    /// True from the request for a new set until its reply, a replaced record or OnDisable; further
    /// clicks are ignored meanwhile.
    /// </summary>
    bool nowSend;

    public override void OnActive()
    {
        SkillSetCodes = [.. cw.client.UserInfo.SkillSet.Keys];
        skillSetCountState = EtcStr.FindStr("SkillSetCountStat", SkillSetCodes.Count, SkillSet.MaxCount);
        UpdateVals();
    }

    public void RecordReplaced()
    {
        nowSend = false;
        OnActive();
    }

    public void NewSkillSet()
    {
        if (nowSend) return;
        nowSend = true;
        cw.client.NewSkillSetCallback = (result, _) =>
        {
            nowSend = false;
            // Every result but 0 is reported as having no room for another set.
            if (result != 0) EventBus.Publish(new SkillSetError { errorType = SkillSetError.Type.NoMoreNewSkillSet });
            OnActive();
        };
        cw.client.SendNewSkillSet();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscribeObj.AddUnsub(EventBus.Subscribe<SkillSetEvent>(OnSkillSetEvent));
    }

    protected override void OnDisable()
    {
        subscribeObj.UnsubAndClear();

        // A reply that was lost with its connection must not block the button for good.
        nowSend = false;
    }

    void OnSkillSetEvent(SkillSetEvent e)
    {
        if (e.eventType == SkillSetEvent.EventType.ShowDeletePopup)
        {
            // Filled before it is shown, so the question names the right set.
            deleteConfirmPopup.SetData(e.skillSetIdx);
            deleteConfirmPopup.Object.SetActive(true);
        }
        else if (e.eventType == SkillSetEvent.EventType.Delete)
        {
            OnActive();
            deleteConfirmPopup.Object.SetActive(false);
        }
    }
}
