using System.Buffers.Binary;

namespace VxNet2;

/// <summary>The Tiny Encryption Algorithm over blocks of two big-endian words, each block on its own.</summary>
public static class TEA
{
    const int BlockSize = 8, Cycles = 32;
    const uint Delta = 0x9e3779b9;

    // Serves the self-test only; a connection's key comes from the server.
    static readonly uint[] key = [0x00010203, 0x04050607, 0x08090a0b, 0x0c0d0e0f];

    /// <summary>Enciphers in place when the length is a multiple of 8, else a zero-filled copy.</summary>
    public static byte[] encodeBytes(byte[] bytes, uint[] key)
    {
        if (bytes.Length % BlockSize != 0) Array.Resize(ref bytes, bytes.Length + BlockSize - bytes.Length % BlockSize);
        for (var offset = 0; offset < bytes.Length; offset += BlockSize) code(bytes, key, offset);
        return bytes;
    }

    /// <summary>Deciphers in place; the zero fill stays.</summary>
    public static byte[] decodeBytes(byte[] bytes, uint[] key)
    {
        for (var offset = 0; offset < bytes.Length; offset += BlockSize) decode(bytes, key, offset);
        return bytes;
    }

    public static byte[] encodeBytes(byte[] bytes) => encodeBytes(bytes, key);

    public static byte[] decodeBytes(byte[] bytes) => decodeBytes(bytes, key);

    public static void code(byte[] bytes, uint[] key, int offset) => Transform(bytes, key, offset, code);

    public static void decode(byte[] bytes, uint[] key, int offset) => Transform(bytes, key, offset, decode);

    public static void code(Span<uint> v, uint[] key)
    {
        for (uint cycle = 1; cycle <= Cycles; cycle++)
        {
            v[0] += Mix(v[1], cycle * Delta, key[0], key[1]);
            v[1] += Mix(v[0], cycle * Delta, key[2], key[3]);
        }
    }

    public static void decode(Span<uint> v, uint[] key)
    {
        for (uint cycle = Cycles; cycle >= 1; cycle--)
        {
            v[1] -= Mix(v[0], cycle * Delta, key[2], key[3]);
            v[0] -= Mix(v[1], cycle * Delta, key[0], key[1]);
        }
    }

    public static uint getUInt32FromBytes(byte[] bytes, int offset) => Buffer.readUInt32(bytes, offset);

    /// <summary>Big-endian, unlike <see cref="convertToUIntArray"/>.</summary>
    public static byte[] convertToByteArray(uint[] words)
    {
        var bytes = new byte[words.Length * 4];
        for (var i = 0; i < words.Length; i++) Buffer.writeUInt32(bytes, i * 4, words[i]);
        return bytes;
    }

    /// <summary>Little-endian; bytes that do not fill a word are ignored.</summary>
    public static uint[] convertToUIntArray(byte[] bytes) =>
        [.. Enumerable.Range(0, bytes.Length / 4).Select(i => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4)))];

    public static byte[] getTestBytes() => encodeBytes([.. Enumerable.Range(0, 255).Select(i => (byte)i)]);

    /// <summary>Prints 0 to 254 and the 0 of the fill when the cipher works.</summary>
    public static void convertTest() => Console.WriteLine(string.Concat(decodeBytes(getTestBytes()).Select(value => $" {value}")));

    /// <summary>Draws 32 groups of four random bytes and, despite its name, shows none.</summary>
    public static void showNewKey()
    {
        for (var i = 0; i < 32 * 4; i++) Rand.Range(0, 256);
    }

    static uint Mix(uint word, uint sum, uint left, uint right) => (word << 4) + left ^ word + sum ^ (word >> 5) + right;

    static void Transform(byte[] bytes, uint[] key, int offset, Action<Span<uint>, uint[]> routine)
    {
        Span<uint> words = [getUInt32FromBytes(bytes, offset), getUInt32FromBytes(bytes, offset + 4)];
        routine(words, key);
        Buffer.writeUInt32(bytes, offset, words[0]);
        Buffer.writeUInt32(bytes, offset + 4, words[1]);
    }
}
