using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Cinderdeep.LocalServer;

/// <summary>The fields of a request, after its kind. One that is missing or makes no sense costs the sender its connection.</summary>
public sealed class Request
{
    ReadOnlyMemory<byte> rest;

    public bool AtEnd => rest.IsEmpty;

    public byte U8() => Take(1)[0];

    public short I16() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int I32() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public uint U32() => (uint)I32();

    public long I64() => BinaryPrimitives.ReadInt64BigEndian(Take(8));

    public float F32()
    {
        var value = BinaryPrimitives.ReadSingleBigEndian(Take(4));
        Require(float.IsFinite(value), "a number that is not finite");
        return value;
    }

    /// <summary>A byte that must be one of the enumeration's values.</summary>
    public T Choice<T>() where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), U8());
        Require(Enum.IsDefined(value), $"an unknown {typeof(T).Name}");
        return value;
    }

    public string Str()
    {
        var text = Block();
        Require(Utf8.IsValid(text), "a text that is not UTF-8");
        return Encoding.UTF8.GetString(text);
    }

    /// <summary>Bytes behind their count.</summary>
    public ReadOnlySpan<byte> Block() => Take((ushort)I16());

    /// <summary>For what no honest client sends. What a player can cause gets a refusal instead.</summary>
    public static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new BadRequestException(otherwise);
    }

    internal Request Over(ReadOnlyMemory<byte> payload)
    {
        rest = payload;
        return this;
    }

    ReadOnlySpan<byte> Take(int count)
    {
        Require(count <= rest.Length, "a request that ends early");
        var taken = rest.Span[..count];
        rest = rest[count..];
        return taken;
    }
}

public sealed class BadRequestException(string what) : Exception(what);
