/*
 * Prepares one map for its card: the row, the reward texts and the lock. SetCode stores the code
 * and runs OnActive, which reads the map data and the user record and then refreshes the bindings.
 * The two lock checks each return whether the map is locked and write the reason into blockMsg.
 * The buttons either enter the map directly or ask for its channels first.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>One map on offer, with the reason if it is locked.</summary>
public sealed class UI_MapCellContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;

    public UI_ChannelList channelList = null!;
    public int mapCode;
    public MapInfo mapInfo = null!;
    public SceneObject blockObj = null!;
    public Label blockMsg = null!;
    public bool isBlocked;
    public SceneObject? stageObj, rankObj;
    public string mobExpStr = "", goldStr = "";

    /// <summary>
    /// Gives 0 for a map that lists no levels.
    /// </summary>
    public int MobLevel => mapInfo.levels.FirstOrDefault();

    public void SetCode(int code)
    {
        mapCode = code;
        CheckInjectAndInit();
        OnActive();
    }

    public override void OnActive()
    {
        mapInfo = gameData.MapOf(mapCode);
        // For other types both objects stay as they are.
        if (mapInfo.type is MapInfo.Type.Hunting or MapInfo.Type.Rank)
        {
            stageObj?.SetActive(mapInfo.type == MapInfo.Type.Hunting);
            rankObj?.SetActive(mapInfo.type == MapInfo.Type.Rank);
        }
        if (mapInfo.type == MapInfo.Type.Hunting)
            (mobExpStr, goldStr) = (EtcStr.FindStr("MapMobExp", mapInfo.rewardExp), EtcStr.FindStr("MapMobGold", mapInfo.rewardGoldMax));
        var user = cw.client.UserInfo;
        // A map with an achievement code is locked by that alone; chapter progress is checked only
        // when the code is 0.
        blockObj.SetActive(mapInfo.blockAchievementCode != 0 ? CheckAchievementLock(user) : CheckChapterLock(user));
        isBlocked = blockObj.ActiveSelf;
        UpdateVals();
    }

    /// <summary>
    /// Sends -1 where UI_ChannelList.EnterChannel sends the number of a chosen channel.
    /// </summary>
    public void ChangeMap() => cw.client.SendMapChange(mapCode, -1, 0);

    public void SelectChannel()
    {
        // Set before the request, and the window is filled before it is shown, so it never opens
        // with the previous map's channels.
        cw.client.mapStateCallback = () =>
        {
            channelList.SetData(cw.client.mapChanelState);
            channelList.Object.SetActive(true);
        };
        cw.client.SendRequestMapChanelState(mapCode);
    }

    bool CheckAchievementLock(UserInfo user)
    {
        var code = mapInfo.blockAchievementCode;
        // The code must have a row in the achievement data, as First throws when it finds none.
        blockMsg.Text = EtcStr.FindStr("OpenWhen", gameData.Achievement.First(row => row.code == code).GetName(gameData));
        return !user.DoneAchievement.Contains(code);
    }

    bool CheckChapterLock(UserInfo user)
    {
        // Chapter 0 counts as chapter 1, and the change is written to the user record itself.
        if (user.Chapter == 0) user.Chapter = 1;
        // For a map that needs level 10 of chapter 2, a player in chapter 1 is locked out, as is
        // one in chapter 2 with 9 cleared. With 10 cleared, or in chapter 3, it is open.
        var locked = mapInfo.chapter > user.Chapter
            || (mapInfo.chapter == user.Chapter && user.ChapterClearLevel < mapInfo.openChapterLevel);
        if (locked) blockMsg.Text = EtcStr.FindStr("OpenWhenChapterLevelClear", mapInfo.chapter, mapInfo.openChapterLevel);
        return locked;
    }
}
