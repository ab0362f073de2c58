/*
 * Holds an x and y read from a buffer, both at once or just those whose bits are set in a leading
 * change byte.
 */
namespace VxNet2;

public sealed class Position
{
    public float x, y;
    public bool changed;

    public Vector2 Vector => new(x, y);

    /// <summary>Coordinates travel in fifths of a unit.</summary>
    public static float ValueConvert(int raw) => raw / 5f;

    public void ReadAll(Buffer buffer) => Read(buffer, new(0b11));

    public void ReadFromChangeState(Buffer buffer) => Read(buffer, new(buffer.readUInt8()));

    void Read(Buffer buffer, ChangeBits bits)
    {
        // Ored in, so an update without bits keeps an earlier change flag.
        changed |= bits.Any;
        if (bits[0]) x = ValueConvert(buffer.readInt16());
        if (bits[1]) y = ValueConvert(buffer.readInt16());
    }
}
