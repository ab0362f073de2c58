using System.Reflection;

namespace JsonCodeGenParser;

/// <summary>The 24-bit hash by which the record readers tell keys apart without building or comparing strings.</summary>
public static class CalHashVal
{
    internal const int Empty = 1;

    public static int CalHashFromName(string name)
    {
        var hash = Empty;
        for (var i = 0; i < name.Length; i++) hash = Add(hash, i + 1, name[i]);
        return hash;
    }

    /// <summary>The hash of each public field of a record, by name.</summary>
    public static Dictionary<string, int> CalHashValDic<T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(field => field.Name, field => CalHashFromName(field.Name));

    /// <summary>Takes in a key's next character; <paramref name="place"/> counts from 1.</summary>
    internal static int Add(int hash, int place, char character) => (hash + place * character) & 0xFFFFFF;
}
