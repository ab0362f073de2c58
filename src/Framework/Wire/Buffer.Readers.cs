using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace VxNet2;

public sealed partial class Buffer
{
    const int NameFieldSize = 18;

    public static ushort readUInt16(byte[] bytes, int offset) => ReadUInt16BigEndian(bytes.AsSpan(offset));

    public static uint readUInt32(byte[] bytes, int offset) => ReadUInt32BigEndian(bytes.AsSpan(offset));

    public byte readUInt8() => ReadSpan(1)[0];

    public sbyte readInt8() => (sbyte)readUInt8();

    public short readInt16() => ReadInt16BigEndian(ReadSpan(2));

    public ushort readUInt16() => ReadUInt16BigEndian(ReadSpan(2));

    public int readInt32() => ReadInt32BigEndian(ReadSpan(4));

    public uint readUInt32() => ReadUInt32BigEndian(ReadSpan(4));

    public long readInt64() => ReadInt64BigEndian(ReadSpan(8));

    public ulong readUInt64() => ReadUInt64BigEndian(ReadSpan(8));

    public float readFloat() => ReadSingleBigEndian(ReadSpan(4));

    public double readDouble() => ReadDoubleBigEndian(ReadSpan(8));

    public string readStr() => Encoding.UTF8.GetString(ReadSpan(readUInt16()));

    public byte[] readBytes() => ReadSpan(readUInt16()).ToArray();

    /// <summary>A counted text in a field that is always 18 bytes wide.</summary>
    public string readStrForName()
    {
        var count = readUInt16();
        return Encoding.UTF8.GetString(ReadSpan(NameFieldSize)[..Math.Min((int)count, NameFieldSize)]);
    }

    /// <summary>Unix nanoseconds as a local time, in whole milliseconds.</summary>
    public DateTime readTime() => JavascriptTime.ToDateTime(readInt64() / 1_000_000);

    /// <summary>Consumes the next bytes and lends them without a copy.</summary>
    public ReadOnlySpan<byte> ReadSpan(int count)
    {
        var next = Peek(count);
        readOffset += count;
        return next;
    }

    /// <summary>Reads one entry after another up to the end of the content.</summary>
    public List<T> ReadToEnd<T>(Func<Buffer, T> readEntry)
    {
        List<T> entries = [];
        while (!isEndOfBuffer()) entries.Add(readEntry(this));
        return entries;
    }

    /// <summary>Fails now if reading that many bytes would fail later.</summary>
    public void Require(int count) => Peek(count);

    // Bounded by the content, not the array: beyond the content lie an earlier packet's bytes.
    ReadOnlySpan<byte> Peek(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Remaining);
        return buffer.AsSpan(readOffset, count);
    }
}
