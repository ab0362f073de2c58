using System.Text;

namespace VxNet2;

/// <summary>
/// The protocol's byte container: big-endian writers append at <see cref="length"/>, readers advance <see cref="readOffset"/>.
/// A buffer has one owner and never grows. Disposing it returns its array to the pool; one that is merely dropped is collected.
/// </summary>
public sealed partial class Buffer(byte[] bytes, int length) : IDisposable
{
    public enum UsingPoolState { None, Default, Big }

    public const int DefaultSize = 8192, DefaultBigSize = 65536;

    static readonly Queue<byte[]> _bytesQueues = new(), _BigBytesQueues = new();

    public byte[] buffer = bytes;
    public int length = length;
    public int readOffset;

    public UsingPoolState PoolState { get; private set; }

    /// <summary>The bytes left to read.</summary>
    public int Remaining => length - readOffset;

    /// <summary>A buffer of that length, to be filled by the caller. A pooled array still holds its last user's bytes.</summary>
    public static Buffer GetBufferAndSetSize(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        return size switch
        {
            > DefaultBigSize => new(new byte[size], size),
            > DefaultSize => new(Rent(_BigBytesQueues, DefaultBigSize), size) { PoolState = UsingPoolState.Big },
            _ => new(Rent(_bytesQueues, DefaultSize), size) { PoolState = UsingPoolState.Default },
        };
    }

    /// <summary>An empty buffer with room for at least <paramref name="size"/> bytes.</summary>
    public static Buffer GetBuffer(int size = DefaultSize)
    {
        var empty = GetBufferAndSetSize(size);
        empty.length = 0;
        return empty;
    }

    public static Buffer GetBufferAndCopy(byte[] bytes) => GetBufferAndCopy(bytes, bytes.Length);

    public static Buffer GetBufferAndCopy(byte[] bytes, int length)
    {
        var copy = GetBufferAndSetSize(length);
        copy.SetFromByteArray(bytes, length);
        return copy;
    }

    public static Buffer GetEmptyBuffer() => new([], 0);

    public static byte[] getBytes(byte[] bytes, int offset, int len) => bytes.AsSpan(offset, len).ToArray();

    public static void ArrayReverse(byte[] bytes) => Array.Reverse(bytes);

    public int getLength() => length;

    public int getReadOffset() => readOffset;

    public void setReadOffset(int offset) => readOffset = offset;

    /// <summary>Rewinds the write position only.</summary>
    public void resetOffset() => length = 0;

    public bool isEndOfBuffer() => readOffset >= length;

    public byte[] getFitBuffer() => buffer[..length];

    /// <summary>Lends the array; it must not be used once the buffer is disposed.</summary>
    public byte[] getBuffer() => buffer;

    /// <summary>A copy of the next bytes, which stay unread.</summary>
    public byte[] getBytes(int len) => Peek(len).ToArray();

    public void SetFromByteArray(byte[] bytes, int length) => SetFromByteArray(0, bytes, length);

    public void SetFromByteArray(int offset, byte[] bytes, int length)
    {
        bytes.AsSpan(offset, length).CopyTo(buffer);
        this.length = length;
        readOffset = 0;
    }

    /// <summary>The content for a log: each byte in decimal, followed by a blank.</summary>
    public string ContentStr()
    {
        var text = new StringBuilder();
        foreach (var value in buffer.AsSpan(0, length)) text.Append(value).Append(' ');
        return text.ToString();
    }

    public void Dispose()
    {
        if (PoolState == UsingPoolState.None) return;
        var pool = PoolState == UsingPoolState.Big ? _BigBytesQueues : _bytesQueues;
        lock (pool) pool.Enqueue(buffer);
        (buffer, length, readOffset, PoolState) = ([], 0, 0, UsingPoolState.None);
    }

    static byte[] Rent(Queue<byte[]> pool, int size)
    {
        lock (pool)
        {
            if (pool.TryDequeue(out var array)) return array;
        }
        return new byte[size];
    }
}
