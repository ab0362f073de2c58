using SkiaSharp;

namespace Cinderdeep.Engine;

/// <summary>Draws letters at their size on screen into a corner of the interface's texture. When that is full it starts over.</summary>
static class Glyphs
{
    const float BlurSeconds = 10;

    static readonly Dictionary<(Letter, float Size, float Outline), (Rect Area, Rect Uv)> drawn = [];
    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static int x, y, shelfHeight;
    static float pixelsPerTexel = 1, blurredAt;

    public static Texture Texture => Art.GlyphArea.Texture;

    /// <summary>Rises whenever earlier glyphs are given up, so that meshes which use them are rebuilt.</summary>
    public static int Generation { get; private set; }

    /// <summary>The glyph's area in pixels from its origin on the baseline, y up, and its place in the texture.</summary>
    public static (Rect Area, Rect Uv) Get(Letter letter, float size, float outline)
    {
        var key = (letter, MathF.Round(size / pixelsPerTexel * 4) / 4, MathF.Round(outline / pixelsPerTexel * 8) / 8);
        if (!drawn.TryGetValue(key, out var glyph)) drawn[key] = glyph = Draw(letter, key.Item2, key.Item3);
        return (new Rect(glyph.Area.Min * pixelsPerTexel, glyph.Area.Size * pixelsPerTexel), glyph.Uv);
    }

    /// <summary>Halves the resolution for a while, for a screen whose glyphs do not all fit.</summary>
    public static void Blur()
    {
        (pixelsPerTexel, blurredAt) = (pixelsPerTexel * 2, Clock.UnscaledTime);
        StartOver();
    }

    public static void SharpenWhenDue()
    {
        if (Clock.UnscaledTime - blurredAt > BlurSeconds) Sharpen();
    }

    public static void Sharpen()
    {
        if (pixelsPerTexel == 1) return;
        pixelsPerTexel = 1;
        StartOver();
    }

    static void StartOver()
    {
        x = y = shelfHeight = 0;
        drawn.Clear();
        Texture.DropPatches();
        Generation++;
    }

    static (Rect Area, Rect Uv) Draw(Letter letter, float size, float outline)
    {
        letter.Font.Size = size;
        using var path = letter.Font.GetGlyphPath(letter.Glyph);
        if (path is null || path.IsEmpty) return default;

        // A clear pixel all round keeps neighbours, and whatever was there before, from bleeding in.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8), bounds.Width);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-bounds.Left, -bounds.Top);
            (paint.Style, paint.StrokeWidth) = (outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, outline * 2);
            canvas.DrawPath(path, paint);
        }

        var place = Reserve(bounds.Width, bounds.Height);
        Texture.Patches.Add(new Texture.Patch((int)place.X, (int)place.Y, bounds.Width, bounds.Height, bitmap.Bytes));
        var page = new Vector2(Texture.Width, Texture.Height);
        return (new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height), new Rect(place.Min / page, place.Size / page));
    }

    static Rect Reserve(int width, int height)
    {
        var area = Art.GlyphArea.Area;
        if (x + width > area.Width) (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (y + height > area.Height) StartOver();
        var place = new Rect(area.X + x, area.Y + y, width, height);
        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return place;
    }
}
