using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderdeep.Tests;

public class RendererTests
{
    static readonly Rect Whole = new(0, 0, 8, 8);
    static readonly Color Ground = Color.Rgb(0x204060);

    readonly DrawList list = new();

    [Theory]
    [InlineData(0xff1a1d2bu, 1, 1, "#ff2b1d1a")]
    [InlineData(0x80000080u, 1, 1, "#ff902030")] // half-clear red
    [InlineData(0xff1a1d2bu, 10, 1, "#ffffffff")] // the hit flash whitens even the outline
    [InlineData(0x00000000u, 10, 1, "#ff204060")] // and leaves what is clear alone
    [InlineData(0xff102030u, 1, 0, "#ff506070")] // alpha 0 adds light
    public void VertexColoursMultiplyAndBlendPremultiplied(uint texel, float gain, float alpha, string expected)
    {
        list.BeginPass(null, Ground);
        Quad(Solid(texel), Whole, new(gain, gain, gain, alpha));

        Assert.Equal([SKColor.Parse(expected)], Colors((4, 4)));
    }

    [Fact]
    public void ClippingCountsFromTheTopLeftAndEndsWithItsBatch()
    {
        list.BeginPass(null, Color.Black);
        list.Clip = new Rect(1, 1, 3, 2);
        Quad(null, Whole, Color.Red.Premultiplied);
        list.Clip = new Rect(2, 2, 0, 0);
        Quad(null, Whole, Color.Green.Premultiplied);
        list.Clip = null;
        Quad(null, new(7, 7, 1, 1), Color.Blue.Premultiplied);

        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Black, SKColors.Black], Colors((1, 1), (3, 2), (4, 2), (3, 3)));
        Assert.Equal([SKColors.Blue], Colors((7, 7)));
    }

    [Fact]
    public void ATargetShowsUprightAndKeepsItsClearParts()
    {
        var target = new Texture(8, 8);
        list.BeginPass(target, Color.Clear);
        Quad(null, new(0, 0, 4, 4), Color.Red.Premultiplied);
        list.BeginPass(null, Color.Blue);
        Quad(target, Whole, Vector4.One);

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue], Colors((1, 1), (1, 6), (6, 1)));
    }

    [Fact]
    public void PixelsAreReadOnceAndLaterPatchesStillArrive()
    {
        var reads = 0;
        var glyphs = new Texture(8, 8, (_, _) => reads++);
        list.BeginPass(null, Color.Black);
        Quad(glyphs, Whole, Color.Red.Premultiplied);
        glyphs.Patches.Add(new(1, 2, 2, 1, [255, 128]));
        Assert.Equal([SKColors.Red, new SKColor(128, 0, 0), SKColors.Black], Colors((1, 2), (2, 2), (5, 5)));

        glyphs.DropPatches();
        glyphs.Patches.Add(new(5, 5, 1, 1, [255]));
        Assert.Equal([SKColors.Red], Colors((5, 5)));
        Assert.Equal(1, reads);
    }

    [Fact]
    public void ManyThreadsMaySavePicturesOfAnySize()
    {
        var dir = Directory.CreateTempSubdirectory("cinderdeep-pictures");
        list.BeginPass(null, Color.Blue);

        Parallel.For(1, 9, n =>
        {
            var file = Path.Combine(dir.FullName, "new", $"{n}.png");
            Snapshot.Save(list, 100 * n + 1, 7 * n, file);
            using var saved = SKBitmap.Decode(file);
            Assert.Equal((100 * n + 1, 7 * n, SKColors.Blue), (saved.Width, saved.Height, saved.GetPixel(100 * n, 7 * n - 1)));
        });
        dir.Delete(recursive: true);
    }

    static Texture Solid(uint texel) => new(2, 2, (pixels, _) => MemoryMarshal.Cast<byte, uint>(pixels).Fill(texel));

    void Quad(Texture? texture, Rect area, Vector4 color)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        Vertex[] quad = [.. corners.Select(corner => new Vertex(area.Min + corner * area.Size, color, corner))];
        quad.CopyTo(list.AddQuads(texture, 1));
    }

    SKColor[] Colors(params (int X, int Y)[] points)
    {
        using var picture = Snapshot.Take(list, 8, 8);
        return [.. points.Select(point => picture.GetPixel(point.X, point.Y))];
    }
}
