/*
 * Writes an object graph to a stream and reads it back by reflection. The constructor walks the
 * types from the root through Describe, which fills the field table and yields the text hashed
 * into layout. Write and Read then follow that table in the same order, since the body holds no
 * names or type marks. The hash of the body starts from layout, so one checksum guards both.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Cinderdeep;

/// <summary>
/// The stored form of a data asset: a checksum, then the object's public writable fields in order. Properties and read-only
/// fields are not stored. The checksum covers the fields' names too, so a file written for other types counts as damaged.
/// </summary>
public sealed class AssetFile
{
    /// <summary>
    /// Filled by Describe alone; a type it did not meet has no entry, and looking it up throws.
    /// </summary>
    readonly Dictionary<Type, FieldInfo[]> fields = [];
    readonly uint layout;

    AssetFile(Type root)
    {
        var text = new StringBuilder();
        Describe(root, text);
        layout = Hash(2166136261, Encoding.UTF8.GetBytes(text.ToString()));
    }

    /// <summary>
    /// A const is static and so is left out along with the read-only fields.
    /// </summary>
    public static FieldInfo[] StoredFields(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(f => !f.IsInitOnly)];

    public static void Write(Stream stream, object asset)
    {
        var file = new AssetFile(asset.GetType());
        var body = new MemoryStream();
        file.WriteValue(new BinaryWriter(body), asset);
        // The body is built in memory first because its checksum goes ahead of it. The writer on
        // the caller's stream is not disposed, so that stream stays open.
        var bytes = body.ToArray();
        new BinaryWriter(stream).Write(Hash(file.layout, bytes));
        stream.Write(bytes);
    }

    public static T Read<T>(string address) where T : new()
    {
        var file = new AssetFile(typeof(T));
        using var reader = new BinaryReader(Assets.Open(address));
        var checksum = reader.ReadUInt32();
        // The rest of the stream is the body: a length of 104 leaves 100 bytes after the checksum.
        var bytes = reader.ReadBytes((int)reader.BaseStream.Length - sizeof(uint));
        // Tested before any object is made, so a mismatch never reaches ReadValue.
        if (checksum != Hash(file.layout, bytes)) throw new InvalidDataException("the file is damaged or of another version");
        return (T)file.ReadValue(new BinaryReader(new MemoryStream(bytes)), typeof(T));
    }

    void Describe(Type type, StringBuilder text)
    {
        text.Append(type.Name);
        // A list adds its own name and then its item type, so StrList begins with "StrList",
        // "strs", "List`1", "Str".
        if (IsList(type)) Describe(type.GenericTypeArguments[0], text);
        else if (Type.GetTypeCode(type) == TypeCode.Object && fields.TryAdd(type, StoredFields(type)))
        {
            foreach (var stored in fields[type]) Describe(stored.FieldType, text.Append(stored.Name));
        }
    }

    void WriteValue(BinaryWriter writer, object? value)
    {
        switch (value)
        {
            case string text: writer.Write(text); break;
            case bool flag: writer.Write(flag); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            // Small values take few bytes: 5 takes one, 300 two, but a negative number takes ten.
            case byte or short or int or long or Enum: writer.Write7BitEncodedInt64(Convert.ToInt64(value)); break;
            case IList list:
                writer.Write7BitEncodedInt(list.Count);
                foreach (var item in list) WriteValue(writer, item);
                break;
            default:
                // The format has no mark for null, so a null string, list or object throws.
                ArgumentNullException.ThrowIfNull(value);
                // The lookup uses the runtime type, so an instance of a derived class that
                // Describe did not meet throws.
                foreach (var stored in fields[value.GetType()]) WriteValue(writer, stored.GetValue(value));
                break;
        }
    }

    /// <summary>
    /// Enums are tested first because their type code is that of the underlying integer. The last
    /// arm converts back to the exact integer type and throws when the value does not fit.
    /// </summary>
    object ReadValue(BinaryReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.ToObject(type, reader.Read7BitEncodedInt64()),
        TypeCode.String => reader.ReadString(),
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.Object => ReadObject(reader, type),
        var integer => Convert.ChangeType(reader.Read7BitEncodedInt64(), integer),
    };

    object ReadObject(BinaryReader reader, Type type)
    {
        // Each stored class needs a public parameterless constructor.
        var made = Activator.CreateInstance(type)!;
        if (made is IList list)
        {
            var itemType = type.GenericTypeArguments[0];
            for (var left = reader.Read7BitEncodedInt(); left > 0; left--) list.Add(ReadValue(reader, itemType));
        }
        else
        {
            foreach (var stored in fields[type]) stored.SetValue(made, ReadValue(reader, stored.FieldType));
        }
        return made;
    }

    static bool IsList(Type type) => type.IsAssignableTo(typeof(IList));

    // FNV-1a
    static uint Hash(uint hash, byte[] bytes)
    {
        // The hash depends on the product wrapping around at 32 bits.
        foreach (var b in bytes) hash = (hash ^ b) * 16777619;
        return hash;
    }
}
