/*
 * Switches between the quest pages, loads what they show and runs the banner for gems won.
 * Enabling the screen, pressing a tab or a replaced record ends in Show, which turns on one page
 * and fills it. Repeat quests are listed straight from the game tables, while the other pages
 * first ask the server and are filled when it replies. A repeat row calls ShowGotGemReward after a
 * claim that succeeded.
 */
using System.Collections;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The quest screen: repeat, daily and three-day quests, and achievements. The server counts and pays.</summary>
public sealed class UI_QuestContext : ZenMonoContext
{
    /// <summary>
    /// Seconds at full strength, then seconds of fading.
    /// </summary>
    const float BannerHold = 1, BannerFade = 1;

    public enum Page { Repeat, Daily, Day3, Achievements }

    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public UI_IntList repeatList = null!;
    public UI_QuestList dailyQuest = null!, day3Quest = null!;
    public UI_Achievements achievements = null!;
    public CanvasGroup gotGemCanvas = null!;
    public Label gotGemCntTxt = null!;

    /// <summary>Its children are the pages, in the order of the tabs.</summary>
    public Transform contentTf = null!;

    Routine? showCorutine;
    /// <summary>
    /// Kept so that Refresh can load the same page again; it starts at 0, the repeat quests.
    /// </summary>
    int shownPage;

    public override void OnActive()
    {
        UpdateVals();
        gotGemCanvas.Object.SetActive(false);
    }

    public void Show(int idx)
    {
        shownPage = idx;
        for (var i = 0; i < contentTf.ChildCount; i++) contentTf[i].Object.SetActive(i == idx);
        switch ((Page)idx)
        {
            // The codes come from a fixed table, so they are set once. Later visits fall through
            // the switch without a new request.
            case Page.Repeat when repeatList.CodeList is null or []:
                repeatList.SetData([.. gameData.RepeatQuest.Select(row => row.code)]);
                break;
            case Page.Daily: Fetch(QuestKind.DailyQuest, user => dailyQuest.SetData(user.DailyQuestInfo, gameData.DailyQuest)); break;
            case Page.Day3: Fetch(QuestKind.Day3Quest, user => day3Quest.SetData(user.Day3QuestInfo, gameData.Day3Quest)); break;
            case Page.Achievements: Fetch(QuestKind.Total, _ => achievements.SetData()); break;
        }
    }

    public void Refresh() => Show(shownPage);

    public void ShowGotGemReward(int gems)
    {
        // The reply may come after the window was closed.
        if (!IsRunning) return;
        // The running routine is stopped before a new one starts, or the older one would go on
        // writing the alpha and hide the new banner too early.
        gotGemCntTxt.Text = EtcStr.FindStr("GotGemReward", gems);
        showCorutine?.Stop();
        showCorutine = StartRoutine(ShowBanner());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        Refresh();
    }

    /// <summary>
    /// The client has one slot for this callback, so a second Fetch before the reply replaces what
    /// the first would have shown. The callback reads UserInfo when it runs and thus gets the data
    /// as it is then.
    /// </summary>
    void Fetch(QuestKind kind, Action<UserInfo> show)
    {
        cw.client.GetQuestInfoCallback = (_, _) => show(cw.client.UserInfo);
        cw.client.GetQuestInfo(kind);
    }

    IEnumerator ShowBanner()
    {
        gotGemCanvas.Object.SetActive(true);
        for (var t = 0f; t < BannerHold + BannerFade; t += Clock.DeltaTime)
        {
            // At 0.5 s the formula gives 1.5 and is capped at 1; at 1.5 s it gives 0.5; the loop
            // ends at 2 s.
            gotGemCanvas.Alpha = MathF.Min(1, 1 - (t - BannerHold) / BannerFade);
            yield return null;
        }
        gotGemCanvas.Object.SetActive(false);
    }
}
