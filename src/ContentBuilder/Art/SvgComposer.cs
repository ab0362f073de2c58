/*
 * Compose copies the drawing first; the text it copies from attributes and styles passes through
 * Resolve, which fills in the variant's values and queues the ids referred to. It then drains the
 * queue into defs, where each copied target may queue more. The queue and the id set are not
 * reset, so an instance serves one Compose call.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cinderdeep.ContentBuilder;

/// <summary>Writes one variant of one drawing as plain SVG, with only the definitions that it refers to.</summary>
sealed partial class SvgComposer(SvgFile file, Variant variant)
{
    static readonly XNamespace Svg = SvgFile.Svg;

    readonly Queue<(string Id, XObject At)> references = [];
    /// <summary>
    /// Ids already copied, in place or into defs; this ends cycles between definitions.
    /// </summary>
    readonly HashSet<string> ids = [];

    public string Compose(XElement source, string viewBox, int width, int height)
    {
        var content = Group(source, source.Elements().Where(child => child.Name != Svg + "defs").SelectMany(Copy));
        // A symbol sits inside the root's group so that it inherits the root's paint.
        if (source != file.Root) content = Group(file.Root, [content]);
        // Must come before the queue is drained, since rules can hold url(#id) too.
        var styles = string.Concat(file.Styles.Select(style => Resolve(style.Value, style)));

        var defs = new XElement(Svg + "defs");
        while (references.TryDequeue(out var reference))
        {
            var target = file.Find(reference.Id) ?? throw new ArtException(reference.At, $"nothing has the id \"{reference.Id}\"");
            if (ids.Add(reference.Id)) defs.Add(Copy(target));
        }

        // The size was rounded up to whole pixels, so "none" lets the viewBox stretch to fill it
        // exactly. The stroke attributes are defaults that elements inherit unless they set their
        // own.
        return new XElement(Svg + "svg",
            new XAttribute("width", width), new XAttribute("height", height),
            new XAttribute("viewBox", viewBox), new XAttribute("preserveAspectRatio", "none"),
            new XAttribute("stroke-width", 2), new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"),
            new XElement(Svg + "style", styles), defs, content).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Turns a root or a symbol into a group that passes its paint on.</summary>
    XElement Group(XElement frame, IEnumerable<XElement> children)
    {
        var paint = Attributes(frame).Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height"));
        return Outlined(frame, new XElement(Svg + "g", paint, children));
    }

    /// <summary>
    /// Gives one element or none, so a hidden element disappears with all its children.
    /// </summary>
    IEnumerable<XElement> Copy(XElement element)
    {
        if (element.Name.LocalName is "style" or "metadata" || !variant.Shows(element)) return [];
        var copy = new XElement(element.Name, Attributes(element));
        if (element.Attribute("id") is { } id) ids.Add(id.Value);
        // Comments become null here, which Add ignores.
        foreach (var node in element.Nodes()) copy.Add(node is XElement child ? Copy(child) : node as XText);
        return [Outlined(element, copy)];
    }

    IEnumerable<XAttribute> Attributes(XElement element) =>
        from attribute in element.Attributes()
        where !attribute.IsNamespaceDeclaration && !attribute.Name.LocalName.StartsWith("data-")
        select new XAttribute(attribute.Name, Resolve(attribute.Value, attribute));

    string Resolve(string text, XObject at)
    {
        // Filled in first, so that a placeholder may supply the reference itself.
        text = variant.Fill(text, at);
        if (at is XAttribute { Name.LocalName: "href" } link)
        {
            if (!text.StartsWith('#')) throw new ArtException(at, "href must be \"#id\"; share drawings through a _name.svg file");
            // A link to an enclosing element would contain itself without end.
            if (link.Parent!.AncestorsAndSelf().Attributes("id").Any(id => id.Value == text[1..]))
                throw new ArtException(at, $"{text} refers to itself");
            references.Enqueue((text[1..], at));
        }
        foreach (Match match in Url().Matches(text)) references.Enqueue((match.Groups[1].Value, at));
        return text;
    }

    /// <summary>For data-outline: a fattened copy in ink goes underneath, which leaves one line round the whole silhouette.</summary>
    XElement Outlined(XElement original, XElement copy)
    {
        if (original.Attribute("data-outline") is not { } outline) return copy;
        // A stroke lies half inside its edge, so the width is doubled: 3 adds 6, of which 3 show
        // outside.
        var (ink, extra) = (variant.Fill("var(--ink)", outline), 2 * SvgFile.Numbers(outline, 1)[0]);
        var under = new XElement(copy);
        under.Descendants().Where(part => part.Name.LocalName is "clipPath" or "mask" or "defs").Remove();
        foreach (var part in under.DescendantsAndSelf())
        {
            // The nearest attribute counts, starting at the part itself. The new width goes into
            // the style, so parts further down still read the old one.
            var width = float.TryParse(part.AncestorsAndSelf().Attributes("stroke-width").FirstOrDefault()?.Value, out var own) ? own : 0;
            var style = part.Attribute("style")?.Value.TrimEnd(';', ' ');
            part.SetAttributeValue("id", null);
            part.SetAttributeValue("style", $"{style};stroke:{ink};stroke-width:{width + extra}".TrimStart(';'));
        }
        // The id moves to the new group, so that a reference brings both layers.
        var id = copy.Attribute("id");
        id?.Remove();
        return new XElement(Svg + "g", id, under, copy);
    }

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)")]
    private static partial Regex Url();
}
