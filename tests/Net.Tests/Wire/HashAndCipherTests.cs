/*
 * Checks the hash against its known verification value and the block cipher against the
 * BouncyCastle engine. The cipher comparison runs on random keys and messages, and also covers
 * zero padding and the way back.
 */
using CsCheck;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Parameters;
using VxNet2;

namespace Cinderdeep.Tests;

public class HashAndCipherTests
{
    [Fact]
    public void MurmurHash2GivesThePublishedVerificationValue()
    {
        byte[] counting = [.. Enumerable.Range(0, 256).Select(i => (byte)i)];
        // The prefix of length i is hashed with seed 256 - i. The 256 results, joined low byte
        // first, are then hashed with seed 0.
        var hashes = Enumerable.Range(0, 256).Select(i => MurmurHash2.Hash(counting.AsSpan(0, i), (uint)(256 - i)));
        byte[] joined = [.. hashes.SelectMany(h => new[] { (byte)h, (byte)(h >> 8), (byte)(h >> 16), (byte)(h >> 24) })];
        Assert.Equal(0x27864C1Eu, MurmurHash2.Hash(joined, 0));
    }

    [Fact]
    public void TeaAgreesWithAnIndependentCipher() => Gen.Select(Gen.Byte.Array[16], Gen.Byte.Array[0, 40]).Sample((keyBytes, message) =>
    {
        // Zeros fill the last block: 13 bytes get 3 more, 16 get none.
        byte[] filled = [.. message, .. new byte[-message.Length & 7]];
        var expected = new byte[filled.Length];
        var reference = new TeaEngine();
        reference.Init(true, new KeyParameter(keyBytes));
        for (var offset = 0; offset < filled.Length; offset += 8) reference.ProcessBlock(filled, offset, expected, offset);

        uint[] key = [.. Enumerable.Range(0, 4).Select(word => TEA.getUInt32FromBytes(keyBytes, word * 4))];
        var enciphered = TEA.encodeBytes(message, key);
        Assert.Equal(expected, enciphered);
        // A message of whole blocks is enciphered in its own array, so the expected value has to
        // be computed before that call.
        Assert.Equal(message.Length % 8 == 0, ReferenceEquals(message, enciphered));
        Assert.Equal(filled, TEA.decodeBytes(enciphered, key));
    });

    [Fact]
    public void TeaRefusesAPartialBlockAndConvertsWordsInBothOrders()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => TEA.decodeBytes(new byte[9]));
        Assert.Equal([1, 2, 3, 4], TEA.convertToByteArray([0x01020304]));
        // The fifth byte makes no whole word and is dropped.
        Assert.Equal([0x04030201u], TEA.convertToUIntArray([1, 2, 3, 4, 5]));
    }
}
