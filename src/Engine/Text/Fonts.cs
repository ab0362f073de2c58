using SkiaSharp;

namespace Cinderdeep.Engine;

/// <summary>The system's Korean font, and other fonts for the characters that it lacks.</summary>
public static class Fonts
{
    const float ProbeSize = 100;

    static readonly Lazy<SKFont?> regular = new(() => Open(SKFontStyle.Normal)), bold = new(() => Open(SKFontStyle.Bold));
    static readonly Dictionary<(int CodePoint, bool Bold), Letter> letters = [];
    static readonly Dictionary<(string Family, bool Bold), SKFont> fallbacks = [];

    /// <summary>Whether a font with Hangul is installed. Without one no text can be drawn.</summary>
    public static bool Available => regular.Value is not null && bold.Value is not null;

    internal static Letter Find(int codePoint, bool isBold)
    {
        if (letters.TryGetValue((codePoint, isBold), out var known)) return known;
        var font = (isBold ? bold : regular).Value ?? throw new InvalidOperationException("No Korean font is installed");
        if (Substitute(font, codePoint, isBold) is { } other)
        {
            var key = (other.FamilyName, other.IsBold);
            font = fallbacks.TryGetValue(key, out var opened) ? opened : fallbacks[key] = Wrap(other);
        }

        font.Size = ProbeSize;
        var glyph = font.GetGlyph(codePoint);
        return letters[(codePoint, isBold)] = new Letter(font, glyph, font.MeasureText([glyph]) / ProbeSize);
    }

    static SKTypeface? Substitute(SKFont font, int codePoint, bool isBold)
    {
        if (!font.ContainsGlyph(codePoint)) return SKFontManager.Default.MatchCharacter(codePoint);
        if (codePoint is < '가' or > '힣') return null;

        // The preferred font claims every syllable, but leaves the rarer ones blank. Players type those too.
        using var path = font.GetGlyphPath(font.GetGlyph(codePoint));
        if (path is { IsEmpty: false }) return null;
        return SKFontManager.Default.MatchCharacter("NanumBarunGothic", isBold ? SKFontStyle.Bold : SKFontStyle.Normal, ["ko"], codePoint);
    }

    static SKFont? Open(SKFontStyle style)
    {
        var face = SKFontManager.Default.MatchFamily("NanumSquareRound", style);
        if (face is null || !Wrap(face).ContainsGlyph('한')) face = SKFontManager.Default.MatchCharacter(null, style, ["ko"], '한');
        return face is null ? null : Wrap(face);
    }

    // Unhinted, so that text has the same shape and breaks at every window size.
    static SKFont Wrap(SKTypeface face) => new(face) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

/// <summary>A character in a font. The advance is a fraction of the font size.</summary>
sealed record Letter(SKFont Font, ushort Glyph, float Advance);
