/*
 * Of makes a Variant for each chosen palette row, or a single one without a row if no palette is
 * named. SvgComposer then asks Shows which elements to keep and sends text through Fill, which
 * looks up each placeholder with Value. The order of rows in a palette matters, since data-from
 * and data-until compare positions.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cinderdeep.ContentBuilder;

/// <summary>One row of a palette: it fills in a drawing's var(--name) placeholders and chooses among its groups.</summary>
sealed partial class Variant(SvgFile file, XElement? row)
{
    static readonly Color Shadow = Color.Rgb(0x2a1838), Sunlight = Color.Rgb(0xfff8e0);

    /// <summary>Null for a drawing without a palette.</summary>
    public string? Name => row is null ? null : NameOf(row);

    public static IEnumerable<Variant> Of(SvgFile file, XElement source)
    {
        var palettes = file.Option(source, "palette");
        var rows = SvgFile.Words(palettes)
            .SelectMany(id => file.Find(id) is { Name.LocalName: "palette", HasElements: true } palette
                ? palette.Elements()
                : throw new ArtException(palettes!, $"no palette with variants has the id \"{id}\""))
            .ToList();
        if (rows.Count == 0) return [new Variant(file, null)];
        // The list sets the order as well as the choice; an unknown name throws.
        if (file.Option(source, "variants") is { } chosen) rows = [.. SvgFile.Words(chosen).Select(name => Named(rows, name, chosen))];
        return rows.Select(row => new Variant(file, row));
    }

    public bool Shows(XElement element)
    {
        if (element.Attribute("data-if") is { } condition && !SvgFile.Words(condition).Any(Matches)) return false;
        if (element.Attribute("data-unless") is { } exception && SvgFile.Words(exception).Any(Matches)) return false;
        // Both ends are included: with rows a, b, c, data-from="b" shows b and c, data-until="b"
        // shows a and b. Without a row, data-from hides the element and data-until does not.
        if (element.Attribute("data-from") is { } first && (row is null || row.IsBefore(Sibling(first)))) return false;
        return element.Attribute("data-until") is not { } last || row is null || !row.IsAfter(Sibling(last));
    }

    /// <summary>
    /// The fallback counts only when Value finds nothing, and cannot contain parentheses.
    /// </summary>
    public string Fill(string text, XObject at) => Placeholder().Replace(text, match =>
        Value(match.Groups["name"].Value) ?? (match.Groups["fallback"] is { Success: true } fallback
            ? fallback.Value
            : throw new ArtException(at, $"{match.Value} has no value{(Name is null ? "" : $" in the variant \"{Name}\"")}")));

    string? Value(string name)
    {
        // The row wins over its palette, and the palette over the shared colours.
        var given = row?.Attribute(name) ?? row?.Parent!.Attribute(name) ?? file.Colors.Attributes(name).FirstOrDefault();
        if (given is not null) return given.Value;
        // Reached only if the shade has no value of its own. Both suffixes are six characters
        // long, so "red-shade" mixes from "red".
        return name.EndsWith("-shade") ? Mix(name[..^6], Shadow, 0.3f) : name.EndsWith("-light") ? Mix(name[..^6], Sunlight, 0.4f) : null;
    }

    string? Mix(string name, Color other, float amount) =>
        Color.TryParse(Value(name), out var color) ? Color.Lerp(color, other, amount).Html : null;

    /// <summary>
    /// Without a row nothing matches, so data-if hides and data-unless has no effect.
    /// </summary>
    bool Matches(string word) => word == Name || SvgFile.Words(row?.Attribute("tags")).Contains(word);

    /// <summary>
    /// Needs a row, which Shows checks first; only the row's own palette is searched.
    /// </summary>
    XElement Sibling(XAttribute name) => Named(row!.Parent!.Elements(), name.Value, name);

    static XElement Named(IEnumerable<XElement> rows, string name, XAttribute at) =>
        rows.FirstOrDefault(row => NameOf(row) == name) ?? throw new ArtException(at, $"the palette has no variant \"{name}\"");

    static string NameOf(XElement row) => row.Attribute("name")?.Value ?? throw new ArtException(row, "a variant needs a name");

    [GeneratedRegex(@"var\(\s*--(?<name>[A-Za-z][\w-]*)\s*(?:,\s*(?<fallback>[^()]+))?\)")]
    private static partial Regex Placeholder();
}
