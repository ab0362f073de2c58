/*
 * Holds a guild's public details and notices, built from a buffer by LoadFromBuffer.
 */
namespace VxNet2;

public sealed class Guild
{
    public enum JoinType { Free, NeedAccept }

    public string name = "", publicDesc = "";
    public DateTime foundingDate;
    public JoinType joinType;

    /// <summary>Texts by slot.</summary>
    public Dictionary<byte, string> notices = [];

    public static Guild LoadFromBuffer(Buffer buffer)
    {
        // Initializers run in written order, so this order is the wire layout.
        var guild = new Guild
        {
            name = buffer.readStr(),
            publicDesc = buffer.readStr(),
            foundingDate = Message.ReadTime(buffer),
            joinType = (JoinType)buffer.readUInt8(),
        };
        // A count byte leads, then slot and text pairs; Add throws on a repeated slot.
        for (var left = buffer.readUInt8(); left > 0; left--) guild.notices.Add(buffer.readUInt8(), buffer.readStr());
        return guild;
    }
}
