/*
 * Paints the drawings, packs them into pages and writes an index that says where each sprite lies.
 * Run reads and paints through ArtSources, using a cache on disk, then groups the sprites by page
 * name. Pack places each group and records the page and position in its Entry objects, which
 * WriteIndex then reads, so packing must be finished before the index is written. If there is any
 * mistake, Run returns before it writes a page.
 */
using System.Text.Json;
using SkiaSharp;

namespace Cinderdeep.ContentBuilder;

/// <summary>Turns content/art into texture pages and the index that <see cref="ArtCatalog"/> reads.</summary>
public sealed class ArtStep : IContentStep
{
    internal const string PagesFile = "pages.json";
    const string GlyphPage = "ui";

    /// <summary>A sprite with more pixels than this gets a page to itself, which is only loaded if it is shown.</summary>
    const int BackdropPixels = 768 * 768;

    static readonly SKSizeI GlyphArea = new(2048, 1024);

    public string[] Inputs => ["art"];

    public void Run(ContentBuild build)
    {
        var artDir = Path.Combine(build.SourceDir, "art");
        // The cache lies beside the output folder, not in it: out/ gives out.cache/art. Without
        // the trim it would be out/.cache/art.
        var cache = Directory.CreateDirectory(build.OutputDir.TrimEnd('/', '\\') + ".cache/art").FullName;
        var sources = new ArtSources(artDir);
        var sprites = sources.Each(sources.Read(build.Sources("art", "*.svg")), source =>
        {
            var file = Path.Combine(cache, Raster.CacheKey(source.Drawing));
            return new Entry(source.Atlas, source.Drawing, Raster.Cached(source.Drawing, file), file);
        });
        foreach (var error in sources.Errors) build.Error(error.File, error.Line, error.Message);
        var pageOf = ReadPageNames(build, Path.Combine(artDir, PagesFile));
        // Returns before the clean-up below, because a drawing with a mistake is missing from
        // sprites and its cached picture would be deleted as unused.
        if (build.Errors.Count > 0) return;
        foreach (var unused in Directory.GetFiles(cache).Except(sprites.Select(sprite => sprite.CacheFile))) File.Delete(unused);

        // A sprite of exactly 768 by 768 still shares a page; one pixel more and its key is its
        // own atlas and name. An atlas that the pages file doesn't list goes to a page named after
        // itself.
        var groups = sprites.ToLookup(sprite => sprite.Raster.Kept.Width * sprite.Raster.Kept.Height > BackdropPixels
            ? $"{sprite.Atlas}/{sprite.Drawing.Name}"
            : pageOf.GetValueOrDefault(sprite.Atlas, sprite.Atlas));
        // Prepending the glyph page makes it the first page, and makes it exist even without
        // sprites, since a lookup gives an empty group for a missing key. ToList runs Pack to its
        // end, which sets the page and position of the sprites.
        var pages = groups.Select(group => group.Key).Prepend(GlyphPage).Distinct().SelectMany(name => Pack(name, groups[name])).ToList();
        foreach (var page in pages) page.Write(build.Create(page.Address));
        WriteIndex(build.Create(ArtCatalog.IndexAddress), pages, sprites);
    }

