using Vx.Data;
using Kind = VxNet2.GameClient.SerToCliPacketKind;

namespace VxNet2;

public partial class GameClient
{
    /// <summary>Hands one frame to the reader of its kind. Empty frames and unknown kinds are ignored.</summary>
    public void HandleGotBuffer(Buffer buffer)
    {
        if (buffer.length == 0) return;
        switch ((Kind)buffer.readUInt8())
        {
            case Kind.ServerJoin: ReadServerJoin(buffer); break;
            case Kind.FirstKey: ReadFirstKey(buffer); break;
            case Kind.ToUserView:
                GotToUserView = true;
                ToUserView(buffer);
                break;
            case Kind.ToUserWaitForName: ReadNameWaitState(buffer); break;
            case Kind.ToUserEquipmentGotchaResult: ReadEquipmentGotchaResult(buffer); break;
            case Kind.toUserLoadFail: ToUserLoadFailCallback?.Invoke(); break;
        }
    }

    void HandleReceivedFrames(bool logLength)
    {
        while (TakeReceivedFrame() is { } frame)
        {
            try
            {
                HandleGotBuffer(frame);
            }
            catch (Exception error)
            {
                var length = logLength ? $" length {frame.length}" : "";
                Log.Error($"bf readoffset{frame.readOffset}{length} contents [{LoggableContent(frame)}");
                EventBus.Publish(error);
                Log.Error(error);
            }
            finally
            {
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
