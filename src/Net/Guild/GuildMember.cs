/*
 * Describes a guild member read from a buffer and derives the member's rights from the position.
 */
namespace VxNet2;

public sealed class GuildMember
{
    /// <summary>
    /// Travels as one byte; counting starts at 1, so Newbie is 5.
    /// </summary>
    public enum Position { Master = 1, ViceMaster, Elite, Normal, Newbie }

    public string userId = "", userName = "";
    public bool isOnline;
    public Position position;
    public DateTime joinDate, lastConnectDate;

    public bool HasPermissionToAcceptApplicant => IsOfficer;

    public bool HasPermissionToSetGuild => IsOfficer;

    /// <summary>
    /// Both permissions rest on this test, so changing it changes both.
    /// </summary>
    bool IsOfficer => position is Position.Master or Position.ViceMaster;

    public static GuildMember LoadFromBuffer(Buffer buffer) => new()
    {
        userId = buffer.readStr(),
        isOnline = buffer.readUInt8() != 0,
        userName = buffer.readStr(),
        position = (Position)buffer.readUInt8(),
        joinDate = Message.ReadTime(buffer),
        lastConnectDate = Message.ReadTime(buffer),
    };
}
