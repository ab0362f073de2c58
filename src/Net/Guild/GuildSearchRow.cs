/*
 * Describes one guild found by a search, read from a buffer, and works out whether the player can
 * apply to it.
 */
namespace VxNet2;

public sealed class GuildSearchRow
{
    public enum ApplyType { Free, NeedAccept }

    public const int MaxMembers = 10, DaysBetweenApplications = 10;

    public int id;
    public string name = "", publicDesc = "";
    public ApplyType applyType;
    public byte memberCnt;

    /// <summary>When the player last applied to this guild.</summary>
    public DateTime ApplyDate;

    /// <summary>
    /// Both limits must hold: 9 members and exactly 10 days since the last application pass, while
    /// 10 members or 9.5 days fail.
    /// </summary>
    public bool CanApply => memberCnt < MaxMembers && (Clock.Now - ApplyDate).TotalDays >= DaysBetweenApplications;

    public static GuildSearchRow LoadFromBuffer(Buffer buffer) => new()
    {
        id = buffer.readInt32(),
        name = buffer.readStr(),
        publicDesc = buffer.readStr(),
        applyType = (ApplyType)buffer.readUInt8(),
        memberCnt = buffer.readUInt8(),
        ApplyDate = Message.ReadTime(buffer),
    };
}
