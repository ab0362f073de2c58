using Data;

namespace Cinderdeep;

using Lesson = TutorialRules.Lesson;

/// <summary>On the training yard: follows the server's lessons with hints, and shows the current step's markers.</summary>
public sealed class TutoMap : ZenMonoBase
{
    [Inject] UI_TutorialNotice tutorialNotice = null!;
    [Inject] UI_TutorialRewardBtn rewardBtn = null!;
    [Inject] ClientWrapper cw = null!;

    public List<TutorialMapObj> tutorialMapObjs = [];

    bool scarecrowFirstDown;
    Lesson? preTutoMapStep;
    int preTutoStep;

    protected override void OnFrame()
    {
        if (cw.client.UserInfo is not { NowTutorialStep: var step }) return;
        var tutoMapStep = (Lesson)cw.client.tutoMapStep;

        // Not while the last reward is still being paid, which would wipe the mark out.
        if (step == YardSteps.Scarecrow && tutoMapStep == Lesson.ScarecrowDown && !scarecrowFirstDown && !rewardBtn.waitForCallback)
        {
            scarecrowFirstDown = true;
            rewardBtn.SetCustomReadyTrue();
        }
        if ((preTutoMapStep, tutoMapStep) is (Lesson.ScarecrowDown, Lesson.AutoOn) or (Lesson.AutoOn, Lesson.AutoOff))
            tutorialNotice.ClickAutoBtn();
        if (tutoMapStep == preTutoMapStep && step == preTutoStep) return;

        if (step == YardSteps.Leave) tutorialNotice.ClickHuntingFirstMapBtn();
        foreach (var marker in tutorialMapObjs) marker.Object.SetActive(marker.step == step);
        (preTutoMapStep, preTutoStep) = (tutoMapStep, step);
    }

    protected override void OnDisable()
    {
        if (rewardBtn is { IsDestroyed: false }) rewardBtn.SetCustomReadyTrue();
    }
}
