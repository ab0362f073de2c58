/*
 * Routes the frames received from the server to the methods that read them. HandleReceivedFrames
 * takes waiting frames one at a time and gives each to HandleGotBuffer, which reads the first byte
 * as the kind and calls the matching reader with the rest. Readers and the callbacks they invoke
 * run inside that call, so frames take effect in the order they are taken. An exception ends only
 * its own frame: it is logged, with contents withheld for some kinds, and published, and the loop
 * goes on.
 */
using Vx.Data;
using Kind = VxNet2.GameClient.SerToCliPacketKind;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>Hands one frame to the reader of its kind. Empty frames and unknown kinds are ignored.</summary>
    public void HandleGotBuffer(Buffer buffer)
    {
        // Has to come before the kind is read, as an empty frame has no first byte.
        // LoggableContent relies on it too: it looks at that byte without checking the length.
        if (buffer.length == 0) return;
        // Reading the kind moves the buffer on, so each reader starts at the first byte after it
        // and must not read the kind again. The cast accepts any byte, and one without a case
        // falls through silently, so a new kind has no effect until it is given a case here.
        switch ((Kind)buffer.readUInt8())
        {
            case Kind.ServerJoin: ReadServerJoin(buffer); break;
            // A kind whose contents must stay out of the log, as with this one, also has to be
            // listed in LoggableContent, because a failing frame is otherwise logged with its
            // contents.
            case Kind.FirstKey: ReadFirstKey(buffer); break;
            case Kind.ToUserView:
                // Set before the view is read, so it stays true even if reading that view throws.
                GotToUserView = true;
                ToUserView(buffer);
                break;
            case Kind.ToUserWaitForName: ReadNameWaitState(buffer); break;
            case Kind.ToUserEquipmentGotchaResult: ReadEquipmentGotchaResult(buffer); break;
            // The kind alone is the message: nothing more is read, and only the callback is
            // invoked.
            case Kind.toUserLoadFail: ToUserLoadFailCallback?.Invoke(); break;

            case Kind.ToUserUserInfo: ToUserInfo(buffer); break;
            // The guild and sol packets go on to objects of their own, which receive the same
            // buffer with the kind already consumed.
            case Kind.toUserGuildResult: guildOperations.FromUserPacket(buffer); break;
            case Kind.ToUserSolResult: solOperation.FromUserPacket(buffer); break;
            case Kind.ToUserSyncValue: ToUserSyncValue(buffer); break;
            case Kind.ToUserAlreadyLogin: ToUserAlreadyLogin(); break;
            case Kind.ToUserAddOtherLoginWayResult: ToUserAddOtherLoginWayResult(buffer); break;
            case Kind.ToUserServerGap: ToUserServerGap(buffer); break;

            // The upgrade, enforce and equip readers update UserInfo before they invoke their
            // callbacks. An exception thrown by a callback comes back through here and counts as a
            // failure of the frame, though the update stays.
            case Kind.ToUserEquipmentUpgrade: TouserEquipmentUpgrade(buffer); break;
            case Kind.ToUserEquipmentEnfroce: TouserEquipmentEnforce(buffer); break;
            case Kind.ToUserEquipResult: TouserEquipResult(buffer); break;
            case Kind.toUserSendAllEquipmentUpgrade: ToUserSendAllEquipmentUpgrade(buffer); break;
            case Kind.toUserEqOptApplyResult: ToUserEqOptApplyResult(buffer); break;
            case Kind.toUserSendEqOptUpdateResult: ToUserSendEqOptUpdateResult(buffer); break;
            case Kind.ToUserSendBuyNpcShopProduct: ToUserSendBuyNpcShopProduct(buffer); break;
            case Kind.ToUserChangeVisualResult: ToUserChangeVisualResult(buffer); break;
            case Kind.ToUserPotionSettingDone: ToUserPotionSettingDone(buffer); break;
            case Kind.ToUserPotionUsed: ToUserPotionUsed(buffer); break;
            case Kind.ToUserExchangeIronResult: ToUserExchangeIronResult(buffer); break;
            case Kind.ToUserDropItem: ToUserDropItem(buffer); break;
            case Kind.ToUserBuyIron: ToUserBuyIron(buffer); break;
            // The craft readers throw when the server names an index that holds no item or lies
            // too far out. HandleReceivedFrames catches that, but a direct caller of
            // HandleGotBuffer has to deal with it.
            case Kind.ToUserMakeItemResult: ToUserMakeItemResult(buffer); break;
            case Kind.ToUserEnforceCraftedItemResult: ToUserEnforceCraftedItemResult(buffer); break;
            case Kind.ToUserCraftedItemOptUpdateResult: ToUserCraftedItemOptUpdateResult(buffer); break;
            case Kind.ToUserCraftedItemOptApplyResult: ToUserCraftedItemOptApplyResult(buffer); break;
            case Kind.ToUserCraftedItemEquipResult: ToUserCraftedItemEquipResult(buffer); break;
            case Kind.ToUserCraftedItemSellResult: ToUserCraftedItemSellResult(buffer); break;
            case Kind.ToUserGetCraftedItemSellRewardResult: ToUserGetCraftedItemSellRewardResult(buffer); break;
            case Kind.ToUserGetCraftedItemSellCancelResult: ToUserGetCraftedItemSellCancelResult(buffer); break;

            case Kind.ToUserSendSkillLvUpResult: TouserSendSkillLvUpResult(buffer); break;
            case Kind.toUserSendModifySkillSetName: ToUserSendModifySkillSetNameResult(buffer); break;
            case Kind.toUserSendSelectSkillSet: ToUserSendSelectSkillSet(buffer); break;
            case Kind.toUserSendSelectSkillSetOption: ToUserSendSelectSkillSetOption(buffer); break;
            case Kind.toUserSendDelSkillSetResult: ToUserSendDelSkillSetResult(buffer); break;
            case Kind.toUserSendNewSkillSetResult: ToUserSendNewSkillSetResult(buffer); break;
            case Kind.toUserResultOfRequestCanGetSkillList: ToUserResultOfRequestCanGetSkillList(buffer); break;
            case Kind.toUserResultOfReflashingGetSkillList: ToUserResultOfReflashingGetSkillList(buffer); break;
            case Kind.toUserResultOfSelectingSkill: ToUserResultOfSelectingSkill(buffer); break;
            case Kind.toUserSendSkillAutoOnOffResult: ToUserSendSkillAutoOnOffResult(buffer); break;
            case Kind.toUserSendGoldSkillLvUpResult: ToUserGoldSkillLvUpResult(buffer); break;

            case Kind.ToUserMapChanged: ToUserMapChanged(buffer); break;
            case Kind.toUserMapChanelSendState: ToUserMapChanelSendState(buffer); break;
            case Kind.toUserSendRoomInfo: ToUserSendRoomInfo(buffer); break;
            case Kind.toUserSendNewBossLvClear: ToUserSendNewBossLvClear(buffer); break;
            case Kind.toUserSendRankRoomInfo: ToUserSendRankRoomInfo(buffer); break;
            case Kind.toUserSendRankList: ToUserSendRankList(buffer); break;
            case Kind.toUserSendUsingJobResult: ToUserSendUsingJobResult(buffer); break;
            case Kind.ToUserDieInfo: ToUserDieInfo(buffer); break;
            case Kind.ToUserStageWin: ToUserStageWin(buffer); break;
            case Kind.ToUserSendRoomEvent: ToUserSendRoomEvent(buffer); break;
            case Kind.ToUserPrivateMapLeftTime: ToUserPrivateMapLeftTime(buffer); break;
            case Kind.ToUserGotRankReward: ToUserGotRankReward(buffer); break;
            case Kind.ToUserRankRewards: ToUserRankRewards(buffer); break;
            case Kind.ToUserMakeRaidRoomResult: ToUserMakeRaidRoomResult(buffer); break;
            case Kind.ToUserRaidRoomList: ToUserRaidRoomList(buffer); break;
            case Kind.ToUserRaidReward: ToUserRaidReward(buffer); break;

            case Kind.toUserAchievementRewardResult: ToUserAchievementRewardResult(buffer); break;
            case Kind.toUserNewMailList: ToUserNewMailList(buffer); break;
            case Kind.toUserReadMailResult: ToUserReadMailResult(buffer); break;
            case Kind.toUserSendWorldChat: ToUserWorldChat(buffer); break;
            case Kind.toUserSendTutorialDone: ToUserSendTutorialDone(buffer); break;
            case Kind.toUserSendDoneAchievement: ToUserSendDoneAchievement(buffer); break;
            case Kind.toUserGetRewardAchievement: ToUserGetRewardAchievement(buffer); break;
            case Kind.toUserQuestInfo: ToUserQuestInfo(buffer); break;
            case Kind.toUserQuestDone: ToUserQuestDone(buffer); break;
            case Kind.toUserGetQuestReward: ToUserGetQuestReward(buffer); break;
            case Kind.ToUserActionReceive: ToUserActionReceive(buffer); break;
            case Kind.ToUserActionResult: ToUserActionResult(buffer); break;
        }
    }

    /// <summary>
    /// The flag changes only the wording of the error line, not how frames are handled.
    /// </summary>
    void HandleReceivedFrames(bool logLength)
    {
        // Runs until no frame is waiting, asking again after each one.
        while (TakeReceivedFrame() is { } frame)
        {
            // The try is inside the loop, so that a broken frame does not hold up those behind it.
            // Changes its reader made before the exception are not undone.
            try
            {
                HandleGotBuffer(frame);
            }
            catch (Exception error)
            {
                var length = logLength ? $" length {frame.length}" : "";
                // The read offset shows how far the reader had come, which helps to find the field
                // that did not fit. This must happen before the frame is disposed, as its contents
                // are still needed.
                Log.Error($"bf readoffset{frame.readOffset}{length} contents [{LoggableContent(frame)}");
                EventBus.Publish(error);
                Log.Error(error);
            }
            finally
            {
                // Runs after success and failure alike. A reader must therefore copy out what it
                // wants to keep and not hold on to the buffer.
                frame.Dispose();
            }
        }
    }

    // These kinds carry the cipher key or account ids, which no log may hold.
    static string LoggableContent(Buffer frame) =>
        (Kind)frame.buffer[0] is Kind.FirstKey or Kind.ToUserUserInfo or Kind.toUserGuildResult
            ? $"{frame.buffer[0]} (withheld)"
            : frame.ContentStr();
}
