/*
 * Sends each wallet request as a one-byte opcode and its arguments under the UserSolOperation
 * kind, and dispatches replies by the opcode they open with. Requests return no result: the
 * outcome reaches the matching callback, if one is set, when FromUserPacket reads the reply.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The token wallet's requests and replies on the game connection. The server holds the account and its keys.</summary>
public sealed class SolOperation(GameClient gameClient)
{
    /// <summary>
    /// The values travel as bytes, 0 and 1, so reordering the names changes the protocol.
    /// </summary>
    public enum SolOpCode : byte { SolCodeCreateAccount, SolCodeTokenWithdraw }

    /// <summary>Takes the result; 0 is success.</summary>
    public Action<byte>? CreateAccountCallback, TokenWithdrawCallback;

    public void SendCreateSolAccount() => gameClient.Send(GameClient.CliToSerPacketKind.UserSolOperation,
        request => request.writeUInt8((byte)SolOpCode.SolCodeCreateAccount));

    public void SendTokenWithdraw(string address, uint amount) => gameClient.Send(GameClient.CliToSerPacketKind.UserSolOperation, request =>
    {
        request.writeUInt8((byte)SolOpCode.SolCodeTokenWithdraw);
        request.writeStr(address);
        request.writeUInt32(amount);
    });

    public void FromUserPacket(Buffer buffer)
    {
        switch ((SolOpCode)buffer.readUInt8())
        {
            case SolOpCode.SolCodeCreateAccount:
                var result = buffer.readUInt8();
                // The two strings are read only on success, in the order written here, and stored
                // before the callback runs so that it can use the account.
                if (result == 0)
                    gameClient.UserInfo.SolAccount = new() { PublicKey = buffer.readStr(), TokenAccountKey = buffer.readStr() };
                CreateAccountCallback?.Invoke(result);
                break;
            case SolOpCode.SolCodeTokenWithdraw:
                GameClient.PassResult(buffer, TokenWithdrawCallback);
                break;
        }
    }
}
