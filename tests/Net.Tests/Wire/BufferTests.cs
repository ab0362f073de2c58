/*
 * Checks the wire encoding of the byte buffer, its bounds and its array pools. One hex constant
 * lists each encoding in a fixed order; one test writes it and another reads it back, so a change
 * to that order concerns all three. The remaining tests cover reads past the content, writes past
 * the capacity, the choice of pool by size, the return of arrays and the rounding of times.
 */
using VxNet2;
using static Cinderdeep.Tests.Frames;

namespace Cinderdeep.Tests;

public class BufferTests
{
    /// <summary>
    /// Strings and byte arrays carry a two-byte length: 0000 is the empty string, 0002 c3a9 is é in
    /// UTF-8. The final cc is written raw, without a length.
    /// </summary>
    const string EveryEncoding = "07 fe fffe 0102 fffffffe 80000001 fffffffffffffffd 0102030405060708 3f800000 3ff0000000000000 "
        + "0000 0002c3a9 0002aabb cc";

    [Fact]
    public void WritesEveryEncodingBigEndian()
    {
        using var buffer = Buffer.GetBuffer();
        buffer.writeUInt8(7);
        buffer.writeInt8(-2);
        buffer.writeInt16(-2);
        buffer.writeUInt16(0x102);
        buffer.writeInt32(-2);
        buffer.writeUInt32(0x80000001);
        buffer.writeInt64(-3);
        buffer.writeUInt64(0x0102030405060708);
        buffer.writeFloat(1);
        buffer.writeDouble(1);
        buffer.writeStr("");
        buffer.writeStr("é");
        buffer.writeByteArray([0xaa, 0xbb]);
        buffer.writeBytes([0xcc]);
        Assert.Equal(Hex(EveryEncoding), buffer.getFitBuffer());
    }

    [Fact]
    public void ReadsEveryEncodingBigEndian()
    {
        // The name field is a length of 3, the letters abc and 15 filler bytes that must be
        // skipped. The time is 1,500,000 nanoseconds, cut to 1 ms. The last string holds an
        // invalid UTF-8 byte, which becomes U+FFFD.
        using var b = Buffer.GetBufferAndCopy(Hex($"{EveryEncoding} 0003 616263{new string('7', 30)} 000000000016e360 0001ff"));
        Assert.Equal((7, -2, -2, 0x102), (b.readUInt8(), b.readInt8(), b.readInt16(), b.readUInt16()));
        Assert.Equal((-2, 0x80000001, -3L, 0x0102030405060708UL), (b.readInt32(), b.readUInt32(), b.readInt64(), b.readUInt64()));
        Assert.Equal((1f, 1d, "", "é"), (b.readFloat(), b.readDouble(), b.readStr(), b.readStr()));
        Assert.Equal(Hex("aabb"), b.readBytes());
        Assert.Equal((0xcc, "abc"), (b.readUInt8(), b.readStrForName()));
        Assert.Equal(DateTime.UnixEpoch.AddMilliseconds(1).ToLocalTime(), b.readTime());
        Assert.Equal(("\ufffd", true), (b.readStr(), b.isEndOfBuffer()));
    }

    [Fact]
    public void ReadsStopAtTheContentThoughTheArrayHoldsMore()
    {
        Func<Buffer, object>[] readers =
            [b => b.readInt32(), b => b.readDouble(), b => b.readStr(), b => b.readBytes(), b => b.readStrForName(), b => b.getBytes(4)];
        // Only 3 of the 32 bytes are content. The length prefix asks for 2 bytes where 1 is left,
        // though the array could supply them.
        byte[] array = [0, 2, .. new byte[30]];
        Assert.All(readers, read => Assert.Throws<ArgumentOutOfRangeException>(() => read(new Buffer(array, 3))));
    }

    [Fact]
    public void AWriteThatDoesNotFitLeavesNothingBehind()
    {
        using var buffer = Buffer.GetBuffer();
        // This leaves 3 of 8192 bytes, while "ab" needs 2 for the length and 2 for the text. The
        // unchanged length shows that no prefix was left behind.
        buffer.writeBytes(new byte[8189]);
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer.writeStr("ab"));
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer.writeInt32(1));
        Assert.Equal(8189, buffer.length);
        // The array has room, but 65536 does not fit the two-byte length.
        Assert.Throws<ArgumentOutOfRangeException>(() => Buffer.GetBuffer(70_000).writeByteArray(new byte[65536]));
    }

    [Theory]
    [InlineData(0, 8192, Buffer.UsingPoolState.Default)]
    [InlineData(8192, 8192, Buffer.UsingPoolState.Default)]
    [InlineData(8193, 65536, Buffer.UsingPoolState.Big)]
    [InlineData(65536, 65536, Buffer.UsingPoolState.Big)]
    [InlineData(65537, 65537, Buffer.UsingPoolState.None)]
    public void SizeChoosesThePool(int size, int capacity, Buffer.UsingPoolState pool)
    {
        using var buffer = Buffer.GetBufferAndSetSize(size);
        Assert.Equal((size, capacity, pool), (buffer.length, buffer.buffer.Length, buffer.PoolState));
    }

    [Fact]
    public void ADisposedArrayIsHandedOutAgainButOnlyOnce()
    {
        var first = Buffer.GetBuffer();
        var array = first.getBuffer();
        first.Dispose();
        first.Dispose();
        // None of the 2000 buffers is disposed, so an array returned twice by the double Dispose
        // would turn up twice.
        Assert.Single(Enumerable.Range(0, 2000).Select(_ => Buffer.GetBuffer().getBuffer()), taken => taken == array);
    }

    [Fact]
    public void MillisecondsTruncateTowardsZero()
    {
        // 19,000 ticks are 1.9 ms and give 1; -5,000 ticks are -0.5 ms and give 0, where rounding
        // down would give -1.
        Assert.Equal(1, JavascriptTime.ToJavaScriptMilliseconds(DateTime.UnixEpoch.AddTicks(19_000)));
        Assert.Equal(0, JavascriptTime.ToJavaScriptMilliseconds(DateTime.UnixEpoch.AddTicks(-5_000)));
    }
}
