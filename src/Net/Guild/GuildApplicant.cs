/*
 * Describes someone asking to join a guild, read from a buffer in the order of the initializer.
 */
namespace VxNet2;

public sealed class GuildApplicant
{
    public string userId = "", userName = "";
    public DateTime applyDate, lastConnectedTime;
    public int Chapter, ChapterClearLevel;

    public static GuildApplicant LoadFromBuffer(Buffer buffer)
    {
        var applicant = new GuildApplicant
        {
            userId = buffer.readStr(),
            applyDate = Message.ReadTime(buffer),
            userName = buffer.readStr(),
            Chapter = buffer.readInt32(),
            ChapterClearLevel = buffer.readInt32(),
        };
        // The record holds no connection time, so the application date serves for both.
        applicant.lastConnectedTime = applicant.applyDate;
        return applicant;
    }
}
