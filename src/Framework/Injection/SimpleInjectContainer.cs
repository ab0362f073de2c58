using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Cinderdeep;

/// <summary>Services by type. A scene's container falls back on the global one. Main thread only.</summary>
public sealed class SimpleInjectContainer
{
    static readonly Dictionary<Type, FieldInfo[]> markedFields = [];

    public readonly Dictionary<Type, object?> Container = [];

    /// <summary>Null until <see cref="GlobalInit"/> has run.</summary>
    public static SimpleInjectContainer Global { get; private set; } = null!;

    /// <summary>The container of the latest installer, else the global one.</summary>
    [AllowNull]
    public static SimpleInjectContainer Current
    {
        get => field ?? Global;
        set;
    }

    public static void GlobalInit() => Global = new();

    public static void RegistToGloal<T>(T o) => Global.Regist(o);

    public static void InjectAndRegistToGlobal<T>(T o) where T : notnull => Global.InjectAndRegist(o);

    public static T GetFromGlobal<T>() => Global.GetValue<T>();

    /// <summary>Registers under <typeparamref name="T"/>, not under the object's own type. A second registration fails.</summary>
    public void Regist<T>(T o) => Container.Add(typeof(T), o);

    public void InjectAndRegist<T>(T o) where T : notnull
    {
        Inject(o);
        Regist(o);
    }

    public object? GetValue(Type type) =>
        Container.TryGetValue(type, out var found) || Global?.Container.TryGetValue(type, out found) == true
            ? found
            : throw new KeyNotFoundException("Not Regist " + type.Name);

    public T GetValue<T>() => (T)GetValue(typeof(T))!;

    /// <summary>Fills every marked field, those of base classes first.</summary>
    public void Inject(object o)
    {
        foreach (var marked in MarkedFields(o.GetType())) marked.SetValue(o, GetValue(marked.FieldType));
    }

    // Walks the bases itself, since reflection does not list their private fields.
    static FieldInfo[] MarkedFields(Type? type)
    {
        if (type is null) return [];
        if (markedFields.TryGetValue(type, out var known)) return known;
        var declared = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return markedFields[type] = [.. MarkedFields(type.BaseType), .. declared.Where(f => f.IsDefined(typeof(Inject)))];
    }
}
