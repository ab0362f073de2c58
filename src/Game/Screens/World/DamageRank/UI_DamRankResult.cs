/*
 * Show fills the reward cells while they are hidden, opens the window and starts Reveal, which
 * fades them in one after another. Rewards beyond the number of cells are left out, and a note
 * stands in when there are none. The routine is kept so that a new Show can stop the last one,
 * which would otherwise go on revealing cells that now hold other rewards.
 */
using System.Collections;
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The score of a fight with the rank boss, whose rewards appear one by one.</summary>
public sealed class UI_DamRankResult : ZenMonoBase
{
    const float FadesPerSecond = 4;

    [Inject] PlayData playData = null!;
    [Inject] SoundManager soundManager = null!;
    [Inject] MobTexCam mobTex = null!;

    public Label scoreTxt = null!;
    public SceneObject noRewardNote = null!;
    public Transform rewardParentTf = null!;

    Routine? reveal;

    public void Show(int mapCode, long score, List<HasReward> rewards)
    {
        reveal?.Stop();
        foreach (var child in rewardParentTf.Children) child.Object.SetActive(false);
        var count = Math.Min(rewards.Count, rewardParentTf.ChildCount);
        for (var i = 0; i < count; i++) rewardParentTf[i].Object.Get<UI_RewardCell>().Init(rewards[i]);
        noRewardNote.SetActive(count == 0);
        Object.SetActive(true);
        mobTex.ShowCannibal(this);
        scoreTxt.Text = $"{score:#,0}";
        reveal = StartRoutine(Reveal(count));
    }

    IEnumerator Reveal(int count)
    {
        yield return Wait.Seconds(1);
        for (var i = 0; i < count; i++)
        {
            while (playData.nowSceneChanging) yield return null;
            var fade = rewardParentTf[i].Object.Get<CanvasGroup>();
            // Set before the cell is shown, so that it does not flash at full strength.
            fade.Alpha = 0;
            fade.Object.SetActive(true);
            soundManager.PlayFx("GotchaCell");
            while (fade.Alpha < 1)
            {
                yield return null;
                // At 4 per second a fade takes a quarter of a second; the cap makes it end at
                // exactly 1.
                fade.Alpha = MathF.Min(fade.Alpha + FadesPerSecond * Clock.DeltaTime, 1);
            }
        }
    }
}
