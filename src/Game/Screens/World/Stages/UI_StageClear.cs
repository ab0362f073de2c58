/*
 * Fills the win panel after a stage is won and sends the player on to the next stage or home.
 * UI_StageResult activates the panel and then calls StageWinHandler, which reads the new record
 * and works out whether there is a next stage. The buttons depend on what it stored, so it has to
 * run before they are used.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The win panel. The map change that either button asks for closes it.</summary>
public sealed class UI_StageClear : ZenMonoBase
{
    static readonly (int Chapter, int Stage) ReviewStage = (1, 20);

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] SoundManager soundManager = null!;

    public UI_RewardCell[] rewardCells = [];
    public Label title = null!;
    public SceneObject nextChapterBtn = null!;
    public UI_AskReview askReview = null!;

    UserInfo userInfo = null!;
    bool isEndOfChapter, nextChapterExists;
    DateTime LastBtnClickTime;

    /// <summary>
    /// Both buttons share this one-second pause, which drops double presses yet lets the player try
    /// again if no map change comes. The time starts at its default, far in the past, so the first
    /// press passes.
    /// </summary>
    public bool IsBlock => Clock.UtcNow - LastBtnClickTime < TimeSpan.FromSeconds(1);

    bool HasNextStage => !isEndOfChapter || nextChapterExists;

    public void StageWinHandler()
    {
        // The injected fields are needed from the next line on, so this has to come first.
        CheckInjectAndInit();
        userInfo = cw.client.UserInfo;
        // The record already counts the stage just won, so chapter and stage name that one. If
        // 1-20 was won, the next row looked for is 1-21, and only when it is missing does chapter
        // 2 matter.
        var (chapter, stage) = (userInfo.Chapter, userInfo.ChapterClearLevel);
        (isEndOfChapter, nextChapterExists) = (RowOf(chapter, stage + 1) is null, RowOf(chapter + 1, 1) is not null);
        nextChapterBtn.SetActive(HasNextStage);
        title.Text = EtcStr.FindStr("stageClearTitle", chapter, stage);
        Analyzer.Event("StageClear", new() { ["chapter"] = chapter, ["ChapterClearLevel"] = stage });
        UI_RewardCell.Fill(rewardCells, RowOf(chapter, stage)?.Rewards ?? []);
        if ((chapter, stage) == ReviewStage) askReview.Object.SetActive(true);
    }

    public void ToNextStage()
    {
        // A chapter's stages share one map, so the code changes only when the chapter has ended.
        if (HasNextStage && gameData.StageMapOf(userInfo.Chapter + (isEndOfChapter ? 1 : 0)) is { } map) Leave(map.code, -1);
    }

    public void ToHome()
    {
        // For one who is there already, no map change would come to close the panel.
        if (cw.client.UserInfo.MapCode == 0) Object.SetActive(false);
        else Leave(0, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The argument is evaluated first: the fanfare starts, and what PlayFx returns exempts it
        // from the muting. OnDisable lifts the mute again.
        soundManager.MuteFx(except: soundManager.PlayFx("StageClear"));
    }

    protected override void OnDisable() => soundManager.UnmuteFx();

    StageRewards? RowOf(int chapter, int stage) => gameData.StageRewards.Find(row => row.chapter == chapter && row.stage == stage);

    void Leave(int mapCode, short channel)
    {
        if (IsBlock) return;
        LastBtnClickTime = Clock.UtcNow;
        cw.client.SendMapChange(mapCode, channel, 0);
    }
}
