using Kind = VxNet2.GameClient.CliToSerPacketKind;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>Queues a request. It waits in the queue while the connection is down; one over 8 KiB fails unsent.</summary>
    internal void Send(Kind kind, Action<Buffer>? writeFields = null)
    {
        using var request = Buffer.GetBuffer();
        request.writeUInt8((byte)kind);
        writeFields?.Invoke(request);
        sendPacket(request.getFitBuffer());
    }

    public void SendKeyState(float x, float y, bool pressed) => Send(Kind.UserSendMoveState, r =>
    {
        r.writeUInt8(pressed ? (byte)1 : (byte)0);
        if (!pressed) return;
        r.writeFloat(x);
        r.writeFloat(y);
    });

    public void SendActionInput(byte actionIdx) => Send(Kind.UserSendActionInput, r => r.writeUInt8(actionIdx));

    /// <summary>Skill code 0 is the recall. Only the low 16 bits of a code count.</summary>
    public void SendSkillActivateInput(int skillCode) => Send(Kind.UserSendActionInput, r =>
    {
        r.writeUInt8(byte.MaxValue);
        r.writeInt32((short)skillCode);
    });

    public void SendAutoOnOff() => Send(Kind.UserSendAutoOnOff, r => r.writeInt32(0));

    public void SendSkillAutoOnOff(int skillCode) => Send(Kind.UserSendAutoOnOff, r => r.writeInt32((short)skillCode));

    public void SendUsingJobObj(uint entityId) => Send(Kind.UserUsingJobObj, r => r.writeUInt32(entityId));

    public void SendFirstUserNameAndVisual(string name, HumanVisual look) => Send(Kind.UserSendFirstUserName, r =>
    {
        r.writeStr(name);
        look.WriteAllExceptEquipment(r);
    });

    public void ChangeUnitVisual(HumanVisual look) => Send(Kind.UserChangeUnitVisual, look.WriteAllExceptEquipment);

    /// <summary>Tells the server that the map is loaded.</summary>
    public void UserReady() => Send(Kind.UserReady);
}
