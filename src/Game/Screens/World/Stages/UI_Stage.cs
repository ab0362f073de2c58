/*
 * Shows the user's chapter, next stage and path, and asks the server for that chapter's map when
 * the player enters. OnActive refreshes everything from the user record, and runs again when that
 * record is replaced.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The stage screen: the chapter's path, and the way into the next stage.</summary>
public sealed class UI_Stage : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public UI_StagePath[] chapter = [];
    public Label chapterTitleTxt = null!, curStage = null!, extraExpDesc = null!;

    readonly SubscribeObj subsc = new();
    /// <summary>
    /// Set while a map change is awaited, so that repeated presses send one request. A map change
    /// event, a replaced record or closing the screen clears it.
    /// </summary>
    bool mapChangeClicked;

    public override void OnActive()
    {
        var user = cw.client.UserInfo;
        // Integer division: one more for every five stages cleared, and twelve for each chapter
        // before this one. Chapter 2 with 17 cleared gives 3 + 12 = 15.
        extraExpDesc.Text = EtcStr.FindStr("stageExtraExpDesc", user.ChapterClearLevel / 5 + 12 * (user.Chapter - 1));
        if (user.Chapter == 0) user.Chapter = 1;
        // When the stage that follows belongs to a later chapter, the record itself moves on to
        // that chapter with nothing cleared, and EnterStage then reads the new chapter. With no
        // stage after it, the comparison with null is false and the record stays.
        if (gameData.StageAfter(user.Chapter, user.ChapterClearLevel)?.chapter > user.Chapter)
            (user.Chapter, user.ChapterClearLevel) = (user.Chapter + 1, 0);

        curStage.Text = $"{user.Chapter}-{user.ChapterClearLevel + 1}";
        chapterTitleTxt.Text = gameData.StageMapOf(user.Chapter) is { } map ? $"{user.Chapter}.{map.Name}" : "";
        foreach (var path in chapter)
        {
            if (path.Chapter == user.Chapter) path.SetClearState(user.ChapterClearLevel);
            path.Object.SetActive(path.Chapter == user.Chapter);
        }
    }

    public void EnterStage()
    {
        // Without a map for the chapter it returns before the flag is set, so the button stays
        // usable.
        if (mapChangeClicked || gameData.StageMapOf(cw.client.UserInfo.Chapter) is not { } map) return;
        mapChangeClicked = true;
        cw.client.SendMapChange(map.code, -1, 0);
    }

    public void RecordReplaced()
    {
        mapChangeClicked = false;
        OnActive();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        subsc.AddUnsub(EventBus.Subscribe<MapChangeCode>(_ => mapChangeClicked = false));
    }

    protected override void OnDisable()
    {
        subsc.UnsubAndClear();
        // A closed screen misses the result, which would leave its button dead.
        mapChangeClicked = false;
    }
}
