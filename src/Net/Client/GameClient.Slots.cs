using Data;

namespace VxNet2;

// A slot holds one callback: whoever assigned it last gets every later reply of its kind, after the user record was updated.
// A leading byte is the server's result, where 0 is success; each summary names the arguments that follow it.
public partial class GameClient
{
    // Signing in

    public Action? ConnectCallback, ToUserLoadFailCallback, AlreadyLoginCallback;
    public Action<UserInfo>? GotUserInfo;
    public Action<ToUserNameWaitState>? GotNameWaitState;
    public Action<byte>? AddOtherLoginWayCallback;

    /// <summary>The milliseconds by which this device's clock is ahead of the server's.</summary>
    public Action<long>? TotalServerGapCallback;

    // Equipment

    /// <summary>The item codes drawn.</summary>
    public Action<byte, int[]?>? EquipmentGotchaCallback;

    /// <summary>Whether the next grade is newly owned.</summary>
    public Action<byte, bool>? equipmentUpgradeCallback;

    public Action? AllEquipmentUpgradeCallback;
    public Action<byte>? equipmentEnforceCallback;

    /// <summary>The item code now worn, and where.</summary>
    public Action<byte, int, Item.EquipPartType>? equipItemResultCallback;

    /// <summary>Item code, option slot, option code. The receiver stores them.</summary>
    public Action<int, byte, int>? ToUserEqOptApplyResultCallback;

    /// <summary>Material left, item code, option code rolled. The receiver stores them.</summary>
    public Action<byte, int, int, int>? ToUserSendEqOptUpdateResultCallback;

    // Shops, potions and currencies

    /// <summary>Product code, the four materials' counts left, the item's new count, how many were bought.</summary>
    public Action<byte, int, int[]?, int, int>? ToUserSendBuyNpcShopProductCallback;

    public Action<byte>? ToUserChangeVisualResultCallback, ToUserExchangeIronResultCallback, BuyIronCallback;
    public Action? PostionSettingDoneCallback;

    /// <summary>The potion's item code.</summary>
    public Action<int>? PostionUsedCallback;

    /// <summary>Item code, how many were lost.</summary>
    public Action<int, int>? ToUserDropItemCallback;

    // Crafted items

    /// <summary>The new items' indexes.</summary>
    public Action<byte, List<int>?>? ToUserMakeItemResultCallback;

    /// <summary>The indexes tried, how many failure items were got.</summary>
    public Action<byte, List<int>, short>? ToUserEnforceCraftedItemResultCallback;

    /// <summary>The item's index.</summary>
    public Action<byte, int>? CraftedItemOptUpdateCallback;

    /// <summary>The item's index, the option slot.</summary>
    public Action<byte, short, byte>? CraftedItemOptApplyResultCallback;

    public Action<byte, Item.EquipPartType>? ToUserCraftedItemEquipResultCallback;

    /// <summary>The sale slot.</summary>
    public Action<byte, int>? ToUserCraftedItemSellResultCallback, ToUserGetCraftedItemSellRewardResultCallback,
        ToUserGetCraftedItemSellCancelResultCallback;

    // Skills

    public Action<byte>? skillLvUpResultCallback, goldSkillLvUpCallback, RequestCanGetSkillListCallback, ReflashingGetSkillListCallback;

    /// <summary>The set's index.</summary>
    public Action<byte, byte>? ChangeSkillSetNameCallback, SelectSkillSetCallback, DelSkillSetCallback, NewSkillSetCallback;

    /// <summary>The set's index, the option.</summary>
    public Action<byte, byte, ushort>? SelectSkillSetOptionCallback;

    /// <summary>The skill code; 0 on failure.</summary>
    public Action<byte, int>? ResultOfSelectingSkillCallback, SendSkillAutoOnOffResultCallback;

    // Maps and rooms

    /// <summary>Map code, channel, level.</summary>
    public Action<byte, int, short, int>? mapChangeCallback;

    public Action? mapStateCallback, StageWinCallback;
    public Action<TowerRoomInfo>? BossRoomStateCallback;
    public Action<RankRoomInfo>? GotRankRoomInfoCallback;

    /// <summary>Map code, level, gems earned.</summary>
    public Action<int, int, int>? NewBossLvClearCallback;

    /// <summary>The enemies' total life, the end time.</summary>
    public Action<int, DateTime>? GotRoomStartWithLifeAndTimeCallback;

    public Action<DateTime>? GotRoomStartWithEndTimeCallback;
    public Action<byte>? ToUserSendUsingJobResultCallback;

    // Rankings and raids

    /// <summary>The rows, the player's rank, the player's score.</summary>
    public Action<List<RankerInfo>, int, double>? RankListCallback;

    /// <summary>Rank code, rank, score.</summary>
    public Action<int, int, int>? GotRankRewardCallback;

    /// <summary>Map code, score, rewards.</summary>
    public Action<byte, int, long, List<HasReward>>? UserRankStageRewardsCallback;

    public Action<byte>? ToUserMakeRaidRoomResultCallback;
    public Action? ToUserRaidRoomListCallback;

    /// <summary>Reward code, how many of it still wait.</summary>
    public Action<byte, int, int>? RaidRewardCallback;

    // Quests and achievements

    /// <summary>Quest code, progress left over, gems got.</summary>
    public Action<byte, byte, int, int>? RepeatQuestRewardResultCallback;

    public Action? GotTutorialRewardCallback;

    /// <summary>The achievement's code.</summary>
    public Action<int>? ToUserSendDoneAchievementCallback;

    /// <summary>Achievement code, gem total, gold total.</summary>
    public Action<byte, byte, int, long>? ToUserGetRewardAchievementCallback;

    public Action<QuestKind, QuestInfo>? GetQuestInfoCallback;

    /// <summary>Quest line, quest code.</summary>
    public Action<QuestKind, byte>? ToUserQuestDoneCallback;

    /// <summary>Quest line, quest code, gem total, gold total.</summary>
    public Action<byte, QuestKind, byte, int, long>? ToUserGetQuestRewardCallback;

    // Mail, chat and praise

    /// <summary>Whether any mail was new.</summary>
    public Action<byte, bool>? MailCheckCallback;

    public Action<List<Message>>? ReadMailCallback;

    /// <summary>Sender's user code, name, text.</summary>
    public Action<int, string, string>? worldChatCallback;

    /// <summary>Action (this byte is no result), sender's user code, name.</summary>
    public Action<byte, int, string>? ToUserActionReceiveCallback;

    /// <summary>Action, target's user code, rewards.</summary>
    public Action<byte, byte, int, List<HasReward>?>? ToUserActionResultCallback;
}
