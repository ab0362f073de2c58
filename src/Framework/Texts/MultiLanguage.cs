/*
 * Numbers the marked fields of row types, extracts their texts and generates accessors that look
 * those texts up. FillMultiLangDic has to run first, since ExtractStrs and
 * GenerateParticalClassCode both take their kind numbers from MultiLangDic. ExtractStrs also
 * records each type and its fields in usedTypes, the only source of types for the generator. Both
 * collections are static and shared by all callers.
 */
using System.Reflection;
using System.Text;

namespace Vx.Data;

/// <summary>Marks a translatable field of a row. The static members are for design tools; the game calls none.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MultiLanguage : Attribute
{
    public sealed record UsingFields(Type hostType, List<string> fieldNames);

    /// <summary>
    /// Keys have the form Type_field, without the namespace; values are the kind numbers stored in
    /// Str.kindCode.
    /// </summary>
    public static readonly OrderedDictionary<string, int> MultiLangDic = [];
    public static readonly List<UsingFields> usedTypes = [];

    /// <summary>
    /// Inherited public fields are included, private ones are not.
    /// </summary>
    public static IEnumerable<FieldInfo> MarkedFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(f => f.IsDefined(typeof(MultiLanguage)));

    /// <summary>Numbers the marked fields of the types, from 1.</summary>
    public static void FillMultiLangDic(IEnumerable<Type> types)
    {
        MultiLangDic.Clear();
        foreach (var type in types)
        {
            foreach (var marked in MarkedFields(type))
            {
                Console.WriteLine($"Type {type.Name} {marked.Name}");
                // The count is read before the new key goes in, so the first field gets 1 and the
                // second 2.
                MultiLangDic[GetTypeName(type, marked)] = MultiLangDic.Count + 1;
            }
        }
    }

    public static string GetTypeName(Type type, FieldInfo field) => GetTypeName(type, field.Name);

    public static string GetTypeName(Type type, string fieldName) => $"{type.Name}_{fieldName}";

    public static int GetCode(Type type, FieldInfo field) => MultiLangDic[GetTypeName(type, field)];

    /// <summary>
    /// Searches from the front and throws when no field has that number.
    /// </summary>
    public static string GetTableAndField(int code) => MultiLangDic.First(entry => entry.Value == code).Key;

    /// <summary>A Korean text for each marked field of the row.</summary>
    public static List<Str> ExtractStrs<T>(T row)
    {
        // The declared type counts, not the row's runtime type, so a derived row passed as its
        // base is handled as the base.
        var type = typeof(T);
        var used = usedTypes.Find(entry => entry.hostType == type);
        if (used is null) usedTypes.Add(used = new(type, []));
        // The type's entry is reused for each row, so the names are cleared to keep them from
        // piling up.
        used.fieldNames.Clear();

        List<Str> strs = [];
        foreach (var marked in MarkedFields(type))
        {
            string? text = null;
            // The try sits inside the loop so that a failing field is logged and the others still
            // go through.
            try
            {
                text = (string?)marked.GetValue(row);
                // The row needs a public field named code whose value converts to an int; together
                // with the kind number it forms the key that Str.FindStr uses.
                var code = Convert.ToInt32((type.GetField("code") ?? throw new MissingFieldException(type.Name, "code")).GetValue(row));
                used.fieldNames.Add(marked.Name);
                strs.Add(new() { code = code, kindCode = GetCode(type, marked), kor = text ?? "" });
            }
            catch (Exception error)
            {
                Log.Error($"{type.FullName} kindCode {text} e {error}");
            }
        }
        return strs;
    }

    /// <summary>The source of the cached text accessors for every type extracted so far.</summary>
    public static string GenerateParticalClassCode()
    {
        var source = new StringBuilder();
        var namespaces = usedTypes.Select(used => used.hostType.Namespace).Distinct().ToList();
        // Set only when all types share one namespace that is not null; the generated classes are
        // then wrapped in it.
        var shared = namespaces is [{ } only] ? only : null;
        if (shared is not null) source.Append($"namespace {shared}\n{{\n");
        else source.AppendJoin("", namespaces.OfType<string>().Select(name => $"using {name};\n"));

        foreach (var (type, fieldNames) in usedTypes)
        {
            source.Append($"public partial class {type.Name}\n{{\n");
            foreach (var fieldName in fieldNames)
            {
                // Only the first letter changes: a field title gives the property Title with the
                // cache _Title.
                var name = char.ToUpperInvariant(fieldName[0]) + fieldName[1..];
                var kind = MultiLangDic[GetTypeName(type, fieldName)];
                source.Append($"    Vx.Data.Str? _{name};\n");
                // The kind is written in as a literal, so the source must be generated again when
                // the numbering changes. In the generated code a found text is kept, while a
                // missing one is looked up again at each read.
                source.Append($"    public Vx.Data.Str? {name} => _{name} ??= Vx.Data.Str.FindStr(code, {kind});\n");
            }
            source.Append("}\n");
        }
        return source.Append(shared is null ? "" : "}\n").ToString();
    }
}
