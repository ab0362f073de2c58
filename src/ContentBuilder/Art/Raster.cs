using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Cinderdeep.ContentBuilder;

/// <summary>A drawing's pixels: the part that is kept, and that part within its gutter as deflated premultiplied RGBA.</summary>
sealed record Raster(SKRectI Kept, byte[] Deflated)
{
    /// <summary>The edge pixels are repeated this far, so that tiles have no seams and neighbours on a page do not bleed in.</summary>
    public const int Gutter = 2;

    /// <summary>The clear pixels that trimming leaves, without which the edges of turned sprites would be jagged.</summary>
    const int Margin = 2;

    /// <summary>Raise it with any change to how pixels are made, so that cached ones are made again.</summary>
    const int Version = 1;

    public SKSizeI Block => new(Kept.Width + 2 * Gutter, Kept.Height + 2 * Gutter);

    public static string CacheKey(Drawing drawing) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Version} {drawing.Trimmed} {drawing.Svg}")), 0, 16);

    /// <summary>Takes the pixels from a cache file, drawing them first if there is none.</summary>
    public static Raster Cached(Drawing drawing, string file)
    {
        if (File.Exists(file))
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            var kept = new SKRectI(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            return new(kept, reader.ReadBytes(reader.ReadInt32()));
        }

        var raster = Of(drawing);
        var unfinished = $"{file}.{Guid.NewGuid():N}";
        using (var writer = new BinaryWriter(File.Create(unfinished)))
        {
            writer.WriteAll(raster.Kept.Left, raster.Kept.Top, raster.Kept.Right, raster.Kept.Bottom, raster.Deflated.Length);
            writer.Write(raster.Deflated);
        }
        File.Move(unfinished, file, overwrite: true);
        return raster;
    }

    /// <summary>The whole drawing, at a multiple of its size in the texture.</summary>
    public static SKBitmap Paint(Drawing drawing, float zoom = 1)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(drawing.Svg);
        }
        catch (Exception error)
        {
            throw new ArtException(drawing.Source, $"{drawing.Name} cannot be drawn: {error.Message}");
        }
        var (width, height) = ((int)MathF.Ceiling(drawing.Width * zoom), (int)MathF.Ceiling(drawing.Height * zoom));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(zoom);
        if (svg.Picture is { } picture) canvas.DrawPicture(picture);
        return bitmap;
    }

    static Raster Of(Drawing drawing)
    {
        using var bitmap = Paint(drawing);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kept = drawing.Trimmed ? Trim(drawing, pixels) : bitmap.Info.Rect;

        using var deflated = new MemoryStream();
        using (var stream = new DeflateStream(deflated, CompressionLevel.Optimal))
        {
            Span<uint> row = new uint[kept.Width + 2 * Gutter];
            for (var y = kept.Top - Gutter; y < kept.Bottom + Gutter; y++)
            {
                var line = pixels.Slice(Math.Clamp(y, kept.Top, kept.Bottom - 1) * drawing.Width + kept.Left, kept.Width);
                row[..Gutter].Fill(line[0]);
                line.CopyTo(row[Gutter..]);
                row[^Gutter..].Fill(line[^1]);
                stream.Write(MemoryMarshal.AsBytes(row));
            }
        }
        return new(kept, deflated.ToArray());
    }

    static SKRectI Trim(Drawing drawing, ReadOnlySpan<uint> pixels)
    {
        var (first, last, width) = (pixels.IndexOfAnyExcept(0u), pixels.LastIndexOfAnyExcept(0u), drawing.Width);
        if (first < 0) throw new ArtException(drawing.Source, $"{drawing.Name} is empty; if that is meant, say data-trim=\"false\"");
        var drawn = new SKRectI(width, first / width, 0, last / width + 1);
        for (var y = drawn.Top; y < drawn.Bottom; y++)
        {
            var line = pixels.Slice(y * width, width);
            if (line.IndexOfAnyExcept(0u) is >= 0 and var left) drawn.Left = Math.Min(drawn.Left, left);
            drawn.Right = Math.Max(drawn.Right, line.LastIndexOfAnyExcept(0u) + 1);
        }
        return SKRectI.Intersect(SKRectI.Inflate(drawn, Margin, Margin), new(0, 0, width, drawing.Height));
    }
}
