/*
 * Checks the art build from SVG source to finished page. A test writes drawings into a temporary
 * art folder, runs ArtStep over it through ContentBuild, then opens the result as an ArtCatalog
 * and looks at sprite measurements and single texels. The test framework makes a new instance for
 * each case, so the constructor and Dispose give each its own folder. Within one test the output
 * folder stays between builds, which is how a stale sprite would show.
 */
using Cinderdeep.ContentBuilder;

namespace Cinderdeep.Tests;

public sealed class ArtStepTests : IDisposable
{
    /// <summary>
    /// Texels are read as little-endian numbers from bytes in the order red, green, blue, alpha, so
    /// alpha is the top byte and red the lowest.
    /// </summary>
    const uint Red = 0xff0000ff, Green = 0xff00ff00, Blue = 0xffff0000;

    readonly string dir = Directory.CreateTempSubdirectory("cinderdeep-art").FullName;

    /// <summary>
    /// The hero and tiles folders share the pages of one group; ui is left out of the list on
    /// purpose of the paging test, which draws there too.
    /// </summary>
    public ArtStepTests() => Write("pages.json", """{ "world": ["hero", "tiles"] }""");

    string Output => Path.Combine(dir, "assets");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void TrimmingKeepsSizeAndPivotAndPixelsArePremultiplied()
    {
        Draw("hero/parts/arm.svg", """viewBox="-10 0 40 60" data-pivot="0 45" """,
            """<rect x="0" y="10" width="10" height="20" fill="#f00" opacity="0.5"/>""");

        var arm = Build().Find("hero/arm")!;

        // The pivot is a fraction from the lower left: (0 + 10) / 40 and (60 - 45) / 60 both give
        // 0.25. The paint covers 10 to 20 across and, counted from the bottom, 30 to 50; one unit
        // of margin makes that 9, 29, 12, 22.
        Assert.Equal((new Vector2(40, 60), new Vector2(0.25f), new Rect(9, 29, 12, 22)), (arm.Size, arm.Pivot, arm.Drawn));
        // The margin's texel is empty. Half-opaque red is stored as 0x80 in both alpha and red;
        // without premultiplying, red would still be 0xff.
        Assert.Equal((0u, 0x80000080u), (Texel(arm, 1, 1), Texel(arm, 2, 2)));
    }

    [Fact]
    public void SlicedSpritesStayWholeAndEdgesAreExtruded()
    {
        Draw("tiles/set.svg", """viewBox="0 0 20 20" """, """
            <symbol id="frame" data-border="1 2 3 4"><circle cx="10" cy="10" r="2"/></symbol>
            <symbol id="grass" data-scale="1"><rect width="20" height="20" fill="#0f0"/></symbol>
            """);

        var art = Build();
        var (frame, grass) = (art.Find("tiles/frame")!, art.Find("tiles/grass")!);

        // The four border numbers run top, right, bottom, left. The small circle would normally be
        // trimmed to its own bounds, but a bordered sprite must keep its full 20 x 20 for the
        // border widths to hold.
        Assert.Equal((new Edges(Left: 4, Right: 2, Top: 1, Bottom: 3), new Rect(0, 0, 20, 20)), (frame.Border, frame.Drawn));
        Assert.Equal(20, grass.Uv.Width * grass.Texture.Width, 0.01);
        // At scale 1 the sprite's own texels are 0 to 19, so -2 and 21 lie two outside. They must
        // repeat the edge colour, or filtering at the border would mix in a foreign one.
        Assert.Equal((Green, Green), (Texel(grass, -2, -2), Texel(grass, 21, 21)));
    }

    [Fact]
    public void SharedPalettesColourAndChooseGroupsAndAChangeReachesCachedSprites()
    {
        void Share(string first) => Draw("_grades.svg", "", $"""
            <metadata><palette id="grades" base="#0f0">
              <variant name="1" base="{first}"/><variant name="2" tags="gem"/><variant name="3"/>
            </palette></metadata>
            <defs><rect id="dot" width="1" height="1" fill="#00f"/></defs>
            """);
        Share("#f00");
        Draw("hero/sword.svg", """viewBox="0 0 3 1" data-palette="grades" data-name="Sword{}R" data-scale="1" """, """
            <rect width="3" height="1" fill="var(--base)"/><use href="#dot" x="1" data-if="gem"/><use href="#dot" x="2" data-from="2"/>
            """);
        // Builds again for each texel, so the later reads also go through an output folder that is
        // already filled.
        uint[] Row(string name) => [.. Enumerable.Range(0, 3).Select(x => Texel(Build().Find(name)!, x, 0))];

        Assert.Equal([Red, Red, Red], Row("hero/Sword1R"));
        // Variant 2 sets no base and falls back to the palette's green. Its gem tag lets in the
        // dot at 1, and data-from="2" the dot at 2; variant 3 has no tag and gets only the latter.
        Assert.Equal([Green, Blue, Blue], Row("hero/Sword2R"));
        Assert.Equal([Green, Green, Blue], Row("hero/Sword3R"));

        // Only the shared file changes here. The sword's own file stays as it was, so a cache that
        // looked at that file alone would still give red.
        Share("#00f");
        Assert.Equal([Blue, Blue, Blue], Row("hero/Sword1R"));
    }

