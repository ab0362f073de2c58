/*
 * Appends big-endian values to the buffer. The instance writers claim room through Append, which
 * moves length on, and then fill the span they get; texts and counted blocks pass through
 * AppendCounted, which puts a u16 count in front. The static writers store at a given offset of
 * any array and leave length alone.
 */
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace VxNet2;

public sealed partial class Buffer
{
    public static void writeUInt16(byte[] dest, int offset, ushort value) => WriteUInt16BigEndian(dest.AsSpan(offset), value);

    public static void writeUInt32(byte[] dest, int offset, uint value) => WriteUInt32BigEndian(dest.AsSpan(offset), value);

    public static void writeInt32(byte[] dest, int offset, int value) => WriteInt32BigEndian(dest.AsSpan(offset), value);

    public void writeUInt8(byte value) => Append(1)[0] = value;

    public void writeInt8(sbyte value) => writeUInt8((byte)value);

    public void writeInt16(short value) => WriteInt16BigEndian(Append(2), value);

    public void writeUInt16(ushort value) => WriteUInt16BigEndian(Append(2), value);

    public void writeInt32(int value) => WriteInt32BigEndian(Append(4), value);

    public void writeUInt32(uint value) => WriteUInt32BigEndian(Append(4), value);

    public void writeInt64(long value) => WriteInt64BigEndian(Append(8), value);

    public void writeUInt64(ulong value) => WriteUInt64BigEndian(Append(8), value);

    public void writeFloat(float value) => WriteSingleBigEndian(Append(4), value);

    public void writeDouble(double value) => WriteDoubleBigEndian(Append(8), value);

    /// <summary>
    /// The count is in UTF-8 bytes, not characters: "é" is written as 00 02 C3 A9.
    /// </summary>
    public void writeStr(string text) => Encoding.UTF8.GetBytes(text, AppendCounted(Encoding.UTF8.GetByteCount(text)));

    /// <summary>A u16 count, then the bytes.</summary>
    public void writeByteArray(ReadOnlySpan<byte> bytes) => bytes.CopyTo(AppendCounted(bytes.Length));

    /// <summary>The bytes alone, with no count.</summary>
    public void writeBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Append(bytes.Length));

    // Count and content are claimed together, so that a block that does not fit leaves no stray count.
    Span<byte> AppendCounted(int count)
    {
        // A larger count would wrap in the cast below: 65,536 bytes would be announced as 0.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, ushort.MaxValue);
        var block = Append(2 + count);
        WriteUInt16BigEndian(block, (ushort)count);
        return block[2..];
    }

    Span<byte> Append(int count)
    {
        // AsSpan throws when the claim runs past the end of the array, and it does so before
        // length moves, so a failed claim leaves the buffer as it was.
        var room = buffer.AsSpan(length, count);
        length += count;
        return room;
    }
}
