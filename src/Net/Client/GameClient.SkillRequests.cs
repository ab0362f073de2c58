/*
 * Builds the requests that level skills, manage skill sets and draw or choose new skills. Sets go
 * by a one-byte index and skills by a 32-bit code. Nothing changes locally until the skill replies
 * arrive.
 */
using Kind = VxNet2.GameClient.CliToSerPacketKind;

namespace VxNet2;

public partial class GameClient
{
    public void SendSkillLvUp(int skillCode) => Send(Kind.UserSendSkillLvUp, r => r.writeInt32(skillCode));

    public void SendGoldSkillLvUp(int skillCode, int count) => Send(Kind.UserGoldSkillLevelUp, r =>
    {
        r.writeInt32(skillCode);
        // Written as 32 bits, but the cast keeps only the low 16, so a count has to be at most
        // 32767 to arrive unchanged.
        r.writeInt32((short)count);
    });

    public void SendModifySkillSetName(byte setIndex, string name) => Send(Kind.UserSendModifySkillSetName, r =>
    {
        r.writeUInt8(setIndex);
        r.writeStr(name);
    });

    public void SendSelectSkillSet(byte setIndex) => Send(Kind.UserSendSelectSkillSet, r => r.writeUInt8(setIndex));

    public void SendDeleteSkillSet(byte setIndex) => Send(Kind.UserSendDeleteSkillSet, r => r.writeUInt8(setIndex));

    public void SendNewSkillSet() => Send(Kind.UserSendNewSkillSet);

    public void SendRequestCanGetSkillList() => Send(Kind.UserRequestCanGetSkillList);

    /// <summary>
    /// Sends the place in the offer, not a skill code; the reply names the skill that was learned.
    /// </summary>
    public void SendelectToGetSkill(byte offerIndex) => Send(Kind.UserSelectToGetSkill, r => r.writeUInt8(offerIndex));

    public void SendReflashCanGetSkillList() => Send(Kind.UserReflashGetSkill);
}
