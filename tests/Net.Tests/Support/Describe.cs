/*
 * Turns records into short texts and lists what differs between two of them. Value writes one
 * object recursively, and Changes walks two objects side by side, using those texts to decide
 * where they differ. Both rely on Members, which presents dictionaries, lists, structs and classes
 * alike as named values.
 */
using System.Collections;
using System.Reflection;
using VxNet2;

namespace Cinderdeep.Tests;

/// <summary>Records as short texts, so that a table of cases can say in one line what it expects.</summary>
static class Describe
{
    /// <summary>Records leave out their zero and empty members; a time is "@" and its seconds since the Unix epoch.</summary>
    public static string Value(object? value) => value switch
    {
        null => "null",
        DateTime time => time == default ? "" : $"@{(time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds}",
        string or bool or IFormattable => value.ToString()!,
        IDictionary => Listed('[', Members(value).Select(member => $"{member.Key}:{Value(member.Value)}"), ']'),
        IEnumerable items => Listed('[', items.Cast<object?>().Select(Value), ']'),
        _ => Listed('{', Members(value).Select(member => (member.Key, Text: Value(member.Value)))
            .Where(member => member.Text is not ("" or "0" or "False" or "null" or "[]" or "{}"))
            .Select(member => $"{member.Key}={member.Text}"), '}'),
    };

    /// <summary>"path=value" for each innermost member that differs.</summary>
    public static IEnumerable<string> Changes(object? before, object? after, string path = "")
    {
        // Equality is judged by the text, so a difference that Value leaves out, such as an empty
        // list against null inside a record, is not reported.
        if (Value(before) == Value(after)) return [];
        // Recursion ends here: scalars, integer lists and members that appear or vanish are given
        // whole, as in "Items.3=null".
        if (before is null || after is null or string or ValueType or IEnumerable<int>) return [$"{path}={Value(after)}"];
        Dictionary<string, object?> old = Members(before), now = Members(after);
        // The union of both key sets keeps added and removed members in view; a missing one reads
        // as null.
        return old.Keys.Union(now.Keys).SelectMany(name =>
            Changes(old.GetValueOrDefault(name), now.GetValueOrDefault(name), path == "" ? name : $"{path}.{name}"));
    }

    static string Listed(char opener, IEnumerable<string> items, char closer) => opener + string.Join(",", items) + closer;

    /// <summary>
    /// The dictionary arm must precede the list arm and the struct arm the general one, since the
    /// first match wins. Structs show their writable properties, classes their public fields, and
    /// UserInfo two further members.
    /// </summary>
    static Dictionary<string, object?> Members(object value) => value switch
    {
        IDictionary entries => entries.Keys.Cast<object>().ToDictionary(key => $"{key}", key => entries[key]),
        IList items => items.Cast<object?>().Index().ToDictionary(item => $"{item.Index}", item => item.Item),
        ValueType => value.GetType().GetProperties().Where(property => property.CanWrite)
            .ToDictionary(property => property.Name, property => property.GetValue(value)),
        UserInfo user => new(Fields(user)) { ["Done"] = user.DoneAchievement, ["Rewarded"] = user.GotAchievementReward },
        _ => Fields(value),
    };

    static Dictionary<string, object?> Fields(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(field => field.Name, field => field.GetValue(record));
}
