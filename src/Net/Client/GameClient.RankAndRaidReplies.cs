/*
 * Reads rankings, ranking rewards and the raid room replies. Rewards come in two forms:
 * GetRewardResultFromBuffer stores new totals, while ReadRankRewards lists gains for display and
 * stores only item counts. Both read to the end of the packet, so they have to come after the
 * fixed fields. Raid rooms are kept in raidInfos, and ranking rows only go to the callback.
 */
using Data;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>The open raid rooms, as last listed.</summary>
    public readonly List<RaidInfo> raidInfos = [];

    void ToUserSendRankList(Buffer buffer)
    {
        var (ownRank, ownScore) = (buffer.readInt32(), buffer.readDouble());
        List<RankerInfo> rows = [];
        for (var left = buffer.readUInt8(); left > 0; left--)
        {
            // The initializer reads from the packet, so its members have to stay in wire order.
            rows.Add(new()
            {
                id = buffer.readInt32(),
                isOnline = buffer.readUInt8() != 0,
                rank = buffer.readInt32(),
                score = buffer.readDouble(),
                userName = buffer.readStr(),
            });
        }
        RankListCallback?.Invoke(rows, ownRank, ownScore);
    }

    void ToUserGotRankReward(Buffer buffer)
    {
        var (rankCode, rank, score, day) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt32(), buffer.readInt16());
        UserInfo.RankRewardGotDay[rankCode] = day;
        GetRewardResultFromBuffer(buffer);
        GotRankRewardCallback?.Invoke(rankCode, rank, score);
    }

    void ToUserRankRewards(Buffer buffer)
    {
        var (result, mapCode, score) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt64());
        (UserInfo.Gold, UserInfo.Gem) = (buffer.readInt64(), buffer.readInt32());
        // Keeps the higher score, and a map without one counts as 0. With 500 stored, a run of 300
        // changes nothing and one of 700 replaces it.
        if (score > UserInfo.BestRankScore.GetValueOrDefault(mapCode)) UserInfo.BestRankScore[mapCode] = score;
        List<HasReward> rewards = [];
        ReadRankRewards(buffer, rewards);
        UserRankStageRewardsCallback?.Invoke(result, mapCode, score, rewards);
    }

    void ToUserMakeRaidRoomResult(Buffer buffer)
    {
        var (result, materialCount) = (buffer.readUInt8(), buffer.readInt32());
        // The item code comes from the game's property table. The count is the new total and is
        // stored whatever the result.
        UserInfo.CountableItems[(int)PlayData.props.Get("RaidMaterialCode")] = materialCount;
        ToUserMakeRaidRoomResultCallback?.Invoke(result);
    }

    void ToUserRaidRoomList(Buffer buffer)
    {
        // Reads all rooms before the old list is cleared, so a broken entry leaves the last good
        // list in place. The list object itself stays the same for those who hold it.
        var rooms = buffer.ReadToEnd(entry =>
        {
            var room = new RaidInfo();
            room.ReadAll(entry);
            return room;
        });
        raidInfos.Clear();
        raidInfos.AddRange(rooms);
        ToUserRaidRoomListCallback?.Invoke();
    }

    void ToUserRaidReward(Buffer buffer)
    {
        var result = buffer.readUInt8();
        // These zeros are what the receiver gets after a refusal, which is read no further than
        // its result.
        var (rewardCode, waiting) = (0, 0);
        if (result == Success)
        {
            (rewardCode, waiting) = (buffer.readInt32(), buffer.readInt32());
            // An entry exists only while rewards wait: 2 left stores 2, and 0 left removes the
            // key.
            if (waiting > 0) UserInfo.RaidRewardInfo[rewardCode] = waiting;
            else UserInfo.RaidRewardInfo.Remove(rewardCode);
            GetRewardResultFromBuffer(buffer);
        }
        RaidRewardCallback?.Invoke(result, rewardCode, waiting);
    }
}
