/*
 * Turns the JSON rows of the design files into typed objects by reflection, with loops and
 * formulas worked out on the way. Expand makes one reader for each round of a row's "for", and
 * Fill then reads the row with that reader's variables. Read picks the conversion by the field's
 * type; strings go through Substitute and numbers through Number, and both end in Evaluate.
 * Whatever is wrong surfaces as a FormatException, which Fill prefixes with the field's name, for
 * the caller to report.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vx.Data;

namespace Cinderdeep.ContentBuilder;

/// <summary>
/// Fills an object's stored fields from a JSON object. A string that starts with "=" is a formula over the loop variables, and
/// so is "{...}" within a string when it names one of them. Whatever does not fit is a <see cref="FormatException"/>.
/// </summary>
sealed partial class RowReader(Dictionary<string, double> variables)
{
    /// <summary>The English of the translatable fields read; the row itself keeps the Korean.</summary>
    public Dictionary<string, string> English { get; } = [];

    /// <summary>A reader for each row that <c>"for": {"i": [1, 60]}</c> stands for. The last variable runs fastest.</summary>
    public static IEnumerable<RowReader> Expand(JsonElement row)
    {
        // Starts with one round that has no variables, so a row without "for" still gives one
        // reader. Each loop multiplies the rounds: i in [1, 2] and j in [1, 3] give six, in the
        // order (1,1), (1,2), (1,3), (2,1) and so on.
        IEnumerable<Dictionary<string, double>> rounds = [[]];
        foreach (var loop in Members(row).Where(member => member.Name == "for").SelectMany(member => Members(member.Value)))
        {
            // The bounds are read without variables, so they may be formulas such as "=2*30" but
            // cannot refer to an outer loop. [5, 5] is one round; [5, 4] is refused.
            if (new RowReader([]).Read(typeof(List<int>), loop.Value) is not List<int> { Count: 2 } range || range[1] < range[0])
                throw new FormatException($"the range of {loop.Name} must be [first, last]");
            rounds = rounds.SelectMany(_ => Enumerable.Sequence(range[0], range[1], 1),
                (outer, i) => new Dictionary<string, double>(outer) { [loop.Name] = i });
        }
        return rounds.Select(round => new RowReader(round));
    }

    /// <summary>
    /// Accepts exactly two strings and returns them as written. Loop variables are filled in by
    /// Translated, so MessageReader, which calls this directly, gets none.
    /// </summary>
    public static (string Korean, string English) Pair(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array && json.EnumerateArray().ToArray() is [var korean, var english]
            ? (Text(korean), Text(english))
            : throw new FormatException($"{json.GetRawText()} is not [\"한국어\", \"English\"]");

    /// <param name="otherKeys">Keys that the caller reads itself.</param>
    public T Fill<T>(T row, JsonElement json, params string[] otherKeys) where T : class
    {
        // Names must match a stored field exactly, case included. A field that the JSON leaves out
        // keeps the value it had in the row.
        var fields = AssetFile.StoredFields(row.GetType());
        HashSet<string> seen = [];
        foreach (var member in Members(json))
        {
            if (!seen.Add(member.Name)) throw new FormatException($"\"{member.Name}\" is given twice");
            if (otherKeys.Contains(member.Name)) continue;
            // A misspelt key fails here instead of being ignored. For the same reason a caller
            // must pass "for" in otherKeys when the row has loops.
            var field = Array.Find(fields, field => field.Name == member.Name)
                ?? throw new FormatException($"{row.GetType().Name} has no field \"{member.Name}\"");
            try
            {
                field.SetValue(row, field.IsDefined(typeof(MultiLanguage)) ? Translated(member) : Read(field.FieldType, member.Value));
            }
            catch (FormatException error)
            {
                throw new FormatException($"{member.Name}: {error.Message}");
            }
        }
        return row;
    }

    static JsonElement.ObjectEnumerator Members(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw Mismatch(json, "an object");

    static string Text(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString()! : throw Mismatch(json, "a string");

    static FormatException Mismatch(JsonElement json, string expected) => new($"{json.GetRawText()} is not {expected}");

    string Translated(JsonProperty member)
    {
        var (korean, english) = Pair(member.Value);
        // Keyed by field name alone, so a reader that fills a second row overwrites the English of
        // the first.
        English[member.Name] = Substitute(english);
        return Substitute(korean);
    }

    /// <summary>
    /// Enums must come first, because GetTypeCode reports an enum as its underlying integer type.
    /// They are matched by exact name, so a number in a string is refused. An object type is taken
    /// to be a generic list, and whatever has no case of its own goes to ReadInteger.
    /// </summary>
    object Read(Type type, JsonElement json) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Substitute(Text(json)) is var name && Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw Mismatch(json, "one of " + string.Join(", ", Enum.GetNames(type))),
        TypeCode.String => Substitute(Text(json)),
        TypeCode.Boolean => json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : Number(json, "a flag") != 0,
        TypeCode.Single => (float)Number(json, "a number"),
        TypeCode.Object => ReadList(type, json),
        _ => ReadInteger(type, json),
    };

    IList ReadList(Type type, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Mismatch(json, "a list");
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in json.EnumerateArray()) list.Add(Read(type.GenericTypeArguments[0], item));
        return list;
    }

    object ReadInteger(Type type, JsonElement json)
    {
        try
        {
            // A formula's result is rounded, halves away from zero: 2.5 becomes 3 and -2.5 becomes
            // -3. A literal number gets no such leeway, so 2.5 written in the JSON is refused
            // below.
            if (json.ValueKind != JsonValueKind.Number)
                return Convert.ChangeType(Math.Round(Number(json, "a number"), MidpointRounding.AwayFromZero), type);
            return json.TryGetInt64(out var whole) ? Convert.ChangeType(whole, type) : throw Mismatch(json, "a whole number");
        }
        catch (OverflowException)
        {
            throw Mismatch(json, $"within the range of {type.Name}");
        }
    }

    double Number(JsonElement json, string expected) => json.ValueKind switch
    {
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.String when json.GetString() is ['=', .. var formula] => Evaluate(formula),
        _ => throw Mismatch(json, expected),
    };

    /// <summary>
    /// With i = 3, "=i*2" becomes "6" and "Stage {i}" becomes "Stage 3". "{0}" names no variable
    /// and stays as it is, which keeps format placeholders intact.
    /// </summary>
    string Substitute(string text) => text is ['=', .. var formula]
        ? Print(Evaluate(formula))
        : Braces().Replace(text, match => NamesVariable(match.Value) ? Print(Evaluate(match.Value[1..^1])) : match.Value);

    /// <summary>
    /// One known name is enough to make the braces a formula, so "{i+k}" with only i defined fails
    /// in Evaluate and is not left as text.
    /// </summary>
    bool NamesVariable(string text) => Names().Matches(text).Any(name => variables.ContainsKey(name.Value));

    double Evaluate(string text)
    {
        var formula = new ExpressionWrapper(FormulaCheck.Parse(text));
        // Without this test an unknown name would count as 0 and give a wrong value in silence.
        if (formula.parameters.Find(name => !variables.ContainsKey(name)) is { } unknown)
            throw new FormatException($"{unknown} in \"{text}\" is no loop variable");
        var value = formula.Evaluate(variables);
        return double.IsFinite(value) ? value : throw new FormatException($"\"{text}\" gives {value}");
    }

    // Ten decimals hide the error with which the formula language reads fractions.
    static string Print(double value) => value.ToString("0.##########", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"\p{L}[\w.]*")]
    private static partial Regex Names();
}
