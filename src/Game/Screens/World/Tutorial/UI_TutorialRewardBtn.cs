using System.Collections;
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The current goal. A tap claims its reward once it is met, and until then asks for a hint.</summary>
public sealed class UI_TutorialRewardBtn : ZenMonoBase
{
    public const string ReadyParameter = "Ready";

    const float PhaseSeconds = 0.5f, ChimeSeconds = 0.1f;

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] SoundManager soundManager = null!;
    [Inject] UserStatBuilder statBuilder = null!;

    public Label title = null!, rewardGem = null!, gem = null!;
    public CanvasGroup gemStateCanvas = null!;
    public Animator animator = null!;

    int lastTutorialCountingVal, preGem;
    double lastMaxHp;
    bool preReadyState;

    public Tutorial currentTuto { get; private set; } = null!;

    /// <summary>A custom goal counts as met.</summary>
    public bool CustomReady { get; set; }

    /// <summary>A claim is under way, from the tap to the end of its animation.</summary>
    public bool waitForCallback { get; private set; }

    UserInfo User => cw.client.UserInfo;

    double MaxHp => statBuilder.HeroProps.Get("MaxHP");

    bool IsMet => currentTuto.kind == Tutorial.Kind.custom ? CustomReady : currentTuto.IsMetBy(User, MaxHp);

    public override void OnActive()
    {
        waitForCallback = false;
        gemStateCanvas.Object.SetActive(false);
        UpdateTutorial();
    }

    public void UpdateTutorial()
    {
        if (gameData.GoalOf(User) is { } goal) SetTuto(goal);
        else Object.SetActive(false);
    }

    public void SetTuto(Tutorial goal)
    {
        // The stats are otherwise built only when a screen that shows them opens.
        if (goal.kind == Tutorial.Kind.maxHP) statBuilder.UpdateStatTxt();
        (currentTuto, rewardGem.Text, CustomReady, gemStateCanvas.Alpha) = (goal, $"{goal.reward}", false, 0);
        gemStateCanvas.Object.SetActive(false);
        UpdateTutorialState();

        // A tap before the next check must not claim this goal on the strength of the last one.
        preReadyState &= IsMet;
    }

    public string GetDesc(Tutorial goal) => string.Format(goal.Desc.Text(), goal.kind switch
    {
        Tutorial.Kind.level => [goal.val],
        Tutorial.Kind.useStat => [goal.val2],
        Tutorial.Kind.stage => [goal.val, goal.val2],
        Tutorial.Kind.maxHP => [MaxHp, goal.val],
        Tutorial.Kind.normalAtkCount or Tutorial.Kind.killMobCount or Tutorial.Kind.gotExpCount => [User.TutorialCountingVal, goal.val],
        _ => (object[])[],
    });

    public void SetCustomReadyTrue()
    {
        Object.SetActive(true);
        CustomReady = true;
    }

    public void Click()
    {
        if (waitForCallback) return;
        if (!preReadyState)
        {
            EventBus.Publish(currentTuto);
            return;
        }
        (waitForCallback, CustomReady, preGem) = (true, false, User.Gem);
        cw.client.GotTutorialRewardCallback = Rewarded;
        cw.client.SendGetTutorialReward();
    }

    /// <summary>For a whole new record, as after a reconnect: a claim that is still unanswered never will be.</summary>
    public void FollowRecord()
    {
        if (gemStateCanvas.Object.ActiveSelf) return;
        if (gameData.GoalOf(User) != currentTuto)
        {
            OnActive();
            EventBus.Publish(new TutorialDone());
        }
        else if (waitForCallback) (waitForCallback, CustomReady) = (false, true);
    }

    protected override void OnFrame()
    {
        if (cw.client.UserInfo is null) return;
        var ready = IsMet;

        // While its reward is paid a goal keeps its title, and is not announced again by the checks that still hold.
        if (!waitForCallback)
        {
            if (ready && !preReadyState) NoticeEvent.PublishEvent(GetDesc(currentTuto), isQuest: false);
            if (User.TutorialCountingVal != lastTutorialCountingVal || MaxHp != lastMaxHp) UpdateTutorialState();
        }
        preReadyState = ready;
        animator.SetBool(ReadyParameter, ready);
    }

    void UpdateTutorialState() =>
        (title.Text, lastTutorialCountingVal, lastMaxHp) = (GetDesc(currentTuto), User.TutorialCountingVal, MaxHp);

    void Rewarded()
    {
        Analyzer.Event("TutoDone", new() { ["code"] = currentTuto.code });
        StopRoutines();
        StartRoutine(ShowGemState());
        EventBus.Publish(new TutorialDone());
    }

    IEnumerator ShowGemState()
    {
        var gained = User.Gem - preGem;
        gemStateCanvas.Object.SetActive(true);
        for (var t = 0f; t < PhaseSeconds;)
        {
            var chimes = (int)(t / ChimeSeconds);
            t += Clock.DeltaTime;
            if ((int)(t / ChimeSeconds) != chimes) soundManager.PlayFx("GemChange");
            var part = Maths.Clamp01(t / PhaseSeconds);
            (gemStateCanvas.Alpha, gem.Text) = (part, $"{preGem + (int)(gained * (double)part)}");
            yield return null;
        }
        yield return Wait.Seconds(PhaseSeconds);
        for (var t = 0f; t < PhaseSeconds; t += Clock.DeltaTime)
        {
            gemStateCanvas.Alpha = 1 - t / PhaseSeconds;
            yield return null;
        }
        OnActive();
    }
}
