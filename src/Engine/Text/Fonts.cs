using SkiaSharp;

namespace Cinderdeep.Engine;

/// <summary>The system's Korean font, and other fonts for the characters that it lacks.</summary>
public static class Fonts
{
    const float ProbeSize = 100;

    static readonly Lazy<SKFont?> regular = new(() => Open(SKFontStyle.Normal)), bold = new(() => Open(SKFontStyle.Bold));
    static readonly Dictionary<(int CodePoint, bool Bold), Letter> letters = [];
    static readonly Dictionary<string, SKFont> fallbacks = [];

    /// <summary>Whether a font with Hangul is installed. Without one no text can be drawn.</summary>
    public static bool Available => regular.Value is not null && bold.Value is not null;

    internal static Letter Find(int codePoint, bool isBold)
    {
        if (letters.TryGetValue((codePoint, isBold), out var known)) return known;
        var font = (isBold ? bold : regular).Value ?? throw new InvalidOperationException("No Korean font is installed");
        if (!font.ContainsGlyph(codePoint) && SKFontManager.Default.MatchCharacter(codePoint) is { } other)
            font = fallbacks.TryGetValue(other.FamilyName, out var opened) ? opened : fallbacks[other.FamilyName] = Wrap(other);

        font.Size = ProbeSize;
        var glyph = font.GetGlyph(codePoint);
        return letters[(codePoint, isBold)] = new Letter(font, glyph, font.MeasureText([glyph]) / ProbeSize);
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
