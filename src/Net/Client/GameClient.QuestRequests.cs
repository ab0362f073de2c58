/*
 * Asks for quest states and for tutorial, quest and achievement rewards; the matching replies
 * update the user record.
 */
using Kind = VxNet2.GameClient.CliToSerPacketKind;

namespace VxNet2;

public partial class GameClient
{
    public void SendGetTutorialReward() => Send(Kind.UserTutorialDone);

    public void SendGetRepeatQuestReward(byte questCode) => Send(Kind.UserSendGetRepeatReward, r => r.writeUInt8(questCode));

    /// <summary>
    /// The code is a byte here and in the reply but travels as 16 bits in this request.
    /// </summary>
    public void GetAchievementReward(byte code) => Send(Kind.UserGetAchievementReward, r => r.writeUInt16(code));

    public void GetQuestInfo(QuestKind kind) => Send(Kind.UserGetQuestInfo, r => r.writeUInt8((byte)kind));

    public void GetQuesReward(QuestKind kind, byte questCode) => Send(Kind.UserGetQuestReward, r => r.writeBytes([(byte)kind, questCode]));
}
