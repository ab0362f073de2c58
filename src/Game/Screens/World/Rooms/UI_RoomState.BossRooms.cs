/*
 * Follows the boss rooms through the client's callbacks and the shared PlayData.
 * GotBossRoomStateCallback stores the state of the current room and lists rooms that are about to
 * start, and TakeAnnouncedRoom turns a listed room into the current one when the player is in it.
 * On each frame DropExpiredRooms renews the list and ShowBossRoomState writes the state with its
 * countdown.
 */
using Data;
using Vx.Data;
using static VxNet2.GameClient;

namespace Cinderdeep;

// The boss room that the player is in, and those that are waiting for others to join.
public sealed partial class UI_RoomState
{
    public Label roomStateTxt = null!, newLvClearTitleTxt = null!, newLvClearRewardTxt = null!;
    public Animator animator = null!;
    public UI_BossRoomRuntimeList roomList = null!;

    (TowerRoomInfo Room, int Seconds) shown;

    void GotBossRoomStateCallback(TowerRoomInfo room)
    {
        // Any state but ReadyForStart is stored at once, with no comparison of map or channel.
        if (room.state != BossMapState.ReadyForStart)
        {
            playData.BossRoomInfo = room;
            return;
        }

        Log.Info($"GotBossRoomStateCallback bossRoomInfo.state {room.state}");
        var (user, place) = (cw.client.UserInfo, (room.mapCode, room.channel));
        if (place == (user.MapCode, user.channel) || place == (playData.currentMapCode, playData.currentChannel))
            playData.BossRoomInfo = room;
        var here = gameData.MapOf(user.MapCode);
        // Rooms are listed only for a player on a Hunting map of the same chapter: someone in
        // chapter 2 does not see a room of chapter 3.
        if (here.type != MapInfo.Type.Hunting || here.chapter != gameData.MapOf(room.mapCode).chapter) return;
        playData.ReadyMaps.Add(new()
        {
            hostName = room.hostName,
            mapCode = room.mapCode,
            readyStartTime = room.startTime,
            channel = room.channel,
            level = room.level,
        });
        roomList.SetData(playData.ReadyMaps);
        Log.Info($"roomList SetData roomList.Count {playData.ReadyMaps.Count}");
    }

    void NewBossLvClearCallback(int mapCode, int level, int gems)
    {
        animator.SetTrigger("ShowGotPanel");
        newLvClearTitleTxt.Text = EtcStr.FindStr("NewLvClearTitle", gameData.MapOf(mapCode).Name, level);
        newLvClearRewardTxt.Text = EtcStr.FindStr("NewLvClearReward", gems);
    }

    void TakeAnnouncedRoom()
    {
        var user = cw.client.UserInfo;
        if (playData.ReadyMaps.Find(ready => ready.mapCode == user.MapCode && ready.channel == user.channel) is not { } room) return;
        playData.BossRoomInfo = new(room.mapCode, room.channel, BossMapState.ReadyForStart, room.readyStartTime, room.hostName, room.level);
    }

    void DropExpiredRooms()
    {
        // UpdateReadyMap stands first so that it is called even while the list is hidden; only the
        // redraw is skipped then.
        if (!playData.UpdateReadyMap() || !roomList.Object.ActiveSelf) return;
        roomList.SetData(playData.ReadyMaps);
        Log.Info($"Update roomList SetData roomList.Count {playData.ReadyMaps.Count}");
    }

    void ShowBossRoomState()
    {
        var room = playData.BossRoomInfo;
        // The default leaves key null, which hides the line, both for a room on another map and
        // for states without a text.
        var (key, period) = room.mapCode != playData.SceneMapCode ? default : room.state switch
        {
            BossMapState.ReadyForStart => ("BossRoomReadyForStart", "BossRoomReadyForStartSec"),
            BossMapState.Playing => ("BossRoomPlaying", "BossRoomPlayingSec"),
            BossMapState.WaitForNextLevel => ("BossRoomWaitForNextLevel", "BossRoomEndWaitSec"),
            BossMapState.EndWait => ("BossRoomEndWait", "BossRoomEndWaitSec"),
            _ => default,
        };
        roomStateTxt.Object.SetActive(key is not null);
        if (key is null) return;
        var seconds = playData.SecondsLeft(room.startTime, period);
        // SecondsLeft is compared as a whole number, so the text is rebuilt about once a second
        // and not on every frame.
        if (shown == (room, seconds)) return;
        (shown, roomStateTxt.Text) = ((room, seconds), EtcStr.FindStr(key, seconds, room.level));
    }
}
