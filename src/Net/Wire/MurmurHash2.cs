/*
 * Mixes in little-endian blocks of four bytes, then the zero to three bytes left, then scrambles
 * the result, so the same bytes and seed hash alike on every platform.
 */
using System.Buffers.Binary;

namespace VxNet2;

/// <summary>The 32-bit MurmurHash2, which signs client frames.</summary>
public static class MurmurHash2
{
    const uint Multiplier = 0x5bd1e995;

    public static uint Hash(ReadOnlySpan<byte> data, uint seed)
    {
        var hash = seed ^ (uint)data.Length;
        for (; data.Length >= 4; data = data[4..])
        {
            var block = BinaryPrimitives.ReadUInt32LittleEndian(data) * Multiplier;
            hash = hash * Multiplier ^ (block ^ block >> 24) * Multiplier;
        }
        // Left bytes 1, 2, 3 are XORed in as 0x030201.
        for (var i = 0; i < data.Length; i++) hash ^= (uint)data[i] << 8 * i;
        if (data.Length > 0) hash *= Multiplier;
        hash = (hash ^ hash >> 13) * Multiplier;
        return hash ^ hash >> 15;
    }
}
