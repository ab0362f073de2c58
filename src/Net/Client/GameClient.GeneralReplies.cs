using Cinderdeep;
using Data;
using Vx.Data;

namespace VxNet2;

// Every reply reader takes the packet after its kind byte. It reads a group of fields before it stores any of them, so a short
// packet leaves nothing half applied, and it reads nothing inside a slot call, which an empty slot would skip.
public partial class GameClient
{
    public const int IronItemCode = 14201, EnforceCraftedMatItemCode = 20201, EnforceFailItemCode = 20202;

    /// <summary>The iron that one token buys.</summary>
    public const int IronPerToken = 10;

    const byte Success = 0;

    enum SyncValueKind { Gold, Gem, CountableItem, DayResetResource, RaidReward }

    public static DateTime UnixMilliSecToDateTime(double milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds).ToLocalTime();

    void ToUserInfo(Buffer buffer)
    {
        var position = 0;
        UserInfo = UserInfo_Parser.ReadFromJson(buffer.readStr(), ref position)
            ?? throw new InvalidDataException("The user record is null");
        GotUserInfo?.Invoke(UserInfo);
    }

    void ToUserSyncValue(Buffer buffer)
    {
        switch ((SyncValueKind)buffer.readInt8())
        {
            case SyncValueKind.Gold: UserInfo.Gold = buffer.readInt64(); break;
            case SyncValueKind.Gem: UserInfo.Gem = buffer.readInt32(); break;
            case SyncValueKind.CountableItem: UserInfo.CountableItems[buffer.readInt32()] = buffer.readInt32(); break;
            case SyncValueKind.DayResetResource: UserInfo.DayResetResource[buffer.readInt32()] = buffer.readUInt8(); break;
            case SyncValueKind.RaidReward:
                UserInfo.RaidRewardInfo[buffer.readInt32()] = buffer.readInt32();
                NoticeEvent.PublishEvent(EtcStr.FindStr("RaidSuccess"), isQuest: false);
                break;
        }
    }

    void ToUserAlreadyLogin() => AlreadyLoginCallback?.Invoke();

    void ToUserAddOtherLoginWayResult(Buffer buffer) => PassResult(buffer, AddOtherLoginWayCallback);

    void ToUserServerGap(Buffer buffer)
    {
        var serverTime = buffer.readInt64();
        TotalServerGapCallback?.Invoke(JavascriptTime.ToJavaScriptMilliseconds(Clock.UtcNow) - serverTime);
    }

    /// <summary>Reads a reply that holds nothing but its result.</summary>
    internal static void PassResult(Buffer buffer, Action<byte>? slot)
    {
        var result = buffer.readUInt8();
        slot?.Invoke(result);
    }

    /// <summary>Stores the new totals that fill the rest of the packet.</summary>
    void GetRewardResultFromBuffer(Buffer buffer)
    {
        while (!buffer.isEndOfBuffer())
        {
            switch ((HasReward.RewardType)buffer.readUInt8())
            {
                case HasReward.RewardType.Gold: UserInfo.Gold = buffer.readInt64(); break;
                case HasReward.RewardType.Gem: UserInfo.Gem = buffer.readInt32(); break;
                case HasReward.RewardType.Item: StoreItemCount(buffer.readInt32(), buffer.readInt32()); break;
            }
        }
    }

    /// <summary>Lists the gains that fill the rest of the packet. Only items come with a new total to store.</summary>
    void ReadRankRewards(Buffer buffer, List<HasReward> rewards)
    {
        while (!buffer.isEndOfBuffer())
        {
            var reward = new HasReward
            {
                rewardType = (HasReward.RewardType)buffer.readUInt8(),
                rewardCode = buffer.readInt32(),
                rewardVal = buffer.readInt32(),
            };
            if (reward.rewardType == HasReward.RewardType.Item) StoreItemCount(reward.rewardCode, buffer.readInt32());
            rewards.Add(reward);
        }
    }

    void StoreItemCount(int itemCode, int count)
    {
        var item = gameData.itemDic[itemCode];
        if (item.itemType == Item.ItemType.Equipment) UserInfo.GetOrAddLevelItem(itemCode).Count = count;
        else UserInfo.CountableItems[itemCode] = count;
        UserInfo.UnlockSkillOf(item);
    }
}
