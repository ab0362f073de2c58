/*
 * Handles the server's answers and notices about maps, channels, boss and rank rooms, stage wins
 * and deaths. Progress and balances go into UserInfo, channel loads into mapChanelState, and room
 * descriptions straight to their slots without being kept. Fields are read left to right, and that
 * order is the wire order, also where named arguments hide it.
 */
namespace VxNet2;

public partial class GameClient
{
    /// <summary>The most players that one channel holds.</summary>
    public int maxPlayerUnitCnt;

    /// <summary>
    /// One instance is refilled by each channel reply, so a screen may keep the reference and read
    /// it again when mapStateCallback runs.
    /// </summary>
    public readonly MapChanelState mapChanelState = new();

    /// <summary>Where the player last died. The death screen takes it and sets it back to 0.</summary>
    public int dieMapCode;

    /// <summary>
    /// The numbers are those of the packet's event byte and start at 1. ToUserSendRoomEvent ignores
    /// a byte that is not listed here.
    /// </summary>
    public enum RoomEvent { StartWithLifeAndTime = 1, StartWithEndTime }

    void ToUserMapChanged(Buffer buffer)
    {
        var (result, mapCode, channel) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt16());
        var (entityId, level) = (buffer.readUInt32(), buffer.readInt32());

        // The map loader refuses a map that the tables lack, and the hero of the map shown stays the player's.
        if (result == Success && gameData.MapInfo.Exists(map => map.code == mapCode)) UserInfo.EntityID = entityId;
        // Runs for a refused change and for an unknown map too, so the receiver has to check both
        // the result and the map code.
        mapChangeCallback?.Invoke(result, mapCode, channel, level);
    }

    void ToUserMapChanelSendState(Buffer buffer)
    {
        var (capacity, mapCode, channels) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt16());
        // Checks the length of the whole list before anything is stored, because the loop below
        // writes straight into the shared array. Three channels, for example, need 6 more bytes.
        buffer.Require(channels * sizeof(short));
        (maxPlayerUnitCnt, mapChanelState.mapCode) = (capacity, mapCode);
        // The array is kept while the channel count stays the same and replaced when it changes,
        // so fetch it from mapChanelState each time.
        if (mapChanelState.userCnt.Length != channels) mapChanelState.userCnt = new short[channels];
        for (var i = 0; i < channels; i++) mapChanelState.userCnt[i] = buffer.readInt16();
        mapStateCallback?.Invoke();
    }

    void ToUserSendRoomInfo(Buffer buffer)
    {
        var (mapCode, channel, kind) = (buffer.readInt32(), buffer.readInt16(), (RoomKind)buffer.readInt8());
        // Named arguments are evaluated in the order written, so moving one changes which bytes it
        // reads.
        var room = new TowerRoomInfo(mapCode, channel, state: (BossMapState)buffer.readUInt8(), startTime: Message.ReadTime(buffer),
            hostName: buffer.readStr(), level: buffer.readInt32());
        // Rooms of other kinds are read but reported to nobody.
        if (kind == RoomKind.StageBoss) BossRoomStateCallback?.Invoke(room);
    }

    void ToUserSendRankRoomInfo(Buffer buffer)
    {
        // On the wire the level and damage come before the start time and state, unlike in the
        // record's own parameter list. The names keep each value in its place.
        var room = new RankRoomInfo(mapCode: buffer.readInt32(), channel: buffer.readInt16(), level: buffer.readInt32(),
            damage: buffer.readInt32(), startTime: Message.ReadTime(buffer), state: buffer.readUInt8());
        GotRankRoomInfoCallback?.Invoke(room);
    }

    void ToUserSendNewBossLvClear(Buffer buffer)
    {
        // The gems earned are only for the receiver to show; the last field is the new total,
        // which is stored.
        var (mapCode, level, gemsEarned, gems) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt32(), buffer.readInt32());
        (UserInfo.TowerStage[mapCode], UserInfo.Gem) = (level, gems);
        NewBossLvClearCallback?.Invoke(mapCode, level, gemsEarned);
    }

    void ToUserSendUsingJobResult(Buffer buffer) => PassResult(buffer, ToUserSendUsingJobResultCallback);

    void ToUserDieInfo(Buffer buffer) => dieMapCode = buffer.readInt32();

    void ToUserStageWin(Buffer buffer)
    {
        var (chapter, stage) = (buffer.readInt32(), buffer.readInt32());
        // Checked before the progress is stored, so a stage that the tables lack leaves both
        // progress and rewards untouched.
        if (gameData.StageOf(chapter, stage) is null) throw new InvalidDataException($"No stage {chapter}-{stage} was won.");
        (UserInfo.Chapter, UserInfo.ChapterClearLevel) = (chapter, stage);
        GetRewardResultFromBuffer(buffer);
        StageWinCallback?.Invoke();
    }

    void ToUserSendRoomEvent(Buffer buffer)
    {
        var roomEvent = (RoomEvent)buffer.readUInt8();
        if (roomEvent == RoomEvent.StartWithLifeAndTime)
        {
            var (enemyLife, endTime) = (buffer.readInt32(), Message.ReadTime(buffer));
            GotRoomStartWithLifeAndTimeCallback?.Invoke(enemyLife, endTime);
        }
        else if (roomEvent == RoomEvent.StartWithEndTime)
        {
            var endTime = Message.ReadTime(buffer);
            GotRoomStartWithEndTimeCallback?.Invoke(endTime);
        }
    }

    /// <summary>
    /// C# evaluates the index before the right-hand side, so the map code is read first, and both
    /// reads are done before the entry is stored.
    /// </summary>
    void ToUserPrivateMapLeftTime(Buffer buffer) => UserInfo.PrivateMapLeftTime[buffer.readInt32()] = buffer.readFloat();
}
