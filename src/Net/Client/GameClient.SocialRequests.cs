/*
 * Sends the player's chat, user action and mail requests, with the payload, if any, written by a
 * lambda in wire order.
 */
using Kind = VxNet2.GameClient.CliToSerPacketKind;

namespace VxNet2;

public partial class GameClient
{
    public enum UserToUserAction : byte { Praise }

    public void SendChat(string text) => Send(Kind.UserSendChat, r => r.writeStr(text));

    public void SendWorldChat(string text) => Send(Kind.UserSendWorldChat, r => r.writeStr(text));

    public void SendUserToUserAction(UserToUserAction action, int targetUserId) => Send(Kind.UserToUserAction, r =>
    {
        r.writeUInt8((byte)action);
        r.writeInt32(targetUserId);
    });

    public void SendCheckNewMailList() => Send(Kind.UserGetMailList);

    /// <summary>
    /// Leaves UserInfo.Mails alone; the mail is removed when ToUserReadMailResult handles the
    /// reply.
    /// </summary>
    public void SendReadMail(int mailId) => Send(Kind.UserReadMail, r => r.writeInt32(mailId));

    public void SendReadAllMail() => Send(Kind.UserReadMailAll);
}
