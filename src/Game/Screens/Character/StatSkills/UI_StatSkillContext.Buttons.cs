/*
 * Sends level-ups for one stat skill and announces how they went. ClickLvUp spends a stat point,
 * while a held batch button goes through PressLvStart and PressLv to SendLvUp, and OnPaidResult
 * takes the reply. LvSend is shared by the rows and holds back further paid requests until the
 * reply is in. Outcomes travel over the event bus, where the skill panel acts on Success.
 */
using Vx.Data;
using Outcome = Cinderdeep.UI_SkillErrorEvent.Type;

namespace Cinderdeep;

public sealed partial class UI_StatSkillContext
{
    const float StepSeconds = 0.15f, SoundSeconds = 0.1f;

    /// <summary>
    /// One instance serves every row and is overwritten by each Publish, so a handler must not keep
    /// it.
    /// </summary>
    static readonly UI_SkillErrorEvent skEvent = new();

    float pressTime, intervalLeftTime, lastStepTime, lastPlayTime;

    /// <summary>A paid level-up is under way, from whichever view.</summary>
    public static bool LvSend { get; internal set; }

    /// <summary>One level for a stat point.</summary>
    public void ClickLvUp()
    {
        Client.skillLvUpResultCallback = result =>
        {
            if (result == 0) SkActiveFx();
            else OnActive();
            Publish((Outcome)result);
        };
        Client.SendSkillLvUp(skillCode);
    }

    public void PressLvStart()
    {
        pressTime = 0;

        // The interval also runs out between presses, or short taps would go unanswered.
        if (Clock.Time - lastStepTime >= StepSeconds) intervalLeftTime = 0;
    }

    /// <summary>Runs every frame of a press. The batch grows by <paramref name="count"/> with each second held.</summary>
    public void PressLv(int count)
    {
        // Returns before the clocks move, so time spent waiting for a reply does not enlarge the
        // batch.
        if (LvSend) return;
        pressTime += Clock.DeltaTime;
        intervalLeftTime -= Clock.DeltaTime;
        if (intervalLeftTime > 0) return;
        // With pressTime at 2.3, the button for 10 asks for 10 * (int)3.3 = 30 levels.
        SendLvUp(count * (int)(pressTime + 1));
        SkActiveFx();
        (intervalLeftTime, lastStepTime) = (StepSeconds, Clock.Time);
    }

    public void PressLvUpEnd() { }

    public void SkActiveFx()
    {
        OnActive();
        CheckBtnSoundPlay();
    }

    void SendLvUp(int levels)
    {
        // Cuts the batch to the levels left: 30 asked at level 95 of 100 sends 5.
        var n = (short)Math.Min(levels, maxLv - Level);
        if (n <= 0)
        {
            Publish(Outcome.AlreadyMaxLv);
            return;
        }
        LvSend = true;
        Client.goldSkillLvUpCallback = OnPaidResult;
        Client.SendGoldSkillLvUp(skillCode, n);
    }

    void OnPaidResult(byte result)
    {
        // Cleared for every result, even one that publishes nothing, or the buttons would stay
        // blocked.
        LvSend = false;
        skPanel.UpdateGold();
        if (result == 0)
        {
            Publish(Outcome.Success);
            OnActive();
        }
        else if (result == 3) Publish(Outcome.NotEnoughGold);
        else if (result == 4) Publish(Outcome.AlreadyMaxLv);
    }

    void Publish(Outcome outcome)
    {
        (skEvent.type, skEvent.skCode) = (outcome, skillCode);
        EventBus.Publish(skEvent);
    }

    void CheckBtnSoundPlay()
    {
        if (Clock.Time - lastPlayTime <= SoundSeconds) return;
        lastPlayTime = Clock.Time;
        soundManager.PlayFx("SkLvUp");
    }
}