    [Fact]
    public void AtlasesSharePagesThatSpillAndNothingOverlaps()
    {
        // Larger than any viewBox used below, so the paint reaches all the edges and trimming
        // takes nothing off.
        const string fill = """<rect width="999" height="999"/>""";
        string Symbols(int count, Func<int, string> size) =>
            string.Concat(Enumerable.Range(0, count).Select(i => $"""<symbol id="s{i}" viewBox="0 0 {size(i)}">{fill}</symbol>"""));
        // At two texels a unit these 40 need about 20.7 million texels, more than the 16.8 million
        // of one 4096 x 4096 page, so the group has to spill.
        Draw("hero/big.svg", "", Symbols(40, i => $"{380 - i} {340 + i}"));
        Draw("tiles/small.svg", "", Symbols(60, i => $"{5 + i * 7 % 40} {5 + i * 11 % 50}"));
        Draw("ui/small.svg", "", Symbols(20, i => $"{30 + i} 40"));
        Draw("ui/backdrop.svg", """viewBox="0 0 640 360" """, fill);

        var art = Build();
        // The glyph area joins the sprites here, so the overlap check below covers it as well.
        var pages = art.Atlases.Values.SelectMany(atlas => atlas.Names.Select(name => atlas.Find(name)!))
            .Select(sprite => (sprite.Texture, Area: Area(sprite))).Append(art.GlyphArea).ToLookup(part => part.Texture, part => part.Area);

        Assert.Equal(4, pages.Count);
        // The tiles go into the room left beside the last hero symbol instead of opening a page of
        // their own.
        Assert.Same(art.Find("hero/s39")!.Texture, art.Find("tiles/s0")!.Texture);
        Assert.Same(art.GlyphArea.Texture, art.Find("ui/s0")!.Texture);
        Assert.Single(pages[art.Find("ui/backdrop")!.Texture]);
        Assert.All(pages, page =>
        {
            Assert.InRange(Math.Max(page.Key.Width, page.Key.Height), 1, 4096);
            // An area overlaps itself, so exactly one match means that it meets no other.
            Assert.All(page, area => Assert.Single(page, area.Overlaps));
        });
    }

    /// <summary>
    /// Each body holds a single mistake, since the test accepts one error only. The last symbol
    /// pair turns trimming off for that reason: as empty drawings they would otherwise be reported
    /// before their clash of names.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="5" height="5" fill="var(--wood)"/>""", "var(--wood) has no value")]
    [InlineData("""<use href="#nose"/>""", "nothing has the id \"nose\"")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""", "refers to itself")]
    [InlineData("""<symbol id="a" data-palette="grades"/>""", "no palette")]
    [InlineData("""<symbol id="a" data-pivot="3"/>""", "data-pivot takes 2")]
    [InlineData("""<symbol id="a" data-border="6"/>""", "does not fit")]
    [InlineData("""<symbol id="a" data-scale="900"/>""", "9000 x 9000")]
    [InlineData("""<symbol id="a"/>""", "a is empty")]
    [InlineData("""<symbol id="a" data-trim="false"/><symbol id="b" data-name="a" data-trim="false"/>""", "already named hero/a")]
    [InlineData("<g></rect>", "does not match")]
    public void AMistakeNamesItsFileAndLine(string body, string message)
    {
        Draw("hero/bad.svg", """viewBox="0 0 10 10" """, body);
        var build = new ContentBuild(dir, Output);

        Assert.False(build.Run([new ArtStep()]));
        Assert.Contains("bad.svg(2)", Assert.Single(build.Errors));
        Assert.Contains(message, build.Errors[0]);
    }

    /// <summary>
    /// Uv holds fractions of the page; scaling by the page size gives the area in texels.
    /// </summary>
    static Rect Area(Sprite sprite) => sprite.Uv.Transformed(Matrix3x2.CreateScale(sprite.Texture.Width, sprite.Texture.Height));

    /// <summary>
    /// Coordinates count from the sprite's corner and may be negative, to reach the extruded edge.
    /// The corner is rounded because the product of fraction and page size can fall just beside a
    /// whole number.
    /// </summary>
    static uint Texel(Sprite sprite, int x, int y)
    {
        var (page, corner) = (sprite.Texture, Vector2.Round(Area(sprite).Min));
        var row = new byte[page.Width * 4];
        page.Read!(row, (int)corner.Y + y);
        return BitConverter.ToUInt32(row, ((int)corner.X + x) * 4);
    }

    ArtCatalog Build()
    {
        var build = new ContentBuild(dir, Output);
        build.Run([new ArtStep()]);
        Assert.Empty(build.Errors);
        return new ArtCatalog(Output);
    }

    void Draw(string path, string attributes, string body) =>
        Write(path, $"<svg xmlns=\"http://www.w3.org/2000/svg\" {attributes}>\n{body}\n</svg>");

    void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(dir, "art", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
