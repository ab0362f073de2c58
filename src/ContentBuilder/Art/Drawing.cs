/*
 * The constructor does all the work: it reads the sprite's settings from the source's attributes,
 * falling back to the root where allowed, and throws ArtException on bad values. The SVG is
 * composed last, since the pixel size goes into it. Raster later paints that text and hashes it
 * for its cache key.
 */
using System.Xml.Linq;

namespace Cinderdeep.ContentBuilder;

/// <summary>One sprite before it has pixels: a self-contained SVG document, and what its "data-" attributes say.</summary>
sealed class Drawing
{
    const float DefaultScale = 2;

    public Drawing(SvgFile file, XElement source, string name, Variant variant, bool isCloseUp)
    {
        (Source, IsCloseUp) = (source, isCloseUp);
        var pattern = source.Attribute("data-name")?.Value ?? name;
        // For the variant "red", "gem_{}_big" becomes "gem_red_big" and plain "gem" becomes
        // "gem_red".
        Name = variant.Name is null ? pattern : pattern.Contains("{}") ? pattern.Replace("{}", variant.Name) : $"{pattern}_{variant.Name}";

        var viewBox = source.Attribute("viewBox") ?? file.Root.Attribute("viewBox") ?? throw new ArtException(source, "no viewBox");
        var box = SvgFile.Numbers(viewBox, 4);
        Size = new(box[2], box[3]);
        var scale = file.Option(source, isCloseUp ? "closeup" : "scale") is { } chosen ? SvgFile.Numbers(chosen, 1)[0] : DefaultScale;
        (Width, Height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        // Leaves room for the gutter on both sides: 4096 - 2 * 2 = 4092.
        const int largest = Page.MaxSide - 2 * Raster.Gutter;
        if (scale <= 0 || Width is < 1 or > largest || Height is < 1 or > largest)
            throw new ArtException(source, $"{Name} would be {Width} x {Height} pixels; each side must be from 1 to {largest}");

        // Given in viewBox units, stored as fractions with Y pointing up: in the box "0 0 10 20",
        // "5 20" becomes (0.5, 0).
        if (file.Option(source, "pivot") is { } pivot && SvgFile.Numbers(pivot, 2) is [var x, var y])
            Pivot = new((x - box[0]) / Size.X, 1 - (y - box[1]) / Size.Y);
        if (file.Option(source, "border") is { } border)
        {
            // In the order of CSS: top, right, bottom, left.
            var sides = SvgFile.Numbers(border, 1, 2, 4);
            // The remainder repeats short lists: "4 6" gives 4 to top and bottom, 6 to right and
            // left.
            float Side(int i) => sides[i % sides.Length];
            Border = new(Left: Side(3), Right: Side(1), Top: Side(0), Bottom: Side(2));
            if (sides.Min() < 0 || Border.Total.X > Size.X || Border.Total.Y > Size.Y)
                throw new ArtException(border, $"the border does not fit into {Name}");
        }
        // Any border turns trimming off, whatever data-trim says.
        Trimmed = Border == default && file.Option(source, "trim")?.Value != "false";
        Svg = new SvgComposer(file, variant).Compose(source, string.Join(' ', box), Width, Height);
    }

    public XElement Source { get; }
    public string Name { get; }
    public string Svg { get; }

    /// <summary>The finer second copy of a sprite, which goes into an atlas of its own.</summary>
    public bool IsCloseUp { get; }

    /// <summary>In reference pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>In texture pixels, before trimming.</summary>
    public int Width { get; }

    public int Height { get; }
    public Vector2 Pivot { get; } = new(0.5f);
    public Edges Border { get; }
    public bool Trimmed { get; }
}
