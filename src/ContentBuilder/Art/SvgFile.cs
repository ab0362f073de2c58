using System.Xml;
using System.Xml.Linq;

namespace Cinderdeep.ContentBuilder;

/// <summary>A source file, together with the shared files ("_name.svg" in its folder or above) that it may draw on.</summary>
sealed class SvgFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> byId = [];
    readonly SvgFile[] scope;

    /// <param name="shared">The nearest first, since the first to define a name wins.</param>
    public SvgFile(string path, IEnumerable<SvgFile> shared)
    {
        scope = [this, .. shared];
        try
        {
            Root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ArtException(path, error.LineNumber, error.Message);
        }
        Root.Document!.AddAnnotation(path);
        if (Root.Name != Svg + "svg") throw new ArtException(Root, $"the root must be <svg xmlns=\"{Svg}\">");
        foreach (var id in Root.Descendants().Attributes("id"))
            if (!byId.TryAdd(id.Value, id.Parent!)) throw new ArtException(id, $"the id \"{id.Value}\" is used twice");
    }

    public XElement Root { get; }

    /// <summary>The farthest first, so that nearer rules override them.</summary>
    public IEnumerable<XElement> Styles => scope.Reverse().SelectMany(file => file.Root.Descendants(Svg + "style"));

    /// <summary>The elements whose attributes name colours for every drawing, the nearest first.</summary>
    public IEnumerable<XElement> Colors => scope.SelectMany(file => file.Root.Elements(Svg + "metadata").Elements(Svg + "colors"));

    public XElement? Find(string id) => scope.Select(file => file.byId.GetValueOrDefault(id)).FirstOrDefault(found => found is not null);

    /// <summary>One for each variant of each symbol directly under the root or, with no such symbol, of the whole file.</summary>
    public IEnumerable<Drawing> Drawings(string fileName) =>
        from source in Root.Elements(Svg + "symbol").DefaultIfEmpty(Root)
        let name = source == Root ? fileName : source.Attribute("id")?.Value ?? throw new ArtException(source, "a symbol needs an id")
        from variant in Variant.Of(this, source)
        from isCloseUp in Option(source, "closeup") is null ? (bool[])[false] : [false, true]
        select new Drawing(this, source, name, variant, isCloseUp);

    /// <summary>A "data-" attribute of a symbol; one on the root holds for all symbols that lack it.</summary>
    public XAttribute? Option(XElement source, string name) => source.Attribute("data-" + name) ?? Root.Attribute("data-" + name);

    public static string[] Words(XAttribute? list) => list?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The numbers in an attribute, of which there must be one of the given counts.</summary>
    public static float[] Numbers(XAttribute list, params int[] counts)
    {
        var numbers = Words(list).Select(word => float.TryParse(word, out var number) ? number : float.NaN).ToArray();
        return counts.Contains(numbers.Length) && numbers.All(float.IsFinite)
            ? numbers
            : throw new ArtException(list, $"{list.Name} takes {string.Join(" or ", counts)} number(s), not \"{list.Value}\"");
    }
}
