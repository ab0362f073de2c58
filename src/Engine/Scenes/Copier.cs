/*
 * Copies in two passes. CopyTree builds the objects and bare components and records each original
 * with its counterpart in copies; CopyFields then fills the components, sending every value
 * through Map, which gives back a counterpart, a new copy or the value itself. The second pass
 * waits for the whole tree because a field may point at an object that is built later. What
 * reflection finds about a type is kept in static tables for later copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderdeep.Engine;

/// <summary>
/// Copies a tree of objects. Each component is constructed anew and then takes the original's fields:
/// references into the tree, also inside arrays, lists, dictionaries, structs, delegates and their closures, point into
/// the copy; objects of <see cref="CopiedAttribute"/> classes are copied; any other object is shared, unless the field is
/// read-only, in which case the copy keeps the one that its constructor made.
/// </summary>
sealed class Copier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> fieldsOf = [];
    static readonly Dictionary<Type, bool> copiedWhole = [];

    /// <summary>
    /// Keyed by identity, so equal but separate objects stay separate, and two fields that hold the
    /// same list hold the same copy of it.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    public SceneObject Copy(SceneObject root)
    {
        var copy = CopyTree(root);
        foreach (var original in originals) CopyFields(original, copies[original], constructed: true);
        return copy;
    }

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyPose()) { Layer = original.Layer };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.components)
        {
            // The new object is in no scene, so the Sync inside Add runs no hook before the fields
            // are filled. A component type without a parameterless constructor throws here.
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            originals.Add(component);
        }
        foreach (var child in original.Transform.Children) CopyTree(child.Object).Transform.Link(copy.Transform);
        return copy;
    }

    void CopyFields(object from, object to, bool constructed)
    {
        foreach (var field in Fields(from.GetType()))
        {
            var value = field.GetValue(from);
            var mapped = Map(value);
            // True for a null, a string or a shared object in a read-only field: Map returned it
            // unchanged, so the constructor's value stays. A read-only List maps to a new list and
            // is written, as is a read-only int.
            var keepsOwn = constructed && field.IsInitOnly && !field.FieldType.IsValueType && ReferenceEquals(mapped, value);
            if (!keepsOwn) field.SetValue(to, mapped);
        }
    }

    object? Map(object? value)
    {
        if (value is null or string or Enum) return value;
        var type = value.GetType();
        if (type.IsPrimitive) return value;
        if (copies.TryGetValue(value, out var known)) return known;
        switch (value)
        {
            case Delegate handlers:
                return Delegate.Combine([.. handlers.GetInvocationList().Select(Retarget)]);
            case Array array:
                // Recorded before its elements are mapped, so a cycle that leads back to this
                // array finds the copy instead of recursing forever.
                var arrayCopy = Remember(value, (Array)array.Clone());
                // An int[] is complete after Clone. An array of several dimensions keeps the
                // original elements, even when they are references.
                if (array.Rank == 1 && HoldsReferences(type.GetElementType()!))
                    for (var i = 0; i < array.Length; i++) arrayCopy.SetValue(Map(array.GetValue(i)), i);
                return arrayCopy;
            case IList list when Is(type, typeof(List<>)):
                var listCopy = Remember(value, (IList)Activator.CreateInstance(type)!);
                foreach (var item in list) listCopy.Add(Map(item));
                return listCopy;
            case IDictionary map when Is(type, typeof(Dictionary<,>)):
                var mapCopy = Remember(value, (IDictionary)Activator.CreateInstance(type)!);
                foreach (DictionaryEntry entry in map) mapCopy.Add(Map(entry.Key)!, Map(entry.Value));
                return mapCopy;
        }
        if (!IsCopiedWhole(type)) return value;
        // No constructor runs, so there are no values to keep; passing false for constructed lets
        // read-only fields be written too.
        var copy = Remember(value, RuntimeHelpers.GetUninitializedObject(type));
        CopyFields(value, copy, constructed: false);
        return copy;
    }

    /// <summary>
    /// A handler without a target, or whose target is shared, is kept as it is; otherwise the same
    /// method is bound to the copied target.
    /// </summary>
    Delegate Retarget(Delegate handler) =>
        Map(handler.Target) is { } target && target != handler.Target ? handler.Method.CreateDelegate(handler.GetType(), target) : handler;

    T Remember<T>(object original, T copy) where T : notnull => (T)(copies[original] = copy);

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    static bool HoldsReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && !type.IsEnum && Fields(type).Any(field => HoldsReferences(field.FieldType)));

    static bool IsCopiedWhole(Type type)
    {
        if (copiedWhole.TryGetValue(type, out var whole)) return whole;
        // Captured variables are fields of the generated class. A lambda that captures nothing has
        // a class without instance fields, which is shared.
        var isClosure = type.IsDefined(typeof(CompilerGeneratedAttribute)) && Fields(type).Length > 0;
        return copiedWhole[type] = type.IsValueType ? HoldsReferences(type) : isClosure || type.IsDefined(typeof(CopiedAttribute));
    }

    static FieldInfo[] Fields(Type type)
    {
        if (fieldsOf.TryGetValue(type, out var fields)) return fields;
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // adds its declared ones after its parent's.
        var own = type.GetFields(Declared).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)));
        return fieldsOf[type] = [.. type.BaseType is { } parent ? Fields(parent) : [], .. own];
    }
}
