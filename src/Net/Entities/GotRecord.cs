/*
 * Reads one gain of a world view tail, which ReadGains lists and applies.
 */
namespace VxNet2;

/// <summary>A gain to show where it happened.</summary>
public sealed class GotRecord
{
    public enum RecordType : byte { Gold, Exp, EquipmentItem, CountableItem }

    public RecordType type;
    public int code, val;
    public float x, y;

    /// <summary>
    /// Takes 13 bytes whatever the type, so the next gain starts right behind it.
    /// </summary>
    public void ReadAll(Buffer buffer)
    {
        type = (RecordType)buffer.readUInt8();
        code = buffer.readInt32();
        val = buffer.readInt32();
        x = Position.ValueConvert(buffer.readInt16());
        y = Position.ValueConvert(buffer.readInt16());
    }
}
