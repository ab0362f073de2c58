/*
 * Fills an open raid room from a packet in wire order and keeps the end time both raw and as a
 * local time.
 */
namespace VxNet2;

/// <summary>An open raid room.</summary>
public sealed class RaidInfo
{
    public int mapCode, channel, level, hp;
    public string hostName = "";
    public DateTime endTime;
    public long endTime_unixNano;

    public void ReadAll(Buffer buffer)
    {
        mapCode = buffer.readInt32();
        // Two bytes on the wire, though the field is an int.
        channel = buffer.readInt16();
        level = buffer.readInt32();
        hp = buffer.readInt32();
        hostName = buffer.readStr();
        endTime_unixNano = buffer.readInt64();
        endTime = Message.ConvertFromUnixNano(endTime_unixNano);
    }
}
