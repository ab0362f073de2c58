/*
 * Builds the requests about maps, rankings and raid rooms. Each method passes Send a packet kind
 * and a writer for its fields, whose order and width the server relies on. None of them returns an
 * answer: results arrive later through the slots that the map and raid reply readers call.
 */
using Kind = VxNet2.GameClient.CliToSerPacketKind;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>Channel -1 is any channel.</summary>
    public void SendMapChange(int mapCode, short channel, int level) => Send(Kind.UserMapChange, r =>
    {
        r.writeInt32(mapCode);
        r.writeInt16(channel);
        r.writeInt32(level);
    });

    public void SendRequestMapChanelState(int mapCode) => Send(Kind.UserSendRequestMapChanelState, r => r.writeInt32(mapCode));

    public void RequestGetPrivateMapLeftTime(int mapCode) => Send(Kind.UserGetPrivateMapLeftTime, r => r.writeInt32(mapCode));

    /// <summary>
    /// One reply holds at most 255 rows, as its row count is a single byte, so a longer ranking
    /// takes several requests with a rising start index.
    /// </summary>
    public void GetRanking(int rankCode, int startIndex) => Send(Kind.UserGetRankList, r =>
    {
        r.writeInt32(rankCode);
        r.writeInt32(startIndex);
    });

    public void CheckGetRankReward(int rankCode) => Send(Kind.UserGetRankReward, r => r.writeInt32(rankCode));

    public void UserRankQuickClear(int mapCode) => Send(Kind.UserRankQuickClear, r => r.writeInt32(mapCode));

    public void MakeRaidRoom(int mapCode, byte level) => Send(Kind.UserMakeRaidRoom, r =>
    {
        r.writeInt32(mapCode);
        r.writeUInt8(level);
    });

    public void GetRaidRoomList(short offset) => Send(Kind.UserGetRaidRoomList, r => r.writeInt16(offset));

    public void GetRaidReward(int rewardCode) => Send(Kind.GetRaidReward, r => r.writeInt32(rewardCode));
}
