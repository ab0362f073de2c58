/*
 * Builds a packet in a growing array: each writer appends one field, numbers in big-endian order,
 * and returns the same object for chaining. Everything passes through Append, which alone makes
 * room. Session also uses one as its outbox and shortens Length as bytes leave.
 */
using System.Text;

namespace Cinderdeep.LocalServer;

/// <summary>A packet from the server, written field by field: <c>new Reply(kind).U8(result).I32(gems)</c>.</summary>
public sealed class Reply
{
    /// <summary>The most that a frame holds.</summary>
    public const int MaxLength = ushort.MaxValue;

    byte[] bytes = new byte[64];

    public Reply(ReplyKind kind) => U8((byte)kind);

    /// <summary>
    /// Starts without a kind byte, for use as a plain buffer.
    /// </summary>
    internal Reply() { }

    public int Length { get; internal set; }

    /// <summary>
    /// Fetch this anew after a write, which may have moved the data to a bigger array.
    /// </summary>
    public Span<byte> Bytes => bytes.AsSpan(0, Length);

    public Reply U8(int value) => Put((byte)value);

    public Reply Bool(bool value) => U8(value ? 1 : 0);

    /// <summary>
    /// Keeps the low 16 bits, so frame lengths up to 65535 pass through as unsigned values.
    /// </summary>
    public Reply I16(int value) => Put((short)value);

    public Reply I32(int value) => Put(value);

    public Reply U32(uint value) => Put(value);

    public Reply I64(long value) => Put(value);

    public Reply F32(float value) => Put(BitConverter.SingleToInt32Bits(value));

    public Reply F64(double value) => Put(BitConverter.DoubleToInt64Bits(value));

    /// <summary>A server time, as nanoseconds.</summary>
    public Reply Time(double seconds) => I64(Nanoseconds(seconds));

    /// <summary>A position in the world.</summary>
    public Reply Place(Vector2 at) => I16(Pose.Fifths(at.X)).I16(Pose.Fifths(at.Y));

    public Reply Str(string text)
    {
        // The prefix counts bytes, not characters: "é" is written with a count of 2.
        var count = Encoding.UTF8.GetByteCount(text);
        Encoding.UTF8.GetBytes(text, I16(count).Append(count));
        return this;
    }

    public Reply Raw(ReadOnlySpan<byte> block)
    {
        block.CopyTo(Append(block.Length));
        return this;
    }

    /// <summary>
    /// Cuts to whole milliseconds: 1.2345 seconds becomes 1,234,000,000.
    /// </summary>
    public static long Nanoseconds(double seconds) => (long)(seconds * 1000) * 1_000_000;

    /// <summary>
    /// The type of the value sets the width, so the casts in the callers decide how many bytes go
    /// out.
    /// </summary>
    Reply Put<T>(T value) where T : IBinaryInteger<T>
    {
        value.TryWriteBigEndian(Append(value.GetByteCount()), out _);
        return this;
    }

    Span<byte> Append(int count)
    {
        if (Length + count > bytes.Length) Array.Resize(ref bytes, 2 * (Length + count));
        Length += count;
        return bytes.AsSpan(Length - count, count);
    }
}
