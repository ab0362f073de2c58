/*
 * Loads the index of sprites and atlases at once, and leaves each page's pixels to a callback held
 * by its Texture. The constructor reads the index strictly in sequence: pages, glyph area, then
 * atlases, whose sprites refer to pages by number. When a texture asks for rows, ReadRows opens
 * the page file afresh, picks the sprite blocks that touch those rows and inflates them in
 * parallel.
 */
using System.IO.Compression;

namespace Cinderdeep.Engine;

/// <summary>All the art in a folder of built assets. Only the index is read here; a page's pixels wait until a renderer asks.</summary>
public sealed class ArtCatalog
{
    public const string IndexAddress = "art/index";

    readonly Dictionary<string, SpriteAtlas> atlases = [];

    public ArtCatalog(string assetsDir)
    {
        using var index = new BinaryReader(File.OpenRead(Path.Combine(assetsDir, IndexAddress)));
        var pages = ReadMany(index, () =>
        {
            var (file, width, height) = (Path.Combine(assetsDir, index.ReadString()), index.ReadInt32(), index.ReadInt32());
            // The callback captures only the path and width, because the index reader is closed by
            // the time it runs.
            return new Texture(width, height, (pixels, firstRow) => ReadRows(file, width, firstRow, pixels));
        });
        GlyphArea = (pages[index.ReadInt32()], ReadRect(index));
        for (var left = index.ReadInt32(); left > 0; left--)
            atlases.Add(index.ReadString(), new SpriteAtlas(ReadMany(index, () => ReadSprite(index, pages))));
    }

    public IReadOnlyDictionary<string, SpriteAtlas> Atlases => atlases;

    /// <inheritdoc cref="Art.GlyphArea"/>
    public (Texture Texture, Rect Area) GlyphArea { get; }

    /// <inheritdoc cref="Art.Find"/>
    public Sprite? Find(ReadOnlySpan<char> path) =>
        path.IndexOf('/') is > 0 and var slash && atlases.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path[..slash], out var atlas)
            ? atlas.Find(path[(slash + 1)..])
            : null;

    /// <summary>
    /// Initializers run in written order, which is the order of the fields in the index;
    /// rearranging them would misread everything after.
    /// </summary>
    static Sprite ReadSprite(BinaryReader index, Texture[] pages) => new()
    {
        Name = index.ReadString(),
        Texture = pages[index.ReadInt32()],
        Size = ReadVector(index),
        Drawn = ReadRect(index),
        Uv = ReadRect(index),
        Pivot = ReadVector(index),
        Border = new(index.ReadSingle(), index.ReadSingle(), index.ReadSingle(), index.ReadSingle()),
    };

    // A page is its sprites deflated one by one: empty space costs nothing, and all cores can share the work.
    static unsafe void ReadRows(string file, int pageWidth, int firstRow, Span<byte> pixels)
    {
        using var page = new BinaryReader(File.OpenRead(file));
        // Four bytes per pixel, so a 4096-byte span on a page 512 wide covers two rows.
        var (blocks, endRow) = (new List<Block>(), firstRow + pixels.Length / (pageWidth * 4));
        for (var left = page.ReadInt32(); left > 0; left--)
        {
            var (x, y, width, height, size) = (page.ReadInt32(), page.ReadInt32(), page.ReadInt32(), page.ReadInt32(), page.ReadInt32());
            // Blocks outside the requested rows are skipped without being read, and the end is
            // clipped so that no row lands past the span.
            if (y < endRow && y + height > firstRow) blocks.Add(new(x, y, width, Math.Min(y + height, endRow), page.ReadBytes(size)));
            else page.BaseStream.Position += size;
        }
        fixed (byte* pinned = pixels)
        {
            // A lambda cannot capture a span, so the address is passed instead. ForEach returns
            // only when the blocks are done, which keeps the memory pinned throughout. Blocks are
            // written without a lock and so must not overlap.
            var (start, length) = ((nint)pinned, pixels.Length);
            Parallel.ForEach(blocks, block =>
            {
                var whole = new Span<byte>((void*)start, length);
                using var rows = new BufferedStream(new DeflateStream(new MemoryStream(block.Deflated), CompressionMode.Decompress), 16384);

                // The rows above the first are read into its place, and overwritten.
                for (var row = block.Y; row < block.EndRow; row++)
                    rows.ReadExactly(whole.Slice((Math.Max(row - firstRow, 0) * pageWidth + block.X) * 4, block.Width * 4));
            });
        }
    }

    /// <summary>
    /// The count comes first, and the array is filled before returning, so the reader stands just
    /// past the last item.
    /// </summary>
    static T[] ReadMany<T>(BinaryReader reader, Func<T> readOne) => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => readOne())];

    static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    static Rect ReadRect(BinaryReader reader) => new(ReadVector(reader), ReadVector(reader));

    sealed record Block(int X, int Y, int Width, int EndRow, byte[] Deflated);
}
