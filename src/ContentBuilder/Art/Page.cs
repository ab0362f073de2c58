using SkiaSharp;

namespace Cinderdeep.ContentBuilder;

/// <summary>A texture being filled. Each block goes as near to the top as the blocks before it allow.</summary>
sealed class Page(string address, int widthLimit)
{
    public const int MaxSide = 4096;

    // The lower edge of what is filled, from left to right: each step lasts until the next one's X.
    readonly List<SKPointI> skyline = [new(0, 0)];

    public string Address => address;
    public int Width { get; private set; }
    public int Height { get; private set; }
    public List<(SKPointI At, Raster Raster)> Blocks { get; } = [];

    /// <summary>The width that makes a page of these blocks about square.</summary>
    public static int WidthFor(IReadOnlyCollection<SKSizeI> blocks) =>
        Math.Clamp((int)Math.Sqrt(blocks.Sum(block => 1.2 * block.Width * block.Height)), blocks.Max(block => block.Width), MaxSide);

    /// <summary>Takes room for a block; null when there is none left.</summary>
    public SKPointI? Reserve(SKSizeI size)
    {
        var (best, covered) = (new SKPointI(0, MaxSide), 0..0);
        for (var first = 0; first < skyline.Count && skyline[first].X + size.Width <= widthLimit; first++)
        {
            var (at, end) = (skyline[first], first);
            for (; end < skyline.Count && skyline[end].X < at.X + size.Width; end++) at.Y = Math.Max(at.Y, skyline[end].Y);

            // A place further right must be clearly higher, or rows would start in the middle and leave gaps too narrow to fill.
            if (at.Y + size.Height <= MaxSide && at.Y + size.Height / 4 < best.Y) (best, covered) = (at, first..end);
        }
        var (right, bottom) = (best.X + size.Width, best.Y + size.Height);
        if (bottom > MaxSide) return null;

        var (start, count) = covered.GetOffsetAndLength(skyline.Count);
        var rest = new SKPointI(right, skyline[start + count - 1].Y);
        skyline.RemoveRange(start, count);
        if (start == skyline.Count || skyline[start].X > right) skyline.Insert(start, rest);
        skyline.Insert(start, new(best.X, bottom));
        (Width, Height) = (Math.Max(Width, right), Math.Max(Height, bottom));
        return best;
    }

    public void Write(Stream file)
    {
        using var writer = new BinaryWriter(file);
        writer.Write(Blocks.Count);
        foreach (var (at, raster) in Blocks)
        {
            writer.WriteAll(at.X, at.Y, raster.Block.Width, raster.Block.Height, raster.Deflated.Length);
            writer.Write(raster.Deflated);
        }
    }
}