    static Dictionary<string, string> ReadPageNames(ContentBuild build, string file)
    {
        Dictionary<string, string> pageOf = [];
        try
        {
            foreach (var (page, atlases) in JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(file)) ?? [])
                foreach (var atlas in atlases)
                    if (!pageOf.TryAdd(atlas, page)) build.Error(file, 1, $"the atlas {atlas} is listed twice");
        }
        catch (JsonException error)
        {
            build.Error(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
        return pageOf;
    }

    static IEnumerable<Page> Pack(string name, IEnumerable<Entry> sprites)
    {
        // Taller blocks are placed first, so that smaller ones can use the room they leave.
        var waiting = sprites.OrderByDescending(sprite => sprite.Raster.Block.Height).ToList();
        SKSizeI[] reserved = name == GlyphPage ? [GlyphArea + new SKSizeI(Raster.Gutter, Raster.Gutter)] : [];
        // The reserved area counts only for page 0, which is made even if no sprite is waiting.
        // Each later page must take at least one block, or the loop would not end.
        for (var number = 0; waiting.Count + reserved.Length > 0; number++, reserved = [])
        {
            var width = Page.WidthFor([.. reserved, .. waiting.Select(sprite => sprite.Raster.Block)]);
            var page = new Page($"art/{name}.{number}.page", width);
            foreach (var area in reserved) page.Reserve(area);
            foreach (var sprite in waiting)
            {
                // Null means that the block found no room here, so the sprite waits for the next
                // page while smaller ones may still fit.
                if (page.Reserve(sprite.Raster.Block) is not { } at) continue;
                (sprite.Page, sprite.At) = (page, at);
                page.Blocks.Add((at, sprite.Raster));
            }
            waiting.RemoveAll(sprite => sprite.Page == page);
            yield return page;
        }
    }

    /// <summary>
    /// The index has no field names or offsets, so its reader depends on this exact order of
    /// values. Counts come before the items they count, and sprites refer to pages by their place
    /// in the list.
    /// </summary>
    static void WriteIndex(Stream file, List<Page> pages, List<Entry> sprites)
    {
        using var index = new BinaryWriter(file);
        index.Write(pages.Count);
        foreach (var page in pages)
        {
            index.Write(page.Address);
            index.WriteAll(page.Width, page.Height);
        }

        // The glyph area was the first thing to be placed, so it is the top-left corner of the first page.
        index.Write(0);
        index.WriteAll(Vector2.Zero, new Vector2(GlyphArea.Width, GlyphArea.Height));

        var atlases = sprites.ToLookup(sprite => sprite.Atlas);
        index.Write(atlases.Count);
        foreach (var atlas in atlases)
        {
            index.Write(atlas.Key);
            index.Write(atlas.Count());
            foreach (var sprite in atlas) WriteSprite(index, sprite, pages.IndexOf(sprite.Page));
        }
    }

    static void WriteSprite(BinaryWriter index, Entry sprite, int pageNumber)
    {
        var (drawing, kept, border) = (sprite.Drawing, sprite.Raster.Kept, sprite.Drawing.Border);
        // The size of one drawing pixel in the sprite's units: a drawing 200 wide with a size of
        // 100 gives 0.5.
        var pixel = drawing.Size / new Vector2(drawing.Width, drawing.Height);
        var (keptSize, pageSize) = (new Vector2(kept.Width, kept.Height), new Vector2(sprite.Page.Width, sprite.Page.Height));
        index.Write(drawing.Name);
        index.Write(pageNumber);
        index.WriteAll(drawing.Size);
        // The kept part's offset is measured from the bottom left, while its rectangle counts from
        // the top. With a height of 100, a bottom of 90 and 0.5 units a pixel, it lies (100 - 90)
        // * 0.5 = 5 units up.
        index.WriteAll(new Vector2(kept.Left, drawing.Height - kept.Bottom) * pixel, keptSize * pixel);
        // The kept pixels begin one gutter inside their block. Dividing by the page size gives
        // fractions of the page.
        index.WriteAll(new Vector2(sprite.At.X + Raster.Gutter, sprite.At.Y + Raster.Gutter) / pageSize, keptSize / pageSize);
        index.WriteAll(drawing.Pivot, new Vector2(border.Left, border.Right), new Vector2(border.Top, border.Bottom));
    }

    sealed record Entry(string Atlas, Drawing Drawing, Raster Raster, string CacheFile)
    {
        /// <summary>
        /// Null until Pack has placed the sprite.
        /// </summary>
        public Page Page { get; set; } = null!;
        public SKPointI At { get; set; }
    }
}
