using System.Reflection;

namespace Cinderdeep;

/// <summary>Reads and writes public fields and properties by name; a field comes before a property of the same name.</summary>
static class MemberPath
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    static readonly Dictionary<(Type, string), MemberInfo?> members = [];

    public static MemberInfo? Find(Type type, string name) =>
        members.TryGetValue((type, name), out var known)
            ? known
            : members[(type, name)] = type.GetField(name, Public) ?? (MemberInfo?)type.GetProperty(name, Public);

    public static Type TypeOf(MemberInfo member) => member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    /// <summary>Follows the names. False when an object on the way is missing; a name without a member throws.</summary>
    public static bool Walk(object? start, ReadOnlySpan<string> names, out object? value)
    {
        value = start;
        foreach (var name in names)
        {
            if (value is null) return false;
            var member = Require(value, name);
            value = member is FieldInfo field ? field.GetValue(value) : ((PropertyInfo)member).GetValue(value);
        }
        return true;
    }

    public static void Write(object target, string name, object? value)
    {
        var member = Require(target, name);
        if (member is FieldInfo field) field.SetValue(target, value);
        else ((PropertyInfo)member).SetValue(target, value);
    }

    static MemberInfo Require(object owner, string name) =>
        Find(owner.GetType(), name) ?? throw new MissingMemberException(owner.GetType().Name, name);
}
